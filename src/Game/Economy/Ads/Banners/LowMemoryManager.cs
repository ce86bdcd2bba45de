/*
 * Reacts to reports of low memory by hiding the banner, unloading unused assets and raising the
 * LowMemory flag for a set time. It starts listening for the model's download; each download runs
 * Initialize, which reads the settings and, if they allow it, subscribes to the memory reports. A
 * report runs OnLowMemory, and a timer then runs EnableAdsAgain to lower the flag. Usage is
 * counted in millions of bytes throughout.
 */
using System.Globalization;
using Common.Managers;
using Common.Utils;
using Common.Waterfall;
using Platform.Diagnostics;
using Bus = UEM.UniversalEventsMagistral;

namespace Gameplay;

/// <summary>Where the settings enable it, switches interstitials and banners off for a while when memory runs low.</summary>
public class LowMemoryManager : ComponentSingleton<LowMemoryManager>
{
    public const float RECHECK_SECONDS = 15f;

    public bool LowMemory;
    public int lowMemoryUsage;
    public int startUsage;
    public float timeToRestoreAds = 30f;

    /// <summary>
    /// Remembers whether OnLowMemory is attached, so repeated downloads add no second handler and
    /// OnDestroy detaches just what was attached.
    /// </summary>
    private bool subscribed;

    protected override void Start()
    {
        LowMemory = false;
        Bus.Instance.RegisterForEvent<ModelDownloadedEvent>(OnModelDownloaded, Bus.EventLifeTime.All, Bus.ListenerLifeTime.Game);
    }

    protected override void OnDestroy()
    {
        Bus.Instance.UnregisterForEvent<ModelDownloadedEvent>(OnModelDownloaded);
        if (subscribed) MemoryPressure.Low -= OnLowMemory;
        subscribed = false;
    }

    public void OnModelDownloaded(UEM.EventContext _) => Initialize();

    public void Initialize()
    {
        var adsFree = Manager.GetIfPresent<ModelManager>()?.GetModule<AdsFreeModule>();
        var enabled = adsFree?.lmmEnabled() ?? false;
        // Without the module the wait falls back to 30 seconds.
        timeToRestoreAds = adsFree?.lmmCountdown() ?? 30f;
        Log.Info("LMMANAGER: Enabled :" + enabled);
        if (!enabled) return;
        // One subscription however often the settings arrive.
        if (!subscribed) MemoryPressure.Low += OnLowMemory;
        subscribed = true;
        startUsage = GetMemoryUsage();
        Log.Info("LMMANAGER: Enabling, Start usage: " + Number(startUsage));
    }

    /// <summary>
    /// The fraction is dropped: 512,900,000 bytes give 512.
    /// </summary>
    public static int GetMemoryUsage() => (int)(MemoryPressure.UsedBytes / 1_000_000);

    public void OnLowMemory()
    {
        lowMemoryUsage = GetMemoryUsage();
        Log.Warning("LMMANAGER: Low memory! Disabling ads! Usage : " + Number(lowMemoryUsage));
        LowMemory = true;
        _ = Resources.UnloadUnusedAssets();
        AdWaterfall.get?.HideBanner();
        // A later report restarts the wait instead of adding a second timer.
        StopAllRoutines();
        this.Invoke(EnableAdsAgain, timeToRestoreAds, false);
    }

    public void EnableAdsAgain()
    {
        Log.Info("LMMANAGER: Ads enabled again! Usage : " + Number(lowMemoryUsage));
        LowMemory = false;
    }

    public void CheckMemory()
    {
        var usage = GetMemoryUsage();
        // Memory counts as recovered once usage is down to the midpoint between the usage at start
        // and at the low report: with 300 and 700, at 500 or less. Otherwise the check schedules
        // itself again.
        if (usage <= (lowMemoryUsage + startUsage) / 2)
        {
            LowMemory = false;
            Log.Info("LMMANAGER: Memory stabilized ? Usage : " + Number(usage));
            return;
        }
        Log.Info("LMMANAGER: Memory still low, next check in 15s ? Usage : " + Number(usage));
        this.Invoke(CheckMemory, RECHECK_SECONDS, false);
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
