/*
 * Awake picks the body and records the state that Restore later writes back, while React sets the
 * body's flags and pushes it. The saved pose is this object's own; the saved flags are the body's,
 * which may sit on another object.
 */
using Platform.Physics;

namespace Common.Behaviours.Reactors;

/// Pushes a body away from a point; restoring puts the object back where it stood when created.
public class AddForceReactor : AbstractRestorableReactor
{
    public Transform? pushOrigin;
    public float forcePower = 100f;
    public ForceMode forceMode = ForceMode.Impulse;
    public Rigidbody? applyForceTo;
    public bool useGravity;
    public bool isKinematic;

    private Rigidbody? body;
    private Vector3 basePosition;
    private Quaternion baseRotation;
    private Vector3 baseScale;
    private bool baseUseGravity;
    private bool baseIsKinematic;

    protected override void Awake()
    {
        body = applyForceTo != null ? applyForceTo : GetComponent<Rigidbody>();
        basePosition = Transform.Position;
        baseRotation = Transform.Rotation;
        baseScale = Transform.LocalScale;
        if (body == null) return;
        baseUseGravity = body.UseGravity;
        baseIsKinematic = body.IsKinematic;
    }

    public override void React()
    {
        if (body == null || pushOrigin == null) return;
        // The flags go in before the force, because a body that is still kinematic does not
        // respond to forces.
        body.UseGravity = useGravity;
        body.IsKinematic = isKinematic;
        // Only the direction counts, not the distance: a body at (3, 0, 0) with the origin at (1,
        // 0, 0) gets (100, 0, 0) at the default power.
        var direction = Vector3.Normalize(body.Position - pushOrigin.Position);
        body.AddForce(direction * forcePower, forceMode);
    }

    // The body's velocity is left as it is.
    public override void Restore()
    {
        if (body != null)
        {
            body.UseGravity = baseUseGravity;
            body.IsKinematic = baseIsKinematic;
        }
        Transform.SetPositionAndRotation(basePosition, baseRotation);
        Transform.LocalScale = baseScale;
    }
}
