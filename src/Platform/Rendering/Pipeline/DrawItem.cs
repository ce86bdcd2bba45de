namespace Platform.Rendering;

/// <summary>One sub-mesh to draw with one material (and the renderer's own values over it), placed by a matrix; sorted by queue and distance before drawing.</summary>
internal readonly record struct DrawItem(Mesh Mesh, int SubMesh, Material Material, Matrix4x4 Model, float Distance, MaterialPropertyBlock? Properties = null, int SortingOrder = 0)
{
    /// <summary>The renderer, when the camera may leave it out as hidden by nearer drawing.</summary>
    public Renderer? Owner { get; init; }
}
