/*
 * Puts the body into places the per-frame checks must react to, steps a few frames and reads where
 * it ended up or what was booked. The results come from the position, the quest counters, the
 * movement's own fields and the stored preferences. Several tests switch the controller off first,
 * so that gravity and collisions do not move the body and only the check under test can.
 */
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
        // Writes the transform directly, so the body arrives without walking or colliding on the
        // way.
        set => world.Movement.Transform.Position = value;
    }

    [Fact]
    public void FallingOutOfTheWorldPutsThePlayerHighAboveTheSamePlace()
    {
        Position = new Vector3(3, -40, 5);
        world.Host.Step(0.02f);

        Assert.Equal(3f, Position.X, 2);
        Assert.Equal(5f, Position.Z, 2);
        // One frame has to do the whole rescue, keeping X and Z.
        Assert.InRange(Position.Y, 60f, PlayerMovement.HEIGHT_TO_TELEPORT_IF_FALLING);
    }

    [Fact]
    public void ALandingReportsTheRoundedHeightOfTheFall()
    {
        Position = PlayWorld.FeetAt(new Vector3(8, PlayWorld.GroundTop + 4.4f, 8));
        world.Steps(150);

        Assert.True(world.Movement.IsGrounded());
        // The player starts 0.02 above the ground; a count of one means that settling was not
        // booked as a fall, and the drop of 4.4 is reported as 4.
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
        // Forty units in one frame must not count as travel, yet lastPosition has to follow, or
        // the next frame would measure the jump again.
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

        // At 2000 units the tier rises by one in the first frame, to 2. The two further frames add
        // just one more, so the distance is worth tier 3 and the count stops there.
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
        // The feet start one unit under the surface. Five frames run but the lift is a single
        // unit, because the body is then clear and must not be raised again.
        var sunk = PlayWorld.FeetAt(new Vector3(8, PlayWorld.GroundTop - 1, 8));
        Position = sunk;
        world.Steps(5);

        Assert.Equal(sunk.Y + lift, Position.Y, 3);
    }

    // Set down inside a tree's crown or a bank of stone, the body goes up out of the blocks onto their top.
    [Theory]
    [InlineData(9)]
    [InlineData(PlayWorld.Stone)]
    public void ABodySetDownInsideBlocksGoesUpOutOfThem(ushort block)
    {
        // The crown fills the cells centred at y 9 to 12, from 8.5 up to 12.5, so its top is 5
        // above the ground at 7.5.
        var feet = new Vector3(8, PlayWorld.GroundTop, 8);
        // A crown of four cells over one cell of air, round the body.
        for (var dx = -1; dx <= 1; dx++)
        for (var dz = -1; dz <= 1; dz++)
        for (var dy = 2; dy <= 5; dy++)
            Engine.PositionToVoxelInfo(feet + new Vector3(dx, dy - 0.5f, dz))!.SetVoxel(block, updateMesh: true, 0);
        world.Steps(5);
        // Feet at about 9.7 are inside the crown, with more than two cells of block still above
        // them.
        Position = PlayWorld.FeetAt(feet + new Vector3(0, 2.2f, 0));
        world.Steps(60);

        Assert.True(Position.Y - Gameplay.PlayerTemplate.ORIGIN_ABOVE_FEET >= feet.Y + 5 - 0.01f, $"The body is still in the blocks at {Position}.");
    }
}
