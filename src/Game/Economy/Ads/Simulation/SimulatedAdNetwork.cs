using Common.Managers;
using Platform.UI;

namespace Common.Waterfall.Simulation;

/// <summary>A local stand-in for an ad network's SDK: loads that take time and fill by chance or by script, full-screen
/// ads the player watches or skips, and a banner strip at the top of the screen. Its events arrive in a later frame
/// than the call or close that caused them, as the native side delivers them on a phone.</summary>
public sealed class SimulatedAdNetwork
{
    public const string BANNER_TEMPLATE = "UI/Ads/SimulatedBanner";

    private static readonly Dictionary<string, SimulatedAdNetwork> networks = new(StringComparer.Ordinal);
    private static SimulatedAdNetworkSettings? loadedSettings;

    private readonly Dictionary<AdWaterfallType, SimulatedAdUnit> units = [];
    private readonly List<(int Frame, Action Raise)> pending = [];
    private GameObject? bannerView;

    static SimulatedAdNetwork() => EngineLoop.ShuttingDown += () =>
    {
        networks.Clear();
        loadedSettings = null;
    };

    public readonly string name;

    public bool initialized { get; private set; }
    public bool consent { get; private set; }
    public string appKey { get; private set; } = "";

    /// <summary>Set while the banner is displayed and loaded.</summary>
    public bool bannerOnScreen => bannerView != null;

    public event Action<AdWaterfallType>? Loaded;
    public event Action<AdWaterfallType, string>? LoadFailed;
    public event Action<AdWaterfallType>? Opened;
    public event Action<AdWaterfallType>? Closed;
    public event Action<AdWaterfallType, string>? ShowFailed;
    public event Action<string>? Rewarded;
    public event Action? BannerClicked;

    private SimulatedAdNetwork(string name, SimulatedAdNetworkSettings settings)
    {
        this.name = name;
        foreach (var type in Enum.GetValues<AdWaterfallType>()) units[type] = new SimulatedAdUnit(settings.For(name, type));
    }

    /// <summary>The network of that id for this run, made on first use with the settings of "Config/ads".</summary>
    public static SimulatedAdNetwork For(string name)
    {
        if (networks.TryGetValue(name, out var network)) return network;
        loadedSettings ??= SimulatedAdNetworkSettings.Load();
        return networks[name] = new SimulatedAdNetwork(name, loadedSettings);
    }

    public SimulatedAdUnit Unit(AdWaterfallType type) => units[type];

    /// <summary>The next load of that kind answers this.</summary>
    public void Script(AdWaterfallType type, SimulatedAdAnswer answer) => units[type].Script(answer);

    /// <summary>The banner's height in screen pixels; a setting of 0 takes the smart banner's height for this screen.</summary>
    public float BannerHeight => units[AdWaterfallType.BANNER].settings.BannerHeight is > 0 and var set ? set : global::Gameplay.AdMobBannerSize.SmartBannerHeight(Screen.Height, Screen.Dpi);

    public void SetConsent(bool given) => consent = given;

    public void Init(string key)
    {
        appKey = key;
        initialized = true;
    }

    public bool IsLoaded(AdWaterfallType type) => initialized && units[type].IsLoaded;

    public void Load(AdWaterfallType type)
    {
        if (initialized) units[type].Load(Time.RealtimeSinceStartup);
    }

    /// <summary>Shows the loaded interstitial or rewarded video; without one the show fails.</summary>
    public void Show(AdWaterfallType type)
    {
        var unit = units[type];
        if (!IsLoaded(type) || unit.FailsToShow)
        {
            unit.Consume();
            Raise(() => ShowFailed?.Invoke(type, "show failure"));
            return;
        }
        unit.Consume();
        Raise(() => Opened?.Invoke(type));
        SimulatedFullScreenAd.Open(name, type, unit.settings.VideoSeconds, watched =>
        {
            if (watched && type == AdWaterfallType.REWARDED) Raise(() => Rewarded?.Invoke("DefaultRewardedVideo"));
            Raise(() => Closed?.Invoke(type));
        });
    }

    public void DisplayBanner()
    {
        if (!IsLoaded(AdWaterfallType.BANNER) || bannerView != null) return;
        var template = Resources.Load<GameObject>(BANNER_TEMPLATE);
        var canvas = Manager.GetIfPresent<CanvasManager>()?.canvas;
        bannerView = template != null && canvas != null ? GameObject.Instantiate(template, canvas.Transform, false) : new GameObject("SimulatedBanner");
        bannerView.Transform.SetAsLastSibling();
        if (bannerView.Transform is RectTransform rect) rect.SizeDelta = new Vector2(rect.SizeDelta.X, BannerHeight / (canvas?.ScaleFactor is > 0 and var scale ? scale : 1f));
        var view = bannerView.GetComponent<SimulatedAdConnector>();
        if (view?.title != null) view.title.Value = "SIMULATED AD · banner · " + name;
        view?.clickArea?.OnClick.AddListener(ClickBanner);
    }

    public void HideBanner()
    {
        if (bannerView != null) GameObject.Destroy(bannerView);
        bannerView = null;
    }

    public void DestroyBanner()
    {
        HideBanner();
        units[AdWaterfallType.BANNER].Forget();
    }

    public void ClickBanner() => Raise(() => BannerClicked?.Invoke());

    /// <summary>Ends the loads whose time has come and delivers the events of earlier frames; the owner runs it every frame.</summary>
    public void Tick()
    {
        var now = Time.RealtimeSinceStartup;
        foreach (var (type, unit) in units)
        {
            var finished = unit.Finish(now);
            if (finished == true) Raise(() => Loaded?.Invoke(type));
            else if (finished == false)
            {
                var error = unit.FailureText;
                Raise(() => LoadFailed?.Invoke(type, error));
            }
        }
        var due = pending.Where(p => p.Frame <= Time.FrameCount).ToList();
        pending.RemoveAll(p => p.Frame <= Time.FrameCount);
        foreach (var (_, raise) in due) raise();
    }

    private void Raise(Action raise) => pending.Add((Time.FrameCount + 1, raise));
}
