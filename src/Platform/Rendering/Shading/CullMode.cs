namespace Platform.Rendering;

/// <summary>Which triangle faces a shader skips; front faces wind clockwise on screen.</summary>
public enum CullMode
{
    Back,
    Off,
    Front,
}
