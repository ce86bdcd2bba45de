/*
 * Moves a creature in a straight line by writing its rigidbody's velocity; there is no path
 * finding. SetDestination looks for ground and starts the walk, then each Update steers, jumps and
 * tests for the end, in that order, until EndMovement stops the body. The mob supplies the ground
 * and obstacle indicators, the body and the animator. Speed is only read here, so a caller such as
 * a behaviour node has to set it. Derived navigators replace single steps and keep this loop.
 */
using Platform.Physics;
using Tessaly;

namespace Gameplay;

/// Walks a creature by physics straight toward one destination, jumping low walls, giving up after a while and
/// freezing far from the camera.
public class MobNavigator : Behaviour
{
    public const float MIN_OFFSET_TO_APPLY_DESTINATION = 1.25f;
    public const float JUMP_BLOCK_DURATION = 0.5f;
    public const float ROTATION_SPEED = 90f;
    public const float TIMEOUT_AFTER = 6f;
    public const float MAX_DISTANCE_TO_MOVE = 100f;

    // Destinations are found by a probe dropped from this high over the point, down twice as far.
    protected const float PROBE_HEIGHT = 100f;

    public bool dontMoveIfTooFar = true;
    public float speed;
    public float jumpPower;
    public Vector3 destination;
    public float lastJumpTime;
    public float movementTimeout;
    public bool canSwim;

    private Mob? _mob;
    private Transform? _cameraTransform;

    public bool moving { get; set; }

    /// Where the creature lives, which decides where the spawning puts it; road cars answer vehicle.
    public virtual MobsManager.MobType kind => MobsManager.MobType.GROUND;

    public Mob? mob => _mob ??= GetComponent<Mob>();

    public Transform cameraTransform
    {
        get
        {
            // A destroyed camera is looked up again. With no camera the creature's own transform
            // is returned but not cached, which makes the distance zero and lets it move.
            if (_cameraTransform != null && _cameraTransform) return _cameraTransform;
            var camera = Mob.MainCamera();
            if (camera == null) return Transform;
            return _cameraTransform = camera.Transform;
        }
    }

    public bool grounded => mob?.groundIndicator is { active: true };

    public bool obstacleAhead => mob?.forwardObstacleIndicator is { active: true };

    protected Rigidbody? body => mob?.body ?? GetComponent<Rigidbody>();

    protected Vector3 groundPoint => mob != null ? mob.groundPosition : Transform.Position;

    protected override void Update()
    {
        // A creature that is too far skips the end test as well, so it stays in the moving state.
        // If its time limit passes meanwhile, it takes one step on coming back into range and then
        // stops.
        if ((dontMoveIfTooFar && IsTooFarToMove()) || !moving) return;
        UpdateMovement();
        UpdateJump();
        if (EndMovementCondition()) EndMovement();
    }

    /// Far is a square around the camera, not a circle: more than the limit away on x or on z.
    public bool IsTooFarToMove()
    {
        var offset = cameraTransform.Position - Transform.Position;
        // An offset of 90 on both axes still moves, though it is about 127 away; 101 on one axis
        // does not.
        return MathF.Abs(offset.X) > MAX_DISTANCE_TO_MOVE || MathF.Abs(offset.Z) > MAX_DISTANCE_TO_MOVE;
    }

    /// <summary>
    /// Height does not count for arrival, and the time limit frees a creature that is stuck.
    /// </summary>
    public virtual bool EndMovementCondition() => HorizontalDistance(groundPoint, destination) < MIN_OFFSET_TO_APPLY_DESTINATION || Time.Elapsed > movementTimeout;

    public virtual void UpdateMovement()
    {
        var direction = Flat(destination - groundPoint);
        if (body is { } rigidbody && !obstacleAhead)
        {
            // Steering is halved in the air, and the vertical speed is carried over so that
            // gravity and leaps keep working. With an obstacle ahead the velocity is left as it is
            // and the creature only turns.
            var velocity = direction * speed * (grounded ? 1f : 0.5f);
            rigidbody.Velocity = new Vector3(velocity.X, rigidbody.Velocity.Y, velocity.Z);
        }
        TurnToward(direction, ROTATION_SPEED * Time.DeltaTime);
    }

