using Platform.Physics;
using Platform.Storage;
using Tessaly;

namespace Game.Tests.Player;

/// The checks the movement runs every frame: rescue from below the world, falls and travel, milestones, pushing out of the ground.
public sealed class PlayerPositionChecksTests : IDisposable
{
    private readonly PlayWorld world = new();

    public void Dispose() => world.Dispose();

    private Vector3 Position
    {
        get => world.Movement.Transform.Position;
        set => world.Movement.Transform.Position = value;
    }

    [Fact]
    public void FallingOutOfTheWorldPutsThePlayerHighAboveTheSamePlace()
    {
        Position = new Vector3(3, -40, 5);
        world.Host.Step(0.02f);

        Assert.Equal(3f, Position.X, 2);
        Assert.Equal(5f, Position.Z, 2);
        Assert.InRange(Position.Y, 60f, PlayerMovement.HEIGHT_TO_TELEPORT_IF_FALLING);
    }

    [Fact]
    public void ALandingReportsTheRoundedHeightOfTheFall()
    {
        Position = PlayWorld.FeetAt(new Vector3(8, PlayWorld.GroundTop + 4.4f, 8));
        world.Steps(150);

        Assert.True(world.Movement.IsGrounded());
        Assert.Equal(1, world.Quests.falls);
        Assert.Equal(4, world.Quests.highestFall);
    }

    [Fact]
    public void WalkingIsBookedButAJumpOfPositionIsNot()
    {
        world.Device.PressKey(Platform.Input.KeyCode.W);
        world.Steps(50);
        world.Device.ReleaseKey(Platform.Input.KeyCode.W);
        var walked = world.Quests.distanceByMode.GetValueOrDefault(PlayerMovement.Mode.WALKING);
        Assert.True(walked > 1f, $"walked {walked}");

        world.Movement.controller!.Enabled = false;
        Position += new Vector3(40, 0, 0);
        world.Host.Step(0.02f);

        Assert.Equal(walked, world.Quests.distanceByMode[PlayerMovement.Mode.WALKING], 3);
        Assert.Equal(Position, world.Movement.lastPosition);
    }

    [Fact]
    public void DistanceMilestonesAreReachedOncePerFrameAndKeptForTheInstall()
    {
        var start = Engine.EngineInstance!.startPlayerPosition;
        world.Movement.controller!.Enabled = false;
        Position = start + new Vector3(12, 0, 0);
        world.Host.Step(0.02f);
        Assert.Equal(1, Prefs.GetInt(PlayerMovement.MOVEMENT_DISTANCE_TIER_KEY, 0));

        Position = start + new Vector3(0, 0, 2000);
        world.Host.Step(0.02f);
        Assert.Equal(2, Prefs.GetInt(PlayerMovement.MOVEMENT_DISTANCE_TIER_KEY, 0));
        world.Host.Step(0.02f);
        world.Host.Step(0.02f);
        Assert.Equal(3, Prefs.GetInt(PlayerMovement.MOVEMENT_DISTANCE_TIER_KEY, 0));
        Assert.Equal(3, world.Movement.currentMovementDistanceTier);
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 0f)]
    public void ABodySunkIntoTheGroundIsLiftedOneUnitUnlessInNoClipMode(bool noClip, float lift)
    {
        world.Movement.controller!.Enabled = false;
        if (noClip) world.Movement.GameObject.Layer = Layers.Register("NoClipMode");
        var sunk = PlayWorld.FeetAt(new Vector3(8, PlayWorld.GroundTop - 1, 8));
        Position = sunk;
        world.Steps(5);

        Assert.Equal(sunk.Y + lift, Position.Y, 3);
    }
}
