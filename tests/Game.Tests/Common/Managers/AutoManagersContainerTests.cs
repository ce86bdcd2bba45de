/*
 * Checks that AutoManagersContainer creates the common managers missing from its tree, keeps one
 * already there and brings them all into a fixed sibling order. The test wakes a tree holding only
 * a feedback manager and then appends the defaults twice.
 */
using Common.Crosspromo;
using Common.Managers;
using Platform.Hosting;

namespace Game.Tests.Common.Managers;

public sealed class AutoManagersContainerTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void MissingCommonManagersAreMadeInTheirPlaces()
    {
        var root = new GameObject("Managers");
        // Keeps the container from waking before its game name is set.
        root.SetActive(false);
        var present = new GameObject("Feedback");
        present.Transform.SetParent(root.Transform, false);
        present.AddComponent<FeedbackManager>();
        var container = root.AddComponent<AutoManagersContainer>();
        container.gamename = "blockwright";
        root.SetActive(true);

        var created = container.AppendDefaultManagers();
        Type[] expected =
        [
            typeof(ConnectionInfoManager), typeof(StatsManager), typeof(TranslationsManager), typeof(LocalNotificationsManager),
            typeof(RetentionNotificationsManager), typeof(CrosspromoManager), typeof(TotalPlaytimeManager), typeof(CanvasManager), typeof(StateMachineManager),
        ];
        Assert.Equal(expected, created.Select(m => m.GetType()));
        Assert.Equal("blockwright", ((ConnectionInfoManager)created[0]).gameName);
        // The existing child keeps its own name and moves from first to sixth place, behind the
        // retention manager.
        Assert.Equal(
            ["ConnectionInfoManager", "StatsManager", "TranslationsManager", "LocalNotificationsManager", "RetentionNotificationsManager", "Feedback",
                "CrosspromoManager", "TotalPlaytimeManager", "CanvasManager", "StateMachineManager"],
            Enumerable.Range(0, root.Transform.ChildCount).Select(i => root.Transform.GetChild(i).GameObject.Name));
        // Everything is present by now, so a second call creates nothing.
        Assert.Empty(container.AppendDefaultManagers());
    }
}
