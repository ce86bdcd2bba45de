namespace Platform.Rendering;

/// <summary>The kinds of light; the renderer shades with one directional light.</summary>
public enum LightType
{
    Directional,
    Point,
}
