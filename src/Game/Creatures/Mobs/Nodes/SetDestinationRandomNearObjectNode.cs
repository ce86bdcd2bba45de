using Common.BehaviourTrees;

namespace Gameplay;

/// Sends the creature a random length in a random direction of space from a fixed point.
public class SetDestinationRandomNearObjectNode(Mob mob, Vector3 target, float minDestinationDistance, float maxDestinationDistance) : MobNode(mob)
{
    public readonly float minDestinationDistance = minDestinationDistance;
    public readonly float maxDestinationDistance = maxDestinationDistance;
    public readonly Vector3 target = target;

    public override void Update()
    {
        mob.navigator?.SetDestination(target + SetDestinationRandomNode.RandomOffset(minDestinationDistance, maxDestinationDistance));
        status = Status.SUCCESS;
    }
}
