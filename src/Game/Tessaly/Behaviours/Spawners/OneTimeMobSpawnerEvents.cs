using Common.Managers;
namespace Tessaly;

/// A placed block that becomes one tamed creature.
public class OneTimeMobSpawnerEvents : OneTimeSpawnerEvents
{
    public override void Spawn(VoxelInfo info)
    {
        worldPos = SpawnerCells.CellPosition(info);
        if (template != null) AreaService<IMobsSpawning>.Current?.PlanTamedSpawn(template, worldPos);
        info.SetVoxel(0, updateMesh: true, 0);
    }
}
