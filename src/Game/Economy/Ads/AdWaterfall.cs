using System.Globalization;
using Common.Managers;
using Common.Utils;
using Gameplay;
using Platform.Diagnostics;
using Platform.Storage;
using Bus = UEM.UniversalEventsMagistral;

namespace Common.Waterfall;

/// <summary>Every ad is asked of this service: it draws a weighted list of network steps and walks it until one
/// network accepts. A request that stayed on one step for five seconds counts as shown by that step.</summary>
public class AdWaterfall : ComponentSingleton<AdWaterfall>
{
    public const float ASSUME_PROCESS_FINISHED_AFTER = 5f;
    public const string BOT_KEY = "player.is.bot";

    /// <summary>A list that replaces its type's lists once so many ads were watched in this run.</summary>
    public readonly record struct StepList(int adsWatched, AdWaterfallStepList list);

    public delegate void StatAdShownSuccessBasedOnTime(string stepId);

    public delegate void StatWaterfallStepTried(string stepId, int stepNumber, string type);

    public bool verbose;
    public bool rewardedWithInterstitial;

    /// <summary>Called with the step id for each show that ran long enough to count as shown.</summary>
    public Action<string>? statAdShownSuccessBasedOnTime;

    /// <summary>Called with the step id, its number and its type for every step tried.</summary>
    public Action<string, int, string>? statWaterfallStepTried;

    public Action? onInterstitialShown;
    public Action? onRewardedShown;

    public readonly Dictionary<AdWaterfallType, AdWaterfallStepsListForType> typeToPossibleSteps = [];
    public readonly List<AdWaterfallShowAdProcess> runningProcesses = [];

    public static int adsWatched;
    public static readonly Dictionary<AdWaterfallType, Queue<StepList>> waterfallStepsPerAdsWatched = [];

    /// <summary>While set no banner may show.</summary>
    public static bool bannerDisableOverride;

    static AdWaterfall() => EngineLoop.ShuttingDown += () =>
    {
        adsWatched = 0;
        bannerDisableOverride = false;
        waterfallStepsPerAdsWatched.Clear();
    };

    public static bool MarkedAsBot
    {
        get => Prefs.GetInt(BOT_KEY, 0) == 1;
        set
        {
            Prefs.SetInt(BOT_KEY, value ? 1 : 0);
            Prefs.Save();
        }
    }

    /// <summary>True once the main ad network has answered whether an interstitial is ready or failed to load; a
    /// build without that network has nothing to wait for.</summary>
    public bool InterstitialAnswered => Manager.GetIfPresent<IronSourceManager>()?.interstitialAnswered ?? true;

    public override void Init()
    {
        foreach (var type in Enum.GetValues<AdWaterfallType>())
        {
            typeToPossibleSteps[type] = new AdWaterfallStepsListForType();
            if (!waterfallStepsPerAdsWatched.ContainsKey(type)) waterfallStepsPerAdsWatched[type] = new Queue<StepList>();
        }
        Bus.Instance.RegisterForEvent<BannerClickedEvent>(OnBannerClicked, Bus.EventLifeTime.All, Bus.ListenerLifeTime.Game);
        // Ad scoring counts every ad that starts.
        onInterstitialShown += () => Manager.GetIfPresent<ModelManager>()?.GetModule<AdScoringModule>()?.ShownAd(false);
        onRewardedShown += () => Manager.GetIfPresent<ModelManager>()?.GetModule<AdScoringModule>()?.ShownAd(true);
        // The low-memory guard lives as long as the waterfall it switches off.
        _ = LowMemoryManager.get;
    }

    private static bool LowMemory => LowMemoryManager.isInstance && LowMemoryManager.get?.LowMemory == true;

    protected override void OnDestroy() => Bus.Instance.UnregisterForEvent<BannerClickedEvent>(OnBannerClicked);

    public static void AddWaterfallStepsPerAdsWatched(AdWaterfallType type, int adsWatched, AdWaterfallStepList list)
    {
        if (!waterfallStepsPerAdsWatched.TryGetValue(type, out var queue)) waterfallStepsPerAdsWatched[type] = queue = new Queue<StepList>();
        queue.Enqueue(new StepList(adsWatched, list));
    }

    public void InitWithConfig(AdWaterfallConfig config)
    {
        config.Deserialize();
        config.Execute(this);
        verbose = config.IsVerbose();
        rewardedWithInterstitial = config.IsRewardedWithInterstitial();
        UpdateStepListForAllTypes();
    }

    public void RegisterSteps(AdWaterfallType type, AdWaterfallStepList steps) => typeToPossibleSteps[type].Register(steps);

    public void ClearSteps()
    {
        foreach (var registry in typeToPossibleSteps.Values) registry.Clear();
    }

    public void ClearStepsForType(AdWaterfallType type) => typeToPossibleSteps[type].Clear();

    public List<AdWaterfallStepInfo> GetAllStepsForDebugging(AdWaterfallType type) => typeToPossibleSteps[type].GetAllSteps();

