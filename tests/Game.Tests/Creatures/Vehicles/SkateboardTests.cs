/*
 * Rides a skateboard and a surfboard in a PlayWorld and checks how they push, jump, bump, float
 * and let the rider go. xUnit makes a new instance of the class for each case, so the world built
 * in the constructor is shared by the helpers and one test only, and Dispose ends it. RiddenBoard
 * and RiddenSurfboard place a board, let it start, and seat the player through the hover action.
 * The tests then set speeds, thrust or water by hand and either call a board method directly or
 * step the world and read the result.
 */
using Common.Facts;
using Game.Tests.Player;
using Gameplay;
using Platform.Physics;
using Tessaly;

namespace Game.Tests.Creatures.Vehicles;

/// The skateboard ridden on flat ground: the push that never brakes, the jump, the wall it bounces from, and
/// getting off; and the player's own board brought out from the HUD.
public sealed class SkateboardTests : IDisposable
{
    private readonly PlayWorld world;

    /// <summary>
    /// Caught by the callback that PlayWorld runs while it builds its managers, so it is set by the
    /// time the constructor body goes on.
    /// </summary>
    private BoundVehicleManager? bound;

    public SkateboardTests()
    {
        world = new PlayWorld(extendManagers: managers => bound = PlayWorld.Child<BoundVehicleManager>(managers));
        // The template has to be in place before ActivateVehicle is called, since the own board is
        // made from it.
        bound!.vehicleTemplate = SkateboardTemplate.Build("Skateboard");
    }

    public void Dispose() => world.Dispose();

    private VehicleHoverAction Action => world.Sender.GetHoverAction<VehicleHoverAction>()!;

    /// <summary>
    /// Puts a board just over the ground and the player on it. The first two steps let the new
    /// board start before it is entered, and the ten after let it settle, so callers get a board
    /// that is in use and grounded.
    /// </summary>
    private Skateboard RiddenBoard()
    {
        var board = EngineObject.Instantiate(SkateboardTemplate.Build("Skateboard"), new Vector3(8, PlayWorld.GroundTop + 0.05f, 12), Quaternion.Identity).GetComponent<Skateboard>()!;
        // With no entering animation to wait for, the rider is on the board within the few steps
        // below.
        board.useEnterAnimations = false;
        world.Steps(2);
        Action.ForceEnterVehicle(board.GameObject);
        world.Steps(10);
        return board;
    }

    [Fact]
    public void TheRiderStandsOnTheBoardInSightAndTheBoardFeelsTheGround()
    {
        var board = RiddenBoard();

        Assert.True(board.isInUse);
        Assert.Same(board.cameraPosition!.Transform, world.Movement.Transform.Parent);
        Assert.True(board.isGrounded);
    }

    /// <summary>
    /// The thrust is the same in both cases and only the rolling direction differs: at 2 along the
    /// nose the change must be positive, at -2 negative. A push that ignored the direction would
    /// brake one of the two.
    /// </summary>
    [Theory]
    [InlineData(2f, 1f)]
    [InlineData(-2f, -1f)]
    public void ThePushFollowsTheWayTheBoardRolls(float speedAlongNose, float pushAlongNose)
    {
        var board = RiddenBoard();
        board.body!.Velocity = board.Transform.Forward * speedAlongNose;
        board.thrust = SkateboardTemplate.Tuning.reverseAcceleration;
        var before = board.body.Velocity;

        board.AddForces();
        world.Steps(1);

        var change = Vector3.Dot(board.body.Velocity - before, board.Transform.Forward);
        // A change under a thousandth passes whatever its sign, because friction and rounding can
        // hide a push that small.
        Assert.True(MathF.Sign(change) == MathF.Sign(pushAlongNose) || MathF.Abs(change) < 1e-3f, $"the push changed the speed by {change}");
    }

