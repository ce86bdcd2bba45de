/*
 * Runs the model downloaders, and SafeModel's modes for the same routes, against a local backend
 * to check which addresses they ask for, what they do with the answer and when they call back. A
 * download test starts a host and a manager tree, starts the download through Run or SafeModel,
 * and steps frames until the answers are in. Afterwards it reads the callback's result, the
 * requests the backend received or the log. The content downloader differs from the other two in
 * handing on null when the answer can't be parsed.
 */
using Common.Connection;
using Common.Managers;
using Common.Model;
using Platform.Diagnostics;
using static Game.Tests.Common.Connection.LocalBackend;

namespace Game.Tests.Common.Connection;

public class DownloaderTests
{
    /// <summary>
    /// Called is kept apart from Tree because a callback with a null tree and no callback at all
    /// are different outcomes.
    /// </summary>
    private sealed class Result
    {
        public bool Called;
        public object? Tree;
    }

    /// <summary>
    /// Starts the routine on a manager of its own, steps 30 frames and returns whatever was
    /// recorded, so a downloader that never calls back is an ordinary result with Called false. The
    /// test host by default ends a frame only once the answers are in, so a two-request download
    /// fits in those frames.
    /// </summary>
    private static Result Run(BackendTestHost env, AbstractModelDownloader downloader)
    {
        var result = new Result();
        var host = new GameObject("host").AddComponent<ConnectionInfoManager>();
        host.StartRoutine(downloader.DownloadModelRoutine(tree =>
        {
            result.Called = true;
            result.Tree = tree;
        }));
        env.Settle(30);
        return result;
    }

    [Theory]
    [InlineData(SafeModel.Mode.GET_CONTENT, "game/content")]
    [InlineData(SafeModel.Mode.TWO_STEPS_SETTINGS, "game/getSettingsURL")]
    [InlineData(SafeModel.Mode.ONE_STEP_SETTINGS, "game/getSettings/platform/android/gamename/blockwright/playerId/")]
    public void EachModeDownloadsThroughItsRouteAndMerges(SafeModel.Mode mode, string route)
    {
        using var env = new BackendTestHost();
        env.StartManagers(typeof(ConnectionInfoManager));
        // The two-step mode asks for an address first and gets one ending in model; its request
        // there falls to the second branch, like those of the other modes.
        env.Backend.Handler = r => r.Path == "game/getSettingsURL" ? Answer.Ok(env.Backend.BaseUrl + "model") : Answer.Ok("""{"lives": 8}""");
        var description = new ModelDescription(8);
        description.AddDescription("lives", 3, ValueRange.Count);
        var model = new SafeModel("blockwright", env.HomeUrl, description, mode);
        var done = false;
        model.StartDownloadFromServer(new GameObject("host").AddComponent<ConnectionInfoManager>(), () => done = true);
        Assert.True(env.StepUntil(() => done));
        // The description sets lives to 3, so 8 can only have come from the merged answer.
        Assert.Equal(8, model.settings.GetInt("lives"));
        Assert.Contains(env.Backend.Requests, r => r.Method == "POST" && r.Path.StartsWith(route, StringComparison.Ordinal) && r.Field("hash") != null);
    }

    /// <summary>
    /// Without chunks the length is known up front and with them it isn't, so the cap has to hold
    /// both on a declared length and while reading.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AModelAnswerPastTheCapIsRefusedUnreadAndNeverSaved(bool chunked)
    {
        using var env = new BackendTestHost();
        env.StartManagers(typeof(ConnectionInfoManager));
        // The padding alone is as long as the cap, so the JSON around it pushes the answer past
        // it. The text stays valid JSON, which leaves size as the reason for refusal, not a parse
        // failure.
        var huge = "{\"lives\": 8, \"pad\": \"" + new string('x', (int)BackendConfig.Current.MaxModelAnswerBytes) + "\"}";
        env.Backend.Handler = r => r.Path == "game/getSettingsURL" ? Answer.Ok(env.Backend.BaseUrl + "model") : new Answer(200, huge, chunked);
        var description = new ModelDescription(8);
        description.AddDescription("lives", 3, ValueRange.Count);
        var model = new SafeModel("blockwright", env.HomeUrl, description, SafeModel.Mode.TWO_STEPS_SETTINGS);
        var done = false;
        model.StartDownloadFromServer(new GameObject("host").AddComponent<ConnectionInfoManager>(), () => done = true);
        // The wait ends on either outcome and its result is ignored, as the asserts below judge by
        // the log and the model.
        env.StepUntil(() => done || env.LoggedContaining(LogLevel.Warning, "larger than"));
        env.Settle(10);

        Assert.True(env.LoggedContaining(LogLevel.Warning, $"larger than {BackendConfig.Current.MaxModelAnswerBytes} bytes"));
        Assert.Equal(3, model.settings.GetInt("lives"));
        var saved = Path.Combine(env.DataDir, "Prefs", ModelPrefs.FILE_NAME + ".txt");
        Assert.True(!File.Exists(saved) || new FileInfo(saved).Length < 100_000);
    }

