namespace Gameplay;

/// The fight's bars on a fixed tick: the fish marker wanders, the player's bar rises while held and sinks
/// otherwise, and their overlap fills the progress. A fixed tick keeps catches the same at any frame rate.
public class FishingFight
{
    public const float TICK = 1f / 30f;
    public const float HOLD_RAISE = 0.08f;
    public const float SINK = 0.05f;
    public const float ROD_SPEED = 0.45f;

    public float fishTargetValue = 0.8f;
    public float rodTargetValue;
    public float fishCurValue = 0.8f;
    public float rodCurValue;
    private double pending;

    /// The ticks this frame's real time makes, with what is left carried to the next frame.
    public int TicksFor(float unscaledDelta)
    {
        pending += unscaledDelta;
        // A hair of slack, so frames that add up to a tick make one despite rounding.
        var ticks = (int)((pending + 1e-6) * 30);
        pending -= ticks / 30.0;
        return ticks;
    }

    public void Reset(float start)
    {
        fishTargetValue = fishCurValue = start;
        pending = 0;
    }

    /// One tick: the marker heads for its target (a new one once reached), the bar follows the player.
    public void MoveBars(bool held, int rarity, int rodQuality, Func<float> draw)
    {
        ArgumentNullException.ThrowIfNull(draw);
        if (fishCurValue == fishTargetValue) fishTargetValue = Math.Clamp(fishCurValue + draw(), 0, 1);
        fishCurValue = Towards(fishCurValue, fishTargetValue, TICK * rarity * 0.1f / Math.Max(1, rodQuality));
        if (held) rodTargetValue += HOLD_RAISE;
        rodTargetValue = Math.Clamp(rodTargetValue - SINK, 0, 1);
        rodCurValue = Towards(rodCurValue, rodTargetValue, TICK * ROD_SPEED);
    }

    private static float Towards(float from, float to, float step) => Math.Abs(to - from) <= step ? to : from + Math.Sign(to - from) * step;

    /// What one tick adds to the progress: overlap fills it, distance drains it.
    public static float ProgressChange(bool overlap, int rarity, float? reelUpgrade) =>
        overlap ? 0.4f / rarity / (reelUpgrade ?? 1) : -0.3f / rarity;

    public static bool Overlaps(float rodCentre, float rodWidth, float fishCentre, float fishWidth) =>
        Math.Abs(rodCentre - fishCentre) < fishWidth / 2 + rodWidth / 2;
}
