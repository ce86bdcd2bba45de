/*
 * Turns the voxels of one chunk into a render mesh and a collision mesh. Generate finds or takes
 * the chunk object and runs RebuildMesh, which walks the cells and sends cubes through
 * CheckAdjacent and CreateFace, and blocks with a mesh of their own through CreateCustomMesh.
 * These append to buffers held in fields, which UpdateMesh writes to a mesh and empties; when the
 * vertices near the 16-bit limit, CreateNewMeshObject does so early into an extra child. Init and
 * InitSubmeshArrays must have run first, and since the buffers are shared, one instance can build
 * just one chunk at a time.
 */
using Platform.Diagnostics;
using Platform.Physics;
using Platform.Rendering;

namespace Tessaly;

/// The classic mesher: one chunk at a time on the main thread, a quad per visible cube face.
public class ChunkMeshCreator : Behaviour, IMeshCreator
{
    /// <summary>
    /// The verdict on one cube face. CreateFace is not called for DONT_RENDER, and it adds
    /// collision geometry only for RENDER on a block with a cube collider.
    /// </summary>
    public enum AdjacentCheckResult
    {
        DONT_RENDER = 0,
        RENDER = 1,
        RENDER_WITHOUT_COLLIDER = 2,
    }

    /// <summary>
    /// Custom meshes up to this many vertices are merged into the chunk's mesh; larger ones get a
    /// child object of their own.
    /// </summary>
    public const int MAX_VERTEX_COUNT = 200;
    /// <summary>
    /// Half the width of a face within its plane, a little over half a cell, so neighbouring faces
    /// overlap instead of merely touching: the face at x = 2 reaches 2.5001 and the one at x = 3
    /// starts at 2.4999.
    /// </summary>
    private const float A = 0.5001f;

    public Chunk? chunk;
    public ChunkData? data;
    public int SideLength;
    public int materialsLength;
    public Vector3[] cubeVertices = [];
    public int[] cubeTriangles = [];
    public List<Vector3> Vertices = [];
    /// <summary>
    /// One index list per material, found by a block type's VSubmeshIndex.
    /// </summary>
    public List<List<int>> Faces = [];
    public List<Vector2> UVs = [];
    /// <summary>
    /// Counts vertices, not faces: it is the index the next vertex gets, so it must grow by as many
    /// as are added to Vertices. A cube face adds 4.
    /// </summary>
    public int FaceCount;
    public List<Vector3> SolidColliderVertices = [];
    public List<int> SolidColliderFaces = [];
    /// <summary>
    /// The same running vertex index for the collider lists. It is kept apart from FaceCount
    /// because many drawn faces have no collider.
    /// </summary>
    public int SolidFaceCount;
    public bool triggerVoxelEvents;
    public MeshRenderer? meshRenderer;
    public Material[] materialsCache = [];
    private GameObject? additionalCustomMeshTemplate;

    private static readonly Facing[] FaceOrder = [Facing.forward, Facing.back, Facing.up, Facing.down, Facing.right, Facing.left];

    /// <summary>
    /// Makes the buffers large at the start so that they seldom grow. The cube arrays are empty
    /// until this has run, and AddCubeMesh would then add nothing.
    /// </summary>
    public void Init()
    {
        Vertices = new List<Vector3>(16384);
        UVs = new List<Vector2>(16384);
        SolidColliderVertices = new List<Vector3>(8192);
        SolidColliderFaces = new List<int>(8192);
        cubeVertices = UnitCube.Vertices;
        cubeTriangles = UnitCube.Triangles;
    }

    /// <summary>
    /// Null materials are dropped and later ones move down, so [a, null, c] leaves c at 1. Submesh
    /// indexes of block types count in this shortened list.
    /// </summary>
    public void InitSubmeshArrays(Material?[] materials, Chunk template)
    {
        materialsCache = materials.OfType<Material>().ToArray();
        materialsLength = materialsCache.Length;
        Faces = Enumerable.Range(0, materialsLength).Select(_ => new List<int>(32768)).ToList();
    }

    public void Generate(ChunkData? chunkData, bool triggerEvents)
    {
        if (chunkData == null) return;
        data = chunkData;
        chunk = ChunkManager.GetChunkComponent(chunkData.ChunkIndex);
        if (!chunk)
        {
            var taken = Engine.ChunkManagerInstance!.GetChunk();
            chunk = taken.GetComponent<Chunk>()!.Init(chunkData);
        }
        // An empty chunk has its chunk object by now, but gets no rebuild and is not registered
        // here.
        if (chunkData.Empty) return;
        SideLength = ChunkData.SideLength;
        meshRenderer = chunk!.GetComponent<MeshRenderer>();
        triggerVoxelEvents = triggerEvents;
        RebuildMesh();
        ChunkManager.RegisterSpawnedChunkData(chunkData);
    }

