using Gameplay;
using Platform.Rendering;

namespace Scenes;

/// The marker pictures of the blueprint plots, painted in code: a plus over an empty plot, a hammer while a
/// blueprint is built, a house once it stands, a coin while it produces.
public static class PlotIcons
{
    private static readonly Color32 Clear = new(0, 0, 0, 0);

    public static List<StaticPlaceManager.BlueprintPLaceIcon> All() =>
    [
        Icon(BlueprintStaticPlace.BlueprintPlaceIconType.Empty, CurrencyIcons.Paint(Plus)),
        Icon(BlueprintStaticPlace.BlueprintPlaceIconType.Placing, CurrencyIcons.Paint(Hammer)),
        Icon(BlueprintStaticPlace.BlueprintPlaceIconType.Build, CurrencyIcons.Paint(House)),
        Icon(BlueprintStaticPlace.BlueprintPlaceIconType.Producing, CurrencyIcons.Coin),
    ];

    private static StaticPlaceManager.BlueprintPLaceIcon Icon(BlueprintStaticPlace.BlueprintPlaceIconType type, Sprite sprite) =>
        new() { type = type, icon = sprite };

    private static Color32 Plus(float x, float y) =>
        (MathF.Abs(x) < 0.2f && MathF.Abs(y) < 0.8f) || (MathF.Abs(y) < 0.2f && MathF.Abs(x) < 0.8f) ? new Color32(90, 220, 255, 255) : Clear;

    private static Color32 Hammer(float x, float y)
    {
        if (y > 0.35f && y < 0.8f && MathF.Abs(x) < 0.7f) return new Color32(170, 175, 185, 255);
        return MathF.Abs(x) < 0.13f && y > -0.85f && y <= 0.35f ? new Color32(150, 100, 50, 255) : Clear;
    }

    private static Color32 House(float x, float y)
    {
        if (y > 0.05f && y < 0.85f && MathF.Abs(x) < 0.9f - (y - 0.05f) * 1.1f) return new Color32(200, 70, 50, 255);
        if (y > -0.8f && y <= 0.05f && MathF.Abs(x) < 0.6f)
            return MathF.Abs(x) < 0.15f && y < -0.3f ? new Color32(110, 70, 40, 255) : new Color32(240, 220, 170, 255);
        return Clear;
    }
}
