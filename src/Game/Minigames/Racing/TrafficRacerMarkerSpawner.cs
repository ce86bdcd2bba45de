using Platform.Diagnostics;
using Platform.Rendering;
using Tessaly;

namespace Minigames.Racing;

/// Floats one race buoy at the water's edge nearest the player, and stands the car racer's marker on the ground a
/// little way off the world's start, once the world around it has loaded; another world played gets markers of its own.
public class TrafficRacerMarkerSpawner : Behaviour
{
    public const int SEARCH_RADIUS = 32;
    public const float RETRY_EVERY = 2;
    public const int GROUND_SEARCH = 16;

    /// Where the car marker may stand from the world's start: to the side of the way a new player first walks, clear
    /// of the adventure's objects and the court's sign, and in one place however often the world is entered, rather
    /// than beside wherever the player happens to come back. The first about level with the start's ground is taken.
    public static readonly Vector3[] CarMarkerOffsets = [new(16, 0, 0), new(16, 0, 6), new(20, 0, 0), new(16, 0, -4), new(20, 0, 8), new(10, 0, 0)];

    /// The most the marker's ground may lie above or below the start's: a player walks there, over a step or two.
    public const float CLIMB = 3;

    /// How far above and below the start's ground a spot's ground is looked for: a spot in a hill that rises higher
    /// than the usual search would be met inside the hill and never found, and steep land could leave no spot at all.
    public const int SPOT_SEARCH = 24;

    public GameObject? markerTemplate;
    public GameObject? marker;
    public GameObject? carMarkerTemplate;
    public GameObject? carMarker;
    private float nextTry;
    private bool markersShown = true;
    /// The markers outlive the world, and left standing in the next one they would stand at the last one's spots, in
    /// the air or in a house's wall, where a player walking by is sent into the racer.
    private readonly WorldChange placedIn = new();

    private static void Show(GameObject? placed, bool shown)
    {
        if (placed == null) return;
        foreach (var look in placed.GetComponentsInChildren<Renderer>(true)) look.Enabled = shown;
    }

    protected override void Update()
    {
        // The markers stand in the scene that outlives the world: while no world is played, as when a minigame's own
        // scene is shown, they are not drawn, so none stands in that scene's sky. They stay active: a marker's rest
        // after it started the racer must run out.
        var inWorld = PlayerMovement.instance is { } walker && walker;
        if (inWorld != markersShown)
        {
            markersShown = inWorld;
            Show(carMarker, inWorld);
            Show(marker, inWorld);
        }
        if (inWorld && placedIn.AnotherWorld()) RemoveMarkers();
        if ((marker != null || markerTemplate == null) && (carMarker != null || carMarkerTemplate == null)) return;
        if (Time.Elapsed < nextTry || !inWorld) return;
        var player = PlayerMovement.instance!;
        nextTry = Time.Elapsed + RETRY_EVERY;
        if (carMarker == null && carMarkerTemplate != null && CarMarkerPlace(player.Transform.Position) is { } stand)
        {
            carMarker = Instantiate(carMarkerTemplate, stand, Quaternion.Identity);
            Log.Info($"The car racer's marker stands at {stand}");
        }
        if (marker != null || markerTemplate == null || NearestShore(player.Transform.Position) is not { } spot) return;
        marker = Instantiate(markerTemplate, spot, Quaternion.Identity);
        Log.Info($"The jet-ski race buoy floats at the water's edge at {spot}");
    }

    private void RemoveMarkers()
    {
        if (carMarker != null) Destroy(carMarker);
        if (marker != null) Destroy(marker);
        (carMarker, marker, nextTry) = (null, null, 0f);
    }

    /// Beside the world's start, on the first spot whose ground lies within a step or two of the start's own ground,
    /// found from the player's height (the start itself lies high in the air); in hills where none is, the spot whose
    /// ground lies nearest the start's height; none while that ground is not found. A hill or a lake on one spot leaves
    /// the next.
    public static Vector3? CarMarkerPlace(Vector3 player)
    {
        var start = Engine.EngineInstance?.startPlayerPosition ?? player;
        // A start in a pond or at the sea's edge has no ground of its own: the spots round it are measured from the player.
        var around = new Vector3(start.X, player.Y, start.Z);
        var home = Ground(around) ?? (WaterAt(around) ? player : null);
        if (home == null) return null;
        Vector3? nearest = null;
        foreach (var offset in CarMarkerOffsets)
        {
            if (Ground(home.Value + offset, SPOT_SEARCH) is not { } stand) continue;
            if (MathF.Abs(stand.Y - home.Value.Y) <= CLIMB) return stand;
            if (nearest is not { } best || MathF.Abs(stand.Y - home.Value.Y) < MathF.Abs(best.Y - home.Value.Y)) nearest = stand;
        }
        return nearest;
    }

