/*
 * Drives the traffic spawner and the roadside spawners on a headless host and checks what they
 * place, where, and when. The traffic tests build a spawner from inactive templates, step the
 * clock or call SpawnCar by hand, then read spawnedObjects. The road tests build a road, step one
 * frame so that it lays its line of tiles, and compare the tiles sorted by their X. Pools and the
 * breeder are static and outlast a test, so they are emptied before the host goes.
 */
using Common.Behaviours;
using Common.Pools;
using Minigames.Racing;
using Platform.Hosting;

namespace Game.Tests.Minigames.Racing.Traffic;

/// Traffic waves, the road's lines of tiles and the roadside's scenery.
public sealed class SpawningTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each one starts on its own
    /// host and clock.
    /// </summary>
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose()
    {
        // These are static, so without clearing them the next test would meet pools filled with
        // objects of a disposed host.
        Spawner.PoolList.Clear();
        SpawnerBreeder.RemoveAll();
        host.Dispose();
    }

    /// <summary>
    /// The template is switched off once it has its MoveObject, so it serves as a model to copy and
    /// does not take part in the scene itself.
    /// </summary>
    private static GameObject Template(string name, bool dontRotate = false)
    {
        var template = new GameObject(name);
        template.AddComponent<MoveObject>().dontRotate = dontRotate;
        template.SetActive(false);
        return template;
    }

    /// <summary>
    /// The defaults give a start wait of 2 s, a fixed wave pause of 3 s and no random offset, so
    /// spawn times can be foretold. The setup runs after them and can override any of them before a
    /// frame is stepped.
    /// </summary>
    private CarSpawner Traffic(Action<CarSpawner> setup)
    {
        var spawner = new GameObject("Traffic").AddComponent<CarSpawner>();
        spawner.cars = [Template("Sedan")];
        (spawner.startSpawnWait, spawner.minCarWaveWait, spawner.maxCarWaveWait, spawner.randomizeOffset) = (2, 3, 3, 0);
        (spawner.minCarsPerWave, spawner.maxCarsPerWave) = (3, 4);
        setup(spawner);
        return spawner;
    }

    [Fact]
    public void TheFirstCarComesAfterTheStartWaitAndOneWavePause()
    {
        var spawner = Traffic(_ => { });
        // 245 frames of 0.02 s make 4.9 s, just short of the 2 s start wait plus the 3 s pause.
        // Ten more frames reach 5.1 s, when the first car of the wave must be there.
        host.StepFrames(245, 0.02f);
        Assert.Empty(spawner.spawnedObjects);
        host.StepFrames(10, 0.02f);
        Assert.Single(spawner.spawnedObjects);
    }

    [Fact]
    public void WaitsReachTheirMinimaAfterTwoMinutes()
    {
        var spawner = Traffic(_ => { });
        host.Step(0.02f);
        // Densify falls from 1 at the start to 0 at two minutes. The 600 frames of 0.1 s bring the
        // clock to about 60 s, hence roughly 0.5, and 610 more bring it to about 121 s, past the
        // end.
        Assert.Equal(1f, spawner.Densify(), 3);
        host.StepFrames(600, 0.1f);
        Assert.InRange(spawner.Densify(), 0.4f, 0.6f);
        host.StepFrames(610, 0.1f);
        Assert.Equal(0f, spawner.Densify());
    }

    [Fact]
    public void TheSpotOfTheLastCarIsRefusedAndAllSpotsTakenSkipTheCar()
    {
        // One spot without offset leaves the second car nowhere else to go. The start wait of 1000
        // s keeps the waves out, so the cars counted are those the test asks for.
        var spawner = Traffic(s => (s.spawnPointsFromLeft, s.spawnMaxOffsetX, s.startSpawnWait) = ([3], 0, 1000));
        host.Step(0.02f);
        Assert.True(spawner.SpawnCar());
        Assert.False(spawner.SpawnCar());
        Assert.Single(spawner.spawnedObjects);
    }

    [Theory]
    [InlineData(-3f, false)]
    [InlineData(3f, true)]
    public void TrafficOnTheLeftIsOncomingAndTurned(float lane, bool sameDirection)
    {
        var spawner = Traffic(s => (s.spawnPointsFromLeft, s.spawnMaxOffsetX, s.startSpawnWait) = ([lane], 0, 1000));
        // The component goes on the template, so the spawned car carries its own copy, whose
        // direction the spawner sets.
        spawner.cars[0].AddComponent<MoveCar>();
        host.Step(0.02f);
        spawner.SpawnCar();
        var car = spawner.spawnedObjects[0];
        Assert.Equal(sameDirection, car.GetComponent<MoveCar>()!.sameDirection);
        // The dot product of two equal rotations is 1, and a half turn about an axis gives 0, so a
        // value above 0.99 means the car was not turned.
        Assert.Equal(sameDirection, Quaternion.Dot(car.Transform.Rotation, Quaternion.Identity) > 0.99f);
    }

    [Fact]
    public void ALevelBuiltAgainSpawnsItsTrafficThoughTheFirstLevelsTemplateIsGone()
    {
        var first = Traffic(s => (s.spawnPointsFromLeft, s.spawnMaxOffsetX, s.startSpawnWait) = ([3], 0, 1000));
        host.Step(0.02f);
        first.SpawnCar();
        // The first level's template and spawner are destroyed but the static pools are left as
        // they are, so the second level meets what the first left behind, under the same template
        // name.
        EngineObject.Destroy(first.cars[0]);
        EngineObject.Destroy(first.GameObject);
        host.Step(0.02f);

        var again = Traffic(s => (s.spawnPointsFromLeft, s.spawnMaxOffsetX, s.startSpawnWait) = ([3], 0, 1000));
        host.Step(0.02f);
        Assert.True(again.SpawnCar());
        // The cast to bool asks whether the object is alive; a reference to a destroyed one would
        // still count as an entry in the list.
        Assert.True((bool)again.spawnedObjects[0]);
    }

    /// <summary>
    /// The setup must run before the frame is stepped, because the line of tiles is laid during
    /// that frame from whatever templates and biomes are set by then.
    /// </summary>
    private ChunkEnvironmentSpawner Road(Action<ChunkEnvironmentSpawner>? setup = null)
    {
        var road = new GameObject("Road").AddComponent<ChunkEnvironmentSpawner>();
        (road.leftRoad, road.rightRoad, road.leftHill, road.rightHill) = (Template("RoadL"), Template("RoadR"), Template("HillL"), Template("HillR"));
        road.downLeft.CheapElements = [Template("Grass")];
        road.downRight.CheapElements = [Template("Grass")];
        road.spawnZ = 1;
        setup?.Invoke(road);
        host.Step(0.02f);
        return road;
    }

    /// <summary>
    /// Gives name, X and Y of each tile from left to right. The pattern strips a copy's number, so
    /// "Bush (12)" compares as "Bush".
    /// </summary>
    private static List<(string, float, float)> Line(ChunkEnvironmentSpawner road) =>
        [.. road.Transform.Cast<Transform>().Select(t => (System.Text.RegularExpressions.Regex.Replace(t.Name, @" \(\d+\)$", ""), t.Position.X, t.Position.Y)).OrderBy(c => c.Item2)];

    [Fact]
    public void ALineHasRoadsGroundHillsAndRaisedSceneryInItsColumns()
    {
        var bush = Template("Bush");
        // Every kind of scenery alike, so the draw cannot leave a column empty.
        var section = new ElementsSection { CheapElements = [bush], MediumElements = [bush], RichElements = [bush] };
        // Columns lie 16 apart, counted outwards from the road tiles at -8.5 and 8.5. The two
        // outermost on each side stand at a height of 22, the others at 8.
        var road = Road(r => (r.downLeft, r.downRight) = (section, section));
        Assert.Equal(
        [
            ("Bush", -72.5f, 22f), ("Bush", -56.5f, 22f), ("HillL", -40.5f, 8f), ("Bush", -24.5f, 8f), ("RoadL", -8.5f, 8f),
            ("RoadR", 8.5f, 8f), ("Bush", 24.5f, 8f), ("HillR", 40.5f, 8f), ("Bush", 56.5f, 22f), ("Bush", 72.5f, 22f),
        ], Line(road));
    }

    [Fact]
    public void ABiomWithoutItsListOfHillsEndsTheLineThere()
    {
        // The line is filled from the left: the two scenery columns at -72.5 and -56.5 are laid,
        // then the hill due at -40.5 has no list and nothing after it is placed, the roads
        // included.
        var biom = DataAsset.Create<BiomConfig>();
        (biom.LeftRoad, biom.RightRoad, biom.AdditionalLeftHill) = (Template("RoadL"), Template("RoadR"), null);
        var bush = Template("Bush");
        biom.DownLeft = new ElementsSection { CheapElements = [bush], MediumElements = [bush], RichElements = [bush] };
        var road = Road(r => r._BiomConfigs = [biom]);
        Assert.Equal([-72.5f, -56.5f], Line(road).Select(c => c.Item2));
    }

    [Theory]
    [InlineData(60f, 0.06f, 0.01f, 0.3f)]
    [InlineData(55f, 0.033f, 0.0055f, 0.165f)]
    [InlineData(30f, 0.006f, 0.001f, 0.03f)]
    public void SceneryThinsAsTheFrameRateDrops(float fps, float close, float far, float rich)
    {
        var road = Road();
        // One factor scales all three chances: 1 at 60 frames a second, 0.55 at 55 and 0.1 at 30.
        // For the close houses that is 0.06, 0.033 and 0.006. Rounding removes float noise before
        // the exact comparison.
        road.UpdateProbabilities(fps);
        Assert.Equal((close, far, rich), (MathF.Round(road.closeHouseProb, 4), MathF.Round(road.farHouseProb, 5), MathF.Round(road.richEnvProb, 3)));
    }

    [Fact]
    public void ASingleBiomStaysOnNextBiom()
    {
        var road = Road();
        road.IncreaseBiom();
        Assert.Equal(0, road._BiomIndex);
        var two = Road(r => r._BiomConfigs = [DataAsset.Create<BiomConfig>(), DataAsset.Create<BiomConfig>()]);
        // The starting biome is read, not assumed. The remainder covers both starts: from 0 the
        // next is 1, from 1 it wraps to 0.
        var before = two._BiomIndex;
        two.IncreaseBiom();
        Assert.Equal((before + 1) % 2, two._BiomIndex);
    }

    /// <summary>
    /// A tile left of the road is turned by 180 degrees to face it, and one on the right already
    /// does. With dontRotate set, the left one keeps 0 too.
    /// </summary>
    [Theory]
    [InlineData(true, -8.5f, 0f)]
    [InlineData(true, 8.5f, 0f)]
    [InlineData(false, -8.5f, 180f)]
    [InlineData(false, 8.5f, 0f)]
    public void TilesFaceTheRoadUnlessTheyKeepStill(bool dontRotate, float x, float yaw) =>
        Assert.Equal(yaw, Road().Yaw(Template("Tile", dontRotate), x));

    /// <summary>
    /// The authored wait holds at speed 10 and shrinks in proportion, so speed 20 halves it. At
    /// speed 0 the wait is 5 s instead of endless.
    /// </summary>
    [Theory]
    [InlineData(1f, 10f, 1f)]
    [InlineData(1f, 20f, 0.5f)]
    [InlineData(1f, 0f, 5f)]
    public void RoadsideWaitsShortenOnAFasterRoadAndAStoppedOneStillMovesThemOn(float authored, float speed, float wait) =>
        Assert.Equal(wait, EnvironmentSpawner.Wait(authored, speed));
}
