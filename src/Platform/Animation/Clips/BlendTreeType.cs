namespace Platform.Animation;

/// <summary>How a blend tree weighs its children from its parameters.</summary>
public enum BlendTreeType
{
    /// <summary>One parameter; the two children whose thresholds hold its value share the weight.</summary>
    Simple1D,
    /// <summary>Two parameters; children are weighed by how close their positions lie to the point.</summary>
    Freeform2D,
}
