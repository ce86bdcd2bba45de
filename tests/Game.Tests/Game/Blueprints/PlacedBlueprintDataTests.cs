/*
 * Checks that a record turns local cells into world cells and back for the four quarter turns, and
 * that its bounds include both end corners.
 */
using Gameplay;

namespace Game.Tests.Game.Blueprints;

public sealed class PlacedBlueprintDataTests
{
    /// <summary>
    /// The centre is off the middle and the sides differ (4, 2, 1), so a swapped axis or a
    /// forgotten centre changes the result.
    /// </summary>
    private static PlacedBlueprintData Record(int rotation) => new()
    {
        position = SavedVector.From(new Vector3(10, 4, -3)),
        center = SavedVector.From(new Vector3(2, 0, 1)),
        min = SavedVector.From(Vector3.Zero),
        max = SavedVector.From(new Vector3(4, 2, 1)),
        rotation = rotation,
    };

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void WorldAndLocalPositionsAreInverse(int rotation)
    {
        var record = Record(rotation);
        foreach (var local in new[] { Vector3.Zero, new Vector3(4, 2, 1), new Vector3(3, 1, 0) })
            Assert.Equal(local, record.GetLocalPosition(record.GetWorldPosition(local)));
    }

    [Fact]
    public void OneQuarterTurnMapsXyzToZyMinusX()
    {
        var record = Record(1);
        // Local (3, 0, 1) lies (1, 0, 0) from the centre; a quarter turn sends it to (0, 0, -1).
        Assert.Equal(new Vector3(10, 4, -4), record.GetWorldPosition(new Vector3(3, 0, 1)));
    }

    [Theory]
    [InlineData(0, 0, 0, 0f, true)]
    [InlineData(-1, 0, 0, 0f, false)]
    [InlineData(-1, 0, 0, 1f, true)]
    [InlineData(4, 2, 1, 0f, true)]
    [InlineData(5, 2, 1, 0f, false)]
    public void BoundsIncludeBothEndsWidenedByTheOffset(float x, float y, float z, float offset, bool inside)
    {
        // The box runs from (0, 0, 0) to (4, 2, 1): x = -1 is outside at offset 0 and inside at
        // offset 1, while x = 5 is one cell too far.
        var record = Record(0);
        Assert.Equal(inside, record.InBounds(record.GetWorldPosition(new Vector3(x, y, z)), offset));
    }
}
