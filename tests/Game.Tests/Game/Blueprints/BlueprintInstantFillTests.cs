/*
 * Checks that the price of an instant fill is the number of unfilled blocks times the price per
 * block, rounded to a whole amount.
 */
using Gameplay;
using Tessaly;

namespace Game.Tests.Game.Blueprints;

/// The price of filling what is left of a blueprint with the building currency.
public sealed class BlueprintInstantFillTests
{
    private static PlacedBlueprint Placed(int blocks, int filled)
    {
        var placed = new PlacedBlueprint(new PlacedBlueprintData { blocksToFillInBlueprint = blocks }, false);
        for (var i = 0; i < filled; i++) placed.placedVoxels.Add(new Vector3(i, 0, 0));
        return placed;
    }

    /// <summary>
    /// Halves go to the even neighbour: 5 blocks left at 0.5 make 2.5, priced 2, while 7 left make
    /// 3.5, priced 4.
    /// </summary>
    [Theory]
    [InlineData(40, 0, 2f, 80)]
    [InlineData(40, 10, 2f, 60)]
    [InlineData(40, 40, 2f, 0)]
    [InlineData(10, 5, 0.5f, 2)]
    [InlineData(10, 3, 0.5f, 4)]
    public void TheRestIsPricedPerBlockRoundedHalfToEven(int blocks, int filled, float perBlock, int price) =>
        Assert.Equal(price, BlueprintController.CurrencyFillPrice(Placed(blocks, filled), perBlock));
}
