namespace Common.Behaviours.RotationEffects;

/// Turns toward a target rotation over a fixed time with a normalised linear blend.
public class LerpRotationEffect : TimedTurnEffect
{
    public float lerpDuration = 0.2f;

    protected override float duration => lerpDuration;

    public void StartLerpFromLastTargetTo(Quaternion rotation) => StartFromLastTargetTo(rotation);

    protected override Quaternion Blend(Quaternion from, Quaternion to, float t) => Lerp(from, to, t);
}
