/*
 * Chooses the shape and rotation of rail pieces from their neighbours on three levels, and steps
 * switches through their states. Placing or removing a rail goes through the levels one by one:
 * SetNeighbours aims the inherited scratch cells, UpdateConnections visits the family members
 * there, and each visit comes back to CheckNeighborConnection, which counts all three levels and
 * lets CreateConnection write the block. Those visits move the scratch cells, so they must be set
 * again before each use. The direction methods further down work on the entry and exit of a single
 * piece and turn a switch until they fit.
 */
using Platform.Diagnostics;

namespace Tessaly;

/// Rails: join neighbours one level up and down as well, form slopes, never stack, and may be switches that step between states.
public class AutoConnectionRailsVoxelEvents : AutoConnectionVoxelEvents
{
    private const float SameDirection = 0.00001f;

    public bool isThatSwitch;

    /// A switch's states in cycling order; fewer than two for an ordinary rail.
    public List<Voxel> canSwitchTo = [];

    /// Where a train enters and leaves this piece at rotation 0.
    public Vector3[] inOutDirections = [new(0, 0, -1), new(0, 0, 1)];

    private static readonly int[] Levels = [-1, 0, 1];

    /// <summary>
    /// The last family member doubles as the slope, so the order of the table's family matters;
    /// null while the family is empty.
    /// </summary>
    private ConnectedBlock? Slope => blockConnectionsID.Count > 0 ? blockConnectionsID[^1] : null;

    /// <summary>
    /// Leaves the scratch cells on the given level, so a caller that still needs its own sides must
    /// take them beforehand.
    /// </summary>
    public (int Level, int Count, int Mask) CheckLevel(VoxelInfo info, int level)
    {
        SetNeighbours(info.index, level);
        var (count, mask) = CountFamily(info.chunk);
        return (level, count, mask);
    }

    public override void CheckNeighborConnection(VoxelInfo info)
    {
        var bottom = CheckLevel(info, -1);
        var middle = CheckLevel(info, 0);
        var top = CheckLevel(info, 1);
        // The highest level with a neighbour wins, and a cell without neighbours counts as level
        // 0.
        var level = top.Count != 0 ? 1 : middle.Count != 0 ? 0 : bottom.Count != 0 ? -1 : 0;
        CreateConnection(info, bottom.Count + middle.Count + top.Count, middle.Mask, level, top.Mask, bottom.Mask);
    }

    public override void CreateConnection(VoxelInfo info, int connections, int connectionId, int level, int topConnections, int bottomConnections)
    {
        // Adding the masks treats neighbours on different levels as if they lay on one: back on
        // the same level (1) and front above (4) make 5, a straight line.
        var key = connectionId + topConnections + bottomConnections;
        int entry;
        switch (connections)
        {
            case 0: entry = 0; break;
            case 1: entry = 1; break;
            case 2 when key is connectionIdVertical or connectionIdHorizontal:
                // True only for one neighbour above and the opposite one on the same level or
                // below. Both above, or one level with one below, stays a flat straight; in the
                // latter case the lower piece is the one that sees a neighbour above it.
                var rises = level != 0 && ((connectionId != 0 && topConnections != 0) || (bottomConnections != 0 && (connectionId != 0 || topConnections != 0)));
                if (rises && Slope != null)
                {
                    // The slope climbs towards the upper neighbour: back 0, left 1, front 2, right 3.
                    Voxel.ChangeBlock(info, Slope.Id, (byte)((connectionRotate[topConnections] + 3) % 4));
                    return;
                }
                entry = 2;
                break;
            case 2:
                // A corner is formed only without a neighbour above; otherwise the piece stays as
                // it is, as it does for three or four neighbours. Front (4) and right (8) give key
                // 12, so entry 3 at rotation 3.
                if (!((topConnections == 0 && level == 0) || (connectionId == 0 && topConnections == 0 && level == -1))) return;
                entry = 3;
                break;
            case 3 when topConnections == 0: entry = 4; break;
            case 4 when topConnections == 0: entry = 5; break;
            default: return;
        }
        // A family too short for the shape, or a sum outside the rotation table, leaves the block
        // unchanged.
        if (entry >= blockConnectionsID.Count || !connectionRotate.TryGetValue(key, out var rotation)) return;
        Voxel.ChangeBlock(info, blockConnectionsID[entry].Id, rotation);
    }

    public override void OnBlockPlace(VoxelInfo voxelInfo)
    {
        // A refused rail is taken out again before any joining, so its neighbours keep their
        // shapes.
        if (IsRefused(voxelInfo))
        {
            voxelInfo.SetVoxel(0, updateMesh: false, 0);
            return;
        }
        JoinAllLevels(voxelInfo);
    }

    /// Joins the cell and its neighbours on the three levels, in the order below, same, above.
    protected void JoinAllLevels(VoxelInfo voxelInfo)
    {
        foreach (var level in Levels)
        {
            // Needed on every pass, because the checks in UpdateConnections leave the scratch
            // cells on another level.
            SetNeighbours(voxelInfo.index, level);
            UpdateConnections(voxelInfo, updateSelf: true);
        }
    }

