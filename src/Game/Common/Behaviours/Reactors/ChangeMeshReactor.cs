/*
 * Awake stores the filter's shared mesh, which Restore puts back however often React has run.
 */
using Platform.Rendering;

namespace Common.Behaviours.Reactors;

/// Swaps the mesh of a mesh filter, and back.
public class ChangeMeshReactor : AbstractRestorableReactor
{
    public Mesh? newMesh;
    public MeshFilter? replaceMeshIn;

    private MeshFilter? meshFilter;
    private Mesh? baseMesh;

    protected override void Awake()
    {
        meshFilter = replaceMeshIn != null ? replaceMeshIn : GetComponent<MeshFilter>();
        if (meshFilter != null) baseMesh = meshFilter.SharedMesh;
    }

    public override void React()
    {
        // A newMesh left null is assigned as it is, so the filter holds no mesh until Restore.
        if (meshFilter != null) meshFilter.SharedMesh = newMesh;
    }

    public override void Restore()
    {
        if (meshFilter != null) meshFilter.SharedMesh = baseMesh;
    }
}
