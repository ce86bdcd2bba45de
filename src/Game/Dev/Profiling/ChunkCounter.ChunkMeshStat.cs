namespace Common.Utils;

public partial class ChunkCounter
{
    /// Triangle indices, vertices and the entries of the eight texture-coordinate sets of one chunk's mesh.
    public readonly record struct ChunkMeshStat(int triangles, int vertices, int uv, int uv2, int uv3, int uv4, int uv5, int uv6, int uv7, int uv8);
}
