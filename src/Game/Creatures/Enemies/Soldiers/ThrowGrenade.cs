using Common.BehaviourTrees;

namespace Gameplay;

/// Has the soldier throw a grenade.
public class ThrowGrenade(ShootingEnemy soldier) : MobNode(soldier)
{
    public override void Update()
    {
        soldier.ThrowGrenade();
        status = Status.SUCCESS;
    }
}
