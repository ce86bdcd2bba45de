using Common.Managers;
namespace Tessaly;

/// A placed block that stands a person beside it for this play only; the block stays, the person is never saved.
public class PlaytimeHumanMobSpawnerVoxelEvents : DefaultVoxelEvents, ISpawnableVoxelEvent
{
    public GameObject? templateToSpawn;

    public List<GameObject> GetTemplates() => SpawnerCells.One(templateToSpawn);

    public override void OnBlockPlace(VoxelInfo voxelInfo)
    {
        if (templateToSpawn == null) return;
        var person = EngineObject.Instantiate(templateToSpawn, SpawnerCells.CellPosition(voxelInfo) + new Vector3(0, 0.5f, 0), Quaternion.Identity);
        if (person.GetComponent<ISavedWorldObject>() is Component saved) EngineObject.Destroy(saved);
        SpawnerCells.Bind(person, voxelInfo, init: false);
        AreaService<IMobsSpawning>.Current?.InitHuman(person, GlobalRandom.Value);
    }
}
