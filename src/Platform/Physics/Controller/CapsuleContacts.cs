/*
 * Finds how a capsule meets a triangle, a sphere, another capsule or a rotated box, and gives the
 * direction and depth that would free it. Each test takes the nearest points of the capsule's axis
 * and the shape, rejects them if they are farther apart than the radii plus the margin, and
 * derives normal and depth from their distance. Where the two points coincide there is no
 * direction between them, so each test has a fallback. A false result leaves the contact at its
 * default, and Owner stays null in either case.
 */
using Platform.Physics.Geometry;

namespace Platform.Physics.Controller;

/// <summary>Contacts between a capsule and one primitive (world space).</summary>
internal static class CapsuleContacts
{
    /// <summary>
    /// At or below this distance, dividing by it would give no dependable direction.
    /// </summary>
    private const float Tiny = 1e-6f;

    public static bool Triangle(in Capsule capsule, Vector3 a, Vector3 b, Vector3 c, float margin, out CapsuleContact contact)
    {
        contact = default;
        var reach = capsule.Radius + margin;
        var d2 = Closest.SegmentTriangle(capsule.Bottom, capsule.Top, a, b, c, out var onSegment, out var onTriangle);
        // Within the margin a gap still counts, with negative depth: radius 0.5 and margin 0.1
        // accept a distance of 0.55 with depth -0.05 and reject 0.65.
        if (d2 > reach * reach)
        {
            return false;
        }

        var face = Vector3.Cross(b - a, c - a).Normalized();
        // A triangle without area has no face direction to offer, so it gives no contact.
        if (face == Vector3.Zero)
        {
            return false;
        }

        var distance = MathF.Sqrt(d2);
        if (distance > Tiny)
        {
            contact.Normal = (onSegment - onTriangle) / distance;
            contact.Depth = capsule.Radius - distance;

            // Faces count from both sides: the side the capsule is on is the outside.
            contact.Surface = Vector3.Dot(contact.Normal, face) >= 0f ? face : -face;
        }
        else
        {
            // The axis pierces (or lies in) the face: leave by the face side holding the capsule's middle, past the far end.
            var middle = (capsule.Bottom + capsule.Top) * 0.5f;
            if (Vector3.Dot(middle - a, face) < 0f)
            {
                face = -face;
            }

            // The smaller signed distance belongs to the end deepest behind the face. With ends at
            // -0.3 and 0.9 and radius 0.5, the middle is at 0.3, far is -0.3 and depth is 0.8,
            // which brings the whole capsule out.
            var far = MathF.Min(Vector3.Dot(capsule.Bottom - a, face), Vector3.Dot(capsule.Top - a, face));
            contact.Normal = face;
            contact.Surface = face;
            contact.Depth = capsule.Radius - far;
        }

        contact.Point = onTriangle;
        contact.AxisParameter = AxisParameter(capsule, onSegment);
        return true;
    }

    public static bool Sphere(in Capsule capsule, Vector3 center, float radius, float margin, out CapsuleContact contact)
    {
        contact = default;
        var reach = capsule.Radius + radius + margin;
        var d2 = Closest.SegmentPointSquared(capsule.Bottom, capsule.Top, center, out var s);
        if (d2 > reach * reach)
        {
            return false;
        }

        Rounded(ref contact, capsule, Vector3.Lerp(capsule.Bottom, capsule.Top, s), center, d2, radius);
        contact.AxisParameter = s;
        return true;
    }

    public static bool Capsule(in Capsule capsule, Vector3 p0, Vector3 p1, float radius, float margin, out CapsuleContact contact)
    {
        contact = default;
        // Both radii count, since the distance is measured between the two axes.
        var reach = capsule.Radius + radius + margin;
        var d2 = Closest.SegmentSegment(capsule.Bottom, capsule.Top, p0, p1, out var onSegment, out var onOther);
        if (d2 > reach * reach)
        {
            return false;
        }

        Rounded(ref contact, capsule, onSegment, onOther, d2, radius);
        contact.AxisParameter = AxisParameter(capsule, onSegment);
        return true;
    }

    // Contact with a rounded shape: a point or segment grown by a radius, whose nearest point to the capsule's axis is
    // onOther (squared distance d2 from onSegment on the axis).
    private static void Rounded(ref CapsuleContact contact, in Capsule capsule, Vector3 onSegment, Vector3 onOther, float d2, float radius)
    {
        var distance = MathF.Sqrt(d2);
        // The points coincide when the axes cross or the axis runs through the sphere's centre. Up
        // is then taken as the way out, with nearly the full sum of the radii as depth.
        contact.Normal = distance > Tiny ? (onSegment - onOther) / distance : Vector3.UnitY;
        contact.Surface = contact.Normal;
        contact.Depth = capsule.Radius + radius - distance;
        contact.Point = onOther + contact.Normal * radius;
    }

