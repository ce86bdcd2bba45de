using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Platform.Physics;

/// <summary>Overlap and sweep tests between two convex shapes, through the simulation's support-map tests.</summary>
internal static class ConvexQueries
{
    public static bool Overlap<TA, TB>(in TA a, Quaternion rotationA, Vector3 positionA, in TB b, Quaternion rotationB, Vector3 positionB)
        where TA : struct, ISupportMappable
        where TB : struct, ISupportMappable
    {
        JQuaternion ra = rotationA, rb = rotationB;
        JVector pa = positionA, pb = positionB;
        return NarrowPhase.Overlap(in a, in b, in ra, in rb, in pa, in pb);
    }

    /// <summary>Moves shape a along direction up to maxDistance until it meets b; the hit normal faces a. Shapes that already overlap are not hit.</summary>
    public static bool Sweep<TA, TB>(
        in TA a, Quaternion rotationA, Vector3 positionA, Vector3 direction, float maxDistance,
        in TB b, Quaternion rotationB, Vector3 positionB,
        out Vector3 point, out Vector3 normal, out float distance)
        where TA : struct, ISupportMappable
        where TB : struct, ISupportMappable
    {
        point = normal = default;
        distance = 0f;
        if (Overlap(a, rotationA, positionA, b, rotationB, positionB))
        {
            return false;
        }

        JQuaternion ra = rotationA, rb = rotationB;
        JVector pa = positionA, pb = positionB;
        JVector sweepA = direction, sweepB = JVector.Zero;
        if (!NarrowPhase.Sweep(in a, in b, in ra, in rb, in pa, in pb, in sweepA, in sweepB, out _, out var pointB, out var n, out var lambda))
        {
            return false;
        }

        if (lambda < 0f || lambda > maxDistance)
        {
            return false;
        }

        Vector3 nv = n;
        point = pointB;
        normal = Vector3.Dot(nv, direction) > 0f ? -nv : nv;
        distance = lambda;
        return true;
    }
}
