using Common.BehaviourTrees;

namespace Gameplay;

/// Whether the companion has reached its marker on the ground plane, looked at once every two seconds; on arrival
/// the trip is over and it faces what it found.
public class IsResourceCloseNode(Mob mob) : MobNode(mob)
{
    public const float CLOSE_DISTANCE = 2.5f;
    public const float CHECK_INTERVAL = 2f;

    public readonly Vector3 resourcePosition = SetResourceDestinationNode.ResourcePosition(mob);
    public float nextCheckTime;

    public override void Update()
    {
        if (Time.Elapsed < nextCheckTime) return;
        nextCheckTime = Time.Elapsed + CHECK_INTERVAL;
        var toMob = mob.Transform.Position - resourcePosition;
        toMob.Y = 0;
        if (toMob.Length() >= CLOSE_DISTANCE)
        {
            status = Status.FAILURE;
            return;
        }
        status = Status.SUCCESS;
        if (mob.GetComponentInChildren<PettableFriend>() is { } friend) friend.shouldGoToResource = false;
        if (toMob.LengthSquared() > 0) mob.Transform.Rotation = Quaternion.LookRotation(Vector3.Normalize(-toMob));
    }
}