    public static bool OrientedBox(in Capsule capsule, Vector3 center, Quaternion rotation, Vector3 halfExtents, float margin, out CapsuleContact contact)
    {
        contact = default;
        // The conjugate undoes the rotation only for a unit quaternion. In the box's own frame the
        // box is centred on zero and aligned with the axes, so clamping a point finds the nearest
        // point of the box.
        var inverse = Quaternion.Conjugate(rotation);
        var p = Vector3.Transform(capsule.Bottom - center, inverse);
        var q = Vector3.Transform(capsule.Top - center, inverse);

        // Distance from the axis to the box is convex along the axis: a ternary search finds its minimum.
        float lo = 0f, hi = 1f;
        // Each round keeps two thirds of the range, so 24 rounds narrow it to about 0.00006 of the
        // axis.
        for (var i = 0; i < 24; i++)
        {
            var m1 = lo + (hi - lo) / 3f;
            var m2 = hi - (hi - lo) / 3f;
            // An exact tie keeps the lower part, so an axis equally far from the box all along
            // gets its contact near the bottom end.
            if (BoxDistanceSquared(Vector3.Lerp(p, q, m1), halfExtents) <= BoxDistanceSquared(Vector3.Lerp(p, q, m2), halfExtents))
            {
                hi = m2;
            }
            else
            {
                lo = m1;
            }
        }

        var s = (lo + hi) * 0.5f;
        var point = Vector3.Lerp(p, q, s);
        var nearest = Vector3.Clamp(point, -halfExtents, halfExtents);
        var d2 = Vector3.DistanceSquared(point, nearest);
        var reach = capsule.Radius + margin;
        if (d2 > reach * reach)
        {
            return false;
        }

        Vector3 localNormal;
        float depth;
        // Compared with Tiny squared because d2 is a squared distance.
        if (d2 > Tiny * Tiny)
        {
            var distance = MathF.Sqrt(d2);
            localNormal = (point - nearest) / distance;
            depth = capsule.Radius - distance;
        }
        else
        {
            // The axis is inside the box: leave through the nearest face.
            var room = halfExtents - Vector3.Abs(point);
            // Ties go to X, then Y. With half extents of 1 and point (0.2, 0.9, 0), room is (0.8,
            // 0.1, 1): the way out is +Y, depth is the radius plus 0.1, and nearest becomes (0.2,
            // 1, 0).
            var axis = room.X <= room.Y && room.X <= room.Z ? 0 : room.Y <= room.Z ? 1 : 2;
            var sign = Intersect.Component(point, axis) >= 0f ? 1f : -1f;
            localNormal = axis == 0 ? new Vector3(sign, 0, 0) : axis == 1 ? new Vector3(0, sign, 0) : new Vector3(0, 0, sign);
            depth = capsule.Radius + Intersect.Component(room, axis);
            // Moved onto the face, since BoxSurface recognises a face by the point lying on it.
            nearest = point + localNormal * Intersect.Component(room, axis);
        }

        contact.Normal = Vector3.Transform(localNormal, rotation);
        contact.Surface = BoxSurface(nearest, halfExtents, rotation, contact.Normal);
        contact.Depth = depth;
        contact.Point = center + Vector3.Transform(nearest, rotation);
        contact.AxisParameter = s;
        return true;
    }

    // On an edge or corner the point lies on several faces: the most upward one is the face that can carry a walker.
    private static Vector3 BoxSurface(Vector3 local, Vector3 halfExtents, Quaternion rotation, Vector3 fallback)
    {
        // The contact normal is kept if the point turns out to lie on none of the faces.
        var best = fallback;
        var found = false;
        for (var axis = 0; axis < 3; axis++)
        {
            var h = Intersect.Component(halfExtents, axis);
            var p = Intersect.Component(local, axis);
            if (MathF.Abs(MathF.Abs(p) - h) > 1e-4f)
            {
                continue;
            }

            var n = Vector3.Transform(axis == 0 ? Vector3.UnitX : axis == 1 ? Vector3.UnitY : Vector3.UnitZ, rotation) * MathF.Sign(p);
            // Upward is judged in world space, after the rotation. On a top edge of an unrotated
            // box the side face has n.Y = 0 and the top face 1, so the top wins.
            if (!found || n.Y > best.Y)
            {
                best = n;
                found = true;
            }
        }

        return best;
    }

    /// <summary>
    /// A point inside the box is its own clamped point, so its distance is 0.
    /// </summary>
    private static float BoxDistanceSquared(Vector3 point, Vector3 halfExtents) =>
        Vector3.DistanceSquared(point, Vector3.Clamp(point, -halfExtents, halfExtents));

    private static float AxisParameter(in Capsule capsule, Vector3 onSegment)
    {
        var axis = capsule.Top - capsule.Bottom;
        var length2 = axis.LengthSquared();
        // A capsule whose sphere centres coincide has no axis length to divide by and reports 0;
        // the clamp absorbs rounding past either end.
        return length2 > 0f ? Math.Clamp(Vector3.Dot(onSegment - capsule.Bottom, axis) / length2, 0f, 1f) : 0f;
    }
}
