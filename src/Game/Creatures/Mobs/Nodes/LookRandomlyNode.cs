using Common.BehaviourTrees;

namespace Gameplay;

/// Every few seconds the head looks somewhere ahead of the body.
public class LookRandomlyNode : MobNode
{
    private readonly float interval;
    private float nextLook;

    public LookRandomlyNode(Mob mob) : base(mob)
    {
        interval = GlobalRandom.Range(2f, 5f);
        nextLook = Time.Elapsed + GlobalRandom.Range(0f, interval);
    }

    public override void Update()
    {
        status = Status.SUCCESS;
        if (Time.Elapsed < nextLook) return;
        nextLook = Time.Elapsed + interval;
        var head = mob.lookConfig.headTransform;
        var from = head != null ? head.Position : mob.Transform.Position;
        var direction = new Vector3(GlobalRandom.Range(-1f, 1f), GlobalRandom.Range(-0.3f, 0.3f), 1f);
        mob.LookAt(from + Quaternion.Euler(0, mob.Transform.EulerAngles.Y, 0).Rotate(direction));
    }
}
