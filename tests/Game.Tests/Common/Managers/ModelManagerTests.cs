/*
 * Checks how ModelManager downloads its settings from a test backend, when it assumes a model
 * instead, when it reports an error, and how its modules hear of the result. A download takes two
 * requests, one for the model's address and one for the model. Start prepares the player's stored
 * state, brings up the managers and returns a Run whose counters show how often the event and the
 * config module were told. A stored preference makes the player a returning one, for whom a failed
 * download is assumed rather than reported. The last tests check the composition and order of the
 * module list without a backend.
 */
using Common.Managers;
using Game.Tests.Common.Connection;
using Gameplay;
using Platform.Diagnostics;
using Platform.Storage;
using static Game.Tests.Common.Connection.LocalBackend;
using Bus = global::UEM.UniversalEventsMagistral;

namespace Game.Tests.Common.Managers;

public class ModelManagerTests
{
    /// <summary>
    /// Keeps the two signals apart: Events counts the event on the bus, ConfigTold the callback of
    /// the config module.
    /// </summary>
    private sealed class Run
    {
        public ModelManager Manager = null!;
        public int Events;
        public int ConfigTold;
    }

    /// <summary>
    /// The preference and the listener have to be in place before the managers start, or the start
    /// would see a first-time player and an early event would go uncounted.
    /// </summary>
    private static Run Start(BackendTestHost env, bool returningPlayer)
    {
        if (returningPlayer) Prefs.SetInt("starting.policy.shown", 1);
        var run = new Run();
        Bus.Instance.RegisterForEvent<ModelDownloadedEvent>(_ => run.Events++, Bus.EventLifeTime.All, Bus.ListenerLifeTime.Game);
        run.Manager = env.StartManagers(typeof(ConnectionInfoManager), typeof(ModelManager)).GetComponentInChildren<ModelManager>()!;
        // Replaces the module's callbacks with one counter, so each telling adds exactly one.
        run.Manager.GetModule<ConfigModule>()!.onModelDownloaded = [() => run.ConfigTold++];
        return run;
    }

    /// <summary>
    /// Only the address request gets the address; other requests get the JSON, so following that
    /// address leads to the model.
    /// </summary>
    private static void ServeModel(BackendTestHost env, string json) =>
        env.Backend.Handler = r => r.Path == "game/getSettingsURL" ? Answer.Ok(env.Backend.BaseUrl + "model") : Answer.Ok(json);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReturningPlayersFailedDownloadIsAssumedAtOnceNotAfterFourteenSeconds(bool refused)
    {
        using var env = new BackendTestHost(serverDown: refused);
        // Covers the other kind of failure: the server is reached but answers with an error.
        if (!refused) env.Backend.Handler = _ => new Answer(500, "");
        var run = Start(env, returningPlayer: true);
        var started = Time.RealtimeSinceStartup;
        Assert.True(env.StepUntil(() => run.Manager.modelDownloaded, 10));
        // Ending before the manager's own waiting time shows that the failure itself led to the
        // assumption, not the timer.
        Assert.True(Time.RealtimeSinceStartup - started < run.Manager.assumeModelDownloaded, $"assumed after {Time.RealtimeSinceStartup - started} s");
        Assert.True(env.LoggedContaining(LogLevel.Info, "Assumed Model Download"));
        Assert.Equal(1, run.Events);
        Assert.Equal(1, run.ConfigTold);
        // No value came from a server, so this is the default.
        Assert.Equal(1f, run.Manager.GetModule<ConfigModule>()!.GetPlayerMoveSpeed());
    }

    [Fact]
    public void AFirstTimePlayersFailedDownloadIsAnErrorAtOnceAndTheLoadingScreenDecides()
    {
        using var env = new BackendTestHost(serverDown: true);
        var run = Start(env, returningPlayer: false);
        var handled = 0;
        var started = Time.RealtimeSinceStartup;
        // Nothing has failed yet, so the handler must not be called; the count of one below
        // depends on that.
        Assert.False(run.Manager.CheckModelDownloadError(_ => handled++));
        Assert.True(env.StepUntil(() => run.Manager.modelDownloadFailed));
        Assert.True(Time.RealtimeSinceStartup - started < run.Manager.waitTimeForSettings);
        Assert.True(run.Manager.CheckModelDownloadError(_ => handled++));
        Assert.Equal(1, handled);
        // A first-time player is never assumed downloaded before the policy is accepted.
        env.Host.StepFrames(60 * 15);
        Assert.False(run.Manager.modelDownloaded);

        // The policy popup was accepted: the loading screen assumes the model at once.
        run.Manager.StartRoutine(run.Manager.AssumeModelDownloaded(0));
        // Modules are told one per frame, so this allows a frame for each and two more for the
        // flag to follow.
        env.Host.StepFrames(run.Manager.modules.Count + 2);
        Assert.True(run.Manager.modelDownloaded);
        // Once a model is assumed, the earlier failure no longer counts as an error.
        Assert.False(run.Manager.CheckModelDownloadError(_ => handled++));
    }

