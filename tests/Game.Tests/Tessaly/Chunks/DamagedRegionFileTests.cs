/*
 * Puts damaged, oddly named or oversized files into a world folder and checks what loading and
 * saving do with them. A test writes the file first, calls Reload so that the region cache is
 * filled from disk, reads or edits chunks, and then saves with SaveWorldInstant. Loading just
 * reports the damage; the save moves or copies the bad bytes to a ".damaged" file beside the
 * region and writes a full region of 1000 slots in its place. The helpers find slots in the raw
 * bytes by searching for the UTF-8 form of U+FFFF.
 */
using Tessaly;
using Index = Tessaly.Index;

namespace Game.Tests.Tessaly.Chunks;

/// Region files that are not what the game wrote: they are reported, never loaded in place of a real region, and
/// kept aside before the game writes over them.
public class DamagedRegionFileTests
{
    private static string RegionFile(VoxelWorld world, string name = "0,0,0,.region.txt") => Path.Combine(world.WorldFolder, name);

    /// A region whose chunks 1, 2 and 3 hold one block each, as the game writes it.
    private static byte[] StoredRegion(VoxelWorld world)
    {
        var region = ChunkDataFiles.InitStringArray();
        for (var slot = 1; slot <= 3; slot++)
        {
            // The source chunks sit at x = 21 to 23, in another region, so chunks 1 to 3 are not
            // yet created when a test reads them back from the file.
            var chunk = world.Chunk(slot + 20, 0, 0);
            chunk.SetVoxel(slot, 0, 0, VoxelWorld.Bricks, updateMesh: false, 0);
            region[slot] = ChunkDataFiles.CompressData(chunk);
        }
        return FilesLoader.EncodeRegion(region);
    }

    /// <summary>
    /// Call it after the file is on disk: Init starts the preload of the world folder, and the wait
    /// keeps a test from asking for a chunk before its region has arrived.
    /// </summary>
    private static void Reload()
    {
        ChunkDataFiles.Init();
        ChunkDataFiles.WaitForPreload();
    }

    /// <summary>
    /// These names either look like a second spelling of region 0,0,0 or hold no region key at all.
    /// Had one been loaded as that region, slot 2 would hold the text "stray" instead of the
    /// bricks.
    /// </summary>
    [Theory]
    [InlineData("0,0,0,.old.region.txt")]
    [InlineData("00,0,0,.region.txt")]
    [InlineData("0,0,0,0,.region.txt")]
    [InlineData("+0,0,0,.region.txt")]
    [InlineData("a,b,c,.region.txt")]
    public void AFileNamedAlmostLikeARegionIsIgnoredAndNeverWrittenOver(string strayName)
    {
        using var world = new VoxelWorld();
        Directory.CreateDirectory(world.WorldFolder);
        File.WriteAllBytes(RegionFile(world), StoredRegion(world));
        var stray = FilesLoader.EncodeRegion(ChunkDataFiles.InitStringArray().Select(_ => "stray").ToArray());
        File.WriteAllBytes(RegionFile(world, strayName), stray);
        Reload();

        var chunk = world.Chunk(2, 0, 0);
        Assert.Equal(VoxelWorld.Bricks, chunk.GetVoxel(2, 0, 0));
        chunk.SetVoxel(5, 5, 5, VoxelWorld.Dirt, updateMesh: true, 0);
        Engine.SaveWorldInstant();

        Assert.Equal(stray, File.ReadAllBytes(RegionFile(world, strayName)));
        Assert.Single(world.Warnings, w => w.Contains(strayName) && w.Contains("ignored"));
        Assert.Equal(VoxelWorld.Dirt, world.Chunk(2, 0, 0).GetVoxel(5, 5, 5));
    }

