namespace Common.Behaviours.RotationEffects;

/// Turns toward a target rotation over a fixed time with a normalised linear blend.
public class LerpRotationEffect : RotationEffect
{
    public float lerpDuration = 0.2f;
    public Quaternion fromRotation = Quaternion.Identity;
    public Quaternion toRotation = Quaternion.Identity;
    public Quaternion lastRotation = Quaternion.Identity;
    public float startTime;

    public override OverrideMode mode => OverrideMode.ABSOLUTE;

    public void StartLerpFromLastTargetTo(Quaternion rotation)
    {
        fromRotation = lastRotation;
        startTime = currentTime;
        toRotation = rotation;
    }

    public bool HasEnded() => Progress(startTime, lerpDuration) >= 1f;

    public override Quaternion GetCurrentRotation()
    {
        var f = Progress(startTime, lerpDuration);
        if (f == 0f) return fromRotation;
        if (f == 1f) return toRotation;
        // Only an intermediate rotation is remembered, so a new turn started after the end begins there.
        lastRotation = Lerp(fromRotation, toRotation, f);
        return lastRotation;
    }
}
