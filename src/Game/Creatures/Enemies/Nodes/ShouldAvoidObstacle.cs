using Common.BehaviourTrees;

namespace Gameplay;

/// Once something is seen ahead, keeps avoiding until the way to the player is clear, whatever is ahead meanwhile.
public class ShouldAvoidObstacle(Mob mob, float range) : MobNode(mob)
{
    private readonly IsObstacleAhead isObstacleAheadNode = new(mob, range);
    private readonly CanGoToPlayer canGoToPlayerNode = new(mob, range);

    public bool isAvoidanceOn { get; private set; }

    public override void Update()
    {
        if (!isAvoidanceOn)
        {
            isObstacleAheadNode.Update();
            status = isObstacleAheadNode.status;
            isAvoidanceOn = status == Status.SUCCESS;
            return;
        }
        canGoToPlayerNode.Update();
        if (canGoToPlayerNode.status == Status.SUCCESS)
        {
            isAvoidanceOn = false;
            status = Status.FAILURE;
        }
        else
        {
            status = Status.SUCCESS;
        }
    }
}
