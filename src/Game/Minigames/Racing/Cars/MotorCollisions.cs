using Platform.Physics;

namespace Cars;

/// The motorbike's contacts: it lands on car roofs for a bonus, a ramp's lip boosts it and throws it up as it leaves,
/// the ramp itself is ridden; anything else hurts as it does a car. A wrecked bike earns nothing.
public class MotorCollisions : CarCollisions, ICollisionHandler
{
    public const string ROOF_TAG = "Roof";
    public const string RAMP_END_TAG = "RampEnd";
    public const string RAMP_TAG = "Ramp";

    public float RampForce = 5;

    public override void OnCollisionEnter(Collision collision)
    {
        var other = collision.GameObject;
        if (Ignored(other)) return;
        if (other.CompareTag(ROOF_TAG)) Bonus(null);
        else if (other.CompareTag(RAMP_END_TAG)) car.carSpeed?.TriggerBoost();
        else if (!other.CompareTag(RAMP_TAG)) Contact(collision);
    }

    public void OnCollisionExit(Collision collision)
    {
        if (!collision.GameObject.CompareTag(RAMP_END_TAG)) return;
        Bonus(null);
        car.body?.AddForce(Vector3.UnitY * RampForce, ForceMode.Impulse);
    }

    public override void StopOvertake(Collider other)
    {
        overTake = false;
        if (overTakeBonusTimer >= OVERTAKE_TIME_THRESHOLD) Bonus(other.Transform.Position);
        overTakeBonusTimer = 0;
    }

    private void Bonus(Vector3? other)
    {
        if (!car.crash) PayBonus(other);
    }
}
