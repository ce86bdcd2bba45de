/*
 * Checks Vector3.Slerp between vectors of unequal length and between opposite ones.
 */
using Platform.Mathematics;

namespace Platform.Tests.Mathematics;

/// The spherical glide of a point: its direction turns by angle while its length changes evenly.
public sealed class Vector3SlerpTests
{
    /// <summary>
    /// Halfway, the length is 1.5 and the angle 45 degrees, so each part is 1.5 * 0.7071. A t of 3
    /// is held at 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(0.5f, 1.5f * 0.70710677f, 1.5f * 0.70710677f)]
    [InlineData(1f, 0f, 2f)]
    [InlineData(3f, 0f, 2f)]
    public void AQuarterTurnGlidesAlongTheArcWhileTheLengthGrows(float t, float x, float y)
    {
        var p = Vector3.Slerp(new Vector3(1, 0, 0), new Vector3(0, 2, 0), t);
        Assert.Equal(x, p.X, 4);
        Assert.Equal(y, p.Y, 4);
        Assert.Equal(0, p.Z, 4);
    }

    [Fact]
    public void OppositeDirectionsStillTurnRoundAtTheirLength()
    {
        var half = Vector3.Slerp(new Vector3(2, 0, 0), new Vector3(-2, 0, 0), 0.5f);
        Assert.Equal(2, half.Length(), 4);
        // The plane of the half turn is left open, so only length and X are checked.
        Assert.Equal(0, half.X, 4);
    }
}
