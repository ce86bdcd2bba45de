/*
 * Exercises CityManager at three levels: its placement helpers on hand-made grids, Init with a
 * world folder or null, and BuildingTerrainGenerator laying chunks from the cities that Init left
 * behind. The passes, the cities and the current height ramp are static, so Dispose resets them
 * for the next test. Terrain tests therefore call Init before generating anything. Chunk cells are
 * read from a flat array at x + 16 * y + 256 * z.
 */
using Platform.Animation;
using Platform.Mathematics;
using Tessaly;
using Index = Tessaly.Index;

namespace Game.Tests.Tessaly.Terrain;

/// The cities of city worlds: their fixed places, the filling of their chunks with buildings, the table kept in
/// each world's folder, and the flattened ground and buildings the generator lays.
public sealed class CityTests : IDisposable
{
    private const int Side = 16;

    private readonly VoxelWorld world = new();
    /// <summary>
    /// The random name keeps tests from sharing a folder. Nothing creates it here, which is why
    /// Dispose looks before deleting.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "cities-" + Guid.NewGuid().ToString("N"));

    public CityTests()
    {
        CityManager.passes = [];
        CommonTerrainGenerator.ClearCurrentRamp();
    }

    public void Dispose()
    {
        CityManager.passes = [];
        CityManager.cities = [];
        CommonTerrainGenerator.ClearCurrentRamp();
        world.Dispose();
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
    }

    private static Pass Houses(float chance = 1) => new()
    {
        chance = chance,
        blueprintsWithChance = [new BlueprintWithChance { blueprintResourceName = "house", chanceToSpawn = 1 }],
    };

    private static CityManager Manager(params Pass[] passes)
    {
        var holder = new GameObject("Cities");
        // The holder is switched off before the component is added, so the manager is not active
        // and the tests drive it through Init, with the folder they choose.
        holder.SetActive(false);
        var manager = holder.AddComponent<CityManager>();
        manager.passesToSet = passes;
        return manager;
    }

    /// <summary>
    /// The number of chunks is a square of side 2 * radius - 1: radius 2 gives 3 * 3 = 9 and radius
    /// 3 gives 5 * 5 = 25. The blending radius is 3 more than the radius in these rows. No random
    /// seed is set, so the places must not depend on one.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 5, 2, 5, 9)]
    [InlineData(1, 60, 41, 3, 6, 25)]
    [InlineData(5, 73, 90, 3, 6, 25)]
    public void EveryTileHoldsTheSameCitiesAtHaltonPlaces(int i, int x, int z, int radius, int blend, int chunks)
    {
        CityManager.GenerateCities();
        Assert.Equal(CityManager.CityCount, CityManager.cities.Count);
        var city = CityManager.cities[i];
        Assert.Equal((x, z, radius, blend, chunks), (city.index.x, city.index.z, city.radius, city.interpolationRadius, city.cityChunks.Count));
    }

    [Fact]
    public void APassWhoseDrawFailsAddsNothingAndTakesOneDraw()
    {
        // Remembers the second value of seed 42, then starts that sequence again. If the pass
        // takes exactly one draw, the next value is the remembered one. A chance of -1 cannot be
        // met by a draw that is never negative.
        GlobalRandom.InitState(42);
        _ = GlobalRandom.Value;
        var second = GlobalRandom.Value;
        GlobalRandom.InitState(42);
        var placed = new List<BlueprintWithPosition>();
        CityManager.AddBlueprintsFromPass(Houses(chance: -1), new bool[Side, Side], placed);
        Assert.Empty(placed);
        Assert.Equal(second, GlobalRandom.Value);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(2, true)]
    public void ABlueprintWiderThanTheFreeSquareIsNeverChosen(int size, bool chosen)
    {
        var grid = new bool[Side, Side];
        // True marks a taken cell, so only the 2 by 2 square at the origin is free. A size of 2
        // fills it exactly, which is why grid[1, 1] ends up taken; a size of 3 does not fit.
        for (var x = 0; x < Side; x++)
        for (var z = 0; z < Side; z++)
            grid[x, z] = x >= 2 || z >= 2;
        var pass = new Pass { chance = 1, blueprintsWithChance = [new BlueprintWithChance { blueprintResourceName = "shed", chanceToSpawn = 1, size = size }] };
        var placed = new List<BlueprintWithPosition>();
        CityManager.AddBlueprintsFromPass(pass, grid, placed);
        Assert.Equal(chosen, placed.Count == 1);
        // A refused cell stays free for later passes; a building takes its cells for good.
        Assert.Equal(chosen, grid[1, 1]);
    }

