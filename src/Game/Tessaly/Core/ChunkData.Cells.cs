/*
 * Reads and writes single cells of a chunk by local coordinates, which may reach past its borders.
 * Walk finds the chunk that holds such a cell, while the Simple accessors index this chunk's own
 * arrays and need coordinates inside it. The public setters screen the id first; WriteVoxel then
 * hands the cell to its holder's WriteCell, which stores id and rotation and marks the chunk for
 * saving and, on request, for meshing. Water flooding sends each cell down that same path.
 */
using System.Runtime.CompilerServices;
using Platform.Diagnostics;

namespace Tessaly;

public partial class ChunkData
{
    /// Follows local coordinates outside 0..side−1 into the neighbour chain; null when a chunk on the way is missing.
    /// On return x, y, z are local to the chunk found.
    internal ChunkData? Walk(ref int x, ref int y, ref int z)
    {
        var side = SideLength;
        var current = this;
        // Each pass crosses one border, x before y before z. With a side of 16, (-1, 20, 3) steps
        // left to (15, 20, 3), then up to (15, 4, 3). A gap on this route gives null even if the
        // target chunk could be reached another way, and the coordinates are then left partly
        // shifted.
        while (true)
        {
            int slot;
            if (x < 0) { slot = (int)Direction.left; x += side; }
            else if (x >= side) { slot = (int)Direction.right; x -= side; }
            else if (y < 0) { slot = (int)Direction.down; y += side; }
            else if (y >= side) { slot = (int)Direction.up; y -= side; }
            else if (z < 0) { slot = (int)Direction.back; z += side; }
            else if (z >= side) { slot = (int)Direction.forward; z -= side; }
            else return current;
            current = current.NeighborChunks[slot];
            if (current == null) return null;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Inside(int x, int y, int z)
    {
        // As unsigned, a negative coordinate becomes huge (-1 is 4294967295), so one comparison
        // per axis rejects both ends of the range.
        var side = (uint)SideLength;
        return (uint)x < side && (uint)y < side && (uint)z < side;
    }

    public ushort GetVoxel(int x, int y, int z)
    {
        // Cells lie x first, then y, then z: with a side of 16, (1, 2, 3) is at 1 + 32 + 768 =
        // 801. Cells inside skip the walk; a missing neighbour yields MissingVoxel instead of
        // failing.
        if (Inside(x, y, z)) return VoxelData.data[x + SideLength * y + SquaredSideLength * z];
        var holder = Walk(ref x, ref y, ref z);
        return holder == null ? MissingVoxel : holder.VoxelData.data[x + SideLength * y + SquaredSideLength * z];
    }

    public ushort GetVoxel(Index index) => GetVoxel(index.x, index.y, index.z);

    public VoxelInfo? GetVoxelInfo(int x, int y, int z)
    {
        var holder = Walk(ref x, ref y, ref z);
        return holder == null ? null : new VoxelInfo(x, y, z, holder);
    }

    public VoxelInfo? GetVoxelInfo(Index index) => GetVoxelInfo(index.x, index.y, index.z);

    /// <summary>
    /// Only for cells whose chunk is loaded, since the result of GetVoxelInfo is used without a
    /// null check.
    /// </summary>
    public Voxel GetVoxelType(Index index) => GetVoxelInfo(index)!.GetVoxelType();

    public ushort GetVoxelSimple(int rawIndex) => VoxelData.data[rawIndex];

    /// <summary>
    /// No border check: an x equal to the side would read the first cell of the next row, not the
    /// neighbour's cell.
    /// </summary>
    public ushort GetVoxelSimple(int x, int y, int z) => VoxelData.data[x + SideLength * y + SquaredSideLength * z];

    public ushort GetVoxelSimple(Index index) => GetVoxelSimple(index.x, index.y, index.z);

    public byte GetVoxelRotationSimple(int rawIndex) => VoxelRotation.data[rawIndex];

    /// Outside the chunk the neighbour that holds the cell is read, as for its id; an unloaded one has no turn.
    public byte GetVoxelRotation(int x, int y, int z)
    {
        if (Inside(x, y, z)) return VoxelRotation.data[x + SideLength * y + SquaredSideLength * z];
        var holder = Walk(ref x, ref y, ref z);
        return holder == null ? (byte)0 : holder.VoxelRotation.data[x + SideLength * y + SquaredSideLength * z];
    }

    public byte GetVoxelRotation(Index index) => GetVoxelRotation(index.x, index.y, index.z);

    public static bool IsStorableId(ushort id) => id < FirstUnstorableId;

    /// <summary>
    /// True means refused and logged, so callers return before touching any array.
    /// </summary>
    private static bool RefuseUnstorable(ushort data)
    {
        if (IsStorableId(data)) return false;
        Log.Error($"Tessaly: Block id {data} was not written: ids from {FirstUnstorableId} up cannot be stored in region files.");
        return true;
    }

    public void SetVoxel(int x, int y, int z, ushort data, bool updateMesh, byte rotation)
    {
        if (RefuseUnstorable(data)) return;
        WriteVoxel(x, y, z, data, updateMesh, rotation);
    }

    /// Writes a cell, or the neighbour's past the border, with an id the caller has already found storable.
    internal void WriteVoxel(int x, int y, int z, ushort data, bool updateMesh, byte rotation)
    {
        // A write that leads into a missing chunk is dropped without a log entry.
        var holder = Walk(ref x, ref y, ref z);
        holder?.WriteCell(x, y, z, data, updateMesh, rotation);
    }

    public void SetVoxel(Index index, ushort data, bool updateMesh, byte rotation) =>
        SetVoxel(index.x, index.y, index.z, data, updateMesh, rotation);

    private void WriteCell(int x, int y, int z, ushort data, bool updateMesh, byte rotation)
    {
        // Both arrays may still be shared with other uniform chunks. They must be made private
        // before data is fetched below, or the write would show up in all of those chunks.
        VoxelRotation.PrepareToChange();
        VoxelData.PrepareToChange();
        var raw = x + SideLength * y + SquaredSideLength * z;
        VoxelData.data[raw] = data;
        VoxelRotation.data[raw] = rotation;
        // Only ever cleared here: writing air does not check whether the other cells are air too.
        if (data != 0) Empty = false;
        // Every write must reach the region file, also one whose mesh is rebuilt later or never.
        isDirty = true;
        if (!updateMesh) return;
        UpdateNeighborsIfNeeded(x, y, z);
        Changed = true;
    }

    /// <summary>
    /// False means the cell lies inside this chunk and nothing was written. True only says it lies
    /// outside, even if the neighbour is missing or the id is refused. One border is crossed here;
    /// SetVoxel walks any others.
    /// </summary>
    public bool SetVoxelExcludeThis(int x, int y, int z, ushort data, bool updateMesh, byte rotation)
    {
        var side = SideLength;
        Direction step;
        if (x < 0) { step = Direction.left; x += side; }
        else if (x >= side) { step = Direction.right; x -= side; }
        else if (y < 0) { step = Direction.down; y += side; }
        else if (y >= side) { step = Direction.up; y -= side; }
        else if (z < 0) { step = Direction.back; z += side; }
        else if (z >= side) { step = Direction.forward; z -= side; }
        else return false;
        NeighborChunks[(int)step]?.SetVoxel(x, y, z, data, updateMesh, rotation);
        return true;
    }

    /// Writes the cell and, for water, floods every air cell reachable downward and sideways (never upward).
    public void SetVoxelWater(Index index, ushort data, bool updateMesh, byte rotation)
    {
        if (RefuseUnstorable(data)) return;
        WriteWater(index, data, updateMesh);
    }

    /// <see cref="SetVoxelWater"/> for an id the caller has already found storable.
    internal void WriteWater(Index index, ushort data, bool updateMesh)
    {
        WriteVoxel(index.x, index.y, index.z, data, updateMesh, 0);
        if (data != Engine.usefulIDs.waterBlockID) return;
        // An explicit work list: a flooded cave can be far larger than the call stack allows.
        var pending = new Stack<Index>();
        PushSpreadTargets(pending, index);
        while (pending.Count > 0)
        {
            var cell = pending.Pop();
            // A cell can be pushed by several neighbours. Once flooded it is no longer air, so
            // later copies are skipped and the loop does not circle.
            if (GetVoxel(cell) != 0) continue;
            WriteVoxel(cell.x, cell.y, cell.z, data, updateMesh: true, 0);
            PushSpreadTargets(pending, cell);
        }
    }

    // Pushed in reverse so cells are flooded in the order below, forward, back, right, left.
    private static void PushSpreadTargets(Stack<Index> pending, Index cell)
    {
        pending.Push(new Index(cell.x - 1, cell.y, cell.z));
        pending.Push(new Index(cell.x + 1, cell.y, cell.z));
        pending.Push(new Index(cell.x, cell.y, cell.z - 1));
        pending.Push(new Index(cell.x, cell.y, cell.z + 1));
        pending.Push(new Index(cell.x, cell.y - 1, cell.z));
    }

    /// <summary>
    /// Stores the id alone. Unlike WriteCell it leaves rotation, isDirty, Changed and the
    /// neighbours untouched, so a caller that needs those must see to them.
    /// </summary>
    public void SetVoxelSimple(int rawIndex, ushort data)
    {
        if (RefuseUnstorable(data)) return;
        VoxelData.PrepareToChange();
        VoxelData.data[rawIndex] = data;
    }

    public void SetVoxelSimple(int x, int y, int z, ushort data) =>
        SetVoxelSimple(x + SideLength * y + SquaredSideLength * z, data);

    public void SetVoxelSimple(Index index, ushort data) => SetVoxelSimple(index.x, index.y, index.z, data);

    public void SetRotation(int rawIndex, byte data)
    {
        VoxelRotation.PrepareToChange();
        VoxelRotation.data[rawIndex] = data;
    }

    public void SetRotation(int x, int y, int z, byte data) =>
        SetRotation(x + SideLength * y + SquaredSideLength * z, data);

    public void UpdateNeighborsIfNeeded(int x, int y, int z)
    {
        // The axes are tested separately because an edge or corner cell touches several
        // neighbours: with a side of 16, (0, 15, 7) marks left and up.
        var last = SideLength - 1;
        if (x == 0) MarkNeighbourChanged(Direction.left);
        else if (x == last) MarkNeighbourChanged(Direction.right);
        if (y == 0) MarkNeighbourChanged(Direction.down);
        else if (y == last) MarkNeighbourChanged(Direction.up);
        if (z == 0) MarkNeighbourChanged(Direction.back);
        else if (z == last) MarkNeighbourChanged(Direction.forward);
    }

    private void MarkNeighbourChanged(Direction direction)
    {
        var neighbour = NeighborChunks[(int)direction];
        if (neighbour != null) neighbour.Changed = true;
    }
}
