using Platform.Physics;
using Platform.Rendering;

namespace Tessaly;

// Materials of the chunk mesh and the upload of a finished job on the main thread.
public partial class GreedyMeshCreator
{
    public Material[] materialsCache = [];
    public int materialsLength;

    private static readonly Dictionary<string, string> greedyShaders = new()
    {
        ["Diffuse [NoBatch]"] = "Greedy Diffuse [NoBatch]",
        ["Diffuse + CutOff [NoBatch]"] = "Greedy Diffuse + CutOff [NoBatch]",
        ["Diffuse + Color [NoBatch]"] = "Greedy Diffuse + Color [NoBatch]",
        ["Diffuse + Transparent"] = "Greedy Diffuse + Transparent",
    };

    // Stitches fill the quads' hairline cracks in plain black. They are drawn before the faces, a hair behind their
    // plane, so they show only in a crack: drawn over the faces, their slivers left black dashes on the land, which
    // stood out most where fog had faded the land into the sky at the horizon. Their depth keeps the sky, drawn
    // after the land, out of the cracks.
    private static void InitBlackMaterial()
    {
        var world = VoxelWorld.Current;
        if (world.BlackMaterial != null) return;
        world.BlackMaterial = new Material(Shader.Find("Unlit/Underlay")!) { Name = "Stitches" };
        world.BlackMaterial.SetColor("_Color", new Color(0, 0, 0, 0));
    }

    /// Swaps the tileset materials onto the greedy block shaders, which repeat a tile across a merged quad.
    public void HackShaderChange(Chunk chunk)
    {
        for (var i = 0; i < materialsCache.Length; i++)
        {
            var material = materialsCache[i];
            if (!chunk.tilesetMaterials.Contains(material)) continue;
            if (material.Shader == null || !greedyShaders.TryGetValue(material.Shader.Name, out var greedyName)) continue;
            var greedy = Shader.Find(greedyName);
            if (greedy == null) continue;
            materialsCache[i] = new Material(material) { Shader = greedy };
        }
    }

    /// Moves the geometry gathered so far into an object under the chunk; meshing goes on with empty lists.
    public void CreateNewMeshObject(MeshData data)
    {
        var chunk = data.chunk!;
        var holder = chunk.MeshContainer
            ? Instantiate(chunk.MeshContainer!, chunk.Transform.Position, chunk.Transform.Rotation, chunk.Transform)
            : NewMeshContainer(chunk);
        var filter = holder.GetComponent<MeshFilter>() ?? holder.AddComponent<MeshFilter>();
        filter.SharedMesh = new Mesh("Mesh Container");
        var chunkRenderer = data.meshRenderer;
        data.meshRenderer = holder.GetComponent<MeshRenderer>() ?? holder.AddComponent<MeshRenderer>();
        UpdateMesh(data, filter.SharedMesh, holder.GetComponent<MeshCollider>());
        data.meshRenderer = chunkRenderer;
        data.ClearGeometry();
    }

    // Hit by the same rays as the chunk itself.
    private static GameObject NewMeshContainer(Chunk chunk)
    {
        var holder = new GameObject("Mesh Container") { Layer = chunk.GameObject.Layer };
        holder.Transform.SetParent(chunk.Transform, false);
        holder.AddComponent<MeshCollider>();
        return holder;
    }

    /// Fills the chunk's mesh and collider from a finished job.
    public void UpdateMesh(MeshData data, Mesh mesh, MeshCollider? collider)
    {
        mesh.Clear();
        mesh.SetVertices(data.Vertices);
        mesh.SetColors(data.Colors);
        var used = new List<Material>(materialsLength + 1);
        var subMeshes = data.Faces.Count(list => list.Count > 0) + (data.StichedFaces.Count > 0 ? 1 : 0);
        mesh.SubMeshCount = subMeshes;
        var sub = 0;
        for (var i = 0; i < data.Faces.Length; i++)
        {
            if (data.Faces[i].Count == 0) continue;
            // The bounds are taken once, after the last sub-mesh.
            mesh.SetTriangles(data.Faces[i], sub++, calculateBounds: false);
            used.Add(materialsCache[i]);
        }
        if (data.StichedFaces.Count > 0)
        {
            mesh.SetTriangles(data.StichedFaces, sub, calculateBounds: false);
            used.Add(VoxelWorld.Current.BlackMaterial!);
        }
        mesh.SetUVs(0, data.UVs);
        mesh.SetUVs(1, data.UVs2);
        mesh.RecalculateNormals();
        if (data.tangents && data.Tangents != null) mesh.SetTangents(data.Tangents);
        mesh.RecalculateBounds();
        if (data.meshRenderer) data.meshRenderer!.SharedMaterials = used.ToArray();

        if (collider == null) return;
        if (data.SolidColliderFaces.Count == 0)
        {
            collider.SharedMesh = null;
            return;
        }
        var shape = collider.SharedMesh ?? new Mesh();
        shape.Clear();
        shape.SetVertices(data.SolidColliderVertices);
        // The collider takes its faces' normals from the triangles themselves; the shape is never drawn.
        shape.SetTriangles(data.SolidColliderFaces, 0, calculateBounds: false);
        shape.RecalculateBounds();
        collider.SharedMesh = null;
        collider.SharedMesh = shape;
    }
}
