using Platform.Rendering;
using Fixtures;

namespace Bench.Physics;

// A 16³ chunk of rolling terrain with an overhang, as the voxel engine's colliders look.
internal static class ChunkTerrain
{
    public static bool Solid(int x, int y, int z)
    {
        var height = 6 + (int)MathF.Round(3f * MathF.Sin(x * 0.45f) + 2f * MathF.Cos(z * 0.35f));
        var overhang = y == 11 && x > 4 && x < 10 && z > 3 && z < 9;
        return y <= height || overhang;
    }

    public static (Vector3[] Vertices, int[] Indices) Faces() => BlockFaces.Build(16, Solid);

    public static Mesh Mesh()
    {
        var (vertices, indices) = Faces();
        return new Mesh("chunk") { Vertices = vertices, Triangles = indices };
    }
}
