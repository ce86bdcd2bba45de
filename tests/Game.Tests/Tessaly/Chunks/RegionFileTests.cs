/*
 * Follows chunks into region files and back: the mapping from chunk index to region and slot, the
 * bytes on disk, and the saves that write them. Edits made with SetVoxel reach a file through an
 * instant, a background or an asynchronous save, and reopening means Init, then WaitForPreload,
 * then asking for the chunks again. LoadedRegions, SavingChunks and MaxChunkSaves are static state
 * shared by these paths, so several tests set them by hand to reach a certain moment. The preload
 * tests check that late data from disk never displaces what is already in memory.
 */
using System.Collections;
using System.Text;
using Tessaly;
using Index = Tessaly.Index;

namespace Game.Tests.Tessaly.Chunks;

/// Regions of 10×10×10 chunks on disk: "x,y,z,.region.txt", UTF-8 with BOM, 1000 chunk strings joined by U+FFFF.
public class RegionFileTests
{
    /// <summary>
    /// The region is the coordinate divided by 10 and rounded down. The slots in these rows fit
    /// (|x| + 10|y| + 100|z|) mod 1000, with a negative coordinate first raised by 1: chunk 0,0,12
    /// gives 1200 and so slot 200, and x = -11 gives 10. A slot is thus not the offset from the
    /// region's corner. In the last row the sum is 23622320117, far beyond 32 bits, and must still
    /// end in 117.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "0,0,0", 0)]
    [InlineData(-1, 0, 0, "-1,0,0", 0)]
    [InlineData(-10, 0, 0, "-1,0,0", 9)]
    [InlineData(-11, 0, 0, "-2,0,0", 10)]
    [InlineData(10, 0, 0, "1,0,0", 10)]
    [InlineData(3, 1, 0, "0,0,0", 13)]
    [InlineData(0, 0, 12, "0,0,1", 200)]
    [InlineData(int.MinValue, int.MaxValue, -1, "-214748365,214748364,-1", 117)]
    public void ChunksMapToTheirRegionAndSlot(int x, int y, int z, string region, int slot)
    {
        var chunk = new Index(x, y, z);
        Assert.Equal(region, ChunkDataFiles.GetParentRegion(chunk).ToString());
        Assert.Equal(slot, ChunkDataFiles.GetChunkRegionIndex(chunk));
    }

    /// <summary>
    /// Two chunks sharing a slot would overwrite each other in the file; the set drops duplicates,
    /// so 1000 entries mean no collision. The negative regions matter because their coordinates are
    /// counted differently.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(-1, -1, -1)]
    [InlineData(1, -3, 2)]
    public void EveryChunkOfARegionHasItsOwnSlot(int rx, int ry, int rz)
    {
        var slots = new HashSet<int>();
        for (var x = 0; x < 10; x++)
        for (var y = 0; y < 10; y++)
        for (var z = 0; z < 10; z++)
        {
            var chunk = new Index(rx * 10 + x, ry * 10 + y, rz * 10 + z);
            Assert.Equal(new Index(rx, ry, rz), ChunkDataFiles.GetParentRegion(chunk));
            slots.Add(ChunkDataFiles.GetChunkRegionIndex(chunk));
        }
        Assert.Equal(1000, slots.Count);
    }

    /// <summary>
    /// The key is the file name without folder and without ",.region.txt"; the comma before the
    /// suffix belongs to the suffix.
    /// </summary>
    [Theory]
    [InlineData("/data/worlds/w/-3,0,12,.region.txt", "-3,0,12")]
    [InlineData("/data/worlds/w/0,-1,2,.region.txt", "0,-1,2")]
    [InlineData("0,0,0,.region.txt", "0,0,0")]
    public void RegionKeyComesFromTheFileName(string path, string key) => Assert.Equal(key, ChunkDataFiles.GetIndexFromPath(path));

    [Fact]
    public void SavingOneChunkWritesItsWholeRegionFile()
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(10, 0, 0);
        chunk.SetVoxel(0, 0, 0, VoxelWorld.Stone, updateMesh: true, 0);

