/*
 * Tests the registry of placed blueprints: saving and reloading, dropping records that do not fit,
 * lookup by position, and the event raised for a new placement. Record builds a placement of the
 * house with a fixed box, and BlueprintWorld supplies the registry and the world preferences
 * behind it. Persistence tests register a record, call OnGameSavedFrequent to write it and then
 * OnGameplayStarted to read it back, in that order. Lookup tests register and ask straight away.
 */
using Common.Funnels;
using Common.Utils;
using Gameplay;
using Tessaly;

namespace Game.Tests.Game.Blueprints;

public sealed class BlueprintManagerTests : IDisposable
{
    private readonly BlueprintWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// A local cell lies at position - center + local. For a house at (8, 4, 8) with center (2, 0,
    /// 2), the box runs from x 6 to x 10, and its first corner is (6, 4, 6); the positions in the
    /// tests below follow from this.
    /// </summary>
    private static PlacedBlueprintData Record(string name, Vector3 position, int cells = 40, bool built = false, int rotation = 0) => new()
    {
        dataName = name,
        position = SavedVector.From(position),
        min = SavedVector.From(Vector3.Zero),
        max = SavedVector.From(new Vector3(4, 3, 4)),
        center = SavedVector.From(new Vector3(2, 0, 2)),
        blocksToFillInBlueprint = cells,
        built = built,
        rotation = rotation,
        craftableId = -1,
    };

    [Fact]
    public void SavingWritesUnfinishedBeforeBuiltWithTheirFilledCells()
    {
        world.Registry.builtBlueprints.Add(Record("house", new Vector3(30, 4, 30), built: true));
        var placed = world.Registry.RegisterBlueprint(Record("house", new Vector3(8, 4, 8)), true);
        placed.placedVoxels.Add(new Vector3(6, 4, 6));
        world.Registry.OnGameSavedFrequent();

        var saved = JSONHelper.Deserialize<List<PlacedBlueprintData>>(WorldPrefs.get.GetString(BlueprintManager.SaveKey))!;
        // The built record was added first yet comes last, so the order is made by the save and
        // not by the calls.
        Assert.Equal([false, true], saved.Select(r => r.built));
        // Reads the save back, so the asserts below look at restored records. The unfinished house
        // keeps its filled cell, and the built one returns to its own list.
        world.Registry.OnGameplayStarted();
        var restored = Assert.Single(world.Registry.GetPlacedBlueprints());
        Assert.Equal(new Vector3(6, 4, 6), Assert.Single(restored.placedVoxels));
        Assert.Equal(30, Assert.Single(world.Registry.builtBlueprints).position.x);
    }

    /// <summary>
    /// The first value is the message shown when a row fails. The var pattern always matches; it
    /// only names the record so that Outside can change it.
    /// </summary>
    public static TheoryData<string, PlacedBlueprintData> DroppedRecords => new()
    {
        { "nothing to fill", Record("house", new Vector3(8, 4, 8), cells: 0) },
        { "a fifth quarter turn", Record("house", new Vector3(8, 4, 8), rotation: 4) },
        { "a box outside its blueprint", Record("house", new Vector3(8, 4, 8)) is var r ? Outside(r) : r },
        { "a name outside the folder", Record("../Config/blueprints", new Vector3(8, 4, 8)) },
        { "a missing blueprint", Record("no such house", new Vector3(8, 4, 8)) },
    };

    private static PlacedBlueprintData Outside(PlacedBlueprintData record)
    {
        // Raises the top of the box from 3 to 9, beyond the height Record gives the house.
        record.max = SavedVector.From(new Vector3(4, 9, 4));
        return record;
    }

    [Theory]
    [MemberData(nameof(DroppedRecords))]
    public void ARecordThatCannotStandForItsBlueprintIsDropped(string fault, PlacedBlueprintData record)
    {
        world.Registry.RegisterBlueprint(record, true);
        // The count is taken after a save and a reload, so the test shows that the record is gone
        // by then, not which step dropped it.
        world.Registry.OnGameSavedFrequent();
        world.Registry.OnGameplayStarted();
        Assert.True(world.Registry.GetPlacedBlueprints().Count == 0, fault);
    }

