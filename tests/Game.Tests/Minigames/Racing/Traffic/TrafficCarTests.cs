/*
 * Follows one vehicle through its run on a clock of 50 frames a second: rolling in, speeding up,
 * braking, boosting, crashing and running dry. Most tests first call RolledIn, because until the
 * countdown ends the vehicle is still moving to its depth and the road stays at its start speed.
 * Distance, pay and biome changes are checked by calling the run's own methods with chosen times.
 * Expected values are ranges where many frames add up, and exact where a limit or a single call
 * decides.
 */
using Platform.Input;
using Cars;
using Common.Services;
using TrafficRacer;

namespace Game.Tests.Minigames.Racing.Traffic;

/// The racer vehicle's speed, depth, boost, fuel and crash on a fixed clock.
public sealed class TrafficCarTests : IDisposable
{
    private readonly TrafficCarWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Depth along the road: the roll-in ends near 15, and a vehicle pushed back too far crashes.
    /// </summary>
    private float Z => world.vehicle.Transform.Position.Z;

    [Fact]
    public void TheVehicleRollsInDuringTheCountdownThenTheRoadSpeedsUpToTheTarget()
    {
        // Half the countdown brings the vehicle about halfway to 15, while the road still runs at
        // 2.
        world.Seconds(GameplayState.COUNTDOWN / 2);
        Assert.InRange(Z, 7, 8.5f);
        Assert.Equal(2f, GameplayState.scrollSpeed);

        // One frame more than the second half makes sure the countdown is over. The two seconds
        // after it then add 2 * 1.5 to the start speed of 2, giving 5.
        world.Seconds(GameplayState.COUNTDOWN / 2 + TrafficCarWorld.Dt);
        world.Seconds(2);

        Assert.InRange(Z, 14.9f, 15.1f);
        Assert.InRange(GameplayState.scrollSpeed, 4.9f, 5.1f);
        world.Seconds(10);
        // The target grows by 0.15 a second since the run began, the countdown's 3.5 s included (15.5 s: 12.3);
        // the road follows it at 1.5 a second.
        Assert.InRange(GameplayState.scrollSpeed, 12.25f, 12.45f);
    }

    [Fact]
    public void SpaceBrakesByThreeASecondDownToTwoAndTheRoadClimbsBackOnRelease()
    {
        world.RolledIn();
        // Four seconds at 1.5 a second lift the road to about 8, which leaves room for a full
        // second of braking before the floor of 2.
        world.Seconds(4);
        var before = GameplayState.scrollSpeed;
        Input.Virtual!.PressKey(KeyCode.Space);
        world.Seconds(1);
        Assert.InRange(GameplayState.scrollSpeed, before - 3.1f, before - 2.9f);
        // Five more seconds would brake far below zero, so exactly 2 shows the floor. On release
        // the road climbs 1.5 in a second, to 3.5.
        world.Seconds(5);
        Assert.Equal(2f, GameplayState.scrollSpeed);
        Input.Virtual.ReleaseKey(KeyCode.Space);
        world.Seconds(1);
        Assert.InRange(GameplayState.scrollSpeed, 3.4f, 3.6f);
    }

    /// <summary>
    /// At 13.5 the vehicle creeps forward by 1 a second, 0.3 in the time given. At 14.2 and 15.5 it
    /// is near enough to its depth to be left alone, and at 9.9 it has fallen back too far and
    /// crashes.
    /// </summary>
    [Theory]
    [InlineData(9.9f, true, 9.9f)]
    [InlineData(13.5f, false, 13.8f)]
    [InlineData(14.2f, false, 14.2f)]
    [InlineData(15.5f, false, 15.5f)]
    public void APushedBackVehicleCreepsForwardAndOneUnderTheTrafficCrashes(float z, bool crashed, float after)
    {
        world.RolledIn();
        world.vehicle.Transform.Position = new Vector3(0, 0, z);
        world.Seconds(0.3f);
        Assert.Equal(crashed, world.car.crash);
        if (!crashed) Assert.InRange(Z, after - 0.02f, after + 0.02f);
    }

