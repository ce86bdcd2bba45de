using Platform.Rendering;

namespace Tessaly;

/// The pooled record of one greedy meshing job; exactly one thread holds it at a time.
public sealed class MeshData
{
    public struct MeshDataVoxelEvents
    {
        public ushort voxelID;
        public int x0, x1, x2;
    }

    public Chunk? chunk;
    public ChunkData? chunkData;
    public Vector3 chunkPosition;
    public int SideLength, SquaredSideLength;
    // The faces of every slice of the axis being swept (slice i at i·side²), with occlusion each face's merge key,
    // and per row of a slice a bit for each cell that holds a face. Merging empties them again for the next axis.
    public int[] mask = [];
    public ulong[] keys = [];
    public uint[] faceRows = [];
    // How many faces the axis being swept holds, a bit for each of its slices that holds one, and per slice a bit for
    // each of its rows that holds one.
    public int facesFound;
    public uint slicesWithFaces;
    public uint[] rowsWithFaces = [];
    // The face test's verdicts on pairs of ids met on the axis being swept: both ids below, the verdict above.
    internal const int PairVerdictSlots = 256;
    internal readonly ulong[] pairVerdicts = new ulong[PairVerdictSlots];

    // The chunk with its shell and its bit rows, and the cells noted for custom meshes and start behaviours.
    internal readonly MeshCells cells = new();
    public readonly List<int> notedCells = [];
    public List<Vector3> Vertices = [];
    public List<Color> Colors = [];
    public List<int>[] Faces = [];
    public List<Vector2> UVs = [];
    public List<Vector2> UVs2 = [];
    public List<int> StichedFaces = [];
    public int FaceCount;
    public List<Vector3> SolidColliderVertices = [];
    public List<int> SolidColliderFaces = [];
    public int SolidFaceCount;
    public bool triggerVoxelEvents;
    public readonly Dictionary<int, ushort> customblocks = [];
    public readonly HashSet<int> visited = [];
    public MeshRenderer? meshRenderer;
    public volatile bool isFree = true;
    public int[] x = new int[3], q = new int[3], y = new int[3];
    public readonly List<MeshDataVoxelEvents> eventsData = [];
    // The merge keys of the last merged rectangle's corners (origin, +u, +u+v, +v), seven bits each.
    public uint quadCorners;
    public List<Vector4>? Tangents;
    public int[] currentVoxelMaskIndices = new int[3], indices = new int[3];
    public Vector3[] verticesFace = new Vector3[4];
    public bool forceSpawn;

    // The merged rectangles of the slice being swept, for the stitch pass.
    internal GreedyMeshCreator.SliceRect[] sliceRects = [];
    // Which rectangle of the current slice covers each cell, for the stitch pass.
    public int[]? stitchGrid;
    // The rectangles past a rectangle's far u and far v edges, and each sub-mesh's triangle count while an axis is written.
    public int[] touchingAlongU = [], touchingAlongV = [], subMeshEnds = [];
    public int stitchBase;
    public bool ambient, normals, tangents;

    // The chunk data's index and generation when the job was prepared; a completion whose chunk data
    // was recycled since then is stale and must not be applied.
    public Index preparedIndex;
    public int preparedGeneration;

    // Which of its chunk's mesh requests this job answers; an older answer never replaces a newer one.
    public int preparedRequest;

    public void Init(int materialsLength, bool ambientOcclusion, bool edgeNormals, bool withTangents)
    {
        ambient = ambientOcclusion;
        normals = edgeNormals;
        tangents = withTangents;
        SideLength = ChunkData.SideLength;
        SquaredSideLength = ChunkData.SquaredSideLength;
        Vertices = new List<Vector3>(1028);
        Colors = new List<Color>(4096);
        SolidColliderVertices = new List<Vector3>(1028);
        SolidColliderFaces = new List<int>(4096);
        UVs = new List<Vector2>(1028);
        UVs2 = new List<Vector2>(1028);
        StichedFaces = new List<int>(1200);
        mask = new int[(SideLength + 1) * SquaredSideLength];
        keys = new ulong[(SideLength + 1) * SquaredSideLength];
        faceRows = new uint[(SideLength + 1) * SideLength];
        rowsWithFaces = new uint[SideLength + 1];
        sliceRects = new GreedyMeshCreator.SliceRect[SquaredSideLength];
        Faces = new List<int>[materialsLength];
        for (var i = 0; i < materialsLength; i++) Faces[i] = new List<int>(2048);
        subMeshEnds = new int[materialsLength];
        touchingAlongU = new int[SideLength];
        touchingAlongV = new int[SideLength];
        if (tangents) Tangents = new List<Vector4>(4096);
        forceSpawn = false;
    }

    public void PrepareData(ChunkData chunk, bool triggerEvents)
    {
        chunkData = chunk;
        var index = chunk.ChunkIndex;
        chunkPosition = new Vector3(index.x * ChunkData.SideLength, index.y * ChunkData.SideLength, index.z * ChunkData.SideLength);
        SideLength = ChunkData.SideLength;
        SquaredSideLength = ChunkData.SquaredSideLength;
        triggerVoxelEvents = triggerEvents;
        customblocks.Clear();
        visited.Clear();
        forceSpawn = false;
        preparedIndex = index;
        preparedGeneration = chunk.Generation;
        preparedRequest = ++chunk.MeshRequests;
    }

    /// Whether the chunk data still holds what this job meshed.
    public bool IsCurrent => chunkData != null && !chunkData.InPool && chunkData.ChunkIndex == preparedIndex && chunkData.Generation == preparedGeneration;

    // Set once a job's record is on its way back to the pool, so a second clear cannot wipe the next job.
    private int clearRequested;

    /// Takes the record out of the pool for a new job.
    public void MarkTaken()
    {
        isFree = false;
        clearRequested = 0;
    }

    /// Hands the record to a worker that empties it and frees it; a second call for the same job does nothing.
    public void Clear()
    {
        if (Interlocked.Exchange(ref clearRequested, 1) == 1) return;
        Workers.Run(static data => data.ThreadClear(null), this);
    }

    /// Empties the render and collision lists, as after an upload.
    public void ClearGeometry()
    {
        Vertices.Clear();
        Colors.Clear();
        SolidColliderVertices.Clear();
        UVs.Clear();
        UVs2.Clear();
        foreach (var list in Faces) list.Clear();
        StichedFaces.Clear();
        SolidColliderFaces.Clear();
        SolidFaceCount = FaceCount = 0;
        Tangents?.Clear();
    }

    public void ThreadClear(object? info)
    {
        meshRenderer = null;
        chunk = null;
        chunkData = null;
        eventsData.Clear();
        visited.Clear();
        customblocks.Clear();
        ClearGeometry();
        quadCorners = 0;
        forceSpawn = false;
        Array.Clear(x);
        Array.Clear(q);
        Array.Clear(y);
        Array.Clear(currentVoxelMaskIndices);
        Array.Clear(indices);
        isFree = true;
    }
}
