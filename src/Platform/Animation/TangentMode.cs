namespace Platform.Animation;

/// <summary>How a key's tangents are kept when the keys around it change.</summary>
public enum TangentMode
{
    /// <summary>The tangents stay as they were set.</summary>
    Free = 0,
    /// <summary>Smooth: the slope through both neighbours.</summary>
    Auto = 1,
    /// <summary>Smooth, but flat at peaks and valleys and never overshooting a neighbour.</summary>
    ClampedAuto = 2,
    /// <summary>Each side points straight at its neighbour key.</summary>
    Linear = 3,
    /// <summary>The value holds until the next key (infinite tangents).</summary>
    Constant = 4,
}