    /// <summary>
    /// A takenX of -1 leaves the grid empty. From x 14 the edge allows 16 - 14 = 2. With (2, 2)
    /// taken, a side of 2 covers 0 to 1 and is the largest that fits; with (0, 5) taken, a side of
    /// 5 covers 0 to 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -1, -1, 16)]
    [InlineData(14, 3, -1, -1, 2)]
    [InlineData(0, 0, 2, 2, 2)]
    [InlineData(0, 0, 0, 5, 5)]
    public void TheFreeSquareGrowsUntilATakenCellOrTheEdge(int x, int z, int takenX, int takenZ, int size)
    {
        var grid = new bool[Side, Side];
        if (takenX >= 0) grid[takenX, takenZ] = true;
        Assert.Equal(size, CityManager.GetSizeOfNextFreeSpaceinGrid(grid, x, z));
    }

    /// <summary>
    /// The serializer skips public fields unless told otherwise, and without them two different
    /// tables could compare equal. The damaged-table test also compares this text with the saved
    /// file, so the options must match the format CityManager writes.
    /// </summary>
    private static string Table() => System.Text.Json.JsonSerializer.Serialize(CityManager.cities, new System.Text.Json.JsonSerializerOptions { IncludeFields = true });

    [Fact]
    public void AWorldKeepsItsCitiesAndAnotherWorldDrawsItsOwn()
    {
        var first = Path.Combine(folder, "first");
        Manager(Houses(0.5f)).Init(first);
        var drawn = Table();
        Assert.True(File.Exists(Path.Combine(first, CityManager.FileName)));

        Manager(Houses(0.5f)).Init(Path.Combine(folder, "second"));
        Assert.NotEqual(drawn, Table());
        // The static list holds the second world's cities at this point, so equality with the
        // first table shows that it was read back from the folder.
        Manager(Houses(0.5f)).Init(first);
        Assert.Equal(drawn, Table());
    }

