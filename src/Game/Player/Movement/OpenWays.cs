using Platform.Physics;

namespace Tessaly;

/// The eight ways round a spot, each with how many steps along it stay clear at the feet and at the head.
public static class OpenWays
{
    public const int WayCount = 8;

    /// Starting at the way of <paramref name="yaw"/> (degrees about the vertical) and going round; a step is clear
    /// when both its cells pass, and, given a <paramref name="halfWidth"/>, the points that far to either side too.
    public static List<(Vector3 Along, int Clear)> Around(Vector3 feet, float yaw, int lookAhead, Func<Vector3, bool> passable, float halfWidth = 0f)
    {
        ArgumentNullException.ThrowIfNull(passable);
        var ways = new List<(Vector3 Along, int Clear)>(WayCount);
        for (var way = 0; way < WayCount; way++)
        {
            var angle = yaw * MathF.PI / 180f + way * MathF.Tau / WayCount;
            var along = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
            var side = new Vector3(along.Z, 0, -along.X) * halfWidth;
            bool Cells(Vector3 at) => passable(at) && passable(at + Vector3.UnitY);
            bool Free(Vector3 at) => Cells(at) && (halfWidth == 0f || Cells(at + side) && Cells(at - side));
            var clear = 0;
            while (clear < lookAhead && Free(feet + along * (clear + 1))) clear++;
            ways.Add((along, clear));
        }
        return ways;
    }

    /// Air, plants and blocks without a collider; a cell not loaded is not free.
    public static bool FreeCell(Vector3 cell) =>
        Engine.PositionToVoxelInfo(cell) is { } info
            && (info.GetVoxel() == 0 || info.GetVoxelType() is { } type && (type.isThatFlower || type.VColliderType == ColliderType.none));
}
