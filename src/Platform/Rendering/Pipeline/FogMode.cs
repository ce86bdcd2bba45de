namespace Platform.Rendering;

/// <summary>How fog thickens with distance; the shaders draw linear fog.</summary>
public enum FogMode
{
    Linear,
}
