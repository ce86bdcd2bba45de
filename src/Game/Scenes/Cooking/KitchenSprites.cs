/*
 * Paints each sprite from a function of x and y when it is first asked for, then keeps it in a
 * static field, so later requests get the same object without painting again.
 */
using Gameplay;
using Platform.Rendering;

namespace Scenes;

/// The restaurant's pictures, painted in code: dish icons, the clock dial and the queue mark.
public static class KitchenSprites
{
    private static readonly Dictionary<string, Sprite> icons = new(StringComparer.Ordinal);
    private static Sprite? mark;

    public static Sprite ProductIcon(string name)
    {
        if (icons.TryGetValue(name, out var icon)) return icon;
        // Names match by exact case: "pizza" gets the plain dough colours of the last case and is
        // stored under its own name.
        var (rim, middle) = name switch
        {
            "Pizza" => (new Color32(214, 150, 60, 255), new Color32(210, 60, 36, 255)),
            "Salad" => (new Color32(240, 240, 240, 255), new Color32(76, 175, 80, 255)),
            "Sauced Dough" => (new Color32(242, 226, 184, 255), new Color32(200, 50, 30, 255)),
            "Burnt Dish" => (new Color32(43, 33, 24, 255), new Color32(70, 51, 39, 255)),
            _ => (new Color32(242, 226, 184, 255), new Color32(250, 236, 200, 255)),
        };
        icon = CurrencyIcons.Paint((x, y) =>
        {
            // Distance from the centre picks the colour: (0.3, 0.4) gives 0.5, the middle; (0.5,
            // 0.5) gives about 0.71, the rim; beyond 0.95 is transparent.
            var d = MathF.Sqrt(x * x + y * y);
            return d > 0.95f ? new Color32(0, 0, 0, 0) : d > 0.6f ? rim : middle;
        });
        icons[name] = icon;
        return icon;
    }

    /// A downward arrow over a queued object.
    public static Sprite Mark => mark ??= CurrencyIcons.Paint((x, y) =>
        MathF.Abs(x) < (y + 1f) * 0.5f && y < 0.3f || MathF.Abs(x) < 0.3f && y >= 0.3f ? new Color32(255, 214, 64, 255) : new Color32(0, 0, 0, 0));
}
