/*
 * Runs the key, footprint, level-building and export code of StaticPlaceManager against real
 * managers in a small block world. The constructor clears stored preferences, creates the world
 * with its managers, fills the block palette and the blueprint categories, deletes left-over files
 * and only then loads the five records of Spots. Tests then call the manager directly and find
 * live spots by key through the TestSpots extensions. Exports are written by background workers to
 * real files, so a test waits for the workers before reading, and the files are deleted both
 * before and after each test.
 */
using System.Globalization;
using Common.Managers;
using Game.Tests.Game.Blueprints;
using Gameplay;
using Platform.Core;
using Platform.Storage;
using Scenes;
using States;
using Tessaly;

namespace Game.Tests.Game.BuildingPlaces;

/// The building spots' keys, footprint box and the developers' tools: building a level's block spots at once and
/// exporting the spots as they stand.
public sealed class StaticPlaceToolsTests : IDisposable
{
    /// <summary>
    /// The palette's first block, and the blockID of the record without a key; that number is how
    /// the keyless spot is found.
    /// </summary>
    private const ushort Lamp = 27;

    /// <summary>
    /// Each record serves a case: 11 waits for the main house, 13 also asks for level 2, 15 waits
    /// for 11 but names a category the palette lacks, and the last has key 0 and a blank name, so
    /// loading has to supply both.
    /// </summary>
    private const string Spots = """
        { "list": [
          { "id": 1, "name": "Main house", "pos": { "x": 8, "y": 4, "z": 8 }, "markPos": { "x": 8, "y": 4, "z": 2 }, "predefinied": "house", "categories": ["MainBuilding"] },
          { "id": 11, "type": "VoxelStaticPlace", "pos": { "x": 20, "y": 4, "z": 6 }, "markPos": { "x": 20, "y": 4, "z": 3 }, "categories": ["Decorations"], "size": { "x": 1, "y": 1, "z": 1 }, "dependencies": [1] },
          { "id": 13, "type": "VoxelStaticPlace", "pos": { "x": 28, "y": 4, "z": 6 }, "markPos": { "x": 28, "y": 4, "z": 3 }, "categories": ["Decorations"], "size": { "x": 1, "y": 1, "z": 1 }, "dependencies": [1], "neededBuildingLevel": 2 },
          { "id": 15, "type": "VoxelStaticPlace", "pos": { "x": 4, "y": 4, "z": 24 }, "markPos": { "x": 4, "y": 4, "z": 21 }, "categories": ["Nothing fits"], "size": { "x": 1, "y": 1, "z": 1 }, "dependencies": [11] },
          { "id": 0, "name": " ", "type": "VoxelStaticPlace", "pos": { "x": 12, "y": 4, "z": 24 }, "markPos": { "x": 12, "y": 4, "z": 21 }, "blockID": 27 }
        ] }
        """;

    /// <summary>
    /// Only "Decorations" exists here, so "Nothing fits" on spot 15 yields no block at all.
    /// </summary>
    private const string Categories = """
        { "categories": [ { "name": "Decorations", "icon": 27, "blocks": [27, 29] } ] }
        """;

    private readonly BlueprintWorld world;
    private readonly StaticPlaceManager places;

    public StaticPlaceToolsTests()
    {
        // Preferences outlast a test, so the saved status, income and schedule are removed before
        // the managers are created.
        Prefs.DeleteKey(StaticPlaceManager.StatusKey);
        Prefs.DeleteKey(IncomeManager.SaveKey);
        Prefs.DeleteKey(TimeManager.SaveKey);
        world = new BlueprintWorld(typeof(TimeManager), typeof(IncomeManager), typeof(ItemConfig), typeof(BlueprintStaticManager), typeof(StaticPlaceManager));
        BlocksCategories.get!.categories = BlockCategoriesContent.Parse(Categories, Engine.Blocks);
        var main = DataAsset.Create<BlueprintCategory>();
        main.Name = StaticPlaceManager.MainBuildingCategory;
        Manager.Get<BlueprintStaticManager>()!.categories = [main];
        places = Manager.Get<StaticPlaceManager>()!;
        // The edition becomes the "-tests" ending of the export names. Old files are deleted
        // before the spots load, so that none of them meets progress from an earlier run.
        places.edition = "tests";
        DeleteFiles();
        places.Load(Spots, world.World.Host);
    }

