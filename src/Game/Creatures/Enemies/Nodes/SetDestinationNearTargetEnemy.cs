using Common.BehaviourTrees;

namespace Gameplay;

/// Sends the creature a distance short of its nearest weighted target, or of the player when it sees none.
public class SetDestinationNearTargetEnemy(EnemyMob enemy, Func<List<GameObject>?> getTargets, float distance) : MobNode(enemy)
{
    public readonly float distance = distance;

    public override void Update()
    {
        status = Status.SUCCESS;
        var target = WeightedTarget.Nearest(mob, getTargets(), WeightedTarget.GetDistanceMultiplier)?.Transform
            ?? (PlayerGraphic.controlledPlayerInstance is { } player && player ? player.Transform : null);
        if (target == null) return;
        var away = mob.Transform.Position - target.Position;
        var d = away.LengthSquared() > 0 ? Vector3.Normalize(away) : Vector3.Zero;
        mob.navigator?.SetDestination(target.Position + d * distance);
    }
}
