using Platform.Core;

namespace Platform.UI;

/// <summary>Spreads (or, below zero, tightens) the letters of the text on its object.</summary>
public sealed class LetterSpacing : Behaviour
{
    /// <summary>Extra room after each letter in hundredths of the font size.</summary>
    public float Spacing { get; set; }

    /// <summary>The extra room in pixels at a font size.</summary>
    public float PixelsAt(float fontSize) => Spacing * fontSize / 100f;
}