    /// <summary>
    /// Refuses a cell with a rail of any family one or two cells above or below, so at height 10 it
    /// looks at 8, 9, 11 and 12. It also refuses one beside this family's slope on any of the three
    /// levels, since joining could reshape the slope.
    /// </summary>
    private bool IsRefused(VoxelInfo info)
    {
        var i = info.index;
        foreach (var dy in (int[])[-2, -1, 1, 2])
            if (IsRail(info.chunk.GetVoxel(i.x, i.y + dy, i.z))) return true;
        if (Slope == null) return false;
        foreach (var level in Levels)
        {
            SetNeighbours(i, level);
            foreach (var (cell, _) in Sides())
                if (info.chunk.GetVoxel(cell) == Slope.Id) return true;
        }
        return false;
    }

    /// <summary>
    /// The id checks come first because only an id within the block table may be used to fetch a
    /// scene object.
    /// </summary>
    public static bool IsRail(ushort id) =>
        id != 0 && id != ChunkData.MissingVoxel && id < Engine.Blocks.Length && Engine.GetVoxelSceneObject(id).GetComponent<AutoConnectionRailsVoxelEvents>() != null;

    public override void OnBlockDestroy(VoxelInfo voxelInfo)
    {
        voxelInfo.SetVoxel(0, updateMesh: false, 0);
        foreach (var level in Levels)
        {
            SetNeighbours(voxelInfo.index, level);
            // The cell itself is left out, or the check would write a lone rail back into the
            // space just cleared.
            UpdateConnections(voxelInfo, updateSelf: false);
        }
    }

    /// Rails are never turned by hand: a switch steps to its next state, an ordinary rail is written again as it is.
    public override void OnBlockRotate(VoxelInfo voxelInfo)
    {
        var next = GetNextElement(voxelInfo.GetVoxel());
        voxelInfo.SetVoxel(next, updateMesh: true, voxelInfo.GetVoxelRotation());
        // The event goes to the behaviour of the new state, which may be a different instance from
        // this one.
        VoxelEventsInstancesCache.GetInstanceForVoxelId(next)?.OnBlockChange(voxelInfo);
    }

    /// <summary>
    /// With states 5, 7 and 9, 7 steps to 9 and 9 wraps to 5. An id outside the list goes to the
    /// second state, and a repeated id continues from its last place.
    /// </summary>
    public ushort GetNextElement(ushort voxelId)
    {
        if (canSwitchTo.Count < 2) return voxelId;
        var last = canSwitchTo.FindLastIndex(v => v.index == voxelId);
        if (last < 0) return canSwitchTo[1].index;
        return canSwitchTo[(last + 1) % canSwitchTo.Count].index;
    }

    /// The sides towards which the cell has a family neighbour on any of the three levels, front, right, back, left.
    public List<Vector3> GetPossibleDirections(VoxelInfo info)
    {
        // Must keep the order of Sides, because the two are matched by position.
        var sides = new[] { new Vector3(0, 0, 1), new Vector3(1, 0, 0), new Vector3(0, 0, -1), new Vector3(-1, 0, 0) };
        var found = new bool[4];
        foreach (var level in Levels)
        {
            SetNeighbours(info.index, level);
            var cells = Sides();
            for (var side = 0; side < 4; side++)
                if (IsFamily(info.chunk.GetVoxel(cells[side].Cell))) found[side] = true;
        }
        var result = new List<Vector3>();
        for (var side = 0; side < 4; side++)
            if (found[side]) result.Add(sides[side]);
        return result;
    }

    /// <summary>
    /// Rotation 1 turns the default ends, back and front, to left and right.
    /// </summary>
    public Vector3[] GetInOutDirections(byte rotation)
    {
        return [Turn(inOutDirections[0], rotation), Turn(inOutDirections[1], rotation)];
    }

    // A quarter turn takes front to right.
    private static Vector3 Turn(Vector3 v, byte rotation)
    {
        for (var i = 0; i < rotation % 4; i++) v = new Vector3(v.Z, v.Y, -v.X);
        return v;
    }

    /// <summary>
    /// Trains may run either way, so the pair also fits when swapped.
    /// </summary>
    public bool IsInOut(Vector3 desiredIn, Vector3 desiredOut, byte rotation)
    {
        var d = GetInOutDirections(rotation);
        return (Same(d[0], desiredIn) && Same(d[1], desiredOut)) || (Same(d[0], desiredOut) && Same(d[1], desiredIn));
    }

    private static bool Same(Vector3 a, Vector3 b) => (a - b).Length() < SameDirection;

    public void RotateToInout(VoxelInfo info, Vector3 desiredIn, Vector3 desiredOut)
    {
        for (var attempt = 0; attempt < 5; attempt++)
        {
            // Looked up again on each attempt, since a step changes the block in the cell. An
            // ordinary rail never changes, so one that does not fit at once ends in the error.
            var rail = VoxelEventsInstancesCache.GetInstanceForVoxelId(info.GetVoxel()) as AutoConnectionRailsVoxelEvents ?? this;
            if (rail.IsInOut(desiredIn, desiredOut, info.GetVoxelRotation())) return;
            rail.OnBlockRotate(info);
        }
        Log.Error("in out configuration impossible!");
    }
}
