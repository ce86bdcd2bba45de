namespace Gameplay;

/// An armed vehicle: its weapons become the player's while inside.
public interface IWeaponProvider
{
    Weapon[] GetWeapons();

    WeaponEquipment ConstructWeaponEquipment(ArmedPlayer player);
}
