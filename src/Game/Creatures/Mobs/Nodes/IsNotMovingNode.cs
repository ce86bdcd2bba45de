/*
 * Succeeds when the navigator is idle, and also without one.
 */
using Common.BehaviourTrees;

namespace Gameplay;

public class IsNotMovingNode(Mob mob) : MobNode(mob)
{
    public override void Update() => status = mob.navigator is { moving: true } ? Status.FAILURE : Status.SUCCESS;
}
