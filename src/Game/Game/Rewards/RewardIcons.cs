using Platform.Rendering;

namespace Gameplay;

/// The reward pictures, painted once in code.
public static class RewardIcons
{
    private static readonly Color32 Clear = new(0, 0, 0, 0);
    private static Sprite? star;
    private static Sprite? goldStar;
    private static Sprite? chest;
    private static Sprite? lootbox;
    private static Sprite? energy;
    private static Sprite? block;
    private static Sprite? shirt;
    private static Sprite? noAds;

    /// Experience: a five-pointed star.
    public static Sprite Star => star ??= FivePointed(new Color32(40, 140, 60, 255), new Color32(110, 220, 90, 255));

    /// A star earned for a level: the same star in gold.
    public static Sprite GoldStar => goldStar ??= FivePointed(new Color32(196, 134, 22, 255), new Color32(255, 210, 60, 255));

    private static Sprite FivePointed(Color32 rim, Color32 fill) => Paint((x, y) =>
    {
        var angle = MathF.Atan2(y, x) + MathF.PI / 2f;
        var r = MathF.Sqrt(x * x + y * y);
        var edge = 0.45f + 0.5f * MathF.Abs(MathF.Cos(angle * 2.5f));
        if (r > edge) return Clear;
        return r > edge - 0.15f ? rim : fill;
    });

    public static Sprite Chest => chest ??= Box(new Color32(150, 90, 40, 255), new Color32(230, 190, 60, 255));

    public static Sprite Lootbox => lootbox ??= Box(new Color32(120, 60, 170, 255), new Color32(250, 220, 120, 255));

    /// Energy: a lightning bolt.
    public static Sprite Energy => energy ??= Paint((x, y) =>
    {
        var upper = y > 0 && x > -0.5f + y * 0.2f && x < 0.1f + y * 0.4f;
        var lower = y <= 0.15f && x > -0.1f + y * 0.4f && x < 0.5f + y * 0.2f;
        return MathF.Abs(y) < 0.9f && (upper || lower) ? new Color32(250, 210, 40, 255) : Clear;
    });

    /// A block when the block has no picture of its own.
    public static Sprite Block => block ??= Paint((x, y) =>
        MathF.Abs(x) > 0.8f || MathF.Abs(y) > 0.8f ? Clear : y > 0.3f ? new Color32(90, 180, 70, 255) : new Color32(140, 100, 60, 255));

    /// Clothes: a shirt with its sleeves.
    public static Sprite Shirt => shirt ??= Paint((x, y) =>
    {
        var body = MathF.Abs(x) < 0.45f && y < 0.55f && y > -0.8f;
        var sleeves = MathF.Abs(x) < 0.85f && y > 0.1f && y < 0.55f;
        var collar = MathF.Abs(x) < 0.15f && y > 0.4f;
        return (body || sleeves) && !collar ? new Color32(70, 150, 230, 255) : Clear;
    });

    /// No ads: a struck-through ring.
    public static Sprite NoAds => noAds ??= Paint((x, y) =>
    {
        var r = MathF.Sqrt(x * x + y * y);
        var ring = r > 0.65f && r < 0.85f;
        var slash = r < 0.7f && MathF.Abs(x + y) < 0.16f;
        return ring || slash ? new Color32(220, 50, 50, 255) : Clear;
    });

    // A chest seen from the front: body, lid line and lock.
    private static Sprite Box(Color32 wood, Color32 metal) => Paint((x, y) =>
    {
        if (MathF.Abs(x) > 0.85f || MathF.Abs(y) > 0.7f) return Clear;
        if (MathF.Abs(x) < 0.12f && y > -0.15f && y < 0.15f) return metal;
        if (MathF.Abs(y - 0.2f) < 0.06f || MathF.Abs(x) > 0.75f || MathF.Abs(y) > 0.6f) return metal;
        return wood;
    });

    private static Sprite Paint(Func<float, float, Color32> colourAt) => CurrencyIcons.Paint(colourAt);
}
