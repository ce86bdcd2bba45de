using Gameplay;
using Platform.Rendering;

namespace Scenes;

/// The racing pictures, painted once in code: a side view of a low car for the start screen and the garage, the
/// race flag, the garage wrench and the racer's hearts.
public static class RaceIcons
{
    private static Sprite? streetCar;
    private static Sprite? flag;
    private static Sprite? wrench;
    private static Sprite? heartFull;
    private static Sprite? heartEmpty;
    private static Sprite? chosenPlate;
    private static Sprite? otherPlate;

    public static Sprite StreetCar => streetCar ??= PaintCar(new Color32(40, 40, 48, 255));

    private static readonly Dictionary<Color32, Sprite> cars = [];

    /// The same low car in a body colour of its own, for the garage's cars.
    public static Sprite Car(Color32 body)
    {
        if (!cars.TryGetValue(body, out var sprite)) cars[body] = sprite = PaintCar(body);
        return sprite;
    }

    private static Sprite PaintCar(Color32 body) => CurrencyIcons.Paint((x, y) =>
    {
        var glass = new Color32(150, 200, 235, 255);
        var tyre = new Color32(20, 20, 20, 255);
        var rim = new Color32(190, 190, 200, 255);
        foreach (var wheel in new[] { -0.5f, 0.5f })
        {
            var d = MathF.Sqrt((x - wheel) * (x - wheel) + (y + 0.3f) * (y + 0.3f));
            if (d < 0.1f) return rim;
            if (d < 0.22f) return tyre;
        }
        if (y > -0.3f && y < 0f && MathF.Abs(x) < 0.85f) return body;
        if (y >= 0f && y < 0.32f && MathF.Abs(x + 0.05f) < 0.45f - y * 0.6f)
            return y > 0.05f && y < 0.26f && MathF.Abs(x + 0.05f) < 0.36f - y * 0.6f ? glass : body;
        return new Color32(0, 0, 0, 0);
    });

    private static readonly Dictionary<Color32, Sprite> racers = [];

    /// A gang member's head and shoulders in the gang's jacket colour.
    public static Sprite GangMember(Color32 jacket)
    {
        if (!racers.TryGetValue(jacket, out var sprite)) racers[jacket] = sprite = CurrencyIcons.Paint((x, y) =>
        {
            if (Dist(x, y - 0.3f) < 0.38f) return y > 0.45f && MathF.Abs(x) < 0.36f ? new Color32(30, 30, 34, 255) : new Color32(225, 180, 140, 255);
            return y < -0.15f && y > -0.95f && MathF.Abs(x) < 0.75f - (y + 0.15f) * 0.25f ? jacket : new Color32(0, 0, 0, 0);
        });
        return sprite;
    }

    /// A hit point of the racer's bar, whole or lost.
    public static Sprite Heart(bool full) => full ? heartFull ??= PaintHeart(new Color32(226, 40, 52, 255)) : heartEmpty ??= PaintHeart(new Color32(70, 70, 78, 200));

    private static Sprite PaintHeart(Color32 fill) => CurrencyIcons.Paint((x, y) =>
    {
        // Two round lobes over a point.
        var lobes = MathF.Min(Dist(x + 0.4f, y - 0.3f), Dist(x - 0.4f, y - 0.3f)) < 0.45f;
        var point = y <= 0.3f && MathF.Abs(x) < (y + 0.95f) * 0.68f && y > -0.95f;
        return lobes || point ? fill : new Color32(0, 0, 0, 0);
    });

    private static float Dist(float x, float y) => MathF.Sqrt(x * x + y * y);

    /// The race: a chequered flag on a pole.
    public static Sprite Flag => flag ??= CurrencyIcons.Paint((x, y) =>
    {
        if (x > -0.85f && x < -0.7f && y < 0.9f) return new Color32(200, 200, 200, 255);
        if (x < -0.7f || x > 0.85f || y < 0f || y > 0.9f) return new Color32(0, 0, 0, 0);
        var dark = ((int)((x + 0.7f) / 0.31f) + (int)(y / 0.3f)) % 2 == 0;
        return dark ? new Color32(30, 30, 30, 255) : new Color32(245, 245, 245, 255);
    });

    /// The garage: a wrench across the picture.
    public static Sprite Wrench => wrench ??= CurrencyIcons.Paint((x, y) =>
    {
        var along = (x + y) * 0.7071f;
        var across = (x - y) * 0.7071f;
        var head = Dist(x - 0.55f, y - 0.55f);
        if (head < 0.38f && !(head < 0.2f && across > -0.12f)) return new Color32(190, 196, 206, 255);
        return MathF.Abs(across) < 0.14f && along > -1.1f && along < 0.6f ? new Color32(190, 196, 206, 255) : new Color32(0, 0, 0, 0);
    });

    /// A toggle's face: lit when chosen, dim when not.
    public static Sprite ChosenPlate => chosenPlate ??= CurrencyIcons.Paint((_, _) => new Color32(250, 200, 60, 255));

    public static Sprite OtherPlate => otherPlate ??= CurrencyIcons.Paint((_, _) => new Color32(78, 88, 108, 255));
}
