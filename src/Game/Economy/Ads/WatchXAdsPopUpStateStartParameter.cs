using Common.Managers;
using Common.Managers.States;
using Platform.Rendering;
using Tessaly;

namespace States;

/// <summary>What the watch-ads popup offers: pictures of what gets unlocked, its text, how many ads, the reason they
/// are counted under, and the answer.</summary>
public class WatchXAdsPopUpStateStartParameter : StartParameter
{
    public List<Sprite> voxelSpritesToUnlock = [];
    public AdsCounters type = AdsCounters.Blocks;
    public Voxel.Category blockCategory = Voxel.Category.none;
    public StatsManager.AdReason reason = StatsManager.AdReason.BRINDLE_TITLE;
    public string description = "Watch ad to unlock following textures";
    public string translationKey = "menu.watch.ads";
    public int numberOfAdsNeeded = 1;
    public bool immediatelyAd;
    public bool allowRemoveAdsButton = true;
    public Action<bool>? onSuccess;
    public Action<GameObject>? configWatchButton;
    public Action<GameObject>? configCancelButton;
    public Action<WatchXAdsPopUpStateConnector>? updateAction;

    /// <summary>The unlock button's caption, when the caller names one.</summary>
    public string buttonTranslationKey = "";
    public string buttonText = "";
}
