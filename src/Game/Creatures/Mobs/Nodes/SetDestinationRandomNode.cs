using Common.BehaviourTrees;

namespace Gameplay;

/// Sends the creature a random length in a random direction of space; the navigator drops it onto the ground.
public class SetDestinationRandomNode(Mob mob, float minDestinationDistance, float maxDestinationDistance) : MobNode(mob)
{
    public readonly float minDestinationDistance = minDestinationDistance;
    public readonly float maxDestinationDistance = maxDestinationDistance;

    public override void Update()
    {
        var length = GlobalRandom.Range(minDestinationDistance, maxDestinationDistance);
        var direction = GlobalRandom.InsideUnitSphere;
        direction = direction.LengthSquared() > 0 ? Vector3.Normalize(direction) : Vector3.UnitZ;
        mob.navigator?.SetDestination(mob.Transform.Position + direction * length);
        status = Status.SUCCESS;
    }
}
