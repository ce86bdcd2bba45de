namespace Common.Behaviours.RotationEffects;

/// A fixed roll about the view axis, switched on and off as a whole.
public class ConstRotationModifier : RotationEffect
{
    public float constAngle = 30f;
    public Quaternion currentRotation = Quaternion.Identity;

    public override OverrideMode mode => OverrideMode.ABSOLUTE;

    public override Quaternion GetCurrentRotation() => currentRotation;

    public void Enable()
    {
        currentRotation = Quaternion.AngleAxis(constAngle, Vector3.UnitZ);
        intensity = 1f;
    }

    // Zero intensity, so the absolute mode leaves the stack alone.
    public void Disable()
    {
        currentRotation = Quaternion.Identity;
        intensity = 0f;
    }
}
