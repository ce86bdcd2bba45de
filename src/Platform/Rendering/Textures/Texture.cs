using Platform.Core;

namespace Platform.Rendering;

/// <summary>Base of every sampled image: size, filtering and wrapping.</summary>
public abstract class Texture : EngineObject
{
    private FilterMode filterMode = FilterMode.Bilinear;

    protected Texture() => LoadedAssets.Track(this);
    private TextureWrapMode wrapMode = TextureWrapMode.Repeat;

    public abstract int Width { get; }

    public abstract int Height { get; }

    public Vector2 TexelSize => new(1f / Math.Max(1, Width), 1f / Math.Max(1, Height));

    public FilterMode FilterMode
    {
        get => filterMode;
        set { filterMode = value; SamplerChanged = true; }
    }

    public TextureWrapMode WrapMode
    {
        get => wrapMode;
        set { wrapMode = value; SamplerChanged = true; }
    }

    /// <summary>Set when filter or wrap changed since the GPU copy last took them.</summary>
    internal bool SamplerChanged { get; set; } = true;

    /// <summary>The GPU copy, made on first draw in a window.</summary>
    [NonSerialized]
    internal IDisposable? GpuTexture;

    internal override void OnDestroyed()
    {
        LoadedAssets.Forget(this);
        Backend.GpuResources.Release(GpuTexture);
        GpuTexture = null;
    }
}
