namespace Tessaly;

/// A block that keeps an object beside it: the object is made when the block is placed and each time its chunk is built.
public class TemplateSpawnerVoxelEvents : DefaultVoxelEvents, ISpawnableVoxelEvent
{
    public GameObject? templateToSpawn;
    public bool setRotation;
    public Vector3 eulerRotation;
    public Vector3 offset;
    public GameObject? templateInstance;
    public bool placeOnWaterSurface;

    public virtual List<GameObject> GetTemplates() => SpawnerCells.One(templateToSpawn);

    public override void OnBlockPlace(VoxelInfo voxelInfo)
    {
        base.OnBlockPlace(voxelInfo);
        if (templateToSpawn != null) Spawn(voxelInfo);
    }

    public override void OnBlockRebuilded(ChunkData chunk, int x, int y, int z)
    {
        if (templateToSpawn != null) Spawn(new VoxelInfo(x, y, z, chunk));
    }

    public virtual void Spawn(VoxelInfo info)
    {
        var chunk = SpawnerCells.ChunkObject(info);
        if (!chunk) return;
        var copy = EngineObject.Instantiate(templateToSpawn!, SpawnerCells.CellPosition(info), Quaternion.Identity);
        templateInstance = copy;
        // A child of the chunk object, so the object goes when its chunk goes.
        copy.Transform.SetParent(chunk!.Transform, worldPositionStays: true);
        SpawnerCells.Bind(copy, info, init: true);
        if (setRotation) copy.Transform.EulerAngles = eulerRotation;
        copy.Transform.Position += offset;
    }
}
