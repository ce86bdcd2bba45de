/*
 * Checks GlobalRandom's seeding, ranges and sphere points, and the range and smoothness of
 * PerlinNoise. InitState comes before the draws of each sampling test, so a failure repeats with
 * the same numbers. The wall clock test instead leaves its threads unseeded and moves the shared
 * WallClock, which it must put back afterwards.
 */
namespace Platform.Tests.Mathematics;

public class NoiseAndRandomTests
{
    [Fact]
    public void ReseedingReplaysTheSameSequence()
    {
        GlobalRandom.InitState(1234);
        var first = Enumerable.Range(0, 20).Select(_ => GlobalRandom.Range(0, 1000)).ToArray();
        GlobalRandom.InitState(1234);
        var second = Enumerable.Range(0, 20).Select(_ => GlobalRandom.Range(0, 1000)).ToArray();
        Assert.Equal(first, second);
        GlobalRandom.InitState(1235);
        Assert.NotEqual(first, Enumerable.Range(0, 20).Select(_ => GlobalRandom.Range(0, 1000)).ToArray());
    }

    [Fact]
    public void AThreadThatNeverSeededStartsFromTheWallClock()
    {
        static uint[] FirstDrawsOfANewThread()
        {
            var draws = new uint[3];
            // A new thread is needed because the random state belongs to a thread: the test's own
            // thread may have been seeded already.
            var thread = new Thread(() =>
            {
                for (var i = 0; i < draws.Length; i++) draws[i] = GlobalRandom.NextUInt();
            });
            thread.Start();
            thread.Join();
            return draws;
        }

        var before = WallClock.UtcNow;
        try
        {
            WallClock.Set(new DateTime(2030, 5, 1, 8, 0, 0, DateTimeKind.Utc));
            var first = FirstDrawsOfANewThread();
            // Equal draws are only possible while the clock reads the same for both threads; a
            // single millisecond later the sequence must differ.
            Assert.Equal(first, FirstDrawsOfANewThread());
            WallClock.Advance(TimeSpan.FromMilliseconds(1));
            Assert.NotEqual(first, FirstDrawsOfANewThread());
        }
        finally
        {
            WallClock.Set(before);
        }
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-5, 5)]
    [InlineData(3, 4)]
    public void IntegerRangeNeverReachesItsUpperBound(int min, int max)
    {
        GlobalRandom.InitState(7);
        for (var i = 0; i < 5000; i++)
        {
            var v = GlobalRandom.Range(min, max);
            // InRange includes both ends, hence max - 1. For (0, 1) the only value allowed is 0.
            Assert.InRange(v, min, max - 1);
        }
    }

    [Fact]
    public void FloatValuesStayWithinZeroAndOne()
    {
        GlobalRandom.InitState(99);
        for (var i = 0; i < 5000; i++) Assert.InRange(GlobalRandom.Value, 0f, 1f);
    }

    [Fact]
    public void NoiseIsSmoothAndWithinItsRange()
    {
        // Both start at the opposite end, so the first samples replace them.
        float min = 1, max = 0;
        for (var i = 0; i < 200; i++)
        for (var j = 0; j < 200; j++)
        {
            var v = PerlinNoise.Sample(i * 0.137f, j * 0.093f);
            min = MathF.Min(min, v);
            max = MathF.Max(max, v);
            // A step of 0.001 may change the value by less than 0.01, which rules out jumps at
            // cell borders.
            Assert.True(MathF.Abs(v - PerlinNoise.Sample(i * 0.137f + 0.001f, j * 0.093f)) < 0.01f);
        }
        Assert.InRange(min, -0.05f, 0.3f);
        Assert.InRange(max, 0.7f, 1.05f);
        // At whole coordinates gradient noise has no contribution, which leaves the middle value
        // 0.5.
        Assert.Equal(0.5f, PerlinNoise.Sample(3, 7));
    }

    [Fact]
    public void SpherePointsLieInAndOnTheUnitSphereSpreadAroundTheCentre()
    {
        GlobalRandom.InitState(7);
        var inside = Enumerable.Range(0, 4000).Select(_ => GlobalRandom.InsideUnitSphere).ToList();
        var on = Enumerable.Range(0, 4000).Select(_ => GlobalRandom.OnUnitSphere).ToList();

        Assert.All(inside, p => Assert.True(p.Length() <= 1.0001f));
        Assert.All(on, p => Assert.Equal(1f, p.Length(), 3));
        // Even through the volume: an eighth of the points fall within half the radius.
        Assert.InRange(inside.Count(p => p.Length() < 0.5f) / 4000f, 0.1f, 0.15f);
        // Evenly spread directions cancel out, so the mean of 4000 points lies near the centre; a
        // bias to one side would move it.
        Assert.True((on.Aggregate(Vector3.Zero, (a, p) => a + p) / 4000f).Length() < 0.05f);
        Assert.True((inside.Aggregate(Vector3.Zero, (a, p) => a + p) / 4000f).Length() < 0.05f);
    }
}
