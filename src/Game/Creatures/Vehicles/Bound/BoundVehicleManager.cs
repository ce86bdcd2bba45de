using Common.Facts;
using Common.Managers;
using States;
using Tessaly;

namespace Gameplay;

/// The player's own vehicle: brought out from the HUD at the player's feet and ridden at once, gone as soon as the
/// player leaves it.
public class BoundVehicleManager : Manager
{
    public GameObject? vehicleTemplate;
    public bool waterVehicle;
    public GameObject? vehicleInstance;

    public override void Init()
    {
    }

    public void ActivateVehicle()
    {
        if (vehicleTemplate == null || PlayerGraphic.controlledPlayerInstance?.GetComponentInParent<PlayerController>() is not { } player) return;
        vehicleInstance = Instantiate(vehicleTemplate, player.Transform.Position, player.Transform.Rotation);
        var vehicle = vehicleInstance.GetComponentInChildren<VehicleController>();
        if (vehicle == null) return;
        vehicle.OnVehicleUnactivated += DeactivateVehicle;
        if (!OnVehicleUse(vehicle, player.GameObject))
        {
            // Refused (the player already rides something): the copy goes and nothing says the player is in it.
            vehicle.OnVehicleUnactivated -= DeactivateVehicle;
            Destroy(vehicleInstance);
            vehicleInstance = null;
            return;
        }
        GameplayFacts.get?.AddFact(Fact.IN_VEHICLE, CreateContext(vehicle));
        BoundVehicleGraphic.instance?.Activate();
    }

    /// Enters only when the player is in no vehicle and this one is free; false when refused.
    public static bool OnVehicleUse(VehicleController? controller, GameObject player)
    {
        if (GameplayFacts.get?.FactExists(Fact.IN_VEHICLE) == true || controller == null || controller.isInUse) return false;
        controller.VehicleActivate(player);
        Gameplay()?.SetSubstate(controller.substateToPush);
        return true;
    }

    public static InteractiveObjectContext CreateContext(VehicleController vehicle) =>
        vehicle.GetComponentInChildren<Health>() is { } health
            ? new SurvivalVehicleContext { obj = vehicle.GameObject, health = health, useAction = vehicle.StopUsing }
            : new InteractiveObjectContext { obj = vehicle.GameObject, useAction = vehicle.StopUsing };

    /// However the player left it, the vehicle goes and the HUD is the walking one again.
    public void DeactivateVehicle()
    {
        if (vehicleInstance != null) Destroy(vehicleInstance);
        vehicleInstance = null;
        WeaponChooseState.DeactivateVehicle();
        BoundVehicleGraphic.instance?.Deactivate();
    }

    private static GameplayState? Gameplay() => GetIfPresent<StateMachineManager>()?.GetStateInstance<GameplayState>();
}
