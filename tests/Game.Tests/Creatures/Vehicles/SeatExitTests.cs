using Gameplay;
using Platform.Physics;

namespace Game.Tests.Creatures.Vehicles;

/// Where the aircraft put a leaving player: above and left of the seat when there is room, else right, else left.
public sealed class SeatExitTests : IDisposable
{
    private readonly CarGround ground = new();

    public void Dispose() => ground.Dispose();

    private static void Wall(Vector3 at)
    {
        var wall = new GameObject("Wall");
        wall.Transform.Position = at;
        wall.AddComponent<BoxCollider>().Size = new Vector3(1, 2, 1);
    }

    [Theory]
    [InlineData(false, false, -3f)]
    [InlineData(true, false, 3f)]
    [InlineData(true, true, -3f)]
    [InlineData(false, true, -3f)]
    public void TheLeftExitWinsWhenFreeTheRightOneWhenOnlyItIsFree(bool leftBlocked, bool rightBlocked, float exitX)
    {
        // A seat turned to face +x: its left is world -z, its right +z.
        var seat = new GameObject("Seat");
        seat.Transform.Position = new Vector3(0, 10, 0);
        seat.Transform.Rotation = Quaternion.Euler(0, 90, 0);
        if (leftBlocked) Wall(seat.Transform.TransformPoint(new Vector3(-3, 4, 0)));
        if (rightBlocked) Wall(seat.Transform.TransformPoint(new Vector3(3, 4, 0)));
        ground.Steps(1);

        Assert.Equal(new Vector3(exitX, 4, 0), VehicleExits.BesideSeat(seat.Transform));
    }
}