    /// <summary>Starts an interstitial; true only when a network accepted it.</summary>
    public bool ShowInterstitialAd(string adTag)
    {
        if (MarkedAsBot || LowMemory) return false;
        var steps = DrawOrWarn(AdWaterfallType.INTERSTITIAL);
        if (steps == null) return false;
        var process = Start(new AdWaterfallShowAdProcess(this, AdWaterfallType.INTERSTITIAL, adTag, steps, null, null));
        onInterstitialShown?.Invoke();
        return !process.Failed;
    }

    /// <summary>Starts a rewarded ad; true only when a network took it. Its completion says later whether it paid.</summary>
    public bool ShowRewardedAd(string adTag, OnShowRewardedAdCompleted? onShowRewardedAdCompleted, Action? onFail)
    {
        if (MarkedAsBot) return false;
        var drawn = DrawOrWarn(AdWaterfallType.REWARDED);
        if (drawn == null) return false;
        var steps = new List<AdWaterfallStepInfo>(drawn);
        if (rewardedWithInterstitial && typeToPossibleSteps[AdWaterfallType.INTERSTITIAL].GetRandomStepList() is { } interstitials)
            steps.AddRange(interstitials);
        Log.Info(rewardedWithInterstitial.ToString(CultureInfo.InvariantCulture) + ":   " + steps.Count.ToString(CultureInfo.InvariantCulture));
        var process = Start(new AdWaterfallShowAdProcess(this, AdWaterfallType.REWARDED, adTag, steps, onShowRewardedAdCompleted, onFail));
        onRewardedShown?.Invoke();
        return !process.Failed;
    }

    /// <summary>Shows the banner; true only when a network put one up.</summary>
    public bool ShowBanner(string adTag)
    {
        if (MarkedAsBot || bannerDisableOverride)
        {
            HideBanner();
            return false;
        }
        // Low memory took the banner down when it came; until it passes a request is only refused.
        if (LowMemory) return false;
        var steps = DrawOrWarn(AdWaterfallType.BANNER);
        return steps != null && !Start(new AdWaterfallShowAdProcess(this, AdWaterfallType.BANNER, adTag, steps, null, null)).Failed;
    }

    public void HideBanner()
    {
        foreach (var step in typeToPossibleSteps[AdWaterfallType.BANNER].allSteps) step.instance.HideBanner();
        Manager.GetIfPresent<global::GameUI.CommonUIManager>()?.SetBannerShown(false);
    }

    public void OnAdWatched()
    {
        adsWatched++;
        UpdateStepListForAllTypes();
    }

    public void UpdateStepListForAllTypes()
    {
        foreach (var type in Enum.GetValues<AdWaterfallType>()) UpdateStepList(type);
    }

    public void UpdateStepList(AdWaterfallType type)
    {
        if (!waterfallStepsPerAdsWatched.TryGetValue(type, out var queue) || queue.Count == 0 || adsWatched < queue.Peek().adsWatched) return;
        var due = queue.Dequeue();
        ClearStepsForType(type);
        RegisterSteps(type, due.list);
    }

    protected override void Update() => TrackAndRemoveFinishedProcesses();

    /// <summary>Ends the requests that stayed on one step for five seconds; their last step showed the ad.</summary>
    public void TrackAndRemoveFinishedProcesses()
    {
        var now = Time.RealtimeSinceStartup;
        for (var i = 0; i < runningProcesses.Count;)
        {
            var process = runningProcesses[i];
            if (process.lastStepChangeTime + ASSUME_PROCESS_FINISHED_AFTER >= now)
            {
                i++;
                continue;
            }
            if (!process.Failed)
            {
                statAdShownSuccessBasedOnTime?.Invoke(process.lastStepID);
                if (!process.IsBanner()) OnAdWatched();
            }
            runningProcesses.RemoveAt(i);
        }
    }

    private List<AdWaterfallStepInfo>? DrawOrWarn(AdWaterfallType type)
    {
        var steps = typeToPossibleSteps[type].GetRandomStepList();
        if (steps == null) Log.Warning("No steps lists defined in AdWaterfall for: " + type + "! Cannot evaluate waterfall.");
        return steps;
    }

    private AdWaterfallShowAdProcess Start(AdWaterfallShowAdProcess process)
    {
        process.NextStep();
        runningProcesses.Add(process);
        return process;
    }

    private void OnBannerClicked(UEM.EventContext _)
    {
        var models = Manager.GetIfPresent<ModelManager>();
        if ((models?.GetModule<ItemConfigModelModule>()?.GetInt("ads.hide.banner.on.click", 0) ?? 0) < 1) return;
        HideBanner();
        bannerDisableOverride = true;
        var seconds = models!.GetModule<TimeBasedAdRequirementsModule>()?.GetInterval("global.banner") ?? 30;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "AdWaterfall: Disabling Banners for {0}s", seconds));
        this.Invoke(() =>
        {
            bannerDisableOverride = false;
            Log.Info("AdWaterfall: Banners re-enabled");
            Manager.GetIfPresent<StateMachineManager>()?.currentState?.TryShowBanner();
        }, seconds, true);
    }
}
