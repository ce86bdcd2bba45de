using System.Runtime.InteropServices;
using Platform.Rendering.Backend;

namespace Platform.Rendering;

/// <summary>
/// A frame's flat drawing gathered into one mesh: each run of triangles that shares a texture, clip and material
/// is one sub-mesh of it. The mesh is uploaded once a frame, and not at all when the frame draws what the last one
/// did: on a software renderer an upload per piece of the interface cost more than the whole 3D view.
/// </summary>
public sealed class ScreenBatch
{
    private readonly record struct Run(int First, int Count, Texture? Texture, Rect? Clip, Material? Material);

    // What this frame adds, and what the mesh holds now.
    private Content adding = new(), uploaded = new();
    private readonly List<GlyphQuad> glyphs = [];
    private Mesh? mesh;

    /// <summary>How many times the mesh was uploaded; a frame that draws what the last one did adds none.</summary>
    public int Uploads { get; private set; }

    /// <summary>How many draws the drawing added since <see cref="Clear"/> takes: one per run of equal state.</summary>
    public int RunCount => adding.Runs.Count;

    /// <summary>Starts a new frame's drawing.</summary>
    public void Clear() => adding.Clear();

    /// <summary>Triangles with per-vertex colour and texture coordinates, their indices counted from their first vertex;
    /// a null texture draws plain colour.</summary>
    public void AddTriangles(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Color> colors, ReadOnlySpan<Vector2> uvs,
        ReadOnlySpan<int> indices, Texture? texture, Rect? clip = null, Material? material = null)
    {
        if (indices.Length == 0)
            return;
        int first = adding.Positions.Count;
        adding.Positions.AddRange(positions);
        adding.Colors.AddRange(colors);
        adding.Uvs.AddRange(uvs);
        foreach (int i in indices)
            adding.Indices.Add(first + i);
        adding.Extend(indices.Length, texture, clip, material);
    }

    /// <summary>One line of text whose line box has its lower left corner at <paramref name="bottomLeft"/>; a tilted
    /// run turns about that corner.</summary>
    public void AddText(string text, Vector2 bottomLeft, float size, Color color, string? font = null, Rect? clip = null, float rotation = 0f)
    {
        if (string.IsNullOrEmpty(text))
            return;
        var face = FontLibrary.Get(font, size);
        glyphs.Clear();
        face.Layout(text, size, glyphs);
        if (glyphs.Count == 0)
            return;
        float top = bottomLeft.Y + FontFace.LineHeight(size);
        var turn = rotation == 0f ? Matrix3x2.Identity : Matrix3x2.CreateRotation(rotation * Mathf.Deg2Rad, bottomLeft);
        int first = adding.Positions.Count;
        foreach (var glyph in glyphs)
        {
            var (box, uv) = (glyph.Box, glyph.Uv);
            float x0 = bottomLeft.X + box.XMin, x1 = bottomLeft.X + box.XMax, y0 = top - box.YMax, y1 = top - box.YMin;
            adding.Positions.Add(Turned(x0, y0, turn));
            adding.Positions.Add(Turned(x0, y1, turn));
            adding.Positions.Add(Turned(x1, y1, turn));
            adding.Positions.Add(Turned(x1, y0, turn));
            adding.Uvs.Add(new Vector2(uv.XMin, uv.YMax));
            adding.Uvs.Add(new Vector2(uv.XMin, uv.YMin));
            adding.Uvs.Add(new Vector2(uv.XMax, uv.YMin));
            adding.Uvs.Add(new Vector2(uv.XMax, uv.YMax));
            for (int k = 0; k < 4; k++)
                adding.Colors.Add(color);
        }
        for (int v = first; v < adding.Positions.Count; v += 4)
        {
            adding.Indices.Add(v);
            adding.Indices.Add(v + 1);
            adding.Indices.Add(v + 2);
            adding.Indices.Add(v);
            adding.Indices.Add(v + 2);
            adding.Indices.Add(v + 3);
        }
        adding.Extend(glyphs.Count * 6, face.Atlas, clip, null);
    }

    private static Vector3 Turned(float x, float y, Matrix3x2 turn)
    {
        var p = Vector2.Transform(new Vector2(x, y), turn);
        return new Vector3(p.X, p.Y, 0);
    }

    /// <summary>Draws what was added since <see cref="Clear"/> over the 3D view; headless it only keeps the mesh.</summary>
    public void Draw()
    {
        if (adding.Runs.Count == 0)
            return;
        if (!adding.SameAs(uploaded))
        {
            Upload();
            (adding, uploaded) = (uploaded, adding);
        }
        if (!GraphicsDevice.IsAvailable)
            return;
        for (int i = 0; i < uploaded.Runs.Count; i++)
        {
            var run = uploaded.Runs[i];
            ScreenDrawer.DrawSubMesh(mesh!, i, run.Texture, run.Clip, run.Material);
        }
    }

    private void Upload()
    {
        if (mesh == null)
        {
            mesh = new Mesh("Screen batch");
            mesh.MarkDynamic();
        }
        mesh.Clear();
        mesh.IndexFormat = adding.Positions.Count > 65535 ? IndexFormat.UInt32 : IndexFormat.UInt16;
        mesh.SetVertices(adding.Positions);
        mesh.SetColors(adding.Colors);
        mesh.SetUVs(0, adding.Uvs);
        mesh.SubMeshCount = adding.Runs.Count;
        var indices = CollectionsMarshal.AsSpan(adding.Indices);
        for (int i = 0; i < adding.Runs.Count; i++)
        {
            var run = adding.Runs[i];
            mesh.SetTriangles(indices.Slice(run.First, run.Count).ToArray(), i, calculateBounds: false);
        }
        Uploads++;
    }

    // The vertices, indices and runs of one frame's drawing.
    private sealed class Content
    {
        public readonly List<Vector3> Positions = [];
        public readonly List<Color> Colors = [];
        public readonly List<Vector2> Uvs = [];
        public readonly List<int> Indices = [];
        public readonly List<Run> Runs = [];

        public void Clear()
        {
            Positions.Clear();
            Colors.Clear();
            Uvs.Clear();
            Indices.Clear();
            Runs.Clear();
        }

        // Indices just added join the last run when they draw the same way: draw order stays as it was added.
        public void Extend(int count, Texture? texture, Rect? clip, Material? material)
        {
            if (Runs.Count > 0 && Runs[^1] is var last && last.Texture == texture && last.Clip == clip && last.Material == material)
                Runs[^1] = last with { Count = last.Count + count };
            else
                Runs.Add(new Run(Indices.Count - count, count, texture, clip, material));
        }

        public bool SameAs(Content other) =>
            Same(Runs, other.Runs) && Same(Indices, other.Indices) && Same(Positions, other.Positions)
            && Same(Colors, other.Colors) && Same(Uvs, other.Uvs);

        private static bool Same<T>(List<T> a, List<T> b) where T : IEquatable<T> =>
            CollectionsMarshal.AsSpan(a).SequenceEqual(CollectionsMarshal.AsSpan(b));
    }
}
