namespace Platform.UI;

/// <summary>One run of text to draw: the left end of its line box in screen pixels (lower-left origin), its size in pixels, colour and tilt.</summary>
/// <param name="Bottom">Screen y of the bottom of the line box; the glyphs' top is at Bottom + Size.</param>
/// <param name="Rotation">Degrees, anticlockwise, about the lower left of the box.</param>
public readonly record struct UiTextRun(string Text, float Left, float Bottom, float Size, Color Color, string? Font, float Rotation = 0f);
