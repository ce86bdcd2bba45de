/*
 * Collects vertices, normals, picture coordinates and colours in parallel lists, where one index
 * means the same vertex in all four, while each slot keeps its own triangle indices into them.
 * AddBox asks its caller how to paint each face, has Corners place the four points and passes them
 * to AddFace; AddTriangles appends free geometry directly. Build comes last and hands what was
 * gathered to a new mesh.
 */
using Platform.Rendering;

namespace Platform.Animation;

// Gathers the boxes and meshes of one rigid part into one mesh, a sub-mesh per material slot.
internal sealed class PartMeshBuilder
{
    private readonly List<Vector3> vertices = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color> colors = [];
    private readonly List<int>[] slots = [[], []];

    public bool IsEmpty => vertices.Count == 0;

    /// <summary>
    /// Only slot 1 is looked at: a part that paints just slot 1 still gets two sub-meshes, the
    /// first one empty, so sub-mesh s keeps matching slot s.
    /// </summary>
    public int SlotCount => slots[1].Count > 0 ? 2 : 1;

    /// <summary>Adds one face: corners from the lower left, clockwise as seen from outside; a rectangle of the picture in 0..1.</summary>
    public void AddFace(ReadOnlySpan<Vector3> corners, Vector3 normal, Rect uv, Color color, int slot)
    {
        // Indices count from the vertices already gathered: with 8 present, the face becomes
        // triangles 8, 9, 10 and 8, 10, 11.
        var first = vertices.Count;
        for (var i = 0; i < 4; i++)
        {
            vertices.Add(corners[i]);
            normals.Add(normal);
            colors.Add(color);
        }

        // Same order as the corners: lower left, upper left, upper right, lower right.
        uvs.Add(new Vector2(uv.XMin, uv.YMin));
        uvs.Add(new Vector2(uv.XMin, uv.YMax));
        uvs.Add(new Vector2(uv.XMax, uv.YMax));
        uvs.Add(new Vector2(uv.XMax, uv.YMin));
        slots[slot].AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
    }

    /// <summary>Adds a box between two corners, painted face by face.</summary>
    public void AddBox(Vector3 min, Vector3 max, Func<BoxFace, (Rect Uv, Color Color, bool Hidden)> paint, int slot)
    {
        // One buffer serves every face, since AddFace copies the corners out before the next face
        // overwrites them.
        Span<Vector3> c = stackalloc Vector3[4];
        foreach (var face in Enum.GetValues<BoxFace>())
        {
            var (uv, color, hidden) = paint(face);
            if (hidden)
                continue;
            var normal = Corners(face, min, max, c);
            AddFace(c, normal, uv, color, slot);
        }
    }

    /// <summary>Adds free triangles, already in the part's space.</summary>
    public void AddTriangles(IReadOnlyList<Vector3> points, IReadOnlyList<Vector2>? uv, IReadOnlyList<Color>? tint, IReadOnlyList<int> triangles, int slot)
    {
        // Incoming indices count from the first of these points, so with 24 vertices present index
        // 2 becomes 26. When given, uv and tint need an entry for every point.
        var first = vertices.Count;
        for (var i = 0; i < points.Count; i++)
        {
            vertices.Add(points[i]);
            // Zero marks a normal as unknown; Build looks for it.
            normals.Add(Vector3.Zero);
            uvs.Add(uv is null ? Vector2.Zero : uv[i]);
            colors.Add(tint is null ? Color.White : tint[i]);
        }

        foreach (var index in triangles)
            slots[slot].Add(first + index);
    }

    public Mesh Build(string name)
    {
        var mesh = new Mesh(name);
        mesh.SetVertices(vertices);
        mesh.SetUVs(0, uvs);
        mesh.SetColors(colors);
        mesh.SubMeshCount = SlotCount;
        for (var s = 0; s < SlotCount; s++)
            mesh.SetTriangles(slots[s], s);
        // A single unknown normal has the whole mesh's normals worked out from its triangles, box
        // faces included, so the triangles must be set before this.
        if (normals.Exists(n => n == Vector3.Zero))
            mesh.RecalculateNormals();
        else
            mesh.SetNormals(normals);
        mesh.RecalculateBounds();
        return mesh;
    }

    // Fills the face's corners (lower left first, clockwise from outside) and returns its outward normal.
    private static Vector3 Corners(BoxFace face, Vector3 a, Vector3 b, Span<Vector3> c)
    {
        // Expects a to be the lower corner on each axis; swapping one axis would turn the winding
        // against the returned normal. For a box from (0,0,0) to (1,2,3), Front lies at z = 3 and
        // starts at (1,0,3).
        switch (face)
        {
            case BoxFace.Front:
                c[0] = new(b.X, a.Y, b.Z); c[1] = new(b.X, b.Y, b.Z); c[2] = new(a.X, b.Y, b.Z); c[3] = new(a.X, a.Y, b.Z);
                return Vector3.UnitZ;
            case BoxFace.Back:
                c[0] = new(a.X, a.Y, a.Z); c[1] = new(a.X, b.Y, a.Z); c[2] = new(b.X, b.Y, a.Z); c[3] = new(b.X, a.Y, a.Z);
                return -Vector3.UnitZ;
            case BoxFace.Right:
                c[0] = new(b.X, a.Y, a.Z); c[1] = new(b.X, b.Y, a.Z); c[2] = new(b.X, b.Y, b.Z); c[3] = new(b.X, a.Y, b.Z);
                return Vector3.UnitX;
            case BoxFace.Left:
                c[0] = new(a.X, a.Y, b.Z); c[1] = new(a.X, b.Y, b.Z); c[2] = new(a.X, b.Y, a.Z); c[3] = new(a.X, a.Y, a.Z);
                return -Vector3.UnitX;
            case BoxFace.Top:
                c[0] = new(a.X, b.Y, a.Z); c[1] = new(a.X, b.Y, b.Z); c[2] = new(b.X, b.Y, b.Z); c[3] = new(b.X, b.Y, a.Z);
                return Vector3.UnitY;
            default:
                c[0] = new(b.X, a.Y, a.Z); c[1] = new(b.X, a.Y, b.Z); c[2] = new(a.X, a.Y, b.Z); c[3] = new(a.X, a.Y, a.Z);
                return -Vector3.UnitY;
        }
    }
}
