using Gameplay;
using Platform.Rendering;

namespace Scenes;

/// The train list's pictures, painted once in code: the metro train and a passenger.
public static class TrainIcons
{
    private static readonly Color32 Clear = new(0, 0, 0, 0);
    private static Sprite? metro;
    private static Sprite? passenger;

    /// A red carriage side on, with its windows, doors and wheels.
    public static Sprite Metro => metro ??= CurrencyIcons.Paint((x, y) =>
    {
        foreach (var wheel in new[] { -0.55f, 0.55f })
            if ((x - wheel) * (x - wheel) + (y + 0.45f) * (y + 0.45f) < 0.03f) return new Color32(30, 30, 34, 255);
        if (MathF.Abs(x) > 0.9f || y < -0.4f || y > 0.45f) return Clear;
        var window = y > 0.05f && y < 0.3f && MathF.Abs(x) < 0.8f && (x + 0.8f) % 0.4f > 0.08f;
        if (window) return new Color32(170, 215, 240, 255);
        if (y < -0.25f) return new Color32(120, 24, 24, 255);
        return new Color32(224, 58, 52, 255);
    });

    /// A head and shoulders.
    public static Sprite Passenger => passenger ??= CurrencyIcons.Paint((x, y) =>
    {
        if (x * x + (y - 0.4f) * (y - 0.4f) < 0.09f) return new Color32(240, 240, 240, 255);
        if (y < 0.02f && y > -0.75f && x * x + (y + 0.2f) * (y + 0.2f) * 0.6f < 0.36f) return new Color32(240, 240, 240, 255);
        return Clear;
    });
}
