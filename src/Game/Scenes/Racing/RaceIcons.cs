/*
 * Paints the street car sprite from a function of x and y on first read and keeps it in a static
 * field for later reads.
 */
using Gameplay;
using Platform.Rendering;

namespace Scenes;

/// The car-category picture of the race start screen, painted once in code: a side view of a low car.
public static class RaceIcons
{
    private static Sprite? streetCar;

    public static Sprite StreetCar => streetCar ??= CurrencyIcons.Paint((x, y) =>
    {
        var body = new Color32(40, 40, 48, 255);
        var glass = new Color32(150, 200, 235, 255);
        var tyre = new Color32(20, 20, 20, 255);
        var rim = new Color32(190, 190, 200, 255);
        // Wheels are tested before the body, so they cover its lower edge.
        foreach (var wheel in new[] { -0.5f, 0.5f })
        {
            var d = MathF.Sqrt((x - wheel) * (x - wheel) + (y + 0.3f) * (y + 0.3f));
            if (d < 0.1f) return rim;
            if (d < 0.22f) return tyre;
        }
        if (y > -0.3f && y < 0f && MathF.Abs(x) < 0.85f) return body;
        // The cabin narrows with height: its half width is 0.45 at y = 0 and 0.33 at y = 0.2, with
        // glass inset by 0.09.
        if (y >= 0f && y < 0.32f && MathF.Abs(x + 0.05f) < 0.45f - y * 0.6f)
            return y > 0.05f && y < 0.26f && MathF.Abs(x + 0.05f) < 0.36f - y * 0.6f ? glass : body;
        return new Color32(0, 0, 0, 0);
    });
}
