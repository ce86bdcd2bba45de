using Platform.Physics;
using static Platform.Tests.Physics.PhysicsFixture;

namespace Platform.Tests.Physics;

public class CharacterControllerTests
{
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

        Walk(host, controller, new Vector3(0, -20f, 0), 150);

        Assert.Equal(0.5f + 0.55f, controller.Transform.Position.Y, 2);
        Assert.True(controller.IsGrounded);
        Assert.Equal(0f, controller.Velocity.Y, 3);
    }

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
        Walk(host, controller, new Vector3(2, -5, 0), 150);

        if (climbs)
        {
            Assert.Equal(0.5f + height + 0.55f, controller.Transform.Position.Y, 2);
        }
        else
        {
            Assert.Equal(1.05f, controller.Transform.Position.Y, 2);
            Assert.Equal(7.5f - 0.3f, controller.Transform.Position.X, 2);
            Assert.True((controller.CollisionFlags & CollisionFlags.Sides) != 0);
        }
    }

    [Fact]
    public void ResizingChangesTheCapsuleAtOnce()
    {
        using var host = Host();
        var controller = Player(Vector3.Zero);
        Assert.Equal(0.55f, controller.Bounds.Max.Y, 4);

        controller.Height = 3f;
        controller.Center = new Vector3(0, 1, 0);

        Assert.Equal(2.5f, controller.Bounds.Max.Y, 4);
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

        host.Steps(60);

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
        Walk(host, copy, new Vector3(0, -10, 0), 30);

        Assert.Equal((0.3f, 1.1f, 0.45f, 30f), (copy.Radius, copy.Height, copy.StepOffset, copy.SlopeLimit));
        Assert.True(copy.IsGrounded);
        Assert.Equal(1.05f, copy.Transform.Position.Y, 2);
        Assert.Equal(new Vector3(3, 1.05f, 3), original.Transform.Position);
    }
}
