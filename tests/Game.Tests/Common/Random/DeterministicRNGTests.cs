/*
 * Holds DeterministicRNG to the known outputs of the 32-bit Mersenne Twister and fixes how its
 * words become floats and integers. NextFloat is one word passed through ToUnit, and Next is that
 * unit passed through ScaleToRange, so the last two tests check these steps directly at their
 * rounding edges.
 */
using Common.Utils;

namespace Game.Tests.Common.Random;

public class DeterministicRNGTests
{
    [Fact]
    public void ReproducesTheReferenceOutputsForTheDefaultSeed()
    {
        uint[] reference = [3499211612, 581869302, 3890346734, 3586334585, 545404204, 4161255391, 3922919429, 949333985, 2715962298, 1323567403];
        var rng = new DeterministicRNG(5489);

        Assert.Equal(reference, reference.Select(_ => rng.NextUInt32()).ToArray());
    }

    [Fact]
    public void TenThousandthOutputMatchesTheReferenceAcrossManyTwists()
    {
        // The generator works in blocks of 624 words. 16 blocks give 9984 outputs, so the 10000th
        // lies in the 17th, and a fault in the refill would have spread by then.
        var rng = new DeterministicRNG(5489);
        uint last = 0;
        for (var i = 0; i < 10000; i++) last = rng.NextUInt32();

        Assert.Equal(4123659995u, last);
    }

    [Fact]
    public void NegativeSeedsUseTheirBitsAsAnUnsignedWord()
    {
        var negative = new DeterministicRNG(-1);
        var twin = new DeterministicRNG(unchecked((int)uint.MaxValue));

        Assert.Equal(twin.NextUInt32(), negative.NextUInt32());
    }

    [Fact]
    public void MixedDrawsShareOneSequence()
    {
        var a = new DeterministicRNG(420);
        var b = new DeterministicRNG(420);
        // Takes one plain word for each draw of the others. If NextFloat or Next used more or
        // fewer than one, this generator would fall out of step and the comparisons would fail.
        var raw = new DeterministicRNG(420);

        for (var i = 0; i < 2000; i++)
        {
            switch (i % 3)
            {
                case 0:
                    Assert.Equal(b.NextUInt32(), a.NextUInt32());
                    raw.NextUInt32();
                    break;
                case 1:
                    var f = a.NextFloat();
                    Assert.Equal(f, b.NextFloat());
                    Assert.Equal(DeterministicRNG.ToUnit(raw.NextUInt32()), f);
                    break;
                default:
                    var n = a.Next(-50, 50);
                    Assert.Equal(n, b.Next(-50, 50));
                    Assert.Equal(DeterministicRNG.ScaleToRange(DeterministicRNG.ToUnit(raw.NextUInt32()), -50, 50), n);
                    // True for the draws of this seed; a unit of exactly 1 would give 50.
                    Assert.InRange(n, -50, 49);
                    break;
            }
        }
    }

    /// <summary>
    /// Floats just below 2^32 are 256 apart. MaxValue - 127 is 2^32 - 128, halfway, and rounds up
    /// to 2^32, giving 1; one less rounds down to 2^32 - 256, giving 0.99999994.
    /// </summary>
    [Theory]
    [InlineData(0u, 0f)]
    [InlineData(1u, 2.3283064e-10f)]
    [InlineData(uint.MaxValue, 1f)]
    [InlineData(uint.MaxValue - 127, 1f)]
    [InlineData(uint.MaxValue - 128, 0.99999994f)]
    public void UnitValueReachesOneForTheLargestOutputs(uint draw, float expected)
    {
        Assert.Equal(expected, DeterministicRNG.ToUnit(draw));
    }

    /// <summary>
    /// The result is lower + unit * (upper - lower) without its fraction: 0.99 over 0 to 10 is 9.9,
    /// so 9. Equal bounds return that bound, and reversed ones count down: 10 + 0.5 * -10 is 5.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, 1, 0)]
    [InlineData(1f, 0, 1, 1)]
    [InlineData(1f, 0, 10, 10)]
    [InlineData(0.99f, 0, 10, 9)]
    [InlineData(0.25f, 5, 5, 5)]
    [InlineData(1f, 5, 5, 5)]
    [InlineData(0.5f, 10, 0, 5)]
    [InlineData(1f, 10, 0, 0)]
    [InlineData(0f, -3, 3, -3)]
    public void RangeReachesItsUpperBoundOnlyWhenTheScaledDrawRoundsUpToIt(float unit, int lower, int upper, int expected)
    {
        Assert.Equal(expected, DeterministicRNG.ScaleToRange(unit, lower, upper));
    }
}
