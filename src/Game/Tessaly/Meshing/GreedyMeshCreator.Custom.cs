/*
 * Puts blocks that have a mesh of their own into a chunk. InitCustomMeshDict prepares arrays for
 * the small meshes by block id, and CreateCustomMesh appends them to the chunk's lists or, for
 * large meshes and the blueprint block, has an object made under the chunk. Visible and collider
 * vertices gather in separate lists of one MeshData, each with a running count that offsets its
 * triangle indexes. InitCube has to run before box colliders are added, because they are built
 * from the arrays it fills.
 */
using Platform.Physics;
using Platform.Rendering;

namespace Tessaly;

// Blocks with a mesh of their own: small ones merge into the chunk mesh, large ones get an object.
public partial class GreedyMeshCreator
{
    /// The current world's small custom meshes, by block id.
    public static Dictionary<ushort, CustomMeshData> customMeshDict => VoxelWorld.Current.CustomMeshes;
    /// <summary>
    /// Inclusive: a mesh of exactly 210 vertices is still cached and merged, one of 211 gets an
    /// object.
    /// </summary>
    public int maxVerticesInChunkCustomMesh = 210;
    public Vector3[] cubeVertices = [];
    public int[] cubeTriangles = [];
    private GameObject? additionalCustomMeshTemplate;

    private static readonly Vector4 customTangent = new(-1, 0, 0, -1);
    private const int MaxMeshVertices = 65534;

    private void InitCube()
    {
        cubeVertices = UnitCube.Vertices;
        cubeTriangles = UnitCube.Triangles;
    }

    public void InitCustomMeshDict()
    {
        var cache = new Dictionary<ushort, CustomMeshData>();
        var unit = Engine.TextureUnit;
        foreach (var type in Engine.Blocks)
        {
            if (type.VMesh == null || !type.VCustomMesh || cache.ContainsKey(type.index)) continue;
            var mesh = type.VMesh;
            var vertices = mesh.Vertices.ToArray();
            // Left out of the cache, a large mesh is measured by its own VertexCount in
            // CreateCustomMesh and so comes out as separate.
            if (vertices.Length > maxVerticesInChunkCustomMesh) continue;
            var o = Engine.GetTextureOffset(type, 0) * unit;
            var uvs = mesh.GetUVs(0).ToArray();
            // Squeezes coordinates that span a whole texture into the block's tile: with a unit of
            // 0.25, 0.5 becomes o + 0.125. Cached coordinates are therefore final and must not be
            // moved again when a block is placed.
            if (type.moveUvsByVTexture)
                for (var i = 0; i < uvs.Length; i++) uvs[i] = o + unit * uvs[i];
            var colors = mesh.Colors.ToArray();
            cache[type.index] = new CustomMeshData
            {
                vertices = vertices,
                triangles = mesh.GetTriangles(0).ToArray(),
                uvs = uvs,
                uvs2 = Enumerable.Repeat(o, vertices.Length).ToArray(),
                tangents = Enumerable.Repeat(customTangent, vertices.Length).ToArray(),
                colors = colors.Length > 0 ? colors : Enumerable.Repeat(Color.White, vertices.Length).ToArray(),
            };
        }
        VoxelWorld.Current.CustomMeshes = cache;
    }

    /// Places one custom block; the first pass merges small meshes, the second makes objects for large ones.
    public bool CreateCustomMesh(MeshData data, Voxel type, int x, int y, int z, byte rotation, bool isSafeToAdditionalMesh)
    {
        if (type.VMesh == null) return false;
        // Checked before any list is touched, so a bad submesh index leaves the chunk's data
        // unchanged.
        if (type.VSubmeshIndex >= data.Faces.Length)
        {
            Platform.Diagnostics.Log.Error("CUSTOM MESH ERROR: " + data.Faces.Length + " " + type.VSubmeshIndex);
            return false;
        }
        customMeshDict.TryGetValue(type.index, out var cached);
        var n = cached?.vertices.Length ?? type.VMesh.VertexCount;
        // The blueprint block gets an object however small its mesh is. False from the next line
        // means only that the block belongs to the other pass.
        var separate = n > maxVerticesInChunkCustomMesh || type.index == blueprintIndex;
        if (separate != isSafeToAdditionalMesh) return false;

        var position = new Vector3(x, y, z);
        var finalRotation = RotationsUtility.RotateMeshRotation(rotation, type.VRotation);

        if (!separate)
        {
            // A mesh takes at most 65,535 vertices: what is gathered so far moves into an object of its own first.
            if (data.Vertices.Count + n > MaxMeshVertices && TakeChunkObject(data)) CreateNewMeshObject(data);
            var unit = Engine.TextureUnit;
            var o = Engine.GetTextureOffset(type, 0) * unit;
            var vertices = cached?.vertices ?? type.VMesh.Vertices.ToArray();
            AddRotatedVertices(data.Vertices, vertices, finalRotation, position);
            var colors = cached?.colors ?? type.VMesh.Colors.ToArray();
            var uvs = cached?.uvs ?? type.VMesh.GetUVs(0).ToArray();
            // Colours, both UV sets and, when wanted, tangents grow by one entry per vertex, which
            // keeps them in step with the vertex list. Without a cache entry the UV move and the
            // white default are worked out here instead.
            for (var i = 0; i < vertices.Length; i++)
            {
                if (data.tangents) data.Tangents!.Add(cached?.tangents[i] ?? customTangent);
                data.Colors.Add(colors.Length > 0 ? colors[i] : Color.White);
                data.UVs.Add(cached != null ? uvs[i] : type.moveUvsByVTexture ? o + unit * uvs[i] : uvs[i]);
                data.UVs2.Add(cached?.uvs2[i] ?? o);
            }
            var faces = data.Faces[type.VSubmeshIndex];
            // FaceCount counts vertices, not faces: at 100, index 3 of a 24-vertex mesh becomes
            // 103, and the count then moves to 124. Raising it before this loop would point the
            // triangles past their own vertices.
            foreach (var t in cached?.triangles ?? type.VMesh.GetTriangles(0).ToArray()) faces.Add(t + data.FaceCount);
            data.FaceCount += vertices.Length;
        }

        switch (type.VColliderType)
        {
            case ColliderType.mesh:
                var shape = type.VColliderMesh ?? type.VMesh;
                // A merged block's collider joins the chunk's solid collider, turned and moved
                // like the visible mesh but offset by SolidFaceCount, as the two vertex lists
                // differ in length.
                if (!separate)
                {
                    var shapeVertices = shape.Vertices.ToArray();
                    AddRotatedVertices(data.SolidColliderVertices, shapeVertices, finalRotation, position);
                    foreach (var t in shape.GetTriangles(0)) data.SolidColliderFaces.Add(t + data.SolidFaceCount);
                    data.SolidFaceCount += shapeVertices.Length;
                    return true;
                }
                AddAdditionalCustomMeshObject(data, x, y, z, type.VMesh, type.VSubmeshIndex, finalRotation, true);
                break;
            case ColliderType.cube:
                // The box goes into the chunk's collider in both passes, so a separate object is
                // made without a collider of its own.
                AddCubeMesh(data, x, y, z, type.VColliderHeight);
                if (separate) AddAdditionalCustomMeshObject(data, x, y, z, type.VMesh, type.VSubmeshIndex, finalRotation, false);
                break;
            default:
                if (separate) AddAdditionalCustomMeshObject(data, x, y, z, type.VMesh, type.VSubmeshIndex, finalRotation, false);
                break;
        }
        return true;
    }

