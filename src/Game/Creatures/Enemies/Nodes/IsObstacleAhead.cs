using Common.BehaviourTrees;
using Platform.Physics;

namespace Gameplay;

/// Whether the way ahead is blocked: the front sensor, else a ray along the creature's heading.
public class IsObstacleAhead(Mob mob, float range) : MobNode(mob)
{
    public readonly float range = range;

    public override void Update()
    {
        var blocked = mob.forwardObstacleIndicator is { active: true }
            || Physics.Raycast(mob.Transform.Position, mob.Transform.Forward, range, CreatureRays.Mask, QueryTriggerInteraction.Ignore);
        status = blocked ? Status.SUCCESS : Status.FAILURE;
    }
}