    [Fact]
    public void TwoStepDownloadFetchesExactlyTheAnsweredAddress()
    {
        using var env = new BackendTestHost();
        env.StartManagers(typeof(ConnectionInfoManager));
        // The query has to survive the second step: the backend sees it apart from the path, so
        // the handler matches files/model.json and the test finds v=3 in Query.
        var modelUrl = env.Backend.BaseUrl + "files/model.json?v=3";
        env.Backend.Handler = r => r.Path switch
        {
            "game/getSettingsURL" => Answer.Ok(modelUrl),
            "files/model.json" => Answer.Ok("""{"a": 1}"""),
            _ => new Answer(404, ""),
        };
        var result = Run(env, new TwoStepsModelDownloader("blockwright", env.HomeUrl, TwoStepsModelDownloader.Mode.SETTINGS));
        Assert.True(result.Called);
        Assert.Equal(1L, ((IDictionary<string, object?>)result.Tree!)["a"]);
        var ask = Assert.Single(env.Backend.To("game/getSettingsURL"));
        Assert.Equal("POST", ask.Method);
        Assert.Equal("blockwright", ask.Field("gamename"));
        var fetch = Assert.Single(env.Backend.To("files/model.json"));
        Assert.Equal("GET", fetch.Method);
        Assert.Equal("v=3", fetch.Query);
    }

    [Theory]
    [InlineData("", "Server sent invalid (empty) modelURL!")]
    [InlineData("file:///etc/passwd", "not an absolute http(s) address")]
    [InlineData("models/relative.json", "not an absolute http(s) address")]
    public void TwoStepDownloadFollowsOnlyAnAbsoluteWebAddress(string answer, string warning)
    {
        using var env = new BackendTestHost();
        env.StartManagers(typeof(ConnectionInfoManager));
        env.Backend.Handler = _ => Answer.Ok(answer);
        var result = Run(env, new TwoStepsModelDownloader("blockwright", env.HomeUrl, TwoStepsModelDownloader.Mode.SETTINGS));
        Assert.False(result.Called);
        // The handler answers any path, so a single request shows that the second step was never
        // attempted.
        Assert.Single(env.Backend.Requests);
        Assert.True(env.LoggedContaining(LogLevel.Warning, warning));
    }

    [Fact]
    public void TranslationsAskForTheLanguageByItsEnglishName()
    {
        using var env = new BackendTestHost();
        env.StartManagers(typeof(ConnectionInfoManager));
        // Both languages are static and shared with later tests, hence the reset to null in the
        // finally block.
        TwoStepsModelDownloader.languageToDownload = "Portuguese";
        OneStepModelDownloader.languageToDownload = "Portuguese";
        try
        {
            // The answers don't matter here, only the requests: the two-step downloader sends the
            // language as the last form field, the one-step one puts it into the path.
            Run(env, new TwoStepsModelDownloader("blockwright", env.HomeUrl, TwoStepsModelDownloader.Mode.TRANSLATIONS));
            Run(env, new OneStepModelDownloader("blockwright", env.HomeUrl, OneStepModelDownloader.Mode.TRANSLATIONS));
        }
        finally
        {
            TwoStepsModelDownloader.languageToDownload = null;
            OneStepModelDownloader.languageToDownload = null;
        }
        var ask = Assert.Single(env.Backend.To("game/getTranslationsURL"));
        Assert.Equal("Portuguese", ask.Form[^1].Value);
        Assert.Equal("language", ask.Form[^1].Key);
        Assert.Single(env.Backend.To("game/getTranslations/platform/android/language/Portuguese/gamename/blockwright"));
    }

