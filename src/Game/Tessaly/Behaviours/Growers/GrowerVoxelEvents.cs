using Common.Managers;
namespace Tessaly;

/// A farming block: the farming manager hears of it being placed, rebuilt and dug.
public class GrowerVoxelEvents : DefaultVoxelEvents
{
    public override void OnBlockPlace(VoxelInfo voxelInfo)
    {
        base.OnBlockPlace(voxelInfo);
        AreaService<IFarming>.Current?.Placed(voxelInfo);
    }

    public override void OnBlockRebuilded(ChunkData chunk, int x, int y, int z) => AreaService<IFarming>.Current?.RebuildPlaced(new VoxelInfo(x, y, z, chunk));

    public override void OnBlockDestroy(VoxelInfo voxelInfo)
    {
        AreaService<IFarming>.Current?.Destroyed(voxelInfo);
        base.OnBlockDestroy(voxelInfo);
    }
}
