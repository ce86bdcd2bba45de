using Common.Managers;
using Gameplay;
using Platform.Physics;
using Platform.Storage;
using States;

namespace Tessaly;

public partial class PlayerMovement
{
    public const string MOVEMENT_DISTANCE_TIER_KEY = "MovementDistanceTierKey";

    /// The highest height since the player left the ground; the lowest float while no fall is pending.
    public float positionYGrounded = float.MinValue;
    public float innerCollisionCheckRadius = 0.5f;
    public int[] movementDistanceTiers = [10, 320, 1000];
    public long[] squaredMovementDistanceTiers = [];
    public int currentMovementDistanceTier;
    public string currentMovementDistanceTierKey = MOVEMENT_DISTANCE_TIER_KEY;

    /// Rescue, travel report and push out of the terrain, in this order, once per frame.
    protected override void Update()
    {
        EndLandingFlight();
        CheckPlayerYPosition();
        InformOnMovement();
        FixPlayerPosition();
    }

    private void LoadMovementDistanceTier()
    {
        squaredMovementDistanceTiers = [.. movementDistanceTiers.Select(t => (long)t * t)];
        currentMovementDistanceTier = Prefs.GetInt(currentMovementDistanceTierKey, 0);
    }

    /// A priced flight lands when its time runs out; a free one would hold the player in the air for good. One who
    /// left walking, or came back standing (on the ground, or over the car they left), lands: one who left flying high
    /// stays up.
    private void EndLandingFlight()
    {
        if (landingFlightEndsAt < 0 || Time.Elapsed < landingFlightEndsAt) return;
        // Over land not built yet there is no telling whether the player came back standing: it is asked again
        // once the land is there, rather than taken for empty air.
        var standing = leftFlying ? GroundBelow(Transform.Position, (int)MathF.Ceiling(returnRaise) + LANDING_REACH) : true;
        if (standing == null) return;
        landingFlightEndsAt = -1;
        if (GlobalSettings.mode == GlobalSettings.MovingMode.FLYING && !GlobalSettings.IsFlyingForPriceEnabled() && standing == true)
            GlobalSettings.SwitchMoveMode();
    }

    /// Whether a block (water too: the swimmer goes on swimming) lies within that many cells under the point; none
    /// while a cell on the way down is not loaded.
    private static bool? GroundBelow(Vector3 point, int cells)
    {
        for (var dy = 0; dy <= cells; dy++)
        {
            var cell = Engine.PositionToVoxelInfo(point - Vector3.UnitY * dy);
            if (cell == null) return null;
            var id = cell.GetVoxel();
            if (id != 0 && id != ChunkData.MissingVoxel) return true;
        }
        return false;
    }

    private void CheckPlayerYPosition()
    {
        var p = Transform.Position;
        if (p.Y < MAX_DEPTH) Transform.Position = new Vector3(p.X, HEIGHT_TO_TELEPORT_IF_FALLING, p.Z);
    }

    private void InformOnMovement()
    {
        var position = Transform.Position;
        var quests = ManagerLookup.Find<QuestManager>();
        if (!IsGrounded())
        {
            if (positionYGrounded < position.Y) positionYGrounded = position.Y;
        }
        else if (positionYGrounded != float.MinValue)
        {
            quests?.OnFall((int)MathF.Round(positionYGrounded - position.Y, MidpointRounding.ToEven));
            positionYGrounded = float.MinValue;
        }
        var step = Vector3.Distance(lastPosition, position);
        TryUpdateStatsManager();
        if (step > 0)
        {
            quests?.InformOnPlayerWalk(position, step, mode, underwater);
            if (LimitWorld.LimitedWorld.get is { active: true } limited) limited.RaiseEvent(this, LimitWorld.EventTypeLW.PlayerMoved);
        }
        lastPosition = position;
    }

    private void TryUpdateStatsManager()
    {
        if (squaredMovementDistanceTiers.Length == 0) LoadMovementDistanceTier();
        if (currentMovementDistanceTier >= squaredMovementDistanceTiers.Length) return;
        var start = Engine.EngineInstance?.startPlayerPosition ?? Vector3.Zero;
        var p = Transform.Position;
        var dx = p.X - start.X;
        var dz = p.Z - start.Z;
        var q = dx * dx + dz * dz;
        if (q > squaredMovementDistanceTiers[currentMovementDistanceTier])
        {
            ManagerLookup.Find<StatsManager>()?.PlayerMovement(movementDistanceTiers[currentMovementDistanceTier]);
            currentMovementDistanceTier++;
            Prefs.SetInt(currentMovementDistanceTierKey, currentMovementDistanceTier);
        }
        if (q > 2 && ManagerLookup.Find<StateMachineManager>()?.IsCurrentStateA<GameplayState>() == true)
            StartupFunnelStatsReporter.Instance.RaiseFunnelEvent(StartupFunnelActionType.PLAYER_MOVED);
    }

    private void FixPlayerPosition()
    {
        if (GameObject.Layer == LayerMask.NameToLayer("NoClipMode")) return;
        var r = innerCollisionCheckRadius;
        var terrain = 1 << Engine.TerrainLayer;
        // Probed around the body's middle: the origin sits just above the feet, where the ground always is.
        var centre = Transform.Position + (controller != null ? controller.Center : Vector3.Zero);
        if (Physics.Raycast(centre + new Vector3(0, r, 0), -Vector3.UnitY, out _, 2 * r, terrain)
            || Physics.Raycast(centre - new Vector3(0, r, 0), Vector3.UnitY, out _, 2 * r, terrain)
            || (InsideABlock(centre) && !HeldAtTheReturnsSetDown))
            Transform.Position += Vector3.UnitY;
    }

    // Set down inside blocks (a tree's crown, a bank before a won pond), the body meets only their inner sides and no
    // probe crosses a face: it would stay there for good, so it goes up out of them as out of the ground.
    // A return set down under a roof goes back to where the player stood (BackUnderTheRoof), not up onto the roof.
    private bool HeldAtTheReturnsSetDown => returned is { } back && Vector3.DistanceSquared(Transform.Position, back.SetDown) < 1e-4f;

    // Only whole cubes count: a door, a chair or a rail has a body the player stands in or passes through.
    private static bool InsideABlock(Vector3 point) =>
        Engine.PositionToVoxelInfo(point)?.GetVoxel() is { } id && id != 0 && id != ChunkData.MissingVoxel
        && Engine.GetVoxelType(id) is { VColliderType: ColliderType.cube, VCustomMesh: false, VColliderHeight: >= 1f };
}
