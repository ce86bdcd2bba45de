using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Platform.Physics.Shapes;

/// <summary>A box centred at its own origin, for the convex queries.</summary>
internal readonly struct BoxSupport(Vector3 halfExtents) : ISupportMappable
{
    public void SupportMap(in JVector direction, out JVector result) =>
        result = new JVector(
            direction.X >= 0 ? halfExtents.X : -halfExtents.X,
            direction.Y >= 0 ? halfExtents.Y : -halfExtents.Y,
            direction.Z >= 0 ? halfExtents.Z : -halfExtents.Z);

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
