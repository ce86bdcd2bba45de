namespace Platform.Rendering;

/// <summary>Where ambient light comes from; the renderer draws a single flat colour.</summary>
public enum AmbientMode
{
    Flat,
    Skybox,
}
