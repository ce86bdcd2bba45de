/*
 * Names the states a card shows, from locked to upgradeable.
 */
namespace Gameplay;

public partial class HospitalUpgradeItem
{
    public enum ItemState
    {
        LOCKED = 0,
        UNLOCKED = 1,
        BOUGHT = 2,
        UPGRADEABLE = 3,
    }
}
