namespace Platform.Rendering;

/// <summary>Draw-order buckets: lower queues draw first; transparent queues draw back to front.</summary>
public static class RenderQueue
{
    public const int Background = 1000;
    public const int Geometry = 2000;
    public const int AlphaTest = 2450;
    public const int Transparent = 3000;
    public const int Overlay = 4000;

    /// <summary>Queues from here on are sorted far to near and do not write depth by default.</summary>
    public const int FirstTransparent = 2501;
}
