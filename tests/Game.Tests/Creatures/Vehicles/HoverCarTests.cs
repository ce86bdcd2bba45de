/*
 * Checks how the hover car turns the stick into thrust and turn, in the air and on the ground.
 * Driven supplies a car already in use, the input value plays the stick, and ground.Steps runs
 * frames and physics; one test calls AddHoverForces itself to repeat the physics part alone.
 */
using Common.Managers;
using Common.Values;
using Gameplay;
using Platform.Core;
using static Game.Tests.Creatures.Vehicles.CarGround;

namespace Game.Tests.Creatures.Vehicles;

/// The hover car: thrust and turn read per frame, cut in the air, mirrored in reverse.
public sealed class HoverCarTests : IDisposable
{
    private readonly CarGround ground = new();

    public void Dispose() => ground.Dispose();


    private static HoverCar Driven(Vector3 at)
    {
        var car = EngineObject.Instantiate(HoverCarTemplate.Build("HoverCar"), at, Quaternion.Identity).GetComponent<HoverCar>()!;
        car.isInUse = true;
        car.Enabled = true;
        return car;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void InTheAirEveryStepOfTheFrameCutsTheThrustAgain(int stepsInTheFrame)
    {
        var input = DrivingInput();
        var car = Driven(new Vector3(0, 40, 0));
        input.Value = new Vector2(0, 1);
        ground.Steps(1);

        // No frame runs between these calls, so the stick is not read again and the cuts pile up:
        // one call leaves a hundredth of the acceleration, two a ten-thousandth, three a
        // millionth.
        for (var i = 0; i < stepsInTheFrame; i++) car.AddHoverForces(car.body!);

        Assert.Equal(HoverCarTemplate.Tuning.forwardAcceleration / MathF.Pow(100f, stepsInTheFrame), car.thrust, 6);
    }

    [Fact]
    public void OnTheGroundTheFullThrustPushes()
    {
        var input = DrivingInput();
        var car = Driven(new Vector3(0, 0.2f, 0));
        input.Value = new Vector2(0, 1);

        ground.Steps(3);

        // The full value after three steps shows that the cut made in the air does not apply near
        // the ground.
        Assert.Equal(HoverCarTemplate.Tuning.forwardAcceleration, car.thrust, 3);
        Assert.True(car.GetForwardVelocity() > 0.5f, $"forward speed {car.GetForwardVelocity()}");
    }

    [Theory]
    [InlineData(5f, 1f, 1f)]     // forwards: as steered
    [InlineData(-5f, 1f, -1f)]   // reversing: mirrored
    [InlineData(1.4f, 1f, 0f)]   // too slow to turn
    public void TheTurnFollowsTheSteeringMirroredInReverseAndNotAtAWalk(float forwardSpeed, float steer, float turn)
    {
        var input = DrivingInput();
        var car = Driven(new Vector3(0, 40, 0));
        ground.Steps(1);
        // Without gravity the velocity set next stays purely along the nose, as the car is
        // unrotated and z is its forward axis.
        car.body!.UseGravity = false;
        car.body.Velocity = new Vector3(0, 0, forwardSpeed);
        input.Value = new Vector2(steer, 0);

        ground.Steps(1);

        Assert.Equal(turn, car.turnValue, 3);
    }
}
