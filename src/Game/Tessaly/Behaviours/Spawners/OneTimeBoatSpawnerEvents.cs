using Platform.Diagnostics;

namespace Tessaly;

/// A placed block that becomes a boat on the nearest water; on dry land it stays a block.
public class OneTimeBoatSpawnerEvents : OneTimeSpawnerEvents
{
    private const float AboveSurface = 0.6f;

    private static readonly (int X, int Z)[] SameLevel = [(0, 0), (1, 0), (-1, 0), (0, 1), (0, -1)];

    public override void Spawn(VoxelInfo info)
    {
        worldPos = SpawnerCells.CellPosition(info);
        var water = Engine.usefulIDs.waterBlockID;
        var (found, onOwnLevel) = FindWater(info, water);
        if (found == null && !info.GetVoxelType().isometricPlacment)
        {
            Log.Warning("Can't place block on non-water voxel");
            return;
        }
        var point = found != null ? SpawnerCells.CellPosition(found) : worldPos;
        // Climb to the surface of the water column.
        while (Engine.PositionToVoxelInfo(point) is { } cell && cell.GetVoxel() == water) point.Y += 1f;
        if (template != null)
        {
            instance = EngineObject.Instantiate(template, point + new Vector3(0, AboveSurface, 0), Quaternion.Identity);
            Engine.GameRules?.OnObjectSpawned(instance);
            SpawnerCells.StartVehicle(instance);
        }
        info.SetVoxel(onOwnLevel ? water : (ushort)0, updateMesh: true, 0);
    }

    /// The first water cell beside the block on its own level, else one level below.
    private static (VoxelInfo? Cell, bool OnOwnLevel) FindWater(VoxelInfo info, ushort water)
    {
        foreach (var (x, z) in SameLevel)
            if (info.GetNearbyVoxelInfo(x, 0, z) is { } cell && cell.GetVoxel() == water) return (cell, true);
        for (var x = -1; x <= 1; x++)
        for (var z = -1; z <= 1; z++)
            if (info.GetNearbyVoxelInfo(x, -1, z) is { } cell && cell.GetVoxel() == water) return (cell, false);
        return (null, false);
    }
}
