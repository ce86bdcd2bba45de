/*
 * Places the house in a small voxel world and follows it through filling, completion, saving and
 * deletion. Placing gives a record with its filled cells, and only the bottom layer appears as
 * ghosts; filling by hand uncovers more of them. The registry keeps placed and built records and
 * handles fills by hand, while the builder writes cells directly, fills everything at once and
 * redraws restored blueprints. A finished blueprint moves from the placed records to the built
 * ones. Each test gets a fresh world.
 */
using Gameplay;
using Tessaly;
using VoxelWorld = Game.Tests.Tessaly.VoxelWorld;

namespace Game.Tests.Game.Blueprints;

/// The shipped house (5 × 4 × 5, 40 cells) placed on flat ground and built.
public sealed class BlueprintBuilderTests : IDisposable
{
    /// <summary>
    /// One cell above the ground's top, so the house stands on the ground and its bottom layer
    /// replaces none of it.
    /// </summary>
    private static readonly Vector3 Spot = new(8, BlueprintWorld.GroundTop + 1, 8);
    private readonly BlueprintWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Converts a cell of the blueprint to its place in the world through the placed record, so
    /// tests can name cells in blueprint coordinates whichever way the house is turned.
    /// </summary>
    private static Vector3 World(PlacedBlueprint placed, int x, int y, int z) => placed.placedBlueprintData!.GetWorldPosition(new Vector3(x, y, z));

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void PlacingLeavesTheBottomLayerAsTurnedGhosts(int rotation)
    {
        var placed = world.Place("house", Spot, rotation);
        var data = world.Registry.GetBlueprintData("house")!;
        Assert.Equal(40, placed.placedBlueprintData!.blocksToFillInBlueprint);
        Assert.Equal(BlueprintWorld.Ghost, world.At(World(placed, 0, 0, 0)));
        // The ghost shows the rotation stored in the blueprint turned further by the placement, so
        // the expected value is worked out from both.
        Assert.Equal(BlueprintTurn.CellRotation(data.rotationsArray[0][0][0], rotation), world.RotationAt(World(placed, 0, 0, 0)));
        // The doorway is empty in the blueprint and keeps what the world held; the layer above is cleared.
        Assert.Equal(0, world.At(World(placed, 2, 0, 4)));
        Assert.Equal(0, world.At(World(placed, 0, 1, 0)));
    }

    /// <summary>
    /// Cell (0,1,0) is no ghost at first, so filling it by hand does nothing. Filling the corner
    /// below turns it into one, and (1,1,0) as well, so diagonal neighbours count. The air cell
    /// (1,1,1) and the cell at x = -1, outside the box, stay empty.
    /// </summary>
    [Fact]
    public void AFillByHandNeedsAGhostAndShowsOnlyNeighboursInsideTheBlueprint()
    {
        var placed = world.Place("house", Spot);
        var upper = World(placed, 0, 1, 0);
        world.Registry.FillVoxelInPosition(upper, true);
        Assert.Empty(placed.placedVoxels);

        var corner = World(placed, 0, 0, 0);
        world.Registry.FillVoxelInPosition(corner, true);
        Assert.Equal(6, world.At(corner));
        Assert.Single(placed.placedVoxels);
        Assert.Equal(BlueprintWorld.Ghost, world.At(upper));
        Assert.Equal(BlueprintWorld.Ghost, world.At(World(placed, 1, 1, 1 - 1)));
        // Inside the house the blueprint holds air: no ghost there.
        Assert.Equal(0, world.At(World(placed, 1, 1, 1)));
        Assert.Equal(0, world.At(corner + new Vector3(-1, 1, 0)));
    }

    [Fact]
    public void AFillNotByHandWritesOverWhateverIsThere()
    {
        var placed = world.Place("house", Spot);
        var upper = World(placed, 0, 1, 0);
        // Puts a foreign block where the house wants its own. With the flag false no ghost is
        // needed, so the stone is replaced by block 6 and the cell counts as filled.
        world.Set(upper, VoxelWorld.Stone);
        world.Builder.FillVoxelInPosition(upper, false);
        Assert.Equal(6, world.At(upper));
        Assert.Contains(upper, placed.placedVoxels);
    }

    [Fact]
    public void TheNearestGhostComesFromTheLowestLayerFirst()
    {
        var placed = world.Place("house", Spot);
        // Five cells above the origin is higher than the house, so a search by distance alone
        // would favour upper cells. The answer must still have a local height of 0.
        var above = placed.placedBlueprintData!.position.ToVector3() + new Vector3(0, 5, 0);
        var next = world.Registry.GetDefaultBlockToBuild(above);
        Assert.Equal(BlueprintWorld.Ghost, world.At(next));
        Assert.Equal(0, (int)placed.placedBlueprintData.GetLocalPosition(next).Y);
    }

