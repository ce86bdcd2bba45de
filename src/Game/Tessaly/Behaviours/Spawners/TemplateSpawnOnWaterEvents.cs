namespace Tessaly;

/// An object spawner whose object floats at the terrain's water height.
public class TemplateSpawnOnWaterEvents : TemplateSpawnerVoxelEvents
{
    public Vector3 waterOffset;

    public override void Spawn(VoxelInfo info)
    {
        base.Spawn(info);
        if (templateInstance) SpawnerCells.PutOnWater(templateInstance!, waterOffset);
    }
}
