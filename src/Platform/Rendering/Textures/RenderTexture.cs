namespace Platform.Rendering;

/// <summary>An off-screen image a camera can draw into; without a graphics device it holds the camera's clear colour.</summary>
public sealed class RenderTexture : Texture
{
    private int width;
    private int height;

    private RenderTexture()
    {
    }

    public RenderTexture(int width, int height, int depth = 24)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"Render target size must be positive, got {width} x {height}.");
        this.width = width;
        this.height = height;
        Depth = depth;
        CpuPixels = new Color32[width * height];
        // Image passes sample near the edges; repeating would bleed the opposite edge in.
        WrapMode = TextureWrapMode.Clamp;
    }

    public override int Width => width;

    public override int Height => height;

    /// <summary>Bits of the depth buffer (0, 16 or 24).</summary>
    public int Depth { get; }

    /// <summary>The target that <see cref="Texture2D.ReadPixels"/> reads from; null is the screen.</summary>
    public static RenderTexture? Active { get; set; }

    /// <summary>What headless drawing left in the target (the clear colour), row 0 at the bottom.</summary>
    internal Color32[] CpuPixels { get; private set; } = [];

    /// <summary>Frees the GPU copy; the target can be drawn into again later.</summary>
    public void Release()
    {
        Backend.GpuResources.Release(GpuTexture);
        GpuTexture = null;
    }

    private static readonly List<RenderTexture> pool = [];

    /// <summary>A scratch target of that size from a pool; give it back with <see cref="ReleaseTemporary"/>.</summary>
    public static RenderTexture GetTemporary(int width, int height, int depth = 24)
    {
        int at = pool.FindIndex(t => t.Width == width && t.Height == height);
        if (at < 0)
            return new RenderTexture(width, height, depth) { Name = "Temporary" };
        var texture = pool[at];
        pool.RemoveAt(at);
        return texture;
    }

    /// <summary>True while a temporary target waits in the pool for its next use.</summary>
    internal static bool IsPooled(RenderTexture texture) => pool.Contains(texture);

    public static void ReleaseTemporary(RenderTexture texture)
    {
        if (!pool.Contains(texture))
            pool.Add(texture);
    }

    internal static void ResetPool()
    {
        foreach (var texture in pool)
            texture.Release();
        pool.Clear();
        Active = null;
    }
}
