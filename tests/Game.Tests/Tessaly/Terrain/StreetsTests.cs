/*
 * Sets up flat ground at a chosen height and generates chunks to see what streets and corner
 * blueprints do to it. High ground leads to tunnels and low ground to bridges, so the height picks
 * the case under test. Trees and cars are turned off in the constructor, because they would put
 * other blocks into the cells being compared. Street settings must be in place before a chunk is
 * generated. Pending blueprint cells live on the generator, so related chunks have to come from
 * the same instance.
 */
using Platform.Animation;
using Tessaly;
using Index = Tessaly.Index;

namespace Game.Tests.Tessaly.Terrain;

/// The street grid and corner blueprints of generated worlds on flat test landscapes: which rows and columns are
/// streets, the road, tunnel and bridge cells, and blueprint cells kept for chunks generated later.
public sealed class StreetsTests : IDisposable
{
    private const int Side = 16;
    private const int Seed = 77;

    private readonly VoxelWorld world = new();
    private readonly CommonTerrainGenerator generator;

    public StreetsTests()
    {
        generator = new GameObject("Terrain").AddComponent<CommonTerrainGenerator>();
        generator.trees.placeProbability = 0;
        generator.streets.carProbability = 0;
        CommonTerrainGenerator.ClearCurrentRamp();
    }

    public void Dispose()
    {
        CommonTerrainGenerator.ClearCurrentRamp();
        world.Dispose();
    }

    /// Flat ground whose first free cell is at the height given.
    private void FlatAt(int height) => generator.terrainHeightRamp = AnimationCurve.Constant(0, 80, height);

    /// Column x 0 of chunks is a street running along z; no row of chunks is a street.
    private void OneVerticalStreet()
    {
        // With a range of 1 the chance is 1 at chunk index 0 and has fallen to 0 at index 1. The
        // tunnel and bridge tests use chunk z 5, so only the street along z passes through their
        // chunk.
        generator.generateStreets = true;
        generator.streets.cityRange = 1;
        generator.streets.maxStreetProbability = 1;
        generator.streets.minStreetProbability = 0;
    }

    private static ChunkData Chunk(int x, int y, int z)
    {
        var chunk = new ChunkData();
        chunk.Activate();
        chunk.ChunkIndex = new Index(x, y, z);
        return chunk;
    }

    /// The cells of a column of two chunks (absolute y 0 to 31) of a chunk position.
    private (ushort Id, byte Rotation)[] Column(int chunkX, int chunkZ, int x, int z)
    {
        // Cells are indexed by absolute height: 20 is local y 4 of the upper chunk. Both chunks
        // are generated anew on each call.
        var cells = new (ushort, byte)[2 * Side];
        for (var cy = 0; cy < 2; cy++)
        {
            var chunk = Chunk(chunkX, cy, chunkZ);
            generator.GenerateVoxelData(Seed, chunk);
            for (var y = 0; y < Side; y++)
            {
                var i = x + Side * y + Side * Side * z;
                cells[cy * Side + y] = (chunk.VoxelData.data[i], chunk.VoxelRotation.data[i]);
            }
        }
        return cells;
    }

    /// <summary>
    /// The chance falls in a straight line with the distance from 0, on either side: at 50 it is
    /// 0.1 - 0.5 * 0.08 = 0.06. From 100 on it stays at the minimum of 0.02, so -250 gives the same
    /// as 100.
    /// </summary>
    [Theory]
    [InlineData(0, 0.1f)]
    [InlineData(50, 0.06f)]
    [InlineData(-50, 0.06f)]
    [InlineData(100, 0.02f)]
    [InlineData(-250, 0.02f)]
    public void TheStreetChanceFallsFromTheOriginToTheCityRange(int chunkIndex, float chance) =>
        Assert.Equal(chance, generator.StreetChance(chunkIndex), 5);

