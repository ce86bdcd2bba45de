using Common.Managers;
using Tessaly;

namespace Gameplay;

/// Lets a popup show when the settings ask for it after the ads were bought away, or while the palette's rarity blocks are on.
public class NotAdsFreeReq : InitialPopupRequirements
{
    public override bool CanBeShown()
    {
        var settings = Manager.GetIfPresent<AbstractModelManager>();
        return (settings?.GetModule<DailyRewardsModule>()?.showAfterNoAds ?? false)
            || (settings?.GetModule<BlocksUnlockingModule>()?.IsRarityBlocksEnabled() ?? false);
    }
}