    [Fact]
    public void ABoostAddsItsBonusThenTheSpeedFallsBackLinearlyOverTwoSeconds()
    {
        world.RolledIn();
        world.Seconds(6);
        var speed = world.car.carSpeed!;
        // The vehicle has two box colliders. The trigger is the sensor, which a boost lengthens
        // from 4 to 6.
        var sensor = world.vehicle.GetComponents<Platform.Physics.BoxCollider>().First(c => c.IsTrigger);
        speed.TriggerBoost();
        world.Seconds(0.1f);
        Assert.True(speed.boosted);
        Assert.Equal(6f, sensor.Size.Z);
        // The bonus is measured as the road's speed above the controller's own, so the slow growth
        // of the target during the test does not disturb it.
        Assert.InRange(GameplayState.scrollSpeed - speed.speed, 5.9f, 6.1f);

        world.Seconds(2);
        Assert.False(speed.boosted);
        Assert.Equal(4f, sensor.Size.Z);
        // About halfway through the two-second fall, half of the bonus of 6 is left; 1.2 s later
        // it is used up.
        world.Seconds(1);
        Assert.InRange(GameplayState.scrollSpeed - speed.speed, 2.8f, 3.2f);
        world.Seconds(1.2f);
        Assert.InRange(GameplayState.scrollSpeed - speed.speed, -0.01f, 0.01f);
    }

    [Fact]
    public void ASecondCrashCallStartsNoSecondSequence()
    {
        world.RolledIn();
        // The count is static and may carry calls from other tests, so the difference is what
        // matters.
        var vibrations = Vibration.callCount;
        world.car.CrashCar();
        world.car.CrashCar();
        world.Seconds(2);
        Assert.Equal(1, world.gameOvers);
        Assert.Equal(1, Vibration.callCount - vibrations);
        // The crash sequence ends by destroying the vehicle, and the cast to bool is false for a
        // destroyed object.
        Assert.False((bool)world.vehicle);
    }

    [Fact]
    public void TheEndOfARunPaysItsKilometresWithItsBonusesAndKeepsTheBestDistance()
    {
        var paid = new List<int>();
        world.run.Ended += paid.Add;
        // 1.5 km pay 150 and the bonus adds 100, which makes 250. The second GameOver must neither
        // pay again nor raise Ended a second time.
        world.run.distance = 1.5f;
        world.run.ShowBonusGold(Vector3.Zero, 100);
        world.run.GameOver();
        world.run.GameOver();

        Assert.Equal([250], paid);
        Assert.Equal(1.5f, Gameplay.TrafficGlobalData.bestDistance);
    }

    /// Five metres a second for each unit of scroll speed, shown in kilometres or miles.
    [Theory]
    [InlineData(Gameplay.Units.METRIC, "0.10 km")]
    [InlineData(Gameplay.Units.IMPERIAL, "0.06 mi")]
    public void TenSecondsAtTheStartSpeedAreATenthOfAKilometre(Gameplay.Units units, string shown)
    {
        Gameplay.TrafficGlobalData.units = units;
        // Speed 2 at five metres a unit covers 100 m in 10 s. The distance is kept as 0.1 km under
        // both units, and the conversion to 0.06 miles happens when it is shown.
        GameplayState.scrollSpeed = GameplayState.START_SCROLL_SPEED;
        world.run.UpdateDistance(10);
        Assert.Equal(0.1f, world.run.distance, 4);
        Assert.Equal(shown, GameOverStateConnector.Distance(world.run.distance));
    }

