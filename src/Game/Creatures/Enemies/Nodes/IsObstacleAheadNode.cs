/*
 * Succeeds for one tick when the front sensor is active, then fails without looking until
 * checkInterval has passed; an inactive sensor leaves the timer alone, so the next tick looks
 * again.
 */
using Common.BehaviourTrees;

namespace Gameplay;

/// Whether the front sensor touches something, asked at most once per interval.
public class IsObstacleAheadNode(Mob mob, float checkInterval) : MobNode(mob)
{
    public readonly float checkInterval = checkInterval;
    public float nextCheckTime;
    private TriggerIndicator? forwardObstacleIndicator;

    public override void Update()
    {
        status = Status.FAILURE;
        if (Time.Elapsed <= nextCheckTime) return;
        forwardObstacleIndicator ??= mob.forwardObstacleIndicator;
        if (forwardObstacleIndicator is not { active: true }) return;
        status = Status.SUCCESS;
        nextCheckTime = Time.Elapsed + checkInterval;
    }
}
