namespace Gameplay;

/// A weapon that fires typed ammunition from the shared stock.
public interface IAmmoWeapon
{
    AmmoType? GetAmmoType();

    void SetAmmoType(AmmoType? type);
}