    // Rebuilds run to the end as they are asked for.
    public bool Busy => false;

    /// <summary>
    /// Logs capacities, not counts: the lists are cleared but not shrunk after a mesh, so the
    /// numbers show how far they have had to grow.
    /// </summary>
    public void LogSizes() =>
        Log.Info($"Vertices {Vertices.Capacity}, UVs {UVs.Capacity}, collider vertices {SolidColliderVertices.Capacity}, collider faces {SolidColliderFaces.Capacity}");

    /// <summary>
    /// Each step of rotation moves the corners one vertex on: the corners a, b, c, d with rotation
    /// 1 come back as d, a, b, c.
    /// </summary>
    public Vector2[] GetTopUVs(float pad, float tUnit, Vector2 tOffset, int rotation)
    {
        var corners = TileCorners(pad, tUnit, tOffset);
        ShiftRight(corners, rotation);
        return corners;
    }

    // The tile's four corners for a face's vertices, turned with the face.
    private void AssignTopUVs(List<Vector2> uvs, float pad, float tUnit, Vector2 offset, int r) => uvs.AddRange(GetTopUVs(pad, tUnit, offset, r));

    private void RebuildMesh()
    {
        var transform = chunk!.Transform;
        Chunk.LetThePlayerOut(transform);
        // Removes the extra mesh objects of the last build, which would otherwise pile up. It
        // counts down because destroying a child at once shifts the later ones to lower places.
        for (var i = transform.ChildCount - 1; i >= 0; i--)
        {
            var child = transform.GetChild(i).GameObject;
            if (child.Tag != "DontDestroyOnRebild") DestroyImmediate(child);
        }

        var origin = transform.Position;
        var rotations = data!.VoxelRotation.data;
        for (var z = 0; z < SideLength; z++)
        for (var y = 0; y < SideLength; y++)
        for (var x = 0; x < SideLength; x++)
        {
            var id = data.GetVoxel(x, y, z);
            if (id == 0) continue;
            // Rotations lie flat with x running fastest, then y, then z: with a side of 16, cell
            // (1, 2, 3) is at 1 + 32 + 768 = 801.
            var rotation = rotations[x + y * SideLength + z * SideLength * SideLength];
            var type = Engine.GetVoxelType(id, origin + new Vector3(x, y, z));
            // Comes before the tests for hidden faces, so blocks buried on all sides are told too.
            if (triggerVoxelEvents && type.hasStartBehaviour)
                VoxelEventsInstancesCache.GetInstanceForVoxelId(id)?.OnBlockRebuilded(data, x, y, z);
            if (type.VCustomMesh)
            {
                // A custom mesh is drawn whole or not at all: it is left out only when all six
                // neighbours are solid.
                if (!CheckAllAdjacent(x, y, z)) CreateCustomMesh(id, x, y, z, type.VMesh, rotation, type.VColliderMesh);
                continue;
            }
            foreach (var facing in FaceOrder)
            {
                // The cast needs Facing and Direction to number the six sides alike.
                var result = CheckAdjacent(id, x, y, z, (Direction)(int)facing, type.VTransparency);
                if (result != AdjacentCheckResult.DONT_RENDER) CreateFace(id, facing, type.VColliderType, x, y, z, rotation, result);
            }
        }
        UpdateMesh(chunk.GetComponent<MeshFilter>()!, chunk.GetComponent<MeshCollider>(), meshRenderer);
    }

    /// <summary>
    /// Decides whether the face between a cell and its neighbour is drawn, from the transparency of
    /// both. The neighbour's own face is judged separately in its own turn, so the answer may
    /// differ between the two sides.
    /// </summary>
    public AdjacentCheckResult CheckAdjacent(ushort id, int x, int y, int z, Direction direction, Transparency own)
    {
        var next = data!.GetAdjacentIndex(x, y, z, direction);
        var neighbour = data.GetVoxel(next);
        // 65535 is answered before any type is looked up: only the top face is drawn against it.
        if (neighbour == 65535) return direction == Direction.up ? AdjacentCheckResult.RENDER : AdjacentCheckResult.DONT_RENDER;
        var type = Engine.GetVoxelType(neighbour, chunk!.Transform.Position + new Vector3(next.x, next.y, next.z));
        var theirs = type.VTransparency;
        var ids = Engine.usefulIDs;
        switch (own)
        {
            // Hidden only against another transparent block; a face against a solid one is drawn.
            case Transparency.transparent:
                return theirs == Transparency.transparent ? AdjacentCheckResult.DONT_RENDER : AdjacentCheckResult.RENDER;
            // Drawn only against transparent blocks and ice, so two overlay blocks side by side
            // show no face between them.
            case Transparency.overlay:
                return neighbour == ids.iceBlockID || theirs == Transparency.transparent ? AdjacentCheckResult.RENDER : AdjacentCheckResult.DONT_RENDER;
            default:
                if (theirs == Transparency.solid) return AdjacentCheckResult.DONT_RENDER;
                // Semi-transparent neighbours of the same id hide their shared face, while two
                // different ids both draw theirs. Blueprint cells whose type has a mesh keep it.
                if (neighbour == id && own == Transparency.semiTransparent && theirs == Transparency.semiTransparent)
                    return id == ids.blueprintID && Engine.GetVoxelType(id).VMesh != null ? AdjacentCheckResult.RENDER : AdjacentCheckResult.DONT_RENDER;
                return AdjacentCheckResult.RENDER;
        }
    }

