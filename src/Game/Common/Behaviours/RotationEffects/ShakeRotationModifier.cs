/*
 * Produces a relative rotation offset whose strength depends on the time since StartShake. Each
 * read during the shake draws a new random rotation, so two reads in one frame differ.
 */
namespace Common.Behaviours.RotationEffects;

/// A random jitter that fades linearly to nothing over its duration.
public class ShakeRotationModifier : RotationEffect
{
    public float shakeDuration = 0.5f;
    public float startTime;

    public override OverrideMode mode => OverrideMode.RELATIVE;

    public void StartShake() => startTime = currentTime;

    public override Quaternion GetCurrentRotation()
    {
        var f = Progress(startTime, shakeDuration);
        // Both ends return identity, so the object rests unshaken once the duration has passed.
        if (f == 0f || f == 1f) return Quaternion.Identity;
        // At progress 0.25 the slerp goes 75% of the way from identity to the random rotation.
        return Quaternion.Slerp(Quaternion.Identity, RandomRotation(), 1f - f);
    }

    // Uniform over all rotations (Shoemake's method).
    private static Quaternion RandomRotation()
    {
        var u1 = GlobalRandom.Value;
        var u2 = GlobalRandom.Value * 2f * MathF.PI;
        var u3 = GlobalRandom.Value * 2f * MathF.PI;
        var a = MathF.Sqrt(1f - u1);
        var b = MathF.Sqrt(u1);
        return new Quaternion(a * MathF.Sin(u2), a * MathF.Cos(u2), b * MathF.Sin(u3), b * MathF.Cos(u3));
    }
}
