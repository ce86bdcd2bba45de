namespace Tessaly;

/// A torch: its light object stands in the cell while the chunk is there.
public class TorchVoxelEvents : DefaultVoxelEvents
{
    public GameObject? torchLightTemplate;

    public override void OnBlockPlace(VoxelInfo voxelInfo) => CellObjects.MakeAt(torchLightTemplate, voxelInfo);

    public override void OnBlockRebuilded(ChunkData chunk, int x, int y, int z) =>
        CellObjects.MakeAt(torchLightTemplate, new VoxelInfo(x, y, z, chunk));
}
