/*
 * Tests walking, jumping, giving up and flying, partly by letting the stage run and partly by
 * calling UpdateMovement or UpdateJump directly. For direct calls the tests set what the navigator
 * reads, namely the sensors' active colliders, the destination and the body's velocity, and then
 * read the new velocity. SetDestination is the usual way in: it stores a point on the floor and
 * decides whether a movement starts.
 */
using Gameplay;
using Platform.Physics;

namespace Game.Tests.Creatures.Mobs;

/// The navigators on a floor of boxes, the camera south of the origin.
public class MobNavigatorTests
{
    private static MobNavigator Walker(MobStage stage, Vector3 at)
    {
        var mob = MobStage.Walker<Mob>(at);
        // The creature's navigator is read only after a first step.
        stage.Host.Step();
        return mob.navigator!;
    }

    [Theory]
    [InlineData(1.0f, false)]
    [InlineData(1.25f, true)]
    public void ADestinationCloserThanTheArrivalRadiusIsStoredButNotWalkedTo(float away, bool moves)
    {
        using var stage = new MobStage();
        var navigator = Walker(stage, Vector3.Zero);
        navigator.SetDestination(new Vector3(away, 3, 0));
        Assert.Equal(moves, navigator.moving);
        // The requested height of 3 is replaced by the floor's 0, and the point is stored even
        // when no walk begins.
        Assert.Equal(new Vector3(away, 0, 0), navigator.destination);
    }

    [Fact]
    public void AMovementIsGivenUpSixSecondsAfterItStarted()
    {
        using var stage = new MobStage();
        var navigator = Walker(stage, Vector3.Zero);
        // The wall blocks the way at z 2, so the walker can't arrive and only the time limit can
        // end the movement.
        MobStage.Box("Wall", new Vector3(0, 1, 2), new Vector3(10, 2, 0.5f));
        navigator.speed = 1;
        navigator.SetDestination(new Vector3(0, 0, 30));
        stage.Advance(5.75f);
        Assert.True(navigator.moving);
        // Together 6.25 s, just past the limit; at 5.75 s it was still trying.
        stage.Advance(0.5f);
        Assert.False(navigator.moving);
    }

    /// <summary>
    /// Each axis is judged alone. At (90, 90) the creature is about 127 units away in a straight
    /// line but only 90 on either axis, so it still moves; 150 on one axis is enough to freeze it.
    /// </summary>
    [Theory]
    [InlineData(150, 0, true)]
    [InlineData(90, 90, false)]
    public void ACreatureFreezesOutsideASquareAroundTheCamera(float x, float z, bool frozen)
    {
        using var stage = new MobStage();
        stage.Camera.Transform.Position = Vector3.Zero;
        var navigator = Walker(stage, new Vector3(x, 0.5f, z));
        Assert.Equal(frozen, navigator.IsTooFarToMove());
    }

    [Theory]
    // Another creature ahead is never jumped over; a wall is, at most every half second.
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void AWalkerJumpsWallsButNotCreatures(bool creatureAhead, int jumps)
    {
        using var stage = new MobStage();
        var navigator = Walker(stage, Vector3.Zero);
        var mob = navigator.mob!;
        var obstacle = MobStage.Box("Obstacle", new Vector3(0, 0.5f, 3), Vector3.One);
        if (creatureAhead) obstacle.GameObject.Layer = MobsLayer.Mobs;
        // The sensors are given their contacts by hand: standing on the floor with something in
        // front. The obstacle's layer is then the only difference between the cases.
        mob.groundIndicator!.activeCollider = stage.Floor;
        mob.forwardObstacleIndicator!.activeCollider = obstacle;
        navigator.jumpPower = 7;
        stage.Advance(1);

        var seen = 0;
        for (var i = 0; i < 8; i++)
        {
            // The velocity is cleared before each call, so a value of 7 can only come from a jump
            // made in that call.
            mob.body!.Velocity = Vector3.Zero;
            navigator.UpdateJump();
            if (mob.body.Velocity.Y == 7) seen++;
            // Eight rounds of 0.125 s make one second, room for two jumps half a second apart.
            stage.Host.Step(0.125f);
        }
        Assert.Equal(jumps, seen);
    }

