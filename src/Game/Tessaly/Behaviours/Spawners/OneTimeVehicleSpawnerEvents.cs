namespace Tessaly;

/// A placed block that becomes a vehicle standing just above the cell.
public class OneTimeVehicleSpawnerEvents : OneTimeSpawnerEvents
{
    public Vector3 spawnOffset;

    public override void Spawn(VoxelInfo info)
    {
        base.Spawn(info);
        if (!instance) return;
        SpawnerCells.StartVehicle(instance!);
        instance!.Transform.Position = worldPos + new Vector3(0, 2, 0) + spawnOffset;
        info.SetVoxel(0, updateMesh: false, 0);
    }
}
