/*
 * Turns a list of points into a flat strip mesh that is built for one camera position, so it has
 * to be built again when the camera or the points move. Build writes a pair of vertices per row
 * and joins neighbouring rows with triangles; BoundsOf boxes the same kind of point list
 * separately, without needing a mesh.
 */
namespace Platform.Rendering;

/// <summary>Builds camera-facing strips through a list of points, for lines and trails.</summary>
internal static class Ribbon
{
    /// <summary>Fills the mesh with a strip: at each point two vertices across the direction of travel, turned to the camera.</summary>
    public static void Build(Mesh mesh, IReadOnlyList<Vector3> points, Func<float, float> width, Func<float, Color> color, Vector3 cameraPosition, bool loop)
    {
        // Cleared before the early return, so a path of fewer than two points does not keep the
        // previous strip.
        mesh.Clear();
        int n = points.Count;
        if (n < 2)
            return;
        // A loop repeats its first point as a last row: 4 points give 5 rows, and row 4 reads
        // point 0 with t = 1.
        int rows = loop ? n + 1 : n;
        var vertices = new Vector3[rows * 2];
        var colors = new Color[rows * 2];
        var uvs = new Vector2[rows * 2];
        for (int r = 0; r < rows; r++)
        {
            int i = r % n;
            var p = points[i];
            // Adding n keeps the index from going negative; open ends use the point itself as the
            // missing neighbour.
            var previous = points[loop ? (i - 1 + n) % n : Math.Max(i - 1, 0)];
            var next = points[loop ? (i + 1) % n : Math.Min(i + 1, n - 1)];
            var along = next - previous;
            var toCamera = cameraPosition - p;
            var side = Vector3.Cross(along, toCamera);
            // The cross product vanishes when the neighbours coincide or the path points at the
            // camera; normalising it would give NaN.
            side = side.LengthSquared() > 1e-12f ? Vector3.Normalize(side) : Vector3.UnitY;
            float t = (float)r / (rows - 1);
            float half = width(t) * 0.5f;
            vertices[r * 2] = p - side * half;
            vertices[r * 2 + 1] = p + side * half;
            colors[r * 2] = colors[r * 2 + 1] = color(t);
            uvs[r * 2] = new Vector2(t, 0);
            uvs[r * 2 + 1] = new Vector2(t, 1);
        }
        // Two triangles per gap between rows; the first gap gives 0, 1, 3 and 0, 3, 2.
        var triangles = new int[(rows - 1) * 6];
        for (int r = 0; r < rows - 1; r++)
        {
            int a = r * 2;
            triangles[r * 6] = a;
            triangles[r * 6 + 1] = a + 1;
            triangles[r * 6 + 2] = a + 3;
            triangles[r * 6 + 3] = a;
            triangles[r * 6 + 4] = a + 3;
            triangles[r * 6 + 5] = a + 2;
        }
        mesh.Vertices = vertices;
        mesh.Colors = colors;
        mesh.Uv = uvs;
        mesh.Triangles = triangles;
    }

    /// <summary>
    /// The margin widens the box on every side; no points give the default bounds.
    /// </summary>
    public static Bounds BoundsOf(IEnumerable<Vector3> points, float margin)
    {
        bool any = false;
        Vector3 min = default, max = default;
        foreach (var p in points)
        {
            min = any ? Vector3.Min(min, p) : p;
            max = any ? Vector3.Max(max, p) : p;
            any = true;
        }
        return any ? Bounds.MinMax(min - new Vector3(margin), max + new Vector3(margin)) : default;
    }

    /// <summary>The shared material lines, trails and particles use when given none.</summary>
    public static Material DefaultMaterial => defaultMaterial ??= new Material(Shader.Find("Sprites/Default")!) { Name = "Default line" };

    private static Material? defaultMaterial;
}
