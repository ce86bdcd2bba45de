namespace Common.Utils;

/// Times the frames on the host's real clock; the chunk spawner reads the frame stopwatch to see how much work still fits.
public class FrameLatencyStats : ComponentSingleton<FrameLatencyStats>
{
    public enum Counter
    {
        INITIALIZATIONS = 0,
        PHYSICS = 1,
        UPDATE = 2,
        RENDER_WHOLE = 3,
        ON_GUI = 4,
        FRAME = 5,
        CULLING = 7,
        RENDER = 8,
        POST_PROCESS = 9,
    }

    /// A stopwatch that keeps its last and its smoothed duration in milliseconds.
    public sealed class MyStopwatch : RealtimeStopwatch
    {
        public double averageDuration;
        public double lastDuration;
        public bool isActive;

        public double currentDuration => ElapsedMilliseconds;

        public new void Reset()
        {
            if (!isActive) return;
            var elapsed = ElapsedMilliseconds;
            lastDuration = elapsed;
            averageDuration += (elapsed - averageDuration) * 0.05f;
            base.Reset();
        }

        public void StopAndReset()
        {
            Stop();
            Reset();
        }

        public new void Restart()
        {
            if (!isActive) return;
            StopAndReset();
            Start();
        }
    }

    private readonly Dictionary<int, MyStopwatch> stopwatchDict = [];

    protected override void Awake()
    {
        foreach (var counter in Enum.GetValues<Counter>()) stopwatchDict[(int)counter] = new MyStopwatch();
        var frame = stopwatchDict[(int)Counter.FRAME];
        frame.isActive = true;
        frame.Start();
    }

    public MyStopwatch GetCounter(Counter counter) => stopwatchDict[(int)counter];

    protected override void Update() => GetCounter(Counter.FRAME).Restart();

    /// The frame stopwatch's running, last and smoothed durations.
    public static (float Current, float Last, float Average) FrameDurations()
    {
        var stats = get;
        if (!stats) return (0, 0, 0);
        var frame = stats!.GetCounter(Counter.FRAME);
        return ((float)frame.currentDuration, (float)frame.lastDuration, (float)frame.averageDuration);
    }
}
