namespace Tessaly;

/// Grass-like blocks: a solid block on grass turns the grass to dirt, and every placing counts as an ordinary block.
public class VoxelGrass : DefaultVoxelEvents
{
    public override void OnBlockPlace(VoxelInfo voxelInfo)
    {
        var type = voxelInfo.GetVoxelType();
        var i = voxelInfo.index;
        if (type.VTransparency == Transparency.solid && voxelInfo.chunk.GetVoxel(i.x, i.y - 1, i.z) == Engine.usefulIDs.grassBlockID)
            voxelInfo.chunk.SetVoxel(i.x, i.y - 1, i.z, Engine.usefulIDs.dirtBlockID, updateMesh: true, 0);
        Engine.GameRules?.CountPlacedBlock(type);
    }
}
