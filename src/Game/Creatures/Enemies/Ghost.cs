using Common.BehaviourTrees;

namespace Gameplay;

/// Flies straight at its target and strikes only while someone can see it.
public class Ghost : EnemyMob
{
    public override float afterAttackCooldown => 1.5f;

    public override float attackRange => 2.3f;

    protected override void Update()
    {
        base.Update();
        UpdateWalkingEffect();
    }

    public override Node ConstructAttackPlayer() => new SequenceNode(cooldownNode!, new IsMobVisibleNode(this), new AttackEnemiesInAttackRangeNode(this, GetTargets));

    public override Node ConstructRunToEnemy() => new LoopNode(new SetDestinationNearTargetEnemy(this, GetTargets, 1), new GoToDestinationNode(this, runSpeed, true));
}
