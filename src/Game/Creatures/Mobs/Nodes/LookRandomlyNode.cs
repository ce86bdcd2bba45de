/*
 * Picks a new point to look at whenever the node's own interval has run out; updates in between
 * leave the head alone and still report success.
 */
using Common.BehaviourTrees;

namespace Gameplay;

/// Every few seconds the head looks somewhere ahead of the body; mobs made together look out of step.
public class LookRandomlyNode : MobNode
{
    public const float LOOK_RANDOMLY_INTERVAL_FROM = 2f;
    public const float LOOK_RANDOMLY_INTERVAL_TO = 5f;

    public readonly float interval;
    public readonly float timeOffset;
    public float lastLookTime;

    public LookRandomlyNode(Mob mob) : base(mob)
    {
        interval = GlobalRandom.Range(LOOK_RANDOMLY_INTERVAL_FROM, LOOK_RANDOMLY_INTERVAL_TO);
        timeOffset = GlobalRandom.Range(0f, interval);
        // The offset delays the first look: made at 10 with interval 4 and offset 3, the node
        // looks after 17, then every 4.
        lastLookTime = Time.Elapsed + timeOffset;
    }

    public override void Update()
    {
        status = Status.SUCCESS;
        if (Time.Elapsed <= lastLookTime + interval) return;
        lastLookTime = Time.Elapsed;
        var head = mob.lookConfig.headTransform;
        var from = head != null ? head.Position : mob.Transform.Position;
        // With Z fixed at 1, the sideways part turns the look 45 degrees at most from the body's
        // heading.
        var direction = new Vector3(GlobalRandom.Range(-1f, 1f), GlobalRandom.Range(-0.3f, 0.3f), 1f);
        mob.LookAt(from + Quaternion.Euler(0, mob.Transform.EulerAngles.Y, 0).Rotate(direction));
    }
}