        Engine.SaveWorldInstant();

        var bytes = File.ReadAllBytes(Path.Combine(world.WorldFolder, "1,0,0,.region.txt"));
        // The byte order mark is checked and then skipped, since GetString would keep it as a
        // first character of slot 0.
        Assert.Equal(new byte[] { 0xEF, 0xBB, 0xBF }, bytes[..3]);
        var text = Encoding.UTF8.GetString(bytes, 3, bytes.Length - 3);
        var slots = text.Split('\uFFFF');
        Assert.Equal(1000, slots.Length);
        Assert.Equal(999, text.Count(c => c == '\uFFFF'));
        // Chunk 10,0,0 lies in region 1,0,0 and, by the slot rule, in slot 10 rather than 0.
        Assert.Equal(ChunkDataFiles.CompressData(chunk), slots[10]);
        Assert.All(slots.Where((_, i) => i != 10), s => Assert.Equal("", s));
        Assert.True(File.Exists(Path.Combine(world.WorldFolder, "seed.txt")));
    }

    [Fact]
    public void AWorldWrittenClosedAndReopenedIsTheSame()
    {
        var random = new Random(7);
        using var world = new VoxelWorld();
        // Chunk -1,0,-11 belongs to region -1,0,-2, so the world spans two region files and
        // negative keys are covered too.
        var chunks = world.Box(2, 2, 2).Concat([world.Chunk(-1, 0, -11)]).ToArray();
        foreach (var chunk in chunks)
            for (var i = 0; i < 300; i++)
                chunk.SetVoxel(random.Next(16), random.Next(16), random.Next(16), (ushort)random.Next(1, 2000), updateMesh: true, (byte)random.Next(4));
        // Taken from the arrays after the edits, because random positions can repeat and the last
        // write wins. The copies stay as they are when the chunks are unloaded.
        var expected = chunks.ToDictionary(c => c.ChunkIndex, c => (c.VoxelData.data.ToArray(), c.VoxelRotation.data.ToArray()));
        var seed = Engine.WorldSeed;
        Engine.SaveWorldInstant();

        // Chunks go first, then Init and the wait bring the regions back from disk; a chunk left
        // in memory would hide a faulty file.
        world.UnloadAll();
        ChunkDataFiles.Init();
        ChunkDataFiles.WaitForPreload();
        Engine.ResetWorld();

        Assert.Equal(2, ChunkDataFiles.LoadedRegions.Keys.Count);
        foreach (var (index, (ids, rotations)) in expected)
        {
            var chunk = world.Chunk(index.x, index.y, index.z);
            Assert.Equal(ids, chunk.VoxelData.data);
            Assert.Equal(rotations, chunk.VoxelRotation.data);
        }
        Assert.Equal(seed, Engine.WorldSeed);
    }

    [Fact]
    public void AChunkWhoseTextDidNotDecodeKeepsThatTextAtTheNextSave()
    {
        using var world = new VoxelWorld();
        // One run of 5 cells with id 1: a well-formed pair, but far short of a whole chunk.
        var broken = new string([(char)5, (char)1]);
        ChunkDataFiles.WriteChunkData(new Index(2, 0, 0), broken);
        var chunk = world.Chunk(2, 0, 0);
        // Marks the chunk as changed, so the save must choose between encoding its present arrays
        // and keeping the text it could not read.
        chunk.isDirty = true;

        Engine.SaveWorldInstant();

        Assert.Contains(world.Errors, e => e.Contains("Corrupt chunk data for chunk: 2,0,0"));
        var slots = FilesLoader.LoadRegionFromFile(Path.Combine(world.WorldFolder, "0,0,0,.region.txt"))!;
        Assert.Equal(broken, slots[2]);
    }

    [Fact]
    public void ARegionFileWithTooFewChunksReadsTheMissingAsEmptyAndIsRepairedOnWrite()
    {
        using var world = new VoxelWorld();
        Directory.CreateDirectory(world.WorldFolder);
        // 999 strings give slots 0 to 998. Chunk 9,9,9 has slot 9 + 90 + 900 = 999, exactly the
        // one that is absent.
        File.WriteAllBytes(Path.Combine(world.WorldFolder, "0,0,0,.region.txt"), FilesLoader.EncodeRegion(new string[999].Select(_ => "").ToArray()));
        ChunkDataFiles.Init();
        ChunkDataFiles.WaitForPreload();

        Assert.Equal("", ChunkDataFiles.GetChunkData(new Index(9, 9, 9)));
        Assert.Contains(world.Errors, e => e.StartsWith("Region: 0,0,0; Chunk: 9,9,9(999); Data l: 999;"));

        var chunk = world.Chunk(9, 9, 9);
        chunk.SetVoxel(0, 0, 0, VoxelWorld.Dirt, updateMesh: true, 0);
        Engine.SaveWorldInstant();
        var slots = FilesLoader.LoadRegionFromFile(Path.Combine(world.WorldFolder, "0,0,0,.region.txt"))!;
        Assert.Equal(1000, slots.Length);
        Assert.Equal(ChunkDataFiles.CompressData(chunk), slots[999]);
    }

    [Fact]
    public void GarbageInARegionFileLeavesItsChunksAsTheyWere()
    {
        using var world = new VoxelWorld();
        Directory.CreateDirectory(world.WorldFolder);
        var garbage = new byte[5000];
        // The fixed seed makes the same garbage on each run.
        new Random(3).NextBytes(garbage);
        File.WriteAllBytes(Path.Combine(world.WorldFolder, "0,0,0,.region.txt"), garbage);
        ChunkDataFiles.Init();
        ChunkDataFiles.WaitForPreload();

        var chunk = world.Chunk(0, 0, 0);

        // Either outcome is accepted, since it depends on where the garbage happens to hold
        // separators. What counts is that the chunk still finishes, so nothing waits for it
        // forever.
        Assert.True(chunk.Empty || chunk.storedDataUnreadable);
        Assert.True(chunk.VoxelsDone);
    }

    [Fact]
    public void APreloadNeverReplacesARegionTheGameAlreadyUses()
    {
        using var world = new VoxelWorld();
        var path = Path.Combine(world.WorldFolder, "0,0,0,.region.txt");
        // The file on disk is an empty region, while the edit exists just in memory; a preload
        // that replaced the region would turn "edited" back into an empty string.
        new FilesLoader().CreateRegionFile("0,0,0");
        ChunkDataFiles.WriteChunkData(new Index(1, 0, 0), "edited");

        // Called directly on the test's thread, which fixes the order: the edit is in place before
        // the preload arrives.
        ChunkDataFiles.LoadRegionFromThread(path);

        Assert.Equal("edited", ChunkDataFiles.GetChunkData(new Index(1, 0, 0)));
    }

    [Fact]
    public void APreloadOfThePreviousWorldDoesNotLandInTheNext()
    {
        using var world = new VoxelWorld();
        var folder = Path.Combine(world.WorldFolder, "..", "old");
        var region = ChunkDataFiles.InitStringArray();
        region[4] = "old world";
        new FilesLoader().SaveRegion("0,0,0", region, folder + "/");
        // Read before Init, as a preload thread of the old world would have done; Init then makes
        // this number out of date.
        var stale = ChunkDataFiles.LoadedRegions.Generation;

        ChunkDataFiles.Init();
        // The key is absent in the new world, so the generation is what must turn the old region
        // away.
        Assert.False(ChunkDataFiles.LoadedRegions.SetIfAbsent("0,0,0", RegionSlots.FromTexts(region), stale));

        Assert.Equal("", ChunkDataFiles.GetChunkData(new Index(4, 0, 0)));
    }

    [Fact]
    public void EmptyRegionFileIsNineHundredNinetyNineSeparators()
    {
        using var world = new VoxelWorld();
        new FilesLoader().CreateRegionFile("5,5,5");
        var bytes = File.ReadAllBytes(Path.Combine(world.WorldFolder, "5,5,5,.region.txt"));
        // Three bytes for the byte order mark and three for each separator: 3 + 3 × 999 = 3000.
        Assert.Equal(3 + 3 * FilesLoader.EMPTY_REGION_LENGTH, bytes.Length);
        Assert.Equal(1000, FilesLoader.LoadRegionFromFile(Path.Combine(world.WorldFolder, "5,5,5,.region.txt"))!.Length);
    }

    [Fact]
    public void ASecondBackgroundSaveWaitsAndAStoppedSaveDoesNotLockOutTheNext()
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        chunk.SetVoxel(0, 0, 0, VoxelWorld.Dirt, updateMesh: true, 0);
        // Stands for another save in progress, so this one must yield a frame instead of starting.
        ChunkDataFiles.SavingChunks = true;
        var waiting = ChunkDataFiles.SaveAllChunks();
        Assert.True(waiting.MoveNext());
        Assert.IsType<WaitForEndOfFrame>(waiting.Current);

        // An iterator's body does not start until the first MoveNext, so this save sees the flag
        // as it is after the next line.
        var running = ChunkDataFiles.SaveAllChunks();
        ChunkDataFiles.SavingChunks = false;
        // With no chunk saves allowed per step the save pauses at once, which leaves it suspended
        // while it holds the flag.
        Engine.MaxChunkSaves = 0;
        world.Chunk(1, 0, 0).SetVoxel(0, 0, 0, VoxelWorld.Dirt, updateMesh: true, 0);
        Assert.True(running.MoveNext());
        Assert.True(ChunkDataFiles.SavingChunks);
        ((IDisposable)running).Dispose();
        // Disposing a suspended iterator runs its finally blocks, and that must release the flag;
        // otherwise later saves would wait forever.
        Assert.False(ChunkDataFiles.SavingChunks);

        ChunkDataFiles.SavingChunks = true;
        // Stopping the engine's coroutines has to clear the flag as well, even when no iterator is
        // there to do it.
        Engine.StopAllCoorutines();
        Assert.False(ChunkDataFiles.SavingChunks);
        Engine.MaxChunkSaves = 20;
    }

    [Fact]
    public void BackgroundSaveWritesEveryChangedRegionWhenItEnds()
    {
        using var world = new VoxelWorld();
        world.Chunk(0, 0, 0).SetVoxel(0, 0, 0, VoxelWorld.Dirt, updateMesh: true, 0);
        world.Chunk(-1, 0, 0).SetVoxel(0, 0, 0, VoxelWorld.Dirt, updateMesh: true, 0);

        Engine.SaveWorld();
        // The save runs as a coroutine, so the host must step frames before the files and the
        // success message can appear.
        world.Host.StepFrames(3);

        Assert.True(File.Exists(Path.Combine(world.WorldFolder, "0,0,0,.region.txt")));
        Assert.True(File.Exists(Path.Combine(world.WorldFolder, "-1,0,0,.region.txt")));
        Assert.False(ChunkDataFiles.SavingChunks);
        Assert.Contains(world.Messages, m => m.Message == "Tessaly: World saved successfully.");
    }

    [Fact]
    public void TheAsynchronousSaveWritesAfterTheFolderCheckOnTheMainThread()
    {
        using var world = new VoxelWorld();
        world.Chunk(0, 0, 0).SetVoxel(0, 0, 0, VoxelWorld.Dirt, updateMesh: true, 0);
        // Makes the world count as one from the resources; the save must clear this mark before it
        // writes into the world folder.
        world.Worlds.GetCurrentWorld().resources = true;

        var save = Engine.SaveWorldAsync();
        // The task needs the main thread for part of its work, so the test steps the host instead
        // of blocking on the task. The end of the task alone is not enough: the save is over when
        // SavingChunks is false too.
        world.Host.StepUntil(() => save.IsCompleted && !ChunkDataFiles.SavingChunks, maxFrames: 10);

        Assert.False(world.Worlds.IsWorldFromResources());
        Assert.True(File.Exists(Path.Combine(world.WorldFolder, "0,0,0,.region.txt")));
        Assert.True(File.Exists(Path.Combine(world.WorldFolder, "seed.txt")));
    }
}
