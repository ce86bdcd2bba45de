using Gameplay;
using Platform.Rendering;

namespace Scenes;

/// The gear and shard pictures, painted once in code.
public static class EquipmentIcons
{
    private static readonly Color32 Clear = new(0, 0, 0, 0);
    private static readonly Color32 Steel = new(200, 205, 220, 255);
    private static readonly Color32 Dark = new(70, 72, 84, 255);
    private static readonly Color32 Wood = new(140, 90, 45, 255);
    private static readonly Color32 Gold = new(240, 190, 60, 255);

    private static readonly Color32 Red = new(215, 40, 45, 255);
    private static readonly Color32 Glass = new(190, 225, 240, 255);

    private static Sprite? sword, shield, helmet, swordShard, shieldShard, helmetShard, potion;

    /// A round red flask with a glass neck and a cork.
    public static Sprite Potion => potion ??= CurrencyIcons.Paint((x, y) =>
    {
        var body = x * x + (y + 0.3f) * (y + 0.3f);
        if (body < 0.36f) return body > 0.28f ? Glass : Red;
        if (MathF.Abs(x) < 0.16f && y > 0.25f && y < 0.85f) return y > 0.65f ? Wood : Glass;
        return Clear;
    });

    /// A blade from corner to corner with a golden guard.
    public static Sprite Sword => sword ??= CurrencyIcons.Paint((x, y) =>
    {
        var along = (x + y) / 2f;
        var across = MathF.Abs(x - y);
        if (MathF.Abs(along + 0.45f) < 0.06f && across < 0.5f) return Gold;
        if (along < -0.45f && along > -0.9f && across < 0.1f) return Wood;
        if (along >= -0.45f && along < 0.85f && across < 0.14f) return across > 0.09f ? Dark : Steel;
        return Clear;
    });

    /// A round wooden shield with a steel boss.
    public static Sprite Shield => shield ??= CurrencyIcons.Paint((x, y) =>
    {
        var d = MathF.Sqrt(x * x + y * y);
        if (d > 0.95f) return Clear;
        if (d > 0.82f || d < 0.22f) return Steel;
        return Wood;
    });

    /// A steel dome with a dark visor slit.
    public static Sprite Helmet => helmet ??= CurrencyIcons.Paint((x, y) =>
    {
        if (y < -0.6f || x * x + (y + 0.6f) * (y + 0.6f) * 0.55f > 0.8f) return Clear;
        return MathF.Abs(y + 0.2f) < 0.08f && MathF.Abs(x) < 0.6f ? Dark : Steel;
    });

    public static Sprite SwordShard => swordShard ??= ShardOf(new Color32(120, 200, 255, 255));
    public static Sprite ShieldShard => shieldShard ??= ShardOf(new Color32(250, 150, 60, 255));
    public static Sprite HelmetShard => helmetShard ??= ShardOf(new Color32(160, 230, 120, 255));

    /// A small crystal in the gear's colour.
    private static Sprite ShardOf(Color32 colour) => CurrencyIcons.Paint((x, y) =>
    {
        var d = MathF.Abs(x) * 1.6f + MathF.Abs(y);
        if (d > 0.9f) return Clear;
        return x > 0 ? colour : new Color32((byte)(colour.R * 0.7f), (byte)(colour.G * 0.7f), (byte)(colour.B * 0.7f), 255);
    });
}
