/*
 * Steers by two rays, ahead to the left and ahead to the right, and each update moves the
 * navigator's destination one range along the turned heading.
 */
using Common.BehaviourTrees;
using Platform.Physics;

namespace Gameplay;

/// Turns away from the nearer side: up to 60° a second when something touches, none with room to spare.
public class AvoidObstacle(Mob mob, float range) : MobNode(mob)
{
    private const float TurnRate = 60f;
    private const float Spread = 0.6f;

    public readonly float range = range;

    public override void Update()
    {
        status = Status.SUCCESS;
        var t = mob.Transform;
        var origin = mob.groundPosition + new Vector3(0, 0.5f, 0);
        var left = DoRaycast(origin, t.Forward - Spread * t.Right);
        var right = DoRaycast(origin, t.Forward + Spread * t.Right);
        // Equal distances fall to the left case, so a wall met squarely still turns the mob.
        var (rate, nearer) = left > right ? (-TurnRate, right) : (TurnRate, left);
        // With range 6, a hit at 1 leaves 1 - 1/4, so 45° a second; from 4 on, nothing.
        var turn = rate * (1 - Math.Clamp(nearer / (range - 2), 0f, 1f));
        var ahead = Quaternion.AngleAxis(turn * Time.DeltaTime, Vector3.UnitY).Rotate(t.Forward * range);
        mob.navigator?.SetDestination(t.Position + ahead);
    }

    public float DoRaycast(Vector3 origin, Vector3 direction) =>
        Physics.Raycast(origin, Vector3.Normalize(direction), out var hit, range, CreatureRays.Mask, QueryTriggerInteraction.Ignore) ? hit.Distance : range;
}
