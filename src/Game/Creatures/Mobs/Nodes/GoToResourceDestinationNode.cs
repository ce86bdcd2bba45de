using Common.BehaviourTrees;

namespace Gameplay;

/// Sets the pace of the trip to a found resource.
public class GoToResourceDestinationNode(Mob mob, float speed = 1f) : MobNode(mob)
{
    public readonly float speed = speed;

    public override void Update()
    {
        if (mob.navigator != null) mob.navigator.speed = speed;
        status = Status.SUCCESS;
    }
}
