namespace Common.Behaviours.RotationEffects;

/// One rotation that a camera's effect stack folds with the others.
public abstract class RotationEffect
{
    public enum OverrideMode
    {
        ABSOLUTE = 0,
        RELATIVE = 1,
    }

    public bool timeScaleIndependent;
    public float intensity = 1f;

    public float currentTime => timeScaleIndependent ? Time.RealtimeSinceStartup : Time.Elapsed;

    public abstract OverrideMode mode { get; }

    public abstract Quaternion GetCurrentRotation();

    /// Normalised linear blend with the blend factor kept within 0..1.
    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Math.Clamp(t, 0f, 1f));

    /// Progress of a timed effect: 1 at once for a zero duration.
    protected float Progress(float startTime, float duration) =>
        duration == 0f ? 1f : Math.Clamp((currentTime - startTime) / duration, 0f, 1f);
}