    [Fact]
    public void AnInstantFillCompletesOnceAndTheRecordIsKeptAsBuilt()
    {
        var placed = world.Place("house", Spot);
        world.Builder.FillAllBlocksBlueprintNew(placed);
        Assert.Empty(world.Registry.GetPlacedBlueprints());
        var built = Assert.Single(world.Registry.builtBlueprints);
        Assert.True(built.built);
        // The list of single cells is emptied on completion; the built flag and the progress carry
        // the result from then on.
        Assert.Empty(built.placedVoxelsList);
        Assert.True(built.instantFiledProgress > 0.99f);
        Assert.Equal(24, world.At(World(placed, 2, 3, 2)));
        // A second fill of the finished blueprint finds nothing to fill.
        world.Builder.FillVoxelInPosition(World(placed, 2, 3, 2), false);
        Assert.Single(world.Registry.builtBlueprints);
    }

    /// <summary>
    /// Reads the position inside the callback, because the fact is already gone once the listeners
    /// have been told. The pattern skips a call in which no position is present.
    /// </summary>
    private sealed class PositionsHeard(global::Common.Facts.GameplayFacts facts) : global::States.IFactChangedListener
    {
        public readonly List<Vector3> Heard = [];

        public void OnFactsChanged(HashSet<global::Common.Facts.Fact> changed)
        {
            if (facts.GetFactContext<PositionSignalContext>(global::Common.Facts.Fact.EVENT_POSITION) is { } at) Heard.Add(at.position);
        }
    }

    [Fact]
    public void AFinishedBlueprintAnnouncesWhereItStandsSoItsRewardsFlyFromThere()
    {
        var facts = new GameObject("Facts").AddComponent<global::Common.Facts.GameplayFacts>();
        var counters = new PositionsHeard(facts);
        facts.RegisterFactChangedListener(counters, [global::Common.Facts.Fact.EVENT_POSITION]);
        var placed = world.Place("house", Spot);
        world.Builder.FillAllBlocksBlueprintNew(placed);
        // The celebration starts two frames on; with no screen for it, the rewards follow at once.
        for (var frame = 0; frame < 5; frame++) world.World.Host.Step(0.02f);

        // Comparing the whole list also proves that the position was announced exactly once.
        Assert.Equal([placed.placedBlueprintData!.position.ToVector3()], counters.Heard);
        // A signal: gone once told.
        Assert.False(facts.FactExists(global::Common.Facts.Fact.EVENT_POSITION));
    }

    /// <summary>
    /// Saves with one cell filled, then wipes that cell and a ghost from the world, so whatever
    /// appears later must come from the saved record. The house is turned once, so the cells return
    /// to the right places only if its rotation is restored too.
    /// </summary>
    [Fact]
    public void RestoredBlueprintsComeBackWithTheirFilledCellsAndGhosts()
    {
        var placed = world.Place("house", Spot, 1);
        var corner = World(placed, 0, 0, 0);
        world.Registry.FillVoxelInPosition(corner, true);
        world.Registry.OnGameSavedFrequent();
        var ghost = World(placed, 4, 0, 0);
        world.Set(ghost, 0);
        world.Set(corner, 0);

        // This brings back the record only, with loaded still false. The cells are written when
        // FixBlueprint runs, and that sets the flag.
        world.Registry.OnGameplayStarted();
        var restored = Assert.Single(world.Registry.GetPlacedBlueprints());
        Assert.False(restored.loaded);
        Assert.Contains(corner, restored.placedVoxels);
        world.Builder.FixBlueprint(restored);
        Assert.True(restored.loaded);
        Assert.Equal(6, world.At(corner));
        Assert.Equal(BlueprintWorld.Ghost, world.At(ghost));
    }

    /// <summary>
    /// Looks at opposite corners of the 5 × 5 bottom layer, one filled and one untouched, so
    /// clearing only the filled cells, or only the cell passed in, would not be enough.
    /// </summary>
    [Fact]
    public void DeletingClearsTheBoxAndForgetsTheRecord()
    {
        var placed = world.Place("house", Spot);
        var corner = World(placed, 0, 0, 0);
        var far = World(placed, 4, 0, 4);
        world.Registry.FillVoxelInPosition(corner, true);
        world.Registry.DeleteBlueprint(corner);
        Assert.Empty(world.Registry.GetPlacedBlueprints());
        Assert.Equal(0, world.At(corner));
        Assert.Equal(0, world.At(far));
    }
}