    [Fact]
    public void WithoutAnAnswerTheErrorWaitsForTheLimit()
    {
        // The timeout is static and shared with other tests, so it is restored in the finally
        // block.
        var timeout = Platform.Web.WebRequest.Timeout;
        using var env = new BackendTestHost(answersAtOnce: false);
        try
        {
            // Longer than the waiting limit, so that the request does not fail by itself before
            // the manager gives up.
            Platform.Web.WebRequest.Timeout = TimeSpan.FromSeconds(60);
            var answer = new ManualResetEventSlim();
            env.Backend.Handler = _ =>
            {
                // Holds the reply back, so the manager sees neither success nor failure while the
                // frames are stepped.
                answer.Wait(TimeSpan.FromSeconds(20));
                return new Answer(500, "");
            };
            var run = Start(env, returningPlayer: false);
            env.Host.StepFrames(60 * 20);
            Assert.False(run.Manager.CheckModelDownloadError(null));
            // At 60 frames a second this goes from 20 to 31 seconds, so the limit must lie between
            // the two.
            env.Host.StepFrames(60 * 11);
            Assert.True(run.Manager.CheckModelDownloadError(null));
            // Releases the waiting handler so that it does not hold up the end of the test.
            answer.Set();
        }
        finally
        {
            Platform.Web.WebRequest.Timeout = timeout;
        }
    }

    [Fact]
    public void TheRetryActionRestartsTheWait()
    {
        using var env = new BackendTestHost(serverDown: true);
        var run = Start(env, returningPlayer: false);
        Assert.True(env.StepUntil(() => run.Manager.modelDownloadFailed));
        Action? retry = null;
        // The handler receives the retry action, kept here so the test can run it by hand.
        Assert.True(run.Manager.CheckModelDownloadError(r => retry = r));
        retry!();
        // The old failure is forgotten at once, so the same check that was true a moment ago is
        // now false.
        Assert.False(run.Manager.CheckModelDownloadError(null));
    }

    [Fact]
    public void ModulesAreToldOnePerFrameThenTheFlagAndTheEventFollow()
    {
        using var env = new BackendTestHost();
        // One number is given as text and one as a plain number; both must be read, and 25 percent
        // becomes 0.25.
        ServeModel(env, """{"player.default.move.speed": "2.5", "pause.blocks.hidden.percent": 25}""");
        var run = Start(env, returningPlayer: false);
        Assert.True(env.StepUntil(() => run.ConfigTold == 1));
        Assert.False(run.Manager.modelDownloaded);
        var configIndex = run.Manager.modules.IndexOf(run.Manager.GetModule<ConfigModule>()!);
        // Steps until the last module is told. With 10 modules and the config module at index 3,
        // four have been told and 10 - 3 - 1 = 6 frames remain; the flag changes only one frame
        // later.
        env.Host.StepFrames(run.Manager.modules.Count - configIndex - 1);
        Assert.False(run.Manager.modelDownloaded);
        env.Host.Step();
        Assert.True(run.Manager.modelDownloaded);
        Assert.Equal(1, run.Events);
        Assert.Equal(2.5f, run.Manager.GetModule<ConfigModule>()!.GetPlayerMoveSpeed());
        Assert.Equal(0.25f, run.Manager.GetModule<ConfigModule>()!.GetHiddenBlocksValue());
    }

    [Fact]
    public void AModelArrivingBeforeTheAssumeTimerLeavesTheTimerNothingToDo()
    {
        using var env = new BackendTestHost();
        ServeModel(env, """{"counter.time": 3}""");
        var run = Start(env, returningPlayer: true);
        Assert.True(env.StepUntil(() => run.Manager.modelDownloaded));
        // Runs well past the assume timer; the counts below must still be one.
        env.Host.StepFrames(60 * 15);
        Assert.Equal(1, run.Events);
        Assert.Equal(1, run.ConfigTold);
        Assert.False(env.LoggedContaining(LogLevel.Info, "Assumed Model Download"));
        Assert.Equal(3f, run.Manager.GetModule<ConfigModule>()!.GetCounterTime());
    }

