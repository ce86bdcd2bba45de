namespace Platform.UI;

/// <summary>A stretch of a laid-out line drawn on its own: its text, the lower left of its box relative to the rectangle, its colour and its tilt in degrees.</summary>
public readonly record struct PlacedText(string Text, float Left, float Bottom, Color Color, float Rotation);
