/*
 * Measures one phase of the frame for FrameLatencyStats, which sets isActive and then starts,
 * stops and resets it. The methods hide those of the base class, so calls must go through this
 * type for isActive to count.
 */
namespace Common.Utils;

public partial class FrameLatencyStats
{
    /// A stopwatch that keeps its last and its smoothed duration in milliseconds; while inactive it ignores every call.
    public sealed class MyStopwatch : RealtimeStopwatch
    {
        public double averageDuration;
        public double lastDuration;
        public bool isActive;

        public double currentDuration => ElapsedMilliseconds;

        public new void Start()
        {
            if (isActive) base.Start();
        }

        public new void Stop()
        {
            if (isActive) base.Stop();
        }

        public new void Reset()
        {
            if (!isActive) return;
            var elapsed = ElapsedMilliseconds;
            lastDuration = elapsed;
            // Moves a twentieth of the way to the new value: from 10 ms, a 20 ms phase gives 10.5.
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
            StopAndReset();
            Start();
        }
    }
}
