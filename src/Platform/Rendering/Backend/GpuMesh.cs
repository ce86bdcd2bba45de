/*
 * Turns a mesh's CPU arrays into one GPU buffer per supplied attribute plus, for smaller meshes, a
 * 16-bit index buffer, all tied to one vertex array. Control enters through For, which keeps the
 * copy on the mesh and uploads it when there is no vertex array yet or the mesh's version has
 * moved on. MeshDrawer then calls Bind, fills in what HasAttribute lacks and draws a range from
 * SubMeshes, by index or by vertex as Indexed says.
 */
using Raylib_cs;

namespace Platform.Rendering.Backend;

/// <summary>
/// A mesh's vertex arrays and indices on the GPU. Sub-meshes are ranges of one index buffer; a mesh past
/// 65,535 vertices is drawn without indices (its triangles spelled out), since the GL layer draws 16-bit indices.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int GlFloat = 0x1406;

    private readonly uint[] buffers = new uint[VertexAttribute.Count];
    private uint vao;
    private uint indexBuffer;
    /// <summary>
    /// Vertices held in each attribute buffer: the mesh's own count when indexed, the total index
    /// count when not. With indexCount it decides whether the next upload fits the existing
    /// buffers.
    /// </summary>
    private int vertexCount;
    private int indexCount;
    private int version;

    /// <summary>Start and count of each sub-mesh in the index buffer (or vertex list when not indexed).</summary>
    public (int Start, int Count)[] SubMeshes { get; private set; } = [];

    public bool Indexed { get; private set; }

    /// <summary>Which attributes the mesh supplies; the drawer gives the others a constant value.</summary>
    public bool[] HasAttribute { get; } = new bool[VertexAttribute.Count];

    public static GpuMesh For(Mesh mesh)
    {
        var gpu = mesh.GpuMesh as GpuMesh;
        if (gpu == null)
        {
            gpu = new GpuMesh();
            mesh.GpuMesh = gpu;
        }
        // A zero vertex array means never uploaded or disposed since, so a disposed copy is filled
        // again on its next use.
        if (gpu.vao == 0 || gpu.version != mesh.Version)
            gpu.Upload(mesh);
        return gpu;
    }

    public void Bind() => Rlgl.EnableVertexArray(vao);

    private void Upload(Mesh mesh)
    {
        version = mesh.Version;
        // The index buffer holds ushort values, and 65,535 vertices need indices only up to
        // 65,534. A mesh of 70,000 vertices and 300,000 indices takes the other path and gets
        // 300,000 vertices per buffer.
        bool indexed = mesh.VertexCount <= 65535;
        int total = 0;
        for (int s = 0; s < mesh.SubMeshCount; s++)
            total += mesh.GetIndexCount(s);
        int count = indexed ? mesh.VertexCount : total;

        // Same layout as before: stream the new data into the existing buffers.
        bool reuse = vao != 0 && mesh.IsDynamic && indexed == Indexed && count == vertexCount && total == indexCount
            && Enumerable.Range(0, VertexAttribute.Count).All(a => HasAttribute[a] == (AttributeLength(mesh, a) > 0));
        // The test above compares with what the last upload stored, so those fields may be
        // overwritten only after it. Meshes that are not dynamic, and any change of layout, start
        // from fresh GL objects; Free also zeroes the names, so a dropped attribute leaves no old
        // buffer behind.
        if (!reuse)
        {
            Free();
            vao = Rlgl.LoadVertexArray();
        }
        // Stays bound through the uploads below, because the vertex array records the attribute
        // layouts and the index buffer binding.
        Rlgl.EnableVertexArray(vao);
        vertexCount = count;
        indexCount = total;
        Indexed = indexed;

        int[]? order = indexed ? null : AllIndices(mesh, total);
        for (uint a = 0; a < VertexAttribute.Count; a++)
        {
            HasAttribute[a] = AttributeLength(mesh, (int)a) > 0;
            if (!HasAttribute[a])
                continue;
            var data = Flatten(mesh, (int)a, order);
            fixed (float* p = data)
            {
                int bytes = data.Length * sizeof(float);
                if (reuse)
                    Rlgl.UpdateVertexBuffer(buffers[a], p, bytes, 0);
                else
                {
                    buffers[a] = Rlgl.LoadVertexBuffer(p, bytes, mesh.IsDynamic);
                    // Describes the buffer just loaded, which is still bound. Each attribute has a
                    // buffer of its own, so stride and offset are 0.
                    Rlgl.SetVertexAttribute(a, VertexAttribute.Size[a], GlFloat, false, 0, 0);
                    Rlgl.EnableVertexAttribute(a);
                }
            }
        }

        var ranges = new (int, int)[mesh.SubMeshCount];
        int start = 0;
        for (int s = 0; s < mesh.SubMeshCount; s++)
        {
            int n = mesh.GetIndexCount(s);
            // Index counts of 6 and 3 give (0, 6) and (6, 3). The ranges hold without indices too,
            // since AllIndices walks the sub-meshes in this same order.
            ranges[s] = (start, n);
            start += n;
        }
        SubMeshes = ranges;

        if (indexed)
        {
            // At least one element, because fixed yields a null pointer for an empty array.
            var indices = new ushort[Math.Max(total, 1)];
            int at = 0;
            for (int s = 0; s < mesh.SubMeshCount; s++)
                foreach (int i in mesh.RawTriangles(s))
                    indices[at++] = (ushort)i;
            fixed (ushort* p = indices)
            {
                if (reuse && indexBuffer != 0)
                    Rlgl.UpdateVertexBufferElements(indexBuffer, p, indices.Length * sizeof(ushort), 0);
                else
                    indexBuffer = Rlgl.LoadVertexBufferElement(p, indices.Length * sizeof(ushort), mesh.IsDynamic);
            }
        }
        // Unbound so that later buffer calls cannot change this mesh's recorded state.
        Rlgl.DisableVertexArray();
    }

    private static int[] AllIndices(Mesh mesh, int total)
    {
        var all = new int[total];
        int at = 0;
        for (int s = 0; s < mesh.SubMeshCount; s++)
            foreach (int i in mesh.RawTriangles(s))
                all[at++] = i;
        return all;
    }

    private static int AttributeLength(Mesh mesh, int attribute) => attribute switch
    {
        (int)VertexAttribute.Position => mesh.RawVertices.Length,
        (int)VertexAttribute.Normal => mesh.RawNormals.Length,
        (int)VertexAttribute.Color => mesh.RawColors.Length,
        (int)VertexAttribute.Tangent => mesh.RawTangents.Length,
        (int)VertexAttribute.Uv0 => mesh.RawUVs(0).Length,
        (int)VertexAttribute.Uv1 => mesh.RawUVs(1).Length,
        (int)VertexAttribute.Uv2 => mesh.RawUVs(2).Length,
        _ => mesh.RawUVs(3).Length,
    };

    private static float[] Flatten(Mesh mesh, int attribute, int[]? order)
    {
        int size = VertexAttribute.Size[attribute];
        int n = order?.Length ?? mesh.VertexCount;
        var data = new float[n * size];
        for (int k = 0; k < n; k++)
        {
            // An order of [2, 0, 1] writes vertex 2 first, then 0, then 1; without an order,
            // vertices keep their places.
            int i = order?[k] ?? k;
            int o = k * size;
            switch (attribute)
            {
                case (int)VertexAttribute.Position: Put(data, o, mesh.RawVertices[i]); break;
                case (int)VertexAttribute.Normal: Put(data, o, mesh.RawNormals[i]); break;
                case (int)VertexAttribute.Color: Put(data, o, mesh.RawColors[i].ToVector4()); break;
                case (int)VertexAttribute.Tangent: Put(data, o, mesh.RawTangents[i]); break;
                default:
                    // Uv0 is handled apart, so its number need not sit next to Uv1's; Uv1 itself
                    // gives channel 1.
                    int channel = attribute == (int)VertexAttribute.Uv0 ? 0 : attribute - (int)VertexAttribute.Uv1 + 1;
                    var uv = mesh.RawUVs(channel)[i];
                    data[o] = uv.X;
                    data[o + 1] = uv.Y;
                    break;
            }
        }
        return data;
    }

    private static void Put(float[] data, int o, Vector3 v) => (data[o], data[o + 1], data[o + 2]) = (v.X, v.Y, v.Z);

    private static void Put(float[] data, int o, Vector4 v) => (data[o], data[o + 1], data[o + 2], data[o + 3]) = (v.X, v.Y, v.Z, v.W);

    private void Free()
    {
        // Once the window is closed there is no context left to make GL calls in.
        if (!GraphicsDevice.IsAvailable)
            return;
        for (int a = 0; a < buffers.Length; a++)
            if (buffers[a] != 0)
            {
                Rlgl.UnloadVertexBuffer(buffers[a]);
                buffers[a] = 0;
            }
        if (indexBuffer != 0)
            Rlgl.UnloadVertexBuffer(indexBuffer);
        if (vao != 0)
            Rlgl.UnloadVertexArray(vao);
        indexBuffer = vao = 0;
    }

    public void Dispose() => Free();
}
