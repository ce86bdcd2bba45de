namespace Platform.Physics.Geometry;

/// <summary>Receives the triangles a box query over a <see cref="TriangleMesh"/> finds; return false to stop.</summary>
internal interface ITriangleVisitor
{
    bool Visit(Vector3 a, Vector3 b, Vector3 c, int triangleIndex);
}
