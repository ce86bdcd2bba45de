/*
 * Drives the single and batch promotion controllers against a local backend and checks what they
 * request, show, report and open. The constructor points both at that backend, where Serve answers
 * by path and by the method named in the body, taking campaign text from a delegate that tests can
 * swap. Most tests start a show, step the host until a request or an instance appears, then read
 * Posted and opened. The last test starts the managers instead and measures the time between
 * retries.
 */
using System.Text.Json.Nodes;
using Common.Managers;
using Game.Tests.Common;
using Game.Tests.Common.Connection;
using Platform.Rendering;
using Platform.UI;
using QorCommon.Crosspromo;
using static Game.Tests.Common.Connection.LocalBackend;

namespace Game.Tests.Economy.Crosspromo;

/// The promotion controllers against a campaign service, picture host and container link on 127.0.0.1.
public sealed class CrosspromoServiceTests : IDisposable
{
    private readonly BackendTestHost env = new();
    private readonly Canvas canvas;
    private readonly byte[] picture = new Texture2D(8, 4).EncodeToPNG();
    private readonly List<string> opened = [];

    /// What the service answers to "view" and "viewBatch"; the campaigns of one answer.
    private Func<string> campaigns;

    public CrosspromoServiceTests()
    {
        // Registered before any test shows an icon, so that the view can be found under the
        // creator's template name.
        Resources.RegisterTemplate(CrosspromoIconCreator.TEMPLATE, global::Scenes.CrosspromoIconView.Build);
        canvas = CanvasManager.CreateDefaultCanvas();
        // Set here because a field initializer cannot call the instance method Campaign. Serve
        // runs the delegate for each answer, so a swap affects later answers only.
        campaigns = () => Campaign("7", 30);
        env.Backend.Handler = Serve;
        foreach (var source in new ICrosspromoPictureSource[] { CrosspromoController.getQuietly!, MultiCrosspromoController.getQuietly! })
        {
            switch (source)
            {
                case CrosspromoController single:
                    (single.gamename, single.playerId, single.crosspromoUrl, single.containerUrl) = ("blockwright", "p1", Url("jsonrpc"), Url("bubble.png"));
                    break;
                case MultiCrosspromoController multi:
                    (multi.gamename, multi.playerId, multi.crosspromoUrl, multi.containerUrl) = ("blockwright", "p1", Url("jsonrpc"), Url("bubble.png"));
                    break;
            }
        }
        Application.UrlOpened += opened.Add;
    }

    /// <summary>
    /// Joins the two as they are, so the path is given without a leading slash.
    /// </summary>
    private string Url(string path) => env.Backend.BaseUrl + path;

    /// <summary>
    /// The invariant culture keeps a fraction such as 2.5 from being written with a comma, which
    /// would break the JSON. The link uses http so that tests can see it change to https.
    /// </summary>
    private string Campaign(string bannerId, float duration) =>
        $"{{\"enabled\":true,\"imageUrl\":\"{Url("icon.png")}\",\"hrefUrl\":\"http://store.example/{bannerId}\",\"campaignId\":\"c{bannerId}\",\"bannerId\":\"{bannerId}\",\"duration\":{duration.ToString(System.Globalization.CultureInfo.InvariantCulture)}}}";

    /// <summary>
    /// The batch answer puts the campaign text in an array, so a test offers several campaigns by
    /// joining them with commas. Other methods, such as "click" and "show", reach the last arm.
    /// </summary>
    private Answer Serve(Request request) => request.Path switch
    {
        "jsonrpc" when Method(request) == "view" => Answer.Ok($"{{\"result\":{campaigns()}}}"),
        "jsonrpc" when Method(request) == "viewBatch" => Answer.Ok($"{{\"result\":[{campaigns()}]}}"),
        "icon.png" or "bubble.png" => Answer.Binary(picture),
        _ => Answer.Ok(),
    };

