using Tessaly;

namespace Bench.Tessaly;

/// The edited cells of the benchmark's worlds, written into the stored ring's chunks.
internal static class WorldEdits
{
    private const ushort Water = 12, Glass = 7, Bricks = 8, Door = 520;
    private const int RoomSide = 7, RoomHeight = 5, TowerSpacing = 8;

    /// Rooms as a player builds them: brick rooms of 7 by 7 and 5 high with a floor, a roof, a door and a window,
    /// stacked storey by storey on every tower site of the ring until the count is written.
    public static void Rooms(List<ChunkData> ring, int count)
    {
        var start = EditedWorld.Start;
        var reach = (EditedWorld.Distance * ChunkData.SideLength) - RoomSide;
        var top = (EditedWorld.StartChunk.y + EditedWorld.Distance + 1) * ChunkData.SideLength;
        var sites = new List<(int X, int Z, int Floor)>();
        for (var x = -reach; x <= reach - RoomSide; x += TowerSpacing)
        for (var z = -reach; z <= reach - RoomSide; z += TowerSpacing)
        {
            if (x * x + z * z > reach * reach) continue;
            var site = (X: (int)start.X + x, Z: (int)start.Z + z);
            if (Ground(site.X, site.Z, top) is { } ground) sites.Add((site.X, site.Z, ground + 1));
        }
        var written = 0;
        for (var storey = 0; written < count; storey++)
        {
            var built = false;
            foreach (var (x, z, floor) in sites)
            {
                var y = floor + storey * RoomHeight;
                if (y + RoomHeight > top) continue;
                built = true;
                written += Room(x, y, z, count - written);
                if (written >= count) return;
            }
            if (!built) return;
        }
    }

    /// Doors in free cells scattered over the whole ring: the worst case, where every edited cell has a collider object.
    public static void ScatteredDoors(List<ChunkData> ring, int count)
    {
        var dice = new Random(5);
        var side = ChunkData.SideLength;
        for (int written = 0, tries = 0; written < count && tries < count * 20; tries++)
        {
            var chunk = ring[dice.Next(ring.Count)];
            int x = dice.Next(side), y = dice.Next(side), z = dice.Next(side);
            if (chunk.GetVoxel(x, y, z) != 0) continue;
            chunk.SetVoxel(x, y, z, Door, updateMesh: false, 0);
            written++;
        }
    }

    // The highest cell of a column that is neither air nor water.
    private static int? Ground(int x, int z, int top)
    {
        for (var y = top; y > -top; y--)
        {
            var id = Engine.PositionToVoxelInfo(new Vector3(x, y, z))?.GetVoxel() ?? 0;
            if (id != 0 && id != Water && id != ChunkData.MissingVoxel) return y;
        }
        return null;
    }

    // One room with its corner at the cell; at most the given number of cells is written. The cells written.
    private static int Room(int x0, int y0, int z0, int most)
    {
        var written = 0;
        for (var y = 0; y < RoomHeight; y++)
        for (var z = 0; z < RoomSide; z++)
        for (var x = 0; x < RoomSide; x++)
        {
            var shell = y == 0 || y == RoomHeight - 1 || x == 0 || z == 0 || x == RoomSide - 1 || z == RoomSide - 1;
            if (!shell) continue;
            var id = y == 1 && z == 0 && x == RoomSide / 2 ? Door : y == 2 && z == RoomSide - 1 && x == RoomSide / 2 ? Glass : Bricks;
            if (written >= most || Engine.PositionToVoxelInfo(new Vector3(x0 + x, y0 + y, z0 + z)) is not { } cell) continue;
            cell.SetVoxel(id, updateMesh: false, 0);
            written++;
        }
        return written;
    }
}
