/*
 * Calls the mob's Die on every tick and succeeds at once.
 */
using Common.BehaviourTrees;

namespace Gameplay;

public class DieNode(Mob mob) : MobNode(mob)
{
    public override void Update()
    {
        mob.Die();
        status = Status.SUCCESS;
    }
}
