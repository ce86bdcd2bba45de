using Common.Managers;

namespace Gameplay;

/// The vehicles that stay with their world: their module and their saved templates.
public static class VehicleSaving
{
    public const string MODULE_NAME = "Vehicles";

    /// The kinds a vehicle block places, and the traffic car, kept once the player has taken it.
    private static readonly string[] Kinds =
    [
        CreatureTemplates.Cart, CreatureTemplates.Boat, CreatureTemplates.Car, CreatureTemplates.HoverCar, CreatureTemplates.HoverBike,
        CreatureTemplates.Plane, CreatureTemplates.Helicopter, CreatureTemplates.FieldCannon, CreatureTemplates.DeliveryVan,
        CreatureTemplates.Skateboard, CreatureTemplates.Surfboard, CreatureTemplates.TrafficCar,
    ];

    public static void Fill(AbstractSaveTransformManager manager)
    {
        // The templates are registered when the areas join.
        GameAreas.Join();
        var module = new STVehicleModule { name = MODULE_NAME };
        manager.modules.Add(module);
        foreach (var path in Kinds)
            if (Resources.Load<GameObject>(path) is { } plain)
                manager.cores.Add(SavedObjects.SavedTemplate(plain, module));
    }
}
