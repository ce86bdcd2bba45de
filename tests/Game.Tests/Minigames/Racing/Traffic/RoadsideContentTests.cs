using Common.Behaviours;
using Common.Pools;
using Minigames.Racing;
using Platform.Hosting;
using Scenes;

namespace Game.Tests.Minigames.Racing.Traffic;

/// The shipped racer levels: the highway's roadside changes with the biome, and buoys float beside the lagoon's water.
public sealed class RoadsideContentTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    private int lines;

    public void Dispose()
    {
        Spawner.PoolList.Clear();
        SpawnerBreeder.RemoveAll();
        GameConfig.levelsInfo = [];
        GameConfig.carsInfo = [];
        GameConfig.allowedBoosts = [];
        TrafficRacer.GameplayState.scrollSpeed = 0;
        host.Dispose();
    }

    // The kind of ground a new line lays beside the road: the tiles' model family, "sand" or "hill".
    private string Verge(ChunkEnvironmentSpawner road)
    {
        var z = 1000 * ++lines;
        road.SpawnLine(z);
        var verge = road.Transform.Cast<Transform>().Single(t => t.Position.Z > z && t.Position.Z < z + 100 && MathF.Abs(t.Position.X - road.ColumnX(1)) < 0.01f);
        return verge.Name.Split('_')[1];
    }

    [Fact]
    public void TheHighwaysVergeTurnsFromFieldsToCoastAndBackWithEachBiom()
    {
        var root = new GameObject("Racer");
        var level = EngineObject.Instantiate(CarRacerContent.AddConfig(root).levels[0].template!);
        host.Step(0.02f);
        var road = level.GetComponent<ChunkEnvironmentSpawner>()!;

        var first = Verge(road);
        road.IncreaseBiom();
        var second = Verge(road);
        road.IncreaseBiom();

        Assert.Equal(["hill", "sand"], new[] { first, second }.Order());
        Assert.Equal(first, Verge(road));
    }

    [Fact]
    public void BuoysFloatBesideTheLagoonsWaterOutOfTheJetSkisReach()
    {
        // A still road, so what it carries stays where it was put whatever speed an earlier run left.
        TrafficRacer.GameplayState.scrollSpeed = 0;
        var root = new GameObject("Racer");
        EngineObject.Instantiate(TrafficContent.AddConfig(root).levels[0].template!);
        host.StepFrames(300, 0.1f);

        var buoys = GameObject.FindObjectsByType<MoveObject>().Where(m => m.Name.StartsWith("buoy", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(buoys);
        Assert.All(buoys, b => Assert.InRange(MathF.Abs(b.Transform.Position.X), TrafficContent.WaterMoveRange + 2, 16));
        Assert.All(buoys, b => Assert.Equal(0, b.Transform.Position.Y));
    }
}
