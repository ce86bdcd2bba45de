/*
 * Checks GetPenaltyAndRating at the middle, the edges and the outside of each band, then with
 * zones that are out of order or have no width, and last that ShiftingController stops at its
 * highest gear. The rating tests need only a ZoneValues object, while the gear test builds a
 * component on the headless host.
 */
using DragMinigame;
using Platform.Hosting;
using static DragMinigame.DragPlayerController;

namespace Game.Tests.Minigames.Racing.Drag;

/// Rating revs against the zones, and the gear table's top gear.
public sealed class ZoneRatingTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    private static DragPlayerConfig.ZoneValues Zones(float minAcc = 2, float minPerf = 4, float maxPerf = 5, float maxAcc = 7) =>
        new() { minAcceptableValue = minAcc, minPerfectValue = minPerf, maxPerfectValue = maxPerf, maxAcceptableValue = maxAcc, maxPenalty = 10 };

    /// <summary>
    /// Below the perfect band the penalty grows to maxPenalty, above it to one and a half times
    /// that: revs of 3 give (4 - 3) / (4 - 2) × 10 = 5, and 6 gives (6 - 5) / (7 - 5) × 15 = 7.5.
    /// Outside the acceptable bounds it stays at 10 or 15. The edges 4 and 5 are already GOOD,
    /// though they cost nothing.
    /// </summary>
    [Theory]
    [InlineData(4.5f, ShiftRating.PERFECT, 0f)]
    [InlineData(3f, ShiftRating.GOOD, 5f)]
    [InlineData(6f, ShiftRating.GOOD, 7.5f)]
    [InlineData(7f, ShiftRating.GOOD, 15f)]
    [InlineData(7.5f, ShiftRating.BAD, 15f)]
    [InlineData(1f, ShiftRating.BAD, 10f)]
    [InlineData(4f, ShiftRating.GOOD, 0f)]
    [InlineData(5f, ShiftRating.GOOD, 0f)]
    [InlineData(2f, ShiftRating.GOOD, 10f)]
    public void RevsAreRatedAgainstTheZones(float revs, ShiftRating expected, float penalty)
    {
        Assert.Equal(penalty, Zones().GetPenaltyAndRating(revs, out var rating), 4);
        Assert.Equal(expected, rating);
    }

    /// <summary>
    /// Sorted, 5, 2, 7, 4 become 2, 4, 5, 7, so revs of 3 cost 5 as before. A band of no width
    /// would divide 0 by 0, which in floats gives NaN and no exception.
    /// </summary>
    [Theory]
    // Upgrades pushed the perfect zone past the acceptable bounds: rated as if the bounds were in order.
    [InlineData(5f, 2f, 7f, 4f, 3f, ShiftRating.GOOD, 5f)]
    [InlineData(5f, 2f, 7f, 4f, 4.5f, ShiftRating.PERFECT, 0f)]
    // Bands of no width.
    [InlineData(4f, 4f, 5f, 5f, 4f, ShiftRating.GOOD, 0f)]
    [InlineData(4f, 4f, 5f, 5f, 5f, ShiftRating.GOOD, 0f)]
    [InlineData(4f, 4f, 5f, 5f, 6f, ShiftRating.BAD, 15f)]
    [InlineData(4f, 4f, 4f, 4f, 4f, ShiftRating.GOOD, 0f)]
    public void ZonesOutOfOrderNeverGiveANaN(float minAcc, float minPerf, float maxPerf, float maxAcc, float revs, ShiftRating expected, float penalty)
    {
        var got = Zones(minAcc, minPerf, maxPerf, maxAcc).GetPenaltyAndRating(revs, out var rating);
        Assert.Equal(penalty, got, 4);
        Assert.Equal(expected, rating);
    }

    [Fact]
    public void TopGearShiftStaysInTopGear()
    {
        var gears = new GameObject("Car").AddComponent<ShiftingController>();
        gears.Init(new DragPlayerConfig { shiftValues = [40, 80, 120] });
        Assert.Equal((1, 40f), (gears.currentTransfer, gears.currentShiftMaxValue));
        gears.NextTransfer();
        gears.NextTransfer();
        // Gears count from 1, so two shifts reach the third and last. This one must change
        // nothing, or the lookup would run past the end of shiftValues.
        gears.NextTransfer();
        Assert.Equal((3, 120f, 3), (gears.currentTransfer, gears.currentShiftMaxValue, gears.maxShiftNumber));
    }
}
