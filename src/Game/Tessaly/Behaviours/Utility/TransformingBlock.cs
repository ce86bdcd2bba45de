namespace Tessaly;

/// A block that may turn into another block as it is placed.
public class TransformingBlock : DefaultVoxelEvents
{
    public Voxel? changeForVoxel;

    /// The chance, 0 to 1, that the block turns.
    public float possiblity;

    public override void OnBlockPlace(VoxelInfo voxelInfo)
    {
        var id = GlobalRandom.Value > possiblity || changeForVoxel == null ? voxelInfo.GetVoxel() : changeForVoxel.index;
        voxelInfo.chunk.SetVoxel(voxelInfo.index, id, updateMesh: true, 0);
    }
}
