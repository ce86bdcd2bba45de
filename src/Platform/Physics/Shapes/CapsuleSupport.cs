using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Platform.Physics.Shapes;

/// <summary>A capsule along its own y axis (half the straight part above and below the origin), for the convex queries.</summary>
internal readonly struct CapsuleSupport(float radius, float halfLength) : ISupportMappable
{
    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 d = direction;
        var length = d.Length();
        var round = length > 1e-12f ? d * (radius / length) : Vector3.Zero;
        result = round + new Vector3(0, d.Y >= 0 ? halfLength : -halfLength, 0);
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
