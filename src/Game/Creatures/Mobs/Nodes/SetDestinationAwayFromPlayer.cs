using Common.BehaviourTrees;

namespace Gameplay;

/// Sends the creature a distance further away from the player, with a little jitter.
public class SetDestinationAwayFromPlayer(Mob mob, float goDistance) : MobNode(mob)
{
    public const float RANDOMIZATION_RADIUS = 2f;

    public readonly float goDistance = goDistance;
    private Transform? mainCamera;

    public override void Update()
    {
        status = Status.SUCCESS;
        mainCamera ??= Mob.MainCamera()?.Transform;
        if (mainCamera == null) return;
        var away = mob.groundPosition - mainCamera.Position;
        away.Y = 0;
        away = away.LengthSquared() > 0 ? Vector3.Normalize(away) : Vector3.Zero;
        // Measured from the creature, so it runs on instead of back toward the player.
        mob.navigator?.SetDestination(mob.Transform.Position + away * goDistance + GlobalRandom.InsideUnitSphere * RANDOMIZATION_RADIUS);
    }
}
