/*
 * Lists the stages WeaponItem.UpdateItem chooses between and UpdateItemState displays.
 */
namespace States;

public partial class WeaponItem
{
    public enum ItemState
    {
        LOCKED = 0,
        UNLOCKED = 1,
        BOUGHT = 2,
        FULLAMMO = 3,
    }
}
