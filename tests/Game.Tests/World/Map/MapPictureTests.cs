using Gameplay;
using Platform.Mathematics;
using Tessaly;
using Index = Tessaly.Index;
using VoxelWorld = Game.Tests.Tessaly.VoxelWorld;

namespace Game.Tests.World.Map;

/// The map picture painted from a world: each pixel shows its column as the world's chunks lay it.
public sealed class MapPictureTests : IDisposable
{
    private const int Side = 16;
    private const int Chunks = 3;

    private readonly VoxelWorld world = new();
    private readonly CommonTerrainGenerator generator;
    private readonly MapManager map;

    public MapPictureTests()
    {
        CommonTerrainGenerator.ClearCurrentRamp();
        generator = new GameObject("Terrain").AddComponent<CommonTerrainGenerator>();
        generator.trees.placeProbability = 0;
        generator.streets.carProbability = 0;
        // Low land, so that lakes lie between the hills.
        generator.terrainHeightRamp = Platform.Animation.AnimationCurve.Linear(0, 0, 80, 26);
        map = new GameObject("Map").AddComponent<MapManager>();
        // Pixel i shows column min − 1 + i: these ranges show the columns 0 to 47.
        map.xRange = map.zRange = new Vector2Int(1, Chunks * Side);
    }

    public void Dispose()
    {
        CommonTerrainGenerator.ClearCurrentRamp();
        world.Dispose();
    }

    // The cells of every column of the chunks shown, from the bottom up to 80.
    private ushort[,][] Generate(int seed)
    {
        var columns = new ushort[Chunks * Side, Chunks * Side][];
        for (var x = 0; x < Chunks * Side; x++)
        for (var z = 0; z < Chunks * Side; z++)
            columns[x, z] = new ushort[5 * Side];
        for (var cx = 0; cx < Chunks; cx++)
        for (var cz = 0; cz < Chunks; cz++)
        for (var cy = 0; cy < 5; cy++)
        {
            var chunk = new ChunkData();
            chunk.Activate();
            chunk.ChunkIndex = new Index(cx, cy, cz);
            generator.GenerateVoxelData(seed, chunk);
            for (var x = 0; x < Side; x++)
            for (var y = 0; y < Side; y++)
            for (var z = 0; z < Side; z++)
                columns[cx * Side + x, cz * Side + z][cy * Side + y] = chunk.VoxelData.data[x + Side * y + Side * Side * z];
        }
        return columns;
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 4)]
    [InlineData(true, 913)]
    public void RoadsShowExactlyWhereTheWorldHasThemAndWaterWhereTheColumnIsOpenWater(bool streets, int seed)
    {
        if (streets)
        {
            generator.generateStreets = true;
            generator.streets.cityRange = 1;
            generator.streets.maxStreetProbability = 1;
            generator.streets.minStreetProbability = 0;
        }
        var columns = Generate(seed);
        var pixels = MapPicture.Pixels(map, generator, seed, out var width, out var height);
        Assert.Equal((Chunks * Side, Chunks * Side), (width, height));

        var ids = generator.otherIDs;
        var level = generator.streets.streetLevel;
        var kinds = new HashSet<Color32>();
        for (var x = 0; x < width; x++)
        for (var z = 0; z < height; z++)
        {
            var cells = columns[x, z];
            var pixel = pixels[x + z * width];
            kinds.Add(pixel);
            var road = cells[level] == ids.roadBlockID || cells[level] == ids.roadLineBlockID;
            Assert.True(road == (pixel == MapPicture.Road), $"column {x}, {z}: road {road}, pixel {pixel}");
            if (road) continue;
            var topWater = Array.FindLastIndex(cells, c => c == ids.waterBlockID);
            var topGround = Array.FindLastIndex(cells, c => c == ids.grassBlockID || c == ids.beachBlockID || c == ids.snowBlockID || c == ids.dirtBlockID || c == ids.stoneBlockID);
            Assert.True(topWater > topGround == (pixel == MapPicture.Water), $"column {x}, {z}: water at {topWater}, ground at {topGround}, pixel {pixel}");
        }
        // The land here holds water and dry land, and the streets where there are any.
        Assert.Contains(MapPicture.Water, kinds);
        Assert.True(kinds.Count > (streets ? 3 : 2), $"{kinds.Count} colours");
        Assert.Equal(streets, kinds.Contains(MapPicture.Road));
    }

    // The planet's land lies below the usual water height, where it lays no water: its map was a blue square.
    [Fact]
    public void APlanetIsDryClayLandWithNoSeaOrBeach()
    {
        var planet = new GameObject("Planet").AddComponent<PlanetTerrainGenerator>();

        var pixels = MapPicture.Pixels(map, planet, 4, out _, out _);

        Assert.True(PlanetTerrainGenerator.SurfaceHeight < planet.waterHeight);
        Assert.DoesNotContain(MapPicture.Water, pixels);
        Assert.DoesNotContain(MapPicture.Beach, pixels);
        Assert.All(pixels, p => Assert.True(p.R > p.G, $"a green pixel {p} on the clay"));
    }
}
