namespace Tessaly;

/// The arrays of one small custom block mesh, cached so a chunk build never reads the mesh itself.
public sealed class CustomMeshData
{
    public Vector3[] vertices = [];
    public int[] triangles = [];
    public Color[] colors = [];
    public Vector2[] uvs = [];
    public Vector2[] uvs2 = [];
    public Vector4[] tangents = [];
}
