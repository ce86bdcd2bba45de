using Gameplay;
using Platform.Rendering;

namespace Scenes;

/// The fighting pictures, painted once in code.
public static class CombatIcons
{
    private static Sprite? bullet;
    private static Sprite? crosshair;
    private static Sprite? hitMark;
    private static Sprite? sun;
    private static Sprite? moon;
    private static Sprite? grenade;
    private static Sprite? arrow;
    private static Sprite? heart;
    private static Sprite? halfHeart;
    private static Sprite? emptyHeart;
    private static Sprite? bow;
    private static Sprite? vest;
    private static Sprite? pistol;
    private static Sprite? longGun;
    private static Sprite? tank;
    private static readonly Sprite?[] mechFrames = new Sprite?[3];
    private static readonly Sprite?[] mechTiers = new Sprite?[3];

    public static Sprite Bullet => bullet ??= CurrencyIcons.Paint((x, y) =>
    {
        if (MathF.Abs(x) > 0.28f || y < -0.9f || y > 0.9f) return new Color32(0, 0, 0, 0);
        // A round tip on a brass case.
        if (y > 0.35f) return x * x + (y - 0.35f) * (y - 0.35f) * 0.3f < 0.08f ? new Color32(200, 120, 60, 255) : new Color32(0, 0, 0, 0);
        return new Color32(240, 190, 70, 255);
    });

    public static Sprite Crosshair => crosshair ??= CurrencyIcons.Paint((x, y) =>
    {
        var d = MathF.Sqrt(x * x + y * y);
        var ring = d is > 0.55f and < 0.68f;
        var tick = (MathF.Abs(x) < 0.06f || MathF.Abs(y) < 0.06f) && d is > 0.75f and < 1f;
        return ring || tick ? new Color32(255, 255, 255, 230) : new Color32(0, 0, 0, 0);
    });

    /// Four short strokes pointing at the middle, as a landed shot is marked.
    public static Sprite HitMark => hitMark ??= CurrencyIcons.Paint((x, y) =>
    {
        var diagonal = MathF.Abs(MathF.Abs(x) - MathF.Abs(y)) < 0.1f;
        var d = MathF.Max(MathF.Abs(x), MathF.Abs(y));
        return diagonal && d is > 0.35f and < 0.85f ? new Color32(255, 255, 255, 255) : new Color32(0, 0, 0, 0);
    });

    public static Sprite Grenade => grenade ??= CurrencyIcons.Paint((x, y) =>
    {
        if (x * x + (y + 0.15f) * (y + 0.15f) < 0.45f) return new Color32(70, 100, 50, 255);
        return MathF.Abs(x) < 0.2f && y is > 0.5f and < 0.85f ? new Color32(150, 155, 160, 255) : new Color32(0, 0, 0, 0);
    });

    /// A pistol side on, pointing right: the barrel and slide, the grip below the back.
    public static Sprite Pistol => pistol ??= CurrencyIcons.Paint((x, y) =>
    {
        var slide = x is > -0.6f and < 0.75f && y is > 0.1f and < 0.4f;
        var grip = x is > -0.6f and < -0.25f && y is > -0.65f and <= 0.1f;
        return slide || grip ? new Color32(70, 75, 85, 255) : new Color32(0, 0, 0, 0);
    });

    /// A long gun side on, pointing right: a thin barrel, the body and a wooden stock.
    public static Sprite LongGun => longGun ??= CurrencyIcons.Paint((x, y) =>
    {
        if (x is > 0.1f and < 0.92f && MathF.Abs(y - 0.1f) < 0.06f) return new Color32(70, 75, 85, 255);
        if (x is > -0.45f and <= 0.1f && y is > -0.05f and < 0.2f) return new Color32(70, 75, 85, 255);
        var stock = x is > -0.9f and <= -0.45f && y > -0.3f + (x + 0.9f) * 0.2f && y < 0.2f;
        return stock ? new Color32(140, 90, 50, 255) : new Color32(0, 0, 0, 0);
    });

    /// A tank side on: tracks, the hull, the turret and its gun to the right.
    public static Sprite Tank => tank ??= CurrencyIcons.Paint((x, y) =>
    {
        if (MathF.Abs(x) < 0.85f && y is > -0.6f and < -0.3f) return new Color32(45, 45, 45, 255);
        if (MathF.Abs(x) < 0.75f && y is >= -0.3f and < 0f) return new Color32(85, 105, 60, 255);
        if (MathF.Abs(x + 0.1f) < 0.35f && y is >= 0f and < 0.3f) return new Color32(85, 105, 60, 255);
        return x is >= 0.25f and < 0.9f && MathF.Abs(y - 0.15f) < 0.05f ? new Color32(60, 75, 45, 255) : new Color32(0, 0, 0, 0);
    });

