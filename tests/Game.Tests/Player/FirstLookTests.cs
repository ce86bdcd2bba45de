using Tessaly;

namespace Game.Tests.Player;

/// Where the start sets a new player down, a wall a step or two ahead turns them to the open; a view clear for a few
/// steps is left as it is.
public sealed class FirstLookTests : IDisposable
{
    private readonly PlayWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void AWallCloseAheadTurnsThePlayerToTheOpen(int wallSteps, bool turns)
    {
        // The player stands at (8, 8, 8) facing +Z; a wall of dirt two high across the way, that many steps ahead.
        if (wallSteps > 0) world.Fill(new Vector3Int(5, 8, 8 + wallSteps), new Vector3Int(11, 9, 8 + wallSteps), PlayWorld.Dirt);
        world.Movement.Transform.EulerAngles = Vector3.Zero;

        world.Movement.FaceTheOpenWay();

        var yaw = world.Movement.Transform.EulerAngles.Y;
        Assert.Equal(turns, MathF.Abs(yaw) > 1f);
        var ahead = new Vector3(MathF.Sin(yaw * MathF.PI / 180f), 0, MathF.Cos(yaw * MathF.PI / 180f));
        for (var step = 1; step <= PlayerMovement.OpenViewSteps; step++)
            Assert.True(OpenWays.FreeCell(new Vector3(8, 9, 8) + ahead * step), $"The player faces a block {step} steps ahead.");
    }

    // A pillar a step ahead and a step aside stands at arm's length and fills half the view, though the line of sight
    // passes it.
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void APillarJustBesideTheLineOfSightTurnsThePlayer(int side)
    {
        world.Fill(new Vector3Int(8 + side, 8, 9), new Vector3Int(8 + side, 9, 9), PlayWorld.Dirt);
        world.Movement.Transform.EulerAngles = Vector3.Zero;

        world.Movement.FaceTheOpenWay();

        Assert.True(MathF.Abs(world.Movement.Transform.EulerAngles.Y) > 1f, "The player still faces past the pillar at arm's length.");
    }
}
