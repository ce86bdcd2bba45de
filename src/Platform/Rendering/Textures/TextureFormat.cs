namespace Platform.Rendering;

/// <summary>Pixel layouts a texture can be asked for; pixels are kept as RGBA, RGB formats drop alpha when encoded.</summary>
public enum TextureFormat
{
    RGBA32,
    ARGB32,
    RGB24,
    Alpha8,
}
