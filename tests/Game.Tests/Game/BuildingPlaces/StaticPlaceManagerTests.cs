/*
 * Tests how the place manager makes and removes building spots as chunks come and go. The
 * constructor puts inline records straight into the manager's table for each template, so no
 * edition file is read. Came, Quietly and Went move chunks between the engine's registry and a
 * local store, with or without telling the manager, and Live lists the keys of the spots then
 * standing. The final tests load a whole edition at once and check the settings defaults.
 */
using Common.Managers;
using Common.Model;
using Game.Tests.Game.Blueprints;
using Gameplay;
using Platform.Storage;
using Tessaly;

namespace Game.Tests.Game.BuildingPlaces;

/// The spots' manager: spots come with the chunk under them and go with it, keeping their keys and progress; made all at
/// once they keep their records' keys; the live spots answer by kind, by nearness and by key. A chunk is in the world
/// while its blocks are.
public sealed class StaticPlaceManagerTests : IDisposable
{
    // Chunks are 16 cells a side: the west plot stands in chunk (0, 0, 0), the east one and the spot in (1, 0, 0).
    private const string Spots = """
        { "list": [
          { "id": 1, "name": "West plot", "pos": { "x": 8, "y": 4, "z": 8 }, "markPos": { "x": 8, "y": 4, "z": 2 }, "predefinied": "house" },
          { "id": 2, "name": "East plot", "pos": { "x": 24, "y": 4, "z": 8 }, "markPos": { "x": 24, "y": 4, "z": 2 }, "predefinied": "hut" },
          { "id": 3, "name": "Far plot", "pos": { "x": 40, "y": 0, "z": 8 }, "markPos": { "x": 40, "y": 0, "z": 2 }, "predefinied": "hut", "snapToGround": true },
          { "id": 11, "type": "VoxelStaticPlace", "pos": { "x": 20, "y": 0, "z": 6 }, "markPos": { "x": 20, "y": 4, "z": 3 }, "blockID": 27, "snapToGround": true }
        ] }
        """;

    private readonly BlueprintWorld world;
    private readonly StaticPlaceManager places;

    public StaticPlaceManagerTests()
    {
        // Cleared before the managers start, as they would otherwise begin with another test's
        // statuses and incomes.
        Prefs.DeleteKey(StaticPlaceManager.StatusKey);
        Prefs.DeleteKey(IncomeManager.SaveKey);
        world = new BlueprintWorld(typeof(TimeManager), typeof(IncomeManager), typeof(BlueprintStaticManager), typeof(StaticPlaceManager));
        places = Manager.Get<StaticPlaceManager>()!;
        var records = StaticPlaceManager.ReadPositions(Spots);
        // A record without a type counts as a plot, so only spot 11 goes to the voxel template.
        places.templateToSavedData[places.blueprintPlaceTemplate!] = [.. records.Where(r => r.type != StaticPlaceManager.VoxelType)];
        places.templateToSavedData[places.voxelPlaceTemplate!] = [.. records.Where(r => r.type == StaticPlaceManager.VoxelType)];
    }

    public void Dispose()
    {
        // Chunks that a test took out go back first, so that the world is disposed with its
        // registry whole.
        foreach (var (index, chunk) in away) ChunkManager.ChunkDatas[index] = chunk;
        world.Dispose();
    }

    /// <summary>
    /// Chunks taken out of the registry but kept intact, so that the same blocks can come back.
    /// </summary>
    private readonly Dictionary<global::Tessaly.Index, ChunkData> away = [];

    // Only the world's first chunk is in the world at first.
    private void OnlyTheFirstChunk()
    {
        // The default index is (0, 0, 0), the one chunk left in. ToList is needed because the loop
        // removes entries from the dictionary it goes through.
        foreach (var (index, chunk) in ChunkManager.ChunkDatas.Where(c => c.Key != default).ToList())
        {
            away[index] = chunk;
            ChunkManager.ChunkDatas.Remove(index);
        }
    }