    public bool CheckAllAdjacent(int x, int y, int z)
    {
        for (var d = 0; d < 6; d++)
        {
            var next = data!.GetAdjacentIndex(x, y, z, (Direction)d);
            if (Engine.GetVoxelType(data.GetVoxel(next)).VTransparency != Transparency.solid) return false;
        }
        return true;
    }

    /// <summary>
    /// Adds one quad in chunk space, with its texture corners and indices, and a second copy for
    /// the collider where the block has one.
    /// </summary>
    private void CreateFace(ushort id, Facing facing, ColliderType colliderType, int x, int y, int z, byte rotation, AdjacentCheckResult result)
    {
        var type = Engine.GetVoxelType(id, chunk!.Transform.Position + new Vector3(x, y, z));
        var faces = Faces[type.VSubmeshIndex];
        var withCollider = colliderType == ColliderType.cube && result == AdjacentCheckResult.RENDER;
        Span<Vector3> quad = stackalloc Vector3[4];
        FaceCorners(facing, x, y, z, quad);
        foreach (var corner in quad)
        {
            Vertices.Add(corner);
            if (withCollider) SolidColliderVertices.Add(corner);
        }

        // The block's rotation picks which side's texture this face shows. Top and bottom also
        // need their corners turned, as they stay in place when the block turns about the
        // vertical.
        var offset = Engine.GetTextureOffset(type, (int)RotationsUtility.RotateFacing(facing, rotation));
        var r = facing is Facing.up or Facing.down ? rotation : 0;
        // The padding is a share of one tile, turned here into atlas units.
        AssignTopUVs(UVs, Engine.TextureUnit * Engine.TexturePadding, Engine.TextureUnit, offset, r);

        AddQuad(faces, FaceCount);
        if (withCollider)
        {
            AddQuad(SolidColliderFaces, SolidFaceCount);
            SolidFaceCount += 4;
        }
        FaceCount += 4;
        // Checked after each face, so at most 65530 vertices stand before the next four, which
        // keeps the count at 65534 or less.
        if (Vertices.Count > 65530) CreateNewMeshObject();
    }

    /// <summary>
    /// Splits the corners into triangles 0, 1, 3 and 1, 2, 3, both clockwise like the corners
    /// themselves.
    /// </summary>
    private static void AddQuad(List<int> list, int b)
    {
        list.Add(b);
        list.Add(b + 1);
        list.Add(b + 3);
        list.Add(b + 1);
        list.Add(b + 2);
        list.Add(b + 3);
    }

    /// <summary>
    /// Gives the corners clockwise as seen from outside, from the top left. TileCorners uses the
    /// same order, so corner and texture match by position; changing one alone turns or mirrors the
    /// picture.
    /// </summary>
    private static void FaceCorners(Facing facing, float x, float y, float z, Span<Vector3> quad)
    {
        const float h = 0.5f;
        switch (facing)
        {
            case Facing.up:
                quad[0] = new(x - A, y + h, z + A); quad[1] = new(x + A, y + h, z + A); quad[2] = new(x + A, y + h, z - A); quad[3] = new(x - A, y + h, z - A);
                break;
            case Facing.down:
                quad[0] = new(x - A, y - h, z - A); quad[1] = new(x + A, y - h, z - A); quad[2] = new(x + A, y - h, z + A); quad[3] = new(x - A, y - h, z + A);
                break;
            case Facing.right:
                quad[0] = new(x + h, y + A, z - A); quad[1] = new(x + h, y + A, z + A); quad[2] = new(x + h, y - A, z + A); quad[3] = new(x + h, y - A, z - A);
                break;
            case Facing.left:
                quad[0] = new(x - h, y + A, z + A); quad[1] = new(x - h, y + A, z - A); quad[2] = new(x - h, y - A, z - A); quad[3] = new(x - h, y - A, z + A);
                break;
            case Facing.forward:
                quad[0] = new(x + A, y + A, z + h); quad[1] = new(x - A, y + A, z + h); quad[2] = new(x - A, y - A, z + h); quad[3] = new(x + A, y - A, z + h);
                break;
            default:
                quad[0] = new(x - A, y + A, z - h); quad[1] = new(x + A, y + A, z - h); quad[2] = new(x + A, y - A, z - h); quad[3] = new(x - A, y - A, z - h);
                break;
        }
    }

