/*
 * Combines meshes so that triangles sharing a material end up in one sub-mesh. CustomCombine first
 * fixes each instance's matrix, then lists the distinct materials, builds one mesh per material
 * from the matching sub-meshes, and joins these as separate sub-meshes. CreateSubmesh does the
 * real work: it copies just the vertices in use, transforms them and renumbers the triangles, with
 * a MeshExtraData carrying the optional vertex channels alongside. BuiltInCombine bypasses all
 * this and hands its input straight to the engine.
 */
using Platform.Rendering;

namespace Common.Utils;

/// <summary>Merges the meshes of several renderers into one mesh with one sub-mesh per material.</summary>
public static class MeshCombiner
{
    /// <remarks>UV2 generation is not available; the flag is accepted for callers that pass it.</remarks>
    public static Mesh CustomCombine(CustomCombineInstance[] combine, bool useOrginTransform, bool generateUV2)
    {
        // Must come first, since CreateSubmesh reads the matrices this stores; it overwrites the
        // Transform in the caller's instances.
        PrepareCombine(combine, useOrginTransform);
        // The order of this list becomes the sub-mesh order: renderers with materials A, B and B,
        // C give sub-meshes 0 = A, 1 = B, 2 = C, so the combined renderer needs its materials in
        // that order.
        var materials = FindMaterials(combine);
        var parts = new List<CombineInstance>(materials.Count);
        foreach (var material in materials)
            parts.Add(new CombineInstance(CreateSubmesh(FindCombines(combine, material)), Matrix4x4.Identity));
        var result = new Mesh("Combined");
        // The parts stay separate sub-meshes because merging is off, and their matrices are
        // identity because the vertices were already transformed.
        result.CombineMeshes(parts, false, true);
        result.RecalculateNormals();
        return result;
    }

    public static Mesh BuiltInCombine(CombineInstance[] combine, bool mergeSubMeshes, bool useMatrices)
    {
        var result = new Mesh("Combined");
        result.CombineMeshes(combine, mergeSubMeshes, useMatrices);
        return result;
    }

    private static void PrepareCombine(CustomCombineInstance[] combine, bool useOrginTransform)
    {
        foreach (var instance in combine)
        {
            var placed = instance.orginTransform;
            if (useOrginTransform)
            {
                instance.combineInstance.Transform = placed.LocalToWorldMatrix;
                continue;
            }
            // Relative to the hierarchy's root: move the root to the origin for the read, then put it back.
            var root = placed.Root;
            var position = root.Position;
            var angles = root.EulerAngles;
            // With an unrotated, unscaled root at (10, 0, 0) and a child at (12, 0, 0), the
            // child's matrix then holds a translation of (2, 0, 0). The root's scale is not reset
            // and remains in the result.
            root.Position = Vector3.Zero;
            root.EulerAngles = Vector3.Zero;
            instance.combineInstance.Transform = placed.LocalToWorldMatrix;
            root.Position = position;
            root.EulerAngles = angles;
        }
    }

    private static List<Material> FindMaterials(CustomCombineInstance[] combine)
    {
        var materials = new List<Material>();
        foreach (var instance in combine)
        foreach (var material in instance.meshRenderer.SharedMaterials)
            if (material != null && !materials.Contains(material)) materials.Add(material);
        return materials;
    }

    private static List<(CustomCombineInstance Instance, int SubMesh)> FindCombines(CustomCombineInstance[] combine, Material material)
    {
        var pairs = new List<(CustomCombineInstance, int)>();
        foreach (var instance in combine)
        {
            var slots = instance.meshRenderer.SharedMaterials;
            // The slot number doubles as the sub-mesh number, so material j must belong to
            // sub-mesh j of the mesh. Slots A, B, A searched for A give pairs with 0 and 2.
            for (var j = 0; j < slots.Length; j++)
                if (slots[j] == material) pairs.Add((instance, j));
        }
        return pairs;
    }

