/*
 * Turns a cubic grid of solid cells into one triangle mesh that holds only the faces between a
 * solid cell and an empty one. Build tests each cell's six neighbours and calls AddFace for every
 * open side, which appends to the vertex and index lists Build created. Faces share no vertices,
 * so a lone solid cell gives 6 faces, 24 vertices and 36 indices.
 */
namespace Fixtures;

/// <summary>Builds the exposed faces of a block grid as triangles, cells centred on whole numbers like the voxel world.</summary>
public static class BlockFaces
{
    private static readonly Vector3Int[] Directions =
    [
        new(1, 0, 0), new(-1, 0, 0), new(0, 1, 0), new(0, -1, 0), new(0, 0, 1), new(0, 0, -1),
    ];

    public static (Vector3[] Vertices, int[] Indices) Build(int size, Func<int, int, int, bool> solid)
    {
        var vertices = new List<Vector3>();
        var indices = new List<int>();
        // Checks the bounds before calling solid, so the callback only gets coordinates from 0 to
        // size - 1. Outside counts as empty, which gives border cells their outer faces.
        bool Solid(int x, int y, int z) => x >= 0 && y >= 0 && z >= 0 && x < size && y < size && z < size && solid(x, y, z);
        for (var z = 0; z < size; z++)
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            if (!Solid(x, y, z))
            {
                continue;
            }

            foreach (var d in Directions)
            {
                if (Solid(x + d.X, y + d.Y, z + d.Z))
                {
                    continue;
                }

                AddFace(vertices, indices, new Vector3(x, y, z), new Vector3(d.X, d.Y, d.Z));
            }
        }

        return (vertices.ToArray(), indices.ToArray());
    }

    /// <summary>A face of the cell at <paramref name="center"/> facing <paramref name="normal"/>, wound so its cross product points out.</summary>
    private static void AddFace(List<Vector3> vertices, List<int> indices, Vector3 center, Vector3 normal)
    {
        // u must not be parallel to the normal, or the cross product below would be zero. A normal
        // along +X takes u = Y and v = Z.
        var u = MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
        var v = Vector3.Cross(normal, u);
        var c = center + normal * 0.5f;
        // Taken before the four corners are added, so the indices below point at this face's own
        // vertices.
        var first = vertices.Count;
        vertices.Add(c - u * 0.5f - v * 0.5f);
        vertices.Add(c + u * 0.5f - v * 0.5f);
        vertices.Add(c + u * 0.5f + v * 0.5f);
        vertices.Add(c - u * 0.5f + v * 0.5f);
        if (Vector3.Dot(Vector3.Cross(u, v), normal) > 0)
        {
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }
        else
        {
            indices.AddRange([first, first + 2, first + 1, first, first + 3, first + 2]);
        }
    }
}
