namespace Gameplay;

/// A short random shake of the camera pivot after the player is hit; on real time, so it runs while paused too.
public class HitShakeEffect : Behaviour
{
    private const float ShakeStrength = 0.07f;

    public float shakeDuration = 0.5f;
    public Quaternion initialRotation = Quaternion.Identity;
    public float startTime = -1f;

    public void StartShake()
    {
        startTime = Time.RealtimeSinceStartup;
        initialRotation = Quaternion.Euler(new Vector3(UnfoldedPitch(Transform.LocalEulerAngles.X), 0f, 0f));
    }

    /// Keeps the pitch out of the range where the view would be upside down.
    public static float UnfoldedPitch(float pitch)
    {
        if (pitch >= 90f && pitch <= 180f) return 89f;
        if (pitch > 180f && pitch <= 270f) return 269f;
        return pitch;
    }

    protected override void Update()
    {
        var now = Time.RealtimeSinceStartup;
        if (startTime <= now - shakeDuration) return;
        var factor = shakeDuration > 0f ? Math.Clamp((now - startTime) / shakeDuration, 0f, 1f) : 1f;
        Transform.LocalRotation = factor is 0f or 1f
            ? initialRotation
            : Quaternion.Slerp(initialRotation, GlobalRandom.Rotation, (1f - factor) * ShakeStrength);
    }
}