    [Fact]
    public void AJumpLeavesTheGroundAtOnceAndTheGroundCountsAgainOnlyAfterSevenTenths()
    {
        var board = RiddenBoard();

        board.Jump();
        Assert.False(board.isGrounded);
        // Asked for again in the air, right after the first jump. Thirty steps later the ground
        // indicator must still be off, and 150 steps more are well past the wait.
        board.Jump();
        world.Steps(30);
        Assert.False(board.groundIndicator!.Enabled);

        world.Steps(150);
        Assert.True(board.groundIndicator.Enabled);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void IntoAWallTheBoardStopsDeadAndTurnsAway(bool wallNear)
    {
        var board = RiddenBoard();
        var wall = new GameObject("Wall").AddComponent<BoxCollider>();
        wall.Size = new Vector3(6, 3, 0.5f);
        // The board faces +z, so the wall lies straight ahead of the bumper. It is half a block
        // deep, which puts its near face 1.25 blocks away in the near case and 4.75 in the far
        // one.
        wall.Transform.Position = board.frontBumper!.Transform.Position + new Vector3(0, 0, wallNear ? 1.5f : 5f);
        // Set by hand in place of a real contact, so that CheckFrontBump handles a bump in the far
        // case too, where nothing was touched.
        board.frontBumper.activeCollider = wall;
        board.body!.Velocity = new Vector3(0, 0, 3);
        var heading = board.Transform.EulerAngles.Y;

        board.CheckFrontBump();

        Assert.Equal(Vector3.Zero, board.body.Velocity);
        Assert.True(board.camShaker!.initialized, "The bump did not shake the camera.");
        Assert.Equal((0.02f, 0.4f), (board.camShaker.shakeModifier.intensity, board.camShaker.shakeModifier.shakeDuration));
        // A near wall bounces the nose back along the reflection; no wall ahead turns it straight round.
        Assert.True(Vector3.Dot(board.Transform.Forward, Vector3.UnitZ) < -0.9f, $"heading {board.Transform.EulerAngles.Y} from {heading}");
    }

    /// <summary>
    /// Leaving goes in stages: the player is unparented at once with movement still off, movement
    /// is back by step 55, and OnVehicleUnactivated comes only between steps 55 and 80. Code that
    /// listens for the event can therefore count on the player already having control.
    /// </summary>
    [Fact]
    public void GettingOffGivesTheScriptsBackAfterASecondAndTellsItWasLeftAfterMore()
    {
        var board = RiddenBoard();
        var left = false;
        board.OnVehicleUnactivated += () => left = true;
        var movement = world.Movement;

        board.StopUsing();
        Assert.Null(movement.Transform.Parent);
        Assert.False(movement.Enabled);

        world.Steps(55);
        Assert.True(movement.Enabled);
        Assert.False(left);
        world.Steps(25);
        Assert.True(left);
    }

    [Fact]
    public void TheOwnBoardIsRiddenAtOnceAndGoesWhenLeft()
    {
        bound!.ActivateVehicle();
        world.Steps(5);
        var board = bound.vehicleInstance!.GetComponent<Skateboard>()!;
        Assert.True(board.isInUse);
        Assert.True(GameplayFacts.get!.FactExists(Fact.IN_VEHICLE));

        // The use action stored with the IN_VEHICLE fact is what leaves the vehicle here. The 80
        // steps match the 55 and 25 after which the test above sees the board report that it was
        // left.
        GameplayFacts.get.GetFactContext<InteractiveObjectContext>(Fact.IN_VEHICLE)!.useAction!();
        world.Steps(80);

        // The local still holds its reference, so this passes only through the engine's own ==,
        // which counts a destroyed object as null. Assert.Null would look at the bare reference
        // and fail.
        Assert.True(board == null);
        Assert.Null(bound.vehicleInstance);
        Assert.False(GameplayFacts.get.FactExists(Fact.IN_VEHICLE));
    }

    private Surfboard RiddenSurfboard(Vector3 at)
    {
        var board = EngineObject.Instantiate(SkateboardTemplate.BuildSurfboard("Surfboard"), at, Quaternion.Identity).GetComponent<Surfboard>()!;
        board.useEnterAnimations = false;
        world.Steps(2);
        Action.ForceEnterVehicle(board.GameObject);
        world.Steps(2);
        return board;
    }

    [Fact]
    public void ASurfboardAshoreIsCarriedAheadOfThePlayerAndDoesNotJump()
    {
        var at = new Vector3(8, PlayWorld.GroundTop + 0.05f, 12);
        // Read before boarding, while the player still stands free and its forward is not yet
        // affected by the board.
        var ahead = world.Movement.Transform.Forward * Surfboard.StepAheadWhenAshore;

        var board = RiddenSurfboard(at);
        Assert.False(board.IsOnWater);
        Assert.True(Vector3.Distance(at + ahead, board.Transform.Position) < 1f, $"the board stands at {board.Transform.Position}");

        // No step runs between the two readings, so gravity cannot change the speed and only Jump
        // itself could.
        var before = board.body!.Velocity.Y;
        board.Jump();
        Assert.Equal(before, board.body.Velocity.Y);
    }

    [Fact]
    public void OnWaterTheBoardTurnsAsSteeredAndAshoreTwiceAsFast()
    {
        // Both corners are included: cells 5 to 7 make water three deep, and the board at z 18
        // starts in the middle of the pool.
        world.Fill(new Vector3Int(4, 5, 14), new Vector3Int(12, 7, 22), PlayWorld.Water);
        world.Steps(5);
        var onWater = RiddenSurfboard(new Vector3(8, PlayWorld.GroundTop - 0.4f, 18));
        Assert.True(onWater.IsOnWater);
        onWater.turnValue = 1;

        onWater.AddForces();
        var afloat = onWater.body!.AngularVelocity.Y;
        // Moved to z 4, outside the pool that begins at z 14, and three blocks up. The steering
        // value stays at 1, so only the missing water can account for the doubled turn.
        onWater.Transform.Position = new Vector3(8, PlayWorld.GroundTop + 3, 4);
        onWater.AddForces();

        Assert.Equal(SkateboardTemplate.SurfTuning.turnStrength, afloat, 3);
        Assert.Equal(2 * afloat, onWater.body.AngularVelocity.Y, 3);
    }
    [Theory]
    [InlineData(-2f, true)]   // against the rider's forward: spray at the nose
    [InlineData(2f, false)]   // along it: spray at the tail
    public void TheSprayShowsAtTheBoardsTrailingEnd(float speedAlongRider, bool backward)
    {
        world.Fill(new Vector3Int(4, 5, 14), new Vector3Int(12, 7, 22), PlayWorld.Water);
        world.Steps(5);
        var board = RiddenSurfboard(new Vector3(8, PlayWorld.GroundTop - 0.4f, 18));
        // Speed is measured against the way the rider faces, not the board's own forward, and the
        // front and back effects are told apart by it.
        var riderForward = board.playerGraphic!.Forward;
        board.body!.Velocity = riderForward * speedAlongRider;
        board.thrust = 10f;

        board.AddForces();

        Assert.Equal(backward, Assert.Single(board.frontEffects).ActiveSelf);
        Assert.Equal(!backward, Assert.Single(board.backEffects).ActiveSelf);
    }

    /// <summary>
    /// The water's top cell is 7 in both cases and only the bottom moves: from 7 it is one cell
    /// deep, from 5 it is three.
    /// </summary>
    [Theory]
    [InlineData(7, true)]    // one cell of water over the ground: the shallows' surf
    [InlineData(5, false)]   // three cells deep: flat water
    public void TheShallowsAreAWaveThatFreesTheHeightWhileFlatWaterKeepsItAsItIs(int waterFrom, bool wave)
    {
        world.Fill(new Vector3Int(4, waterFrom, 14), new Vector3Int(12, 7, 22), PlayWorld.Water);
        world.Steps(5);
        var board = RiddenSurfboard(new Vector3(8, PlayWorld.GroundTop - 0.4f, 18));
        world.Steps(3);
        Assert.Equal(wave, board.rampIndicator!.active);

        // Frozen by hand first, so the outcome shows what SetConstraints does: on a wave it has to
        // clear the flag, on flat water it has to leave it alone.
        board.body!.Constraints |= RigidbodyConstraints.FreezePositionY;
        board.SetConstraints();

        Assert.Equal(!wave, board.body.Constraints.HasFlag(RigidbodyConstraints.FreezePositionY));
    }

    [Theory]
    [InlineData(0.5f, true)]    // under the water level: lifted
    [InlineData(-0.5f, false)]  // over it: nothing lifts it
    public void OnlyABoardUnderTheWaterLevelIsLifted(float levelAboveBoard, bool lifted)
    {
        // One cell deep, the case the test above shows to be a wave with the height left free.
        // With the height frozen, the lift could not show in the speed.
        world.Fill(new Vector3Int(4, 7, 14), new Vector3Int(12, 7, 22), PlayWorld.Water);
        world.Steps(5);
        var board = RiddenSurfboard(new Vector3(8, PlayWorld.GroundTop - 0.4f, 18));
        world.Steps(3);
        // Overrides the level the board found for itself, so the two cases differ only in being
        // half a block under it or over it. With the speed zeroed as well, one step shows whether
        // anything pushes up.
        board.waterLevel = board.Transform.Position.Y + levelAboveBoard;
        board.body!.Velocity = Vector3.Zero;
        var before = board.body.Velocity.Y;

        world.Steps(1);

        Assert.Equal(lifted, board.body.Velocity.Y > before + 0.01f);
    }
}
