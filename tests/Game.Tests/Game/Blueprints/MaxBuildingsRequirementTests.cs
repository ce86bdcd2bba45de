/*
 * Fills the registry with finished huts and one unfinished hut, and checks that a cap of 3 is met
 * with 2 finished and not with 3.
 */
using Gameplay;

namespace Game.Tests.Game.Blueprints;

public sealed class MaxBuildingsRequirementTests : IDisposable
{
    private readonly BlueprintWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void OnlyFinishedBuildingsCountTowardTheCap(int built, bool met)
    {
        for (var i = 0; i < built; i++) world.Registry.builtBlueprints.Add(new PlacedBlueprintData { dataName = "hut", built = true });
        // One still being built, which does not count.
        world.Registry.GetPlacedBlueprints().Add(new PlacedBlueprint(new PlacedBlueprintData { dataName = "hut" }, true));

        // With 2 finished, the unfinished one would make 3 and fail the first case if it counted.
        Assert.Equal(met, DataAsset.Create<MaxBuildingsRequirement>().CheckIfMet(3, ""));
    }
}
