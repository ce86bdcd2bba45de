using Tessaly;

namespace Game.Tests.Game.Blueprints;

/// A blueprint that four ads fill: each ad's fill stops after a quarter of its cells, and the fourth completes it once.
public sealed class BlueprintAdFillTests
{
    private static readonly Vector3 Spot = new(8, BlueprintWorld.GroundTop + 1, 8);

    // The first three ads each cover fewer cells than the house has: it takes four.
    private static BlueprintWorld AdWorld(params Type[] managers) => new(s =>
    {
        s.SetString("blueprint.ad.cost.1", "10");
        s.SetString("blueprint.ad.cost.2", "20");
        s.SetString("blueprint.ad.cost.3", "30");
    }, managers);

    private static void RunToEnd(System.Collections.IEnumerator routine)
    {
        while (routine.MoveNext())
        {
        }
    }

    [Fact]
    public void EachAdFillsAQuarterFromWhereTheLastStoppedAndTheFourthCompletesTheHouse()
    {
        using var world = AdWorld();
        var placed = world.Place("house", Spot);
        Assert.Equal(4, placed.adsToFillBlueprint);

        for (var ad = 1; ad <= 3; ad++)
        {
            RunToEnd(world.Builder.FillAllBlocksBlueprint(placed, 0f));
            Assert.Equal(ad * 10, placed.placedVoxels.Count);
            Assert.Equal(ad * 0.25f, placed.placedBlueprintData!.instantFiledProgress, 3);
        }
        Assert.Empty(world.Registry.builtBlueprints);

        RunToEnd(world.Builder.FillAllBlocksBlueprint(placed, 0f));

        var built = Assert.Single(world.Registry.builtBlueprints);
        Assert.Equal(1f, built.instantFiledProgress, 3);
        Assert.Empty(world.Registry.GetPlacedBlueprints());
    }

    [Fact]
    public void WithTicketsOneFillCompletesTheBlueprint()
    {
        using var world = AdWorld(typeof(global::States.TicketsManager));
        var placed = world.Place("house", Spot);
        Assert.Equal(1, placed.adsToFillBlueprint);
    }
}
