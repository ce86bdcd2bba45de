namespace Tessaly;

/// A train block: placing it lays the first allowed track when the aimed cell has none, and puts the train there.
public class SpawnTemplate : DefaultVoxelEvents, ISpawnableVoxelEvent
{
    public GameObject? trainTemplate;
    public List<Voxel> canSpawnOnTracks = [];

    public List<GameObject> GetTemplates() => SpawnerCells.One(trainTemplate);

    /// Called by the place action on the aimed cell; answers the train, or none without a template.
    public GameObject? Spawn(VoxelInfo info)
    {
        if (trainTemplate == null) return null;
        var cell = info;
        if (canSpawnOnTracks.Count > 0 && !canSpawnOnTracks.Any(t => t.index == info.GetVoxel()))
        {
            var above = info.GetNearbyVoxelInfo(0, 1, 0);
            if (above == null) return null;
            above.SetVoxel(canSpawnOnTracks[0].index, updateMesh: true, 0);
            cell = above;
        }
        var position = SpawnerCells.CellPosition(cell);
        var train = EngineObject.Instantiate(trainTemplate, position, Quaternion.Identity);
        if (train.Transform.Parent == null && SpawnerCells.ChunkObject(cell) is { } chunk && chunk)
            train.Transform.SetParent(chunk.Transform, worldPositionStays: true);
        train.Transform.Rotate(Vector3.UnitY, TrainAngle(cell.GetVoxelRotation()), Space.World);
        return train;
    }

    /// The turn for each cell rotation; the last one is 180, not 0, as trains have always been placed.
    public static float TrainAngle(byte rotation) => rotation switch
    {
        0 => 90f,
        1 => 180f,
        2 => 270f,
        _ => 180f,
    };
}
