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
        set => colorKeys = Prepare(value, k => k.Time, (k, t) => k with { Time = t }, "colour");
    }

    /// <summary>The alpha keys in time order (a copy).</summary>
    public GradientAlphaKey[] AlphaKeys
    {
        get => (GradientAlphaKey[])alphaKeys.Clone();
        set => alphaKeys = Prepare(value, k => k.Time, (k, t) => k with { Time = t }, "alpha");
    }

    public void SetKeys(GradientColorKey[] colors, GradientAlphaKey[] alphas)
    {
        // Check both before changing either, so a refused call leaves the gradient as it was.
        var c = Prepare(colors, k => k.Time, (k, t) => k with { Time = t }, "colour");
        var a = Prepare(alphas, k => k.Time, (k, t) => k with { Time = t }, "alpha");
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

        var i = 0;
        while (i < keys.Length && keys[i].Time < time)
        {
            i++;
        }

        if (i == 0)
        {
            return keys[0].Color;
        }

        if (i == keys.Length)
        {
            return keys[^1].Color;
        }

        if (Mode == GradientMode.Fixed)
        {
            return keys[i].Color;
        }

        var a = keys[i - 1];
        var b = keys[i];
        return Color.Lerp(a.Color, b.Color, Fraction(a.Time, b.Time, time));
    }

    private float EvaluateAlpha(float time)
    {
        var keys = alphaKeys;
        if (keys.Length == 0)
        {
            return 1f;
        }

        var i = 0;
        while (i < keys.Length && keys[i].Time < time)
        {
            i++;
        }

        if (i == 0)
        {
            return keys[0].Alpha;
        }

        if (i == keys.Length)
        {
            return keys[^1].Alpha;
        }

        if (Mode == GradientMode.Fixed)
        {
            return keys[i].Alpha;
        }

        var a = keys[i - 1];
        var b = keys[i];
        return a.Alpha + (b.Alpha - a.Alpha) * Fraction(a.Time, b.Time, time);
    }

    private static float Fraction(float start, float end, float time) =>
        end > start ? (time - start) / (end - start) : 1f;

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
