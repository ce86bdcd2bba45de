using Platform.Rendering;
using System.Collections;
using Tessaly;

namespace Common.Utils;

/// Records the mesh size of every chunk the voxel engine spawns, for looking at while the world streams in.
public partial class ChunkCounter : Behaviour
{
    public readonly List<ChunkMeshStat> stats = [];
    private ChunkManager? subscribed;

    protected override void Start() => StartRoutine(Register());

    private IEnumerator Register()
    {
        while (Engine.ChunkManagerInstance == null) yield return null;
        subscribed = Engine.ChunkManagerInstance;
        subscribed.onChunkSpawned.AddListener(Calculate);
    }

    protected override void OnDestroy() => subscribed?.onChunkSpawned.RemoveListener(Calculate);

    public void Calculate(ChunkData chunkData) => StartRoutine(Wait(chunkData));

    // The mesh is made on a worker and put on the chunk at the end of the frame.
    private IEnumerator Wait(ChunkData chunkData)
    {
        yield return new WaitForEndOfFrame();
        var mesh = ChunkManager.GetChunk(chunkData.ChunkIndex)?.GetComponent<MeshFilter>()?.SharedMesh;
        if (mesh == null) yield break;
        stats.Add(new ChunkMeshStat(mesh.Triangles.Length, mesh.VertexCount,
            Entries(mesh, 0), Entries(mesh, 1), Entries(mesh, 2), Entries(mesh, 3),
            Entries(mesh, 4), Entries(mesh, 5), Entries(mesh, 6), Entries(mesh, 7)));
    }

    // Our meshes carry four texture-coordinate sets; the later ones are always empty.
    private const int MeshSets = 4;

    private static int Entries(Mesh mesh, int set) => set < MeshSets ? mesh.GetUVs(set).Length : 0;
}
