/*
 * Turns a progress value into an eased number, vector or colour. Each public method ends in the
 * longest Ease overload, which answers the two ends itself and otherwise looks the curve up, first
 * among the simple curves and then among the bounce curves, which also receive amplitude and
 * duration. Both tables are built on first use and kept. Vectors and colours are eased component
 * by component with the same progress.
 */
namespace Common.Utils;

/// <summary>The named easing curves over a progress from 0 to 1, in single precision.</summary>
public static class Easing
{
    /// <summary>
    /// b is the start, c the whole change (end minus start, not the end) and t the progress, so a
    /// curve runs from b to b + c.
    /// </summary>
    public delegate float SimpleEaseFunction(float b, float c, float t);

    public delegate float AmplitudeEaseFunction(float b, float c, float t, float amplitude, float duration);

    private static Dictionary<EaseType, SimpleEaseFunction>? m_simpleEaseFunctions;
    private static Dictionary<EaseType, AmplitudeEaseFunction>? m_amplitudeEaseFunctions;

    private static Dictionary<EaseType, SimpleEaseFunction> simpleEaseFunctions =>
        m_simpleEaseFunctions ??= DefineSimpleEaseFunctions();

    private static Dictionary<EaseType, AmplitudeEaseFunction> amplitudeEaseFunctions =>
        m_amplitudeEaseFunctions ??= DefineComplexEaseFunctions();

    public static float Ease(EaseType easeType, float from, float to, float value) =>
        Ease(easeType, from, to, value, true, 1f, 1f);

    public static float Ease(EaseType easeType, float from, float to, float value, bool clamp) =>
        Ease(easeType, from, to, value, clamp, 1f, 1f);

    /// <summary>
    /// From 10 to 20 at 0.5 the change is 10: InQuad gives 12.5, OutQuad 17.5 and InOutQuad 15. The
    /// bounce curves divide progress by amplitudeDuration, so 1 leaves it as it is.
    /// </summary>
    public static float Ease(EaseType easeType, float from, float to, float value, bool clamp, float amplitude, float amplitudeDuration)
    {
        // Without clamping, values outside 0 to 1 reach the curve: Lerp runs on past the ends,
        // while InCirc gives NaN above 1 because its root gets a negative argument.
        if (clamp) value = Mathf.Clamp01(value);
        // The ends come back exactly, free of rounding in the curve and without a table look-up.
        if (value == 0f) return from;
        if (value == 1f) return to;
        var change = to - from;
        // A type found in neither table makes the indexer throw KeyNotFoundException.
        return simpleEaseFunctions.TryGetValue(easeType, out var simple)
            ? simple(from, change, value)
            : amplitudeEaseFunctions[easeType](from, change, value, amplitude, amplitudeDuration);
    }

    public static Vector2 EaseVector2(EaseType easeType, Vector2 from, Vector2 to, float value, bool clamp = true, float amplitude = 1f, float amplitudeDuration = 1f) =>
        new(Ease(easeType, from.X, to.X, value, clamp, amplitude, amplitudeDuration),
            Ease(easeType, from.Y, to.Y, value, clamp, amplitude, amplitudeDuration));

    public static Vector3 EaseVector3(EaseType easeType, Vector3 from, Vector3 to, float value, bool clamp = true, float amplitude = 1f, float amplitudeDuration = 1f) =>
        new(Ease(easeType, from.X, to.X, value, clamp, amplitude, amplitudeDuration),
            Ease(easeType, from.Y, to.Y, value, clamp, amplitude, amplitudeDuration),
            Ease(easeType, from.Z, to.Z, value, clamp, amplitude, amplitudeDuration));

    /// <summary>
    /// Nothing here holds a channel between its two ends: from 0 to 1, OutBack at 0.5 gives about
    /// 1.09.
    /// </summary>
    public static Color EaseColor(EaseType easeType, Color from, Color to, float value, bool clamp = true, float amplitude = 1f, float amplitudeDuration = 1f) =>
        new(Ease(easeType, from.R, to.R, value, clamp, amplitude, amplitudeDuration),
            Ease(easeType, from.G, to.G, value, clamp, amplitude, amplitudeDuration),
            Ease(easeType, from.B, to.B, value, clamp, amplitude, amplitudeDuration),
            Ease(easeType, from.A, to.A, value, clamp, amplitude, amplitudeDuration));

