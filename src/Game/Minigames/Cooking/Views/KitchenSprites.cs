using Gameplay;
using Platform.Rendering;

namespace Scenes;

/// The restaurant's pictures, painted in code: dish and device icons, the clock dial, the lock and the queue mark.
public static class KitchenSprites
{
    private static readonly Dictionary<string, Sprite> icons = new(StringComparer.Ordinal);
    private static Sprite? mark, padlock, chef, play, cup, upgrade;

    public static Sprite ProductIcon(string name)
    {
        if (icons.TryGetValue(name, out var icon)) return icon;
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
            var d = MathF.Sqrt(x * x + y * y);
            return d > 0.95f ? new Color32(0, 0, 0, 0) : d > 0.6f ? rim : middle;
        });
        icons[name] = icon;
        return icon;
    }

    /// A device's picture on the upgrades screen: a tile in the device's colour with a lighter middle.
    public static Sprite DeviceIcon(string name)
    {
        var key = "device:" + name;
        if (icons.TryGetValue(key, out var icon)) return icon;
        var (edge, middle) = name switch
        {
            "Pizza Oven" => (new Color32(120, 60, 40, 255), new Color32(255, 140, 40, 255)),
            "Tomato" => (new Color32(120, 80, 50, 255), new Color32(220, 50, 40, 255)),
            "Chopping Block" => (new Color32(150, 110, 70, 255), new Color32(110, 190, 80, 255)),
            "Trash" => (new Color32(70, 80, 90, 255), new Color32(150, 160, 170, 255)),
            "Plant" => (new Color32(140, 80, 40, 255), new Color32(70, 170, 80, 255)),
            _ => (new Color32(150, 110, 70, 255), new Color32(242, 226, 184, 255)),
        };
        icon = CurrencyIcons.Paint((x, y) =>
            MathF.Max(MathF.Abs(x), MathF.Abs(y)) > 0.92f ? new Color32(0, 0, 0, 0) : MathF.Max(MathF.Abs(x), MathF.Abs(y)) > 0.6f ? edge : middle);
        icons[key] = icon;
        return icon;
    }

    /// A padlock: a grey shackle over a gold body.
    public static Sprite Lock => padlock ??= CurrencyIcons.Paint((x, y) =>
    {
        if (y < 0.1f) return MathF.Abs(x) < 0.7f && y > -0.9f ? new Color32(230, 180, 50, 255) : new Color32(0, 0, 0, 0);
        var r = MathF.Sqrt(x * x + (y - 0.1f) * (y - 0.1f));
        return r is > 0.35f and < 0.55f ? new Color32(160, 160, 170, 255) : new Color32(0, 0, 0, 0);
    });

    /// The chef who guides the kitchen tutorials: a round face under a tall white hat.
    public static Sprite Chef => chef ??= CurrencyIcons.Paint((x, y) =>
    {
        if (y > 0.35f) return MathF.Abs(x) < 0.5f || (x * x + (y - 0.75f) * (y - 0.75f)) < 0.12f ? new Color32(250, 250, 250, 255) : new Color32(0, 0, 0, 0);
        if (MathF.Abs(y + 0.05f) < 0.08f && MathF.Abs(MathF.Abs(x) - 0.22f) < 0.08f) return new Color32(40, 30, 25, 255);
        if (MathF.Abs(y + 0.38f) < 0.05f && MathF.Abs(x) < 0.2f) return new Color32(150, 60, 50, 255);
        return x * x + (y + 0.15f) * (y + 0.15f) < 0.36f ? new Color32(240, 200, 160, 255) : new Color32(0, 0, 0, 0);
    });

    /// A downward arrow over a queued object.
    public static Sprite Mark => mark ??= CurrencyIcons.Paint((x, y) =>
        MathF.Abs(x) < (y + 1f) * 0.5f && y < 0.3f || MathF.Abs(x) < 0.3f && y >= 0.3f ? new Color32(255, 214, 64, 255) : new Color32(0, 0, 0, 0));

    /// The start button's triangle, pointing right, dark on the gold button.
    public static Sprite Play => play ??= CurrencyIcons.Paint((x, y) =>
        x > -0.6f && x < 0.7f && MathF.Abs(y) < (0.7f - x) * 0.6f ? new Color32(110, 60, 20, 255) : new Color32(0, 0, 0, 0));

    /// The rankings' cup on its foot.
    public static Sprite Cup => cup ??= CurrencyIcons.Paint((x, y) =>
    {
        var gold = new Color32(250, 200, 60, 255);
        if (y > 0.05f && y < 0.8f && MathF.Abs(x) < 0.25f + (y - 0.05f) * 0.5f) return gold;
        if (y is > -0.5f and <= 0.05f && MathF.Abs(x) < 0.1f) return gold;
        return y is > -0.85f and <= -0.5f && MathF.Abs(x) < 0.45f ? gold : new Color32(0, 0, 0, 0);
    });

    /// The upgrades' arrow, pointing up.
    public static Sprite Upgrade => upgrade ??= CurrencyIcons.Paint((x, y) =>
        y > 0.05f && y < 0.85f && MathF.Abs(x) < (0.85f - y) * 0.9f || y is > -0.85f and <= 0.05f && MathF.Abs(x) < 0.25f
            ? new Color32(110, 200, 90, 255) : new Color32(0, 0, 0, 0));
}
