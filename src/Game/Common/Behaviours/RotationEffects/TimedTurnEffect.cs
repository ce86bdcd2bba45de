namespace Common.Behaviours.RotationEffects;

/// A turn toward a target rotation over a fixed time; the blend between the two is the kind's own.
public abstract class TimedTurnEffect : RotationEffect
{
    public Quaternion fromRotation = Quaternion.Identity;
    public Quaternion toRotation = Quaternion.Identity;
    public Quaternion lastRotation = Quaternion.Identity;
    public float startTime;

    public override OverrideMode mode => OverrideMode.ABSOLUTE;

    protected abstract float duration { get; }

    protected abstract Quaternion Blend(Quaternion from, Quaternion to, float t);

    public bool HasEnded() => Progress(startTime, duration) >= 1f;

    public override Quaternion GetCurrentRotation()
    {
        var f = Progress(startTime, duration);
        if (f == 0f) return fromRotation;
        if (f == 1f) return toRotation;
        // Only an intermediate rotation is remembered, so a new turn started after the end begins there.
        lastRotation = Blend(fromRotation, toRotation, f);
        return lastRotation;
    }

    protected void StartFromLastTargetTo(Quaternion rotation)
    {
        fromRotation = lastRotation;
        startTime = currentTime;
        toRotation = rotation;
    }
}
