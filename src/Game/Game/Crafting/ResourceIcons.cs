/*
 * Turns a resource id into a sprite by choosing a colour function for it and passing that function
 * to CurrencyIcons.Paint. For looks in the cache first, then picks a painter by id and keeps the
 * finished sprite for later calls. The painters share one convention: they take a point measured
 * from the picture's centre, with y growing upwards, and return Clear outside their shape.
 */
using Platform.Rendering;
using static Gameplay.ResourceIds;

namespace Gameplay;

/// Pictures of the resources that no block pictures: ore nuggets, the egg and the ticket, painted once in code.
public static class ResourceIcons
{
    /// <summary>
    /// Filled on first request. An id without a painter is not stored, so it runs through the
    /// switch again on the next call.
    /// </summary>
    private static readonly Dictionary<int, Sprite> painted = [];

    /// Nothing for an id without a painted picture.
    public static Sprite? For(int id)
    {
        if (painted.TryGetValue(id, out var sprite)) return sprite;
        Func<float, float, Color32>? painter = id switch
        {
            COAL => Nugget(new Color32(48, 48, 52, 255), new Color32(90, 90, 96, 255)),
            IRON => Nugget(new Color32(150, 128, 112, 255), new Color32(215, 196, 180, 255)),
            COPPER => Nugget(new Color32(170, 84, 36, 255), new Color32(236, 140, 72, 255)),
            SILVER => Nugget(new Color32(150, 160, 176, 255), new Color32(228, 234, 244, 255)),
            COLORANT => Colorant,
            EGG => Egg,
            TICKETS => Ticket,
            _ => null,
        };
        if (painter == null) return null;
        return painted[id] = CurrencyIcons.Paint(painter);
    }

    private static readonly Color32 Clear = new(0, 0, 0, 0);

    // A rounded lump lit from the upper left.
    private static Func<float, float, Color32> Nugget(Color32 dark, Color32 light) => (x, y) =>
    {
        // An ellipse about 0.89 wide and 0.77 high from its centre; the sine term bends the
        // outline so it does not look regular.
        var d = (x * x) / 0.8f + (y * y) / 0.6f + 0.15f * MathF.Sin(5f * x) * y;
        if (d > 1f) return Clear;
        if (d > 0.8f) return dark;
        return x - y < -0.4f ? light : Blend(dark, light, 0.55f);
    };

    private static Color32 Colorant(float x, float y)
    {
        var d = MathF.Sqrt(x * x + y * y);
        if (d > 0.9f) return Clear;
        // Maps the angle from -π..π to 0..3, giving three equal sectors. Angle 0 gives 1.5, so
        // green; an angle of exactly π gives 3, which the default arm takes together with 2.
        var turn = (MathF.Atan2(y, x) / MathF.PI + 1f) * 1.5f;
        return (int)turn switch
        {
            0 => new Color32(230, 60, 70, 255),
            1 => new Color32(60, 180, 90, 255),
            _ => new Color32(70, 110, 230, 255),
        };
    }

    private static Color32 Egg(float x, float y)
    {
        // The upper half reaches about 0.92 and the lower about 0.84. The halves join without a
        // step because the y term is zero where they meet.
        var stretch = y > 0 ? 0.85f : 0.7f;
        var d = x * x / 0.45f + y * y / stretch;
        if (d > 1f) return Clear;
        return x < -0.2f && y > 0.2f ? new Color32(255, 252, 240, 255) : new Color32(236, 222, 190, 255);
    }

    private static Color32 Ticket(float x, float y)
    {
        if (MathF.Abs(x) > 0.9f || MathF.Abs(y) > 0.55f) return Clear;
        // The notches of a torn-off stub.
        if (MathF.Abs(MathF.Abs(x) - 0.9f) < 0.2f && MathF.Abs(y) < 0.15f) return Clear;
        // Tested before the border colour, so the tear line runs through the border as well.
        if (MathF.Abs(x - 0.45f) < 0.03f) return new Color32(150, 40, 40, 255);
        return MathF.Abs(x) > 0.8f || MathF.Abs(y) > 0.45f ? new Color32(200, 60, 50, 255) : new Color32(250, 200, 70, 255);
    }

    /// <summary>
    /// With t at 0.55, a channel going from 48 to 90 becomes 71. The result is opaque whatever the
    /// inputs' alpha.
    /// </summary>
    private static Color32 Blend(Color32 a, Color32 b, float t) => new(
        (byte)(a.R + (b.R - a.R) * t), (byte)(a.G + (b.G - a.G) * t), (byte)(a.B + (b.B - a.B) * t), 255);
}
