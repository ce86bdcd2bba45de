using Platform.Core;
using Platform.Rendering.Backend;

namespace Platform.Rendering;

/// <summary>
/// Flat drawing over the 3D view in screen pixels from the lower left: textured, coloured triangles, optionally
/// clipped to a screen rectangle. A frame's whole interface goes through a <see cref="ScreenBatch"/>; headless it
/// draws nothing.
/// </summary>
public static class ScreenDrawer
{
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
        DrawSubMesh(m, 0, texture, clip, material);
    }

    /// <summary>One sub-mesh of a mesh in screen pixels, with a texture, an optional clip and the interface material by default.</summary>
    internal static void DrawSubMesh(Mesh m, int subMesh, Texture? texture, Rect? clip, Material? material)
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
        MeshDrawer.Draw(m, subMesh, material, Matrix4x4.Identity, new FrameState(toClip, Vector3.Zero, Vector3.Down, Color.Black, Color.White, Color.Black, Vector4.Zero));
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
