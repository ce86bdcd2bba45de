namespace Platform.Rendering;

/// <summary>The kinds of light: one directional sun and up to eight point lights near the camera shade lit shaders.</summary>
public enum LightType
{
    Directional,
    Point,
}
