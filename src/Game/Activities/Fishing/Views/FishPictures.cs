using Gameplay;
using Platform.Rendering;

namespace Scenes;

/// The fishing's pictures painted here: each catch, the rarity symbols, the ring behind a symbol and the fisherman.
public static class FishPictures
{
    private static readonly Color32 Clear = new(0, 0, 0, 0);
    private static readonly Color32 White = new(255, 255, 255, 255);

    /// A fish seen from the side: its body in its colour, a darker tail and fin, a dark eye.
    public static Sprite Fish(Color32 body) => CurrencyIcons.Paint((x, y) =>
    {
        var dark = new Color32((byte)(body.R * 0.6f), (byte)(body.G * 0.6f), (byte)(body.B * 0.6f), 255);
        if ((x - 0.35f) * (x - 0.35f) + (y - 0.1f) * (y - 0.1f) < 0.006f) return new Color32(20, 20, 30, 255);
        if ((x + 0.1f) * (x + 0.1f) / 0.42f + y * y / 0.12f < 1f) return y > 0.22f ? dark : body;
        // The tail: a triangle behind the body.
        if (x < -0.65f && x > -0.95f && MathF.Abs(y) < (-0.65f - x) * 1.2f + 0.05f) return dark;
        return Clear;
    });

    /// The old can: a dented cylinder seen from the side.
    public static Sprite Can() => CurrencyIcons.Paint((x, y) =>
        MathF.Abs(x) < 0.4f && MathF.Abs(y) < 0.65f ? MathF.Abs(y) > 0.55f ? new Color32(150, 150, 160, 255) : new Color32(170, 60, 50, 255) : Clear);

    /// The old boot: a leg and a foot.
    public static Sprite Boot() => CurrencyIcons.Paint((x, y) =>
        x > -0.45f && x < 0.1f && y > -0.6f && y < 0.7f || x >= 0.1f && x < 0.75f && y > -0.6f && y < -0.15f ? new Color32(100, 70, 45, 255) : Clear);

    /// White shapes the cards tint in the rarity's colour: a cross for trash, then a dot, a diamond, a star and a crown.
    public static Sprite RaritySymbol(int rarity) => CurrencyIcons.Paint((x, y) => rarity switch
    {
        1 => MathF.Abs(MathF.Abs(x) - MathF.Abs(y)) < 0.15f && MathF.Abs(x) < 0.6f,
        2 => x * x + y * y < 0.3f,
        3 => MathF.Abs(x) + MathF.Abs(y) < 0.7f,
        4 => Star(x, y),
        _ => y > -0.5f && y < -0.1f && MathF.Abs(x) < 0.7f || y >= -0.1f && y < 0.6f && MathF.Abs(x) < 0.7f && (MathF.Abs(x) > 0.45f || MathF.Abs(x) < 0.12f) && y < 0.6f - MathF.Abs(MathF.Abs(x) - 0.58f),
    } ? White : Clear);

    private static bool Star(float x, float y)
    {
        var angle = MathF.Atan2(y, x);
        var reach = 0.35f + 0.4f * MathF.Pow(MathF.Abs(MathF.Cos(2.5f * angle - MathF.PI / 4)), 3);
        return x * x + y * y < reach * reach;
    }

    /// A ring the symbol sits in.
    public static Sprite Ring() => CurrencyIcons.Paint((x, y) =>
    {
        var r = MathF.Sqrt(x * x + y * y);
        return r > 0.8f && r < 0.98f ? White : Clear;
    });

    /// The old fisherman: a weathered face under a green hat, with a grey beard.
    public static Sprite Fisherman() => CurrencyIcons.Paint((x, y) =>
    {
        if (y > 0.25f && y < 0.55f && MathF.Abs(x) < 0.5f || y >= 0.2f && y <= 0.3f && MathF.Abs(x) < 0.85f) return new Color32(60, 110, 60, 255);
        var face = x * x / 0.36f + (y + 0.1f) * (y + 0.1f) / 0.3f < 1f;
        if (!face) return Clear;
        if (y < -0.25f) return new Color32(200, 200, 205, 255);
        if (y > 0.02f && y < 0.1f && MathF.Abs(MathF.Abs(x) - 0.22f) < 0.06f) return new Color32(40, 30, 25, 255);
        return new Color32(226, 180, 140, 255);
    });
}