    /// A dark vest seen from the front: the body with its neck cut out and two shoulder straps.
    public static Sprite Vest => vest ??= CurrencyIcons.Paint((x, y) =>
    {
        var body = MathF.Abs(x) < 0.62f && y is > -0.85f and < 0.45f && !(MathF.Abs(x) < 0.25f && y > 0.1f);
        var strap = MathF.Abs(MathF.Abs(x) - 0.42f) < 0.14f && y is >= 0.45f and < 0.85f;
        if (!body && !strap) return new Color32(0, 0, 0, 0);
        return MathF.Abs(y + 0.2f) < 0.06f ? new Color32(150, 140, 90, 255) : new Color32(60, 70, 55, 255);
    });

    /// A drawn bow on its side: the wooden arc on the left, the string down the right.
    public static Sprite Bow => bow ??= CurrencyIcons.Paint((x, y) =>
    {
        var arc = (x + 0.2f) * (x + 0.2f) + y * y * 0.55f;
        if (arc is > 0.3f and < 0.45f && x < -0.05f) return new Color32(150, 95, 45, 255);
        return MathF.Abs(x + 0.15f) < 0.03f && MathF.Abs(y) < 0.8f ? new Color32(235, 230, 215, 255) : new Color32(0, 0, 0, 0);
    });

    /// The mech's attack button frame for a weapon level: a steel ring, brass from the second level, with a notch per level.
    public static Sprite MechFrame(int level)
    {
        var index = Math.Clamp(level, 0, mechFrames.Length - 1);
        return mechFrames[index] ??= CurrencyIcons.Paint((x, y) =>
        {
            var d = MathF.Sqrt(x * x + y * y);
            if (d is < 0.78f or > 0.98f) return new Color32(0, 0, 0, 0);
            var notch = y > 0.7f && MathF.Abs(x) < 0.08f + 0.12f * index;
            if (notch) return new Color32(255, 255, 255, 255);
            return TierColour(index);
        });
    }

    // Steel, then brass, then red.
    private static Color32 TierColour(int index) =>
        index == 0 ? new Color32(150, 160, 175, 255) : index == 1 ? new Color32(220, 180, 70, 255) : new Color32(230, 90, 60, 255);

    /// A pilot's mech tier on a ranking row: a boxy helmet with a glowing visor, steel, brass, then red as the frames.
    public static Sprite MechTier(int tier)
    {
        var index = Math.Clamp(tier, 0, mechTiers.Length - 1);
        return mechTiers[index] ??= CurrencyIcons.Paint((x, y) =>
        {
            if (MathF.Abs(x) < 0.06f && y is > 0.62f and < 0.95f) return new Color32(90, 95, 105, 255);
            if (MathF.Abs(x) > 0.72f || y is < -0.8f or > 0.62f) return new Color32(0, 0, 0, 0);
            if (MathF.Abs(x) < 0.52f && y is > 0.02f and < 0.3f) return y is > 0.12f and < 0.2f ? new Color32(120, 230, 255, 255) : new Color32(30, 35, 45, 255);
            if (MathF.Abs(x) < 0.3f && y is > -0.55f and < -0.4f) return new Color32(30, 35, 45, 255);
            return TierColour(index);
        });
    }

    public static Sprite Heart => heart ??= HeartPicture(1f, new Color32(220, 40, 50, 255));

    public static Sprite HalfHeart => halfHeart ??= HeartPicture(0f, new Color32(220, 40, 50, 255));

    public static Sprite EmptyHeart => emptyHeart ??= HeartPicture(-1f, new Color32(220, 40, 50, 255));

    // Filled left of the edge, a dark hollow right of it.
    private static Sprite HeartPicture(float filledUpTo, Color32 red) => CurrencyIcons.Paint((x, y) =>
    {
        var a = x * 1.1f;
        var b = y * 1.1f + 0.15f;
        var inside = MathF.Pow(a * a + b * b - 0.5f, 3) - a * a * b * b * b < 0f;
        if (!inside) return new Color32(0, 0, 0, 0);
        return x <= filledUpTo ? red : new Color32(60, 20, 25, 200);
    });

    /// Points down, so the indicator's half turn points it up at a grenade ahead.
    public static Sprite Arrow => arrow ??= CurrencyIcons.Paint((x, y) =>
        y < 0.6f && y > -0.9f && MathF.Abs(x) < (y + 0.9f) * 0.55f ? new Color32(255, 255, 255, 255) : new Color32(0, 0, 0, 0));

    public static Sprite Sun => sun ??= CurrencyIcons.Paint((x, y) =>
        x * x + y * y < 0.45f ? new Color32(255, 210, 70, 255) : new Color32(0, 0, 0, 0));

    public static Sprite Moon => moon ??= CurrencyIcons.Paint((x, y) =>
        x * x + y * y < 0.6f && (x - 0.35f) * (x - 0.35f) + (y - 0.2f) * (y - 0.2f) > 0.4f ? new Color32(220, 230, 255, 255) : new Color32(0, 0, 0, 0));
}
