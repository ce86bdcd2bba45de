/*
 * Fills the racer's static lists with one bare level and one bare vehicle, runs the race's start
 * routine for a few frames, and checks what it built and what cleanup removes.
 */
using Cars;
using Gameplay;
using Minigames.Racing;
using Platform.Hosting;

namespace Game.Tests.Minigames.Racing.Traffic;

/// Building a jet-ski race from the racer's lists.
public sealed class JetskiRaceTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose()
    {
        // These lists are static and outlive the host, so they are emptied to keep this test's
        // objects out of later tests.
        GameConfig.levelsInfo = [];
        GameConfig.carsInfo = [];
        host.Dispose();
    }

    [Fact]
    public void ARaceBuildsTheLevelAndTheJetSkiAndAlwaysSteersLeftAndRight()
    {
        var level = new GameObject("Level");
        var skeleton = new GameObject("Skeleton");
        var mesh = new GameObject("Mesh");
        mesh.Transform.SetParent(skeleton.Transform, false);
        skeleton.AddComponent<Car>().carMesh = mesh;
        GameConfig.levelsInfo = [new LevelInfo { template = level }];
        GameConfig.carsInfo = [new CarInfo { skeleton = skeleton, graphic = new GameObject("Look") }];
        // Starts from another mode, so finding LEFT_RIGHT later proves that the race set it.
        TrafficGlobalData.steeringMode = SteeringMode.ANALOG;
        var race = new GameObject("Race").AddComponent<JetskiTrafficRacingMinigameManager>();

        race.StartRoutine(race.StartRace());
        host.StepFrames(3);

        Assert.Equal(SteeringMode.LEFT_RIGHT, TrafficGlobalData.steeringMode);
        Assert.NotNull(race.levelInstance);
        // The name shows that the graphic was cloned and hung under the vehicle's mesh object.
        Assert.Equal("Look(Clone)", race.jetSkiInstance!.GetComponent<Car>()!.carMesh!.Transform.GetChild(0).Name);

        race.CleanupLevel();
        host.Step();
        Assert.Null(race.jetSkiInstance);
    }
}
