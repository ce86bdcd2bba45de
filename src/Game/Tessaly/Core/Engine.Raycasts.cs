using Platform.Core;
using Platform.Physics;

namespace Tessaly;

public partial class Engine
{
    /// The chunk colliders' layer; a registered name keeps one number wherever it is asked for.
    public static int TerrainLayer => Layers.Register("Terrain");

    /// The cell hit by a physics ray against the chunk colliders, with the cell in front of the hit face as its
    /// adjacent index. Through a cell that is not solid (water, leaves) a second ray goes straight down to the ground.
    public static VoxelInfo? VoxelRaycast(Vector3 origin, Vector3 direction, float range, bool ignoreTransparent)
    {
        if (!Physics.Raycast(origin, direction, out var hit, range, 1 << TerrainLayer)) return null;
        var chunk = hit.Collider.GameObject.GetComponentInParent<Chunk>();
        var data = chunk ? chunk!.chunkData : null;
        if (data == null) return null;
        var cell = data.PositionToVoxelIndex(hit.Point, hit.Normal, returnAdjacent: false);
        if (ignoreTransparent && GetVoxelType(data.GetVoxel(cell)).VTransparency != Transparency.solid)
            return VoxelRaycast(new Vector3(hit.Point.X, hit.Point.Y - 0.5f, hit.Point.Z), -Vector3.UnitY, range - hit.Distance, ignoreTransparent: false);
        return new VoxelInfo(cell, data.PositionToVoxelIndex(hit.Point, hit.Normal, returnAdjacent: true), data);
    }

    public static VoxelInfo? VoxelRaycast(Ray ray, float range, bool ignoreTransparent) =>
        VoxelRaycast(ray.Origin, ray.Direction, range, ignoreTransparent);

    /// Walks the grid cell by cell from pos along direction for distance world units, collecting every loaded
    /// cell until <paramref name="endCondition"/> holds for the list so far. The first step is always taken.
    public static List<VoxelInfo> VoxelGridRaycast(Vector3 pos, Vector3 direction, float distance, Func<List<VoxelInfo>, bool> endCondition)
    {
        var d = direction;
        var lengthSquared = d.LengthSquared();
        if (lengthSquared != 1f) d = lengthSquared > 0f ? d / MathF.Sqrt(lengthSquared) : Vector3.Zero;
        var cell = new int[] { RoundToEven(pos.X), RoundToEven(pos.Y), RoundToEven(pos.Z) };
        Span<float> p = [pos.X, pos.Y, pos.Z];
        Span<float> dir = [d.X, d.Y, d.Z];
        Span<int> step = stackalloc int[3];
        Span<float> tMax = stackalloc float[3];
        Span<float> tDelta = stackalloc float[3];
        for (var a = 0; a < 3; a++)
        {
            step[a] = dir[a] >= 0f ? 1 : -1;
            var boundary = step[a] > 0 ? MathF.Ceiling(p[a] - 0.5f) + 0.5f : MathF.Floor(p[a] + 0.5f) - 0.5f;
            var t = (boundary - p[a]) / (dir[a] * distance);
            tMax[a] = float.IsNaN(t) || float.IsNegativeInfinity(t) ? float.PositiveInfinity : t;
            tDelta[a] = 1f / (MathF.Abs(dir[a]) * distance);
        }
        var list = new List<VoxelInfo>();
        AppendLoaded(list, cell);
        var done = false;
        while (!endCondition(list) && !done)
        {
            // Ties go to y over x, and to z over x and y.
            int axis = tMax[0] < tMax[1] ? (tMax[0] < tMax[2] ? 0 : 2) : (tMax[1] < tMax[2] ? 1 : 2);
            cell[axis] += step[axis];
            tMax[axis] += tDelta[axis];
            AppendLoaded(list, cell);
            done = float.IsNaN(tMax[0]) || float.IsNaN(tMax[1]) || float.IsNaN(tMax[2])
                || (tMax[0] > 1f && tMax[1] > 1f && tMax[2] > 1f);
        }
        return list;
    }

    private static void AppendLoaded(List<VoxelInfo> list, int[] cell)
    {
        var info = PositionToVoxelInfo(cell[0], cell[1], cell[2]);
        if (info != null) list.Add(info);
    }

    /// The first cell that is not air, or the last cell walked when there is none; null when nothing loaded was walked.
    public static VoxelInfo? VoxelGridRaycast(Vector3 pos, Vector3 direction, float distance) =>
        LastOf(VoxelGridRaycast(pos, direction, distance, list => list.Count > 0 && list[^1].GetVoxel() != 0));

    public static VoxelInfo? VoxelGridRaycast(Ray ray, float distance) => VoxelGridRaycast(ray.Origin, ray.Direction, distance);

    public static VoxelInfo? VoxelGridRaycastIgnoreWater(Vector3 pos, Vector3 direction, float distance)
    {
        var water = usefulIDs.waterBlockID;
        return LastOf(VoxelGridRaycast(pos, direction, distance, list =>
        {
            if (list.Count == 0) return false;
            var id = list[^1].GetVoxel();
            return id != 0 && id != water;
        }));
    }

    /// The first cell on the walk that holds <paramref name="targetVoxel"/>; other blocks do not stop the walk.
    public static VoxelInfo? VoxelGridRaycastFor(Vector3 pos, Vector3 direction, float distance, ushort targetVoxel)
    {
        var list = VoxelGridRaycast(pos, direction, distance, cells => cells.Count > 0 && cells[^1].GetVoxel() == targetVoxel);
        return list.Count > 0 && list[^1].GetVoxel() == targetVoxel ? list[^1] : null;
    }

    public static List<VoxelInfo> VoxelGridRaycastAll(Vector3 pos, Vector3 direction, float distance) =>
        VoxelGridRaycast(pos, direction, distance, _ => false);

    private static VoxelInfo? LastOf(List<VoxelInfo> list) => list.Count > 0 ? list[^1] : null;

    public static Index PositionToIndex(Vector3 position) => ChunkData.WorldPositionToIndex(position);

    public static GameObject? PositionToChunk(Vector3 position) => ChunkManager.GetChunk(PositionToIndex(position));

    public static Chunk? PositionToChunkComponent(Vector3 position) =>
        ChunkManager.Chunks.TryGetValue(PositionToIndex(position), out var chunk) && chunk ? chunk : null;

    public static ChunkData? PositionToChunkData(Vector3 position) =>
        ChunkManager.ChunkDatas.GetValueOrDefault(PositionToIndex(position));

    public static VoxelInfo? PositionToVoxelInfo(Vector3 position)
    {
        var data = PositionToChunkData(position);
        return data == null ? null : new VoxelInfo(data.PositionToVoxelIndex(position), data);
    }

    public static VoxelInfo? PositionToVoxelInfo(float x, float y, float z) => PositionToVoxelInfo(new Vector3(x, y, z));

    public static Vector3 VoxelInfoToPosition(VoxelInfo voxelInfo) => voxelInfo.chunk.VoxelIndexToPosition(voxelInfo.index);

    private static int RoundToEven(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