    [Fact]
    public void StreetRowsAndColumnsComeOnlyWithStreetsOnAndTheSameForTheSameSeed()
    {
        // The chunks lie on a diagonal, so the 80 samples cover 80 different rows and 80 different
        // columns.
        var chunks = Enumerable.Range(-40, 80).Select(i => Chunk(i, 0, i)).ToList();
        Assert.DoesNotContain(chunks, c => generator.IsHorizontalStreetChunk(Seed, c) || generator.IsVerticalStreetChunk(Seed, c));

        generator.generateStreets = true;
        // Equal limits make the chance 0.5 at every distance, so both outcomes are expected among
        // 80 rows.
        generator.streets.maxStreetProbability = generator.streets.minStreetProbability = 0.5f;
        var rows = chunks.Select(c => generator.IsHorizontalStreetChunk(Seed, c)).ToList();
        Assert.Contains(true, rows);
        Assert.Contains(false, rows);
        Assert.Equal(rows, chunks.Select(c => generator.IsHorizontalStreetChunk(Seed, c)));
        // A whole row agrees, wherever along it the chunk lies.
        Assert.Equal(rows, chunks.Select(c => generator.IsHorizontalStreetChunk(Seed, Chunk(c.ChunkIndex.x + 17, 0, c.ChunkIndex.z))));
        Assert.NotEqual(rows, chunks.Select(c => generator.IsHorizontalStreetChunk(Seed + 1, c)));
    }

    [Fact]
    public void ThroughAHillTheStreetIsATunnelWhoseTopLayersNarrowToSevenAndThreeCells()
    {
        // Ground up to 27 rises above the tunnel's roof, so every empty cell counted below was
        // carved by the street.
        FlatAt(28);
        OneVerticalStreet();
        var level = generator.streets.streetLevel;
        var top = level + generator.streets.tunnelHeight;
        var columns = Enumerable.Range(0, Side).Select(x => Column(0, 5, x, 6)).ToArray();
        // Counts the empty cells at one height across all 16 columns of the chunk, at z 6.
        int Free(int absY) => columns.Count(c => c[absY].Id == 0);

        // A lane width of 5 to each side of the centre at x 8 gives 2 * 5 + 1 = 11 cells, from x 3
        // to 13. Each of the two top layers loses two more cells per side, leaving 7 and then 3.
        Assert.Equal(11, Free(level + 1));
        Assert.Equal(11, Free(top - 2));
        Assert.Equal(7, Free(top - 1));
        Assert.Equal(3, Free(top));
        Assert.Equal(0, Free(top + 1));
        Assert.Equal(0, Free(level));
        var ids = generator.otherIDs;
        // z 6 is even: the dashed centre line leaves a gap there; the lane edges are lines.
        Assert.Equal(ids.roadBlockID, columns[8][level].Id);
        Assert.Equal(ids.roadLineBlockID, columns[3][level].Id);
        Assert.Equal(ids.roadLineBlockID, columns[13][level].Id);
        Assert.Equal(ids.roadLineBlockID, Column(0, 5, 8, 7)[level].Id);
        // Outside the lane the hill stands untouched.
        Assert.NotEqual(0, columns[1][top - 1].Id);
    }

    [Fact]
    public void OverWaterTheRoadStandsOnPillarsAtTheLaneEdgesEveryFourthCell()
    {
        FlatAt(5);
        OneVerticalStreet();
        var level = generator.streets.streetLevel;
        var pillar = generator.streets.bridgeVoxelId;
        var edge = Column(0, 5, 3, 3);
        // The ground ends at 4, so a pillar runs from 5 to just under the road. The two checks
        // further down show that there is none one cell along at z 2, nor at the centre at x 8.
        Assert.All(Enumerable.Range(5, level - 5), y => Assert.Equal(pillar, edge[y].Id));
        Assert.Equal(generator.otherIDs.roadLineBlockID, edge[level].Id);
        Assert.DoesNotContain(Column(0, 5, 3, 2), c => c.Id == pillar);
        Assert.DoesNotContain(Column(0, 5, 8, 3), c => c.Id == pillar);
        // Read at x 7 because the centre column at x 8 carries the dashed line when z is odd.
        Assert.Equal(generator.otherIDs.roadBlockID, Column(0, 5, 7, 3)[level].Id);
    }