    /// <summary>
    /// The tile's corners, each drawn in by pad so that sampling stays off the neighbouring tiles.
    /// With a unit of 0.03125, offset (2, 3) and no pad, the tile spans 0.0625 to 0.09375 across
    /// and 0.09375 to 0.125 up.
    /// </summary>
    private static Vector2[] TileCorners(float pad, float tUnit, Vector2 offset)
    {
        float ox = offset.X * tUnit, oy = offset.Y * tUnit;
        return [new(ox + pad, oy + tUnit - pad), new(ox + tUnit - pad, oy + tUnit - pad), new(ox + tUnit - pad, oy + pad), new(ox + pad, oy + pad)];
    }

    /// Turns the array s places to the right in place.
    public static void ShiftRight<T>(T[] array, int s)
    {
        var n = array.Length;
        // Brings s into 0 to n − 1, negative values included: −1 with four elements becomes 3. The
        // array must not be empty, as its length is the divisor.
        s = ((s % n) + n) % n;
        if (s == 0) return;
        var copy = (T[])array.Clone();
        for (var i = 0; i < n; i++) array[i] = copy[((i - s) % n + n) % n];
    }

    private void CreateCustomMesh(ushort id, int x, int y, int z, Mesh? mesh, byte rotation, Mesh? colliderMesh)
    {
        if (mesh == null)
        {
            Log.Error("Tessaly: The voxel id " + id + " uses a custom mesh, but no mesh has been assigned!");
            return;
        }
        var type = Engine.GetVoxelType(id, chunk!.Transform.Position + new Vector3(x, y, z));
        var faces = Faces[type.VSubmeshIndex];
        var n = mesh.VertexCount;
        // Splits before adding, so one block's vertices stay in one mesh. The list in faces
        // remains valid, because UpdateMesh clears the lists in place, and FaceCount starts again
        // at 0.
        if (Vertices.Count + n >= 65535) CreateNewMeshObject();
        var meshRot = RotationsUtility.RotateMeshRotation(rotation, type.VRotation);
        var offset = new Vector3(x, y, z);
        if (n <= MAX_VERTEX_COUNT)
        {
            GreedyMeshCreator.AddRotatedVertices(Vertices, mesh.Vertices, meshRot, offset);
            var t = Engine.GetTextureOffset(type, (int)Facing.up);
            // Moves coordinates over one tile onto the block's tile, 1/32 of the atlas wide: tile
            // (2, 3) and uv (0.5, 0.5) give (0.078125, 0.109375). The mesh needs one uv per
            // vertex, or the later ones in the chunk slip.
            foreach (var uv in mesh.GetUVs(0)) UVs.Add(type.moveUvsByVTexture ? new Vector2((t.X + uv.X) * 0.03125f, (t.Y + uv.Y) * 0.03125f) : uv);
            foreach (var i in mesh.GetTriangles(0)) faces.Add(i + FaceCount);
            FaceCount += n;
        }
        switch (type.VColliderType)
        {
            case ColliderType.mesh:
                if (n > MAX_VERTEX_COUNT) AddAdditionalCustomMeshObject(x, y, z, mesh, type.VSubmeshIndex, meshRot);
                // The collider takes the simpler shape if the block has one, turned and placed
                // like the visible mesh.
                var shape = colliderMesh ?? mesh;
                GreedyMeshCreator.AddRotatedVertices(SolidColliderVertices, shape.Vertices, meshRot, offset);
                foreach (var i in shape.GetTriangles(0)) SolidColliderFaces.Add(i + SolidFaceCount);
                SolidFaceCount += shape.VertexCount;
                break;
            case ColliderType.cube:
                AddCubeMesh(x, y, z, type.VColliderHeight);
                if (n > MAX_VERTEX_COUNT) AddAdditionalCustomMeshObject(x, y, z, mesh, type.VSubmeshIndex, meshRot);
                break;
            default:
                if (n > MAX_VERTEX_COUNT) AddAdditionalCustomMeshObject(x, y, z, mesh, type.VSubmeshIndex, meshRot);
                break;
        }
    }

