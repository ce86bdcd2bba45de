/*
 * Generates single chunks without rendering and reads the block ids from the flat array, where a
 * cell is x + 16 * y + 256 * z. Most tests replace terrainHeightRamp with a constant curve, which
 * fixes the ground height whatever the noise gives. The precalculated ramp is static, so it is
 * cleared around each test; otherwise a generator could use the ramp of an earlier one.
 */
using Platform.Animation;
using Tessaly;
using Index = Tessaly.Index;

namespace Game.Tests.Tessaly.Terrain;

public sealed class CommonTerrainGeneratorTests : IDisposable
{
    private readonly VoxelWorld world = new();
    private readonly CommonTerrainGenerator generator;

    public CommonTerrainGeneratorTests()
    {
        generator = new GameObject("Terrain").AddComponent<CommonTerrainGenerator>();
        CommonTerrainGenerator.ClearCurrentRamp();
    }

    public void Dispose()
    {
        CommonTerrainGenerator.ClearCurrentRamp();
        world.Dispose();
    }

    private ushort[] Generate(int seed, int x, int y, int z)
    {
        var chunk = new ChunkData();
        chunk.Activate();
        chunk.ChunkIndex = new Index(x, y, z);
        generator.GenerateVoxelData(seed, chunk);
        // Returns a copy, so a result kept for comparison does not depend on the chunk's own
        // array.
        return (ushort[])chunk.VoxelData.data.Clone();
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(-3, 0, 7)]
    [InlineData(2, 1, -5)]
    public void TheSameChunkOfTheSameWorldComesOutTheSame(int x, int y, int z)
    {
        var first = Generate(1234, x, y, z);
        // Generating another chunk with another seed in between would expose state carried over
        // from one call to the next.
        Generate(999, 9, 0, 9);
        Assert.Equal(first, Generate(1234, x, y, z));
    }

    [Fact]
    public void AnotherSeedGivesAnotherLandscape()
    {
        // Six neighbouring chunks are joined to give the two seeds enough land to differ in.
        var a = Enumerable.Range(0, 6).SelectMany(i => Generate(1234, i, 0, 0));
        var b = Enumerable.Range(0, 6).SelectMany(i => Generate(4321, i, 0, 0));
        Assert.NotEqual(a, b);
    }

    private int TopOfColumn(ushort[] ids, int x, int z)
    {
        for (var y = 15; y >= 0; y--)
        {
            // Ground is any id from 1 to 99 except water, plus beach, whose id of 101 lies outside
            // that range. The scan runs downwards, so the first hit is the top; -1 means the
            // column has no ground in this chunk.
            var id = ids[x + 16 * y + 256 * z];
            if (id != 0 && id != generator.otherIDs.waterBlockID && id < 100 || id == generator.otherIDs.beachBlockID) return y;
        }
        return -1;
    }

    [Theory]
    [InlineData(20, 2)]    // grass above the water line
    [InlineData(13, 101)]  // the top block at the water height is beach
    [InlineData(4, 101)]   // under water
    public void TheTopBlockFollowsTheColumnHeight(float rampValue, ushort expectedTop)
    {
        generator.terrainHeightRamp = AnimationCurve.Constant(0, 80, rampValue);
        generator.trees.placeProbability = 0;
        var w = (int)rampValue;
        var low = Generate(50, 0, 0, 0).Concat(Generate(50, 0, 1, 0)).ToArray();
        // The first term selects the chunk and the rest the cell at x 3, z 3. For y 19 that is
        // 4096 + 3 + 16 * 3 + 256 * 3 = 4915.
        int At(int y) => low[y / 16 * 4096 + 3 + 16 * (y % 16) + 256 * 3];
        // A ramp value is the first height above the ground: 20 puts the top block at 19, dirt at
        // 18 and 17, and stone at 16.
        Assert.Equal(expectedTop, At(w - 1));
        Assert.Equal(generator.otherIDs.dirtBlockID, At(w - 2));
        Assert.Equal(generator.otherIDs.dirtBlockID, At(w - 3));
        Assert.Equal(generator.otherIDs.stoneBlockID, At(w - 4));
        Assert.NotEqual(generator.otherIDs.dirtBlockID, At(w));
    }