    /// <summary>
    /// The space becomes %20 and the slash %2F, so a game name with a slash stays one path segment.
    /// </summary>
    [Fact]
    public void OneStepSettingsAddressNamesTheEditionAndThePlayerEscaped()
    {
        using var env = new BackendTestHost();
        var downloader = new OneStepModelDownloader("block wright/x", env.HomeUrl, OneStepModelDownloader.Mode.SETTINGS);
        Assert.Equal(env.HomeUrl + "game/getSettings/platform/android/gamename/block%20wright%2Fx/playerId/" + Uri.EscapeDataString(DeviceInfo.InstallId),
            downloader.GetSettingsURL());
    }

    [Fact]
    public void ContentDownloadPostsToTheModelIdAndHandsOnAnUnreadableAnswerAsAbsent()
    {
        using var env = new BackendTestHost();
        env.StartManagers(typeof(ConnectionInfoManager));
        env.Backend.Handler = _ => Answer.Ok("this is not json");
        var result = Run(env, new ModelDownloader("blockwright", env.HomeUrl));
        Assert.True(result.Called);
        Assert.Null(result.Tree);
        var request = Assert.Single(env.Backend.To("game/content"));
        Assert.Equal("modelId=blockwright", request.Query);
    }

    [Fact]
    public void OneAndTwoStepDownloadsDoNotCallBackWithAnUnreadableModel()
    {
        using var env = new BackendTestHost();
        env.StartManagers(typeof(ConnectionInfoManager));
        var broken = new string('x', 500);
        // The address request succeeds, so the two-step download fails on its second answer and
        // the one-step download on its first; each adds one of the two warnings counted below.
        env.Backend.Handler = r => Answer.Ok(r.Path == "game/getSettingsURL" ? env.Backend.BaseUrl + "model" : broken);
        Assert.False(Run(env, new TwoStepsModelDownloader("blockwright", env.HomeUrl, TwoStepsModelDownloader.Mode.SETTINGS)).Called);
        Assert.False(Run(env, new OneStepModelDownloader("blockwright", env.HomeUrl, OneStepModelDownloader.Mode.SETTINGS)).Called);
        var warnings = env.Logged(LogLevel.Warning).Where(w => w.StartsWith("Couldn't deserialize model! It's ", StringComparison.Ordinal)).ToList();
        Assert.Equal(2, warnings.Count);
        // The whole answer stays out of the log.
        Assert.All(warnings, w => Assert.DoesNotContain(broken, w));
    }

    /// <summary>
    /// With the server down the status is never used, as HomeUrl points at the closed port and not
    /// at the backend. The 500 answer carries a readable model, so the status alone must stop it.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 500)]
    public void AServerThatIsDownOrFailingGivesNoModel(bool down, int status)
    {
        using var env = new BackendTestHost(serverDown: down);
        env.StartManagers(typeof(ConnectionInfoManager));
        env.Backend.Handler = _ => new Answer(status, """{"a": 1}""");
        Assert.False(Run(env, new OneStepModelDownloader("blockwright", env.HomeUrl, OneStepModelDownloader.Mode.SETTINGS)).Called);
        Assert.False(Run(env, new TwoStepsModelDownloader("blockwright", env.HomeUrl, TwoStepsModelDownloader.Mode.SETTINGS)).Called);
        Assert.False(Run(env, new ModelDownloader("blockwright", env.HomeUrl)).Called);
        // A server that cannot be reached is told of once, by whichever request found it missing first.
        if (down) Assert.Single(env.Logged(LogLevel.Warning), m => m.Contains(new Uri(env.HomeUrl).Authority, StringComparison.Ordinal));
        else Assert.True(env.LoggedContaining(LogLevel.Warning, "No connection to server! WWW Error: "));
    }
}
