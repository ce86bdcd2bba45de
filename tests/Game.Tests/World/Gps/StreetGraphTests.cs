using Gameplay;
using Platform.Mathematics;
using Tessaly;
using VoxelWorld = Game.Tests.Tessaly.VoxelWorld;

namespace Game.Tests.World.Gps;

/// The guidance's road graph is the world's own streets: the route keeps to them, and a world without streets has
/// none to keep to.
public sealed class StreetGraphTests : IDisposable
{
    private const int Seed = 77;

    private readonly VoxelWorld world = new();
    private readonly CommonTerrainGenerator generator;
    private readonly MapManager map;
    private readonly GPSManager gps;

    public StreetGraphTests()
    {
        generator = new GameObject("Terrain").AddComponent<CommonTerrainGenerator>();
        map = new GameObject("Map").AddComponent<MapManager>();
        map.xRange = map.zRange = new Vector2Int(-32, 47);
        gps = new GameObject("GPS").AddComponent<GPSManager>();
    }

    public void Dispose() => world.Dispose();

    // Only the column and the row of chunks through the origin carry a street: x 8 along z, z 8 along x.
    private void StreetsThroughTheOrigin()
    {
        generator.generateStreets = true;
        generator.streets.cityRange = 1;
        generator.streets.maxStreetProbability = 1;
        generator.streets.minStreetProbability = 0;
    }

    [Fact]
    public void TheRouteTurnsAtTheCrossingOfTheStreetsItTakes()
    {
        StreetsThroughTheOrigin();
        gps.Load(StreetGraph.Build(map, generator, Seed));

        Assert.Equal(
            [(-32f, 8f), (8f, -32f), (8f, 8f), (8f, 47f), (47f, 8f)],
            gps.points.Select(p => (p.pos.X, p.pos.Z)).Order());
        var crossing = gps.points.Single(p => p.position == new Vector2(8, 8));
        Assert.Equal(4, crossing.connections.Count);
        Assert.All(gps.points, p => Assert.Equal(generator.streets.streetLevel + 1, p.pos.Y));

        // From the street along x to the one along z, through the crossing.
        var line = gps.GetDirections(new Vector3(40, 15, 10), new Vector3(10, 15, 40));
        Assert.Contains(line, p => p.X == 8 && p.Z == 8);
        Assert.All(line.Skip(1).SkipLast(1), p => Assert.True(Math.Abs(p.X - 8) < 3 || Math.Abs(p.Z - 8) < 3, $"{p} is off the streets"));
    }

    [Fact]
    public void AWorldWithoutStreetsHasNoRoadsAndTheGuidanceGoesStraight()
    {
        gps.Load(StreetGraph.Build(map, generator, Seed));

        Assert.Empty(gps.points);
        Assert.Equal([new Vector3(40, 15, 10), new Vector3(10, 15, 40)], gps.GetDirections(new Vector3(40, 15, 10), new Vector3(10, 15, 40)));
    }
}
