using Gameplay;
using Platform.Rendering;

namespace Scenes;

/// The dashboard's pictures, painted once in code: the dial's face, a ring for its zone bars and the needle.
public static class DragRaceIcons
{
    private const int Detail = 128;

    public static Sprite Dial => field ??= CurrencyIcons.Paint((x, y) =>
    {
        float d = MathF.Sqrt(x * x + y * y);
        return d < 0.96f ? new Color32(18, 20, 26, 235) : d < 1f ? new Color32(180, 186, 196, 255) : new Color32(0, 0, 0, 0);
    }, Detail);

    /// A thick white ring, tinted by the image that shows it.
    public static Sprite Ring => field ??= CurrencyIcons.Paint((x, y) =>
    {
        float d = MathF.Sqrt(x * x + y * y);
        return d > 0.8f && d < 0.94f ? new Color32(255, 255, 255, 255) : new Color32(0, 0, 0, 0);
    }, Detail);

    /// A disc, for the hub and round buttons.
    public static Sprite Disc => field ??= CurrencyIcons.Paint((x, y) =>
        x * x + y * y < 0.98f ? new Color32(255, 255, 255, 255) : new Color32(0, 0, 0, 0), Detail);
}
