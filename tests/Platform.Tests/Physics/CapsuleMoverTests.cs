/*
 * Drives CapsuleMover.Move against obstacles built in memory, without a physics world. Move
 * changes the centre it is given by reference and returns the sides it touched; the caller passes
 * in whether it stood on ground before, and several tests feed that back from the last flags. Most
 * tests first let the capsule settle with Fall and then repeat a small move per fixed step. Blocks
 * are unit cubes centred on whole coordinates, so their faces lie at halves.
 */
using Platform.Physics;
using Platform.Physics.Controller;

namespace Platform.Tests.Physics;

public class CapsuleMoverTests
{
    private const float Step = 0.02f;

    /// <summary>
    /// Half the height is 0.55, so the centre rests that far above a floor: at 1.05 over blocks
    /// whose top is at 0.5.
    /// </summary>
    private static CapsuleMover Player(float stepOffset = 0.6f) =>
        new() { Radius = 0.3f, Height = 1.1f, StepOffset = stepOffset, SlopeLimit = 45f, SkinWidth = 0.02f };

    // Falls at the given speed each fixed step until it has stood still for a few steps.
    private static (Vector3 Center, CollisionFlags Flags) Fall(CapsuleMover mover, TestObstacles world, Vector3 center, float speed, int steps)
    {
        var flags = CollisionFlags.None;
        // Runs exactly this many steps without stopping early, so callers must allow enough to
        // land.
        for (var i = 0; i < steps; i++)
        {
            // Ground contact from one step is passed to the next; the first step counts as
            // airborne.
            flags = mover.Move(world, ref center, new Vector3(0, -speed * Step, 0), (flags & CollisionFlags.Below) != 0);
        }

        return (center, flags);
    }

    /// <summary>
    /// At 50 units per second a step covers 1 unit, the full thickness of the floor, so testing
    /// only the end position could miss it.
    /// </summary>
    [Theory]
    [InlineData(20f)]
    [InlineData(50f)]
    public void FallingFastOntoAOneCellFloorStopsOnIt(float speed)
    {
        // One layer of blocks at y = 0: its top face is at 0.5, its bottom face at −0.5.
        var world = new TestObstacles().AddBlocks((_, y, _) => y == 0);
        var mover = Player();

        var (center, flags) = Fall(mover, world, new Vector3(5.3f, 12f, 7.6f), speed, 100);

        Assert.Equal(0.5f + 0.55f, center.Y, 2);
        Assert.True((flags & CollisionFlags.Below) != 0);
        Assert.Equal(5.3f, center.X, 3);
    }

    [Fact]
    public void StandingStillOnGroundStaysGroundedAndDoesNotSink()
    {
        var world = new TestObstacles().AddBlocks((_, y, _) => y == 0);
        var mover = Player();
        var (center, _) = Fall(mover, world, new Vector3(4, 3, 4), 20f, 60);

        // Move writes to its argument, so a copy is moved and compared with the untouched centre.
        var rest = center;
        var flags = mover.Move(world, ref rest, Vector3.Zero, true);

        Assert.Equal(center, rest);
        Assert.Equal(CollisionFlags.Below, flags);
    }

    [Fact]
    public void SlidesAlongAWallItRunsIntoAtAnAngle()
    {
        // Floor at y = 0 and a wall of blocks at x = 8.
        var world = new TestObstacles().AddBlocks((x, y, _) => y == 0 || x == 8);
        var mover = Player();
        var (center, _) = Fall(mover, world, new Vector3(6.5f, 1.2f, 3), 5f, 20);

        var flags = CollisionFlags.None;
        for (var i = 0; i < 50; i++)
        {
            // Fifty steps of 0.04 would carry x from 6.5 to 8.5, past the wall, and z by exactly
            // 2.
            flags = mover.Move(world, ref center, new Vector3(2, -9.81f * Step, 2) * Step, true);
        }

        Assert.Equal(7.5f - 0.3f, center.X, 2);  // pressed against the wall's face at 7.5
        Assert.Equal(3f + 2f, center.Z, 2);       // the whole sideways part of the move kept
        Assert.True((flags & CollisionFlags.Sides) != 0);
    }

