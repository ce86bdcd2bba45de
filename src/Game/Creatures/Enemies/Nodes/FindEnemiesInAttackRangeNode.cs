using Common.BehaviourTrees;

namespace Gameplay;

/// Looks among what surrounds the creature for what it counts as an enemy, at most twice a second once it found one.
public class FindEnemiesInAttackRangeNode(Mob mob, Func<GameObject, bool> enemyCondition, Func<GameObject[]> getSurroundingObjects) : MobNode(mob)
{
    public const float CHECK_INTERVAL = 0.5f;

    public float nextCheckTime;

    public Transform[] enemies { get; set; } = [];

    public override void Update()
    {
        if (Time.Elapsed <= nextCheckTime) return;
        enemies = [.. getSurroundingObjects().Where(o => o && enemyCondition(o)).Select(o => o.Transform)];
        if (enemies.Length == 0)
        {
            status = Status.FAILURE;
            return;
        }
        status = Status.SUCCESS;
        nextCheckTime = Time.Elapsed + CHECK_INTERVAL;
    }
}
