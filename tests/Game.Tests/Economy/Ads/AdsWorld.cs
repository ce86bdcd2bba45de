using Common.Managers;
using Common.Model;
using Common.Waterfall;
using Common.Waterfall.Simulation;
using Game.Tests.Common;
using Gameplay;
using Platform.Hosting;
using Scenes;
using States;

namespace Game.Tests.Economy.Ads;

/// The ad managers of the main scene over the simulated networks, a state machine with the popups, the game's
/// settings with a test's changes, and a data folder that outlives a restart.
public sealed class AdsWorld : IDisposable
{
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "ads-world-" + Guid.NewGuid().ToString("N"));
    private readonly Action<Settings>? settings;
    private readonly Action<SimulatedAdNetwork, SimulatedAdNetwork>? script;
    private readonly string? gameName;
    private readonly Action<GameObject>? extendManagers;
    private readonly Action<GameObject>? extendStates;

    public HeadlessHost Host { get; private set; } = null!;

    /// <param name="gameName">A game the build's per-game data does not know has no network keys.</param>
    public AdsWorld(Action<Settings>? settings = null, Action<SimulatedAdNetwork, SimulatedAdNetwork>? script = null, string? gameName = null,
        Action<GameObject>? extendManagers = null, Action<GameObject>? extendStates = null)
    {
        this.extendManagers = extendManagers;
        this.extendStates = extendStates;
        this.settings = settings;
        this.script = script;
        this.gameName = gameName;
        Start();
    }

    public SimulatedAdNetwork IronSource => SimulatedAdNetwork.For(IronSourceManager.NETWORK);
    public SimulatedAdNetwork Ogury => SimulatedAdNetwork.For(OguryManager.NETWORK);
    public StateMachineManager Machine => Manager.Get<StateMachineManager>()!;
    public RewardedAdsManager Rewarded => Manager.Get<RewardedAdsManager>()!;
    public IronSourceManager IronSourceManager => Manager.Get<IronSourceManager>()!;
    public StatsManager Stats => Manager.Get<StatsManager>()!;

    /// Full-screen ads the test looks at; none is watched unless the test says so.
    public static SimulatedFullScreenAd? Showing => SimulatedFullScreenAd.current;

    public void Step(float seconds = 1f / 60f) => Host.Step(seconds);

    public void Wait(float seconds)
    {
        for (var t = 0f; t < seconds - 1e-4f; t += 0.1f) Host.Step(0.1f);
    }

    public void Restart()
    {
        Host.Dispose();
        Start();
    }

    private void Start()
    {
        MainScene.Register();
        Host = new HeadlessHost(new HostOptions { DataDir = dataDir });
        // The network keys of the build, whatever another test registered in their place.
        Resources.RegisterAsset("RuntimePluvoData", new TextAsset("RuntimePluvoData", File.ReadAllText(Path.Combine(Application.AssetsPath, "RuntimePluvoData.json"))));
        // Every load fills at once, so a test decides what each ad does.
        foreach (var network in new[] { IronSource, Ogury })
            foreach (var type in Enum.GetValues<AdWaterfallType>())
                network.Unit(type).settings = new SimulatedAdUnitSettings { Fill = 1, LoadSeconds = 0, VideoSeconds = 10 };
        script?.Invoke(IronSource, Ogury);
        var root = new GameObject("Managers");
        Child<GameCallbacksManager>(root);
        if (gameName != null) Child<ConnectionInfoManager>(root).gameName = gameName;
        Child<CanvasManager>(root).mainCanvas = CanvasManager.CreateDefaultCanvas();
        Child<GameUI.CommonUIManager>(root);
        Child<StatsManager>(root);
        Child<OfflineModelManager>(root).change = settings;
        Child<IronSourceManager>(root);
        Child<OguryManager>(root);
        Child<RewardedAdsManager>(root);
        extendManagers?.Invoke(root);
        var machine = Child<StateMachineManager>(root);
        var dummy = new GameObject(nameof(DummyState));
        dummy.Transform.SetParent(machine.Transform, false);
        var start = dummy.AddComponent<DummyState>();
        start.uiTemplate = Templates.Build("DummyView", v => v.AddComponent<DummyStateConnector>());
        machine.startingState = start;
        MainScene.AddPaletteStates(machine.GameObject);
        AdViews.AddStates(machine.GameObject);
        extendStates?.Invoke(machine.GameObject);
        root.AddComponent<ManagersContainer>();
        Host.Step();
        foreach (var manager in ManagersContainer.get!.GetManagers()) manager.OnConsentSpecified(true);
        Host.StepFrames(3);
    }

    /// The waterfall with one list per type, of the networks named, in order.
    public static void UseSteps(Settings settings, string order)
    {
        settings.SetBool("waterfall.uses.new", true);
        foreach (var type in new[] { "interstitial", "rewarded", "banner" }) settings.SetString("waterfall." + type + ".config1.order", order);
    }

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(dataDir, recursive: true); }
        catch (DirectoryNotFoundException) { }
    }

    private static T Child<T>(GameObject root) where T : Manager, new()
    {
        var obj = new GameObject(typeof(T).Name);
        obj.Transform.SetParent(root.Transform, false);
        return obj.AddComponent<T>();
    }
}
