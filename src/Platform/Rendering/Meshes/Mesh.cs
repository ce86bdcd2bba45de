/*
 * Holds a mesh's vertex channels and triangle indices and checks them on the way in, so that
 * stored indices stay inside the vertex array and each channel is either empty or as long as the
 * positions. Filling goes in order: positions first, then the other channels and triangles, which
 * are checked against the current vertex count. Changes to the geometry end in Changed, which
 * raises Version and so marks the GPU copy as out of date. Public getters hand out copies, while
 * the internal Raw members expose the stored arrays without copying.
 */
using Platform.Core;

namespace Platform.Rendering;

/// <summary>
/// Triangle geometry as plain data: positions, normals, tangents, colours, four texture-coordinate sets and
/// sub-meshes of indices. Safe to fill on any thread; the renderer uploads it on the main thread when it changed.
/// </summary>
public sealed partial class Mesh : EngineObject
{
    private const int MaxUInt16Vertices = 65535;

    /// <summary>
    /// The length of this array is the vertex count that the other channels and the indices are
    /// checked against.
    /// </summary>
    private Vector3[] vertices = [];
    private Vector3[] normals = [];
    private Vector4[] tangents = [];
    private Color[] colors = [];
    /// <summary>
    /// The outer array has four slots, one for each set; CheckChannel and the loop in CombineMeshes
    /// count on that number.
    /// </summary>
    private Vector2[][] uvs = [[], [], [], []];
    /// <summary>
    /// Indices are held as int whatever indexFormat says. Each array has a multiple of three
    /// entries, and a new or cleared mesh has one empty sub-mesh.
    /// </summary>
    private List<int[]> subMeshes = [[]];
    private IndexFormat indexFormat = IndexFormat.UInt16;

    public Mesh(string name = "Mesh")
    {
        Name = name;
        // Paired with Forget in OnDestroyed. The private constructor chains through here, so
        // instantiated copies are tracked too.
        LoadedAssets.Track(this);
    }

    // For copies made by instantiating: the copier fills every field.
    private Mesh()
        : this("Mesh")
    {
    }

    public int VertexCount => vertices.Length;

    /// <summary>
    /// A value set by hand lasts until the next RecalculateBounds, which setting triangles runs by
    /// default. SetVertices leaves it alone, so moving vertices without touching the triangles
    /// needs a RecalculateBounds call afterwards.
    /// </summary>
    public Bounds Bounds { get; set; }

    /// <summary>A mesh that changes often; the GPU copy is kept in a streaming buffer.</summary>
    public bool IsDynamic { get; private set; }

    /// <summary>Bumped by every change; the GPU copy re-uploads when it lags behind.</summary>
    internal int Version { get; private set; } = 1;

    public IndexFormat IndexFormat
    {
        get => indexFormat;
        set
        {
            // Narrowing is refused when indices could no longer reach every vertex: 65,535
            // vertices pass, 70,000 throw.
            if (value == IndexFormat.UInt16 && vertices.Length > MaxUInt16Vertices)
                throw new InvalidOperationException($"Mesh \"{Name}\" has {vertices.Length} vertices, too many for 16-bit indices.");
            indexFormat = value;
            Changed();
        }
    }

    public Vector3[] Vertices
    {
        get => (Vector3[])vertices.Clone();
        set => SetVertices(value);
    }

    public Vector3[] Normals
    {
        get => (Vector3[])normals.Clone();
        // Keeps the caller's own array, as do Tangents, Colors and Triangles. Later edits to that
        // array reach the mesh but do not raise Version, so they need UploadMeshData; SetNormals
        // stores a copy instead.
        set => normals = Channel(value, nameof(Normals));
    }

    public Vector4[] Tangents
    {
        get => (Vector4[])tangents.Clone();
        set => tangents = Channel(value, nameof(Tangents));
    }

    public Color[] Colors
    {
        get => (Color[])colors.Clone();
        set => colors = Channel(value, nameof(Colors));
    }

    public Color32[] Colors32
    {
        get => Array.ConvertAll(colors, c => (Color32)c);
        set => colors = Channel(Array.ConvertAll(value, c => (Color)c), nameof(Colors32));
    }

    public Vector2[] Uv { get => GetUVs(0); set => SetUVs(0, value); }

