namespace Gameplay;

/// Quick and short-ranged; its navigator climbs walls.
public class Spider : EnemyMob
{
    public override float afterAttackCooldown => 1.5f;

    public override float attackRange => 2f;

    protected override void Update()
    {
        base.Update();
        UpdateWalkingEffect();
    }
}
