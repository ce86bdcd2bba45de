using Common.Managers;
namespace Tessaly;

/// A mob spawner of one authored creature, in an authored number and facing.
public class CustomMobSpawnerVoxelEvents : MobsSpawnerVoxelEvents, ISpawnableVoxelEvent
{
    public GameObject? mobTemplate;
    public int countFrom = 1;
    public int countTo = 1;
    public bool randomRotation = true;
    public float rotation;

    public override void Register(ChunkData chunk, Vector3 worldPos, byte rotation)
    {
        if (mobTemplate == null) return;
        // The cell's own rotation is not used: the facing is authored.
        AreaService<IMobsSpawning>.Current?.RegisterCustomMobSpawner(chunk, mobTemplate, worldPos, countFrom, countTo, randomRotation ? -1f : this.rotation);
    }

    public virtual List<GameObject> GetTemplates() => SpawnerCells.One(mobTemplate);
}
