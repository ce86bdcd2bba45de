using Tessaly;

namespace Gameplay;

/// Where a vehicle that fell out of the world comes back: at y 61 over the same spot, or just above the column's
/// highest block when that stands higher, so it is never put inside a hill.
public static class VehicleFallGuard
{
    public const float FallLine = -32f;
    public const float RescueHeight = 61f;

    public static bool HasFallen(Vector3 position) => position.Y < FallLine;

    public static Vector3 Rescued(Vector3 position) => position with { Y = RescueY(position.X, position.Z) };

    /// An unloaded cell counts as empty, so a column not loaded at all gives the plain height.
    public static float RescueY(float x, float z)
    {
        var water = Engine.usefulIDs.waterBlockID;
        var top = (Engine.HeightRange + 1) * Engine.ChunkSideLength - 1;
        for (var y = top; y >= RescueHeight; y--)
        {
            var cell = Engine.PositionToVoxelInfo(new Vector3(x, y, z));
            if (cell == null) continue;
            var id = cell.GetVoxel();
            if (id != 0 && id != water && id != ChunkData.MissingVoxel) return y + 1.5f;
        }
        return RescueHeight;
    }
}