    /// <summary>
    /// Each pair of step offset and ledge runs against boxes and again against triangles, which
    /// must behave alike.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0.5f, true, false)]
    [InlineData(0.6f, 1f, false, false)]
    [InlineData(0.3f, 0.5f, false, false)]
    [InlineData(0.3f, 0.25f, true, false)]
    [InlineData(0.6f, 0.5f, true, true)]
    [InlineData(0.6f, 1f, false, true)]
    [InlineData(0.3f, 0.5f, false, true)]
    [InlineData(0.3f, 0.25f, true, true)]
    public void ClimbsLedgesNoTallerThanTheStepOffset(float stepOffset, float ledge, bool climbs, bool triangles)
    {
        // Ground with its top at 0, and a raised slab from x = 6 whose top is at `ledge`.
        var world = new TestObstacles()
            .AddBox(new Vector3(0, -1, 0), new Vector3(16, 0, 16), triangles)
            .AddBox(new Vector3(6, 0, 0), new Vector3(12, ledge, 16), triangles);
        var mover = Player(stepOffset);
        var (center, _) = Fall(mover, world, new Vector3(4, 0.6f, 8), 5f, 10);

        var grounded = true;
        for (var i = 0; i < 100; i++)
        {
            // Without a hit the capsule would travel 4 units, from x = 4 to 8, so it has ample way
            // to reach the ledge at 6.
            var flags = mover.Move(world, ref center, new Vector3(2f * Step, -0.2f * Step, 0), grounded);
            grounded = (flags & CollisionFlags.Below) != 0;
        }

        if (climbs)
        {
            Assert.True(center.X > 6.5f);
            Assert.Equal(ledge + 0.55f, center.Y, 2);
        }
        else
        {
            // Blocked: it stands one radius before the ledge, still at floor height.
            Assert.Equal(6f - 0.3f, center.X, 2);
            Assert.Equal(0.55f, center.Y, 2);
        }
    }

    [Theory]
    [InlineData(30f, true)]
    [InlineData(60f, false)]
    public void WalksUpSlopesWithinTheLimitOnly(float degrees, bool climbs)
    {
        // A ramp rising along +x from x = 0, as two triangles, over a flat floor.
        var rise = MathF.Tan(degrees * Mathf.Deg2Rad) * 10f;
        var world = new TestObstacles().AddTriangles(
            new Vector3(0, 0, -5), new Vector3(10, rise, 5), new Vector3(10, rise, -5),
            new Vector3(0, 0, -5), new Vector3(0, 0, 5), new Vector3(10, rise, 5),
            new Vector3(-10, 0, -5), new Vector3(0, 0, 5), new Vector3(0, 0, -5),
            new Vector3(-10, 0, -5), new Vector3(-10, 0, 5), new Vector3(0, 0, 5));
        // The tiny step offset keeps the capsule from climbing the steep ramp as if it were a
        // stair, so only the slope limit of 45 decides.
        var mover = Player(stepOffset: 0.01f);
        var (center, _) = Fall(mover, world, new Vector3(-2, 0.56f, 0), 5f, 10);

        for (var i = 0; i < 100; i++)
        {
            mover.Move(world, ref center, new Vector3(2f * Step, -9.81f * Step * Step, 0), true);
        }

        if (climbs)
        {
            // On the flat it would reach x = 2, and the ramp may cost a little of that.
            Assert.True(center.X > 1.5f, $"stopped at {center}");
            Assert.True(center.Y > 0.56f + MathF.Tan(degrees * Mathf.Deg2Rad) * 1.2f);
        }
        else
        {
            Assert.True(center.X < 0.5f, $"climbed to {center}");
        }
    }

    [Fact]
    public void StandingOnAWalkableSlopeDoesNotSlideDown()
    {
        // The surface rises 10 over a run of 20, about 27 degrees and so within the limit.
        var world = new TestObstacles().AddTriangles(
            new Vector3(-10, -5, -5), new Vector3(10, 5, 5), new Vector3(10, 5, -5),
            new Vector3(-10, -5, -5), new Vector3(-10, -5, 5), new Vector3(10, 5, 5));
        var mover = Player();
        var (center, flags) = Fall(mover, world, new Vector3(0, 2, 0), 5f, 200);
        // Each of the 200 steps pushes down by 0.1; turning any of that into sliding would show in
        // x.
        Assert.Equal(0f, center.X, 3);
        Assert.True((flags & CollisionFlags.Below) != 0);
    }

    [Fact]
    public void JumpingIntoACeilingReportsAbove()
    {
        var world = new TestObstacles().AddBlocks((_, y, _) => y == 0 || y == 3);
        var mover = Player();
        var (center, _) = Fall(mover, world, new Vector3(4, 1.1f, 4), 5f, 10);

        // Standing at 1.05, the head is at 1.6 and the ceiling's underside at 2.5, so only 0.9 of
        // the 1.5 is free.
        var flags = mover.Move(world, ref center, new Vector3(0, 1.5f, 0), true);

        Assert.True((flags & CollisionFlags.Above) != 0);
        Assert.Equal(2.5f - 0.55f, center.Y, 2);
    }

