using Platform.Diagnostics;

namespace Gameplay;

/// The ammunition stock, one count per type, and the type of the weapon in hand.
public class AmmoContext : SurvivalContext
{
    public AmmoType?[] ammoTypes = [];
    public GameObject[] ammoTemplates = [];
    public int[] maxAmmo = [];
    public int[] currentAmmo = [];
    public AmmoType? currentAmmoType;

    public readonly record struct AmmoPair(int maxAmmo, int currentAmmo);

    public int GetAmmoIndex(AmmoType? type) => Array.IndexOf(ammoTypes, type);

    public AmmoPair GetAmmoForType(AmmoType? type)
    {
        // A weapon without a type never runs dry.
        if (type == null) return new AmmoPair(-1, int.MaxValue);
        var index = GetAmmoIndex(type);
        if (index < 0)
        {
            Log.Error("Wrong ammo type: GetAmmoForType: " + type.Name);
            return new AmmoPair(-1, -1);
        }
        return new AmmoPair(maxAmmo[index], currentAmmo[index]);
    }

    public bool IsAmmoFull(AmmoType? type)
    {
        var index = GetAmmoIndex(type);
        if (index < 0)
        {
            Log.Error("Wrong ammo type: GetAmmoForType");
            return true;
        }
        return currentAmmo[index] == maxAmmo[index];
    }
}
