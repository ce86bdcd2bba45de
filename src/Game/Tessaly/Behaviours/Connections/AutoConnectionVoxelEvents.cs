namespace Tessaly;

/// A block family that joins its horizontal neighbours: every affected cell becomes the member and rotation that fit its neighbours.
public class AutoConnectionVoxelEvents : DefaultVoxelEvents
{
    public const int connectionIdVertical = 5;
    public const int connectionIdHorizontal = 10;

    public const int FrontMask = 4, RightMask = 8, BackMask = 1, LeftMask = 2;

    /// Lone, end, straight, corner, three-way, four-way; for rails the last entry is the slope.
    public List<ConnectedBlock> blockConnectionsID = [];

    /// The rotation that turns a member's shape onto the sides of a mask.
    public readonly Dictionary<int, byte> connectionRotate = new()
    {
        [0] = 0, [1] = 1, [2] = 2, [3] = 1, [4] = 3, [5] = 3, [6] = 2, [7] = 2,
        [8] = 0, [9] = 0, [10] = 0, [11] = 1, [12] = 3, [13] = 0, [14] = 3, [15] = 0,
    };

    protected Index indexFront, indexRight, indexBack, indexLeft;

    public bool IsFamily(ushort id)
    {
        foreach (var entry in blockConnectionsID)
            if (entry.Id == id) return true;
        return false;
    }

    protected void SetNeighbours(Index cell, int level)
    {
        indexFront = new Index(cell.x, cell.y + level, cell.z + 1);
        indexRight = new Index(cell.x + 1, cell.y + level, cell.z);
        indexBack = new Index(cell.x, cell.y + level, cell.z - 1);
        indexLeft = new Index(cell.x - 1, cell.y + level, cell.z);
    }

    /// The four neighbours in side order with their masks; read straight after the scratch was set.
    protected (Index Cell, int Mask)[] Sides() =>
        [(indexFront, FrontMask), (indexRight, RightMask), (indexBack, BackMask), (indexLeft, LeftMask)];

    /// How many family neighbours the scratch cells hold, and the mask of their sides.
    protected (int Count, int Mask) CountFamily(ChunkData chunk)
    {
        int count = 0, mask = 0;
        var sides = Sides();
        foreach (var entry in blockConnectionsID)
            foreach (var (cell, sideMask) in sides)
            {
                if (chunk.GetVoxel(cell) != entry.Id) continue;
                count++;
                mask += sideMask;
            }
        return (count, mask);
    }

    public virtual void CheckNeighborConnection(VoxelInfo info)
    {
        SetNeighbours(info.index, 0);
        var (count, mask) = CountFamily(info.chunk);
        CreateConnection(info, count, mask, 0, 0, 0);
    }

    public virtual void CreateConnection(VoxelInfo info, int connections, int connectionId, int level, int topConnections, int bottomConnections)
    {
        var entry = connections switch
        {
            0 => 0,
            1 => 1,
            2 => connectionId is connectionIdVertical or connectionIdHorizontal ? 2 : 3,
            3 => 4,
            4 => 5,
            _ => -1,
        };
        if (entry < 0 || entry >= blockConnectionsID.Count) return;
        Voxel.ChangeBlock(info, blockConnectionsID[entry].Id, connectionRotate[connectionId]);
    }

    /// Re-checks the cell (when asked) and every family neighbour on the level the scratch was set to.
    public void UpdateConnections(VoxelInfo info, bool updateSelf)
    {
        var sides = Sides();
        if (updateSelf) CheckNeighborConnection(info);
        var handled = new bool[4];
        foreach (var entry in blockConnectionsID)
            for (var side = 0; side < 4; side++)
            {
                if (handled[side] || info.chunk.GetVoxel(sides[side].Cell) != entry.Id) continue;
                handled[side] = true;
                var neighbour = info.chunk.GetVoxelInfo(sides[side].Cell);
                if (neighbour != null) CheckNeighborConnection(neighbour);
            }
    }

    public override void OnBlockPlace(VoxelInfo voxelInfo)
    {
        SetNeighbours(voxelInfo.index, 0);
        UpdateConnections(voxelInfo, updateSelf: true);
    }

    /// The cell is cleared first so the neighbours no longer count it; nothing drops and no effect plays.
    public override void OnBlockDestroy(VoxelInfo voxelInfo)
    {
        voxelInfo.SetVoxel(0, updateMesh: false, 0);
        SetNeighbours(voxelInfo.index, 0);
        UpdateConnections(voxelInfo, updateSelf: false);
    }

    public override void OnBlockRebuilded(ChunkData chunk, int x, int y, int z)
    {
        var info = new VoxelInfo(x, y, z, chunk);
        SetNeighbours(info.index, 0);
        UpdateConnections(info, updateSelf: true);
    }
}
