/*
 * Drives a capsule-shaped CharacterController over small scenes and checks where it ends up, what
 * it reports and how other objects meet it. Player builds the controller; Walk moves it once per
 * fixed step with an explicit velocity, while SimpleWalk uses SimpleMove on a 60 Hz clock.
 * Expected heights follow from the capsule: its height of 1.1 puts the centre 0.55 above whatever
 * it stands on. The host has to be stepped between moves, which both walking helpers do.
 */
using Platform.Physics;
using static Platform.Tests.Physics.PhysicsFixture;

namespace Platform.Tests.Physics;

public class CharacterControllerTests
{
    /// <summary>
    /// The controller is centred on the given position, so the feet start 0.55 below it. The step
    /// offset is a parameter because it decides which ledges can be climbed.
    /// </summary>
    private static CharacterController Player(Vector3 position, float stepOffset = 0.6f)
    {
        var obj = new GameObject("player");
        obj.Transform.Position = position;
        var controller = obj.AddComponent<CharacterController>();
        controller.Height = 1.1f;
        controller.Radius = 0.3f;
        controller.StepOffset = stepOffset;
        controller.SkinWidth = 0.02f;
        return controller;
    }

    // Moves once per fixed step, as the player's movement does.
    private static void Walk(Platform.Hosting.HeadlessHost host, CharacterController controller, Vector3 velocity, int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            // Move takes a displacement, not a speed: a velocity of −20 becomes 0.4 units down per
            // call.
            controller.Move(velocity * Step);
            host.Steps(1);
        }
    }

    [Fact]
    public void FallingAtTopSpeedStopsOnAOneBlockFloor()
    {
        using var host = Host();
        Blocks((_, y, _) => y == 0);
        var controller = Player(new Vector3(7.3f, 40f, 8.1f));

        // 150 moves of 0.4 could cover 60 units, more than the fall of about 39, so the last moves
        // push against the floor.
        Walk(host, controller, new Vector3(0, -20f, 0), 150);

        // The block layer at y = 0 has its top at 0.5, and half the capsule adds 0.55.
        Assert.Equal(0.5f + 0.55f, controller.Transform.Position.Y, 2);
        Assert.True(controller.IsGrounded);
        Assert.Equal(0f, controller.Velocity.Y, 3);
    }

    /// <summary>
    /// The step offset is 0.6, so a ledge of 0.5 is climbed and one of 1 is not. The low ledge is
    /// made of boxes and the full block of a mesh.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f, true)]
    [InlineData(true, 1f, false)]
    public void WalksUpAHalfStepButNotAFullBlock(bool voxel, float height, bool climbs)
    {
        using var host = Host();
        if (voxel)
        {
            // Ground blocks at y = 0 (top 0.5) and a wall of blocks from x = 8 (top 1.5).
            Blocks((x, y, _) => y == 0 || (y == 1 && x >= 8));
        }
        else
        {
            StaticBox(new Vector3(8, 0, 8), new Vector3(16, 1, 16));
            StaticBox(new Vector3(11.5f, 0.5f + height / 2, 8), new Vector3(7, height, 16));
        }

        var controller = Player(new Vector3(5, 1.1f, 8));
        // Three seconds at 2 units per second would carry the player from x = 5 to 11, well past
        // the ledge at about 8. The downward part of 0.1 per move keeps the capsule on the ground.
        Walk(host, controller, new Vector3(2, -5, 0), 150);

        if (climbs)
        {
            Assert.Equal(0.5f + height + 0.55f, controller.Transform.Position.Y, 2);
        }
        else
        {
            Assert.Equal(1.05f, controller.Transform.Position.Y, 2);
            // Blocks are centred on whole coordinates, so the wall's face is at 7.5 and the
            // capsule stops one radius short of it, at 7.2.
            Assert.Equal(7.5f - 0.3f, controller.Transform.Position.X, 2);
            Assert.True((controller.CollisionFlags & CollisionFlags.Sides) != 0);
        }
    }

    // Moves once per frame of a 60 Hz clock, as a walker's update does; the first frame sets the clock's step.
    private static List<float> SimpleWalk(Platform.Hosting.HeadlessHost host, CharacterController controller, Vector3 velocity, int frames)
    {
        var heights = new List<float>();
        host.Step(1f / 60f);
        for (var i = 0; i < frames; i++)
        {
            controller.SimpleMove(velocity);
            // The height is read right after the move, so neighbouring entries are one SimpleMove
            // apart.
            heights.Add(controller.Transform.Position.Y);
            host.Step(1f / 60f);
        }

        return heights;
    }

    [Fact]
    public void SimpleMoveWalksAtItsSpeedOnFlatGroundAndIgnoresTheUpwardPart()
    {
        using var host = Host();
        StaticBox(new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40));
        var controller = Player(new Vector3(0, 0.55f, 0));

        SimpleWalk(host, controller, new Vector3(2, 5, 0), 60);

        // Sixty moves of 1/60 s at 2 units per second make 2 units; the velocity is given per
        // second and SimpleMove applies the frame time itself.
        Assert.Equal(2f, controller.Transform.Position.X, 2);
        Assert.Equal(0.55f, controller.Transform.Position.Y, 2);
        // The return value tells whether the controller stands on the ground; after the fall in
        // the ledge test it is false.
        Assert.True(controller.SimpleMove(Vector3.Zero));
    }

    [Fact]
    public void SimpleMoveOffALedgeFallsEverFaster()
    {
        using var host = Host();
        StaticBox(new Vector3(-5, -0.5f, 0), new Vector3(10, 1, 10));
        var controller = Player(new Vector3(-0.5f, 0.55f, 0));

        SimpleWalk(host, controller, Vector3.Zero, 30);

        // The floor ends at x = 0. Starting from −0.5 at 3 units per second, the player leaves it
        // early in the 60 frames and falls for the rest.
        var heights = SimpleWalk(host, controller, new Vector3(3, 0, 0), 60);

        // Standing still gathers no speed: once off the edge each frame drops further than the one before, by gravity alone.
        var drops = heights.Zip(heights.Skip(1), (a, b) => a - b).SkipWhile(d => d < 0.01f).ToList();
        // Guards the check below, which would pass on an empty list if the player never fell.
        Assert.True(drops.Count > 20, $"fell for {drops.Count} frames");
        // Under constant gravity the drop per frame grows by g·dt², here 9.81 / 3600 ≈ 0.0027; the
        // check allows 10% either way.
        var gain = 9.81f / 60f / 60f;
        Assert.All(drops.Zip(drops.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, gain * 0.9f, gain * 1.1f));
        Assert.False(controller.SimpleMove(Vector3.Zero));
    }

    [Fact]
    public void ResizingChangesTheCapsuleAtOnce()
    {
        using var host = Host();
        var controller = Player(Vector3.Zero);
        Assert.Equal(0.55f, controller.Bounds.Max.Y, 4);

        controller.Height = 3f;
        controller.Center = new Vector3(0, 1, 0);

        // The centre at 1 plus half the height of 3 gives 2.5. No host step comes between, so the
        // setters alone must update the shape.
        Assert.Equal(2.5f, controller.Bounds.Max.Y, 4);
        // The ray at 2.3 passes above the old top of 0.55 and can only meet the resized capsule.
        // The name is written in full because Physics alone would mean the enclosing namespace
        // here.
        Assert.True(global::Platform.Physics.Physics.Raycast(new Vector3(0, 2.3f, -5), Vector3.UnitZ, out var hit));
        Assert.Same(controller, hit.Collider);
    }

    [Fact]
    public void DisabledControllerNeitherMovesNorBlocks()
    {
        using var host = Host();
        var controller = Player(new Vector3(0, 5, 0));
        controller.Enabled = false;

        Assert.Equal(CollisionFlags.None, controller.Move(new Vector3(0, -1, 0)));
        Assert.Equal(5f, controller.Transform.Position.Y);
        Assert.False(global::Platform.Physics.Physics.Raycast(new Vector3(0, 5, -5), Vector3.UnitZ, out _));
    }

    [Fact]
    public void BodiesThrownAtTheControllerDoNotPassThrough()
    {
        using var host = Host();
        var controller = Player(new Vector3(0, 0, 0));
        var ball = DynamicBox(new Vector3(-3, 0, 0), new Vector3(0.4f, 0.4f, 0.4f));
        ball.UseGravity = false;
        ball.Velocity = new Vector3(5, 0, 0);

        // Unhindered, the ball would travel 5 × 1.2 = 6 units and end at x = 3, on the far side of
        // the controller.
        host.Steps(60);

        // The box's half width of 0.2 and the radius of 0.3 touch at x = −0.5, so the limit of
        // −0.4 allows a sink of 0.1.
        Assert.True(ball.Transform.Position.X < -0.4f, $"ball at {ball.Transform.Position}");
        Assert.Equal(0f, controller.Transform.Position.X, 4);
    }

    [Fact]
    public void CopiedControllerKeepsItsSettingsAndMovesAlone()
    {
        using var host = Host();
        Blocks((_, y, _) => y == 0);
        var original = Player(new Vector3(3, 1.05f, 3), stepOffset: 0.45f);
        original.SlopeLimit = 30f;
        host.Steps(1);

        var copy = EngineObject.Instantiate(original.GameObject, new Vector3(8, 3, 8), Quaternion.Identity).GetComponent<CharacterController>()!;
        // Only the copy is moved. It can drop 0.2 per step, 6 units in all, which is more than
        // enough to reach the floor from y = 3.
        Walk(host, copy, new Vector3(0, -10, 0), 30);

        Assert.Equal((0.3f, 1.1f, 0.45f, 30f), (copy.Radius, copy.Height, copy.StepOffset, copy.SlopeLimit));
        Assert.True(copy.IsGrounded);
        Assert.Equal(1.05f, copy.Transform.Position.Y, 2);
        // Exact equality: the original must not shift at all while its copy falls.
        Assert.Equal(new Vector3(3, 1.05f, 3), original.Transform.Position);
    }
}
