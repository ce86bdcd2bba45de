/*
 * Runs one ad network from consent to shown ads. Init only registers listeners; OnConsentSpecified
 * starts the network, subscribes to its events and requests the first rewarded video and
 * interstitial. From then on Update ticks the network, and its events drive the rest: loads set
 * the readiness flags, while failures and closings request the next ad. The callbacks of a
 * full-screen request wait in two fields until an event answers them, and each is cleared as it is
 * taken.
 */
using Common.Connection;
using Gameplay;
using Common.Pluvo;
using Common.Utils;
using Common.Waterfall;
using Common.Waterfall.Simulation;
using Platform.Diagnostics;
using Bus = UEM.UniversalEventsMagistral;

namespace Common.Managers;

/// The mediation network's manager: starts the network at the player's consent, keeps an interstitial loaded, loads
/// and shows the banner and shows rewarded videos. The network itself is the local simulation.
public class IronSourceManager : Manager, global::Gameplay.IGameCallbacksListener
{
    public const string NETWORK = "ironsource";
    public const string API_KEY = "ironsource.api.key";

    /// <summary>While set no banner shows before the player reaches gameplay.</summary>
    public static bool BanBeforeGameplayBanners;

    static IronSourceManager() => EngineLoop.ShuttingDown += () => BanBeforeGameplayBanners = false;

    public string appKey = "";
    /// <summary>
    /// Kept so that OnOnlineStatusChanged can tell whether a start is still owed.
    /// </summary>
    public bool consentAquired;
    public bool initialized;
    /// <summary>
    /// Says that a banner is wanted, not that one is visible; IsBannerShown also needs bannerReady.
    /// </summary>
    public bool isShowingBanner;
    public bool bannerReady;
    public DateTime timeLastRequest = WallClock.Now;

    /// <summary>
    /// Holds the one rewarded request still waiting for an answer; null means nobody waits.
    /// </summary>
    private OnShowRewardedAdCompleted? onShowRewardedAdCompleted;
    // A full-screen ad the step accepted can still fail to show; the waterfall then hears it and moves on.
    private OnShowAdFailed? onShowAdFailed;

    /// <summary>
    /// Tracked here from the network's events, whereas isRewardedReady asks the network each time.
    /// </summary>
    public bool isInterstitialReady { get; private set; }

    /// <summary>True once the network said whether an interstitial is ready or failed to load.</summary>
    public bool interstitialAnswered { get; private set; }

    public int bannerLoad { get; private set; }
    public int interstitialLoad { get; private set; }
    public int bannerRequests { get; private set; }
    public int interstitialRequests { get; private set; }
    public int rewardedRequests { get; private set; }

    public SimulatedAdNetwork network => SimulatedAdNetwork.For(NETWORK);

    public bool isRewardedReady => network.IsLoaded(AdWaterfallType.REWARDED);

    public string GetAppKey => appKey;

    public bool IsBannerShown() => isShowingBanner && bannerReady;

    public override void Init()
    {
        Bus.Instance.RegisterForEvent<WebRequestManager.OnlineStatusChangedEvent>(OnOnlineStatusChanged, Bus.EventLifeTime.All, Bus.ListenerLifeTime.Game);
        Get<GameCallbacksManager>()?.RegisterListener(this);
    }

    protected override void OnDestroy()
    {
        Bus.Instance.UnregisterForEvent<WebRequestManager.OnlineStatusChangedEvent>(OnOnlineStatusChanged);
        Unsubscribe();
    }

    /// <summary>
    /// Starts the network with or without consent, passing the answer on before Init. It can run
    /// again: the handlers are detached first, so each event is still heard once.
    /// </summary>
    public override void OnConsentSpecified(bool consentAquired)
    {
        this.consentAquired = consentAquired;
        var game = Get<ConnectionInfoManager>()?.gameName ?? BackendConfig.Current.GameName;
        var key = PluvoFiles.GetSettingsForGame(game).GetString(API_KEY, "").Trim();
        // A missing or blank setting keeps the key already in appKey.
        if (key.Length > 0) appKey = key;
        var sdk = network;
        sdk.SetConsent(consentAquired);
        sdk.Init(appKey);
        Unsubscribe();
        Log.Info("IronSource: Initializing interstitial events");
        // An ad loaded before the handlers are attached raises no event for them, so its state is
        // read directly.
        isInterstitialReady = sdk.IsLoaded(AdWaterfallType.INTERSTITIAL);
        Log.Info("IronSource: Initializing rewarded events");
        Log.Info("IronSource: Initializing banner events");
        sdk.Loaded += OnLoaded;
        sdk.LoadFailed += OnLoadFailed;
        sdk.Opened += OnOpened;
        sdk.Closed += OnClosed;
        sdk.ShowFailed += OnShowFailed;
        sdk.Rewarded += OnRewarded;
        sdk.BannerClicked += OnBannerClicked;
        // A rewarded video is always being loaded, as the mediation network does by itself.
        sdk.Load(AdWaterfallType.REWARDED);
        // The loads come after the subscriptions so that their answers reach the handlers.
        LoadInterstitial();
        initialized = true;
        Log.Info("IronSource: Init ended succesfully");
    }

