using Common.Managers;
using Common.Utils;
using Platform.Diagnostics;
using Platform.Storage;

namespace Gameplay;

/// <summary>Owns the ads-free flag: restores it from the stored keys and sets it when the player earns it.</summary>
public class AdUnlockHandler : ComponentSingleton<AdUnlockHandler>
{
    public const string ADS_REMOVED_KEY = "ads.removed";
    public const string TEMP_ADS_REMOVED_KEY = "temp.ads.removed";
    public const string ADS_FREE_EDITION_KEY = "debugAdsFree";

    private static ModelModuleContext? Context => Manager.GetIfPresent<ModelManager>()?.modulesContext;

    public bool IsAdsFree
    {
        get => Context?.isAdsFree ?? StoredAdsFree();
        set
        {
            if (Context is { } context) context.isAdsFree = value;
        }
    }

    /// <summary>What the stored keys say: an ads-free edition, a bought removal or a temporary one in force.</summary>
    public static bool StoredAdsFree() =>
        Prefs.GetInt(ADS_FREE_EDITION_KEY, 0) == 1
        || Prefs.GetInt(ADS_REMOVED_KEY, 0) == 1
        || Prefs.GetInt(TEMP_ADS_REMOVED_KEY, 0) == 1;

    public override void Init() => UpdateAdsUnlock();

    public bool UpdateAdsUnlock()
    {
        IsAdsFree = StoredAdsFree();
        return IsAdsFree;
    }

    /// <summary>The action of every remove-ads button: where the settings ask for it, ads are removed by watching ads.</summary>
    public void TryToUnlockAds()
    {
        Log.Info("AdUnlockHandler | TryToUnlockAds");
        var adsFree = Manager.GetIfPresent<ModelManager>()?.GetModule<AdsFreeModule>();
        if (adsFree == null || !adsFree.IsForceUnlockByWatchAdsEnabled()) return;
        Log.Info("AdUnlockHandler | ForceUnlockByWatchAdsEnabled");
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (adsFree.GetAdsToWatchToRemoveAds() > 0 && machine != null && machine.ContainsState<States.WatchAdsRemoveAdsState>())
            machine.PushState<States.WatchAdsRemoveAdsState>(null);
    }

    public void SetNoAds(bool newState) => Store(ADS_REMOVED_KEY, newState);

    public void SetTempNoAds(bool newState) => Store(TEMP_ADS_REMOVED_KEY, newState);

    // Ending one route must not end another: a temporary reward running out keeps a bought removal.
    private void Store(string key, bool newState)
    {
        Prefs.SetInt(key, newState ? 1 : 0);
        Prefs.Save();
        UpdateAdsUnlock();
        Log.Info("AdUnlockHandler | " + key + " " + newState + ", ads free: " + IsAdsFree);
    }
}
