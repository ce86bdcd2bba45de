/*
 * Gives Vector3 extension-method forms of distance and addition; Add returns a new vector, leaving
 * its operands unchanged.
 */
namespace Common.Utils;

public static class MathExtensions
{
    public static float DistanceTo(this Vector3 a, Vector3 b) => Vector3.Distance(a, b);
    public static Vector3 Add(this Vector3 a, Vector3 b) => a + b;
    public static Vector3 Add(this Vector3 a, float x, float y, float z) => a + new Vector3(x, y, z);
}
