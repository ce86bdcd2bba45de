using Platform.Physics;
using Tessaly;

namespace Gameplay;

/// A helicopter; for now only its physics body.
public class HeliController : VehicleController, IHelicopterBody, IFlyingVehicle
{
    public Rigidbody? rigidBody;

    public Rigidbody? Body => rigidBody;
}