    [Fact]
    public void AnUnreadableSaveIsKeptAside()
    {
        WorldPrefs.get.SetString(BlueprintManager.SaveKey, "[{ not json");
        world.Registry.OnGameplayStarted();
        Assert.Empty(world.Registry.GetPlacedBlueprints());
        // The text is kept unchanged under a second key, so a save that cannot be read is not lost
        // when the next one is written.
        Assert.Equal("[{ not json", WorldPrefs.get.GetString(BlueprintManager.DamagedSaveKey));
    }

    /// <summary>
    /// The box ends at world x 10, so x 17 is the last position found and x 18 is one too far.
    /// </summary>
    [Theory]
    [InlineData(7, true)]
    [InlineData(8, false)]
    public void TheNearLookupReachesSevenCellsOutsideTheBox(int cellsOut, bool found)
    {
        world.Registry.RegisterBlueprint(Record("house", new Vector3(8, 4, 8)), true);
        // Local x 4 is the box's edge; the position lies cellsOut further along world x.
        Assert.Equal(found, world.Registry.GetPlacedBlueprint(new Vector3(10 + cellsOut, 4, 8), false, false) != null);
    }

    [Fact]
    public void TheNearLookupPrefersTheNearerPlacement()
    {
        world.Registry.RegisterBlueprint(Record("house", new Vector3(8, 4, 8)), true);
        // The boxes span x 6 to 10 and 12 to 16. Position 13 is inside the second but only 3 cells
        // from the first, so both are in reach, and taking the first match would give the wrong
        // house.
        var second = world.Registry.RegisterBlueprint(Record("house", new Vector3(14, 4, 8)), true);
        Assert.Same(second, world.Registry.GetPlacedBlueprint(new Vector3(13, 4, 8), false, false));
    }

    [Fact]
    public void TheExactLookupSkipsEmptyBlueprintCellsUnlessAsked()
    {
        world.Registry.RegisterBlueprint(Record("house", new Vector3(8, 4, 8)), true);
        // Local (2, 1, 2) is inside the house, where the blueprint holds air.
        var inside = new Vector3(8, 5, 8);
        // The second argument asks for an exact hit, the third lets empty cells of the blueprint
        // count as one.
        Assert.Null(world.Registry.GetPlacedBlueprint(inside, true, false));
        Assert.NotNull(world.Registry.GetPlacedBlueprint(inside, true, true));
        Assert.True(world.Registry.IsBlueprint(new Vector3(6, 4, 6)));
        Assert.False(world.Registry.IsBlueprint(inside));
    }

    [Fact]
    public void ABlueprintMissingFromTheFilesIsRememberedAsMissing()
    {
        Assert.Null(world.Registry.GetBlueprintData("no such house"));
        // Asked twice because a remembered miss must still answer null; the house after it shows
        // that other names are not affected.
        Assert.Null(world.Registry.GetBlueprintData("no such house"));
        Assert.NotNull(world.Registry.GetBlueprintData("house"));
    }

    [Fact]
    public void OnlyAFreshPlacementRaisesThePlacedFunnelStep()
    {
        var raised = 0;
        world.Registry.blueprintPlacedFunnelEvent = FunnelEvent.Named("blueprint.placed");
        world.Registry.blueprintPlacedFunnelEvent.onRaise += _ => raised++;

        // The second argument marks a fresh placement. With false the blueprint is registered but
        // the event stays silent.
        world.Registry.RegisterBlueprint(Record("house", new Vector3(8, 4, 8)), false);
        Assert.Equal(0, raised);
        world.Registry.RegisterBlueprint(Record("house", new Vector3(30, 4, 30)), true);
        Assert.Equal(1, raised);
    }
}
