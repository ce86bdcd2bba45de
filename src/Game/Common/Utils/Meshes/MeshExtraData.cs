namespace Common.Utils;

/// <summary>The per-vertex channels gathered while one sub-mesh is built, kept aligned with its vertices.</summary>
public class MeshExtraData
{
    public List<Vector2> UVs = [];
    public List<Vector2> UV2s = [];
    public List<Vector2> UV3s = [];
    public List<Vector2> UV4s = [];
    public List<Vector3> normals = [];
    public List<Vector4> tangents = [];
    public bool hasUVs;
    public bool hasUV2s;
    public bool hasUV3s;
    public bool hasUV4s;
    public bool hasNormals;
    public bool hasTangents;
    public Vector2[] oldUVs = [];
    public Vector2[] oldUV2s = [];
    public Vector2[] oldUV3s = [];
    public Vector2[] oldUV4s = [];
    public Vector3[] oldNormals = [];
    public Vector4[] oldTangents = [];
}
