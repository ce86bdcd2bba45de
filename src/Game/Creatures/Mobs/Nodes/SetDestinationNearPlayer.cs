using Common.BehaviourTrees;

namespace Gameplay;

/// Sends the creature to the point that far from the player on the line toward the creature.
public class SetDestinationNearPlayer(Mob mob, float distanceFromPlayer) : MobNode(mob)
{
    public readonly float distanceFromPlayer = distanceFromPlayer;
    private Transform? mainCamera;

    public override void Update()
    {
        status = Status.SUCCESS;
        mainCamera ??= Mob.MainCamera()?.Transform;
        if (mainCamera == null) return;
        var player = mainCamera.Position;
        var toMob = mob.Transform.Position - player;
        var direction = toMob.LengthSquared() > 0 ? Vector3.Normalize(toMob) : Vector3.Zero;
        mob.navigator?.SetDestination(player + direction * distanceFromPlayer);
    }
}
