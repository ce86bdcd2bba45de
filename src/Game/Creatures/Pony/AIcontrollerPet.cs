/*
 * Steers a creature through the inherited navigator, one step for each call of Wander or
 * FollowPlayer. SwitchState raises DoOnce, and the first step that reads it sets up the speed and
 * clears it. The two distance checks move nothing and only answer whether the player is far or
 * near.
 */
using Common.Utils;
using Platform.Physics;

namespace Gameplay;

/// The pony's movement: it wanders in short hops of attention, follows the player faster the further behind it is,
/// and past 50 it catches up by jumping five at a time onto the ground toward the player.
public class AIcontrollerPet : AIController
{
    public const float SPEED_UP_FROM = 15f;
    public const float FULL_SPEED_FROM = 30f;
    public const float CATCH_UP_FROM = 50f;
    public const float CATCH_UP_STEP = 5f;

    public float minWanderDistance = 2f;
    public float maxWanderDistance = 6f;
    public float playerFarDistance = 8f;
    public float playerCloseDistance = 3f;
    public float wanderSpeed = 2f;
    public float chaseSpeed = 4f;
    public int terrainLayer = Physics.DefaultRaycastLayers;
    public float wanderTimer;

    protected override void Start()
    {
        base.Start();
        if (navigator != null) navigator.speed = wanderSpeed;
    }

    /// <summary>
    /// Counts down by frame time, so it expects one call a frame while the state lasts.
    /// </summary>
    public void Wander()
    {
        if (navigator == null) return;
        if (DoOnce)
        {
            navigator.speed = wanderSpeed;
            wanderTimer = GlobalRandom.Range(5f, 10f);
            // Aiming at its own position drops the previous state's destination, so the pony
            // stands until the first timer runs out.
            navigator.SetDestination(Transform.Position);
        }
        if (wanderTimer >= 0)
        {
            wanderTimer -= Time.DeltaTime;
            return;
        }
        var distance = GlobalRandom.Range(minWanderDistance, maxWanderDistance);
        var direction = GlobalRandom.InsideUnitSphere;
        if (direction.LengthSquared() > 0) direction = Vector3.Normalize(direction);
        navigator.SetDestination(Transform.Position + direction * distance);
        wanderTimer = GlobalRandom.Range(5f, 10f);
    }

    public void FollowPlayer()
    {
        // Returning before DoOnce is read keeps the flag raised until there is a player to follow.
        if (navigator == null || PlayerPosition() is not { } player) return;
        if (DoOnce) navigator.speed = chaseSpeed;
        var d = Vector3.Distance(Transform.Position, player);
        // The bands take their lower bounds, so no distance falls between them into the catch-up.
        if (d < SPEED_UP_FROM) navigator.speed = chaseSpeed;
        else if (d < FULL_SPEED_FROM) navigator.speed = d.Map(SPEED_UP_FROM, FULL_SPEED_FROM, chaseSpeed, 3 * chaseSpeed);
        else if (d < CATCH_UP_FROM) navigator.speed = 3 * chaseSpeed;
        else CatchUp(player);
        // Set after a catch-up jump too, so the path starts from the new position.
        navigator.SetDestination(player);
    }

    /// <summary>
    /// Starting 60 straight ahead on level ground, jumps land at 55, 50 and 45; 50 still jumps
    /// because the band below it excludes its upper bound.
    /// </summary>
    private void CatchUp(Vector3 player)
    {
        var toward = player - Transform.Position;
        var p = Transform.Position + (toward.LengthSquared() > 0 ? Vector3.Normalize(toward) : Vector3.Zero) * CATCH_UP_STEP;
        // The ray starts high up so that it meets the ground from above.
        p.Y = 100;
        Transform.Position = Physics.Raycast(p, -Vector3.UnitY, out var hit, 1000, terrainLayer) ? hit.Point : p;
    }

    /// <summary>
    /// With the default distances, a player 3 to 8 away is neither far nor close; without a player
    /// both checks are false.
    /// </summary>
    public bool CheckIfPlayerFar() => PlayerPosition() is { } p && Vector3.Distance(Transform.Position, p) > playerFarDistance;

    public bool CheckIfPlayerClose() => PlayerPosition() is { } p && Vector3.Distance(Transform.Position, p) < playerCloseDistance;

    private static Vector3? PlayerPosition() =>
        PlayerGraphic.controlledPlayerInstance is { } avatar && avatar ? avatar.Transform.Position : null;
}
