using Platform.Rendering;

namespace Platform.Physics.Geometry;

/// <summary>Helpers for boxes turned by a rotation.</summary>
internal static class OrientedBox
{
    /// <summary>The axis-aligned box around a box of the given centre and half size, turned by a rotation.</summary>
    public static Bounds Bounds(Vector3 center, Vector3 half, Quaternion rotation) =>
        new(center, Projection.Transform(new Bounds(Vector3.Zero, half), Matrix4x4.CreateFromQuaternion(rotation)).Extents);
}
