namespace Tessaly;

/// The address of one cell: its index in a chunk, the index of the cell a ray came from, and the chunk data.
/// Holds no claim on the chunk data: kept after the chunk went back to the pool, it reads whatever that holds then.
public class VoxelInfo
{
    public Index index;
    public Index adjacentIndex;
    public ChunkData chunk;

    public VoxelInfo(int setX, int setY, int setZ, ChunkData setChunk) : this(new Index(setX, setY, setZ), setChunk)
    {
    }

    public VoxelInfo(int setX, int setY, int setZ, int setXa, int setYa, int setZa, ChunkData setChunk)
        : this(new Index(setX, setY, setZ), new Index(setXa, setYa, setZa), setChunk)
    {
    }

    public VoxelInfo(Index setIndex, ChunkData setChunk) : this(setIndex, Index.zero, setChunk)
    {
    }

    public VoxelInfo(Index setIndex, Index setAdjacentIndex, ChunkData setChunk)
    {
        index = setIndex;
        adjacentIndex = setAdjacentIndex;
        chunk = setChunk;
    }

    public int rawIndex => index.ToFlat();

    public ushort GetVoxel() => chunk.GetVoxel(index);

    public byte GetVoxelRotation() => chunk.GetVoxelRotation(index);

    public Voxel GetVoxelType() => Engine.GetVoxelType(GetVoxel());

    public ushort GetAdjacentVoxel() => chunk.GetVoxel(adjacentIndex);

    public Voxel GetAdjacentVoxelType() => Engine.GetVoxelType(GetAdjacentVoxel());

    public float GetVoxelFinalRotationInDegrees() =>
        RotationsUtility.MeshRotationToDegrees(RotationsUtility.RotateMeshRotation(GetVoxelRotation(), GetVoxelType().VRotation));

    public void SetVoxel(ushort data, bool updateMesh, byte rotation) => chunk.SetVoxel(index, data, updateMesh, rotation);

    public void SetRotation(byte data) => chunk.SetRotation(index.x, index.y, index.z, data);

    public override string ToString() => $"[VoxelInfo: index={index.x},{index.y},{index.z}]";

    /// A world-wide key of a cell, "region|chunk|cell", used by features in their saved dictionaries.
    public static string GetGlobalIndex(ChunkData chunk, Index index) =>
        $"{ChunkDataFiles.GetParentRegion(chunk.ChunkIndex)}|{chunk.ChunkIndex}|{index}";

    public string GetGlobalIndex() => GetGlobalIndex(chunk, index);

    public static VoxelInfo? FromGlobalIndex(string ind)
    {
        var segments = ind.Split('|');
        var chunkIndex = Index.FromString(segments[1]);
        var cellIndex = Index.FromString(segments[2]);
        return ChunkManager.ChunkDatas.TryGetValue(chunkIndex, out var data) ? data.GetVoxelInfo(cellIndex) : null;
    }

    public VoxelInfo? GetNearbyVoxelInfo(int x, int y, int z) => chunk.GetVoxelInfo(index.x + x, index.y + y, index.z + z);

    /// Appends this cell's chunk and every loaded chunk that shares a face, edge or corner with the cell.
    public void GetChunkAndNeighbours(List<ChunkData> chunks)
    {
        chunks.Add(chunk);
        var last = ChunkData.SideLength - 1;
        int? dx = index.x == 0 ? -1 : index.x == last ? 1 : null;
        int? dy = index.y == 0 ? -1 : index.y == last ? 1 : null;
        int? dz = index.z == 0 ? -1 : index.z == last ? 1 : null;
        var c = chunk.ChunkIndex;
        if (dx is { } x)
        {
            AddLoaded(chunks, c + new Index(x, 0, 0));
            if (dy is { } xy)
            {
                AddLoaded(chunks, c + new Index(x, xy, 0));
                if (dz is { } xyz) AddLoaded(chunks, c + new Index(x, xy, xyz));
            }
            if (dz is { } xz) AddLoaded(chunks, c + new Index(x, 0, xz));
        }
        if (dy is { } y)
        {
            AddLoaded(chunks, c + new Index(0, y, 0));
            if (dz is { } yz) AddLoaded(chunks, c + new Index(0, y, yz));
        }
        if (dz is { } z) AddLoaded(chunks, c + new Index(0, 0, z));
    }

    private static void AddLoaded(List<ChunkData> chunks, Index chunkIndex)
    {
        if (ChunkManager.ChunkDatas.TryGetValue(chunkIndex, out var data)) chunks.Add(data);
    }
}
