namespace Platform.Rendering;

/// <summary>One part of a mesh combine: which mesh and sub-mesh, placed by which matrix.</summary>
public struct CombineInstance
{
    public Mesh? Mesh { get; set; }

    public int SubMeshIndex { get; set; }

    public Matrix4x4 Transform { get; set; }

    public CombineInstance(Mesh mesh, Matrix4x4 transform, int subMeshIndex = 0)
    {
        Mesh = mesh;
        Transform = transform;
        SubMeshIndex = subMeshIndex;
    }
}