    private static Mesh CreateSubmesh(List<(CustomCombineInstance Instance, int SubMesh)> pairs)
    {
        // This list and the channel lists in extra grow in step: entry i of each describes the
        // same new vertex.
        var vertices = new List<Vector3>();
        var triangles = new List<int>();
        var extra = new MeshExtraData();
        foreach (var (instance, subMesh) in pairs)
        {
            var mesh = instance.combineInstance.Mesh;
            if (mesh == null) continue;
            var matrix = instance.combineInstance.Transform;
            var oldVertices = mesh.Vertices;
            SetProcessingMesh(extra, mesh);
            // Maps old vertex numbers to new ones for this pair alone, since the same number in
            // another mesh means another vertex.
            var newIndexOf = new Dictionary<int, int>();
            var indices = mesh.GetTriangles(subMesh);
            foreach (var index in indices)
            {
                if (newIndexOf.ContainsKey(index)) continue;
                // The count before adding is the new vertex's index. With 10 vertices present,
                // indices 5, 6, 7, 7, 6, 8 map 5 to 10, 6 to 11, 7 to 12 and 8 to 13, so the
                // triangles become 10, 11, 12, 12, 11, 13.
                newIndexOf[index] = vertices.Count;
                vertices.Add(TransformPoint(oldVertices[index], matrix));
                AddItemAt(extra.UVs, extra.oldUVs, index, ref extra.hasUVs);
                AddItemAt(extra.UV2s, extra.oldUV2s, index, ref extra.hasUV2s);
                AddItemAt(extra.UV3s, extra.oldUV3s, index, ref extra.hasUV3s);
                AddItemAt(extra.UV4s, extra.oldUV4s, index, ref extra.hasUV4s);
                AddItemAt(extra.normals, extra.oldNormals, index, ref extra.hasNormals);
                AddItemAt(extra.tangents, extra.oldTangents, index, ref extra.hasTangents);
            }
            foreach (var index in indices) triangles.Add(newIndexOf[index]);
        }
        var result = new Mesh("Submesh");
        result.SetVertices(vertices);
        result.SetTriangles(triangles, 0);
        ApplyData(result, extra);
        result.RecalculateNormals();
        return result;
    }

    /// <summary>
    /// Replaces only the source arrays; the output lists in extra keep accumulating across meshes.
    /// </summary>
    private static void SetProcessingMesh(MeshExtraData extra, Mesh mesh)
    {
        extra.oldUVs = mesh.Uv;
        extra.oldUV2s = mesh.Uv2;
        extra.oldUV3s = mesh.Uv3;
        extra.oldUV4s = mesh.Uv4;
        extra.oldNormals = mesh.Normals;
        extra.oldTangents = mesh.Tangents;
    }

    /// <summary>
    /// Adds exactly one entry whether or not the source has the channel, which keeps the list
    /// aligned with the vertices. If a 4-vertex mesh without UVs precedes one with them, the list
    /// starts with four zero entries.
    /// </summary>
    private static void AddItemAt<T>(List<T> into, T[] source, int index, ref bool present) where T : struct
    {
        if (index < source.Length)
        {
            into.Add(source[index]);
            present = true;
        }
        else
        {
            into.Add(default);
        }
    }

    private static void ApplyData(Mesh mesh, MeshExtraData extra)
    {
        // A flag is set once any mesh supplied real data, so a channel made purely of filler is
        // not written.
        if (extra.hasUVs) mesh.SetUVs(0, extra.UVs);
        if (extra.hasUV2s) mesh.SetUVs(1, extra.UV2s);
        if (extra.hasUV3s) mesh.SetUVs(2, extra.UV3s);
        if (extra.hasUV4s) mesh.SetUVs(3, extra.UV4s);
        if (extra.hasTangents) mesh.SetTangents(extra.tangents);
        if (extra.hasNormals) mesh.SetNormals(extra.normals);
    }

    private static Vector3 TransformPoint(Vector3 point, Matrix4x4 matrix)
    {
        var p = Vector4.Transform(new Vector4(point, 1f), matrix);
        // Divides by W when the matrix yields something other than 1: (2, 4, 6) with W = 2 becomes
        // (1, 2, 3). W = 0 is left undivided to avoid infinite or NaN coordinates.
        return p.W != 0f && p.W != 1f ? new Vector3(p.X, p.Y, p.Z) / p.W : new Vector3(p.X, p.Y, p.Z);
    }
}
