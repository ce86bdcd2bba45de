using Platform.Diagnostics;

namespace Platform.Mathematics;

/// <summary>The process-wide seedable random source (xorshift128): floats in [0, 1] with both ends, integers in [min, max).</summary>
/// <remarks>Every thread has a sequence of its own, so world generation on worker threads neither disturbs the main
/// thread's nor is disturbed by it. Reseeding replays the same sequence, which world generation relies on.</remarks>
public static class GlobalRandom
{
    [ThreadStatic] private static uint x, y, z, w;
    [ThreadStatic] private static bool seeded;

    /// <summary>Restarts the sequence from a seed.</summary>
    public static void InitState(int seed)
    {
        seeded = true;
        x = (uint)seed;
        y = x * 1812433253u + 1u;
        z = y * 1812433253u + 1u;
        w = z * 1812433253u + 1u;
    }

    /// <summary>The generator's whole state, to save and restore a sequence.</summary>
    public static (uint X, uint Y, uint Z, uint W) State
    {
        get
        {
            SeedOnFirstUse();
            return (x, y, z, w);
        }
        set
        {
            seeded = true;
            (x, y, z, w) = value;
        }
    }

    // A thread that never seeded its sequence starts from the wall clock, so a run whose clock is set draws alike.
    private static void SeedOnFirstUse()
    {
        if (!seeded) InitStateFromClock();
    }

    /// <summary>Restarts the sequence from the wall clock, as a thread that never seeded its own does.</summary>
    internal static void InitStateFromClock() => InitState(unchecked((int)WallClock.UtcNow.Ticks));

    /// <summary>The next raw 32-bit value.</summary>
    public static uint NextUInt()
    {
        SeedOnFirstUse();
        var t = x ^ (x << 11);
        x = y;
        y = z;
        z = w;
        w = w ^ (w >> 19) ^ t ^ (t >> 8);
        return w;
    }

    /// <summary>A float in [0, 1], both ends included.</summary>
    public static float Value => (NextUInt() & 0x7FFFFFu) / (float)0x7FFFFF;

    /// <summary>An integer in [min, max); min when the range is empty.</summary>
    public static int Range(int min, int max)
    {
        if (max <= min) return min;
        return (int)(min + (long)(NextUInt() % (uint)((long)max - min)));
    }

    /// <summary>A float in [min, max], both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A point spread evenly through the ball of radius 1.</summary>
    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    /// <summary>A point spread evenly over the disc of radius 1.</summary>
    public static Vector2 InsideUnitCircle
    {
        get
        {
            var angle = 2f * MathF.PI * Value;
            var radius = MathF.Sqrt(Value);
            return new Vector2(radius * MathF.Cos(angle), radius * MathF.Sin(angle));
        }
    }

    /// <summary>A point spread evenly over the sphere of radius 1.</summary>
    public static Vector3 OnUnitSphere
    {
        get
        {
            // Uniform height and angle around the vertical give a uniform spread over the surface.
            var y = 2f * Value - 1f;
            var angle = 2f * MathF.PI * Value;
            var ring = MathF.Sqrt(MathF.Max(0f, 1f - y * y));
            return new Vector3(ring * MathF.Cos(angle), y, ring * MathF.Sin(angle));
        }
    }

    /// <summary>A rotation spread evenly over all orientations.</summary>
    public static Quaternion Rotation
    {
        get
        {
            // Three uniform numbers mapped onto the unit quaternions' sphere.
            var u = Value;
            var a = 2f * MathF.PI * Value;
            var b = 2f * MathF.PI * Value;
            var s = MathF.Sqrt(1f - u);
            var t = MathF.Sqrt(u);
            return new Quaternion(s * MathF.Sin(a), s * MathF.Cos(a), t * MathF.Sin(b), t * MathF.Cos(b));
        }
    }
}
