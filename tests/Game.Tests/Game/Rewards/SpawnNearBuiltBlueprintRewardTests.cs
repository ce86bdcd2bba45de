/*
 * Claims SpawnNearBuiltBlueprintReward in a small blueprint world and checks which cell receives
 * the voxel. Build places a house and runs its fill to the end, which is what enters it among the
 * built blueprints that the reward looks at. The second test stops after placing, so the claim
 * must leave the cells around the house as they were.
 */
using Game.Tests.Game.Blueprints;
using Gameplay;
using Tessaly;

namespace Game.Tests.Game.Rewards;

/// The reward that places a block beside the blueprint the player built last, after a real build.
public sealed class SpawnNearBuiltBlueprintRewardTests : IDisposable
{
    private static readonly Vector3 Spot = new(8, BlueprintWorld.GroundTop + 1, 8);
    private const ushort Bricks = 8;

    private readonly BlueprintWorld world = new();

    public void Dispose() => world.Dispose();

    private SpawnNearBuiltBlueprintReward Reward() => new() { voxelToSpawn = Engine.GetVoxelType(Bricks) };

    private void Build(int rotation)
    {
        // The fill is a coroutine driven by hand: its yielded values are ignored and no frame
        // passes between its steps.
        var placed = world.Place("house", Spot, rotation);
        var fill = world.Builder.FillAllBlocksBlueprint(placed, 0f);
        while (fill.MoveNext())
        {
        }
        Assert.Single(world.Registry.builtBlueprints);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheBlockLandsInTheFirstFreeCellBesideTheBuiltBlueprint(int rotation)
    {
        Build(rotation);
        // Must be found before the claim: afterwards this cell holds Bricks, fails the filter, and
        // a later candidate would be chosen.
        var first = BuiltBlueprintPlace.Last()!.Value.Candidates().First(c => world.At(c) is 0 or SpawnNearBuiltBlueprintReward.ReplaceableId);
        var data = world.Registry.GetLastPlacedBlueprint();
        Assert.False(data.InBounds(first, 0));

        Reward().ClaimReward();

        Assert.Equal(Bricks, world.At(first));
    }

    [Fact]
    public void ABlueprintStillUnderConstructionGetsNoBlockBesideIt()
    {
        var data = world.Place("house", Spot).placedBlueprintData!;
        // Last() has nothing to offer for an unfinished house, so the place is put together from
        // the placed data to get its candidate cells.
        var beside = new BuiltBlueprintPlace(data.min.ToVector3(), data.max.ToVector3(), data.center.ToVector3(), data.position.ToVector3(), data.rotation)
            .Candidates().ToList();
        // ToList reads the cells now; a lazy query would run after the claim and compare the world
        // with itself.
        var before = beside.Select(world.At).ToList();

        Reward().ClaimReward();

        Assert.Null(BuiltBlueprintPlace.Last());
        Assert.Equal(before, beside.Select(world.At));
    }
}
