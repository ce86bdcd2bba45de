/*
 * Builds a small tree of managers over a loopback backend and follows a tip from closing the popup
 * to its files on disk. Start lists three tips in the model, sets the backend's answers and then
 * hands the model to the manager. Closing the popup asks the backend for a file's address and
 * fetches it from there. The second test spoils either the name or the address and expects no
 * fetch.
 */
using Common.Managers;
using Game.Tests.Common;
using Game.Tests.Common.Connection;
using Gameplay;
using Platform.Storage;
using static Game.Tests.Common.Connection.LocalBackend;

namespace Game.Tests.Game.Hints;

/// The tips on the machine and the download of the next one, over a loopback backend.
public sealed class DidYouKnowManagerTests : IDisposable
{
    private readonly BackendTestHost env = new();
    private DidYouKnowManager manager = null!;

    public void Dispose() => env.Dispose();

    /// Three tips listed; the backend tells where each file lies and serves it.
    private void Start(string secondVideo = "second.gif", Func<string, string>? where = null)
    {
        var root = new GameObject("Managers");
        var connection = new GameObject("Connection");
        connection.Transform.SetParent(root.Transform, false);
        connection.AddComponent<ConnectionInfoManager>();
        var model = new GameObject("Model");
        model.Transform.SetParent(root.Transform, false);
        model.AddComponent<OfflineModelManager>().change = s =>
        {
            string[] videos = ["tower.gif", secondVideo, "third.gif"];
            for (var i = 0; i < videos.Length; i++)
            {
                s.SetString("didyouknow.popup." + i + ".videoname", videos[i]);
                s.SetString("didyouknow.popup." + i + ".playimagename", "picture" + i + ".png");
            }
        };
        var hints = new GameObject("Hints");
        hints.Transform.SetParent(root.Transform, false);
        manager = hints.AddComponent<DidYouKnowManager>();
        // Added last, when the managers already hang below the root.
        root.AddComponent<ManagersContainer>();
        env.Host.Step();
        where ??= name => "\"" + env.HomeUrl + "files/" + name + "\"";
        // An address request gets a JSON string, quotes included, for the name after the last
        // slash of its query; any other request gets the same three bytes.
        env.Backend.Handler = request => request.Path.Contains("DidYouKnow/VideoPath", StringComparison.Ordinal)
            ? Answer.Ok(where(request.Query[(request.Query.LastIndexOf('/') + 1)..]))
            : Answer.Binary([1, 2, 3]);
        manager.OnModelDownloaded();
    }

    [Fact]
    public void WithTipZeroAloneAClosedTipFetchesTheNextWhichShowsNextAndTheIndexWraps()
    {
        Start();
        Assert.Equal((1, false), (manager.videoCount, manager.NextHintEnabled()));

        manager.OnPopupClose();
        // Waits for the picture as well as the count, since both belong to a fetched tip.
        Assert.True(env.StepUntil(() => manager.videoCount == 2 && File.Exists(manager.GetPlayImageFilePath(1))));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Path.Combine(Application.DataPath, "second.gif")));
        Assert.Equal(1, manager.GetDidYouKnowIndexToDisplay());
        Assert.True(manager.NextHintEnabled());

        // From index 1 of 2 tips the next one is 0 again.
        manager.SetNextDidYouKnowIndex();
        Assert.Equal(0, manager.GetDidYouKnowIndexToDisplay());
    }

    /// <summary>
    /// A null answer keeps the backend's normal address, so in that row the name alone must stop
    /// the fetch.
    /// </summary>
    [Theory]
    [InlineData("../escape.gif", null)]
    [InlineData("second.gif", "\"file:///etc/passwd\"")]
    [InlineData("second.gif", "not json")]
    public void AFolderInARemoteNameOrAnAddressThatIsNoWebAddressFetchesNothing(string secondVideo, string? answer)
    {
        Start(secondVideo, answer == null ? null : _ => answer);
        manager.OnPopupClose();
        // The condition never holds, so a full second of game time passes in which an unwanted
        // download could show itself.
        env.StepUntil(() => false, 1);
        Assert.Equal(1, manager.videoCount);
        Assert.False(File.Exists(Path.Combine(Application.DataPath, "..", "escape.gif")));
        Assert.Empty(env.Backend.To("files/"));
    }
}
