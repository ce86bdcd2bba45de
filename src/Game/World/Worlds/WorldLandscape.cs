namespace Gameplay;

/// The picture of a world that was never photographed nor pictured in the shop.
public static class WorldLandscape
{
    private static Platform.Rendering.Sprite? painted;

    // Sky over rolling grass and earth.
    public static Platform.Rendering.Sprite Painted => painted ??= CurrencyIcons.Paint((x, y) =>
    {
        var hills = -0.25f + 0.18f * MathF.Sin(x * 3.1f + 0.6f);
        if (y > hills) return new Color32((byte)(120 + 40 * y), (byte)(180 + 30 * y), 240, 255);
        return y > hills - 0.12f ? new Color32(92, 168, 70, 255) : new Color32(134, 96, 60, 255);
    });
}
