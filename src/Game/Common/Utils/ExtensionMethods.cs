/*
 * Gathers small helpers that rescale and round numbers, pick a random array item, flip an object's
 * active state, and reset or restore transforms.
 */
using Gameplay;
namespace Common.Utils;

public static class ExtensionMethods
{
    /// <summary>
    /// Linear and not clamped: from 0..10 to 100..200, 5 gives 150 and 15 gives 250. The source
    /// ends must differ.
    /// </summary>
    public static float Map(this float value, float fromSource, float toSource, float fromTarget, float toTarget) =>
        (value - fromSource) / (toSource - fromSource) * (toTarget - fromTarget) + fromTarget;

    /// The nearest multiple of 10, exact halves to the even multiple.
    public static int RoundOff(this int value) => (int)Math.Round(value / 10.0, MidpointRounding.ToEven) * 10;

    public static T GetRandom<T>(this T[] array) => array[GlobalRandom.Range(0, array.Length)];

    public static void Toggle(this GameObject obj) => obj.SetActive(!obj.ActiveSelf);

    /// <summary>
    /// Position and rotation only; the scale keeps its value.
    /// </summary>
    public static void ResetLocalTransform(this Transform transform)
    {
        transform.LocalPosition = Vector3.Zero;
        transform.LocalEulerAngles = Vector3.Zero;
    }

    public static void ApplyTransform(this Transform transform, SavedTransform saved)
    {
        transform.Position = saved.position;
        transform.Rotation = saved.rotation;
    }
}