    [Fact]
    public void TurnedBoxPushesTheCapsuleAside()
    {
        var world = new TestObstacles();
        // The last vector holds half extents: 0.5 around a centre at -0.5 puts the floor's top at
        // 0.
        world.Boxes.Add((new Vector3(0, -0.5f, 0), Quaternion.Identity, new Vector3(20, 0.5f, 20)));
        world.Boxes.Add((new Vector3(3, 1, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4), new Vector3(0.5f, 1, 0.5f)));
        var mover = Player();
        // The small offset in z puts the capsule off the edge's centre line, so it has a side to
        // slide to.
        var center = new Vector3(0, 0.56f, 0.05f);
        var flags = CollisionFlags.None;
        for (var i = 0; i < 100; i++)
        {
            // Flags are gathered over the whole walk, because the capsule may be past the box by
            // the last step.
            flags |= mover.Move(world, ref center, new Vector3(2f * Step, -0.1f * Step, 0), true);
        }

        // The box's edge faces the capsule: it slides off sideways and passes the box.
        Assert.True((flags & CollisionFlags.Sides) != 0);
        Assert.True(center.X > 3.5f || MathF.Abs(center.Z) > 0.9f, $"stuck at {center}");
        Assert.Contains(mover.Touched, c => c.Owner == world);
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0f, 1f)]
    [InlineData(0.7071f, 0.7071f)]
    [InlineData(-0.6f, 0.8f)]
    public void WalkingAcrossBlockSeamsStaysLevelAndFree(float x, float z)
    {
        var world = new TestObstacles().AddBlocks((_, y, _) => y == 0, size: 32);
        var mover = Player();
        var (center, _) = Fall(mover, world, new Vector3(15.5f, 1.2f, 15.5f), 5f, 20);

        var flags = CollisionFlags.None;
        for (var i = 0; i < 150; i++)
        {
            // A step covers 0.08, so 150 steps make the 12 units expected below.
            var f = mover.Move(world, ref center, new Vector3(x * 4f * Step, -9.81f * Step * Step, z * 4f * Step), true);
            flags |= f;
            Assert.Equal(1.05f, center.Y, 3);
        }

        // Exactly Below over all steps: a single catch on a seam between blocks would add Sides.
        Assert.Equal(CollisionFlags.Below, flags);
        Assert.Equal(15.5f + x * 12f, center.X, 2);
        Assert.Equal(15.5f + z * 12f, center.Z, 2);
    }

    [Fact]
    public void InsideCornerStopsTheCapsuleWithoutSinkingIn()
    {
        // Walls of blocks along x = 10 and z = 10, meeting in a corner.
        var world = new TestObstacles().AddBlocks((x, y, z) => y == 0 || ((x == 10 || z == 10) && y <= 3));
        var mover = Player();
        var (center, _) = Fall(mover, world, new Vector3(7, 1.2f, 7), 5f, 20);

        for (var i = 0; i < 120; i++)
        {
            // Pushes 7.2 units along both axes where only 2.2 are free, so most steps press into
            // both walls at once.
            mover.Move(world, ref center, new Vector3(3 * Step, -0.2f * Step, 3 * Step), true);
        }

        Assert.Equal(9.5f - 0.3f, center.X, 2);
        Assert.Equal(9.5f - 0.3f, center.Z, 2);
        Assert.Equal(1.05f, center.Y, 2);
    }

    [Fact]
    public void JumpingForwardLandsOnTopOfABlock()
    {
        // Floor at y = 0 and one more layer from x = 8: its top is at 1.5, a whole block above the floor's top.
        var world = new TestObstacles().AddBlocks((x, y, _) => y == 0 || (y == 1 && x >= 8));
        var mover = Player();
        var (center, _) = Fall(mover, world, new Vector3(7.1f, 1.2f, 4), 5f, 20);

        // A jump of about 1.3 units (v = 5, g = 9.81) while walking forward at 2 units per second.
        var vy = 5f;
        // False at first, so the takeoff is not treated as walking on ground.
        var grounded = false;
        for (var i = 0; i < 100; i++)
        {
            vy -= 9.81f * Step;
            var flags = mover.Move(world, ref center, new Vector3(2f * Step, vy * Step, 0), grounded);
            grounded = (flags & CollisionFlags.Below) != 0;
            // The fall speed is cleared only when moving down, so ground contact during takeoff
            // cannot cancel the jump.
            if (grounded && vy < 0)
            {
                vy = 0;
            }
        }

        Assert.Equal(1.5f + 0.55f, center.Y, 2);
        // Past 8.5 the centre is well over the raised layer, whose face is at 7.5, and not just
        // caught on its rim.
        Assert.True(center.X > 8.5f);
    }
}
