namespace Platform.Mathematics;

/// <summary>Named directions and helpers on 3D vectors, in the left-handed, Y-up world.</summary>
public static class Vector3Extensions
{
    extension(Vector3)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The unsigned angle between two vectors in degrees.</summary>
        public static float Angle(Vector3 from, Vector3 to)
        {
            var denominator = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
            if (denominator < 1e-15f) return 0f;
            return MathF.Acos(Math.Clamp(Vector3.Dot(from, to) / denominator, -1f, 1f)) * Mathf.Rad2Deg;
        }

        /// <summary>The angle from one vector to another around an axis, positive clockwise when looking along the axis.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
        {
            var angle = Vector3.Angle(from, to);
            return Vector3.Dot(axis, Vector3.Cross(from, to)) < 0f ? -angle : angle;
        }

        public static Vector3 ProjectOnPlane(Vector3 v, Vector3 planeNormal)
        {
            var sq = planeNormal.LengthSquared();
            return sq < 1e-15f ? v : v - planeNormal * (Vector3.Dot(v, planeNormal) / sq);
        }

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDelta)
        {
            var delta = target - current;
            var length = delta.Length();
            return length <= maxDelta || length == 0f ? target : current + delta / length * maxDelta;
        }

        public static Vector3 ClampMagnitude(Vector3 v, float max)
        {
            var sq = v.LengthSquared();
            return sq > max * max ? v / MathF.Sqrt(sq) * max : v;
        }

        public static Vector3 LerpClamped(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Mathf.Clamp01(t));

        /// <summary>Turns the direction of <paramref name="a"/> towards that of <paramref name="b"/> by angle while the
        /// length changes linearly; t is clamped to 0..1. Opposite directions turn about an axis square to them.</summary>
        public static Vector3 Slerp(Vector3 a, Vector3 b, float t)
        {
            t = Mathf.Clamp01(t);
            float la = a.Length(), lb = b.Length();
            var length = la + (lb - la) * t;
            if (la < 1e-6f || lb < 1e-6f) return Vector3.Lerp(a, b, t);
            var from = a / la;
            var to = b / lb;
            var dot = Math.Clamp(Vector3.Dot(from, to), -1f, 1f);
            var angle = MathF.Acos(dot);
            if (angle < 1e-5f) return Vector3.Lerp(a, b, t);
            var axis = Vector3.Cross(from, to);
            if (axis.LengthSquared() < 1e-10f)
            {
                axis = Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
            }
            var turned = Vector3.Transform(from, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle * t));
            return turned * length;
        }
    }

    extension(Vector3 v)
    {
        /// <summary>The unit vector, or zero for a (near) zero vector, never NaN.</summary>
        public Vector3 Normalized()
        {
            var length = v.Length();
            return length > 1e-5f ? v / length : Vector3.Zero;
        }
    }
}
