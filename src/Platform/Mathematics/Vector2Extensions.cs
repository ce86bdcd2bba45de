/*
 * Adds static and instance members to Vector2 through extension blocks, so they are called as if
 * the type declared them.
 */
namespace Platform.Mathematics;

/// <summary>Named directions and helpers on 2D vectors.</summary>
public static class Vector2Extensions
{
    extension(Vector2)
    {
        public static Vector2 Up => Vector2.UnitY;
        public static Vector2 Right => Vector2.UnitX;

        public static Vector2 ClampMagnitude(Vector2 v, float max)
        {
            // Comparing squares saves a root for short vectors; (3, 4) limited to 2 becomes (1.2,
            // 1.6).
            var sq = v.LengthSquared();
            return sq > max * max ? v / MathF.Sqrt(sq) * max : v;
        }
    }

    extension(Vector2 v)
    {
        public Vector2 Normalized()
        {
            var length = v.Length();
            return length > 1e-5f ? v / length : Vector2.Zero;
        }
    }
}
