using Platform.Rendering;

namespace Gameplay;

/// The coin and gem pictures, painted once in code.
public static class CurrencyIcons
{
    private const int Size = 32;
    private static Sprite? coin;
    private static Sprite? gem;
    private static Sprite? goldenBlock;

    /// A gold disc with a rim and a struck bar across its face: on a gold button too it reads as a coin, not a ring.
    public static Sprite Coin => coin ??= Paint((x, y) =>
    {
        var d = MathF.Sqrt(x * x + y * y);
        if (d > 1f) return new Color32(0, 0, 0, 0);
        if (d > 0.78f) return new Color32(176, 118, 20, 255);
        return MathF.Abs(x) < 0.16f && MathF.Abs(y) < 0.46f ? new Color32(196, 134, 22, 255) : new Color32(250, 200, 60, 255);
    });

    public static Sprite Gem => gem ??= Paint((x, y) =>
    {
        var d = MathF.Abs(x) + MathF.Abs(y);
        if (d > 1f) return new Color32(0, 0, 0, 0);
        return d > 0.75f ? new Color32(30, 110, 200, 255) : x + y < 0 ? new Color32(120, 210, 255, 255) : new Color32(70, 170, 245, 255);
    });

    /// The blueprint currency: a golden block with a lit top.
    public static Sprite GoldenBlock => goldenBlock ??= Paint((x, y) =>
    {
        if (MathF.Abs(x) > 0.8f || MathF.Abs(y) > 0.8f) return new Color32(0, 0, 0, 0);
        if (MathF.Abs(x) > 0.65f || MathF.Abs(y) > 0.65f) return new Color32(176, 118, 20, 255);
        return y > 0.25f ? new Color32(255, 230, 120, 255) : new Color32(240, 185, 40, 255);
    });

    /// A small icon; the painter gets coordinates from -1 to 1 across the picture.
    public static Sprite Paint(Func<float, float, Color32> colourAt, int size = Size)
    {
        var texture = new Texture2D(size, size);
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
            texture.SetPixel(x, y, colourAt((x + 0.5f) / size * 2f - 1f, (y + 0.5f) / size * 2f - 1f));
        texture.Apply();
        return Sprite.Create(texture, new Rect(0, 0, size, size), new Vector2(0.5f, 0.5f));
    }
}
