using Common.Facts;
using Common.Managers;
using Gameplay;
using Platform.Physics;
using Tessaly;

namespace TransportGame;

/// Who came into a cargo point or garage, and the screens it opens.
public static class CargoTrigger
{
    /// The player walking in; a driven vehicle carries the player along, and counts as the vehicle.
    public static bool EntersOnFoot(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        return InteractiveObjectTrigger.CarriesPlayer(other.Transform) && !(GameplayFacts.get?.FactExists(Fact.IN_VEHICLE) ?? false);
    }

    public static VehicleController? VehicleOf(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        return other.GetComponentInParent<VehicleController>();
    }

    public static void Push<T>(Common.Managers.States.StartParameter parameter) where T : Common.Managers.States.State =>
        Manager.GetIfPresent<StateMachineManager>()?.PushState<T>(parameter);
}
