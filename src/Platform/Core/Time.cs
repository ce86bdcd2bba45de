namespace Platform.Core;

/// <summary>The frame clock: scaled and unscaled time and deltas, the fixed step, the time scale and the frame count.</summary>
public static class Time
{
    /// <summary>A frame longer than this counts as this long, so a stall does not flood the fixed steps.</summary>
    public const float MaximumDeltaTime = 1f / 3f;

    internal static double elapsed;
    internal static double unscaledElapsed;
    static double cappedUnscaledElapsed;
    internal static double fixedElapsed;
    internal static double sceneLoadTime;
    internal static Func<double> realtime = () => unscaledElapsed;
    static float deltaTime;
    static float unscaledDeltaTime;
    static float timeScale = 1f;

    /// <summary>Scaled seconds since start-up; during a fixed step, the time of that step.</summary>
    public static float Elapsed => (float)(InFixedStep ? fixedElapsed : elapsed);

    public static double ElapsedAsDouble => InFixedStep ? fixedElapsed : elapsed;

    public static float UnscaledElapsed => (float)unscaledElapsed;

    /// <summary>Scaled seconds of this frame; during a fixed step, the fixed step length.</summary>
    public static float DeltaTime => InFixedStep ? FixedDeltaTime : deltaTime;

    public static float UnscaledDeltaTime => unscaledDeltaTime;

    /// <summary>Unscaled seconds with each frame counted as at most <see cref="MaximumDeltaTime"/>: it runs on while the
    /// time scale is 0, yet a stalled or slow frame counts no longer than the game itself lets it, so a budget measured on
    /// it gives a slow machine the same frames of play as a fast one.</summary>
    public static double CappedUnscaledElapsed => cappedUnscaledElapsed;

    public static float CappedUnscaledDeltaTime => Math.Min(unscaledDeltaTime, MaximumDeltaTime);

    public static float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>Real seconds since the host started (the caller's clock in the headless host).</summary>
    public static float RealtimeSinceStartup => (float)realtime();

    /// <summary>The same in double precision, for timing spans within a frame.</summary>
    public static double RealtimeSinceStartupPrecise => realtime();

    public static float TimeSinceSceneLoad => (float)(elapsed - sceneLoadTime);

    /// <summary>How fast game time runs: 1 is real time, 0 stops it (and the fixed steps).</summary>
    public static float TimeScale
    {
        get => timeScale;
        set
        {
            if (value < 0f || float.IsNaN(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "The time scale cannot be negative.");
            timeScale = value;
        }
    }

    /// <summary>Frames begun since start-up; 1 during the first frame.</summary>
    public static int FrameCount { get; private set; }

    public static bool InFixedStep { get; internal set; }

    internal static void BeginFrame(float realDelta)
    {
        FrameCount++;
        unscaledDeltaTime = Math.Max(0f, realDelta);
        unscaledElapsed += unscaledDeltaTime;
        cappedUnscaledElapsed += CappedUnscaledDeltaTime;
        deltaTime = CappedUnscaledDeltaTime * timeScale;
        elapsed += deltaTime;
    }

    internal static void Reset()
    {
        elapsed = unscaledElapsed = cappedUnscaledElapsed = fixedElapsed = sceneLoadTime = 0;
        realtime = () => unscaledElapsed;
        deltaTime = unscaledDeltaTime = 0f;
        timeScale = 1f;
        FixedDeltaTime = 0.02f;
        FrameCount = 0;
        InFixedStep = false;
    }
}
