using Common.Managers;

namespace Gameplay;

/// The player's own vehicle, brought out on request; for now only whether it is a water vehicle.
public class BoundVehicleManager : Manager
{
    public bool waterVehicle;

    public override void Init()
    {
    }
}
