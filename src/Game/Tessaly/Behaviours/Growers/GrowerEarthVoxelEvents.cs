/*
 * Keeps farm earth and the cell above it in step with the farming service. Placing asks the
 * service first, and a refusal or a missing service restores the previous voxel; rebuilding and
 * digging also hand over the upper cell.
 */
using Common.Managers;
namespace Tessaly;

/// Farm earth: bought, it replaces the ground under the aimed cell; refused, the placing is undone.
public class GrowerEarthVoxelEvents : GrowerVoxelEvents
{
    public override void OnBlockPlace(VoxelInfo voxelInfo, ushort previousVoxel)
    {
        var farming = AreaService<IFarming>.Current;
        if (farming == null || !farming.TryBuy(voxelInfo))
        {
            voxelInfo.SetVoxel(previousVoxel, updateMesh: true, 0);
            return;
        }
        // Read before the cell is emptied: the base call reports this upper cell as placed, then
        // the id moves one cell down.
        var placed = voxelInfo.GetVoxel();
        base.OnBlockPlace(voxelInfo);
        voxelInfo.GetNearbyVoxelInfo(0, -1, 0)?.SetVoxel(placed, updateMesh: true, 0);
        voxelInfo.SetVoxel(0, updateMesh: true, 0);
    }

    public override void OnBlockRebuilded(ChunkData chunk, int x, int y, int z)
    {
        var earth = new VoxelInfo(x, y, z, chunk);
        AreaService<IFarming>.Current?.RebuildEarth(earth, earth.GetNearbyVoxelInfo(0, 1, 0));
    }

    public override void OnBlockDestroy(VoxelInfo voxelInfo)
    {
        if (voxelInfo.GetNearbyVoxelInfo(0, 1, 0) is { } above) AreaService<IFarming>.Current?.Destroyed(above);
        base.OnBlockDestroy(voxelInfo);
    }
}
