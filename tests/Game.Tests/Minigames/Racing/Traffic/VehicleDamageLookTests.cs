using Cars;
using Minigames.Racing;
using Platform.Hosting;
using Platform.Physics;
using Scenes;

namespace Game.Tests.Minigames.Racing.Traffic;

/// The shipped racer vehicles show their damage: sparks where a hit lands and a puff of smoke for each hit point lost.
public sealed class VehicleDamageLookTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose()
    {
        GameConfig.levelsInfo = [];
        GameConfig.carsInfo = [];
        TrafficRacer.GameplayState.scrollSpeed = 0;
        host.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHitLeavesSparksWhereItLandedAndTheTailSmokesMoreWithEachHitPointLost(bool motorbike)
    {
        // A still road, so what it carries stays where it was put whatever speed an earlier run left.
        TrafficRacer.GameplayState.scrollSpeed = 0;
        var config = CarRacerContent.AddConfig(new GameObject("Racer"));
        // The racer's scene publishes its lists when it is built; here they are filled after the component woke.
        GameConfig.carsInfo = config.cars;
        var vehicle = EngineObject.Instantiate(config.cars.First(c => c.skeleton!.GetComponent<MotorController>() != null == motorbike).skeleton!);
        var car = vehicle.GetComponent<Car>()!;
        car.cameraController = new GameObject("Chase camera").AddComponent<CameraController>();
        host.StepFrames(2, 0.02f);
        var hits = car.carCollisions!;
        Assert.DoesNotContain(hits.smokeLevels, s => s.ActiveSelf);

        var barrier = new GameObject("Barrier");
        barrier.Transform.Position = vehicle.Transform.Position;
        barrier.AddComponent<BoxCollider>().Size = new Vector3(3, 3, 3);
        host.StepFrames(5, 0.02f);

        Assert.Equal(hits.durability - 1, hits.hp);
        Assert.Single(hits.smokeLevels, s => s.ActiveSelf);
        var sparks = Assert.Single(GameObject.FindObjectsByType<global::Common.Behaviours.MoveObject>(), m => m.Name.StartsWith("traffic_sparks", StringComparison.Ordinal));
        Assert.InRange(Vector3.Distance(sparks.Transform.Position, vehicle.Transform.Position), 0, 2);

        hits.TakeDamage(null);
        host.StepFrames(1, 0.02f);
        Assert.Equal(2, hits.smokeLevels.Count(s => s.ActiveSelf));
    }
}
