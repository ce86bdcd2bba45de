namespace Tessaly;

/// A generated train block: the train faces along the rail under it.
public class TrainSpawnerVoxelEvents : OneTimeSaveTransformSpawnerVoxelEvents
{
    public override void AfterSpawn(VoxelInfo info, GameObject spawned)
    {
        var below = info.GetNearbyVoxelInfo(0, -1, 0);
        if (below == null) return;
        if (VoxelEventsInstancesCache.GetInstanceForVoxelId(below.GetVoxel()) is not AutoConnectionRailsVoxelEvents rail) return;
        var along = rail.GetInOutDirections(below.GetVoxelRotation())[0];
        if (along != Vector3.Zero) spawned.Transform.Rotation = Quaternion.LookRotation(along);
    }
}
