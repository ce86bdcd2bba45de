/*
 * Keeps a creature near the camera, on the side where it already is, for a fixed time. The first
 * tick starts the clock, aims and sets the speed; later ticks aim again once the interval has
 * passed. Nothing here clears isStarted, so ticks after the time-out just succeed.
 */
using Common.BehaviourTrees;

namespace Gameplay;

/// Trails the player at a short distance on its own side, re-aiming now and then until the time-out.
public class FearFallowPlayerLoopNode(Mob mob, float distanceFromPlayer, float timeout, float runSpeed, float interval) : MobNode(mob)
{
    public readonly float distanceFromPlayer = distanceFromPlayer;
    public readonly float timeout = timeout;
    public readonly float runSpeed = runSpeed;
    public readonly float interval = interval;
    public float endTime;
    public float nextUpdate;
    public bool isStarted;

    public override void Update()
    {
        if (!isStarted)
        {
            isStarted = true;
            endTime = Time.Elapsed + timeout;
            Aim();
            if (mob.navigator != null) mob.navigator.speed = runSpeed;
        }
        else if (Time.Elapsed < endTime && Time.Elapsed > nextUpdate)
        {
            Aim();
        }
        status = Time.Elapsed < endTime ? Status.RUNNING : Status.SUCCESS;
    }

    private void Aim()
    {
        nextUpdate = Time.Elapsed + interval;
        if (Mob.MainCamera()?.Transform is not { } camera) return;
        // With the camera at the origin, the creature at x 8 and a distance of 3, the target is x
        // 3.
        mob.navigator?.SetDestination(camera.Position + FearAim.FromPlayer(camera.Position, mob.Transform.Position) * distanceFromPlayer);
    }
}