    /// <summary>
    /// Removing a handler that isn't attached does nothing, so this may run before the first start.
    /// It relies on the network property giving the same object that was subscribed to.
    /// </summary>
    private void Unsubscribe()
    {
        var sdk = network;
        sdk.Loaded -= OnLoaded;
        sdk.LoadFailed -= OnLoadFailed;
        sdk.Opened -= OnOpened;
        sdk.Closed -= OnClosed;
        sdk.ShowFailed -= OnShowFailed;
        sdk.Rewarded -= OnRewarded;
        sdk.BannerClicked -= OnBannerClicked;
    }

    public void OnOnlineStatusChanged(UEM.EventContext _)
    {
        // A start is made only if consent was given and none has finished; once initialized is
        // set, later status changes do nothing.
        if (consentAquired && !initialized) OnConsentSpecified(true);
    }

    public void OnGameSavedFrequent() { }

    public void OnGameSavedInfrequent() { }

    public void OnGameplayStarted() => BanBeforeGameplayBanners = false;

    public void OnGameplayRestarted() { }

    /// <summary>
    /// Passes each frame on to the network, which has no other tick from this class.
    /// </summary>
    protected override void Update() => network.Tick();

    public void LoadInterstitial()
    {
        interstitialLoad++;
        network.Load(AdWaterfallType.INTERSTITIAL);
    }

    public void ShowInterstitial(OnShowAdFailed? failed = null)
    {
        interstitialRequests++;
        timeLastRequest = WallClock.Now;
        // The handler is stored and readiness cleared before Show, because the network may report
        // back inside that call. Clearing the flag also keeps the same ad from being offered
        // twice.
        onShowAdFailed = failed;
        isInterstitialReady = false;
        network.Show(AdWaterfallType.INTERSTITIAL);
        Log.Info("IronSource: interstitial shown");
    }

    public void ShowRewarded(OnShowRewardedAdCompleted? callback, OnShowAdFailed? failed = null)
    {
        rewardedRequests++;
        Log.Info("IronSource: rewarded shown");
        timeLastRequest = WallClock.Now;
        // The caller it replaces would otherwise wait for an answer that never comes.
        var replaced = onShowRewardedAdCompleted;
        onShowRewardedAdCompleted = callback;
        // Interstitials and rewarded videos share this field, so it holds the handler of the
        // latest full-screen request.
        onShowAdFailed = failed;
        replaced?.Invoke(false);
        network.Show(AdWaterfallType.REWARDED);
    }

    public void LoadBanner()
    {
        bannerLoad++;
        network.Load(AdWaterfallType.BANNER);
    }

    public void DisplayBanner()
    {
        bannerRequests++;
        timeLastRequest = WallClock.Now;
        network.DisplayBanner();
        GetIfPresent<global::GameUI.CommonUIManager>()?.SetBannerShown(true);
        Log.Info("IronSource: banner shown");
    }

    /// <summary>
    /// Without a loaded banner the request is reported as failed, yet the wish stays in
    /// isShowingBanner. OnLoaded then displays the banner when it arrives, unless HideBanner has
    /// withdrawn the wish meanwhile.
    /// </summary>
    public void ShowBanner(OnShowAdFailed onShowAdFailed)
    {
        isShowingBanner = true;
        if (bannerReady)
        {
            DisplayBanner();
            return;
        }
        LoadBanner();
        onShowAdFailed();
    }

    /// <summary>
    /// Clearing the wish keeps a banner that is still loading from appearing on arrival.
    /// bannerReady stays as it is, so the next ShowBanner can display at once.
    /// </summary>
    public void HideBanner()
    {
        isShowingBanner = false;
        network.HideBanner();
    }

    protected override void OnApplicationPause(bool paused) => Log.Info("IronSource: application paused " + paused);

