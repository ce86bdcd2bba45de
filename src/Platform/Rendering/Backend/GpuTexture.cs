/*
 * Hands out a GL texture id for a texture, bringing the GPU side up to date first. For picks the
 * path by type: a Texture2D is synced by version, a RenderTexture goes through GpuRenderTarget,
 * and an ExternalTexture brings its own id. All three end in ApplySampler, which acts only while
 * the texture's SamplerChanged flag is set.
 */
using Raylib_cs;

namespace Platform.Rendering.Backend;

/// <summary>A texture's pixels on the GPU, re-uploaded when the texture was applied again.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const int MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803;
    private const int Nearest = 0x2600, Linear = 0x2601, Repeat = 0x2901, ClampToEdge = 0x812F;

    private int width, height, version;

    private GpuTexture(uint id) => Id = id;

    public uint Id { get; private set; }

    /// <summary>The GPU copy of a texture, uploading or updating it first when needed.</summary>
    public static uint For(Texture texture)
    {
        switch (texture)
        {
            case Texture2D t2:
                var gpu = texture.GpuTexture as GpuTexture;
                if (gpu == null)
                {
                    // Id 0 makes Sync upload, as it does again after Dispose.
                    gpu = new GpuTexture(0);
                    texture.GpuTexture = gpu;
                }
                gpu.Sync(t2);
                return gpu.Id;
            case RenderTexture rt:
                return GpuRenderTarget.For(rt).ColorId;
            case ExternalTexture external:
                ApplySampler(external.Id, external);
                return external.Id;
            default:
                return 0;
        }
    }

    public static void ApplySampler(uint id, Texture texture)
    {
        if (!texture.SamplerChanged)
            return;
        texture.SamplerChanged = false;
        // Anything but Point filters linearly, and anything but Repeat clamps to the edge.
        int filter = texture.FilterMode == FilterMode.Point ? Nearest : Linear;
        int wrap = texture.WrapMode == TextureWrapMode.Repeat ? Repeat : ClampToEdge;
        Rlgl.TextureParameters(id, MagFilter, filter);
        Rlgl.TextureParameters(id, MinFilter, filter);
        Rlgl.TextureParameters(id, WrapS, wrap);
        Rlgl.TextureParameters(id, WrapT, wrap);
    }

    private void Sync(Texture2D texture)
    {
        if (Id != 0 && version == texture.Version)
        {
            ApplySampler(Id, texture);
            return;
        }
        fixed (Color32* pixels = texture.RawPixels)
        {
            // At the same size the pixels are overwritten in place and the id stays. A 64×64
            // texture that became 128×64 is unloaded and loaded anew, which can change the id, so
            // ask For again rather than keep the number.
            if (Id != 0 && width == texture.Width && height == texture.Height)
                Rlgl.UpdateTexture(Id, 0, 0, width, height, PixelFormat.UncompressedR8G8B8A8, pixels);
            else
            {
                if (Id != 0)
                    Rlgl.UnloadTexture(Id);
                Id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, 1);
                width = texture.Width;
                height = texture.Height;
            }
        }
        version = texture.Version;
        // A newly loaded texture lacks the chosen filter and wrap, so the flag is raised to get
        // past ApplySampler's early return.
        texture.SamplerChanged = true;
        ApplySampler(Id, texture);
    }

    public void Dispose()
    {
        if (Id != 0 && GraphicsDevice.IsAvailable)
            Rlgl.UnloadTexture(Id);
        Id = 0;
    }
}
