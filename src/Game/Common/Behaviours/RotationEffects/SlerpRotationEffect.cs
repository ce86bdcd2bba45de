namespace Common.Behaviours.RotationEffects;

/// Turns toward a target rotation over a fixed time along the shortest arc.
public class SlerpRotationEffect : RotationEffect
{
    public float slerpDuration = 0.2f;
    public Quaternion fromRotation = Quaternion.Identity;
    public Quaternion toRotation = Quaternion.Identity;
    public Quaternion lastRotation = Quaternion.Identity;
    public float startTime;

    public override OverrideMode mode => OverrideMode.ABSOLUTE;

    public void StartSlerpFromLastTargetTo(Quaternion rotation)
    {
        fromRotation = lastRotation;
        startTime = currentTime;
        toRotation = rotation;
    }

    public bool HasEnded() => Progress(startTime, slerpDuration) >= 1f;

    public override Quaternion GetCurrentRotation()
    {
        var f = Progress(startTime, slerpDuration);
        if (f == 0f) return fromRotation;
        if (f == 1f) return toRotation;
        lastRotation = Quaternion.Slerp(fromRotation, toRotation, f);
        return lastRotation;
    }
}
