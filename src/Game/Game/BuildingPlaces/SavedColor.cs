namespace Gameplay;

/// A colour as the spot records store it: the number fields "r", "g", "b" and "a".
public sealed class SavedColor
{
    public float r = 1f;
    public float g = 1f;
    public float b = 1f;
    public float a = 1f;

    public static SavedColor From(Color c) => new() { r = c.R, g = c.G, b = c.B, a = c.A };

    public Color ToColor() => new(r, g, b, a);
}
