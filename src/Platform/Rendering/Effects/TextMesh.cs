namespace Platform.Rendering;

/// <summary>
/// A line (or lines, split at '\n') of text in the world, in its object's x-y plane, read from its back (−z) side;
/// one line is <see cref="CharacterSize"/> world units high.
/// </summary>
public sealed class TextMesh : Renderer
{
    private readonly Mesh mesh = new("Text");
    private readonly List<GlyphQuad> quads = [];
    private string builtText = "";
    private int builtKey = -1;

    public string Text { get; set; } = "";

    /// <summary>The pixel size the glyphs are drawn from; bigger is sharper.</summary>
    public int FontSize { get; set; } = 48;

    /// <summary>Height of one line in world units.</summary>
    public float CharacterSize { get; set; } = 1f;

    public LabelAnchor Anchor { get; set; } = LabelAnchor.MiddleCenter;

    public Color Color { get; set; } = Color.White;

    /// <summary>Font family; null is the default face.</summary>
    public string? Font { get; set; }

    /// <summary>Turns the label to the camera each time it is drawn.</summary>
    public bool FaceCamera { get; set; }

    /// <summary>The glyph quads as last built (in local space).</summary>
    public Mesh Mesh
    {
        get
        {
            Rebuild();
            return mesh;
        }
    }

    public override Bounds Bounds
    {
        get
        {
            Rebuild();
            return Projection.Transform(mesh.Bounds, Transform.LocalToWorldMatrix);
        }
    }

    // One default material per face, since each face has its own glyph atlas.
    private static readonly Dictionary<FontFace, Material> defaultMaterials = [];

    internal override void Collect(Camera camera, Bounds bounds, List<DrawItem> items)
    {
        Rebuild();
        if (mesh.VertexCount == 0)
            return;
        if (FaceCamera)
            Transform.Rotation = camera.Transform.Rotation;
        var face = FontLibrary.Get(Font, FontSize);
        var material = SharedMaterial;
        if (material == null && !defaultMaterials.TryGetValue(face, out material))
        {
            material = new Material(Shader.Find("Text/3D")!) { Name = "Default text", MainTexture = face.Atlas };
            defaultMaterials[face] = material;
        }
        items.Add(new DrawItem(mesh, 0, material, Transform.LocalToWorldMatrix, Vector3.Distance(camera.Transform.Position, Transform.Position), Properties));
    }

    private void Rebuild()
    {
        int key = HashCode.Combine(FontSize, CharacterSize, Anchor, Color, Font, FontLibrary.Get(Font, FontSize).Atlas != null);
        if (key == builtKey && builtText == Text)
            return;
        builtKey = key;
        builtText = Text;

        var face = FontLibrary.Get(Font, FontSize);
        float lineHeight = FontFace.LineHeight(FontSize);
        float scale = CharacterSize / lineHeight;
        var lines = Text.Split('\n');
        float blockWidth = lines.Max(l => face.MeasureWidth(l, FontSize));
        float blockHeight = lines.Length * lineHeight;
        int column = (int)Anchor % 3, row = (int)Anchor / 3;
        // Offsets that put the anchor point of the block at the origin; layout runs right and down from the top left.
        float left = -blockWidth * column / 2f;
        float top = blockHeight * row / 2f;

        var vertices = new List<Vector3>();
        var uvs = new List<Vector2>();
        var triangles = new List<int>();
        for (int l = 0; l < lines.Length; l++)
        {
            quads.Clear();
            face.Layout(lines[l], FontSize, quads);
            float lineLeft = left + (blockWidth - face.MeasureWidth(lines[l], FontSize)) * column / 2f;
            foreach (var q in quads)
            {
                int v = vertices.Count;
                float x0 = lineLeft + q.Box.XMin, x1 = lineLeft + q.Box.XMax;
                float y0 = top - l * lineHeight - q.Box.YMax, y1 = top - l * lineHeight - q.Box.YMin;
                vertices.Add(new Vector3(x0, y0, 0) * scale);
                vertices.Add(new Vector3(x0, y1, 0) * scale);
                vertices.Add(new Vector3(x1, y1, 0) * scale);
                vertices.Add(new Vector3(x1, y0, 0) * scale);
                uvs.Add(new Vector2(q.Uv.XMin, q.Uv.YMax));
                uvs.Add(new Vector2(q.Uv.XMin, q.Uv.YMin));
                uvs.Add(new Vector2(q.Uv.XMax, q.Uv.YMin));
                uvs.Add(new Vector2(q.Uv.XMax, q.Uv.YMax));
                triangles.AddRange([v, v + 1, v + 2, v, v + 2, v + 3]);
            }
        }
        mesh.Clear();
        mesh.SetVertices(vertices);
        mesh.Uv = [.. uvs];
        mesh.Colors = Enumerable.Repeat(Color, vertices.Count).ToArray();
        mesh.SetTriangles(triangles, 0);
    }
}
