namespace Gameplay;

/// A ship's battery row: the batteries are parts of the ship; equipping one wakes its cannons, which nothing else
/// would do again after the first time the ship was left.
public class ShipWeaponEquipment(GameObject[] weapons, ArmedPlayer player) : TankWeaponEquipment(weapons, player)
{
    protected override void Activate(GameObject weapon) => weapon.GetComponent<ShipCannonGroup>()?.ActiveCannons();
}