    public void Dispose()
    {
        // The paths come from the manager, so the files are deleted while the world still stands.
        // The palette is reached statically and is emptied by hand, because it would otherwise
        // carry over into other tests.
        DeleteFiles();
        BlocksCategories.get!.categories = [];
        world.Dispose();
    }

    /// <summary>
    /// The export's path without template suffix and extension. The import takes this form, and
    /// adding ".txt" alone gives the name of the older export.
    /// </summary>
    private static string ExportBase(string kind) => Path.Combine(Application.DataPath, StaticPlaceManager.ExportFolder, kind + "-tests");

    private static string ExportPath(string kind) => ExportBase(kind) + StaticPlaceManager.TemplateSuffix + ".txt";

    private void DeleteFiles()
    {
        foreach (var path in new[] { places.VoxelStatsPath, places.BlueprintStatsPath, ExportPath(StaticPlaceManager.VoxelPositions), ExportPath(StaticPlaceManager.BlueprintPositions) })
            if (File.Exists(path)) File.Delete(path);
    }

    private VoxelStaticPlace Spot(int id) => places.Spot(id);

    [Fact]
    public void ASpotWithoutAKeyTakesAFreeOneAndAnyNumberAsItsName()
    {
        // The new key is not known beforehand, so the spot is found by its block; Single also
        // fails if the record produced two spots.
        var keyless = places.GetAllVoxelStaticPlaces().Single(p => p.voxelID == Lamp);
        Assert.NotEqual(0, keyless.UniqueKey);
        Assert.DoesNotContain(keyless.UniqueKey, new[] { 1, 11, 13, 15 });
        Assert.True(int.TryParse(keyless.name, NumberStyles.Integer, CultureInfo.InvariantCulture, out _));
        // Key 0 means "no key yet", so no progress may be stored under it.
        Assert.DoesNotContain(0, places.placesStatus.Keys);

        // The chunk coming again finds the spot of its record instead of making another.
        places.ChunksCame(world.World.Host);
        Assert.Single(places.GetAllVoxelStaticPlaces(), p => p.voxelID == Lamp);
    }

    /// <summary>
    /// With 5, 6 and the largest int taken, a start of 0 moves to 1 because zero is skipped, 5
    /// passes 5 and 6 and ends at 7, and the largest int wraps round to the smallest instead of
    /// overflowing.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 7)]
    [InlineData(int.MaxValue, int.MinValue)]
    public void AFreshKeySkipsZeroAndEveryKeyInUse(int start, int expected)
    {
        var used = new HashSet<int> { 5, 6, int.MaxValue };
        Assert.Equal(expected, StaticPlaceManager.FreeKey(start, used.Contains));
    }

    [Fact]
    public void NewKeysAvoidKeysThatOnlySavedProgressStillHolds()
    {
        // No spot with key 40 exists, only its status entry. Handing the key out again would give
        // a new spot the progress of another.
        places.placesStatus[40] = 0;
        Assert.True(places.IdUsed(40, null));
        // Key 13 still counts as used when spot 11 is passed along, because a different live spot
        // holds it.
        Assert.True(places.IdUsed(13, Spot(11)));
        Assert.False(places.IdUsed(41, null));
    }

    /// <summary>
    /// A side with an even number of cells has its middle half a cell off, an odd one does not.
    /// Turning moves that offset and swaps the sides: 4 by 3 has its offset on x, and after one
    /// turn it is 3 by 4 with -0.5 on z.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 3, 0, 0f, 0f, 3f, 1f, 3f)]
    [InlineData(4, 1, 2, 0, 0.5f, 0.5f, 4f, 1f, 2f)]
    [InlineData(4, 1, 3, 1, 0f, -0.5f, 3f, 1f, 4f)]
    [InlineData(4, 2, 2, 2, -0.5f, -0.5f, 4f, 2f, 2f)]
    [InlineData(5, 1, 2, 3, -0.5f, 0f, 2f, 1f, 5f)]
    public void TheFootprintBoxCentresOnTheCellsForEachTurn(int x, int y, int z, int rotation, float ox, float oz, float sx, float sy, float sz)
    {
        var (offset, scale) = StaticPlace.FootprintBox(new Vector3Int(x, y, z), rotation);
        Assert.Equal(new Vector3(ox, 0, oz), offset);
        Assert.Equal(new Vector3(sx, sy, sz), scale);
    }

