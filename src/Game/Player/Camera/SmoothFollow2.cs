using Platform.Mathematics;

namespace Tessaly;

/// Follows a target from behind (or in front of) it and above it, easing position and turn each fixed step.
public class SmoothFollow2 : Behaviour
{
    public Transform? target;
    public float distance = 3f;
    public float height = 3f;
    public float damping = 5f;
    public bool smoothRotation = true;
    public bool followBehind = true;
    public float rotationDamping = 10f;

    protected override void FixedUpdate()
    {
        target ??= Transform;
        var dt = Time.FixedDeltaTime;
        var wanted = target.TransformPoint(new Vector3(0, height, followBehind ? -distance : distance));
        Transform.Position = Vector3.Lerp(Transform.Position, wanted, Math.Clamp(dt * damping, 0f, 1f));
        var toTarget = target.Position - Transform.Position;
        if (toTarget == Vector3.Zero) return;
        var look = QuaternionExtensions.LookRotation(toTarget, target.Up);
        Transform.Rotation = smoothRotation ? Quaternion.Slerp(Transform.Rotation, look, Math.Clamp(dt * rotationDamping, 0f, 1f)) : look;
    }
}
