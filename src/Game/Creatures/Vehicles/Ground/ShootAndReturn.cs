using Common.Pools;
using Tessaly;

namespace Gameplay;

/// A pooled repair kit that flies home to its target, homing in tighter the longer it flies, and mends the
/// target's vehicle when it arrives.
public class ShootAndReturn : ObjectPoolItem
{
    public const float DISTANCE_CHECK_INTERVAL = 0.6f;
    public const float MIN_DISTANCE_TO_TARGET = 1f;

    public Transform? target;
    public float speed = 5f;
    public float currentRot;
    public float distanceToTarget;
    public float lifeTime;

    public override void Init(int id)
    {
        DefaultTarget();
        distanceToTarget = float.MaxValue;
        lifeTime = 0;
        base.Init(id);
    }

    protected override void Update()
    {
        if (target == null) DefaultTarget();
        if (target == null) return;
        var dt = Time.DeltaTime;
        lifeTime -= dt;
        // The distance is measured only now and then, so the kit may fly a little past before it mends.
        if (lifeTime <= 0)
        {
            distanceToTarget = Vector3.Distance(Transform.Position, target.Position);
            lifeTime = DISTANCE_CHECK_INTERVAL;
        }
        if (distanceToTarget < MIN_DISTANCE_TO_TARGET)
        {
            target.Parent?.GameObject.GetComponent<Fixable>()?.Fix(false);
            End();
            // Without a pool to take it back, the kit is put down all the same: it mends once.
            GameObject.SetActive(false);
            return;
        }
        Transform.Position += Transform.Forward * (speed * 2f * dt);
        currentRot += dt;
        var toTarget = target.Position - Transform.Position;
        if (toTarget.LengthSquared() < 1e-8f) return;
        var facing = Quaternion.FromToRotation(Vector3.UnitZ, Vector3.Normalize(toTarget));
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, facing, MathF.Min(1f, speed / 50f * currentRot));
    }

    private void DefaultTarget()
    {
        if (target == null && PlayerGraphic.controlledPlayerInstance is { } avatar) target = avatar.Transform;
    }
}