    [Fact]
    public void AnUnreadableTableIsKeptAsideAndDrawnAgain()
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, CityManager.FileName);
        File.WriteAllText(path, "{ not json");
        Manager(Houses()).Init(folder);
        Assert.Equal(CityManager.CityCount, CityManager.cities.Count);
        // The damaged file must survive under a new name with its text unchanged, while a fresh
        // table takes the original path.
        var kept = Assert.Single(Directory.GetFiles(folder, CityManager.FileName + ".damaged-*"));
        Assert.Equal("{ not json", File.ReadAllText(kept));
        Assert.Equal(Table(), File.ReadAllText(path));
    }

    [Fact]
    public void TheCityGroundIsFlatAtItsLevelWithItsBuildingsOnTop()
    {
        Manager(Houses()).Init(null);
        var generator = new GameObject("Terrain").AddComponent<BuildingTerrainGenerator>();
        generator.simplifyGenerating = true;
        generator.heightOfIsland = 1;
        generator.trees.placeProbability = 0;
        // A constant ramp puts the open land at height 10 wherever the noise falls, so any ground
        // above that is the city's doing.
        generator.terrainHeightRamp = AnimationCurve.Constant(0, 80, 10);
        var house = BlueprintDataFiles.ReadDataFromResources("house")!;

        ChunkData Generate(int y)
        {
            var chunk = new ChunkData();
            chunk.Activate();
            // Chunk column (5, 5) is the centre of the first city, as the table of places above
            // shows.
            chunk.ChunkIndex = new Index(5, y, 5);
            generator.GenerateVoxelData(1, chunk);
            return chunk;
        }

        var below = Generate(0);
        // The land at 10 is raised to the city's level, 16.
        Assert.Equal(generator.otherIDs.grassBlockID, below.VoxelData.data[7 + Side * 15 + Side * Side * 7]);
        var centre = Generate(1);
        // Chunk 1 starts at absolute height 16, the city's level, so blueprint layer k lies at
        // local y k. Only the slice at z 0 is compared, and only as far as this chunk reaches.
        for (var a = 0; a < Math.Min(house.width, Side); a++)
        for (var k = 0; k < Math.Min(house.height, Side); k++)
            Assert.Equal(house.GetVoxel(a, k, 0), centre.VoxelData.data[a + Side * k]);
    }
    // The map paints a city world from these heights: off the city's own chunks they are where its chunks lay the
    // ground, on the open land, over the ring blended towards the city and at its edge.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    public void TheHeightOfAColumnIsWhereTheCityGeneratorLaysItsGround(int chunkX, int chunkZ)
    {
        Manager(Houses()).Init(null);
        var generator = new GameObject("Terrain").AddComponent<BuildingTerrainGenerator>();
        generator.trees.placeProbability = 0;
        var seed = Engine.WorldSeed;
        var city = CityManager.GetNearestCity(new Index(chunkX, 0, chunkZ))!;
        // A precondition of the test: inside the city's own chunks the comparison below is not
        // meant to hold.
        Assert.False(city.IsChunkInCityRange(new Index(chunkX, 0, chunkZ)));
        // Water and other blocks are left out, so they cannot be taken for the top of the ground.
        var ground = new[] { generator.otherIDs.grassBlockID, generator.otherIDs.beachBlockID, generator.otherIDs.snowBlockID, generator.otherIDs.dirtBlockID, generator.otherIDs.stoneBlockID };
        var top = new int[Side, Side];
        for (var cy = 0; cy < 6; cy++)
        {
            var chunk = new ChunkData();
            chunk.Activate();
            chunk.ChunkIndex = new Index(chunkX, cy, chunkZ);
            generator.GenerateVoxelData(seed, chunk);
            // Chunks and cells are visited from the bottom up, so the last ground cell found is
            // the highest. The stored value is the first height above it: local y 3 in chunk 1
            // gives 16 + 3 + 1 = 20.
            for (var x = 0; x < Side; x++)
            for (var y = 0; y < Side; y++)
            for (var z = 0; z < Side; z++)
                if (ground.Contains(chunk.VoxelData.data[x + Side * y + Side * Side * z])) top[x, z] = cy * Side + y + 1;
        }
        for (var x = 0; x < Side; x++)
        for (var z = 0; z < Side; z++)
        {
            int wx = chunkX * Side + x, wz = chunkZ * Side + z;
            // GetWorldHeight expects the seed already added to x and z, while IsCityColumn takes
            // the plain world column.
            Assert.Equal(top[x, z], generator.GetWorldHeight(new Vector3(wx + seed, 0, wz + seed)));
            Assert.False(generator.IsCityColumn(wx, wz));
        }
    }

    // A chunk is generated again whenever it comes back into range: drawn from wherever the shared random generator
    // stood, the ring round a city grew other trees each time, and a player set back where they stood met a trunk.
    [Fact]
    public void AChunkIsLaidTheSameWhateverWasDrawnBeforeIt()
    {
        Manager(Houses()).Init(null);
        var generator = new GameObject("Terrain").AddComponent<BuildingTerrainGenerator>();
        generator.trees.placeProbability = 0.5f;
        var seed = Engine.WorldSeed;
        ushort[] Column(int drawnBefore)
        {
            // Leaves the shared generator in a different state for each run, so a chunk that drew
            // from it without seeding would differ between the two columns.
            GlobalRandom.InitState(drawnBefore);
            var cells = new List<ushort>();
            for (var cy = 0; cy < 6; cy++)
            {
                var chunk = new ChunkData();
                chunk.Activate();
                chunk.ChunkIndex = new Index(2, cy, 2);
                generator.GenerateVoxelData(seed, chunk);
                cells.AddRange(chunk.VoxelData.data);
            }
            return [.. cells];
        }

        var first = Column(1);
        Assert.Equal(first, Column(2));
    }
}
