namespace Gameplay;

/// A tank's weapon row; the player leaves it behind with the tank.
public class TankWeaponEquipment(GameObject[] weapons, ArmedPlayer player) : WeaponEquipment(weapons, player)
{
}
