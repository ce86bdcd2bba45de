/*
 * Makes the effects demo's geometry and textures from arithmetic, so the demo needs no asset files
 * for them. Each method builds a new object on every call and keeps no reference to it.
 */
using Platform.Rendering;

namespace App.Demos;

/// <summary>The meshes and pictures of the effects demo, made in code.</summary>
internal static class EffectsDemoShapes
{
    public static Mesh Floor()
    {
        var mesh = new Mesh("Floor")
        {
            Vertices = [new(-0.5f, 0f, -0.5f), new(-0.5f, 0f, 0.5f), new(0.5f, 0f, 0.5f), new(0.5f, 0f, -0.5f)],
            Normals = [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
            Uv = [new(0f, 0f), new(0f, 4f), new(4f, 4f), new(4f, 0f)],
            Colors = [Color.White, Color.White, Color.White, Color.White],
        };
        mesh.Triangles = [0, 1, 2, 0, 2, 3];
        return mesh;
    }

    public static Mesh Cube()
    {
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var triangles = new List<int>();
        Vector3[] axes = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var normal in axes)
        {
            // The side axis must not be parallel to the normal, or the cross product would be zero
            // and the face would collapse. For +X, side is Y and other is Z, so the first corner
            // is (0.5, -0.5, -0.5).
            var side = MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var other = Vector3.Cross(normal, side);
            // Faces share no vertices, which keeps each normal flat across its face: 6 faces give
            // 24 vertices and 36 indices.
            var start = vertices.Count;
            foreach (var (a, b) in new[] { (-1f, -1f), (-1f, 1f), (1f, 1f), (1f, -1f) })
            {
                vertices.Add((normal + side * a + other * b) * 0.5f);
                normals.Add(normal);
            }
            triangles.AddRange([start, start + 1, start + 2, start, start + 2, start + 3]);
        }
        var mesh = new Mesh("Cube") { Vertices = [.. vertices], Normals = [.. normals] };
        mesh.Triangles = [.. triangles];
        return mesh;
    }

    public static Texture2D Checker()
    {
        var texture = new Texture2D(64, 64);
        for (var y = 0; y < 64; y++)
        for (var x = 0; x < 64; x++)
            texture.SetPixel(x, y, ((x / 8) + (y / 8)) % 2 == 0 ? new Color32(70, 150, 90, 255) : new Color32(230, 230, 210, 255));
        texture.Apply();
        return texture;
    }

    public static Sprite Coin()
    {
        var texture = new Texture2D(32, 32);
        for (var y = 0; y < 32; y++)
        for (var x = 0; x < 32; x++)
        {
            // Measured from the pixel's centre to the middle of the picture: gold below 14, a
            // darker rim up to 15.5, transparent beyond. Pixel (0, 0) is about 21.9 away, so the
            // corners are clear.
            var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(16f, 16f));
            texture.SetPixel(x, y, d < 14f ? new Color32(250, 200, 40, 255) : d < 15.5f ? new Color32(180, 120, 20, 255) : new Color32(0, 0, 0, 0));
        }
        texture.Apply();
        return Sprite.Create(texture);
    }
}
