/*
 * Checks how a world's side files reach disk and come back: named texts, world prefs, JSON prefs,
 * the seed and region files. Each test opens a VoxelWorld, which supplies the world folder and
 * collects logged errors, then calls FilesLoader, WorldPrefs, ModelPrefs or Engine against it.
 * Engine.WorldPath and WorldPrefs are static, so the tests that change them depend on that shared
 * state.
 */
using Common.Model;
using Gameplay;
using Common.Connection;
using Tessaly;

namespace Game.Tests.Tessaly.Chunks;

/// The other files of a world folder beside its regions.
public class WorldFilesTests
{
    [Fact]
    public void NamedTextsAndWorldPrefsLiveInTheWorldFolder()
    {
        using var world = new VoxelWorld();
        var files = new FilesLoader();
        Assert.Null(files.LoadFile("objects", "pets", fromResources: false));

        files.SaveFile("three pets", "pets", "objects", toResources: false);
        WorldPrefs.get.SetInt("pets.count", 3);
        WorldPrefs.Save();
        // Memory is emptied between Save and Load, so the 3 read below can come only from the
        // file.
        WorldPrefs.get.ClearAll();
        WorldPrefs.Load();

        Assert.Equal("three pets", files.LoadFile("objects", "pets", fromResources: false));
        Assert.Equal(3, WorldPrefs.get.GetInt("pets.count"));
        var prefs = File.ReadAllBytes(Path.Combine(world.WorldFolder, "worldprefs.txt"));
        // Prefs are written with the UTF-8 byte order mark and named texts without it; a reader of
        // raw bytes must allow for both.
        Assert.Equal(new byte[] { 0xEF, 0xBB, 0xBF }, prefs[..3]);
        Assert.NotEqual(0xEF, File.ReadAllBytes(Path.Combine(world.WorldFolder, "pets.txt"))[0]);
        WorldPrefs.get.ClearAll();
    }

    [Fact]
    public void ANameFromOutsideNeverLeavesTheWorldFolder()
    {
        using var world = new VoxelWorld();
        Assert.ThrowsAny<ArgumentException>(() => new FilesLoader().SaveFile("x", "../escape", "objects", toResources: false));
        Assert.False(File.Exists(Path.Combine(world.WorldFolder, "..", "escape.txt")));
    }

    [Fact]
    public void PrefsTextsAreKeptUnderThePrefsFolder()
    {
        using var world = new VoxelWorld();
        ModelPrefs.SavePrefsJSONText("{\"a\":1}", "modelprefs", resources: false);
        Assert.Equal("{\"a\":1}", ModelPrefs.LoadPrefsJSONText("modelprefs", resources: false));
        Assert.True(File.Exists(Path.Combine(Application.DataPath, "Prefs", "modelprefs.txt")));
        Assert.Null(ModelPrefs.LoadPrefsJSONText("no.such.prefs", resources: true));
        Assert.Contains("Could not read ModelPrefs from resources!", world.Errors);
    }

    [Fact]
    public void WithoutAWorldFolderNothingIsWrittenAtTheRoot()
    {
        using var world = new VoxelWorld();
        // Notes whether the file was there beforehand, so the cleanup deletes only one that this
        // test caused.
        var rootSeed = File.Exists("/seed.txt");
        Engine.WorldPath = "";
        try
        {
            Engine.SaveWorldInstant();
            new FilesLoader().CreateRegionFile("0,0,0");
        }
        finally
        {
            if (!rootSeed && File.Exists("/seed.txt")) File.Delete("/seed.txt");
            if (File.Exists("/0,0,0,.region.txt")) File.Delete("/0,0,0,.region.txt");
        }
        // One error for each of the two calls above: the save and the region file.
        Assert.Equal(2, world.Errors.Count(e => e.StartsWith("Tessaly: No world folder is set")));
    }

    [Fact]
    public void TheEditionsGameNameNamesItsPregeneratedWorlds()
    {
        using var world = new VoxelWorld();
        Assert.Equal(BackendConfig.Current.GameName, FilesLoader.GameName);
    }

    [Fact]
    public void APregeneratedWorldIsReadFromTheBuildsResources()
    {
        using var world = new VoxelWorld();
        world.Worlds.GetCurrentWorld().resources = true;
        Engine.WorldPath = "/build/Resources/PregeneratedWorld_test/Shipped";
        var region = ChunkDataFiles.InitStringArray();
        // A run is a pair of chars, count then id: 4096 = 16 * 16 * 16 cells of dirt fill a whole
        // chunk. Slot 3 is the chunk at (3, 0, 0), read back below.
        region[3] = new string([(char)4096, (char)VoxelWorld.Dirt]);
        Resources.RegisterAsset("PregeneratedWorld_test/Shipped/0,0,0,.region", new TextAsset("0,0,0,.region", FilesLoader.EncodeRegion(region)));
        Resources.RegisterAsset("PregeneratedWorld_test/Shipped/seed", new TextAsset("seed", "4242"));
        // Runs after the path and assets are in place, so that the loader sees the resources
        // world.
        ChunkDataFiles.Init();

        Assert.Equal(FilesLoader.Mode.RESOURCES, new FilesLoader().mode);
        Assert.Equal(4242, Engine.WorldSeed);
        Assert.Equal(VoxelWorld.Dirt, world.Chunk(3, 0, 0).GetVoxel(0, 0, 0));
        // A region with no registered asset gives null instead of throwing.
        Assert.Null(new FilesLoader().LoadRegion("9,9,9"));
    }
}