    public virtual void UpdateJump()
    {
        // Getting past this test proves that the mob and its obstacle indicator exist, which the
        // layer lookup relies on.
        if (!grounded || !obstacleAhead || Time.Elapsed - lastJumpTime < JUMP_BLOCK_DURATION) return;
        // Creatures do not climb over each other.
        var layer = mob!.forwardObstacleIndicator!.activeCollider!.GameObject.Layer;
        if (layer == Layers.IgnoreRaycast || layer == MobsLayer.Mobs) return;
        Leap();
    }

    public virtual void EndMovement()
    {
        // This clears the vertical speed too, so a leap under way is cut off.
        if (body != null) body.Velocity = Vector3.Zero;
        moving = false;
        mob?.animator?.SetBool("walking", false);
    }

    public virtual Vector3 GetDestination() => destination;

    public virtual void SetDestination(Vector3 pos)
    {
        // When no ground is found, the old destination and any walk toward it stay in force.
        if (!DropOnGround(pos, out var ground)) return;
        // Water is looked for one unit above the ground found, which tells a flooded bed from a
        // dry shore.
        if (!canSwim && IsWater(ground + Vector3.UnitY)) return;
        destination = ground;
        // A nearer point is stored but starts no walk and does not renew the time limit.
        if (HorizontalDistance(Transform.Position, destination) >= MIN_OFFSET_TO_APPLY_DESTINATION) StartMovement();
    }

    public void StartMovement()
    {
        moving = true;
        if (mob?.animator is { } animator && animator.HasParameter("walking")) animator.SetBool("walking", true);
        // Each start renews the limit: a walk begun at 20 seconds gives up after 26.
        movementTimeout = Time.Elapsed + TIMEOUT_AFTER;
    }

    public void ForceEndMovement() => EndMovement();

    public void Jump()
    {
        // Unlike the automatic jump, this one needs no obstacle, only ground and the half second
        // since the last leap.
        if (grounded && Time.Elapsed - lastJumpTime >= JUMP_BLOCK_DURATION) Leap();
    }

    protected static bool DropOnGround(Vector3 pos, out Vector3 ground)
    {
        // For a point at height 30 the ray runs from 130 down to -70. It reports the first surface
        // met, so a roof over the point is taken as the ground.
        var found = Physics.Raycast(pos + new Vector3(0, PROBE_HEIGHT, 0), -Vector3.UnitY, out var hit, 2 * PROBE_HEIGHT, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore);
        ground = hit.Point;
        return found;
    }

    protected static bool IsWater(Vector3 position) =>
        Engine.PositionToVoxelInfo(position) is { } cell && cell.GetVoxel() == Engine.usefulIDs.waterBlockID;

    protected static float HorizontalDistance(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();

    protected static Vector3 Flat(Vector3 v)
    {
        v.Y = 0;
        // A zero vector is returned as it is, since normalizing it would divide by zero.
        return v.LengthSquared() > 0 ? Vector3.Normalize(v) : Vector3.Zero;
    }

    /// Turns the body toward a look rotation by at most some degrees.
    protected void TurnToward(Vector3 forward, float maxDegrees, Vector3? up = null)
    {
        // A zero direction gives no rotation to look along, and within about a quarter of a degree
        // no turn is made. The dot product is only a fair test if forward has unit length.
        if (forward.LengthSquared() < 1e-8f || Vector3.Dot(Transform.Forward, forward) > 0.99999f) return;
        var target = Quaternion.LookRotation(forward, up ?? Vector3.UnitY);
        var turned = Quaternion.RotateTowards(Transform.Rotation, target, maxDegrees);
        // With a body the turn goes through physics; otherwise the transform is set directly.
        if (body != null) body.MoveRotation(turned);
        else Transform.Rotation = turned;
    }

    private void Leap()
    {
        // The vertical speed is replaced, not added to, so a leap does not depend on the fall or
        // rise before it.
        if (body != null) body.Velocity = new Vector3(body.Velocity.X, jumpPower, body.Velocity.Z);
        lastJumpTime = Time.Elapsed;
    }
}
