/*
 * Checks the arithmetic of the fight without a scene: the bar's width, the change of progress per
 * tick, and the movement of both bars. Fight replays one scripted fight at a chosen frame rate by
 * turning frame times into ticks, and its results are compared with a run at 30 frames per second.
 */
using Gameplay;
using States;

namespace Game.Tests.Activities.Fishing;

/// The fight bars: their widths, what a tick does to the progress, and the same fight at any frame rate.
public sealed class FishingFightTests
{
    /// <summary>
    /// Each rarity above 1 takes 20 off: rarity 5 leaves 100 − 4 × 20 = 20, and a rod widened to
    /// 330 leaves 250.
    /// </summary>
    [Theory]
    [InlineData(100f, 1, 100f)]
    [InlineData(100f, 5, 20f)]
    [InlineData(300f * 1.1f, 5, 250f)]
    public void TheBarNarrowsByTwentyPerRarityAboveTrash(float rodWidth, int rarity, float width) =>
        Assert.Equal(width, FishingStateConnector.RodWidth(rodWidth, rarity), 3);

    /// <summary>
    /// The reel value divides the gain, 0.1333 / 0.85 ≈ 0.1569, but leaves the drain at −0.1.
    /// </summary>
    [Theory]
    [InlineData(true, 3, null, 0.1333f)]
    [InlineData(true, 3, 0.85f, 0.1569f)]
    [InlineData(false, 3, null, -0.1f)]
    [InlineData(false, 3, 0.85f, -0.1f)]
    public void OverlapFillsTheProgressAndDistanceDrainsIt(bool overlap, int rarity, float? reel, float change) =>
        Assert.Equal(change, FishingFight.ProgressChange(overlap, rarity, reel), 3);

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheFightComesOutTheSameAtEveryFrameRate(int fps)
    {
        var (rod, fish, progress) = Fight(fps, seconds: 6);
        var (rod30, fish30, progress30) = Fight(30, seconds: 6);
        Assert.Equal(rod30, rod, 4);
        Assert.Equal(fish30, fish, 4);
        Assert.Equal(progress30, progress, 3);
    }

    /// The player holds a while, lets go a while, and so on, against a fish with fixed moves.
    private static (float Rod, float Fish, float Progress) Fight(int fps, float seconds)
    {
        var fight = new FishingFight();
        fight.Reset(0.8f);
        // A fixed queue gives the fish the same move on the same tick at any frame rate, which
        // random moves would not.
        var moves = new Queue<float>(Enumerable.Range(0, 10000).Select(i => i % 3 == 0 ? 0.3f : -0.2f));
        var progress = 50f;
        var frames = (int)(seconds * fps);
        for (var f = 0; f < frames; f++)
        {
            // The hand changes between ticks, never on one.
            var held = (int)((f + 1) / (float)fps / 1.05f) % 2 == 0;
            // A frame may hold no tick or several, so bars and progress change per tick and not
            // per frame.
            for (var t = fight.TicksFor(1f / fps); t > 0; t--)
            {
                fight.MoveBars(held, 2, 1, moves.Dequeue);
                // The fish's value from 0 to 1 becomes an offset from the middle of a 600 wide
                // track: 0.5 gives 0 and 1 gives 300.
                var overlap = FishingFight.Overlaps(FishingStateConnector.RodCentre(fight.rodCurValue, 100, 600), 100, (fight.fishCurValue - 0.5f) * 600, 40);
                progress += FishingFight.ProgressChange(overlap, 2, null);
            }
        }
        return (fight.rodCurValue, fight.fishCurValue, progress);
    }

    [Fact]
    public void HoldingRaisesTheBarToTheRightEndAndLettingGoSinksItToTheLeft()
    {
        var fight = new FishingFight();
        // The ends are compared exactly, so the value has to stop at 1 and at 0 however long the
        // button is held or left.
        for (var i = 0; i < 300; i++) fight.MoveBars(true, 1, 1, () => 0);
        Assert.Equal(1, fight.rodCurValue);
        for (var i = 0; i < 300; i++) fight.MoveBars(false, 1, 1, () => 0);
        Assert.Equal(0, fight.rodCurValue);
    }
}
