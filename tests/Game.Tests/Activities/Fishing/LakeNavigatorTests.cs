/*
 * Builds loaded water chunks by hand and runs LakeNavigator over them to pin down how chunks
 * become lakes. Water adds a chunk with chosen water bounds, and a pass groups what is loaded. The
 * tests then read globalLakes and lakesBatch, which run in parallel with one batch for each lake.
 * ChunkManager.Chunks is static, so Dispose clears it, or chunks would leak into the next test.
 */
using Game.Tests.Common;
using Gameplay;
using Tessaly;
using Index = Tessaly.Index;
using VoxelWorld = Game.Tests.Tessaly.VoxelWorld;

namespace Game.Tests.Activities.Fishing;

/// Lakes among loaded water chunks: which chunks link, when a group is a lake, and which known lake it is.
public sealed class LakeNavigatorTests : IDisposable
{
    private readonly VoxelWorld world = new();
    private readonly LakeNavigator navigator;

    public LakeNavigatorTests() => navigator = new GameObject("Player").AddComponent<LakeNavigator>();

    public void Dispose()
    {
        ChunkManager.Chunks.Clear();
        world.Dispose();
    }

    /// A loaded chunk whose water covers the columns between the given bounds.
    private Chunk Water(int x, int z, int y = 0, int minX = 0, int maxX = 15, int minZ = 0, int maxZ = 15)
    {
        var data = world.Chunk(x, y, z);
        data.hasWater = true;
        // The order is min x, max x, min z, max z, in columns of the chunk with both ends
        // included, so the defaults cover all 16 by 16 columns.
        data.minMaxXZ = [minX, maxX, minZ, maxZ];
        var chunk = new GameObject("Chunk").AddComponent<Chunk>();
        chunk.Init(data);
        return chunk;
    }

    /// <summary>
    /// Searches with the player far from the water built here, so the results come from the
    /// grouping alone.
    /// </summary>
    private void Pass() => navigator.Pass(new Vector3(-1000, 0, -1000));

    /// <summary>
    /// Two chunks are too few and three are enough. Five still give a single lake, so a longer row
    /// is not split.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(5, 1)]
    public void ThreeLinkedWaterChunksMakeALake(int chunks, int lakes)
    {
        for (var x = 0; x < chunks; x++) Water(x, 0);
        Pass();
        Assert.Equal(lakes, navigator.globalLakes.Count);
        Assert.Equal(lakes, navigator.lakesBatch.Count);
    }

    /// <summary>
    /// Three chunks are the least that make a lake, so breaking the first link leaves a group of
    /// two and no lake. Column 15 touches column 0 of the next chunk; ending at 14 or starting at 1
    /// leaves a dry column between them.
    /// </summary>
    [Theory]
    [InlineData(15, 0, true)]
    [InlineData(14, 0, false)]
    [InlineData(15, 1, false)]
    public void WaterLinksOnlyAcrossAdjacentColumns(int firstEnds, int secondStarts, bool linked)
    {
        Water(0, 0, maxX: firstEnds);
        Water(1, 0, minX: secondStarts);
        Water(2, 0);
        Pass();
        Assert.Equal(linked ? 1 : 0, navigator.globalLakes.Count);
    }

    [Fact]
    public void AChunkWithoutWaterExtentsTouchesNoWater()
    {
        var bare = Water(0, 0);
        bare.chunkData!.minMaxXZ = [];
        var next = Water(1, 0);
        using var log = new LogCapture();

        Assert.False(bare.WaterCollides(next));
        Assert.Contains("Length < 1", log.Errors);
        // The missing extents are replaced by an empty range: with the minimum at the side length
        // and the maximum at -1, no column lies inside.
        Assert.Equal([ChunkData.SideLength, -1, ChunkData.SideLength, -1], bare.chunkData.minMaxXZ);
    }

    /// <summary>
    /// Three chunks would be enough for a lake if they linked, so an empty list shows that height
    /// does not link them.
    /// </summary>
    [Fact]
    public void WaterChunksStackedUpAreNeverLinked()
    {
        for (var y = 0; y < 3; y++) Water(0, 0, y);
        Pass();
        Assert.Empty(navigator.globalLakes);
    }

