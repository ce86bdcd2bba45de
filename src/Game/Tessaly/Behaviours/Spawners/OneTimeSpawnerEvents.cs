/*
 * Placing the block runs Spawn, which creates the template at the cell's position, reports it to
 * the game rules and then empties the cell. Subclasses replace Spawn or extend it through
 * instance.
 */
namespace Tessaly;

/// A block that turns into its object when placed and leaves air behind.
public class OneTimeSpawnerEvents : VoxelEvents, ISpawnableVoxelEvent
{
    public GameObject? template;
    public GameObject? instance;
    public Vector3 worldPos;

    public virtual List<GameObject> GetTemplates() => SpawnerCells.One(template);

    public override void OnBlockPlace(VoxelInfo voxelInfo) => Spawn(voxelInfo);

    public virtual void Spawn(VoxelInfo info)
    {
        worldPos = SpawnerCells.CellPosition(info);
        if (template != null)
        {
            instance = EngineObject.Instantiate(template, worldPos, Quaternion.Identity);
            Engine.GameRules?.OnObjectSpawned(instance);
        }
        // Runs without a template too, so the block goes even when nothing was created.
        info.SetVoxel(0, updateMesh: false, 0);
    }
}