    [Fact]
    public void EveryFewKilometresTheRoadsideChangesBiome()
    {
        var biomes = new GameObject("Road").AddComponent<global::Minigames.Racing.ChunkEnvironmentSpawner>();
        // Three biomes let the index go from 0 to 2 without wrapping, so two changes cannot be
        // mistaken for none.
        biomes._BiomConfigs = [DataAsset.Create<global::Minigames.Racing.BiomConfig>(), DataAsset.Create<global::Minigames.Racing.BiomConfig>(), DataAsset.Create<global::Minigames.Racing.BiomConfig>()];
        biomes._BiomIndex = 0;
        world.run.biomChangeDistance = 1;
        // Speed 100 is 0.5 km a second. So 2.1 s make 1.05 km, past the step of 1; the next 1.8 s
        // add 0.9 km and change nothing; 0.4 s more pass the step again.
        GameplayState.scrollSpeed = 100;
        world.run.UpdateDistance(2.1f);
        Assert.Equal(1, biomes._BiomIndex);
        world.run.UpdateDistance(1.8f);
        Assert.Equal(1, biomes._BiomIndex);
        world.run.UpdateDistance(0.4f);
        Assert.Equal(2, biomes._BiomIndex);
        // Only a distance beyond the step advances it, not one that just reaches it.
        world.run.biomChangeDistance = world.run.distance - world.run.biomLastChange + 1;
        world.run.UpdateDistance(0.4f);
        // The step is set to exactly the distance gone since the last change, and a call with no
        // time leaves that distance as it is.
        world.run.biomChangeDistance = world.run.distance - world.run.biomLastChange;
        world.run.UpdateDistance(0);
        Assert.Equal(2, biomes._BiomIndex);
    }

    [Fact]
    public void AFullTankLastsAHundredSecondsAndAFuelCanFillsItAgain()
    {
        world.RolledIn();
        // The tank loses 1 a second, so after the 3.5 s countdown and these 60 s about 36.5 of 100
        // are left.
        world.Seconds(60);
        var fuel = world.car.CarFuel!;
        // The tank burns from the start of the countdown.
        Assert.InRange(fuel.currentFuel, 36f, 37f);
        new GameObject("Can").AddComponent<FuelBoost>().Use(world.car);
        Assert.Equal(100f, fuel.currentFuel);
        // After the refill, 99 s leave about 1 in the tank, so the vehicle still runs. The next
        // 1.5 s empty it, and an empty tank ends in a crash.
        world.Seconds(99);
        Assert.False(world.car.crash);
        world.Seconds(1.5f);
        Assert.True(world.car.crash);
    }
}

/// A vehicle before its run, and one in a level without fuel.
public sealed class TrafficCarStartTests
{
    [Fact]
    public void ALevelWithoutTheFuelUpgradeHasNoTank()
    {
        // The world puts a CarFuel on the vehicle in either case, so finding none shows that the
        // run took it away.
        using var plain = new TrafficCarWorld(fuel: false);
        plain.Seconds(1);
        Assert.Null(plain.vehicle.GetComponent<CarFuel>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRunsFuelBarStandsOnlyWhereThereIsATank(bool fuel)
    {
        using var level = new TrafficCarWorld(fuel: fuel);
        var screen = new GameObject("RunView");
        // The screen stays off until its fuel bar is in place, so the view does not wake without
        // it. A frame later the bar must be gone where the level has no tank.
        screen.SetActive(false);
        var view = screen.AddComponent<GameplayStateConnector>();
        view.fuelBar = new GameObject("Fuel").AddComponent<Platform.UI.Slider>();
        view.fuelBar.Transform.SetParent(screen.Transform, false);
        screen.SetActive(true);
        level.Seconds(TrafficCarWorld.Dt);
        Assert.Equal(fuel, (bool)view.fuelBar);
    }

    [Fact]
    public void NothingMovesUntilTheRunBindsTheVehicle()
    {
        // The world is built without InitCar, as for a car on show. Its depth must stay at 3, with
        // no roll-in and no crash for being too far back.
        using var garage = new TrafficCarWorld(started: false);
        garage.vehicle.Transform.Position = new Vector3(0, 0, 3);
        garage.Seconds(2);
        Assert.Equal(3f, garage.vehicle.Transform.Position.Z);
    }

    /// The car the garage showed muted sounds again once a run takes it.
    [Fact]
    public void TheRunTurnsTheMutedGarageCarUp()
    {
        using var garage = new TrafficCarWorld(started: false);
        var sound = garage.vehicle.AddComponent<Platform.Audio.AudioSource>();
        sound.Volume = 0;

        // Binding the vehicle to the run is what restores the volume; no frame is stepped in
        // between.
        garage.run.InitCar(garage.vehicle);

        Assert.Equal(1f, sound.Volume);
    }
}
