using Common.Behaviours;

namespace Gameplay;

/// The base of every drivable vehicle; for now only whether the player drives it.
public class VehicleController : Behaviour, IDrivenVehicle
{
    public bool isInUse { get; set; }
}
