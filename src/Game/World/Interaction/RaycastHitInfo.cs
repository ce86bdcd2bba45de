using Platform.Physics;

namespace Tessaly;

/// What the camera aims at in one frame: the physics hit, the voxel hit and every cell the grid ray crossed.
public struct RaycastHitInfo
{
    public RaycastHit hit;
    public VoxelInfo? voxelHit;
    public List<VoxelInfo>? gridRaycast;

    public RaycastHitInfo(RaycastHit hit, VoxelInfo? voxelHit, List<VoxelInfo>? gridRaycast)
    {
        this.hit = hit;
        this.voxelHit = voxelHit;
        this.gridRaycast = gridRaycast;
    }

    public readonly VoxelInfo? gridRaycastHit => gridRaycast?.Find(v => v.GetVoxel() != 0);

    public readonly VoxelInfo? gridRaycastHitNoWater => gridRaycast?.Find(v => v.GetVoxel() is not 0 and not WaterBlockId);

    /// Id of the water block in the hover logic.
    public const ushort WaterBlockId = 12;
}