    public Vector2[] Uv2 { get => GetUVs(1); set => SetUVs(1, value); }

    public Vector2[] Uv3 { get => GetUVs(2); set => SetUVs(2, value); }

    public Vector2[] Uv4 { get => GetUVs(3); set => SetUVs(3, value); }

    /// <summary>All sub-meshes' indices in order, as one list.</summary>
    public int[] Triangles
    {
        get => subMeshes.SelectMany(s => s).ToArray();
        set
        {
            // Whatever sub-meshes there were, the result is a single one holding the whole list.
            subMeshes.Clear();
            subMeshes.Add(CheckIndices(value));
            RecalculateBounds();
        }
    }

    public int SubMeshCount
    {
        get => subMeshes.Count;
        set
        {
            if (value < 0)
                throw new ArgumentOutOfRangeException(nameof(value), "Sub-mesh count cannot be negative.");
            // Growing appends empty sub-meshes and shrinking drops the last ones: going from 3 to
            // 1 keeps only sub-mesh 0.
            while (subMeshes.Count < value)
                subMeshes.Add([]);
            if (subMeshes.Count > value)
                subMeshes.RemoveRange(value, subMeshes.Count - value);
            Changed();
        }
    }

    /// <summary>Bytes of the vertex channels and indices the mesh holds.</summary>
    internal long ByteSize
    {
        get
        {
            // Indices are counted at the width of indexFormat, not as the ints held in memory. A
            // quad with normals, one coordinate set and 16-bit indices gives 48 + 48 + 32 + 12 =
            // 140 bytes.
            long bytes = vertices.Length * 12L + normals.Length * 12L + tangents.Length * 16L + colors.Length * 16L;
            foreach (var uv in uvs) bytes += uv.Length * 8L;
            foreach (var indices in subMeshes) bytes += indices.Length * (indexFormat == IndexFormat.UInt16 ? 2L : 4L);
            return bytes;
        }
    }

    internal ReadOnlySpan<Vector3> RawVertices => vertices;
    internal ReadOnlySpan<Vector3> RawNormals => normals;
    internal ReadOnlySpan<Vector4> RawTangents => tangents;
    internal ReadOnlySpan<Color> RawColors => colors;
    /// <summary>
    /// The Raw accessors skip the Check methods, so a bad number fails with the collection's own
    /// exception.
    /// </summary>
    internal ReadOnlySpan<Vector2> RawUVs(int channel) => uvs[channel];
    internal ReadOnlySpan<int> RawTriangles(int subMesh) => subMeshes[subMesh];

    public void SetVertices(IReadOnlyCollection<Vector3> positions)
    {
        var array = positions.ToArray();
        if (indexFormat == IndexFormat.UInt16 && array.Length > MaxUInt16Vertices)
            throw new ArgumentException($"Mesh \"{Name}\" would have {array.Length} vertices, too many for 16-bit indices; set IndexFormat to UInt32 first.", nameof(positions));
        // The existing triangles must still fit, so a mesh can't shrink below the highest index in
        // use without Clear. All checks come before the first write, so a rejected call leaves the
        // mesh as it was.
        foreach (var indices in subMeshes)
            foreach (int i in indices)
                if ((uint)i >= (uint)array.Length)
                    throw new ArgumentException($"Mesh \"{Name}\": its triangles use vertex {i}, beyond the {array.Length} new vertices; clear the mesh first.", nameof(positions));
        // With an equal count the other channels stay, so a mesh can be deformed without setting
        // its coordinates again; its normals then still describe the old shape until they are
        // recalculated.
        if (array.Length != vertices.Length)
        {
            // Other channels no longer line up with the vertices; they are set again after the positions.
            DropVertexChannels();
        }
        vertices = array;
        Changed();
    }

    public void GetVertices(List<Vector3> into)
    {
        into.Clear();
        into.AddRange(vertices);
    }

    public void SetNormals(IReadOnlyCollection<Vector3> values) => Normals = values.ToArray();

    public void SetTangents(IReadOnlyCollection<Vector4> values) => Tangents = values.ToArray();

    public void SetColors(IReadOnlyCollection<Color> values) => Colors = values.ToArray();

    public Vector2[] GetUVs(int channel) => (Vector2[])uvs[CheckChannel(channel)].Clone();

