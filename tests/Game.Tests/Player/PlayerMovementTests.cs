/*
 * Runs the player's movement on the flat PlayWorld with injected keys, direct placement and blocks
 * or water filled in around the body. Results are read from the feet height, the motor's settings
 * and velocity, and the facts the movement publishes. A step is 0.02 s, so frame counts stand for
 * time: 50 frames make one second. Fill waits for rebuilt colliders and then steps twice more, so
 * the movement has already reacted to the change when it returns.
 */
using Common.Facts;
using Platform.Input;
using Tessaly;

namespace Game.Tests.Player;

/// The player walking, climbing, falling and swimming in a running world with injected keys.
public sealed class PlayerMovementTests : IDisposable
{
    private readonly PlayWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void AStartOfGameplayTurnsALeftTurnedAvatarBodyBackStraight()
    {
        var body = Gameplay.PlayerGraphic.controlledPlayerInstance!.mainBody!.Transform;
        // 1.2 radians is about 69 degrees; five frames, a tenth of a second, must be enough to
        // bring it within about 1.6 degrees of straight.
        body.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1.2f);

        world.Movement.OnGameplayStarted();
        world.Steps(5);

        Assert.True(Quaternion.Dot(body.LocalRotation, Quaternion.Identity) > 0.9999f, $"the body stayed turned at {body.LocalEulerAngles}");
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void WalkingIntoAWallClimbsOneBlockButNotTwo(int height, bool climbs)
    {
        // A raised block of ground across the path, its face two blocks ahead.
        world.Fill(new Vector3Int(6, 8, 10), new Vector3Int(10, 7 + height, 13), PlayWorld.Stone);
        // Cells are centred on whole numbers, so the block's near face is at z 9.5 and its top at
        // 8.5 for height 1 or 9.5 for height 2.
        world.Look(0, 0);

        world.Device.PressKey(KeyCode.W);
        // Two seconds at no more than 2 units per second take the player from z 8 to 12 at the
        // furthest, still over the block, which ends at 13.5. A climber therefore finishes on top
        // of it.
        world.Steps(100);
        world.Device.ReleaseKey(KeyCode.W);
        world.Steps(30);

        var position = world.Movement.Transform.Position;
        if (climbs)
        {
            Assert.Equal(PlayWorld.GroundTop + 1, world.Feet, 1);
            Assert.True(position.Z > 10, $"stopped at z {position.Z}");
        }
        else
        {
            Assert.Equal(PlayWorld.GroundTop, world.Feet, 1);
            // The position is the middle of the body, whose width keeps it short of the face at
            // 9.5.
            Assert.InRange(position.Z, 8.9f, 9.5f);
        }
        Assert.True(world.Movement.IsGrounded());
    }

    [Fact]
    public void AFallFromHeightLandsOnTheGroundWithoutPassingThrough()
    {
        world.Movement.Transform.Position = PlayWorld.FeetAt(new Vector3(8, 40, 8));
        // The drop is 32.5 units. Reaching the cap of 20 takes about 2 seconds and 20 units, the
        // rest about 0.6 seconds, so 4 seconds leave time to settle.
        world.Steps(200);

        Assert.Equal(PlayWorld.GroundTop, world.Feet, 1);
        Assert.True(world.Movement.IsGrounded());
        Assert.Equal(0f, world.Movement.motor!.velocity.Y, 1);
    }

    [Fact]
    public void TheFallSpeedNeverPassesItsCap()
    {
        world.Movement.Transform.Position = PlayWorld.FeetAt(new Vector3(8, 90, 8));
        var fastest = 0f;
        // At 9.81 per second squared the cap of 20 is reached after about 102 frames. In 120
        // frames the player falls less than 30 units from 90 and is still in the air, so landing
        // cannot cut the measurement short.
        for (var i = 0; i < 120; i++)
        {
            world.Steps(1);
            // Falling is negative Y velocity, so it is negated. Comparing the maximum for equality
            // shows that the cap is reached as well as kept.
            fastest = MathF.Max(fastest, -world.Movement.motor!.velocity.Y);
        }
        Assert.Equal(world.Movement.maxFallSpeed, fastest, 1);
    }

    [Fact]
    public void WalkingUsesTheLandMotorAndJumpLeavesTheGround()
    {
        var motor = world.Movement.motor!;
        Assert.Equal(2f, motor.maxForwardSpeed);
        Assert.Equal(9.81f, motor.gravity);
        Assert.Equal(20f, motor.maxFallSpeed);
        Assert.Equal(0.6f, motor.jumpBaseHeight);
        Assert.Equal(0.5f, motor.jumpExtraHeight);

        world.Device.PressKey(KeyCode.Space);
        // The key is held for 0.24 seconds and the feet are read while still in the air; the 100
        // frames after it cover the landing.
        world.Steps(12);
        world.Device.ReleaseKey(KeyCode.Space);
        Assert.True(world.Feet > PlayWorld.GroundTop + 0.5f, $"feet at {world.Feet}");
        world.Steps(100);
        Assert.Equal(PlayWorld.GroundTop, world.Feet, 1);
    }

