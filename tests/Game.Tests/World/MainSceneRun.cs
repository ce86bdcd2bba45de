using Common.Managers;
using Common.Managers.States;
using Game.Tests.Common.Connection;
using Gameplay;
using Scenes;
using States;

namespace Game.Tests.World;

/// The main scene on a headless host with its own data folder and no reachable server.
public sealed class MainSceneRun : IDisposable
{
    public readonly BackendTestHost Env;

    /// <param name="extend">Adds objects under the managers before they start.</param>
    /// <param name="saved">Fills the data folder before the game starts, as an earlier game left it.</param>
    public MainSceneRun(bool serverDown = true, Action<GameObject>? extend = null, Action<string>? saved = null)
    {
        Env = new BackendTestHost(serverDown, saved: saved);
        Game.GameBoot.FixChance(Game.GameBoot.Seed);
        // The intro story has its own road test; here the title goes straight into play.
        Platform.Storage.Prefs.SetInt(StoryManager.WATCHED_KEY, 1);
        MainScene.Register();
        if (extend != null) SceneManager.Register(MainScene.NAME, scene => MainScene.Build(scene, extend));
        GameplayScene.Register();
        SceneManager.LoadSceneAsync(MainScene.NAME, LoadSceneMode.Additive);
        Env.Host.Step();
    }

    public StateMachineManager Machine => Manager.Get<StateMachineManager>()!;

    public SavedWorldManager Worlds => Manager.Get<SavedWorldManager>()!;

    public GameCallbacksManager Callbacks => Manager.Get<GameCallbacksManager>()!;

    /// Through the title into play, as the player's first tap does.
    public void ToGameplay()
    {
        Machine.SetState<TitleState>();
        Env.Host.Step();
        ((TitleState)Machine.currentState!).OnStart();
        Step(1);
        Assert.IsType<GameplayState>(Machine.currentState);
    }

    /// A new world made as a player makes one: the pause menu's Modes tab, Change world, the new-world tile and no
    /// save, then the name screen, which the caller fills before Create. A seed, when given, is the new world's, so
    /// that its land is the same in every run.
    public void NewWorldFromTheMenu(Action<WorldNameSelect>? fill = null, int? seed = null)
    {
        GameObject.FindFirstObjectByType<PauseModule>()!.pauseButton!.OnClick.Invoke();
        Screen<PauseState>().fragments.Find(f => f.fragmentName == "Modes")!.button!.OnClick.Invoke();
        Step(0.1f);
        GameObject.FindFirstObjectByType<ModesFragment>()!.changeWorldButton!.OnClick.Invoke();
        Screen<ChooseWorldState>().connector!.elements[^1].button!.OnClick.Invoke();
        Screen<SaveWorldCheckState>().connector!.refuseButton!.OnClick.Invoke();
        var name = Screen<WorldNameSelectState>().connector!;
        fill?.Invoke(name);
        name.createButton!.OnClick.Invoke();
        if (seed is { } drawn) global::Tessaly.Engine.loadedWorldSeed = drawn;
        Step(2);
    }

    /// The screen a press led to, once its transition has run.
    public T Screen<T>() where T : State
    {
        Step(0.3f);
        return Assert.IsType<T>(Machine.currentState);
    }

    /// The simulated ad networks consented to, with one list of steps per kind of ad, until an interstitial and a
    /// rewarded video are loaded, every rewarded ask due. The loading screen that gives the consent is skipped by <see cref="ToGameplay"/>.
    public void ReadyAds()
    {
        foreach (var manager in ManagersContainer.get!.GetManagers()) manager.OnConsentSpecified(true);
        var orders = Manager.Get<ModelManager>()!.GetModule<AdWaterfallOrdersModule>()!;
        Economy.Ads.AdsWorld.UseSteps(orders.settings, "ironsource");
        // Rewarded ads are due at every ask.
        orders.settings.SetString("ad.rewarded.firsttime", "0");
        orders.settings.SetString("ad.rewarded.nexttimedelay", "0");
        orders.OnModelDownloaded();
        var network = Manager.Get<IronSourceManager>()!;
        Assert.True(StepUntil(() => network.isInterstitialReady && network.isRewardedReady, 30));
    }

    /// The simulated ad on screen, watched to its end and closed, or skipped before it paid.
    public void WatchAd(bool toTheEnd)
    {
        Assert.NotNull(global::Common.Waterfall.Simulation.SimulatedFullScreenAd.current);
        if (toTheEnd)
        {
            Step(6);
            global::Common.Waterfall.Simulation.SimulatedFullScreenAd.current!.Close();
        }
        else global::Common.Waterfall.Simulation.SimulatedFullScreenAd.current!.Skip();
        Step(1);
    }

    public void Step(float seconds, float dt = 0.1f)
    {
        for (var t = 0f; t < seconds - dt / 2; t += dt) Env.Host.Step(dt);
    }

    /// Steps tenths of a second until the condition holds, for at most that much game time.
    public bool StepUntil(Func<bool> condition, float seconds) => Env.StepGameTimeUntil(condition, seconds, 0.1f);

    public void Dispose()
    {
        // The owned-items record outlives a host; the next run must read its own store.
        PlayerData.get.Dispose();
        Env.Dispose();
    }
}