    [Fact]
    public void AModelArrivingAfterTheAssumedOneIsMergedAndToldAgain()
    {
        using var env = new BackendTestHost();
        var serve = false;
        // Requests fail until serve is set, which lets the test turn the same backend from failing
        // to working halfway.
        env.Backend.Handler = r => !serve ? new Answer(503, "")
            : r.Path == "game/getSettingsURL" ? Answer.Ok(env.Backend.BaseUrl + "model")
            : Answer.Ok("""{"teleport.amount": 9}""");
        var run = Start(env, returningPlayer: true);
        env.Host.StepFrames(60 * 15 + run.Manager.modules.Count);
        Assert.True(run.Manager.modelDownloaded);
        // The default, read first so that the change to 9 can be put down to the later download.
        Assert.Equal(5, run.Manager.GetModule<ConfigModule>()!.GetTeleportInitialAmount());

        // The first request failed; a later download through the same model still merges into the shared settings.
        serve = true;
        run.Manager.safeModel!.StartDownloadFromServer(run.Manager, run.Manager.ModelDownloaded);
        // The first event came from the assumed model, so the real one brings the second.
        Assert.True(env.StepUntil(() => run.Events == 2, 10));
        Assert.Equal(9, run.Manager.GetModule<ConfigModule>()!.GetTeleportInitialAmount());
        Assert.Equal(2, run.ConfigTold);
    }

    [Fact]
    public void DownloadedValuesComeBackAtTheNextStartWithoutNetwork()
    {
        using var env = new BackendTestHost();
        ServeModel(env, """{"flying.for.ad.time": 120}""");
        var run = Start(env, returningPlayer: false);
        Assert.True(env.StepUntil(() => run.Manager.modelDownloaded));
        env.Restart();
        // The server now fails, so the 120 read below can come only from what the first run
        // stored.
        env.Backend.Handler = _ => new Answer(500, "");
        var next = Start(env, returningPlayer: false);
        Assert.Equal(120, next.Manager.GetModule<ConfigModule>()!.GetFlyingForAdTime());
    }

    [Fact]
    public void DefaultModulesAreAddedOnceEach()
    {
        using var env = new BackendTestHost(serverDown: true);
        var run = Start(env, returningPlayer: false);
        var types = run.Manager.modules.Select(m => m.GetType()).ToList();
        Assert.Equal(types.Count, types.Distinct().Count());
        Assert.Single(types, t => t == typeof(RetentionNotificationsTextsModule));
        Assert.Single(types, t => t == typeof(AdWaterfallOrdersModule));
        Assert.Equal(typeof(RetentionNotificationsTextsModule), types[0]);
        // The last seven modules are compared in order, so adding or moving one at the end of the
        // list needs a change here.
        Assert.Equal([typeof(CommonAdSettingsModule), typeof(PolicyPopupModule), typeof(CrosspromoSetupModule),
            typeof(AllInOneAdRequirementsModule), typeof(RankingsModule), typeof(ScoringRequirementsModule), typeof(AchievementsModule)], types[^7..]);
        // One settings object is shared by all modules, which is why a merged download reaches
        // each of them.
        Assert.All(run.Manager.modules, m => Assert.Same(run.Manager.safeModel!.settings, m.settings));
    }

    [Fact]
    public void EveryAreaJoinsTheModelWithItsModulesOnce()
    {
        var modules = ModelModuleRegistry.CreateGameModules();
        // Taken before AppendDefaults extends the same list, so this index later points at the
        // first module added behind the game's own.
        var gameModules = modules.Count;
        ModelModuleRegistry.AppendDefaults(modules);

        Assert.Equal(modules.Count, modules.Select(m => m.GetType()).Distinct().Count());
        Assert.IsType<RetentionNotificationsTextsModule>(modules[0]);
        Assert.Contains(modules, m => m is ConfigModule);
        Assert.Contains(modules, m => m is global::Tessaly.SunModule);
        Assert.Contains(modules, m => m is FishingModule);
        Assert.Contains(modules, m => m is BuilderPass.BuilderPassModelModule);
        Assert.IsType<CommonAdSettingsModule>(modules[gameModules]);
    }

    // The engine's modules sit where the model has always listed them, each told of a download right after its
    // neighbour.
    [Theory]
    [InlineData(typeof(DailyChestSettingsModule), typeof(EngineSettingsModule), typeof(OfferSettingsModule))]
    [InlineData(typeof(GrowthModule), typeof(global::Tessaly.SunModule), typeof(ItemsUpgradeStatsModule))]
    public void TheEnginesModulesTakeTheirPlaceInTheModel(Type before, Type module, Type after)
    {
        var types = ModelModuleRegistry.CreateGameModules().Select(m => m.GetType()).ToList();
        // A missing module gives -1, and the indexing below then throws, so its absence fails the
        // test too.
        var at = types.IndexOf(module);
        Assert.Equal(before, types[at - 1]);
        Assert.Equal(after, types[at + 1]);
    }

    [Fact]
    public void AddIfNotAlreadyAddedComparesExactClasses()
    {
        var modules = new List<ModelModule> { new RetentionNotificationsTextsModule() };
        AbstractModelManager.AddIfNotAlreadyAdded(modules, new RetentionNotificationsTextsModule());
        AbstractModelManager.AddIfNotAlreadyAdded(modules, new RankingsModule());
        // The second texts module is another instance of a class already listed and is dropped;
        // the rankings module is new and is added, which makes two.
        Assert.Equal(2, modules.Count);
    }
}
