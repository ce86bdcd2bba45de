using Platform.Hosting;

namespace Platform.Tests.Hosting;

public class FrameLimitTests
{
    const double FrameSeconds = 0.125;

    /// Runs frames as the window does, an eighth of a second each, until the limit says the frame was the last; the
    /// story is done from <paramref name="doneAt"/> seconds on (never when negative).
    static (int Frames, bool Overtime) Run(int frames, double doneAt, bool endsEarly, int lastEarlierShot = 0)
    {
        var current = 0;
        var limit = new FrameLimit(frames, () => doneAt >= 0 && current * FrameSeconds >= doneAt, endsEarly, lastEarlierShot);
        for (; current < 100_000; current++)
            if (limit.IsLastFrame(current, current * FrameSeconds)) return (current + 1, limit.InOvertime);
        throw new InvalidOperationException("the run never ended");
    }

    [Theory]
    // Done in time: the run keeps to its frames.
    [InlineData(50, 2.0, false, 50, false)]
    // Done late: it goes past its frames, and stops a second after.
    [InlineData(50, 8.0, false, 73, true)]
    // Never done: it gives up after the overtime.
    [InlineData(50, -1, false, 770, true)]
    // Ending early: a second after the story, not at the frames.
    [InlineData(500, 2.0, true, 25, false)]
    // Ending early but late: the same as any late run.
    [InlineData(50, 8.0, true, 73, true)]
    public void ARunEndsOnItsFramesUnlessItsStoryIsLate(int frames, double doneAt, bool endsEarly, int expectedFrames, bool overtime)
    {
        var run = Run(frames, doneAt, endsEarly);

        Assert.Equal(expectedFrames, run.Frames);
        Assert.Equal(overtime, run.Overtime);
    }

    [Fact]
    public void AnEarlyEndWaitsForTheLastEarlierPicture()
    {
        Assert.Equal(210, Run(500, 2.0, true, lastEarlierShot: 200).Frames);
    }

    [Theory]
    // Ready at frame 40: the 50 frames and the story's second count from there.
    [InlineData(40, 2.0, 90)]
    // Ready from the start: as a run that waits for nothing.
    [InlineData(0, 2.0, 50)]
    // Never ready: after the wait's bound the frames count anyway.
    [InlineData(-1, 0.0, 4850)]
    public void ARunWaitingForItsSceneCountsItsFramesFromWhenItIsReady(int readyAt, double doneAt, int expectedFrames)
    {
        var current = 0;
        var limit = new FrameLimit(50, () => current * FrameSeconds >= doneAt, lastEarlierShot: 0,
            ready: () => readyAt >= 0 && current >= readyAt);
        while (!limit.IsLastFrame(current, current * FrameSeconds)) current++;

        Assert.Equal(expectedFrames, current + 1);
    }

    [Fact]
    public void ARunWithoutALimitNeverEnds()
    {
        var limit = new FrameLimit(0, () => true, endsEarly: true);

        Assert.All(Enumerable.Range(0, 1000), frame => Assert.False(limit.IsLastFrame(frame, frame * FrameSeconds)));
    }

    [Fact]
    public void ARunWatchingNothingKeepsToItsFrames()
    {
        var limit = new FrameLimit(60);

        Assert.Equal(59, Enumerable.Range(0, 100).First(frame => limit.IsLastFrame(frame, frame * FrameSeconds)));
    }
}
