namespace Tessaly;

/// A placed block that becomes its object floating at the terrain's water height.
public class OneTimeOnWaterSpawnEvents : OneTimeSpawnerEvents
{
    public Vector3 offset;

    public override void Spawn(VoxelInfo info)
    {
        base.Spawn(info);
        if (instance) SpawnerCells.PutOnWater(instance!, offset);
    }
}