    private void AddCubeMesh(int x, int y, int z, float height)
    {
        // Only the upper vertices are lowered, so the box keeps its floor: at y = 3 with height
        // 0.5, a vertex at 0.5 lands at 3.0 instead of 3.5.
        foreach (var v in cubeVertices) SolidColliderVertices.Add(v + new Vector3(x, v.Y > 0 ? y - (1 - height) : y, z));
        foreach (var i in cubeTriangles) SolidColliderFaces.Add(i + SolidFaceCount);
        SolidFaceCount += cubeVertices.Length;
    }

    /// <summary>
    /// Shows a large mesh as a child of the chunk, so the next rebuild clears it away with the
    /// other children. It adds no vertices to the shared buffers.
    /// </summary>
    private void AddAdditionalCustomMeshObject(int x, int y, int z, Mesh mesh, int submeshIndex, MeshRotation meshRot)
    {
        additionalCustomMeshTemplate ??= Resources.Load<GameObject>("additionalCustomMesh");
        var parent = chunk!.Transform;
        GameObject copy;
        if (additionalCustomMeshTemplate != null) copy = Instantiate(additionalCustomMeshTemplate, parent);
        else
        {
            copy = new GameObject();
            copy.Transform.SetParent(parent, false);
        }
        copy.Name = "custom mesh " + mesh.Name;
        copy.Transform.Position = parent.Position + new Vector3(x, y, z);
        copy.Transform.Rotation = Quaternion.Euler(0, meshRot switch { MeshRotation.back => 180, MeshRotation.left => -90, MeshRotation.right => 90, _ => 0 }, 0);
        (copy.GetComponent<MeshRenderer>() ?? copy.AddComponent<MeshRenderer>()).SharedMaterials = [materialsCache[submeshIndex]];
        (copy.GetComponent<MeshFilter>() ?? copy.AddComponent<MeshFilter>()).SharedMesh = mesh;
    }

    /// <summary>
    /// Writes the buffers to one mesh and its collider, then empties them for the next batch.
    /// </summary>
    private void UpdateMesh(MeshFilter filter, MeshCollider? collider, MeshRenderer? renderer)
    {
        var mesh = filter.SharedMesh ??= new Mesh();
        mesh.Clear();
        mesh.SetVertices(Vertices);
        var used = new List<Material>();
        var k = 0;
        // Materials without faces get no submesh, and the renderer's list is packed the same way:
        // index counts of 6, 0 and 12 give two submeshes, with materials 0 and 2.
        mesh.SubMeshCount = Faces.Count(f => f.Count > 0);
        for (var i = 0; i < materialsLength; i++)
        {
            if (Faces[i].Count == 0) continue;
            mesh.SetTriangles(Faces[i], k++);
            used.Add(materialsCache[i]);
        }
        if (renderer) renderer!.SharedMaterials = used.ToArray();
        mesh.SetUVs(0, UVs);
        mesh.RecalculateNormals();
        mesh.RecalculateBounds();

        if (collider)
        {
            var shape = new Mesh();
            shape.SetVertices(SolidColliderVertices);
            shape.SetTriangles(SolidColliderFaces, 0);
            shape.RecalculateNormals();
            shape.RecalculateBounds();
            collider!.SharedMesh = null;
            collider.SharedMesh = shape;
        }

        // Lists and counters must be reset together, since new indices are counted from FaceCount
        // and SolidFaceCount.
        Vertices.Clear();
        UVs.Clear();
        foreach (var list in Faces) list.Clear();
        SolidColliderVertices.Clear();
        SolidColliderFaces.Clear();
        FaceCount = SolidFaceCount = 0;
    }

    // Moves the geometry gathered so far into an extra object under the chunk.
    private void CreateNewMeshObject()
    {
        var holder = chunk!.MeshContainer != null ? Instantiate(chunk.MeshContainer, chunk.Transform.Position, chunk.Transform.Rotation, chunk.Transform) : new GameObject("Mesh Container");
        if (chunk.MeshContainer == null) holder.Transform.SetParent(chunk.Transform, true);
        var filter = holder.GetComponent<MeshFilter>() ?? holder.AddComponent<MeshFilter>();
        // A fresh mesh, because UpdateMesh clears the one it finds, and a copied container could
        // share its mesh with the template.
        filter.SharedMesh = new Mesh();
        UpdateMesh(filter, holder.GetComponent<MeshCollider>(), holder.GetComponent<MeshRenderer>() ?? holder.AddComponent<MeshRenderer>());
    }
}