    /// <summary>
    /// The set number is checked before the values, and the values are copied. An empty collection
    /// removes the set.
    /// </summary>
    public void SetUVs(int channel, IReadOnlyCollection<Vector2> values) =>
        uvs[CheckChannel(channel)] = Channel(values.ToArray(), $"UV{channel}");

    public int[] GetTriangles(int subMesh) => (int[])subMeshes[CheckSubMesh(subMesh)].Clone();

    public int GetIndexCount(int subMesh) => subMeshes[CheckSubMesh(subMesh)].Length;

    /// <summary>Sets one sub-mesh's triangles, growing the sub-mesh count when needed.</summary>
    public void SetTriangles(IReadOnlyCollection<int> indices, int subMesh, bool calculateBounds = true)
    {
        if (subMesh < 0)
            throw new ArgumentOutOfRangeException(nameof(subMesh), "Sub-mesh index cannot be negative.");
        // Setting sub-mesh 3 on a mesh with one creates four, leaving 1 and 2 empty.
        if (subMesh >= subMeshes.Count)
            SubMeshCount = subMesh + 1;
        subMeshes[subMesh] = CheckIndices(indices.ToArray());
        if (calculateBounds)
            RecalculateBounds();
        else
            Changed();
    }

    // Everything stored per vertex but the positions.
    private void DropVertexChannels()
    {
        normals = [];
        tangents = [];
        colors = [];
        for (int i = 0; i < uvs.Length; i++)
            uvs[i] = [];
    }

    /// <summary>Removes all data; with <paramref name="keepVertexLayout"/> the index width stays as it was.</summary>
    public void Clear(bool keepVertexLayout = true)
    {
        vertices = [];
        DropVertexChannels();
        subMeshes.Clear();
        // One empty sub-mesh remains, so GetTriangles(0) works on a cleared mesh, and with no
        // indices left SetVertices accepts fewer positions than before.
        subMeshes.Add([]);
        Bounds = default;
        if (!keepVertexLayout)
            indexFormat = IndexFormat.UInt16;
        Changed();
    }

    public void MarkDynamic()
    {
        IsDynamic = true;
        Changed();
    }

    /// <summary>Marks the data as changed so the next draw re-uploads it (after editing arrays in place).</summary>
    public void UploadMeshData() => Changed();

    public void RecalculateBounds()
    {
        if (vertices.Length == 0)
        {
            Bounds = default;
        }
        else
        {
            // Starting from the first vertex rather than zero keeps the origin out of the box: x
            // values from 5 to 7 give 5 to 7, not 0 to 7. Vertices that no triangle uses count as
            // well.
            Vector3 min = vertices[0], max = vertices[0];
            foreach (var v in vertices)
            {
                min = Vector3.Min(min, v);
                max = Vector3.Max(max, v);
            }
            Bounds = Bounds.MinMax(min, max);
        }
        // The Triangles setter, SetTriangles and CombineMeshes rely on this call to raise Version
        // for their own changes.
        Changed();
    }

    /// <summary>Per-vertex normals from the triangles of every sub-mesh, weighted by triangle area.</summary>
    public void RecalculateNormals()
    {
        var sums = new Vector3[vertices.Length];
        foreach (var indices in subMeshes)
            for (int i = 0; i + 2 < indices.Length; i += 3)
            {
                int a = indices[i], b = indices[i + 1], c = indices[i + 2];
                // Clockwise front faces in a left-handed world: (b − a) × (c − a) points out of the front.
                var n = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
                // The cross product is left unnormalised because its length is twice the
                // triangle's area, which does the weighting: legs of 2 and 2 at a right angle add
                // a vector of length 4, legs of 1 and 1 one of length 1. Only triangles sharing an
                // index are blended; separate vertices at the same position keep a hard edge.
                sums[a] += n;
                sums[b] += n;
                sums[c] += n;
            }
        // A vertex without triangles, or whose sums cancel out, gets a zero normal instead of NaN.
        for (int i = 0; i < sums.Length; i++)
            sums[i] = sums[i].LengthSquared() > 0 ? Vector3.Normalize(sums[i]) : Vector3.Zero;
        normals = sums;
        Changed();
    }

