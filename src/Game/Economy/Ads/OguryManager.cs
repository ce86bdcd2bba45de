/*
 * Callers ask for a show, and its outcome comes back through callbacks held in two fields until an
 * event of the simulated network settles them. OnConsentSpecified has to run first with all three
 * keys present, because it subscribes the handlers and sets hasAdObjects, which gates availability
 * and delayed loads. Update then drives the network, whose events arrive in a later frame than the
 * call behind them. A video watched through raises Rewarded and then Closed, so OnRewarded takes
 * the callback and answers true before OnClosed looks for one.
 */
using Common.Connection;
using Common.Pluvo;
using Common.Utils;
using Common.Waterfall;
using Common.Waterfall.Simulation;
using Platform.Diagnostics;

namespace Common.Managers;

/// The second ad network's manager: starts it with the game's keys at the player's consent and keeps one
/// interstitial and one rewarded video loading, again after every close or error. The network is the local simulation.
public class OguryManager : Manager
{
    public const string NETWORK = "ogury";
    public const string APP_KEY = "ogury.app.key";
    public const string INTERSTITIAL_KEY = "ogury.interstitial.key";
    public const string REWARDED_KEY = "ogury.rewarded.key";
    /// <summary>
    /// Wait before loading again after a failed load or a failed show; a close reloads with a delay
    /// of 0.
    /// </summary>
    public const float RETRY_DELAY = 30f;

    private OnShowRewardedAdCompleted? onShowRewardedAdCompleted;
    private OnShowAdFailed? onShowAdFailed;

    /// <summary>The ad objects exist only once the network started with all three keys.</summary>
    public bool hasAdObjects { get; private set; }

    public SimulatedAdNetwork network => SimulatedAdNetwork.For(NETWORK);

    public bool IsInterstitialAvailable => hasAdObjects && network.IsLoaded(AdWaterfallType.INTERSTITIAL);

    public bool IsRewardedAvailable => hasAdObjects && network.IsLoaded(AdWaterfallType.REWARDED);

    public override void Init() { }

    protected override void OnDestroy() => Unsubscribe();

    public override void OnConsentSpecified(bool isConsentAquired)
    {
        var game = Get<ConnectionInfoManager>()?.gameName ?? BackendConfig.Current.GameName;
        var keys = PluvoFiles.GetSettingsForGame(game);
        var appKey = keys.GetString(APP_KEY, "");
        // An absent key reads as an empty string, so missing and empty keys both stop the start
        // here, before any subscription or load.
        if (appKey.Length == 0 || keys.GetString(INTERSTITIAL_KEY, "").Length == 0 || keys.GetString(REWARDED_KEY, "").Length == 0)
        {
            Log.Error("OGURY: Some keys are missing, ogury not initialized, may cause undefined behaviour");
            return;
        }
        Log.Info("OGURY: StartInitOgury");
        var sdk = network;
        // The player's answer reaches this network too, not only the first one.
        sdk.SetConsent(isConsentAquired);
        // Init has to precede the loads below, since the network ignores Load until it is
        // initialized.
        sdk.Init(appKey);
        Log.Info("OGURY: EndInitOgury");
        // Removing the handlers first keeps a repeated consent call from subscribing them twice
        // and handling each event double.
        Unsubscribe();
        sdk.Loaded += OnLoaded;
        sdk.LoadFailed += OnLoadFailed;
        sdk.Opened += OnAdDisplayed;
        sdk.Closed += OnClosed;
        sdk.ShowFailed += OnShowFailed;
        sdk.Rewarded += OnRewarded;
        hasAdObjects = true;
        sdk.Load(AdWaterfallType.INTERSTITIAL);
        Log.Info("OGURY: InitInterstitial");
        sdk.Load(AdWaterfallType.REWARDED);
        Log.Info("OGURY: InitRewarded");
    }

    private void Unsubscribe()
    {
        var sdk = network;
        sdk.Loaded -= OnLoaded;
        sdk.LoadFailed -= OnLoadFailed;
        sdk.Opened -= OnAdDisplayed;
        sdk.Closed -= OnClosed;
        sdk.ShowFailed -= OnShowFailed;
        sdk.Rewarded -= OnRewarded;
    }

    /// <summary>
    /// Loads finish and events are delivered only inside Tick; without it no ad becomes ready and
    /// no show gets its answer.
    /// </summary>
    protected override void Update() => network.Tick();

    public void ShowInterstitial(OnShowAdFailed? failed = null)
    {
        onShowAdFailed = failed;
        network.Show(AdWaterfallType.INTERSTITIAL);
    }

    public void ShowRewarded(OnShowRewardedAdCompleted? callback, OnShowAdFailed? failed = null)
    {
        var replaced = onShowRewardedAdCompleted;
        onShowRewardedAdCompleted = callback;
        onShowAdFailed = failed;
        // An earlier request still unanswered hears false here, since its callback has just been
        // replaced in the only field that could answer it.
        replaced?.Invoke(false);
        network.Show(AdWaterfallType.REWARDED);
    }

    public void LoadInterstitial(float delay) => LoadLater(AdWaterfallType.INTERSTITIAL, delay);

    public void LoadRewarded(float delay) => LoadLater(AdWaterfallType.REWARDED, delay);

    private void LoadLater(AdWaterfallType type, float delay)
    {
        if (!hasAdObjects) return;
        this.Invoke(() =>
        {
            // Checked when the delay ends, because another load may have filled the ad meanwhile.
            if (!network.IsLoaded(type)) network.Load(type);
        }, delay, false);
    }

    private static string Kind(AdWaterfallType type) => type == AdWaterfallType.REWARDED ? "Rewarded" : "Interstitial";

    private void OnLoaded(AdWaterfallType type) => Log.Info("OGURY: " + Kind(type) + " OnAdLoaded");

    private void OnLoadFailed(AdWaterfallType type, string error)
    {
        Log.Info("OGURY: " + Kind(type) + " OnAdNotLoaded " + error);
        LoadLater(type, RETRY_DELAY);
    }

    private static void OnAdDisplayed(AdWaterfallType type) => Log.Info("OGURY: " + Kind(type) + " OnAdDisplayed");

    private void OnClosed(AdWaterfallType type)
    {
        Log.Info("OGURY: " + Kind(type) + " OnAdClosed");
        onShowAdFailed = null;
        if (type == AdWaterfallType.REWARDED)
        {
            // A callback still present means no reward came, hence false. The field is emptied
            // before the call, so a callback that starts another show keeps its new one.
            var callback = onShowRewardedAdCompleted;
            onShowRewardedAdCompleted = null;
            callback?.Invoke(false);
        }
        LoadLater(type, 0);
    }

    private void OnShowFailed(AdWaterfallType type, string error)
    {
        Log.Error("OGURY: " + Kind(type) + " OnAdError code: " + error);
        var failed = onShowAdFailed;
        onShowAdFailed = null;
        // A failed show is reported through onShowAdFailed alone; the reward callback is dropped
        // without hearing false.
        if (type == AdWaterfallType.REWARDED) onShowRewardedAdCompleted = null;
        LoadLater(type, RETRY_DELAY);
        failed?.Invoke();
    }

    private void OnRewarded(string placement)
    {
        Log.Info("OGURY: Rewarded OnAdRewarded");
        var callback = onShowRewardedAdCompleted;
        onShowRewardedAdCompleted = null;
        callback?.Invoke(true);
    }
}
