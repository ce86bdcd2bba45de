/*
 * One leaf of a behaviour tree: each update asks for the targets afresh, and the status tells the
 * parent whether an attack was ordered.
 */
using Common.BehaviourTrees;

namespace Gameplay;

/// Attacks the nearest weighted target in range; fails when there is none.
public class AttackEnemiesInAttackRangeNode(IFighting fighting, Func<List<GameObject>?> getTargets, Func<GameObject, float>? distanceMultiplier = null) : MobNode(fighting.GetMob())
{
    /// <summary>
    /// Without a weighting from the caller, the shared one of WeightedTarget applies.
    /// </summary>
    private readonly Func<GameObject, float> distanceMultiplier = distanceMultiplier ?? WeightedTarget.GetDistanceMultiplier;

    public override void Update()
    {
        if (WeightedTarget.Nearest(mob, getTargets(), distanceMultiplier) is not { } target)
        {
            status = Status.FAILURE;
            return;
        }
        fighting.Attack(target.Transform);
        status = Status.SUCCESS;
    }
}
