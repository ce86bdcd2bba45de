using Platform.Animation;

namespace Gameplay;

/// The tuning shared by hover vehicles of one kind.
public class HoverVehicleConfig
{
    public float mass = 100f;
    public float drag;
    public float angularDrag = 0.05f;

    /// The factor on the whole velocity each step, by the angle between the nose and the way the vehicle goes.
    public AnimationCurve dumpValueByVelocityAngle = new(new Keyframe(0, 1), new Keyframe(180, 1));

    public float groundedDrag = 3f;
    public float maxVelocity = 50f;
    public float hoverForce = 1000f;
    public float hoverHeight = 0.9f;
    public float gravityForce = 1000f;
    public float forwardAcceleration = 8000f;
    public float reverseAcceleration = 4000f;
    public float turringMinimum = 1.5f;
    public float turnStrength = 1000f;
    public float steeringWheelMaxAngle = 80f;
    public float frontWheelsMaxAngle = 30f;
    public Vector3 centerOfMass = new(0, -1, 0);
}
