/*
 * Tests how PlayerMovement turns input into what the CharacterMotor receives: the shaping of the
 * stick, the smoothing under water, the clearing on a block and the speeds when flying along the
 * camera. The player is only a motor and a movement component, and the tests set fields and call
 * methods directly, so no world or input device is involved.
 */
using Platform.Hosting;
using Platform.Physics;
using Tessaly;

namespace Game.Tests.Player;

/// How stick input is shaped before the motor gets it, and how water smooths it.
public sealed class MotorInputTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly PlayerMovement movement;

    public MotorInputTests()
    {
        var player = new GameObject("Player");
        player.AddComponent<CharacterMotor>();
        movement = player.AddComponent<PlayerMovement>();
        // One step lets the components start before a test uses movement.motor.
        host.Step();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Squaring softens small tilts: 0.5 gives 0.25 and 0.8 gives 0.64. The diagonal (1, 1) is
    /// longer than 1 and is held to 1.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1f)]
    [InlineData(0.5f, 0f, 0.25f)]
    [InlineData(0f, -0.8f, 0.64f)]
    public void StickInputKeepsItsDirectionWithItsLengthSquared(float x, float y, float length)
    {
        movement.PerformMovement(x, y);

        var direction = movement.motor!.inputMoveDirection;
        Assert.Equal(length, direction.Length(), 4);
        Assert.Equal(0f, Vector3.Cross(Vector3.Normalize(direction), Vector3.Normalize(new Vector3(x, 0, y))).Length(), 4);
    }

    [Fact]
    public void UnderWaterForwardInputRampsUpOverTwentyFiveStepsAndGlidesAfterRelease()
    {
        movement.underwater = true;
        // Speed grows by 2 a step: 24 steps give 48, the 25th reaches 50, and the 26th shows that
        // it stays there.
        for (var i = 0; i < 24; i++) movement.PerformMovement(0, 1);
        Assert.Equal(48f, movement.hVelocityZ.currentVelocity, 3);
        movement.PerformMovement(0, 1);
        movement.PerformMovement(0, 1);
        Assert.Equal(50f, movement.hVelocityZ.currentVelocity, 3);

        movement.PerformMovement(0, 0);
        // One step without input only takes 50 down to 49.5, which is the glide.
        Assert.Equal(49.5f, movement.hVelocityZ.currentVelocity, 3);
    }

    [Fact]
    public void EnablingMovementOffClearsHeldInputAndStopsTheMotorAtOnce()
    {
        movement.playerInputY = 1;
        movement.jumpPressed = true;
        // Gives the motor a direction first, so the zero below shows that blocking clears it
        // without another step.
        movement.PerformMovement(0, 1);

        movement.EnableMovement(false);

        Assert.True(movement.movementBlock);
        Assert.False(movement.jumpPressed);
        Assert.Equal(0f, movement.playerInputY);
        Assert.Equal(Vector3.Zero, movement.motor!.inputMoveDirection);
    }

    [Fact]
    public void TheGlobalFlyingModeNeverTakesThePlayerOutOfAMount()
    {
        movement.ChangeMoveMode(PlayerMovement.Mode.MOUNTED);
        global::Gameplay.GlobalSettings.mode = global::Gameplay.GlobalSettings.MovingMode.FLYING;
        // The step gives the mode change time to reach the movement, which must ignore it while
        // mounted.
        host.Step();
        Assert.Equal(PlayerMovement.Mode.MOUNTED, movement.GetMode());
    }

    [Fact]
    public void FlyingAlongTheCameraSinksWithTheDownwardLookAndSlowsTheLevelSpeed()
    {
        var camera = new GameObject("Main Camera") { Tag = Platform.Rendering.Camera.MainCameraTag };
        camera.AddComponent<Platform.Rendering.Camera>();
        // Pitched 30 degrees down, which splits the flight into a level and a sinking part.
        camera.Transform.Rotation = Quaternion.Euler(30, 0, 0);
        movement.cameraTransform = camera.Transform;
        movement.flyInCameraDirection = true;
        movement.ChangeMoveMode(PlayerMovement.Mode.FLYING);
        movement.playerInputY = 1;

        movement.UpdateMotorParameters();

        var motor = movement.motor!;
        Assert.Equal(3.25f, motor.maxFallSpeed, 2);
        Assert.Equal(10000f, motor.gravity);
        // The level speed is the flying speed of 6 times the cosine of the pitch, about 5.2.
        Assert.Equal(6f * MathF.Cos(MathF.PI / 6), motor.maxForwardSpeed, 2);
        Assert.Equal(0f, motor.jumpBaseHeight);
    }
}
