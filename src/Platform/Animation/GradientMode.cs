namespace Platform.Animation;

/// <summary>How a gradient fills the space between its keys.</summary>
public enum GradientMode
{
    /// <summary>Blends linearly between neighbouring keys.</summary>
    Blend = 0,
    /// <summary>Takes the colour of the next key at or after the time, with no blending.</summary>
    Fixed = 1,
}
