namespace Platform.Animation;

/// <summary>A keyed float curve evaluated by cubic Hermite interpolation between its keys.</summary>
public sealed class AnimationCurve
{
    private readonly List<Keyframe> keys = new();

    public AnimationCurve()
    {
    }

    public AnimationCurve(params Keyframe[] keys)
    {
        Keys = keys;
    }

    /// <summary>A copy of another curve's keys and wrap modes.</summary>
    public AnimationCurve(AnimationCurve other)
    {
        keys.AddRange(other.keys);
        PreWrapMode = other.PreWrapMode;
        PostWrapMode = other.PostWrapMode;
    }

    public WrapMode PreWrapMode { get; set; }

    public WrapMode PostWrapMode { get; set; }

    public int Length => keys.Count;

    public Keyframe this[int index] => keys[index];

    /// <summary>A copy of the keys in time order; setting replaces them all (sorted by time, later duplicates of a time dropped).</summary>
    public Keyframe[] Keys
    {
        get => keys.ToArray();
        set
        {
            keys.Clear();
            foreach (var key in value)
            {
                Insert(key);
            }

            RefreshTangents();
        }
    }

    /// <summary>A straight line between two keys.</summary>
    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        if (timeStart == timeEnd)
        {
            return new AnimationCurve(new Keyframe(timeStart, valueStart));
        }

