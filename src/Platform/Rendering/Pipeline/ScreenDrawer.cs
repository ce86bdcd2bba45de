using Platform.Core;
using Platform.Rendering.Backend;

namespace Platform.Rendering;

/// <summary>
/// Flat drawing over the 3D view in screen pixels from the lower left: textured, coloured triangles and lines of
/// text, each optionally clipped to a screen rectangle. The interface draws through it; headless it does nothing.
/// </summary>
public static class ScreenDrawer
{
    private static readonly List<GlyphQuad> glyphs = [];
    private static Mesh? mesh;
    private static Material? defaultMaterial;

    /// <summary>Triangles with per-vertex colour and texture coordinates; a null texture draws plain colour.</summary>
    public static void DrawTriangles(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Color> colors, ReadOnlySpan<Vector2> uvs,
        ReadOnlySpan<int> indices, Texture? texture, Rect? clip = null, Material? material = null)
    {
        if (!GraphicsDevice.IsAvailable || indices.Length == 0)
            return;
        var m = Scratch();
        m.Clear();
        if (positions.Length > 65535)
            m.IndexFormat = IndexFormat.UInt32;
        m.Vertices = positions.ToArray();
        m.Colors = colors.ToArray();
        m.Uv = uvs.ToArray();
        m.Triangles = indices.ToArray();
        Draw(m, texture, clip, material);
    }

    /// <summary>One line of text whose line box has its lower left corner at <paramref name="bottomLeft"/>.</summary>
    public static void DrawText(string text, Vector2 bottomLeft, float size, Color color, string? font = null, Rect? clip = null, float rotation = 0f)
    {
        if (!GraphicsDevice.IsAvailable || string.IsNullOrEmpty(text))
            return;
        var face = FontLibrary.Get(font, size);
        glyphs.Clear();
        face.Layout(text, size, glyphs);
        if (glyphs.Count == 0)
            return;
        float top = bottomLeft.Y + FontFace.LineHeight(size);
        // A tilted run turns about the lower left of its box.
        var turn = rotation == 0f ? Matrix3x2.Identity : Matrix3x2.CreateRotation(rotation * Mathf.Deg2Rad, bottomLeft);
        var positions = new Vector3[glyphs.Count * 4];
        var uvs = new Vector2[glyphs.Count * 4];
        var colors = new Color[glyphs.Count * 4];
        var indices = new int[glyphs.Count * 6];
        for (int i = 0; i < glyphs.Count; i++)
        {
            var (box, uv) = (glyphs[i].Box, glyphs[i].Uv);
            float x0 = bottomLeft.X + box.XMin, x1 = bottomLeft.X + box.XMax, y0 = top - box.YMax, y1 = top - box.YMin;
            int v = i * 4;
            positions[v] = Turned(x0, y0, turn);
            positions[v + 1] = Turned(x0, y1, turn);
            positions[v + 2] = Turned(x1, y1, turn);
            positions[v + 3] = Turned(x1, y0, turn);
            uvs[v] = new Vector2(uv.XMin, uv.YMax);
            uvs[v + 1] = new Vector2(uv.XMin, uv.YMin);
            uvs[v + 2] = new Vector2(uv.XMax, uv.YMin);
            uvs[v + 3] = new Vector2(uv.XMax, uv.YMax);
            colors[v] = colors[v + 1] = colors[v + 2] = colors[v + 3] = color;
            int t = i * 6;
            (indices[t], indices[t + 1], indices[t + 2], indices[t + 3], indices[t + 4], indices[t + 5]) = (v, v + 1, v + 2, v, v + 2, v + 3);
        }
        DrawTriangles(positions, colors, uvs, indices, face.Atlas, clip);
    }

    private static Vector3 Turned(float x, float y, Matrix3x2 turn)
    {
        var p = Vector2.Transform(new Vector2(x, y), turn);
        return new Vector3(p.X, p.Y, 0);
    }

    private static void Draw(Mesh m, Texture? texture, Rect? clip, Material? material)
    {
        material ??= defaultMaterial ??= new Material(Shader.Find("UI/Default")!) { Name = "Interface" };
        var previous = material.MainTexture;
        material.MainTexture = texture ?? Texture2D.WhiteTexture;
        float w = Screen.Width, h = Screen.Height;
        // Pixels from the lower left straight to clip space.
        var toClip = new Matrix4x4(2f / w, 0, 0, 0, 0, 2f / h, 0, 0, 0, 0, 1, 0, -1, -1, 0, 1);
        GraphicsDevice.FlushBatch();
        if (clip is { } c)
            GraphicsDevice.BeginScissor(c);
        MeshDrawer.Draw(m, 0, material, Matrix4x4.Identity, new FrameState(toClip, Vector3.Zero, Vector3.Down, Color.Black, Color.White, Color.Black, Vector4.Zero));
        if (clip != null)
            GraphicsDevice.EndScissor();
        MeshDrawer.RestoreDefaults();
        material.MainTexture = previous;
    }

    private static Mesh Scratch()
    {
        if (mesh == null)
        {
            mesh = new Mesh("Screen drawing");
            mesh.MarkDynamic();
        }
        return mesh;
    }
}
