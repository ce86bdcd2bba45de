namespace Platform.Rendering;

/// <summary>Draws its object's mesh filter mesh, each sub-mesh with the material of the same slot.</summary>
public sealed class MeshRenderer : Renderer
{
    public override Bounds Bounds
    {
        get
        {
            var mesh = GetComponent<MeshFilter>()?.SharedMesh;
            return mesh == null ? new Bounds(Transform.Position, Vector3.Zero) : Projection.Transform(mesh.Bounds, Transform.LocalToWorldMatrix);
        }
    }

    internal override void Collect(Camera camera, Bounds bounds, List<DrawItem> items)
    {
        var mesh = GetComponent<MeshFilter>()?.SharedMesh;
        if (mesh == null)
            return;
        var model = Transform.LocalToWorldMatrix;
        float distance = Vector3.Distance(camera.Transform.Position, bounds.Center);
        var materials = RawMaterials;
        // Extra materials beyond the sub-meshes draw the last sub-mesh again, as a second pass.
        int count = Math.Max(mesh.SubMeshCount, materials.Length);
        for (int i = 0; i < count; i++)
        {
            var material = i < materials.Length ? materials[i] : null;
            if (material != null)
                items.Add(new DrawItem(mesh, Math.Min(i, mesh.SubMeshCount - 1), material, model, distance, Properties));
        }
    }
}