    private static float Pow2(float x) => MathF.Pow(2f, x);

    private static Dictionary<EaseType, SimpleEaseFunction> DefineSimpleEaseFunctions() => new()
    {
        [EaseType.Lerp] = (b, c, t) => b + c * t,
        [EaseType.InQuad] = (b, c, t) => b + c * t * t,
        [EaseType.OutQuad] = (b, c, t) => b - c * t * (t - 2f),
        [EaseType.InOutQuad] = (b, c, t) =>
        {
            // u runs from 0 to 2, and the second half starts at 1. At t = 0.75, u is 1.5 and the
            // result is b + 0.875c.
            var u = 2f * t;
            return u < 1f ? b + c / 2f * u * u : b - c / 2f * ((u - 1f) * (u - 3f) - 1f);
        },
        [EaseType.InCubic] = (b, c, t) => b + c * t * t * t,
        [EaseType.OutCubic] = (b, c, t) =>
        {
            var v = t - 1f;
            return b + c * (v * v * v + 1f);
        },
        [EaseType.InOutCubic] = (b, c, t) =>
        {
            var u = 2f * t;
            // w runs from -1 to 0 over the second half; at u = 1 both branches give b + c / 2, so
            // the halves meet.
            var w = u - 2f;
            return u < 1f ? b + c / 2f * u * u * u : b + c / 2f * (w * w * w + 2f);
        },
        [EaseType.InQuart] = (b, c, t) => b + c * t * t * t * t,
        [EaseType.OutQuart] = (b, c, t) =>
        {
            var v = t - 1f;
            return b - c * (v * v * v * v - 1f);
        },
        [EaseType.InOutQuart] = (b, c, t) =>
        {
            var u = 2f * t;
            var w = u - 2f;
            return u < 1f ? b + c / 2f * u * u * u * u : b - c / 2f * (w * w * w * w - 2f);
        },
        [EaseType.InQuint] = (b, c, t) => b + c * t * t * t * t * t,
        [EaseType.OutQuint] = (b, c, t) =>
        {
            var v = t - 1f;
            return b + c * (v * v * v * v * v + 1f);
        },
        [EaseType.InOutQuint] = (b, c, t) =>
        {
            var u = 2f * t;
            var w = u - 2f;
            return u < 1f ? b + c / 2f * u * u * u * u * u : b + c / 2f * (w * w * w * w * w + 2f);
        },
        [EaseType.InSine] = (b, c, t) => b + c - c * MathF.Cos(t * 1.5707964f),
        [EaseType.OutSine] = (b, c, t) => b + c * MathF.Sin(t * 1.5707964f),
        [EaseType.InOutSine] = (b, c, t) => b - c / 2f * (MathF.Cos(t * 3.1415927f) - 1f),
        [EaseType.InExpo] = (b, c, t) => t == 0f ? b : b + c * Pow2(10f * (t - 1f)),
        [EaseType.OutExpo] = (b, c, t) => t == 1f ? b + c : b + c * (1f - Pow2(-10f * t)),
        [EaseType.InOutExpo] = (b, c, t) =>
        {
            // Without these two checks the powers of two would leave the curve about 0.0005c off
            // at either end.
            if (t == 0f) return b;
            if (t == 1f) return b + c;
            var u = 2f * t;
            return u < 1f ? b + c / 2f * Pow2(10f * (u - 1f)) : b + c / 2f * (2f - Pow2(-10f * (u - 1f)));
        },
        [EaseType.InCirc] = (b, c, t) => b - c * (MathF.Sqrt(1f - t * t) - 1f),
        [EaseType.OutCirc] = (b, c, t) =>
        {
            var v = t - 1f;
            return b + c * MathF.Sqrt(1f - v * v);
        },
        [EaseType.InOutCirc] = (b, c, t) =>
        {
            var u = 2f * t;
            var w = u - 2f;
            // Only the chosen branch is evaluated, so the first root never gets a u above 1, where
            // its argument would be negative.
            return u < 1f ? b - c / 2f * (MathF.Sqrt(1f - u * u) - 1f) : b + c / 2f * (MathF.Sqrt(1f - w * w) + 1f);
        },
        [EaseType.InElastic] = (b, c, t) =>
        {
            if (t == 0f) return b;
            if (t == 1f) return b + c;
            var v = t - 1f;
            // The shift of 0.075 is a quarter of the 0.3 period, so at v = 0 the sine is -1 and
            // the curve meets b + c.
            return b - c * Pow2(10f * v) * MathF.Sin((v - 0.075f) * 6.2831855f / 0.3f);
        },
        [EaseType.OutElastic] = (b, c, t) =>
        {
            if (t == 0f) return b;
            if (t == 1f) return b + c;
            return b + c + c * Pow2(-10f * t) * MathF.Sin((t - 0.075f) * 6.2831855f / 0.3f);
        },
        [EaseType.InOutElastic] = (b, c, t) =>
        {
            if (t == 0f) return b;
            if (t == 1f) return b + c;
            var r = 2f * t - 1f;
            // At the midpoint r is 0 and the sine of q is -1, so both branches give b + c / 2.
            var q = (r - 0.1125f) * 6.2831855f / 0.45f;
            return 2f * t < 1f
                ? b - 0.5f * c * Pow2(10f * r) * MathF.Sin(q)
                : b + c + 0.5f * c * Pow2(-10f * r) * MathF.Sin(q);
        },
        [EaseType.InBack] = (b, c, t) => b + c * t * t * (2.70158f * t - 1.70158f),
        [EaseType.OutBack] = (b, c, t) =>
        {
            var v = t - 1f;
            return b + c * (v * v * (2.70158f * v + 1.70158f) + 1f);
        },
        [EaseType.InOutBack] = (b, c, t) =>
        {
            var u = 2f * t;
            var w = u - 2f;
            return u < 1f
                ? b + c / 2f * u * u * (3.5949094f * u - 2.5949094f)
                : b + c / 2f * (w * w * (3.5949094f * w + 2.5949094f) + 2f);
        },
    };