    [Fact]
    public void ATruncatedRegionKeepsTheChunksBeforeTheCutAndIsKeptAsideBeforeTheSave()
    {
        using var world = new VoxelWorld();
        Directory.CreateDirectory(world.WorldFolder);
        var whole = StoredRegion(world);
        // Cut inside the third chunk's string: slots 0 to 2 stay whole.
        var cut = Cut(whole);
        File.WriteAllBytes(RegionFile(world), cut);
        Reload();

        Assert.Equal(VoxelWorld.Bricks, world.Chunk(1, 0, 0).GetVoxel(1, 0, 0));
        Assert.Equal(VoxelWorld.Bricks, world.Chunk(2, 0, 0).GetVoxel(2, 0, 0));
        Assert.Single(world.Errors, e => e.Contains(RegionFile(world)) && e.Contains("truncated"));
        // Loading leaves the folder alone; the copy is made when the save is about to overwrite
        // the file.
        Assert.False(File.Exists(RegionFile(world) + ".damaged"));

        // Chunk 9 shares region 0,0,0 with the cut file, so this edit makes the save rewrite it.
        world.Chunk(9, 0, 0).SetVoxel(0, 0, 0, VoxelWorld.Dirt, updateMesh: true, 0);
        Engine.SaveWorldInstant();

        Assert.Equal(cut, File.ReadAllBytes(RegionFile(world) + ".damaged"));
        var saved = FilesLoader.LoadRegionFromFile(RegionFile(world))!;
        Assert.Equal(1000, saved.Length);
        // Slot 2 came whole from the damaged file and must pass through the rewrite, while slots
        // lost behind the cut are filled up to 1000.
        Assert.Equal(ChunkDataFiles.CompressData(world.Chunk(2, 0, 0)), saved[2]);
        Assert.Null(saved.Damage);
    }

    private static byte[] Cut(byte[] whole)
    {
        // The separators after slots 0, 1 and 2, then half of slot 3.
        var at = 0;
        // IndexOf counts from the start of the slice, so the result is added to the position; the
        // 3 steps over the separator, which is EF BF BF in UTF-8. The byte order mark is simply
        // counted as part of slot 0.
        for (var i = 0; i < 3; i++) at += whole.AsSpan(at).IndexOf("\uFFFF"u8) + 3;
        var third = whole.AsSpan(at).IndexOf("\uFFFF"u8);
        return whole[..(at + third / 2)];
    }

    [Fact]
    public void AnUndecodableChunkNamesItsFileAndItsBytesSurviveTheSaveUnchanged()
    {
        using var world = new VoxelWorld();
        Directory.CreateDirectory(world.WorldFolder);
        var region = ChunkDataFiles.InitStringArray();
        // A single unit is half a pair, so it is valid UTF-8 but cannot be decoded as a chunk.
        region[4] = "x";
        var bytes = FilesLoader.EncodeRegion(region).ToList();
        // Bytes that are not UTF-8 in slot 5, which nothing uses before the save.
        var slot5 = IndexOfSlot(bytes.ToArray(), 5);
        // 0xC3 needs a continuation byte and 0x28 is none; 0xFE never occurs in UTF-8. Slot 5 was
        // empty, so these three bytes become its whole content.
        bytes.InsertRange(slot5, new byte[] { 0xC3, 0x28, 0xFE });
        File.WriteAllBytes(RegionFile(world), bytes.ToArray());
        Reload();

        var chunk = world.Chunk(4, 0, 0);
        Assert.True(chunk.storedDataUnreadable);
        Assert.Single(world.Errors, e => e.Contains(RegionFile(world)) && e.Contains("undecodable chunk string in slot 4"));

        world.Chunk(7, 0, 0).SetVoxel(0, 0, 0, VoxelWorld.Dirt, updateMesh: true, 0);
        Engine.SaveWorldInstant();

        Assert.Equal(bytes.ToArray(), File.ReadAllBytes(RegionFile(world) + ".damaged"));
        var saved = File.ReadAllBytes(RegionFile(world));
        // Compares raw bytes, because a save that decoded slot 5 to a string and encoded it again
        // would have written replacement characters. The slot is searched for anew in the saved
        // file.
        Assert.Equal(new byte[] { 0xC3, 0x28, 0xFE }, saved[IndexOfSlot(saved, 5)..(IndexOfSlot(saved, 5) + 3)]);
        Assert.Equal("x", FilesLoader.LoadRegionFromFile(RegionFile(world))![4]);
    }

    private static int IndexOfSlot(byte[] bytes, int slot)
    {
        // Starts behind the three bytes of the byte order mark. With slots 0 to 3 empty and "x" in
        // slot 4, slot 5 begins at 3 + 4 × 3 + 1 + 3 = 19.
        var at = 3;
        for (var i = 0; i < slot; i++) at += bytes.AsSpan(at).IndexOf("\uFFFF"u8) + 3;
        return at;
    }

