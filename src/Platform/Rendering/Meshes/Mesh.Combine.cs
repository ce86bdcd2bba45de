/*
 * Bakes several meshes into one by building new arrays from each source's private arrays and
 * swapping them in only after the last part is read, so this mesh may be one of its own parts.
 * Vertex blocks are laid end to end, and a running offset shifts each part's indices to its own
 * block. The closing RecalculateBounds also raises Version, which the direct field writes do not.
 */
namespace Platform.Rendering;

public sealed partial class Mesh
{
    /// <summary>
    /// Replaces this mesh with the given parts: every part's vertices, placed by its matrix when
    /// <paramref name="useMatrices"/>, and its chosen sub-mesh's triangles, all in one sub-mesh when
    /// <paramref name="mergeSubMeshes"/>, else one sub-mesh per part in order.
    /// </summary>
    public void CombineMeshes(IReadOnlyList<CombineInstance> combine, bool mergeSubMeshes = true, bool useMatrices = true)
    {
        // Parts without a mesh are dropped here, so unmerged sub-mesh numbers count only the parts
        // that remain.
        var parts = combine.Where(c => c.Mesh != null).ToList();
        int total = parts.Sum(c => c.Mesh!.VertexCount);
        // One part with a channel is enough for the result to have it. Parts that lack it are
        // padded in the loop, because a channel must be as long as the vertices.
        bool has(Func<Mesh, int> length) => parts.Any(c => length(c.Mesh!) > 0);
        bool hasNormals = has(m => m.normals.Length), hasTangents = has(m => m.tangents.Length), hasColors = has(m => m.colors.Length);
        var hasUv = Enumerable.Range(0, 4).Select(ch => has(m => m.uvs[ch].Length)).ToArray();

        var newVertices = new Vector3[total];
        var newNormals = hasNormals ? new Vector3[total] : [];
        var newTangents = hasTangents ? new Vector4[total] : [];
        var newColors = hasColors ? new Color[total] : [];
        var newUvs = hasUv.Select(h => h ? new Vector2[total] : []).ToArray();
        var newSubMeshes = new List<int[]>();
        var merged = new List<int>();

        int offset = 0;
        foreach (var part in parts)
        {
            var mesh = part.Mesh!;
            var matrix = useMatrices ? part.Transform : Matrix4x4.Identity;
            Matrix4x4.Invert(matrix, out var inverse);
            // The inverse transpose keeps normals perpendicular to their surface under uneven
            // scaling. Tangents lie in the surface, so they take the plain matrix.
            var normalMatrix = Matrix4x4.Transpose(inverse);
            for (int i = 0; i < mesh.VertexCount; i++)
            {
                newVertices[offset + i] = Vector3.Transform(mesh.vertices[i], matrix);
                if (hasNormals)
                    newNormals[offset + i] = mesh.normals.Length > 0 ? Normalise(Vector3.TransformNormal(mesh.normals[i], normalMatrix)) : Vector3.Zero;
                if (hasTangents)
                    newTangents[offset + i] = mesh.tangents.Length > 0
                        ? new Vector4(Normalise(Vector3.TransformNormal(new Vector3(mesh.tangents[i].X, mesh.tangents[i].Y, mesh.tangents[i].Z), matrix)), mesh.tangents[i].W)
                        : Vector4.Zero;
                if (hasColors)
                    newColors[offset + i] = mesh.colors.Length > 0 ? mesh.colors[i] : Color.White;
                for (int ch = 0; ch < 4; ch++)
                    if (hasUv[ch])
                        newUvs[ch][offset + i] = mesh.uvs[ch].Length > 0 ? mesh.uvs[ch][i] : Vector2.Zero;
            }

            // An index out of range takes the nearest sub-mesh: 5 on a mesh with two gives
            // sub-mesh 1.
            var source = mesh.subMeshes[Math.Clamp(part.SubMeshIndex, 0, mesh.subMeshes.Count - 1)];
            var indices = new int[source.Length];
            // A mirroring matrix turns faces inside out; swapping two corners keeps their fronts outward.
            bool flip = matrix.GetDeterminant() < 0;
            for (int i = 0; i < source.Length; i += 3)
            {
                // With an offset of 4, corners 0, 1, 2 become 4, 5, 6, or 4, 6, 5 when mirrored.
                indices[i] = source[i] + offset;
                indices[i + 1] = source[flip ? i + 2 : i + 1] + offset;
                indices[i + 2] = source[flip ? i + 1 : i + 2] + offset;
            }
            if (mergeSubMeshes)
                merged.AddRange(indices);
            else
                newSubMeshes.Add(indices);
            offset += mesh.VertexCount;
        }
        if (mergeSubMeshes)
            newSubMeshes.Add(merged.ToArray());
        if (newSubMeshes.Count == 0)
            newSubMeshes.Add([]);

        // The width is only ever raised here; a small result keeps the format the mesh already
        // had.
        if (total > MaxUInt16Vertices)
            indexFormat = IndexFormat.UInt32;
        vertices = newVertices;
        normals = newNormals;
        tangents = newTangents;
        colors = newColors;
        for (int ch = 0; ch < 4; ch++)
            uvs[ch] = newUvs[ch];
        subMeshes.Clear();
        subMeshes.AddRange(newSubMeshes);
        RecalculateBounds();
    }

    /// <summary>
    /// A zero vector is returned as it is, since normalising it would divide by zero and give NaN.
    /// </summary>
    private static Vector3 Normalise(Vector3 v) => v.LengthSquared() > 0 ? Vector3.Normalize(v) : v;
}
