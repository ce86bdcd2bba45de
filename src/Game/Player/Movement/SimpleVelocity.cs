/*
 * Carries one velocity from call to call of GetOutput, which adds acceleration times the input,
 * clamps the sum to plus or minus maxVelocity, and applies the drag once the input counts as
 * released.
 */
namespace Tessaly;

/// Smooths one input axis: speeds up while pushed, glides and decays by the drag once let go.
public class SimpleVelocity
{
    public float currentVelocity;
    public float acceleration = 0.01f;
    public float maxVelocity = 1f;
    public float drag = 0.6f;
    public bool noForce;

    public SimpleVelocity()
    {
    }

    public SimpleVelocity(float acceleration, float maxVelocity, float drag)
    {
        this.acceleration = acceleration;
        this.maxVelocity = maxVelocity;
        this.drag = drag;
    }

    public float GetOutput(float value)
    {
        currentVelocity = Math.Clamp(currentVelocity + acceleration * value, -maxVelocity, maxVelocity);
        // Anything from -0.5 to 0.5 rounds to zero and counts as let go.
        if (MathF.Round(value, MidpointRounding.ToEven) != 0)
        {
            noForce = false;
            return currentVelocity;
        }
        noForce = true;
        // The drag works per call, not per second: at 0.6, a velocity of 1 falls to 0.4, then
        // 0.16.
        currentVelocity -= currentVelocity * drag;
        return currentVelocity;
    }

    public void Reset() => currentVelocity = 0;
}