    /// <summary>
    /// The chunk must be in the registry before the manager is told, since spots need its blocks.
    /// For a chunk already there, this only repeats the announcement.
    /// </summary>
    private void Came(int x, int z)
    {
        Quietly(x, z);
        places.OnChunkSpawned(ChunkManager.ChunkDatas[new global::Tessaly.Index(x, 0, z)]);
        world.World.Host.StepFrames(1);
    }

    // Its blocks are in the world, but a chunk whose blocks all lie hidden is never drawn and sends no word.
    private void Quietly(int x, int z)
    {
        var index = new global::Tessaly.Index(x, 0, z);
        if (away.Remove(index, out var back)) ChunkManager.ChunkDatas[index] = back;
    }

    private void Went(int x, int z)
    {
        var index = new global::Tessaly.Index(x, 0, z);
        var chunk = ChunkManager.ChunkDatas[index];
        // Removed before the manager hears of it, so that it already finds the blocks gone. The
        // chunk must be in the world, or the lookup above throws.
        ChunkManager.ChunkDatas.Remove(index);
        away[index] = chunk;
        places.OnChunkDespawned(chunk);
        world.World.Host.StepFrames(1);
    }

    /// <summary>
    /// Destroyed spots convert to false and are left out; sorting keeps the order of registration
    /// out of the comparison.
    /// </summary>
    private int[] Live => [.. places.GetAllStaticPlaces().Where(p => p).Select(p => p.UniqueKey).Order()];

    [Fact]
    public void ASpotComesWithTheChunkUnderItOnceAndGoesWithIt()
    {
        OnlyTheFirstChunk();
        Came(0, 0);
        Assert.Equal([1], Live);

        // Chunk (1, 0, 0) arrives unannounced, and the repeated word about the first chunk must
        // bring its spots 2 and 11 as well, without making plot 1 twice.
        Quietly(1, 0);
        Came(0, 0);
        Assert.Equal([1, 2, 11], Live);
        // A plot of no record, standing in the same chunk.
        var loose = new GameObject("Loose plot") { Transform = { Position = new Vector3(4, 4, 4) } }.AddComponent<BlueprintStaticPlace>();
        loose.UniqueKey = 5;
        // Registered by hand with no record behind it, at (4, 4, 4) in the first chunk, so it must
        // leave with that chunk too.
        places.RegisterStaticPlace(loose);

        Went(0, 0);
        Assert.Equal([2, 11], Live);
    }

    [Fact]
    public void ASpotThatComesBackKeepsItsKeyAndItsProgress()
    {
        // The job gives the finished house something to carry out, which is what actionDone
        // reports.
        Manager.Get<BlueprintStaticManager>()!.blueprint = [new BlueprintStaticManager.BlueprintData { blueprintName = "house", jobs = [DataAsset.Create<BlueprintJobsTests.Counting>()] }];
        Came(0, 0);
        Assert.True(places.Plot(1).Build("house", true));
        Assert.True(places.Plot(1).actionDone);
        places.SaveBlueprintsStats();

        Went(0, 0);
        Assert.False(places.Has(1));
        Came(0, 0);

        // This is a newly made spot, so its progress must have been carried over under key 1.
        Assert.True(places.Plot(1).actionDone);
        Assert.True(places.IsBuilt(1));
    }

    [Fact]
    public void ASpotOnTheGroundWaitsUntilItsColumnIsInTheWorld()
    {
        foreach (var chunk in ChunkManager.ChunkDatas.Values.ToList()) places.OnChunkSpawned(chunk);

        var far = places.GetPlaceByKey(3)!;
        // Plot 3 stands at x 40, in chunk 2 (40 / 16), whose column isn't loaded. Its record still
        // answers by key while no live spot exists.
        Assert.Null(far.savedChunkIndex);
        Assert.False(places.Has(3));
        // The block spot settles on the ground of its chunk.
        Assert.Equal(new global::Tessaly.Index(1, 0, 0), places.GetPlaceByKey(11)!.savedChunkIndex);
    }

