using Common.BehaviourTrees;

namespace Gameplay;

/// Sends the creature a random length in a random direction of space; the navigator drops it onto the ground.
public class SetDestinationRandomNode(Mob mob, float minDestinationDistance, float maxDestinationDistance) : MobNode(mob)
{
    public readonly float minDestinationDistance = minDestinationDistance;
    public readonly float maxDestinationDistance = maxDestinationDistance;

    public override void Update()
    {
        mob.navigator?.SetDestination(mob.Transform.Position + RandomOffset(minDestinationDistance, maxDestinationDistance));
        status = Status.SUCCESS;
    }

    /// A length drawn between the bounds along a random direction of space.
    public static Vector3 RandomOffset(float min, float max)
    {
        var length = GlobalRandom.Range(min, max);
        var direction = GlobalRandom.InsideUnitSphere;
        direction = direction.LengthSquared() > 0 ? Vector3.Normalize(direction) : Vector3.UnitZ;
        return direction * length;
    }
}
