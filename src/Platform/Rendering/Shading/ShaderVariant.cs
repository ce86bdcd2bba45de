namespace Platform.Rendering;

/// <summary>
/// What of a frame's lighting is compiled into a program: the fog mode as the fog parameters count it (0 none,
/// 1 linear, 2 and 3 exponential) and whether any point light is near.
/// </summary>
internal readonly record struct ShaderVariant(int Fog, bool PointLights)
{
    /// <summary>The lines that select this variant in the shared lighting code.</summary>
    public string Defines => $"#define BW_FOG {Fog}\n" + (PointLights ? "#define BW_POINT_LIGHTS\n" : "");
}
