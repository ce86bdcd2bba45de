using Platform.Diagnostics;
using Tessaly;

namespace Minigames.Racing;

/// Floats one race buoy on the open water nearest the player, and stands the car racer's marker on the ground a
/// little way off the world's start, once the world around it has loaded.
public class TrafficRacerMarkerSpawner : Behaviour
{
    public const int SEARCH_RADIUS = 32;
    public const float RETRY_EVERY = 2;
    public const int GROUND_SEARCH = 16;

    /// Where the car marker stands from the world's start: to the side of the way a new player first walks, and in
    /// one place however often the world is entered, rather than beside wherever the player happens to come back.
    public static readonly Vector3 CarMarkerOffset = new(16, 0, 0);

    public GameObject? markerTemplate;
    public GameObject? marker;
    public GameObject? carMarkerTemplate;
    public GameObject? carMarker;
    private float nextTry;

    protected override void Update()
    {
        if ((marker != null || markerTemplate == null) && (carMarker != null || carMarkerTemplate == null)) return;
        if (Time.Elapsed < nextTry || PlayerMovement.instance is not { } player) return;
        nextTry = Time.Elapsed + RETRY_EVERY;
        if (carMarker == null && carMarkerTemplate != null && Ground(CarMarkerPlace(player.Transform.Position)) is { } stand)
        {
            carMarker = Instantiate(carMarkerTemplate, stand, Quaternion.Identity);
            Log.Info($"The car racer's marker stands at {stand}");
        }
        if (marker != null || markerTemplate == null || NearestWater(player.Transform.Position) is not { } spot) return;
        marker = Instantiate(markerTemplate, spot, Quaternion.Identity);
        Log.Info($"The jet-ski race buoy floats at {spot}");
    }

    /// Beside the world's start, searched for ground about the player's height: the start itself lies high in the air.
    public static Vector3 CarMarkerPlace(Vector3 player)
    {
        var start = Engine.EngineInstance?.startPlayerPosition ?? player;
        return new Vector3(start.X, player.Y, start.Z) + CarMarkerOffset;
    }

    /// The top of the highest solid cell under the point, within a few cells above and below it; none over water or
    /// over cells not loaded.
    public static Vector3? Ground(Vector3 around)
    {
        var water = Engine.usefulIDs.waterBlockID;
        var airAbove = false;
        for (var dy = GROUND_SEARCH / 2; dy > -GROUND_SEARCH; dy--)
        {
            var cell = new Vector3(MathF.Floor(around.X), MathF.Floor(around.Y) + dy, MathF.Floor(around.Z));
            if (Engine.PositionToVoxelInfo(cell) is not { } info || info.GetVoxel() == ChunkData.MissingVoxel) return null;
            var voxel = info.GetVoxel();
            if (voxel == water) return null;
            // The first solid cell with air over it: standing in a hill's side is no ground.
            if (voxel != 0 && airAbove) return new Vector3(cell.X + 0.5f, cell.Y + 1, cell.Z + 0.5f);
            airAbove = voxel == 0;
        }
        return null;
    }

    /// The top of the water cell nearest the point, on the world's water level, with water on every side of it.
    public static Vector3? NearestWater(Vector3 around)
    {
        if (Engine.TerrainGenerator is not { } terrain) return null;
        var y = terrain.waterHeight;
        Vector3? best = null;
        var bestDistance = float.MaxValue;
        for (var dx = -SEARCH_RADIUS; dx <= SEARCH_RADIUS; dx += 2)
        for (var dz = -SEARCH_RADIUS; dz <= SEARCH_RADIUS; dz += 2)
        {
            var cell = new Vector3(MathF.Floor(around.X) + dx, y - 1, MathF.Floor(around.Z) + dz);
            var distance = dx * dx + dz * dz;
            if (distance >= bestDistance || !IsOpenWater(cell)) continue;
            (best, bestDistance) = (cell, distance);
        }
        return best is { } found ? new Vector3(found.X + 0.5f, y, found.Z + 0.5f) : null;
    }

    private static bool IsOpenWater(Vector3 cell) =>
        IsWater(cell) && IsWater(cell + Vector3.UnitX * 2) && IsWater(cell - Vector3.UnitX * 2) && IsWater(cell + Vector3.UnitZ * 2) && IsWater(cell - Vector3.UnitZ * 2)
        && !IsWater(cell + Vector3.UnitY);

    private static bool IsWater(Vector3 cell) => Engine.PositionToVoxelInfo(cell) is { } info && info.GetVoxel() == Engine.usefulIDs.waterBlockID;
}