    [Fact]
    public void RailModeLaysRailsOnTheCentreLineAndACrossroadsWhereTwoStreetsMeet()
    {
        FlatAt(5);
        generator.generateStreets = true;
        generator.streets.cityRange = 1;
        generator.streets.maxStreetProbability = 1;
        generator.streets.minStreetProbability = 0;
        generator.streets.railsInsteadOfStreets = true;
        // Cars are made certain here, so their absence below has to come from the rails.
        generator.streets.carProbability = 1;
        var level = generator.streets.streetLevel;
        var ids = generator.otherIDs;

        var along = Column(0, 5, 8, 4);
        // Rails lie one cell above the road surface, turned to run along the street.
        Assert.Equal((ids.railsStraight, (byte)generator.streets.verticalRotation), along[level + 1]);
        // Rails leave no room for the cars of the spawn line.
        Assert.DoesNotContain(Column(0, 5, 5, 4), c => c.Id == generator.animals.animalSpawnerBlockID);
        // Chunk (0, 0) is on both the street column and the street row.
        Assert.Equal(ids.railCrossroads, Column(0, 0, 8, 8)[level + 1].Id);
        Assert.Equal(ids.roadBlockID, Column(0, 0, 3, 8)[level].Id);
    }

    [Fact]
    public void ACornerBlueprintLeavesItsUpperCellsPendingUntilThatChunkGenerates()
    {
        FlatAt(30);
        generator.blueprintsWithChance = [new BlueprintWithChance { blueprintResourceName = "house", chanceToSpawn = 1 }];
        var house = BlueprintDataFiles.ReadDataFromResources("house")!;
        // Only two layers fit into the lower chunk, at local y 14 and 15. A lower blueprint would
        // leave nothing pending, and the loop at the end would check nothing.
        Assert.True(house.height > 2, "The test needs a blueprint that reaches the chunk above.");

        var lower = Chunk(0, 1, 0);
        generator.GenerateVoxelData(Seed, lower);
        // Ground ends at 30, so the building starts at local y 14 of the chunk from 16 to 31.
        Assert.Equal(house.GetVoxel(0, 0, 0), lower.VoxelData.data[0 + Side * 14]);
        Assert.True(generator.blueprintVoxelsDictionary.ContainsKey(new Index(0, 2, 0)));

        var upper = Chunk(0, 2, 0);
        // The same generator has to lay this chunk, since the pending cells are kept in its
        // dictionary under the chunk's index.
        generator.GenerateVoxelData(Seed, upper);
        for (var i = 0; i < house.width; i++)
        for (var j = 0; j < house.depth; j++)
        for (var k = 2; k < Math.Min(house.height, Side + 2); k++)
            Assert.Equal(house.GetVoxel(i, k, j), upper.VoxelData.data[i + Side * (k - 2) + Side * Side * j]);
    }

    [Fact]
    public void ACornerUnderTheWaterLineGetsNoBlueprint()
    {
        FlatAt(5);
        generator.blueprintsWithChance = [new BlueprintWithChance { blueprintResourceName = "house", chanceToSpawn = 1 }];
        var chunk = Chunk(0, 0, 0);
        generator.GenerateVoxelData(Seed, chunk);
        Assert.Empty(generator.blueprintVoxelsDictionary);
        // The corner stays under water: a building would have cleared it.
        for (var i = 0; i < 4; i++)
        for (var y = 5; y < generator.waterHeight; y++)
            Assert.Equal(generator.otherIDs.waterBlockID, chunk.VoxelData.data[i + Side * y + Side * Side * i]);
    }
    [Fact]
    public void AWorldFilesStreetsReachTheGeneratorAndTheRestKeepsItsDefaults()
    {
        // Only some keys are given. streetLaneWidth is absent and must still be 5 afterwards, so
        // the streets object has to be filled over defaults instead of leaving zero for missing
        // keys.
        var file = Platform.Storage.JsonUtility.FromJson<CommonTerrainData>("""{ "generateStreets": true, "otherIDs": {}, "streets": { "streetLevel": 21, "cityRange": 7 }, "waterHeight": 9 }""")!;

        file.ApplyToCommonGenerator(generator);

        Assert.True(generator.generateStreets);
        Assert.Equal(21, generator.streets.streetLevel);
        Assert.Equal(7f, generator.streets.cityRange);
        Assert.Equal(5, generator.streets.streetLaneWidth);
        Assert.Equal(9, generator.waterHeight);
    }
}