    [Fact]
    public void EnteringWaterSwitchesToTheWaterMotorAndLeavingResetsOnlyTheVerticalSmoothing()
    {
        var camera = world.Movement.CameraTransform!.Position;
        // Rounding gives the cell the camera is in. Only that cell and the one above are filled,
        // so it is the eyes and not the feet that decide about being underwater.
        var x = (int)MathF.Round(camera.X);
        var z = (int)MathF.Round(camera.Z);
        var y = (int)MathF.Round(camera.Y);
        world.Fill(new Vector3Int(x, y, z), new Vector3Int(x, y + 1, z), PlayWorld.Water);

        Assert.True(world.Movement.underwater);
        Assert.NotNull(GameplayFacts.get!.GetFactContext<UnderwaterContext>(Fact.UNDERWATER));
        // The same motor object is read again after the water is gone: its settings are changed in
        // place.
        var motor = world.Movement.motor!;
        Assert.Equal(6f, motor.maxFallSpeed);
        Assert.Equal(8f, motor.jumpExtraHeight);

        world.Device.PressKey(KeyCode.W);
        world.Steps(5);
        world.Device.ReleaseKey(KeyCode.W);
        world.Steps(1);
        // Read one frame after the key is released, so what remains is smoothed speed and not
        // direct input.
        var glide = world.Movement.hVelocityZ.currentVelocity;
        Assert.True(glide > 0, "the forward input builds up a glide in water");

        world.Fill(new Vector3Int(x, y, z), new Vector3Int(x, y + 1, z), 0);
        Assert.False(world.Movement.underwater);
        Assert.False(GameplayFacts.get!.FactExists(Fact.UNDERWATER));
        Assert.Equal(20f, motor.maxFallSpeed);
        Assert.Equal(0f, world.Movement.hVelocityY.currentVelocity);
        // The sideways glide must survive leaving the water, while the vertical part is exactly
        // zero.
        Assert.NotEqual(0f, world.Movement.hVelocityZ.currentVelocity);
    }

    [Theory]
    [InlineData(12, 4, true)]
    [InlineData(9, 20, false)]
    public void TheDistortionAndTheSkysWaterColourGoByTheSurfaceOfThePoolTheEyesAreInNotBySeaLevel(int top, int seaLevel, bool distorted)
    {
        var sky = global::Scenes.VoxelWorldObjects.BuildSun().GetComponent<SkyboxController>()!;
        // Each case sets a sea level that would give the opposite answer: 4 lies below the eyes
        // where distortion is expected, 20 far above them where it is not.
        Engine.TerrainGenerator!.waterHeight = seaLevel;
        var camera = world.Movement.CameraTransform!.Position;
        var x = (int)MathF.Round(camera.X);
        var z = (int)MathF.Round(camera.Z);
        var pool = (new Vector3Int(x - 1, 8, z - 1), new Vector3Int(x + 1, top, z + 1));

        world.Fill(pool.Item1, pool.Item2, PlayWorld.Water);

        Assert.True(world.Movement.underwater);
        // The pool's top cell gives the line: 13 for a top of 12, and 10 for a top of 9.
        Assert.Equal(top + 1, world.Movement.waterLine);
        Assert.Equal(distorted, world.Movement.underwaterEffectEnabled);
        var depth = world.Movement.UnderwaterDepth();
        Assert.InRange(depth, distorted ? 0.2f : 0.01f, distorted ? 1f : 0.2f);
        // The sky takes the depth as the alpha of its overlay, so both must also fall back to
        // exactly zero once the pool is drained.
        Assert.Equal(depth, sky.skyboxMaterial!.GetColor("_UnderwaterOverlay").A, 3);

        world.Fill(pool.Item1, pool.Item2, 0);
        Assert.False(world.Movement.underwaterEffectEnabled);
        Assert.Equal(0f, world.Movement.UnderwaterDepth());
        Assert.Equal(0f, sky.skyboxMaterial!.GetColor("_UnderwaterOverlay").A);
    }

    [Fact]
    public void FlyingHoversRisesWithJumpAndSinksWithDescend()
    {
        global::Gameplay.GlobalSettings.mode = global::Gameplay.GlobalSettings.MovingMode.FLYING;
        // The setting is global, and the movement takes it over in its own update, so frames must
        // pass before the mode is read.
        world.Steps(2);
        Assert.Equal(PlayerMovement.Mode.FLYING, world.Movement.GetMode());
        Assert.Equal(0f, world.Movement.motor!.gravity);

        world.Device.PressKey(KeyCode.Space);
        world.Steps(25);
        world.Device.ReleaseKey(KeyCode.Space);
        world.Steps(1);
        var risen = world.Feet;
        // Half a second of rising covers about 2 units, a climb of roughly 4 units per second.
        Assert.InRange(risen, PlayWorld.GroundTop + 1.8f, PlayWorld.GroundTop + 2.1f);
        world.Steps(25);
        // With no key held and no gravity the height must stay as it was for another half second.
        Assert.Equal(risen, world.Feet, 2);

        world.Device.PressKey(KeyCode.LeftControl);
        world.Steps(10);
        Assert.True(world.Feet < risen - 0.1f);
        world.Device.ReleaseKey(KeyCode.LeftControl);

        global::Gameplay.GlobalSettings.mode = global::Gameplay.GlobalSettings.MovingMode.WALKING;
        world.Steps(2);
        Assert.Equal(PlayerMovement.Mode.WALKING, world.Movement.GetMode());
    }
}
