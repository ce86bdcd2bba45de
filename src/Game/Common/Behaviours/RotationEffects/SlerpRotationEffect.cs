namespace Common.Behaviours.RotationEffects;

/// Turns toward a target rotation over a fixed time along the shortest arc.
public class SlerpRotationEffect : TimedTurnEffect
{
    public float slerpDuration = 0.2f;

    protected override float duration => slerpDuration;

    public void StartSlerpFromLastTargetTo(Quaternion rotation) => StartFromLastTargetTo(rotation);

    protected override Quaternion Blend(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, t);
}
