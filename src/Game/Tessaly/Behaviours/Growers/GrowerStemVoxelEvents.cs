namespace Tessaly;

/// A planted stem: the ground under it turns to dirt.
public class GrowerStemVoxelEvents : GrowerVoxelEvents
{
    public override void OnBlockPlace(VoxelInfo voxelInfo)
    {
        base.OnBlockPlace(voxelInfo);
        voxelInfo.GetNearbyVoxelInfo(0, -1, 0)?.SetVoxel(Engine.usefulIDs.dirtBlockID, updateMesh: true, 0);
    }
}
