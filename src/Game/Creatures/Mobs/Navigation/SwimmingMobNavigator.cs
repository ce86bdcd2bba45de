/*
 * Swims a creature straight at a point in water, with height steered like the other axes.
 * SetDestination accepts a water point or searches for one around the creature, and stops any
 * levelling still under way. The base update then drives the steering, and EndMovement halts the
 * body and starts the routine that turns it upright. Apart from that, a check every ten seconds
 * despawns the creature where no finished chunk is found.
 */
using Tessaly;

namespace Gameplay;

/// Swims in three dimensions between points inside water; outside loaded chunks the creature goes.
public class SwimmingMobNavigator : MobNavigator
{
    public const int DESTINATION_TRIES_LIMIT = 5;
    public new const float ROTATION_SPEED = 120f;
    public const float CHECK_FREQUENCY = 10f;

    // The search gives up after this many candidate points.
    private const int MaxCandidates = 50;
    // Under a degree off the world up counts as level.
    private const float LevelEnough = 0.5f;

    public bool RotateToUpVector;
    public float nextCheckTime;
    public bool despawnIfNotOnChunk = true;

    private Routine? levelling;

    public override MobsManager.MobType kind => MobsManager.MobType.SWIMMING;

    protected override void Start()
    {
        if (body != null) body.UseGravity = false;
        // The target is set before the creature is lowered: with its place and ground point both
        // at height 20, it asks for 15 and starts from 17.
        SetDestination(groundPoint + new Vector3(0, -5, 0));
        Transform.Position += new Vector3(0, -3, 0);
    }

    protected override void Update()
    {
        base.Update();
        if (!despawnIfNotOnChunk || Time.Elapsed <= nextCheckTime) return;
        nextCheckTime = Time.Elapsed + CHECK_FREQUENCY;
        // The pattern also fails on null, so a missing chunk and one whose voxels are not done are
        // treated alike.
        if (Engine.PositionToChunkData(groundPoint) is not { VoxelsDone: true }) mob?.Despawn();
    }

    public override void SetDestination(Vector3 pos)
    {
        // The distance to the refused point becomes the first search radius. If the search fails
        // too, the old destination stays.
        if (!IsWater(pos) && !FindWaterAround(Vector3.Distance(groundPoint, pos), out pos)) return;
        destination = pos;
        // Levelling left running would turn the body against the steering.
        StopRoutine(levelling);
        levelling = null;
        StartMovement();
    }

    public override void UpdateMovement()
    {
        if (mob?.animator is not { } animator)
        {
            // The base update still runs its end test after this, so the trip can time out.
            Platform.Diagnostics.Log.Error("A swimming creature needs a mob and an animator to steer.");
            return;
        }
        animator.SetBool("walking", true);
        var direction = destination - groundPoint;
        direction = direction.LengthSquared() > 0 ? Vector3.Normalize(direction) : Vector3.Zero;
        var forward = direction;
        Vector3? up = null;
        if (RotateToUpVector)
        {
            // Modelled head-up: the model's up points where it swims.
            var h = Flat(direction);
            // A level axis across the heading; a quarter turn about it tips the model over.
            // Swimming along +z gives side +x, forward -y and up +z.
            var side = new Vector3(h.Z, 0, -h.X);
            forward = Quaternion.AngleAxis(90, side).Rotate(direction);
            up = direction;
        }
        // The vertical speed is overwritten as well, which is how the creature rises and dives.
        if (body != null && !obstacleAhead) body.Velocity = direction * speed;
        TurnToward(forward, ROTATION_SPEED * Time.FixedDeltaTime, up);
    }

    /// <summary>
    /// Left empty so that the base leap does not disturb the swimming velocity.
    /// </summary>
    public override void UpdateJump()
    {
    }

    public override void EndMovement()
    {
        base.EndMovement();
        if (body != null) body.Velocity = Vector3.Zero;
        StopRoutine(levelling);
        // The handle is kept so that a new destination or a second stop can end this routine.
        levelling = StartRoutine(Level());
    }

    private IEnumerator Level()
    {
        var forward = Flat(Transform.Forward);
        // A creature pointing straight up or down has no level heading, so +z is used.
        if (forward == Vector3.Zero) forward = Vector3.UnitZ;
        while (Vector3.Angle(Transform.Up, Vector3.UnitY) > LevelEnough)
        {
            TurnToward(forward, ROTATION_SPEED * Time.FixedDeltaTime, Vector3.UnitY);
            yield return null;
        }
        levelling = null;
    }

    private bool FindWaterAround(float radius, out Vector3 found)
    {
        var origin = groundPoint;
        // Each radius gets five tries before it shrinks by a tenth, so 50 tries cover ten radii:
        // from 10 down to about 3.9.
        for (var tried = 0; tried < MaxCandidates; radius *= 0.9f)
        {
            for (var pass = 0; pass < DESTINATION_TRIES_LIMIT && tried < MaxCandidates; pass++, tried++)
            {
                var candidate = origin + GlobalRandom.OnUnitSphere * radius;
                if (!IsWater(candidate)) continue;
                found = candidate;
                return true;
            }
        }
        found = default;
        return false;
    }
}
