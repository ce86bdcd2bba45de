using Common.Managers;

namespace Gameplay;

/// On the object of a craftable item: crafting it gives the player one of the fishing upgrades for good.
public partial class FishingUpgrade : Behaviour
{
    public UpgradeType upgrade;

    public void EnableUpgrade()
    {
        if (Manager.GetIfPresent<FishingManager>() is { } fishing && Owns(fishing))
            // Kept at once: a crafted upgrade must not wait for the next pause to reach the disk.
            fishing.SaveUpgrade((int)upgrade);
        Manager.GetIfPresent<StatsManager>()?.BoughtUpgrade();
    }

    private bool Owns(FishingManager fishing)
    {
        switch (upgrade)
        {
            case UpgradeType.Line: fishing.lineUpgrade = true; return true;
            case UpgradeType.Float: fishing.floatUpgrade = true; return true;
            case UpgradeType.Reel: fishing.reelUpgrade = true; return true;
            case UpgradeType.Hook: fishing.hookUpgrade = true; return true;
            case UpgradeType.Baits: fishing.baitsUpgrade = true; return true;
            default: return false;
        }
    }
}
