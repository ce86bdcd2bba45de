/*
 * Init copies the old object's mesh and material, pushes the copy one unit above its position and
 * schedules its removal; FixedUpdate then holds its speed at force, which is also the push's
 * strength.
 */
using Platform.Physics;
using Platform.Rendering;

namespace Tessaly;

/// A plain falling copy of a destroyed object, removed after its time.
public class MirralTreeFallSingle : Fall
{
    public MeshFilter? filter;
    public MeshRenderer? renderer;
    public Rigidbody? rig;
    public float force = 5f;
    public float distroyTime = 1f;

    public override void Init(GameObject toDestroy, Vector3 direction)
    {
        FallMotion.ShowMeshOf(toDestroy, filter, renderer);
        FallMotion.Push(rig, direction, force, Transform.Position + Vector3.UnitY);
        Destroy(GameObject, distroyTime);
    }

    protected override void FixedUpdate() => FallMotion.KeepSpeed(rig, force);
}
