using Common.Pools;
using Minigames.Racing;
using Platform.Hosting;
using Platform.Physics;
using TrafficRacer;

namespace Game.Tests.Minigames.Racing.Traffic;

/// The traffic cars: which lane changes the road allows, the way oncoming cars travel and leave, and how a car's
/// speed follows the car ahead and comes back to its own.
public sealed class MoveCarTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public MoveCarTests() => GameplayState.scrollSpeed = 2;

    public void Dispose()
    {
        Spawner.PoolList.Clear();
        SpawnerBreeder.RemoveAll();
        host.Dispose();
    }

    private static CarSpawner Road(bool twoWay, params float[] lanes)
    {
        var spawner = new GameObject("Traffic").AddComponent<CarSpawner>();
        spawner.spawnPointsFromLeft = lanes;
        (spawner.leftSameDirection, spawner.rightSameDirection) = (!twoWay, true);
        spawner.Enabled = false;
        return spawner;
    }

    [Theory]
    [InlineData(true, 2f, true, false)]
    [InlineData(true, 6f, false, true)]
    [InlineData(true, -6f, true, false)]
    [InlineData(true, -2f, false, true)]
    [InlineData(false, 6f, false, true)]
    [InlineData(false, -6f, true, false)]
    [InlineData(false, -2f, true, true)]
    [InlineData(false, 2f, true, true)]
    public void ACarKeepsToItsSideOfTheRoadAndToTheLanes(bool twoWay, float x, bool right, bool left)
    {
        var road = Road(twoWay, -6, -2, 2, 6);
        Assert.Equal((right, left), (MoveCar.CanTurn(road, x, true), MoveCar.CanTurn(road, x, false)));
    }

    [Theory]
    [InlineData(true, -2f, 2f)]
    [InlineData(false, 2f)]
    public void TooFewLanesForTheCheckAllowNoChange(bool twoWay, params float[] lanes)
    {
        var road = Road(twoWay, lanes);
        Assert.False(MoveCar.CanTurn(road, lanes[0], true) || MoveCar.CanTurn(road, lanes[0], false));
    }

    private MoveCar Car(CarSpawner road, Vector3 at, bool sameDirection, float speed)
    {
        var template = new GameObject("TrafficCar");
        var move = template.AddComponent<MoveCar>();
        move.switchLine = false;
        (move.minSpeed, move.maxSpeed) = (speed, speed);
        template.SetActive(false);
        var car = template.Spawn(at, Quaternion.Identity, template.Name).GetComponent<MoveCar>()!;
        car.Init(road);
        car.sameDirection = sameDirection;
        return car;
    }

    /// Oncoming cars close at three and a half times the pace of those going the player's way, and both leave for
    /// their pool once behind the player.
    [Fact]
    public void OncomingCarsCloseFasterAndEveryCarLeavesBehindThePlayer()
    {
        var road = Road(true, -6, -2, 2, 6);
        var ours = Car(road, new Vector3(2, 0, 30), true, 3);
        var oncoming = Car(road, new Vector3(-2, 0, 30), false, 3);
        ours.currentSpeed = ours.randomSpeed = oncoming.currentSpeed = oncoming.randomSpeed = 3;

        ours.Step(0.1f);
        oncoming.Step(0.1f);

        Assert.Equal(30 - 0.1f * 2 * 3, ours.Transform.Position.Z, 3);
        Assert.Equal(30 - 0.1f * 2 * 3 * MoveCar.OPPOSITE_LANE_SPEED_MUL, oncoming.Transform.Position.Z, 3);
        host.StepFrames(400, 0.02f);
        Assert.False(ours.GameObject.ActiveSelf);
        Assert.False(oncoming.GameObject.ActiveSelf);
    }

    [Fact]
    public void ACarHalfAUnitFastThanItsOwnSpeedIsBackAfterTwentyFiveSteps()
    {
        var car = Car(Road(true, -6, -2, 2, 6), new Vector3(2, 0, 900), true, 3);
        car.randomSpeed = 3;
        car.currentSpeed = 3.5f;

        for (var i = 0; i < 24; i++) car.Step(0.02f);
        Assert.True(car.currentSpeed > 3.01f);
        car.Step(0.02f);
        Assert.Equal(3f, car.currentSpeed, 3);
    }

    [Theory]
    [InlineData(4f, 2f)]
    [InlineData(0f, MoveCar.SLOW_DOWN_SPEED)]
    public void ACarBehindAnotherTakesHalfItsSpeedOrTenBehindOneStandingStill(float ahead, float taken)
    {
        var road = Road(true, -6, -2, 2, 6);
        var front = Car(road, new Vector3(2, 0, 510), true, 3);
        front.GameObject.Layer = CarSpawner.CarsLayer;
        front.GameObject.AddComponent<BoxCollider>().Size = new Vector3(2, 2, 4);
        front.currentSpeed = front.randomSpeed = ahead;
        var follower = Car(road, new Vector3(2, 0, 500), true, 3);
        host.Step(0.02f);

        follower.Step(0.02f);

        Assert.Equal(taken, follower.currentSpeed, 3);
    }

    // The first wait the routine may draw, and the right side.
    private sealed class Lowest : Random
    {
        public override float NextSingle() => 0;

        public override int Next(int maxValue) => 0;
    }

    /// A third of the way to the player, its indicator lit, a car moves one lane over, unless anything stands beside
    /// it then.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACarChangesLaneOnceWithItsIndicatorLitWhenTheSideIsFree(bool blocked)
    {
        var road = Road(false, -6, -2, 2, 6);
        road.spawnPositionZ = 100;
        if (blocked) new GameObject("Wall") { Transform = { Position = new Vector3(0, 0.5f, 30) } }.AddComponent<BoxCollider>().Size = new Vector3(0.2f, 2, 80);
        var car = new GameObject("TrafficCar") { Transform = { Position = new Vector3(-2, 0, 60) } }.AddComponent<MoveCar>();
        (car.minSpeed, car.maxSpeed, car.random) = (3, 3, new Lowest());
        var light = new GameObject("light right");
        light.Transform.SetParent(car.Transform, false);
        car.Init(road);

        // The wait is 0.3 of the seconds the car needs to reach the player at its speed of the spawn.
        var wait = (int)(0.3f * 100 / (2 * car.currentSpeed) / 0.02f);
        host.StepFrames(wait - 2, 0.02f);
        Assert.False(car.isMovingRight || light.ActiveSelf);
        host.StepFrames(4, 0.02f);
        Assert.Equal(!blocked, car.isMovingRight && light.ActiveSelf);
        host.StepFrames(100, 0.02f);

        Assert.False(car.isMovingRight || light.ActiveSelf);
        Assert.Equal(blocked ? -2 : 2, car.Transform.Position.X, 0.1f);
    }
}
