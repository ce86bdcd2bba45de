namespace Platform.Physics.Geometry;

/// <summary>The nearest triangle a ray met inside a <see cref="TriangleMesh"/>, in the mesh's own space.</summary>
internal struct MeshRayHit
{
    /// <summary>Ray parameter of the hit: point = origin + direction · T.</summary>
    public float T;

    /// <summary>Index of the triangle in the mesh's index list (index / 3).</summary>
    public int TriangleIndex;

    /// <summary>Weights of the triangle's three corners at the hit point.</summary>
    public Vector3 Barycentric;

    /// <summary>Face normal (corner order, not normalised).</summary>
    public Vector3 Normal;
}
