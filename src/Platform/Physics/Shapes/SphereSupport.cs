using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Platform.Physics.Shapes;

/// <summary>A sphere at its own origin, for the convex queries.</summary>
internal readonly struct SphereSupport(float radius) : ISupportMappable
{
    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 d = direction;
        var length = d.Length();
        result = length > 1e-12f ? d * (radius / length) : new Vector3(radius, 0, 0);
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
