using Common.BehaviourTrees;

namespace Gameplay;

/// Attacks whatever is in front: a ship's broadside, a tank's cannon.
public class AttackAheadNode(IFighting fighting) : MobNode(fighting.GetMob())
{
    public override void Update()
    {
        fighting.Attack(null);
        status = Status.SUCCESS;
    }
}