    /// <summary>
    /// A body without a method gives null and so gets the default answer, while a body that is not
    /// JSON throws.
    /// </summary>
    private static string? Method(Request request) => JsonNode.Parse(request.Body)?["method"]?.GetValue<string>();

    private List<JsonNode> Posted(string method) =>
        env.Backend.To("jsonrpc").Select(r => JsonNode.Parse(r.Body)!).Where(n => n["method"]!.GetValue<string>() == method).ToList();

    [Fact]
    public void AShownIconCachesTheBubbleAndATapReportsItOpensTheLinkOverHttpsAndFetchesTheNext()
    {
        var single = CrosspromoController.getQuietly!;
        single.TryToShowIcon(canvas, new Vector2(0.5f, 0.5f), false, "SEE OTHER GAMES", null, null, 0);
        Assert.True(env.StepUntil(() => single.runningInstance?.iconCreator?.spawnedIconObject != null));
        Assert.True(File.Exists(Path.Combine(env.DataDir, "Crosspromo", "Container.png")));
        single.runningInstance!.OnCrosspromoClick();
        // The link has been opened by the time the click returns; the click report and the next
        // view may need further steps.
        Assert.Equal(["https://store.example/7"], opened);
        // Two views are expected: one for the icon on screen and one for its successor.
        Assert.True(env.StepUntil(() => Posted("click").Count == 1 && Posted("view").Count == 2));
        Assert.Equal("p1", Posted("click")[0]["params"]!["playerId"]!.GetValue<string>());
        // The single icon's tap refills the single slot and leaves the batch controller alone.
        Assert.Empty(Posted("viewBatch"));
        Assert.True(env.StepUntil(() => single.runningInstance is { started: true }));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-5f)]
    public void ACampaignWithNoUsableTimeIsNotReplacedAtEveryFrame(float duration)
    {
        campaigns = () => Campaign("7", duration);
        var single = CrosspromoController.getQuietly!;
        single.TryToShowIcon(canvas, new Vector2(0.5f, 0.5f), false, "", null, null, 0);
        Assert.True(env.StepUntil(() => single.runningInstance is { started: true }));
        // Sixty steps of a thirtieth of a second make two seconds of game time, in which a
        // campaign treated as expired at once would ask for many more views.
        for (var i = 0; i < 60; i++) env.Host.Step(1f / 30f);
        Assert.Single(Posted("view"));
    }

    [Fact]
    public void ABatchShowsItsCampaignsReportsEachShowAndSkipsABannerIdThatIsNoNumber()
    {
        campaigns = () => Campaign("12", 30) + "," + Campaign("abc", 30);
        var multi = MultiCrosspromoController.getQuietly!;
        var pivots = new[] { Pivot(0.3f), Pivot(0.7f) };
        using var log = new LogCapture();
        multi.TryToShowIcons(pivots, false, ["kids"], 5, "", null, null, -1);
        // Two pivots give an amount of two, the same number the last viewBatch request carries as
        // n.
        Assert.Equal(2, multi.crosspromoAmount);
        Assert.True(env.StepUntil(() => multi.definitions.Count == 2));
        // Both campaigns are kept as definitions, but only the one with a numeric banner id
        // starts.
        Assert.Equal([true, false], multi.runningInstances.Select(i => i!.started));
        Assert.Contains(log.Warnings, w => w.Contains("abc", StringComparison.Ordinal));
        Assert.True(env.StepUntil(() => Posted("show").Count == 1));
        // The service sent the id as the text "12" and the report carries it as a number, a form
        // that "abc" cannot take.
        Assert.Equal(12, Posted("show")[0]["params"]!["bannerId"]!.GetValue<long>());
        Assert.Equal(2, Posted("viewBatch")[^1]["params"]!["n"]!.GetValue<int>());

        multi.runningInstances[0]!.OnCrosspromoClick();
        Assert.True(env.StepUntil(() => Posted("click").Count == 1));
        Assert.Equal(12, Posted("click")[0]["params"]!["bannerId"]!.GetValue<long>());
        Assert.Equal(["https://store.example/12"], opened);
    }

    [Fact]
    public void WithoutAContainerLinkNoIconIsShownAndTheDownloadEndsInTime()
    {
        var single = CrosspromoController.getQuietly!;
        single.containerUrl = "";
        single.TryToShowIcon(canvas, new Vector2(0.5f, 0.5f), false, "", null, null, 0);
        Assert.True(env.StepUntil(() => Posted("view").Count == 1));
        // Stepping stops at twice the timeout and the next check demands at least the full
        // timeout, so a download that ends too early fails as well as one that hangs.
        Assert.True(env.StepGameTimeUntil(() => !single.connectionDownload!.running, 2 * CrosspromoPictureDownloadTimeout, 0.1f));
        Assert.True(Time.RealtimeSinceStartup >= CrosspromoPictureDownloadTimeout);
        Assert.False(single.runningInstance!.started);
    }

    [Fact]
    public void AContainerLinkAnsweredEmptyIsAskedAgainBackingOffFromHalfASecondToHalfAMinute()
    {
        const string linkPath = "CrosspromoContainer/ImagePath";
        env.StartManagers(typeof(ConnectionInfoManager), typeof(OfflineModelManager), typeof(global::Common.Crosspromo.CrosspromoManager));
        env.Settle();
        // A settings download with another name replaces the fetch that started with the defaults.
        Manager.Get<AbstractModelManager>()!.GetModule<CrosspromoSetupModule>()!.settings.SetString("crosspromo.container.textureName", "a b&name=x.png");
        // Leaves the requests made during startup out of the count, and later serves as the index
        // of the first request made by the new fetch.
        var before = env.Backend.To(linkPath).Count;
        Manager.Get<global::Common.Crosspromo.CrosspromoManager>()!.DownloadContainerImages();
        var asked = new List<float>();
        // The nine expected gaps add up to 121.5 seconds (31.5 for the first six, then three of
        // 30), so 130 leaves some room for late answers.
        for (var t = 0f; t < 130f; t += 0.1f)
        {
            env.Host.Step(0.1f);
            // Notes at most one request per step, so each time is known only to about a tenth of a
            // second.
            if (env.Backend.To(linkPath).Count - before > asked.Count) asked.Add(Time.RealtimeSinceStartup);
        }

        // The gap doubles from 0.5 to 16; the next doubling would give 32 and is held at 30.
        float[] expected = [0.5f, 1, 2, 4, 8, 16, 30, 30, 30];
        var gaps = asked.Zip(asked.Skip(1), (a, b) => b - a).ToList();
        Assert.True(gaps.Count >= expected.Length, string.Join(", ", gaps));
        // The range is wider on the late side, since a request is noticed only after the step that
        // sent it.
        Assert.All(expected.Zip(gaps), p => Assert.InRange(p.Second, p.First - 0.05f, p.First + 0.25f));
        // The name from the settings cannot add to the request.
        Assert.Contains("filePath=Crosspromo/Container/a%20b%26name%3Dx.png", env.Backend.To(linkPath)[before].Query);
    }

    /// <summary>
    /// Takes the value from the download class itself, so the test follows a changed timeout.
    /// </summary>
    private const float CrosspromoPictureDownloadTimeout = QorCommon.Crosspromo.Connection.CrosspromoPictureDownload.CONTAINER_LINK_TIMEOUT;

    private RectTransform Pivot(float x)
    {
        var pivot = global::Scenes.ViewKit.Area("Pivot", canvas.Transform, new Vector2(x, 0.5f), new Vector2(x, 0.5f));
        ((RectTransform)pivot.Transform).SizeDelta = new Vector2(10, 10);
        return (RectTransform)pivot.Transform;
    }

    public void Dispose()
    {
        // Matches the handler added in the constructor, because delegates with the same target and
        // method are equal. The event is static, so a handler left on it would outlive this test.
        Application.UrlOpened -= opened.Add;
        env.Dispose();
    }
}
