namespace Gameplay;

/// The tuning of one kind of road car; a car that names one takes these values over its own when it starts.
public class RaycastCarConfig
{
    public float brakeForce = 0.05f;
    public float torque = 100f;
    public float maxSpeed = 100f;
    public float maxTurnAngle = 25f;
    public float minTurnAngle = 10f;
    public float flipOverThreshold = 0.35f;
    public float rotationPower = 200f;
    public float gravity = 15f;
}
