using Common.BehaviourTrees;

namespace Gameplay;

/// Sends the companion to the marker of what it found: fails on the update that sends it, so the waiting goes on,
/// and succeeds from then on while the trip is wanted.
public class SetResourceDestinationNode(Mob mob) : MobNode(mob)
{
    public readonly Vector3 checkPosition = ResourcePosition(mob);
    public Vector3? lastSetPosition;

    /// The companion's marker, or where the creature stands when it has none.
    public static Vector3 ResourcePosition(Mob mob)
    {
        ArgumentNullException.ThrowIfNull(mob);
        return mob.GetComponentInChildren<PettableFriend>()?.spawnedSign is { } sign && sign ? sign.Transform.Position : mob.Transform.Position;
    }

    public override void Update()
    {
        if (mob.GetComponentInChildren<PettableFriend>() is not { shouldGoToResource: true })
        {
            status = Status.FAILURE;
            return;
        }
        if (lastSetPosition == checkPosition)
        {
            status = Status.SUCCESS;
            return;
        }
        mob.navigator?.SetDestination(checkPosition);
        lastSetPosition = checkPosition;
        status = Status.FAILURE;
    }
}