    [Fact]
    public void ARecordWithoutAKeyTakesAnotherKeyEachTimeItsSpotIsMade()
    {
        OnlyTheFirstChunk();
        // An id of 0 means that the record has no key. The generated one changes with each making,
        // so nothing stored under it would follow the spot.
        places.templateToSavedData[places.blueprintPlaceTemplate!][0].id = 0;
        Came(0, 0);
        var first = Assert.Single(places.GetAllBlueprintStaticPlaces()).UniqueKey;

        Went(0, 0);
        Came(0, 0);

        Assert.NotEqual(0, first);
        Assert.NotEqual(first, Assert.Single(places.GetAllBlueprintStaticPlaces()).UniqueKey);
    }

    [Fact]
    public void TheLiveSpotsAnswerByKindNearnessAndKey()
    {
        Came(0, 0);
        Came(1, 0);
        var west = places.Plot(1);
        var spot = places.Spot(11);

        // Block spots are listed before plots, and plots in the order they came.
        Assert.Equal([spot, west, places.Plot(2)], places.GetAllStaticPlaces());
        // From x 15 the west plot at 8 is 7 away and the east one at 24 is 9 away.
        Assert.Same(west, places.GetNearestBlueprintStaticPlace(new Vector3(15, 4, 8)));
        // Equally near, the first in the list.
        Assert.Same(west, places.GetNearestBlueprintStaticPlace(new Vector3(16, 4, 8)));
        Assert.Same(spot, places.GetNearestVoxelStaticPlace(Vector3.Zero));
        Assert.Equal("East plot", places.GetPlaceByKey(2)!.name);
        Assert.Null(places.GetPlaceByKey(99));

        // Registering a plot that is already listed must not add it twice.
        places.RegisterStaticPlace(west);
        Assert.Single(places.GetAllBlueprintStaticPlaces(), p => p == west);
        places.UnregisterBlueprintPlace(west);
        Assert.DoesNotContain(west, places.GetAllBlueprintStaticPlaces());
    }

    [Fact]
    public void MadeAllAtOnceTheEditionsSpotsKeepTheirRecordsKeysAndThePlotsCountAsBuiltNow()
    {
        // Unpinned from chunks, the spots are made without waiting for any chunk to arrive.
        places.pinupToChunks = false;
        places.edition = "blockwright";
        var now = WallClock.UtcNow;

        places.LoadAll();
        world.World.Host.StepFrames(1);

        // These are the record ids of the edition's two template files, so adding or removing a
        // spot there means changing this list.
        Assert.Equal([101, 102, 103, 104, 105, 106, 107, 108, 110, 111, 201, 202, 203], Live);
        Assert.All(places.GetAllBlueprintStaticPlaces(), p => Assert.Equal(now, p.timeOfLastAction));
    }

    // Only the pay day's length is read by play; the rest are kept for the settings' authors.
    [Fact]
    public void TheSettingsModuleDeclaresEveryKeyWithItsDefault()
    {
        var module = new StaticPlaceModel();
        var description = new ModelDescription(1);
        module.FillModelDescription(description);
        var settings = description.GetDefaultSettings();
        // The getters below read from the assigned settings, so the declared defaults have to be
        // handed over first.
        module.AssignSettings(settings);

        Assert.All(Enumerable.Range(0, 11), i => Assert.True(settings.HasString("static.place.voxels.price." + i)));
        Assert.True(settings.HasString("static.place.blueprint.price"));
        Assert.Equal((5f, 1f, 1, 0, 1f, 1f), (module.GetTimePerIncome(), module.GetRefundPercent(), module.GetMultiplierFunction(), module.GetMultiplierParameter(),
            module.GetMultiplierA(), module.GetMultiplierB()));
        Assert.Equal("", module.GetVoxelPriceInfo(10));
    }
}