    /// <summary>
    /// The wall is one unit high, so a jump over it must lift the person to at least 1, while on
    /// the open floor a rise of 0.1 is already too much.
    /// </summary>
    [Theory]
    // A person walks flat across the floor, and leaves it only to jump a block in the way.
    [InlineData(false, 0f, 0.1f)]
    [InlineData(true, 1f, 6f)]
    public void APersonWalkingAcrossTheFloorLeavesItOnlyForAWall(bool wall, float lowest, float highest)
    {
        using var stage = new MobStage();
        global::Common.Managers.GameAreas.Join();
        if (wall) MobStage.Box("Wall", new Vector3(0, 0.5f, 5), new Vector3(6, 1, 1));
        var person = EngineObject.Instantiate(Resources.Load<GameObject>(CreatureTemplates.Person)!, Vector3.Zero, Quaternion.Identity);
        stage.Advance(0.5f);
        var navigator = person.GetComponent<MobNavigator>()!;
        navigator.speed = 2;
        navigator.SetDestination(new Vector3(0, 0, 8));

        var top = 0f;
        for (var i = 0; i < 30; i++)
        {
            stage.Host.Step(0.1f);
            top = MathF.Max(top, person.Transform.Position.Y);
        }
        Assert.InRange(top, lowest, highest);
        // Three seconds at speed 2 allow about 6 units. Without this check a person who never
        // moved would pass the flat case.
        Assert.True(person.Transform.Position.Z > 3, "It walked.");
    }

    [Theory]
    [InlineData(true, 4f)]
    [InlineData(false, 2f)]
    public void AWalkerOffTheGroundMovesAtHalfSpeed(bool grounded, float expected)
    {
        using var stage = new MobStage();
        var navigator = Walker(stage, Vector3.Zero);
        if (grounded) navigator.mob!.groundIndicator!.activeCollider = stage.Floor;
        navigator.speed = 4;
        // Set directly, so no movement is started and UpdateMovement alone produces the velocity.
        navigator.destination = new Vector3(10, 0, 0);
        navigator.mob!.body!.Velocity = new Vector3(0, -1, 0);
        navigator.UpdateMovement();
        // Only the horizontal part is replaced: 4 on the ground, 4 / 2 = 2 in the air. The falling
        // speed of -1 is kept, or gravity would be cancelled on each update.
        Assert.Equal(new Vector3(expected, -1, 0), navigator.mob.body.Velocity);
    }

    /// <summary>
    /// The target is about 7 units away, far beyond the arrival radius, so only the water can keep
    /// the walk from starting.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void OnlyASwimmerTakesADestinationWhoseTopCellIsWater(bool canSwim, bool taken)
    {
        using var stage = new MobStage();
        var chunk = stage.World.Chunk(0, 0, 0);
        // The pond's floor is a collider; the cell above its top (y 1) is water.
        chunk.SetVoxel(5, 1, 5, global::Game.Tests.Tessaly.VoxelWorld.Water, updateMesh: false, 0);
        var navigator = Walker(stage, new Vector3(0, 0.5f, 0));
        navigator.canSwim = canSwim;
        navigator.SetDestination(new Vector3(5, 0, 5));
        Assert.Equal(taken, navigator.moving);
    }

    [Fact]
    public void AFlierFiveUnitsFromItsTargetKeepsSevenEighthsOfItsSpeedEachFrame()
    {
        using var stage = new MobStage();
        var mob = MobStage.Creature<Mob>(new Vector3(0, 4, 0), o => o.AddComponent<FlyingMobNavigator>());
        stage.Host.Step();
        var navigator = (FlyingMobNavigator)mob.navigator!;
        // The flier is 4 units higher, so the five units are measured across the ground, not along
        // the slope.
        navigator.destination = new Vector3(5, 0, 0);
        mob.body!.Velocity = new Vector3(4, 1, 0);
        navigator.UpdateJump();
        // One call takes an eighth off the sideways speed, 4 x 7/8 = 3.5, and leaves the climb of
        // 1 alone.
        Assert.Equal(3.5f, mob.body.Velocity.X, 4);
        Assert.Equal(1f, mob.body.Velocity.Y, 4);
    }
}
