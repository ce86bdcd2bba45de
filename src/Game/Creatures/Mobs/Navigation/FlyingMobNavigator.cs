/*
 * Steers a flier by splitting its velocity between two steps of the inherited update.
 * UpdateMovement writes the horizontal part first, then UpdateJump either lifts the creature or,
 * near the target, damps what was just written. Arrival and time-out are judged by the base class.
 */
using Common.Utils;
using Tessaly;

namespace Gameplay;

/// Flies at altitude toward a point on the ground and glides down near it.
public class FlyingMobNavigator : MobNavigator
{
    public const float SMOOTHED_ACCELERATION = 0.5f;
    public new const float ROTATION_SPEED = 120f;
    public const float FALLING_START_DISTANCE = 10f;

    public float maxFlyingSpeed = 10f;
    public float waterHeight;
    public bool isDestinationSet;

    public override MobsManager.MobType kind => MobsManager.MobType.FLYING;

    protected override void Start()
    {
        waterHeight = Engine.TerrainGenerator?.waterHeight ?? 0;
        // A destination given before Start is kept.
        if (!isDestinationSet) destination = Transform.Position;
    }

    public override void SetDestination(Vector3 pos)
    {
        // Only ground is needed here; unlike the base walk, a point under water is not refused.
        if (!DropOnGround(pos, out var ground)) return;
        destination = ground;
        if (HorizontalDistance(Transform.Position, destination) >= MIN_OFFSET_TO_APPLY_DESTINATION) StartMovement();
        isDestinationSet = true;
    }

    public override void UpdateMovement()
    {
        var direction = Flat(destination - groundPoint);
        if (body is { } rigidbody && !obstacleAhead)
            rigidbody.Velocity = new Vector3(direction.X * speed, rigidbody.Velocity.Y, direction.Z * speed);
        TurnToward(direction, ROTATION_SPEED * Time.FixedDeltaTime);
    }

    /// Near the target it slows and lets gravity take it down; elsewhere it climbs off the ground, walls and water.
    public override void UpdateJump()
    {
        if (body is not { } rigidbody) return;
        var distance = HorizontalDistance(groundPoint, destination);
        var v = rigidbody.Velocity;
        if (distance < FALLING_START_DISTANCE)
        {
            // At 5 units away the cubic ease is 0.125, so 87.5% of the horizontal speed is left;
            // at the target none is.
            var ease = Easing.Ease(EaseType.InCubic, 0, 1, 1 - distance / FALLING_START_DISTANCE);
            v.X *= 1 - ease;
            v.Z *= 1 - ease;
        }
        else
        {
            var lift = grounded || obstacleAhead || Transform.Position.Y < waterHeight + 3 ? maxFlyingSpeed : 0f;
            // With a lift of 10 and starting from rest, the climb goes 5, 7.5, 8.75 and nears 10;
            // without lift the vertical speed halves on each call.
            v.Y = (v.Y + lift) * SMOOTHED_ACCELERATION;
        }
        rigidbody.Velocity = v;
    }
}
