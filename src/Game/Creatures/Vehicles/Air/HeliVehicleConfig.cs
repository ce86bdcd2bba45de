/*
 * Plain numbers with starting values and no logic; since helicopters of one kind share an
 * instance, changing a field at run time reaches all its holders.
 */
namespace Gameplay;

/// The tuning shared by helicopters of one kind.
public class HeliVehicleConfig
{
    public float mass = 1f;
    public float drag;
    public float angularDrag = 0.05f;
    public float maxPitchAngle = 30f;
    public float maxRollAngle = 45f;
    public float accelarate = 200f;
    public float gravityPower = 1f;
    public float dumpValue = 0.995f;
    public float forwardSpeed = 1000f;
    public float turnSpeed = 500f;
    public float modelRotationSpeed = 10f;
    public float fovChangeRate = 2f;
}
