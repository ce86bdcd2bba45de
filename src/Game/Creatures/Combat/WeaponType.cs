namespace Gameplay;

/// What a gun of the flow-driven fights is: one the player holds, or a vehicle bought in the shop.
public enum WeaponType
{
    RangeWeapon = 0,
    Vehicle = 1,
}
