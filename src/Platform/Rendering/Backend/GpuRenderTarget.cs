/*
 * Keeps a raylib render texture for a RenderTexture, made on first use and replaced when the size
 * changes. For is the way in: it stores the target on the texture and brings the sampler settings
 * up to date before returning it.
 */
using Raylib_cs;

namespace Platform.Rendering.Backend;

/// <summary>An off-screen colour and depth target on the GPU.</summary>
internal sealed class GpuRenderTarget : IDisposable
{
    private RenderTexture2D target;

    private GpuRenderTarget(int width, int height)
    {
        target = Raylib.LoadRenderTexture(width, height);
        Width = width;
        Height = height;
    }

    public int Width { get; }

    public int Height { get; }

    public uint FramebufferId => target.Id;

    public uint ColorId => target.Texture.Id;

    public static GpuRenderTarget For(RenderTexture texture)
    {
        var gpu = texture.GpuTexture as GpuRenderTarget;
        if (gpu != null && gpu.Width == texture.Width && gpu.Height == texture.Height)
        {
            GpuTexture.ApplySampler(gpu.ColorId, texture);
            return gpu;
        }
        gpu?.Dispose();
        gpu = new GpuRenderTarget(texture.Width, texture.Height);
        texture.GpuTexture = gpu;
        // The new colour texture has none of the chosen sampler settings, and ApplySampler returns
        // early unless this flag is set.
        texture.SamplerChanged = true;
        GpuTexture.ApplySampler(gpu.ColorId, texture);
        return gpu;
    }

    /// <summary>The target's pixels, row 0 at the bottom.</summary>
    public unsafe Color32[] ReadPixels()
    {
        var data = (Color32*)Rlgl.ReadTexturePixels(ColorId, Width, Height, PixelFormat.UncompressedR8G8B8A8);
        // Copied into managed memory first, since the native block is freed next.
        var pixels = new Span<Color32>(data, Width * Height).ToArray();
        Raylib.MemFree(data);
        return pixels;
    }

    public void Dispose()
    {
        if (target.Id != 0 && GraphicsDevice.IsAvailable)
            Raylib.UnloadRenderTexture(target);
        // Cleared so that a second Dispose finds id 0 and does nothing.
        target = default;
    }
}
