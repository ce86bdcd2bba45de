namespace Tessaly;

/// A flat dirt world: every cell at or below absolute height 7 is dirt.
public class FlatTerrainGenerator : CommonTerrainGenerator
{
    public override void GenerateVoxelData(int seed, ChunkData chunk)
    {
        var side = ChunkData.SideLength;
        var baseY = chunk.ChunkIndex.y * side;
        if (baseY > 7) return;
        var voxels = chunk.VoxelData.GetTmpData();
        for (var z = 0; z < side; z++)
        for (var y = 0; y < side && baseY + y <= 7; y++)
        for (var x = 0; x < side; x++)
            voxels[x + side * y + side * side * z] = otherIDs.dirtBlockID;
        chunk.VoxelData.SetDataWithCheck(voxels);
    }
}