    /// Appends vertices turned about the vertical axis and moved by the offset.
    public static void AddRotatedVertices(List<Vector3> placeToAdd, IReadOnlyList<Vector3> arrayToAdd, MeshRotation meshRot, Vector3 blockOffSet)
    {
        // Quarter turns by swapping and negating, about the mesh's own origin, before the offset
        // is added: right takes (0.5, 0, 0) to (0, 0, -0.5). The cases must agree with the angles
        // in AddAdditionalCustomMeshObject, or small and large meshes would face differently.
        foreach (var v in arrayToAdd)
        {
            placeToAdd.Add(meshRot switch
            {
                MeshRotation.back => new Vector3(-v.X, v.Y, -v.Z),
                MeshRotation.left => new Vector3(-v.Z, v.Y, v.X),
                MeshRotation.right => new Vector3(v.Z, v.Y, -v.X),
                _ => v,
            } + blockOffSet);
        }
    }

    /// A box collider that keeps its floor and lowers its top to the collider height.
    public void AddCubeMesh(MeshData data, int x, int y, int z, float colliderHeight)
    {
        foreach (var v in cubeVertices)
        {
            // Only vertices above zero count as the top. A height of 0.25 lowers them by 0.75, and
            // a height of 1 leaves the cube whole.
            var lift = v.Y > 0 ? y - (1 - colliderHeight) : y;
            data.SolidColliderVertices.Add(v + new Vector3(x, lift, z));
        }
        foreach (var t in cubeTriangles) data.SolidColliderFaces.Add(t + data.SolidFaceCount);
        data.SolidFaceCount += cubeVertices.Length;
    }

    public void AddAdditionalCustomMeshObject(MeshData data, int x, int y, int z, Mesh mesh, int submeshIndex, MeshRotation rotation, bool withCollider)
    {
        // Without the template resource this stays null, the load is tried again on the next call,
        // and a bare object is used; the components it lacks are added below.
        additionalCustomMeshTemplate ??= Resources.Load<GameObject>("additionalCustomMesh");
        var chunk = data.chunk!;
        var copy = additionalCustomMeshTemplate != null ? Instantiate(additionalCustomMeshTemplate, chunk.Transform) : NewCustomMeshObject(chunk.Transform);
        copy.Name = "custom mesh " + mesh.Name;
        copy.Transform.Position = chunk.Transform.Position + new Vector3(x, y, z);
        copy.Transform.Rotation = Quaternion.Euler(0, rotation switch
        {
            MeshRotation.back => 180,
            MeshRotation.left => -90,
            MeshRotation.right => 90,
            _ => 0,
        }, 0);
        var renderer = copy.GetComponent<MeshRenderer>() ?? copy.AddComponent<MeshRenderer>();
        renderer.SharedMaterials = [materialsCache[submeshIndex]];
        (copy.GetComponent<MeshFilter>() ?? copy.AddComponent<MeshFilter>()).SharedMesh = mesh;
        // The collider is set up only on request, since a box or no collision has already been
        // settled by the caller.
        if (!withCollider) return;
        var collider = copy.GetComponent<MeshCollider>() ?? copy.AddComponent<MeshCollider>();
        collider.Enabled = true;
        collider.SharedMesh = mesh;
    }

    private static GameObject NewCustomMeshObject(Transform parent)
    {
        var created = new GameObject("custom mesh");
        created.Transform.SetParent(parent, false);
        return created;
    }
}
