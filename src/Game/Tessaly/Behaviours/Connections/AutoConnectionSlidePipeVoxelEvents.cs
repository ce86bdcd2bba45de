namespace Tessaly;

/// Slide pipes: rails that never branch; a piece whose neighbour already has enough neighbours is refused.
public class AutoConnectionSlidePipeVoxelEvents : AutoConnectionRailsVoxelEvents
{
    public int limit = 3;

    public override void OnBlockPlace(VoxelInfo voxelInfo)
    {
        if (JoinsAFullNeighbour(voxelInfo))
        {
            Voxel.ChangeBlock(voxelInfo, 0, 0);
            return;
        }
        base.OnBlockPlace(voxelInfo);
    }

    private bool JoinsAFullNeighbour(VoxelInfo info)
    {
        foreach (var level in (int[])[-1, 0, 1])
        {
            SetNeighbours(info.index, level);
            // Counting a neighbour's neighbours moves the scratch, so the sides are taken first.
            var sides = Sides();
            foreach (var entry in blockConnectionsID)
                foreach (var (cell, _) in sides)
                {
                    if (info.chunk.GetVoxel(cell) != entry.Id) continue;
                    var neighbour = info.chunk.GetVoxelInfo(cell);
                    if (neighbour != null && GetConnectionInfo(neighbour) >= limit) return true;
                }
        }
        return false;
    }

    /// How many family neighbours a cell has over its three levels (the cell being placed counts).
    public int GetConnectionInfo(VoxelInfo info)
    {
        var count = 0;
        foreach (var level in (int[])[-1, 0, 1]) count += CheckLevel(info, level).Count;
        return count;
    }
}
