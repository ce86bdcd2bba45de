using Platform.Rendering;
using SpinningMachine;

namespace Gameplay.Minigames;

/// The pictures on a reel's faces, one per mark of the pay table: what a row of it pays (a gold bar, a log, an iron
/// ingot) or the doubler's "x2", so a stopped row reads as a win or a loss.
public static class SlotReelMarks
{
    private const int Side = 32;
    // Just outside the reel's faces (6 model pixels across), so the picture is drawn over the face's own colour.
    private const float FaceDistance = 3.2f / 16f;
    private const float Scale = 1.1f;

    private static readonly Color32 Clear = new(0, 0, 0, 0);
    private static readonly Dictionary<(RewardType, int), Sprite> painted = [];

    /// Puts the picture of each mark on the face the reel turns to the front when it stops on that mark.
    public static void Add(GameObject reel, RewardsConfig table, Vector3 axis)
    {
        ArgumentNullException.ThrowIfNull(reel);
        ArgumentNullException.ThrowIfNull(table);
        var markAngle = table.slotsCount == 0 ? 0 : 360f / table.slotsCount;
        for (var mark = 0; mark < table.slotsCount; mark++)
        {
            // The reel stops turned by the mark's angle; the picture, turned back by as much, then faces the front.
            var turn = new GameObject("Mark" + mark);
            turn.Transform.SetParent(reel.Transform, false);
            turn.Transform.LocalEulerAngles = -axis * markAngle * mark;
            var face = new GameObject("Picture");
            face.Transform.SetParent(turn.Transform, false);
            face.Transform.LocalPosition = new Vector3(0, 0, FaceDistance);
            // A sprite's picture reads rightly from behind its quad; this one is seen from the front of the machine.
            face.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
            face.Transform.LocalScale = Vector3.One * Scale;
            face.AddComponent<SpriteRenderer>().Sprite = For(table.RewardSettings(mark));
        }
    }

    public static Sprite For(RewardSettings mark)
    {
        var key = (mark.rewardType, mark.rewardId);
        if (painted.TryGetValue(key, out var sprite)) return sprite;
        Func<float, float, Color32> painter = mark.rewardType == RewardType.Multiplier ? Times(mark.rewardId) : mark.rewardId switch
        {
            ResourceIds.GOLD => Bar(new Color32(200, 140, 20, 255), new Color32(255, 215, 70, 255)),
            ResourceIds.IRON => Bar(new Color32(110, 110, 118, 255), new Color32(205, 208, 215, 255)),
            ResourceIds.WOOD => Log,
            _ => Coin,
        };
        return painted[key] = CurrencyIcons.Paint((x, y) => Over(painter(x, y)), Side);
    }

    // Every picture lies on the same pale card, so the reel's face colour never shows through it.
    private static Color32 Over(Color32 c) => c.A > 0 ? c : new Color32(245, 240, 225, 255);

    // An ingot: a trapezoid with a lit top face.
    private static Func<float, float, Color32> Bar(Color32 dark, Color32 light) => (x, y) =>
    {
        if (y < -0.45f || y > 0.35f) return Clear;
        var half = 0.75f - (y + 0.45f) * 0.35f;
        if (MathF.Abs(x) > half) return Clear;
        return y > 0.1f ? light : dark;
    };

    // A log's end: rings of brown round a pale heart.
    private static Color32 Log(float x, float y)
    {
        var d = MathF.Sqrt(x * x + y * y);
        if (d > 0.75f) return Clear;
        if (d > 0.62f) return new Color32(95, 58, 28, 255);
        return (int)(d * 10) % 2 == 0 ? new Color32(200, 150, 90, 255) : new Color32(165, 112, 60, 255);
    }

    private static Color32 Coin(float x, float y) => x * x + y * y < 0.5f ? new Color32(250, 200, 60, 255) : Clear;

    // "x" and the factor's digit in a small pixel font, red.
    private static Func<float, float, Color32> Times(int factor)
    {
        var digit = Digits[Math.Clamp(factor, 0, 9)];
        return (x, y) =>
        {
            // A grid 7 wide and 5 high across the middle of the card: the "x" in its first three columns, the digit in the last three.
            var column = (int)MathF.Floor((x + 0.875f) / 0.25f);
            var row = (int)MathF.Floor((0.625f - y) / 0.25f);
            if (column is < 0 or > 6 || row is < 0 or > 4) return Clear;
            var lit = column < 3 ? row is >= 1 and <= 3 && (column == 1 ? row == 2 : row != 2) : column > 3 && digit[row][column - 4] == '#';
            return lit ? new Color32(200, 30, 40, 255) : Clear;
        };
    }

    private static readonly string[][] Digits =
    [
        ["###", "#.#", "#.#", "#.#", "###"], [".#.", "##.", ".#.", ".#.", "###"], ["###", "..#", "###", "#..", "###"],
        ["###", "..#", "###", "..#", "###"], ["#.#", "#.#", "###", "..#", "..#"], ["###", "#..", "###", "..#", "###"],
        ["###", "#..", "###", "#.#", "###"], ["###", "..#", "..#", "..#", "..#"], ["###", "#.#", "###", "#.#", "###"],
        ["###", "#.#", "###", "..#", "###"],
    ];
}
