using Platform.UI;

namespace Game.Tests.Common;

/// Whether the letters of a text stand out from the face they are drawn on, by the contrast ratio of the two colours'
/// luminances (4.5 is what ordinary text needs to be read with ease).
public static class Legibility
{
    public const float Readable = 4.5f;

    public static float Contrast(Color a, Color b)
    {
        var (x, y) = (Luminance(a), Luminance(b));
        return (MathF.Max(x, y) + 0.05f) / (MathF.Min(x, y) + 0.05f);
    }

    /// The picture nearest behind the text: its own object's, or the closest one up its parents.
    public static Image? FaceBehind(Text text)
    {
        for (var at = text.Transform.Parent; at != null; at = at.Parent)
            if (at.GameObject.GetComponent<Image>() is { } face) return face;
        return null;
    }

    public static void AssertReadable(Text text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var face = FaceBehind(text);
        Assert.NotNull(face);
        var contrast = Contrast(text.Color, face.Color);
        Assert.True(contrast >= Readable, $"\"{text.ShownText}\" on {face.GameObject.Name} has a contrast of only {contrast:0.0}.");
    }

    private static float Luminance(Color c)
    {
        static float Linear(float v) => v <= 0.04045f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);
        return 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);
    }
}
