using Platform.Rendering.Backend;

namespace Platform.Rendering;

/// <summary>Whole-image copies between render textures, optionally through a material (image effects).</summary>
public static class Graphics
{
    private static Material? blit;

    /// <summary>Copies the source into the destination (null: the screen) through the material's shader, or a plain copy.</summary>
    public static void Blit(Texture source, RenderTexture? destination, Material? material = null)
    {
        if (!GraphicsDevice.IsAvailable)
        {
            if (source is RenderTexture from && destination != null && from.CpuPixels.Length == destination.CpuPixels.Length)
                Array.Copy(from.CpuPixels, destination.CpuPixels, from.CpuPixels.Length);
            return;
        }
        material ??= blit ??= new Material(Shader.Find("Hidden/Blit")!);
        material.MainTexture = source;
        var target = RenderTarget.Bind(destination, destination == null ? new Rect(0, 0, Core.Screen.Width, Core.Screen.Height) : new Rect(0, 0, destination.Width, destination.Height));
        MeshDrawer.Draw(BuiltinMeshes.ScreenQuad, 0, material, Matrix4x4.Identity, default);
        target.Dispose();
    }
}