    /// <summary>
    /// InOutBounce starts each half from 0, so that halving scales the change alone and b is added
    /// once. With d = 1 the halves meet at b + c / 2.
    /// </summary>
    private static Dictionary<EaseType, AmplitudeEaseFunction> DefineComplexEaseFunctions() => new()
    {
        [EaseType.InBounce] = (b, c, t, _, d) => InBounce(b, c, t, d),
        [EaseType.OutBounce] = (b, c, t, _, d) => OutBounce(b, c, t, d),
        [EaseType.InOutBounce] = (b, c, t, _, d) => t < d / 2f
            ? b + 0.5f * InBounce(0f, c, 2f * t, d)
            : b + 0.5f * c + 0.5f * OutBounce(0f, c, 2f * t - d, d),
    };

    /// <summary>
    /// OutBounce run backwards and upside down: with d = 1, t = 0.5 gives 1 - 0.765625 = 0.234375
    /// of the change.
    /// </summary>
    private static float InBounce(float b, float c, float t, float d) => b + c - OutBounce(0f, c, d - t, d);

    private static float OutBounce(float b, float c, float t, float d)
    {
        // Four parabolas of equal steepness; the lowest points of the last three rise from 0.75 to
        // 0.9375 and 0.984375 of the change, so the rebounds shrink. An x of 0.5 falls in the
        // second: it becomes about -0.04545 and the result is b + 0.765625c.
        var x = t / d;
        if (x < 1.0 / 2.75) return b + c * 7.5625f * x * x;
        if (x < 0.72727275f)
        {
            x -= 0.54545456f;
            return b + c * (7.5625f * x * x + 0.75f);
        }
        if (x < 0.90909094f)
        {
            x -= 0.8181818f;
            return b + c * (7.5625f * x * x + 0.9375f);
        }
        x -= 0.95454544f;
        return b + c * (7.5625f * x * x + 0.984375f);
    }
}
