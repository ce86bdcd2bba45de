/*
 * Checks steering in two layers: how a steering mode turns touch or tilt into goToPoint, the X to
 * drive to, and how CarInput.Steer turns the gap to that point into a sideways velocity. Most
 * tests call one layer directly with made-up values. The last ones go through the virtual keyboard
 * and the stored steering mode, so they must step the host for input and mode changes to be picked
 * up.
 */
using Cars;
using Common.Utils;
using Platform.Input;
using TrafficRacer;

namespace Game.Tests.Minigames.Racing.Traffic;

/// The steering modes' target and the sideways drive towards it.
public sealed class SteeringTests : IDisposable
{
    private readonly TrafficCarWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The touch lies at a share of the screen's width: 0.25 falls in the left half, 0.75 in the
    /// right.
    /// </summary>
    private static CurrentInputInfo Held(float screenShare) => new(TouchPhase.Stationary, new Vector3(Screen.Width * screenShare, 100, 0));

    private static readonly CurrentInputInfo Released = new(TouchPhase.Canceled, Vector3.Zero);

    /// <summary>
    /// The target moves at 15 a second away from the middle, so one second takes 2 to 17. Held
    /// against the side it is on, it moves at 60 a second, so one frame of 0.02 s takes 2 to 0.8.
    /// </summary>
    [Theory]
    // target before, side held, frames of 0.02 s, target after
    [InlineData(2f, 0.75f, 50, 17f)]
    [InlineData(2f, 0.25f, 1, 0.8f)]
    [InlineData(-2f, 0.25f, 50, -17f)]
    [InlineData(-2f, 0.75f, 1, -0.8f)]
    public void HoldingAHalfMovesTheTargetThatWayAndFastWhenTurningBack(float before, float side, int frames, float after)
    {
        var steering = new SteeringLeftRight { goToPoint = before };
        steering.Init(world.car);
        for (var i = 0; i < frames; i++) steering.CalculateInput(Held(side), 0.02f);
        Assert.Equal(after, steering.goToPoint, 3);
    }

    [Fact]
    public void TurningBackFromBeyondTheRoadStartsAtItsEdge()
    {
        // With the edge at 8, the target of 12 is first brought back to 8 and then moves left at
        // 60 a second for 0.1 s, which gives 8 - 6 = 2.
        world.car.carInput!.moveRange = 8;
        world.vehicle.Transform.Position = new Vector3(9, 0, 15);
        var steering = new SteeringLeftRight { goToPoint = 12 };
        steering.Init(world.car);
        steering.CalculateInput(Held(0.25f), 0.1f);
        Assert.Equal(8 - 6f, steering.goToPoint, 3);
    }

    [Fact]
    public void LettingGoSettlesALittleBeyondWhereTheVehicleIsHeading()
    {
        // No Steer call has run, so the gap between target and vehicle, 11 - 1 = 10, is set by
        // hand for the steering to read.
        world.car.carInput!.diff = 10;
        world.vehicle.Transform.Position = new Vector3(1, 0, 15);
        var steering = new SteeringLeftRight { goToPoint = 11 };
        steering.Init(world.car);
        steering.CalculateInput(Released, 0.02f);
        Assert.True(steering.isGoingIdle);
        Assert.Equal(1 + 2.8f, steering.leftRightIdlePoint, 4);
        // The idle point is fixed on the first released frame. A second one must return the same
        // 3.8 and not move it on.
        Assert.Equal(1 + 2.8f, steering.CalculateInput(Released, 0.02f), 4);
    }

    /// <summary>
    /// Between speeds 2 and 10 the gain rises from 0.84 to 1, and a boost at speed 10 lifts it to
    /// 1.7.
    /// </summary>
    [Theory]
    [InlineData(10f, false, 1f)]
    [InlineData(10f, true, 1.7f)]
    [InlineData(2f, false, 0.84f)]
    public void FasterRoadsAndBoostsSteerHarder(float scrollSpeed, bool boosted, float gain) =>
        Assert.Equal(gain, CarInput.GainFactor(scrollSpeed, boosted), 4);

    [Theory]
    [InlineData(0.1f)]
    [InlineData(-0.1f)]
    [InlineData(0.3f)]
    [InlineData(0f)]
    public void ATiltSteersAtAnEasedShareOfTheFullRateFullFromAQuarterG(float tilt)
    {
        // A tilt of 0.1 is 0.4 of the quarter g, which the cubic easing turns into 4 * 0.4³ =
        // 0.256. A tilt of 0.3 is cut to 0.25 and gives the full rate of 1.
        var expected = Easing.Ease(EaseType.InOutCubic, 0, 1, MathF.Min(MathF.Abs(tilt), 0.25f) * 4);
        Assert.Equal(expected, SteeringAccelerometer.Rate(tilt), 5);
        // The target starts on the side of the tilt, so the move measured is a plain one and not a
        // turn back. At full rate it covers 8 * 0.5 = 4.
        var steering = new SteeringAccelerometer { goToPoint = tilt > 0 ? 1 : -1 };
        steering.Init(world.car);
        var before = steering.goToPoint;
        steering.CalculateInput(tilt, 0.5f);
        Assert.Equal(8 * MathF.Sign(tilt) * expected * 0.5f, steering.goToPoint - before, 4);
    }