    private void OnLoaded(AdWaterfallType type)
    {
        switch (type)
        {
            case AdWaterfallType.INTERSTITIAL:
                isInterstitialReady = true;
                // Set on failure as well, since it tells that an answer came and not which one.
                interstitialAnswered = true;
                Log.Info("IronSource: InterstitialAdReady");
                break;
            case AdWaterfallType.REWARDED:
                Log.Info("IronSource: RewardedVideoAvailabilityChanged to True");
                break;
            default:
                Log.Info("IronSource: onBannerAdLoadedEvent");
                bannerReady = true;
                if (isShowingBanner) DisplayBanner();
                break;
        }
    }

    /// <summary>
    /// Each kind of ad is requested again after a pause, 3 seconds for full-screen ads and 2 for
    /// banners, so a network that keeps failing isn't asked without a break.
    /// </summary>
    private void OnLoadFailed(AdWaterfallType type, string error)
    {
        switch (type)
        {
            case AdWaterfallType.INTERSTITIAL:
                isInterstitialReady = false;
                interstitialAnswered = true;
                Log.Info("IronSource: InterstitialAdLoadFailed " + error);
                this.Invoke(() =>
                {
                    LoadInterstitial();
                    Log.Info("IronSource: Attempting to load next interstitial after error");
                }, 3f, false);
                break;
            case AdWaterfallType.REWARDED:
                Log.Info("IronSource: RewardedVideoAvailabilityChanged to False");
                this.Invoke(() => network.Load(AdWaterfallType.REWARDED), 3f, false);
                break;
            default:
                Log.Error("IronSource: onBannerAdLoadFailedEvent " + error);
                this.Invoke(LoadBanner, 2f, false);
                break;
        }
    }

    private void OnOpened(AdWaterfallType type) =>
        Log.Info(type == AdWaterfallType.REWARDED ? "IronSource: RewardedVideoAdOpened" : "IronSource: InterstitialAdOpened");

    private void OnClosed(AdWaterfallType type)
    {
        // An ad that closed did show, so its failure handler has no further use.
        onShowAdFailed = null;
        if (type == AdWaterfallType.REWARDED)
        {
            Log.Info("IronSource: RewardedVideoAdClosed");
            // Closed before the reward: the caller hears it was not watched instead of waiting for nothing.
            TakeRewardedCallback()?.Invoke(false);
            network.Load(AdWaterfallType.REWARDED);
            return;
        }
        // The shown interstitial is used up; the next one is requested two seconds later and sets
        // the flag again when loaded.
        isInterstitialReady = false;
        this.Invoke(LoadInterstitial, 2f, false);
        Log.Info("IronSource: InterstitialAdClosed and asked to load next ad");
    }

    private void OnShowFailed(AdWaterfallType type, string error)
    {
        // Taken into a local and cleared before the call at the end, because the handler may start
        // another ad that stores its own handler here. Clearing the field afterwards would wipe
        // that one.
        var failed = onShowAdFailed;
        onShowAdFailed = null;
        if (type == AdWaterfallType.REWARDED)
        {
            Log.Error("IronSource: RewardedVideoAdShowFailed " + error);
            // The failure handler alone answers this request. Were the reward callback kept, the
            // next ShowRewarded would find it and call it with false.
            onShowRewardedAdCompleted = null;
            network.Load(AdWaterfallType.REWARDED);
        }
        else
        {
            Log.Error("IronSource: InterstitialAdShowFailed " + error);
            this.Invoke(() =>
            {
                LoadInterstitial();
                Log.Info("IronSource: Attempting to load next interstitial after error");
            }, 2f, false);
        }
        // Called last, once the reload is arranged and both fields are settled, since the
        // waterfall may try its next step inside this call.
        failed?.Invoke();
    }

    private void OnRewarded(string placement)
    {
        Log.Info("IronSource: onRewardedVideoAdRewardedEvent for placement " + placement);
        // Taking the callback here means the closing that follows finds none: reward then close
        // answers true once, close alone answers false.
        TakeRewardedCallback()?.Invoke(true);
    }

    /// <summary>
    /// Clears the field before the caller invokes the callback, so one request gets at most one
    /// answer and the callback may itself ask for a new video.
    /// </summary>
    private OnShowRewardedAdCompleted? TakeRewardedCallback()
    {
        var callback = onShowRewardedAdCompleted;
        onShowRewardedAdCompleted = null;
        return callback;
    }

    private void OnBannerClicked()
    {
        Log.Info("IronSource: on Banner clicked event");
        // Announces the tap on the event bus, so listeners need no reference to this manager.
        Bus.Instance.RaiseEvent(new BannerClickedEvent(), this, Bus.EventLifeTime.OneTime);
    }
}