    [Fact]
    public void AFileLargerThanAnyRegionIsNotReadAndMovesAsideUntouchedAtTheSave()
    {
        using var world = new VoxelWorld();
        Directory.CreateDirectory(world.WorldFolder);
        // One byte over the cap. Setting the length writes no content, and the stream is closed
        // before the loader looks at the file.
        using (var sparse = File.Create(RegionFile(world))) sparse.SetLength(FilesLoader.MaxRegionFileBytes + 1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var refused = FilesLoader.LoadRegionFromFile(RegionFile(world))!;
        // The loader runs on this thread, so a buffer for the file's content would show up in this
        // count.
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 1_000_000);
        Assert.Contains("wrong size", refused.Damage);
        Reload();

        world.Chunk(0, 0, 0).SetVoxel(0, 0, 0, VoxelWorld.Dirt, updateMesh: true, 0);
        Engine.SaveWorldInstant();

        Assert.Equal(FilesLoader.MaxRegionFileBytes + 1, new FileInfo(RegionFile(world) + ".damaged").Length);
        Assert.Equal(1000, FilesLoader.LoadRegionFromFile(RegionFile(world))!.Length);
        Assert.Contains(world.Errors, e => e.Contains(RegionFile(world)) && e.Contains("more than a region can hold"));
    }

    /// <summary>
    /// Needs the mkfifo command, so it runs on Unix-like systems.
    /// </summary>
    [Fact]
    public void APipeNamedAsARegionIsNotOpenedAndMovesAsideAtTheSave()
    {
        using var world = new VoxelWorld();
        Directory.CreateDirectory(world.WorldFolder);
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", RegionFile(world))) mkfifo.WaitForExit();
        // The pipe reports length 0, so a size limit alone would let it through; the loader has to
        // look at the kind of file.
        Assert.Equal(0, new FileInfo(RegionFile(world)).Length);

        // Opening the pipe to read it waits for a writer that never comes; only a reader that never opens it returns.
        RegionSlots? refused = null;
        // A separate thread, so that a loader which blocks on the pipe costs 30 seconds instead of
        // hanging the test run.
        var reader = new Thread(() => refused = FilesLoader.LoadRegionFromFile(RegionFile(world)));
        reader.Start();
        if (!reader.Join(TimeSpan.FromSeconds(30)))
        {
            // Opening and closing the write end gives the blocked reader its end of file, so its
            // thread can finish before the test fails.
            using (new FileStream(RegionFile(world), FileMode.Open, FileAccess.Write)) { }
            Assert.Fail("The pipe was opened and read.");
        }
        Assert.Contains("not a regular file", refused!.Damage);
        Reload();

        world.Chunk(0, 0, 0).SetVoxel(0, 0, 0, VoxelWorld.Dirt, updateMesh: true, 0);
        Engine.SaveWorldInstant();

        Assert.Equal(1000, FilesLoader.LoadRegionFromFile(RegionFile(world))!.Length);
        Assert.True(File.Exists(RegionFile(world) + ".damaged"));
        Assert.Contains(world.Errors, e => e.Contains(RegionFile(world)) && e.Contains("not a regular file"));
    }

    [Fact]
    public void TheLargestRegionTheGameCanWriteIsExactlyTheSizeCap()
    {
        // Every cell differs from the one before, in id and rotation, with the widest characters each can have.
        var length = ChunkData.SideLength * ChunkData.SquaredSideLength;
        var ids = new ushort[length];
        var rotations = new byte[length];
        for (var i = 0; i < length; i++)
        {
            // The lowest bit of i alternates two neighbouring values, so no run is longer than one
            // cell and each cell costs a full pair in both halves. Rotations 255 and 254 take two
            // bytes each in UTF-8.
            ids[i] = (ushort)(ChunkData.FirstUnstorableId - 1 - (i & 1));
            rotations[i] = (byte)(255 - (i & 1));
        }
        var worst = ChunkDataFiles.CompressData(ids, rotations, empty: false);
        var region = Enumerable.Repeat(worst, ChunkDataFiles.RegionSize).ToArray();
        // Equality works both ways: a smaller cap would refuse a region the game wrote, and a
        // larger one would admit files it cannot have written.
        Assert.Equal(FilesLoader.MaxRegionFileBytes, FilesLoader.EncodeRegion(region).LongLength);
    }
}
