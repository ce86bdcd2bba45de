/*
 * Checks the hover motorbike's visible parts: hands against handlebar, and the lean of the main
 * mesh. Bike builds it just above the ground, the input value plays the stick, and the angles are
 * read back after ground.Steps.
 */
using Gameplay;
using Platform.Core;

namespace Game.Tests.Creatures.Vehicles;

/// The hover motorbike: the rider's hands follow the handlebar, and the bike leans only while ridden.
public sealed class HoverMotorTests : IDisposable
{
    private readonly CarGround ground = new();

    public void Dispose() => ground.Dispose();

    /// <summary>
    /// The component is enabled in both cases, so isInUse is the one difference between a ridden
    /// and an unridden bike.
    /// </summary>
    private static HoverMotor Bike(bool ridden)
    {
        var bike = EngineObject.Instantiate(HoverMotorTemplate.Build("HoverBike"), new Vector3(0, 0.2f, 0), Quaternion.Identity).GetComponent<HoverMotor>()!;
        bike.isInUse = ridden;
        bike.Enabled = true;
        return bike;
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void TheHandsTurnAgainstTheHandlebarsWay(float steer)
    {
        var input = CarGround.DrivingInput();
        var bike = Bike(ridden: true);
        input.Value = new Vector2(steer, 0);

        ground.Steps(2);

        var bar = bike.steeringWheel!.Transform.Rotation.EulerAngles().Y;
        var hand = bike.leftHand!.Transform.Rotation.EulerAngles().Y;
        // DeltaAngle turns a heading of 330 into -30, which makes the signs comparable. The
        // handlebar must pass 10 degrees first, or two zero signs could match.
        Assert.True(MathF.Abs(Mathf.DeltaAngle(0, bar)) > 10f, $"handlebar {bar}");
        Assert.Equal(-MathF.Sign(Mathf.DeltaAngle(0, bar)), MathF.Sign(Mathf.DeltaAngle(0, hand)));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheBikeLeansIntoATurnOnlyWhileRidden(bool ridden, bool leans)
    {
        var input = CarGround.DrivingInput();
        var bike = Bike(ridden);
        // Leaning grows with the speed: full throttle into a right turn.
        input.Value = new Vector2(1, 1);

        // Long enough for a ridden bike to gain speed. The unridden one gets the same stick and
        // must stay within half a degree.
        ground.Steps(40);

        var lean = Mathf.DeltaAngle(0, bike.mainMesh!.Transform.LocalEulerAngles.Z);
        Assert.Equal(leans, MathF.Abs(lean) > 0.5f);
    }
}