    [Fact]
    public void BuildingALevelSetsItsSpotsAndTheSpotsWaitingForThemAndNoOthers()
    {
        Assert.True(places.Has(1));

        // Spot 11 asks for no level and is built, then 15 follows because it depends on 11. Spot
        // 13 wants level 2 and stays open until the second call below.
        places.BuildEveryVoxelOnLevel(0);

        Assert.True(Spot(11).build);
        // The first block of the category with the spot's footprint.
        Assert.Equal(Lamp, Spot(11).id);
        Assert.Equal(Lamp, world.At(Spot(11).Transform.Position));
        Assert.True(Spot(15).build, "A spot waiting for a built one is built with it, empty when nothing fits.");
        Assert.Equal(0, Spot(15).id);
        Assert.False(Spot(13).build);

        places.BuildEveryVoxelOnLevel(2);
        Assert.True(Spot(13).build);
    }

    [Fact]
    public void WithoutAMainBuildingNoLevelIsBuilt()
    {
        // The house plot stays in the world but no longer counts as a main building, so spot 11 is
        // left alone although its dependency is unchanged.
        places.Plot(1).categories.Clear();
        places.BuildEveryVoxelOnLevel(0);
        Assert.False(Spot(11).build);
    }

    [Fact]
    public void TheExportWritesEachKindsSpotsAsTheyStandAndTheImportMakesThemAgain()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(ExportBase(StaticPlaceManager.VoxelPositions))!);
        // A file under the name without the template suffix stands for the older export, which
        // saving has to remove.
        File.WriteAllText(ExportBase(StaticPlaceManager.VoxelPositions) + ".txt", "an export of an older build");

        var path = places.SaveVoxelPositions();
        // The path is returned before the writing is sure to be done, so the file is read only
        // after the workers finish.
        Assert.True(Workers.Finish(TimeSpan.FromSeconds(10)));

        Assert.Equal(ExportPath(StaticPlaceManager.VoxelPositions), path);
        Assert.False(File.Exists(ExportBase(StaticPlaceManager.VoxelPositions) + ".txt"));
        var exported = StaticPlaceManager.ReadPositions(File.ReadAllText(path!));
        Assert.Equal(places.GetAllVoxelStaticPlaces().Select(p => p.UniqueKey), exported.Select(r => r.id));
        var spot = exported.Single(r => r.id == 11);
        Assert.Equal(StaticPlaceManager.VoxelType, spot.type);
        Assert.Equal(Spot(11).Transform.Position, spot.pos.ToVector3());
        Assert.Equal(["Decorations"], spot.categories);

        Assert.NotNull(places.SaveBlueprintsPositions());
        Assert.True(Workers.Finish(TimeSpan.FromSeconds(10)));
        var plot = Assert.Single(StaticPlaceManager.ReadPositions(File.ReadAllText(ExportPath(StaticPlaceManager.BlueprintPositions))));
        // The record in Spots gives no building level, and the export writes -1 for it.
        Assert.Equal((1, StaticPlaceManager.BlueprintType, "house", -1), (plot.id, plot.type, plot.predefinied, plot.buildingLevel));
        Assert.Equal([StaticPlaceManager.MainBuildingCategory], plot.categories);

        var before = places.GetAllVoxelStaticPlaces().Count;
        // The import adds spots beside the live ones instead of replacing them, so the count
        // doubles and each key is held twice. Looking up a spot by key would throw from here on.
        var made = places.LoadStaticPlaces(ExportBase(StaticPlaceManager.VoxelPositions), true);

        Assert.Equal(exported.Select(r => r.id), made.Select(p => p.UniqueKey));
        Assert.All(made, p => Assert.IsType<VoxelStaticPlace>(p));
        Assert.Equal(before * 2, places.GetAllVoxelStaticPlaces().Count);
    }
}
