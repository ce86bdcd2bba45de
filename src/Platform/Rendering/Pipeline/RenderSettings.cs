namespace Platform.Rendering;

/// <summary>Scene-wide lighting: ambient colour, the sun, linear or exponential fog and the sky material.</summary>
public static class RenderSettings
{
    static RenderSettings() => Core.EngineLoop.ShuttingDown += Reset;

    public static Color AmbientLight { get; set; } = new(0.4f, 0.4f, 0.45f);

    /// <summary>The same colour under the name lighting presets use for a flat ambient.</summary>
    public static Color AmbientSkyColor
    {
        get => AmbientLight;
        set => AmbientLight = value;
    }

    /// <summary>Only flat ambient light is drawn; the mode is kept for the code that sets it.</summary>
    public static AmbientMode AmbientMode { get; set; } = AmbientMode.Flat;

    public static float AmbientIntensity { get; set; } = 1f;

    public static bool Fog { get; set; }

    public static Color FogColor { get; set; } = new(0.5f, 0.5f, 0.5f);

    public static FogMode FogMode { get; set; } = FogMode.Linear;

    public static float FogStartDistance { get; set; }

    public static float FogEndDistance { get; set; } = 300f;

    /// <summary>How thick exponential fog is per unit of distance.</summary>
    public static float FogDensity { get; set; } = 0.01f;

    /// <summary>Drawn behind everything by cameras that clear to the sky.</summary>
    public static Material? Skybox { get; set; }

    /// <summary>The directional light to shade with; when unset, the first enabled directional light.</summary>
    public static Light? Sun { get; set; }

    /// <summary>
    /// The fog as the shaders read it: start and end distances, the mode (0 off, 1 linear, 2 exponential,
    /// 3 exponential squared) and the density.
    /// </summary>
    internal static Vector4 FogParameters() =>
        new(FogStartDistance, FogEndDistance, Fog ? 1f + (int)FogMode : 0f, FogDensity);

    internal static void Reset()
    {
        AmbientLight = new Color(0.4f, 0.4f, 0.45f);
        AmbientIntensity = 1f;
        AmbientMode = AmbientMode.Flat;
        Fog = false;
        FogColor = new Color(0.5f, 0.5f, 0.5f);
        FogMode = FogMode.Linear;
        FogStartDistance = 0f;
        FogEndDistance = 300f;
        FogDensity = 0.01f;
        Skybox = null;
        Sun = null;
    }
}
