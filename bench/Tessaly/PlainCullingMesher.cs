/*
 * Turns one chunk's voxels into quads, four vertices and six indices for each face between a
 * nonzero cell and a zero one. Mesh walks the cells, tests six neighbours of each and appends to
 * the two public lists. Each call clears those lists, so read or copy them before meshing again.
 */
using Tessaly;

namespace Bench.Tessaly;

/// The reference for the greedy mesher: one quad for every solid-block face that looks at air, nothing merged.
public sealed class PlainCullingMesher
{
    private static readonly (int X, int Y, int Z)[] Steps = [(0, 1, 0), (0, -1, 0), (1, 0, 0), (-1, 0, 0), (0, 0, 1), (0, 0, -1)];

    public readonly List<Vector3> Vertices = new(16384);
    public readonly List<int> Triangles = new(24576);

    public void Mesh(ChunkData chunk)
    {
        Vertices.Clear();
        Triangles.Clear();
        var side = ChunkData.SideLength;
        var ids = chunk.VoxelData.data;
        for (var z = 0; z < side; z++)
        for (var y = 0; y < side; y++)
        for (var x = 0; x < side; x++)
        {
            if (ids[x + side * y + side * side * z] == 0) continue;
            foreach (var (sx, sy, sz) in Steps)
            {
                int nx = x + sx, ny = y + sy, nz = z + sz;
                var inside = nx >= 0 && ny >= 0 && nz >= 0 && nx < side && ny < side && nz < side;
                // The flat index holds only inside the chunk: x = -1 would land on the last cell
                // of the row before, so GetVoxel answers past the border.
                var neighbour = inside ? ids[nx + side * ny + side * side * nz] : chunk.GetVoxel(nx, ny, nz);
                if (neighbour != 0) continue;
                var start = Vertices.Count;
                var normal = new Vector3(sx, sy, sz);
                // u is perpendicular to the normal and v completes the frame, so u × v equals the
                // normal and all six sides wind alike. Cell (2, 3, 4) facing up starts at corner
                // (1.5, 3.5, 4.5).
                var u = new Vector3(sy != 0 ? 1 : 0, sx != 0 || sz != 0 ? 1 : 0, 0);
                var v = Vector3.Cross(normal, u);
                var centre = new Vector3(x, y, z) + normal * 0.5f;
                Vertices.Add(centre - (u + v) * 0.5f);
                Vertices.Add(centre + (u - v) * 0.5f);
                Vertices.Add(centre + (u + v) * 0.5f);
                Vertices.Add(centre - (u - v) * 0.5f);
                Triangles.Add(start);
                Triangles.Add(start + 1);
                Triangles.Add(start + 3);
                Triangles.Add(start + 1);
                Triangles.Add(start + 2);
                Triangles.Add(start + 3);
            }
        }
    }
}
