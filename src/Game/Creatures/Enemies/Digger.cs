using Common.BehaviourTrees;
using Platform.Rendering;

namespace Gameplay;

/// Blasts through the walls in its way and the ground round it after each strike; a suicidal one dies of a blast that hit.
public class Digger : EnemyMob
{
    public const float DIG_COOLDOWN = 2f;

    public GameObject? explosion;
    public bool explodeObstacles = true;
    public bool isSuicidal;

    public override float afterAttackCooldown => 3f;

    public override float attackRange => 2f;

    protected override void Update()
    {
        base.Update();
        UpdateWalkingEffect();
    }

    private ParticleEmitter? Blast => explosion?.GetComponentInChildren<ParticleEmitter>(true);

    public override Node ConstructAttackPlayer()
    {
        var attack = new SequenceNode(cooldownNode!, new AttackEnemiesInAttackRangeNode(this, GetTargets), new ExplodeNode(this, Blast));
        if (isSuicidal) attack.Add(new DieNode(this));
        return attack;
    }

    protected override Node? ConstructExtraBranch() => explodeObstacles ? ConstructDig() : null;

    public Node ConstructDig() => new SequenceNode(new IsObstacleAheadNode(this, DIG_COOLDOWN), new ExplodeNode(this, Blast));
}