        var slope = (valueEnd - valueStart) / (timeEnd - timeStart);
        return new AnimationCurve(
            new Keyframe(timeStart, valueStart, 0f, slope),
            new Keyframe(timeEnd, valueEnd, slope, 0f));
    }

    /// <summary>An S-shaped curve between two keys with flat tangents.</summary>
    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        if (timeStart == timeEnd)
        {
            return new AnimationCurve(new Keyframe(timeStart, valueStart));
        }

        return new AnimationCurve(new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));
    }

    /// <summary>A flat curve holding one value between two times.</summary>
    public static AnimationCurve Constant(float timeStart, float timeEnd, float value) =>
        new(new Keyframe(timeStart, value), new Keyframe(timeEnd, value));

    /// <summary>Adds a key with smooth (clamped automatic) tangents; returns its index, or -1 when a key already sits at that time.</summary>
    public int AddKey(float time, float value)
    {
        return AddKey(new Keyframe(time, value) { TangentMode = (int)TangentMode.ClampedAuto });
    }

    /// <summary>Adds a key; returns its index, or -1 when a key already sits at that time.</summary>
    public int AddKey(Keyframe key)
    {
        var index = Insert(key);
        if (index >= 0)
        {
            RefreshTangents();
        }

        return index;
    }

    /// <summary>Replaces the key at <paramref name="index"/>; returns the key's new index (keys stay in time order).</summary>
    public int MoveKey(int index, Keyframe key)
    {
        var old = keys[index];
        keys.RemoveAt(index);
        var newIndex = Insert(key);
        if (newIndex < 0)
        {
            // Another key already owns that time: put the old one back.
            keys.Insert(index, old);
            return index;
        }

        RefreshTangents();
        return newIndex;
    }

    public void RemoveKey(int index)
    {
        keys.RemoveAt(index);
        RefreshTangents();
    }

    public void ClearKeys() => keys.Clear();

    /// <summary>Sets how the key's tangents are kept and recomputes them (both sides).</summary>
    public void SetTangentMode(int index, TangentMode mode)
    {
        var key = keys[index];
        key.TangentMode = (int)mode;
        keys[index] = key;
        RefreshTangents();
    }

    /// <summary>The curve's value at a time, wrapped by the pre and post wrap modes outside the keyed range.</summary>
    public float Evaluate(float time)
    {
        var count = keys.Count;
        if (count == 0)
        {
            return 0f;
        }

        if (count == 1)
        {
            return keys[0].Value;
        }

        var first = keys[0];
        var last = keys[count - 1];
        if (time < first.Time)
        {
            if (PreWrapMode == WrapMode.Clamp)
            {
                return first.Value;
            }

            time = Wrap(time, first.Time, last.Time, PreWrapMode);
        }
        else if (time > last.Time)
        {
            if (PostWrapMode == WrapMode.Clamp)
            {
                return last.Value;
            }

            time = Wrap(time, first.Time, last.Time, PostWrapMode);
        }

        var i = SegmentIndex(time);
        return Hermite(keys[i], keys[i + 1], time);
    }

    /// <summary>The value between two keys; infinite tangents make the curve hold the first key's value.</summary>
    internal static float Hermite(in Keyframe a, in Keyframe b, float time)
    {
        var dt = b.Time - a.Time;
        if (float.IsInfinity(a.OutTangent) || float.IsInfinity(b.InTangent))
        {
            return time >= b.Time ? b.Value : a.Value;
        }

        if (dt <= 0f)
        {
            return a.Value;
        }

        var s = (time - a.Time) / dt;
        var s2 = s * s;
        var s3 = s2 * s;
        var h00 = 2f * s3 - 3f * s2 + 1f;
        var h10 = s3 - 2f * s2 + s;
        var h01 = -2f * s3 + 3f * s2;
        var h11 = s3 - s2;
        return h00 * a.Value + h10 * dt * a.OutTangent + h01 * b.Value + h11 * dt * b.InTangent;
    }

    private static float Wrap(float time, float start, float end, WrapMode mode)
    {
        var length = end - start;
        if (length <= 0f)
        {
            return start;
        }

        return mode == WrapMode.PingPong
            ? start + Mathf.PingPong(time - start, length)
            : start + Mathf.Repeat(time - start, length);
    }

    // Index of the key that starts the segment holding time (time within the keyed range).
    private int SegmentIndex(float time)
    {
        int lo = 0, hi = keys.Count - 2;
        while (lo < hi)
        {
            var mid = (lo + hi + 1) >> 1;
            if (keys[mid].Time <= time)
            {
                lo = mid;
            }
            else
            {
                hi = mid - 1;
            }
        }

        return lo;
    }

    private int Insert(Keyframe key)
    {
        var index = keys.Count;
        for (var i = 0; i < keys.Count; i++)
        {
            if (keys[i].Time == key.Time)
            {
                return -1;
            }

            if (keys[i].Time > key.Time)
            {
                index = i;
                break;
            }
        }

        keys.Insert(index, key);
        return index;
    }

    // Keys whose mode is not free follow their neighbours.
    private void RefreshTangents()
    {
        for (var i = 0; i < keys.Count; i++)
        {
            var key = keys[i];
            var mode = (TangentMode)key.TangentMode;
            if (mode == TangentMode.Free)
            {
                continue;
            }

            var hasPrev = i > 0;
            var hasNext = i < keys.Count - 1;
            var left = hasPrev ? Slope(keys[i - 1], key) : 0f;
            var right = hasNext ? Slope(key, keys[i + 1]) : 0f;
            switch (mode)
            {
                case TangentMode.Linear:
                    key.InTangent = hasPrev ? left : right;
                    key.OutTangent = hasNext ? right : left;
                    break;
                case TangentMode.Constant:
                    key.InTangent = float.PositiveInfinity;
                    key.OutTangent = float.PositiveInfinity;
                    break;
                default:
                    var smooth = SmoothSlope(hasPrev, hasNext, keys, i, left, right, mode == TangentMode.ClampedAuto);
                    key.InTangent = smooth;
                    key.OutTangent = smooth;
                    break;
            }

            keys[i] = key;
        }
    }

    private static float SmoothSlope(bool hasPrev, bool hasNext, List<Keyframe> keys, int i, float left, float right, bool clamped)
    {
        if (!hasPrev || !hasNext)
        {
            return 0f;
        }

        var prev = keys[i - 1];
        var next = keys[i + 1];
        var slope = (next.Value - prev.Value) / (next.Time - prev.Time);
        if (!clamped)
        {
            return slope;
        }

        if (left * right <= 0f)
        {
            // A peak, a valley or a flat side: flat, so the curve never leaves the keys' range here.
            return 0f;
        }

        // Monotone limit: a slope beyond three times either side's secant would overshoot a neighbour.
        var limit = 3f * MathF.Min(MathF.Abs(left), MathF.Abs(right));
        return MathF.Sign(slope) * MathF.Min(MathF.Abs(slope), limit);
    }

    private static float Slope(in Keyframe a, in Keyframe b) => (b.Value - a.Value) / (b.Time - a.Time);
}
