using Gameplay;
using Platform.Rendering;

namespace Scenes;

/// The cargo pictures, painted once in code: the kinds of cargo, the two vehicles and the capacity mark.
public static class CargoIcons
{
    private static readonly Color32 Clear = new(0, 0, 0, 0);
    private static Sprite? crate;
    private static Sprite? logs;
    private static Sprite? van;
    private static Sprite? truck;
    private static Sprite? capacity;

    /// A wooden crate with its boards.
    public static Sprite Crate => crate ??= CurrencyIcons.Paint((x, y) =>
    {
        if (MathF.Abs(x) > 0.75f || MathF.Abs(y) > 0.75f) return Clear;
        var edge = MathF.Abs(x) > 0.62f || MathF.Abs(y) > 0.62f || MathF.Abs(x - y) < 0.1f;
        return edge ? new Color32(120, 78, 40, 255) : new Color32(196, 146, 84, 255);
    });

    /// Three logs seen end on.
    public static Sprite Logs => logs ??= CurrencyIcons.Paint((x, y) =>
    {
        foreach (var (cx, cy) in new[] { (-0.4f, -0.35f), (0.4f, -0.35f), (0f, 0.35f) })
        {
            var d = MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy));
            if (d < 0.14f) return new Color32(214, 170, 110, 255);
            if (d < 0.3f) return new Color32(190, 140, 80, 255);
            if (d < 0.38f) return new Color32(100, 62, 30, 255);
        }
        return Clear;
    });

    public static Sprite Van => van ??= Vehicle(new Color32(47, 127, 216, 255), new Color32(232, 226, 208, 255), 0.25f);

    public static Sprite Truck => truck ??= Vehicle(new Color32(224, 160, 32, 255), new Color32(138, 90, 46, 255), 0.45f);

    /// A side view: the load on the left, the cab on the right, two wheels.
    private static Sprite Vehicle(Color32 paint, Color32 load, float loadHeight) => CurrencyIcons.Paint((x, y) =>
    {
        foreach (var wheel in new[] { -0.5f, 0.5f })
        {
            var d = MathF.Sqrt((x - wheel) * (x - wheel) + (y + 0.4f) * (y + 0.4f));
            if (d < 0.09f) return new Color32(190, 190, 200, 255);
            if (d < 0.2f) return new Color32(25, 25, 25, 255);
        }
        if (y > -0.4f && y < -0.15f && MathF.Abs(x) < 0.85f) return paint;
        if (y >= -0.15f && y < -0.15f + loadHeight + 0.2f && x > -0.85f && x < 0.25f) return load;
        if (y >= -0.15f && y < 0.25f && x >= 0.3f && x < 0.85f) return y > 0f && x > 0.45f && x < 0.75f ? new Color32(150, 200, 235, 255) : paint;
        return Clear;
    });

    /// Boxes stacked: how much a vehicle takes.
    public static Sprite Capacity => capacity ??= CurrencyIcons.Paint((x, y) =>
    {
        var inBox = (MathF.Abs(x + 0.4f) < 0.35f || MathF.Abs(x - 0.4f) < 0.35f) && y > -0.75f && y < -0.05f
            || MathF.Abs(x) < 0.35f && y > 0.05f && y < 0.75f;
        return inBox ? new Color32(235, 235, 235, 255) : Clear;
    });
}
