namespace Gameplay;

/// A mech's weapon row: its one collective weapon stays as it is, whatever is switched.
public class CollectiveWeaponEquipment(GameObject[] weapons, ArmedPlayer player) : WeaponEquipment(weapons, player)
{
    public override void Equip(GameObject template) { }
}
