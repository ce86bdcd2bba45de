using Platform.Physics;
using Tessaly;

namespace Gameplay;

/// Keeps the player's character controller off until there is ground under the player, so that the player does
/// not fall through a world whose chunks are still being built.
public class WaitForWorldLoad : Behaviour
{
    public const string GameplayStartedLine = "Gameplay started: the player stands on the ground and can move.";

    public float distToGround = 3f;

    /// Whether the player stands on built ground: the world is loaded.
    public bool Landed { get; private set; }

    protected override void OnEnable() => StartRoutine(CheckIfLoadedUpdate());

    protected override void OnDisable() => StopAllRoutines();

    /// Holds the player in the air again, as on entering the world, until there is ground under where it now
    /// stands: a player put back at a start whose chunks were unloaded would otherwise drop through them.
    public void WaitForGround()
    {
        var controller = GetComponent<CharacterController>();
        if (controller != null) controller.Enabled = false;
        Landed = false;
        StopAllRoutines();
        StartRoutine(CheckIfLoadedUpdate());
    }

    /// Ground counts once a ray finds the terrain below and every chunk between the player and that ground is
    /// built with its collider: a collider further down would otherwise let the player drop through a chunk that is
    /// still being built.
    public bool IsGrounded()
    {
        var position = Transform.Position;
        if (!Physics.Raycast(position, Vector3.Down, out var hit, distToGround + 0.1f, 1 << Engine.TerrainLayer)) return false;
        var from = Engine.PositionToIndex(position);
        var to = Engine.PositionToIndex(hit.Point + new Vector3(0, 0.01f, 0));
        for (var y = from.y; y >= to.y; y--)
        {
            var index = new Tessaly.Index(from.x, y, from.z);
            if (!ChunkManager.ChunkDatas.TryGetValue(index, out var data)) return false;
            if (data.Empty) continue;
            var chunk = ChunkManager.GetChunkComponent(index);
            if (chunk == null || chunk.FlaggedToUpdate) return false;
        }
        return true;
    }

    /// A start point can lie inside a hill of the generated landscape: a ray from inside the ground finds no face
    /// below, so the player would wait there for ever. Once the column above is loaded, the player goes up to the
    /// first two free cells. False while that column is not loaded yet.
    public bool LiftOutOfGround()
    {
        var position = Transform.Position;
        // A returning player set down inside a roof goes back under it, not up onto it.
        if (GetComponent<PlayerMovement>() is { } player && player.BackUnderTheRoof() is var back && back != false) return back == true;
        var y = MathF.Round(position.Y);
        while (true)
        {
            var room = Room(position with { Y = y });
            if (room == null) return false;
            if (room == true) break;
            y++;
        }
        if (y > MathF.Round(position.Y)) Transform.Position = new Vector3(position.X, y, position.Z);
        return true;
    }

    // Whether the two cells from the point's up are free of blocks the player collides with; none while one is not loaded.
    public static bool? Room(Vector3 point)
    {
        var at = point with { Y = MathF.Round(point.Y) };
        var feet = Blocked(at);
        var head = Blocked(at + Vector3.UnitY);
        if (feet == null || head == null) return null;
        return feet == false && head == false;
    }

    // Whether a cell holds a block the player collides with; none when its chunk is not loaded.
    public static bool? Blocked(Vector3 point)
    {
        var cell = Engine.PositionToVoxelInfo(point);
        if (cell == null || !cell.chunk.VoxelsDone) return null;
        var id = cell.GetVoxel();
        if (id == ChunkData.MissingVoxel) return null;
        return Engine.GetVoxelType(id).VColliderType != ColliderType.none;
    }

    /// Checked every frame: the chunks under the start are built a tenth of a second after the world opens, and a
    /// check once a second held the player in the air for most of a second more. A check is a short ray and a few
    /// look-ups.
    public IEnumerator CheckIfLoadedUpdate()
    {
        while (true)
        {
            yield return null;
            if (!LiftOutOfGround() || !IsGrounded()) continue;
            var controller = GetComponent<CharacterController>();
            if (controller != null) controller.Enabled = true;
            Landed = true;
            // Boot timings are measured up to this line.
            Platform.Diagnostics.Log.Info(GameplayStartedLine);
            StopAllRoutines();
            yield break;
        }
    }
}