    /// <summary>Tangents from the first texture-coordinate set and the normals; w holds the bitangent sign.</summary>
    public void RecalculateTangents()
    {
        var uv = uvs[0];
        // Normals must be current before this runs, since the tangents are made perpendicular to
        // them.
        if (uv.Length != vertices.Length || normals.Length != vertices.Length)
            throw new InvalidOperationException($"Mesh \"{Name}\" needs normals and texture coordinates to compute tangents.");
        var tan = new Vector3[vertices.Length];
        var bitan = new Vector3[vertices.Length];
        foreach (var indices in subMeshes)
            for (int i = 0; i + 2 < indices.Length; i += 3)
            {
                int a = indices[i], b = indices[i + 1], c = indices[i + 2];
                Vector3 e1 = vertices[b] - vertices[a], e2 = vertices[c] - vertices[a];
                Vector2 d1 = uv[b] - uv[a], d2 = uv[c] - uv[a];
                // Twice the triangle's signed area in texture space. Near zero the coordinates
                // give no direction and dividing would blow up, so the triangle adds nothing. With
                // coordinates (0,0), (1,0), (0,1) it is 1, t equals e1 and bt equals e2.
                float det = d1.X * d2.Y - d2.X * d1.Y;
                if (MathF.Abs(det) < 1e-12f)
                    continue;
                float r = 1f / det;
                var t = (e1 * d2.Y - e2 * d1.Y) * r;
                var bt = (e2 * d1.X - e1 * d2.X) * r;
                foreach (int k in (ReadOnlySpan<int>)[a, b, c])
                {
                    tan[k] += t;
                    bitan[k] += bt;
                }
            }
        var result = new Vector4[vertices.Length];
        for (int i = 0; i < result.Length; i++)
        {
            var n = normals[i];
            // Removes the part along the normal, so the tangent lies in the surface. If nothing is
            // left, the X axis stands in, so the result is never a zero vector.
            var t = tan[i] - n * Vector3.Dot(n, tan[i]);
            t = t.LengthSquared() > 0 ? Vector3.Normalize(t) : Vector3.UnitX;
            // Mirrored texture coordinates turn the summed bitangent against cross(n, t) and give
            // -1, so cross(n, t) times w points to the bitangent's side.
            float w = Vector3.Dot(Vector3.Cross(n, t), bitan[i]) < 0 ? -1f : 1f;
            result[i] = new Vector4(t, w);
        }
        tangents = result;
        Changed();
    }

    /// <summary>The GPU copy, made on first draw in a window.</summary>
    [NonSerialized]
    internal IDisposable? GpuMesh;

    internal override void OnDestroyed()
    {
        LoadedAssets.Forget(this);
        Backend.GpuResources.Release(GpuMesh);
        // Cleared so that the destroyed mesh holds no reference to the released copy.
        GpuMesh = null;
    }

    private void Changed() => Version++;

    private T[] Channel<T>(T[] values, string channel)
    {
        // An empty array is allowed and means the mesh lacks this channel. Any other length must
        // match the vertices, which is why positions are set first.
        if (values.Length != 0 && values.Length != vertices.Length)
            throw new ArgumentException($"Mesh \"{Name}\": {channel} has {values.Length} entries for {vertices.Length} vertices.", channel);
        Changed();
        return values;
    }

    private int[] CheckIndices(int[] indices)
    {
        if (indices.Length % 3 != 0)
            throw new ArgumentException($"Mesh \"{Name}\": {indices.Length} indices do not make whole triangles.", nameof(indices));
        int limit = vertices.Length;
        // The cast to uint covers both ends in one comparison: -1 becomes 4,294,967,295 and fails
        // like an index that is too large.
        foreach (int i in indices)
            if ((uint)i >= (uint)limit)
                throw new ArgumentException($"Mesh \"{Name}\": index {i} is outside its {limit} vertices.", nameof(indices));
        return indices;
    }

    private static int CheckChannel(int channel) =>
        (uint)channel < 4 ? channel : throw new ArgumentOutOfRangeException(nameof(channel), "Texture-coordinate sets are numbered 0 to 3.");

    private int CheckSubMesh(int subMesh) =>
        (uint)subMesh < (uint)subMeshes.Count ? subMesh : throw new ArgumentOutOfRangeException(nameof(subMesh), $"Mesh \"{Name}\" has {subMeshes.Count} sub-meshes.");
}