    [Fact]
    public void TheSidewaysSpeedNeverPassesFifteenAndTheRoadsEdgeHoldsTheVehicle()
    {
        var input = world.car.carInput!;
        // The huge gain would ask for a speed far above 15, so the result shows the cap and not
        // the controller's own answer.
        input.propMod = 1000;
        input.goToPoint = 50;
        input.Steer(0.1f);
        Assert.Equal(15f, world.body.Velocity.X);

        // The vehicle is already past the edge at -8 and still drifting outwards. With propMod at
        // 0 there is no pull of its own, so the stop comes from the edge rule.
        world.vehicle.Transform.Position = new Vector3(-8.5f, 0, 15);
        world.body.Velocity = new Vector3(-5, 0, 0);
        input.propMod = 0;
        input.goToPoint = -30;
        input.Steer(0.1f);
        Assert.Equal(0f, world.body.Velocity.X);
    }

    [Fact]
    public void TheErrorIsCutToTheRoadsEdge()
    {
        var input = world.car.carInput!;
        // The target of 20 counts as the edge at 8, so the remaining error is 8 - 7.5 = 0.5.
        world.vehicle.Transform.Position = new Vector3(7.5f, 0, 15);
        input.goToPoint = 20;
        input.Steer(0.02f);
        Assert.Equal(0.5f, input.diff, 4);
    }

    [Fact]
    public void AStoredModeSwitchesTheSteeringDuringARun()
    {
        world.RolledIn();
        Assert.IsType<SteeringLeftRight>(world.car.carInput!.steering);
        // The running car looks at the stored mode while it is stepped, so the steering object is
        // replaced without a new InitCar.
        Gameplay.TrafficGlobalData.steeringMode = SteeringMode.ACCELEROMETER;
        world.Seconds(0.1f);
        Assert.IsType<SteeringAccelerometer>(world.car.carInput.steering);
    }

    [Fact]
    public void TheArrowKeysHoldTheHalvesOfTheScreen()
    {
        Input.Virtual!.PressKey(KeyCode.RightArrow);
        world.host.Step();
        Assert.True(PlayerInputInfo.inputInfo.held);
        Assert.True(PlayerInputInfo.inputInfo.position.X > Screen.Width / 2f);
        // The right key is let go before A goes down, so the two halves do not compete for the one
        // simulated touch.
        Input.Virtual.ReleaseKey(KeyCode.RightArrow);
        Input.Virtual.PressKey(KeyCode.A);
        world.host.Step();
        Assert.True(PlayerInputInfo.inputInfo.position.X < Screen.Width / 2f);
    }

    [Theory]
    [InlineData(KeyCode.RightArrow, 1)]
    [InlineData(KeyCode.D, 1)]
    [InlineData(KeyCode.LeftArrow, -1)]
    [InlineData(KeyCode.A, -1)]
    public void UnderTiltSteeringAKeyTiltsTheSimulatedDeviceThatWayAndLettingGoLevelsIt(KeyCode key, int side)
    {
        // The mode is stored before the run rolls in, so the car has tilt steering when the key
        // goes down.
        Gameplay.TrafficGlobalData.steeringMode = SteeringMode.ACCELEROMETER;
        world.RolledIn();
        var steering = Assert.IsType<SteeringAccelerometer>(world.car.carInput!.steering);
        var before = steering.goToPoint;
        Input.Virtual!.PressKey(key);
        // A tenth of a second reaches the full tilt of 0.3 g.
        world.Seconds(0.06f);
        // Multiplying by the side makes left and right share one check. After three frames the
        // tilt must be on its way, neither zero nor full, which shows a ramp and not a jump.
        Assert.InRange(side * Input.Acceleration.X, 0.01f, 0.29f);
        world.Seconds(0.1f);
        Assert.Equal(side * SteeringAccelerometer.KEY_TILT, Input.Acceleration.X, 4);
        Assert.True(side * (steering.goToPoint - before) > 0.5f, $"The target went from {before} to {steering.goToPoint}.");

        Input.Virtual.ReleaseKey(key);
        world.Seconds(0.2f);
        Assert.Equal(0f, Input.Acceleration.X);
        var held = steering.goToPoint;
        world.Seconds(0.2f);
        // A level device has a steering rate of 0, so the target stays exactly where it was and
        // does not drift back to the middle.
        Assert.Equal(held, steering.goToPoint);
    }

    [Fact]
    public void TheKeysTiltNothingUnderTheOtherSteering()
    {
        world.RolledIn();
        Input.Virtual!.PressKey(KeyCode.RightArrow);
        world.Seconds(0.3f);
        Assert.Equal(0f, Input.Acceleration.X);
    }
}
