namespace Gameplay;

/// An armed vehicle's turret weapons, cannons first; they all rest when the vehicle is left.
public class WeaponizedVehicle : Behaviour, IWeaponProvider
{
    public TankWeapon[] weapons { get; set; } = [];

    protected override void Awake()
    {
        // A stable order: cannons before the rest, otherwise as they sit in the vehicle.
        weapons = GetComponentsInChildren<TankWeapon>(true).OrderBy(w => w is TankCannon ? 0 : 1).ToArray();
        var vehicle = GetComponentInChildren<VehicleController>(true);
        if (vehicle != null) vehicle.OnVehicleUnactivated += DeactivateWeapons;
    }

    public void DeactivateWeapons()
    {
        foreach (var weapon in weapons) weapon.active = false;
        if (weapons.Length > 0) weapons[0].ReleaseCrosshair();
    }

    public Weapon[] GetWeapons() => weapons;

    public WeaponEquipment ConstructWeaponEquipment(ArmedPlayer player) =>
        new TankWeaponEquipment(weapons.Select(w => w.GameObject).ToArray(), player);
}
