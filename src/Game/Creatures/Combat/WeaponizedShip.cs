/*
 * Gathers the ship's cannon groups on waking and offers them to the armed player, both as plain
 * weapons and as the equipment built from their game objects.
 */
namespace Gameplay;

/// An armed ship's batteries; they all rest when the ship is left.
public class WeaponizedShip : Behaviour, IWeaponProvider
{
    public ShipCannonGroup[] weapons { get; set; } = [];

    protected override void Awake()
    {
        weapons = GetComponentsInChildren<ShipCannonGroup>(true);
        var vehicle = GetComponentInChildren<VehicleController>(true);
        // Leaving the ship raises this event, which rests the batteries; without a
        // VehicleController, DeactivateWeapons must be called directly.
        if (vehicle != null) vehicle.OnVehicleUnactivated += DeactivateWeapons;
    }

    public void DeactivateWeapons()
    {
        foreach (var battery in weapons) battery.DeactiveCannons();
    }

    public Weapon[] GetWeapons() => weapons;

    public WeaponEquipment ConstructWeaponEquipment(ArmedPlayer player) =>
        new ShipWeaponEquipment(weapons.Select(w => w.GameObject).ToArray(), player);
}