    [Fact]
    public void HighColumnsAreSnowyAndRoughened()
    {
        generator.terrainHeightRamp = AnimationCurve.Constant(0, 80, 70);
        var world64 = Generate(50, 0, 4, 0);
        for (var x = 0; x < 16; x++)
        {
            var top = TopOfColumn(world64, x, 0);
            // Chunk 4 starts at height 64. An even surface would have its top block at 69, so
            // roughening may lower it by up to four cells.
            Assert.InRange(64 + top, 65, 69);
            Assert.Equal(generator.otherIDs.snowBlockID, world64[x + 16 * top]);
        }
    }

    [Fact]
    public void EverythingBelowTheWaterLineIsWaterWhereNoGroundIs()
    {
        generator.terrainHeightRamp = AnimationCurve.Constant(0, 80, 3);
        var ids = Generate(7, 0, 0, 0);
        // Ground ends at 2 here; water fills the cells above it up to 11, and 12 is the first
        // empty one.
        Assert.Equal(generator.otherIDs.waterBlockID, ids[5 + 16 * 11 + 256 * 5]);
        Assert.Equal(0, ids[5 + 16 * 12 + 256 * 5]);
    }

    [Fact]
    public void IceWithEveryHoleSampleBelowTheThresholdLeavesTheSurfaceOpen()
    {
        generator.terrainHeightRamp = AnimationCurve.Constant(0, 80, 3);
        generator.ice.enabled = true;
        // The threshold of 2 is above every hole sample, so each column counts as an air hole: the
        // surface cell at 11 is empty and water begins at 10.
        generator.ice.airHoleSize = 2;
        var ids = Generate(7, 0, 0, 0);
        Assert.Equal(0, ids[5 + 16 * 11 + 256 * 5]);
        Assert.Equal(generator.otherIDs.waterBlockID, ids[5 + 16 * 10 + 256 * 5]);
    }

    [Fact]
    public void TheRampClampsItsInput()
    {
        // This curve maps each height to itself, so the results for -5 and 500 can only come from
        // clamping to the ends of the table.
        var ramp = new CommonTerrainGenerator.PrecalculatedTerrainRampData(AnimationCurve.Linear(0, 0, 79, 79));
        Assert.Equal(0, ramp.RemapHeight(-5));
        Assert.Equal(79, ramp.RemapHeight(500));
        Assert.Equal(40, ramp.RemapHeight(40));
    }

    [Fact]
    public void TheFlatWorldIsDirtUpToHeightSeven()
    {
        var flat = new GameObject("Flat").AddComponent<FlatTerrainGenerator>();
        var chunk = new ChunkData();
        chunk.Activate();
        chunk.ChunkIndex = new Index(0, 0, 0);
        flat.GenerateVoxelData(0, chunk);
        Assert.Equal(flat.otherIDs.dirtBlockID, chunk.GetVoxelSimple(4, 7, 4));
        Assert.Equal(0, chunk.GetVoxelSimple(4, 8, 4));
        var high = new ChunkData();
        high.Activate();
        high.ChunkIndex = new Index(0, 1, 0);
        flat.GenerateVoxelData(0, high);
        Assert.All(high.VoxelData.data, id => Assert.Equal(0, id));
    }

    [Theory]
    [InlineData(2, 3)]
    [InlineData(11, 7)]
    public void TheHeightQueryFindsTheTopOfTheGeneratedColumn(int x, int z)
    {
        const int seed = 321;
        // The query expects the seed already added to x and z. It returns the first height above
        // the ground: 20 would mean a top block at 19, which is local y 3 of chunk 1. Floor keeps
        // the chunk number right below zero as well.
        var height = generator.GetWorldHeight(new System.Numerics.Vector3(x + seed, 0, z + seed));
        var top = height - 1;
        var cy = (int)Math.Floor(top / 16.0);
        var ids = Generate(seed, 0, cy, 0);
        var local = top - cy * 16;
        var ground = new[] { generator.otherIDs.grassBlockID, generator.otherIDs.beachBlockID, generator.otherIDs.snowBlockID };
        Assert.Contains(ids[x + 16 * local + 256 * z], ground);
    }
}
