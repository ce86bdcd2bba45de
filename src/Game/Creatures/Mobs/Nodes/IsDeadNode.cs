/*
 * Asks the given health on every tick and keeps no state of death itself.
 */
using Common.BehaviourTrees;

namespace Gameplay;

public class IsDeadNode(Mob mob, Health health) : MobNode(mob)
{
    public readonly Health health = health;

    public override void Update() => status = health.IsDead() ? Status.SUCCESS : Status.FAILURE;
}
