/*
 * Tests the in-game developer suite and its three tabs: captured logs, model settings and ad
 * sources. A developer run supplies the host and the opened suite, while the tabs are also built
 * directly and asked for their text. Time matters throughout: the suite stops the game's time
 * scale, the settings list waits for typing to pause, and ad outcomes carry the moment of the
 * press.
 */
using Common.Managers;
using Common.Model;
using Common.Utils;
using Common.Utils.TestsSuite;
using Common.Waterfall;
using Game.Tests.Economy.Ads;
using Platform.Diagnostics;

namespace Game.Tests.Dev;

public sealed class TestsSuiteTests : IDisposable
{
    private readonly DevToolsRun run = new();

    public void Dispose()
    {
        // The log list is static, so messages would carry over into the next test.
        LogsTestsTab.logs.Clear();
        run.Dispose();
    }

    [Fact]
    public void TheSuiteStillsTheGameAndGivesBackTheTimeScaleItFound()
    {
        // An unusual scale, so that giving back a plain 1 instead of the value found would fail.
        TimeScaleHelper.value = 0.5f;
        run.Developer.ShowSuite();
        run.Host.Step();
        Assert.Equal(0f, TimeScaleHelper.value);
        Assert.Equal(["Logs", "Model", "Waterfall"], run.Suite.Tabs.Select(t => t.name));
        Assert.Same(run.Suite.Tabs[0], run.Suite.choosenTab);
        run.Suite.Return();
        run.Host.Step();
        Assert.Equal(0.5f, TimeScaleHelper.value);
    }

    [Fact]
    public void TheLogsKeepTheLatestTwoHundredFiftyMessagesAlsoFromOtherThreads()
    {
        _ = new LogsTestsTab();
        // Cleared after the tab is made, so messages logged up to here don't count towards the
        // limit.
        LogsTestsTab.logs.Clear();
        for (var i = 1; i <= 250; i++) LogsTestsTab.OnLog("message " + i, "", LogType.Log);
        var worker = new Thread(() => Log.Warning("from a worker"));
        worker.Start();
        worker.Join();
        // A frame passes before the worker's message is looked for, which allows it to be handed
        // over on the main thread.
        run.Host.Step();
        Assert.Equal(LogsTestsTab.LOGS_LIMIT, LogsTestsTab.logs.Count);
        // The worker's warning is message 251, so exactly one entry, "message 1", has been dropped
        // from the front.
        Assert.Equal("message 2", LogsTestsTab.logs[0].condition);
        Assert.Equal(("from a worker", LogType.Warning), (LogsTestsTab.logs[^1].condition, LogsTestsTab.logs[^1].logType));
        Assert.NotEmpty(LogsTestsTab.logs[^1].stacktrace);
    }

    /// <summary>
    /// Builds a model whose settings hold the given keys, all with the value 1, since the tests
    /// look only for key names in the text.
    /// </summary>
    private static AbstractModelManager Model(params string[] keys)
    {
        var model = new GameObject("Model").AddComponent<global::Gameplay.ModelManager>();
        model.safeModel = new SafeModel("test", "", new ModelDescription("suite"), SafeModel.Mode.TWO_STEPS_SETTINGS);
        foreach (var key in keys) model.safeModel.settings.SetInt(key, 1);
        return model;
    }

    [Fact]
    public void TheSettingsAreListedAgainOnlyOneAndAHalfSecondsAfterTheLastKeystroke()
    {
        var model = Model("ads.enabled", "shop.price");
        var tab = new ShowModelTestsTab();
        Assert.Contains("shop.price", tab.SettingsText(model, 10f), StringComparison.Ordinal);
        // The second argument of SettingsText is the current time. This edit is first seen at 10.5
        // and the next at 11.9, which restarts the wait: 13.3 is 1.4 s later and still shows the
        // old list, 13.5 is 1.6 s later and shows the new one.
        tab.forbidden = "sh";
        Assert.Contains("shop.price", tab.SettingsText(model, 10.5f), StringComparison.Ordinal);
        tab.forbidden = "shop";
        Assert.Contains("shop.price", tab.SettingsText(model, 11.9f), StringComparison.Ordinal);
        Assert.Contains("shop.price", tab.SettingsText(model, 13.3f), StringComparison.Ordinal);
        Assert.DoesNotContain("shop.price", tab.SettingsText(model, 13.5f), StringComparison.Ordinal);
    }

    /// <summary>
    /// Entries are split at semicolons, trimmed and matched anywhere in the key without regard to
    /// case, so "ads" hides both ads.enabled and max.ads. The empty entry after a trailing
    /// semicolon must be dropped, or it would match every key. An empty allowed text lets all keys
    /// through.
    /// </summary>
    [Theory]
    [InlineData("ads;", "", new[] { "shop.price", "world.size" })]
    [InlineData(" ADS ; ", "", new[] { "shop.price", "world.size" })]
    [InlineData("", "", new[] { "ads.enabled", "shop.price", "world.size", "max.ads" })]
    [InlineData("", "shop;world", new[] { "shop.price", "world.size" })]
    [InlineData("", "world;", new[] { "world.size" })]
    public void TheFiltersHideWhatTheyForbidAndKeepOnlyWhatTheyAllow(string forbidden, string allowed, string[] shown)
    {
        string[] keys = ["ads.enabled", "shop.price", "world.size", "max.ads"];
        var tab = new ShowModelTestsTab { forbidden = forbidden, allowed = allowed };
        var text = tab.SettingsText(Model(keys), 0f);
        Assert.Equal(shown, keys.Where(k => text.Contains(k, StringComparison.Ordinal)));
    }

    [Fact]
    public void EachAdSourceShowsTheOutcomeOfItsLastTry()
    {
        var tab = new WaterfallTestsTab { tag = "Suite" };
        // The flag scripts the outcome: this source accepts every show, the other refuses.
        var taking = new ScriptedStep("taking", true);
        var failing = new ScriptedStep("failing", false);
        var interstitial = taking.Info(AdWaterfallType.INTERSTITIAL);
        var rewarded = taking.Info(AdWaterfallType.REWARDED);
        var banner = failing.Info(AdWaterfallType.BANNER);
        var failed = failing.Info(AdWaterfallType.INTERSTITIAL);
        run.Host.StepFrames(30);
        // Taken before the buttons are pressed. The rewarded ad completes a frame later, yet its
        // log must still carry this press time.
        var pressed = Time.RealtimeSinceStartup.ToString("#0.00", System.Globalization.CultureInfo.InvariantCulture);

        tab.ShowInterstitial(interstitial);
        tab.ShowRewarded(rewarded);
        tab.ShowBanner(banner);
        tab.ShowInterstitial(failed);
        run.Host.Step();
        taking.Completion!(false);

        Assert.Equal(["interstitial Suite", "rewarded Suite"], taking.Shown);
        // An interstitial that was accepted leaves no text; only a refusal or a rewarded
        // completion writes one.
        Assert.Equal("", tab.GetStepToLog(interstitial).text);
        Assert.Equal("COMPLETED " + pressed + " False", tab.GetStepToLog(rewarded).text);
        Assert.Equal("FAILED " + pressed, tab.GetStepToLog(banner).text);
        Assert.Equal("FAILED " + pressed, tab.GetStepToLog(failed).text);
    }
}
