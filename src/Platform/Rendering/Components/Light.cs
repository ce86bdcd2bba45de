using Platform.Core;

namespace Platform.Rendering;

/// <summary>A light: a directional one shines along its object's forward axis; a point light shines around its object within its range.</summary>
public sealed class Light : Behaviour
{
    public LightType Type { get; set; } = LightType.Directional;

    public Color Color { get; set; } = new(1f, 0.957f, 0.839f);

    public float Intensity { get; set; } = 1f;

    /// <summary>How far a point light reaches, in world units; it fades to nothing there.</summary>
    public float Range { get; set; } = 10f;

    /// <summary>The light the frame shades with: the scene's sun if set, else the first enabled directional light.</summary>
    internal static Light? Active
    {
        get
        {
            if (RenderSettings.Sun is { } sun && sun.IsActiveAndEnabled)
                return sun;
            foreach (var light in RenderRegistry.Lights)
                if (light && light.Type == LightType.Directional)
                    return light;
            return null;
        }
    }

    protected override void OnEnable() => RenderRegistry.Add(RenderRegistry.Lights, this);

    protected override void OnDisable() => RenderRegistry.Lights.Remove(this);
}
