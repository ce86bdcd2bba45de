/*
 * Numbers the upgrades; FishingUpgrade casts the value to int for FishingManager.SaveUpgrade, so
 * renumbering changes what is saved.
 */
namespace Gameplay;

public partial class FishingUpgrade
{
    public enum UpgradeType
    {
        Line = 0,
        Float = 1,
        Reel = 2,
        Hook = 3,
        Baits = 4,
    }
}