    /// Whether water fills the cell at the point or just under it.
    private static bool WaterAt(Vector3 at)
    {
        var water = Engine.usefulIDs.waterBlockID;
        for (var dy = 0; dy >= -1; dy--)
            if (Engine.PositionToVoxelInfo(new Vector3(MathF.Floor(at.X), MathF.Floor(at.Y) + dy, MathF.Floor(at.Z)))?.GetVoxel() == water) return true;
        return false;
    }

    /// The top of the highest solid cell under the point, within a few cells above and below it; none over water or
    /// over cells not loaded.
    public static Vector3? Ground(Vector3 around) => Ground(around, GROUND_SEARCH / 2);

    /// As <see cref="Ground(Vector3)"/>, looking from that many cells above the point and at least as far below.
    public static Vector3? Ground(Vector3 around, int above)
    {
        var water = Engine.usefulIDs.waterBlockID;
        var airAbove = false;
        for (var dy = above; dy > -Math.Max(above, GROUND_SEARCH); dy--)
        {
            var cell = new Vector3(MathF.Floor(around.X), MathF.Floor(around.Y) + dy, MathF.Floor(around.Z));
            // Over the world's top there is only sky.
            if (cell.Y > WorldTop)
            {
                airAbove = true;
                continue;
            }
            if (Engine.PositionToVoxelInfo(cell) is not { } info || info.GetVoxel() == ChunkData.MissingVoxel) return null;
            var voxel = info.GetVoxel();
            if (voxel == water) return null;
            var passable = Passable(voxel);
            // The first solid cell with air over it: standing in a hill's side is no ground.
            if (!passable && airAbove) return new Vector3(cell.X + 0.5f, cell.Y + 1, cell.Z + 0.5f);
            airAbove = passable;
        }
        return null;
    }

    private static int WorldTop => (Engine.HeightRange + 1) * Engine.ChunkSideLength - 1;

    /// Air, and what a player walks through or does not stand on: plants, and a tree's leaves, which would hold a
    /// marker up in the crown.
    private static bool Passable(ushort voxel)
    {
        if (voxel == 0) return true;
        var type = Engine.GetVoxelType(voxel);
        return type.VColliderType == ColliderType.none || type.VTransparency != Transparency.solid;
    }

    /// The surface of the water cell nearest the point at the water's edge: beside it a cell to stand on, level with
    /// the water, and water on beyond it, so the lake is one a jet ski can ride. Cells are centred on
    /// whole numbers.
    public static Vector3? NearestShore(Vector3 around)
    {
        if (Engine.TerrainGenerator is not { } terrain) return null;
        var y = terrain.waterHeight - 1;
        var (cx, cz) = ((int)MathF.Round(around.X), (int)MathF.Round(around.Z));
        Vector3? best = null;
        var bestDistance = int.MaxValue;
        for (var dx = -SEARCH_RADIUS; dx <= SEARCH_RADIUS; dx++)
        for (var dz = -SEARCH_RADIUS; dz <= SEARCH_RADIUS; dz++)
        {
            var distance = dx * dx + dz * dz;
            var cell = new Vector3(cx + dx, y, cz + dz);
            if (distance >= bestDistance || !IsShore(cell)) continue;
            (best, bestDistance) = (cell, distance);
        }
        return best is { } found ? found with { Y = y + 0.5f } : null;
    }

    private static readonly Vector3[] Sides = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];

    private static bool IsShore(Vector3 cell) =>
        IsWater(cell) && IsAir(cell + Vector3.UnitY) && Sides.Any(side => CanStand(cell + side) && IsWater(cell - side * 2));

    // Solid ground level with the water, with room for the player over it: a player a step higher stands too high
    // for the garage to find the water below.
    private static bool CanStand(Vector3 cell) => IsSolid(cell) && IsAir(cell + Vector3.UnitY) && IsAir(cell + Vector3.UnitY * 2);

    private static ushort? VoxelAt(Vector3 cell) =>
        Engine.PositionToVoxelInfo(cell) is { } info && info.GetVoxel() is var voxel && voxel != ChunkData.MissingVoxel ? voxel : null;

    private static bool IsWater(Vector3 cell) => VoxelAt(cell) == Engine.usefulIDs.waterBlockID;

    private static bool IsAir(Vector3 cell) => VoxelAt(cell) == 0;

    private static bool IsSolid(Vector3 cell) => VoxelAt(cell) is { } voxel && voxel != 0 && voxel != Engine.usefulIDs.waterBlockID;
}
