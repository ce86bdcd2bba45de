namespace Platform.Animation;

/// <summary>A colour ramp over 0..1 from up to eight colour keys and eight alpha keys, kept apart.</summary>
public sealed class Gradient
{
    public const int MaxKeys = 8;

    private GradientColorKey[] colorKeys = [new(Color.White, 0f), new(Color.White, 1f)];
    private GradientAlphaKey[] alphaKeys = [new(1f, 0f), new(1f, 1f)];

    public GradientMode Mode { get; set; }

    /// <summary>The colour keys in time order (a copy).</summary>
    public GradientColorKey[] ColorKeys
    {
        get => (GradientColorKey[])colorKeys.Clone();
        set => colorKeys = PrepareColors(value);
    }

    /// <summary>The alpha keys in time order (a copy).</summary>
    public GradientAlphaKey[] AlphaKeys
    {
        get => (GradientAlphaKey[])alphaKeys.Clone();
        set => alphaKeys = PrepareAlphas(value);
    }

    public void SetKeys(GradientColorKey[] colors, GradientAlphaKey[] alphas)
    {
        // Check both before changing either, so a refused call leaves the gradient as it was.
        var c = PrepareColors(colors);
        var a = PrepareAlphas(alphas);
        colorKeys = c;
        alphaKeys = a;
    }

    /// <summary>The colour at a time; times outside 0..1 and outside the keys hold the end keys.</summary>
    public Color Evaluate(float time)
    {
        var rgb = EvaluateColor(time);
        return rgb with { A = EvaluateAlpha(time) };
    }

    private Color EvaluateColor(float time)
    {
        var keys = colorKeys;
        if (keys.Length == 0)
        {
            return Color.White;
        }

        var (from, to, t) = Locate(keys, static k => k.Time, time);
        return Color.Lerp(keys[from].Color, keys[to].Color, t);
    }

    private float EvaluateAlpha(float time)
    {
        var keys = alphaKeys;
        if (keys.Length == 0)
        {
            return 1f;
        }

        var (from, to, t) = Locate(keys, static k => k.Time, time);
        return keys[from].Alpha + (keys[to].Alpha - keys[from].Alpha) * t;
    }

    // The two keys a time falls between and how far it is from the first to the second; one key twice where the
    // time is outside the keys or the mode holds each key until the next.
    private (int From, int To, float T) Locate<T>(T[] keys, Func<T, float> timeOf, float time)
    {
        var i = 0;
        while (i < keys.Length && timeOf(keys[i]) < time)
        {
            i++;
        }

        if (i == 0)
        {
            return (0, 0, 0f);
        }

        if (i == keys.Length)
        {
            return (i - 1, i - 1, 0f);
        }

        if (Mode == GradientMode.Fixed)
        {
            return (i, i, 0f);
        }

        return (i - 1, i, Fraction(timeOf(keys[i - 1]), timeOf(keys[i]), time));
    }

    private static float Fraction(float start, float end, float time) =>
        end > start ? (time - start) / (end - start) : 1f;

    private static GradientColorKey[] PrepareColors(GradientColorKey[] keys) =>
        Prepare(keys, k => k.Time, (k, t) => k with { Time = t }, "colour");

    private static GradientAlphaKey[] PrepareAlphas(GradientAlphaKey[] keys) =>
        Prepare(keys, k => k.Time, (k, t) => k with { Time = t }, "alpha");

    private static T[] Prepare<T>(T[] keys, Func<T, float> timeOf, Func<T, float, T> withTime, string kind)
    {
        ArgumentNullException.ThrowIfNull(keys);
        if (keys.Length > MaxKeys)
        {
            throw new ArgumentException($"A gradient holds at most {MaxKeys} {kind} keys, got {keys.Length}.", nameof(keys));
        }

        var copy = new T[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            copy[i] = withTime(keys[i], Math.Clamp(timeOf(keys[i]), 0f, 1f));
        }

        // Stable, so keys added at the same time keep their order.
        return copy.OrderBy(timeOf).ToArray();
    }
}
