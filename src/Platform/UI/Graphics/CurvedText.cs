using Platform.Core;

namespace Platform.UI;

/// <summary>Bends each line of the text on its object along an arc, its middle highest, like a banner over an icon.</summary>
public sealed class CurvedText : Behaviour
{
    /// <summary>The arc's radius in multiples of the font size: smaller bends more; below zero bends the other way.</summary>
    public float Radius { get; set; } = 15f;
}
