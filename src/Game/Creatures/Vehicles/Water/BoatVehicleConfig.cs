/*
 * Holds the numbers Boat drives by: mass and the drags are applied to the body once in Start, the
 * rest are read as it runs.
 */
namespace Gameplay;

/// The tuning shared by boats of one kind.
public class BoatVehicleConfig
{
    public float mass;
    public float drag;
    public float angularDrag;
    public float groundedDrag = 3f;
    public float maxVelocity = 50f;
    public float gravityForce = 1000f;
    public float forwardAcceleration = 8000f;
    public float reverseAcceleration = 4000f;
    public float turnStrength = 1000f;
    public float dumpValue = 0.99f;
}