    /// <summary>
    /// The limit is included. A known lake at x = 120 is exactly 64 from the group's centre at 184
    /// and is the same lake; a hundredth farther makes a second one.
    /// </summary>
    [Theory]
    [InlineData(64f, 1)]
    [InlineData(64.01f, 2)]
    public void AGroupWithin64OfAKnownLakeIsThatLake(float distance, int lakes)
    {
        // The three chunks' footprints average to (184, 0, 8).
        navigator.globalLakes = [new Vector3(184 - distance, 0, 8)];
        // Set along with the lake above, since each lake needs its batch at the same index.
        navigator.lakesBatch = [1];
        for (var x = 10; x < 13; x++) Water(x, 0);
        Pass();
        Assert.Equal(lakes, navigator.globalLakes.Count);
    }

    [Fact]
    public void ALakeThatGrowsKeepsItsPlaceAndItsBatch()
    {
        for (var x = 0; x < 3; x++) Water(x, 0);
        Pass();
        var batch = navigator.lakesBatch.Single();
        Water(3, 0);
        Pass();
        Assert.Single(navigator.globalLakes);
        // The chunk centres 8, 24, 40 and 56 average to 32, where the first three gave 24. The
        // position follows the growth, while the entry and its batch stay the same.
        Assert.Equal(new Vector3(32, 0, 8), navigator.globalLakes[0]);
        Assert.Equal(batch, navigator.lakesBatch.Single());
    }

    /// <summary>
    /// The two groups lie about 320 chunks apart on either side of the origin. If chunks so far
    /// apart shared a key, the groups would be mixed up and the count would not be two.
    /// </summary>
    [Fact]
    public void LakesFarApartNeverShareAKey()
    {
        for (var x = 159; x < 162; x++) Water(x, 0);
        for (var x = -161; x < -158; x++) Water(x, 0);
        Pass();
        Assert.Equal(2, navigator.globalLakes.Count);
    }

    [Fact]
    public void ThePlayersLakeGivesTheBatchAndStaysWhenThePlayerLeaves()
    {
        for (var x = 0; x < 3; x++) Water(x, 0);
        navigator.Pass(new Vector3(20, 2, 8));
        // The first pass creates the lake with a batch of its own; writing 2 over it gives the
        // next pass a known value to hand to the player, who stands in the second chunk.
        navigator.lakesBatch[0] = 2;
        navigator.Pass(new Vector3(20, 2, 8));
        Assert.Equal(2, navigator.currentLakeBatch);
        navigator.Pass(new Vector3(500, 2, 500));
        Assert.Equal(2, navigator.currentLakeBatch);
    }

    [Fact]
    public void AnotherWorldStartsWithoutTheLakesOfThisOne()
    {
        navigator.isFishingEnabled = true;
        for (var x = 0; x < 3; x++) Water(x, 0);
        Pass();
        navigator.OnGameSavedInfrequent();
        Assert.NotEqual("", WorldPrefs.get.GetString(LakeNavigator.PREF_KEY));

        // Clearing the preferences stands for entering a world with nothing stored. The navigator
        // is the same object, so its lists must be emptied and not merely left unfilled.
        WorldPrefs.get.ClearAll();
        navigator.OnGameplayStarted();
        Assert.Empty(navigator.globalLakes);
        Assert.Empty(navigator.lakesBatch);
    }

    [Fact]
    public void LakesWithoutAStoredBatchDrawOne()
    {
        // Two lakes but only one stored batch: the first keeps its 2, and the second is given one
        // from 0 to BATCHES - 1.
        navigator.globalLakes = [Vector3.Zero, new Vector3(500, 0, 0)];
        WorldPrefs.get.SetString(LakeNavigator.PREF_KEY, global::Common.Utils.JSONHelper.ToJson(new[] { 2 }));
        navigator.LoadLakesBatch();
        Assert.Equal(2, navigator.lakesBatch.Count);
        Assert.Equal(2, navigator.lakesBatch[0]);
        Assert.InRange(navigator.lakesBatch[1], 0, LakeNavigator.BATCHES - 1);
    }
}
