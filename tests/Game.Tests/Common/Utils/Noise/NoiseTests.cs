/*
 * Compares SimplexNoise and AltPerlin with fixed expected values, then checks properties that must
 * hold for other inputs: repeatability by seed, output range, wrapping and octave averaging.
 * SimplexNoise takes its seed and AltPerlin its repeat length in the constructor; after that the
 * tests only evaluate points. A change to the lattice tables or the arithmetic shows up first in
 * the value tables.
 */
using Common.Utils;

namespace Game.Tests.Common.Utils.Noise;

public sealed class NoiseTests
{
    // Worked out from the formulas in double precision, summing every lattice vertex within reach.
    [Theory]
    [InlineData(0L, 0.3f, 0.7f, -0.7103973917940949)]
    [InlineData(0L, 12.5f, -3.25f, -0.1601357652471046)]
    [InlineData(0L, -7.1f, 4.4f, -0.586656472478305)]
    [InlineData(42L, 0.3f, 0.7f, -0.21718575107311502)]
    public void SimplexTwoDimensions(long seed, float x, float y, double expected) =>
        Assert.Equal(expected, new SimplexNoise(seed).Evaluate(x, y), 5);

    /// <summary>
    /// Expected values are doubles while the noise works in floats, so the comparison is to five
    /// decimals.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.7f, 1.9f, -0.3095509730129225)]
    [InlineData(12.5f, -3.25f, 0.125f, 0.2190330220388019)]
    [InlineData(-7.1f, 4.4f, 2.2f, 0.11303902797294883)]
    public void SimplexThreeDimensions(float x, float y, float z, double expected) =>
        Assert.Equal(expected, new SimplexNoise(0).Evaluate(x, y, z), 5);

    // Each region list leaves out the farthest vertices, which add at most a few ten-thousandths here.
    [Theory]
    [InlineData(0.3f, 0.7f, 1.9f, -0.4f, -0.48826459950535867)]
    [InlineData(12.5f, -3.25f, 0.125f, 3.5f, -0.29098426671663935)]
    [InlineData(-7.1f, 4.4f, 2.2f, 1.05f, -0.24433091886760325)]
    public void SimplexFourDimensions(float x, float y, float z, float w, double expected) =>
        Assert.Equal(expected, new SimplexNoise(0).Evaluate(x, y, z, w), 3);

    [Fact]
    public void SameSeedSameNoiseAndOtherSeedOtherNoise()
    {
        var a = new SimplexNoise(1234);
        var b = new SimplexNoise(1234);
        var c = new SimplexNoise(1235);
        for (var i = 0; i < 50; i++)
        {
            // The uneven steps avoid whole coordinates and run from negative x into positive.
            var x = i * 0.37f - 4f;
            var y = i * 0.61f + 1f;
            // No tolerance: equal seeds must give bit-identical results.
            Assert.Equal(a.Evaluate(x, y), b.Evaluate(x, y));
            Assert.Equal(a.Evaluate(x, y, x - y, y * 0.5f), b.Evaluate(x, y, x - y, y * 0.5f));
        }
        // Even neighbouring seeds must lead to different noise.
        Assert.NotEqual(a.Evaluate(0.3f, 0.7f, 1.1f), c.Evaluate(0.3f, 0.7f, 1.1f));
    }

    [Fact]
    public void SimplexIsDefinedOnTheLatticeAndStaysWithinRange()
    {
        var noise = new SimplexNoise(7);
        for (var i = -20; i <= 20; i++)
        {
            // Whole and half coordinates sit on the region borders; none may fall into an empty list.
            foreach (var v in new[] { i, i + 0.5f })
            {
                // The extra 0.01 leaves room for slight overshoot. v covers -20 to 20.5 in half
                // steps.
                Assert.InRange(noise.Evaluate(v, -v), -1.01f, 1.01f);
                Assert.InRange(noise.Evaluate(v, v * 0.5f, -v), -1.01f, 1.01f);
                Assert.InRange(noise.Evaluate(v, 1f, -v, v * 0.25f), -1.01f, 1.01f);
            }
        }
    }

    /// <summary>
    /// A cast to int would turn -0.5 into 0 instead of -1, while subtracting one from all negatives
    /// would turn -2.0 into -3.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, -1)]
    [InlineData(2.0f, 2)]
    [InlineData(-2.0f, -2)]
    [InlineData(0.99f, 0)]
    public void FastFloorIsTheLargestIntegerNotAbove(float x, int expected) => Assert.Equal(expected, SimplexNoise.FastFloor(x));

    /// <summary>
    /// With repeat 4, x = 5.5 wraps to 1.5, so those two rows share a value. At whole coordinates
    /// the raw noise is 0, which the mapping to the 0..1 range turns into 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0, 0.375)]
    [InlineData(1.25f, 2.5f, 3.75f, 0, 0.4808182716369629)]
    [InlineData(-0.3f, 0.7f, 1.1f, 0, 0.29876453696000005)]
    [InlineData(10.1f, 20.2f, 30.3f, 0, 0.2875093752)]
    [InlineData(5.5f, 2.25f, 0.75f, 4, 0.39459729194641113)]
    [InlineData(1.5f, 2.25f, 0.75f, 4, 0.39459729194641113)]
    [InlineData(3.5f, 2.25f, 0.75f, 4, 0.398388147354126)]
    [InlineData(3f, -7f, 12f, 0, 0.5)]
    public void PerlinValues(float x, float y, float z, int repeat, double expected) =>
        Assert.Equal(expected, new AltPerlin(repeat).perlin(x, y, z), 5);

    [Fact]
    public void RepeatWrapsTheCornerAfterTheLastCellToTheFirst()
    {
        var perlin = new AltPerlin(4);
        // 3 + 1 wraps to 0 with a repeat of 4; a repeat of 0 means no wrapping, so the next corner
        // is 4.
        Assert.Equal(0, perlin.inc(3));
        Assert.Equal(4, new AltPerlin(0).inc(3));
    }

    /// <summary>
    /// Coordinates double with each octave and the weight is multiplied by persistence. In the
    /// first row the weights are 1, 0.5 and 0.25, and the sum is divided by 1.75. The third octave
    /// lands on (5, 10, 15), whole coordinates, and so contributes 0.5 * 0.25.
    /// </summary>
    [Theory]
    [InlineData(1.25f, 2.5f, 3.75f, 3, 0.5f, 0.5604675837925502)]
    [InlineData(0.3f, 0.6f, 0.9f, 4, 0.7f, 0.5091409790035172)]
    public void OctavesAreTheWeightedAverage(float x, float y, float z, int octaves, float persistence, double expected) =>
        Assert.Equal(expected, new AltPerlin(0).OctavePerlin(x, y, z, octaves, persistence), 5);

    [Fact]
    public void OneOctaveIsPlainPerlin()
    {
        var perlin = new AltPerlin(0);
        // A single octave has weight 1 and is divided by 1, so persistence has no effect and the
        // results match exactly.
        Assert.Equal(perlin.perlin(1.7f, -2.2f, 0.4f), perlin.OctavePerlin(1.7f, -2.2f, 0.4f, 1, 0.5f));
    }
}
