/*
 * Picks one point away from the camera on the first tick, then reports running until the time-out.
 * The target is not renewed, so the creature may arrive and stand before the node ends.
 */
using Common.BehaviourTrees;

namespace Gameplay;

/// Runs far from the player once, then keeps running for the whole time-out.
public class FearRunAwayPlayerLoopNode(Mob mob, float distanceFromPlayer, float timeout, float runSpeed) : MobNode(mob)
{
    public readonly float distanceFromPlayer = distanceFromPlayer;
    public readonly float timeout = timeout;
    public readonly float runSpeed = runSpeed;
    public float endTime;
    public bool isStarted;

    public override void Update()
    {
        if (!isStarted)
        {
            isStarted = true;
            endTime = Time.Elapsed + timeout;
            if (Mob.MainCamera()?.Transform is { } camera)
            {
                var n = FearAim.FromPlayer(camera.Position, mob.Transform.Position);
                // Height is dropped after normalizing: a direction of (0.6, -0.8, 0) with distance
                // 20 gives a point 12 away.
                mob.navigator?.SetDestination(camera.Position + new Vector3(n.X, 0, n.Z) * distanceFromPlayer);
            }
            if (mob.navigator != null) mob.navigator.speed = runSpeed;
        }
        status = Time.Elapsed < endTime ? Status.RUNNING : Status.SUCCESS;
    }
}
