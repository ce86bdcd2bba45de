using Platform.Core;

namespace Gameplay;

/// Something that happens at a moment of the wall clock, once or every period; its time is kept in UTC date ticks.
public abstract class TimeEvent
{
    private long _repetitiveTicks = -1;
    public bool repetitive = true;
    public long secondsInLoop = 60;
    public long ticks;
    public string uniqueKey = "null";

    public DateTime activationTime
    {
        get => new(ticks, DateTimeKind.Utc);
        set => ticks = value.Ticks;
    }

    public TimeSpan timeLeftToActivate => activationTime - WallClock.UtcNow;

    /// The period in ticks, fixed at its first read; a period under one second counts as one second.
    public long RepetitiveTicks
    {
        get
        {
            if (_repetitiveTicks == -1) _repetitiveTicks = Math.Max(1, secondsInLoop) * TimeSpan.TicksPerSecond;
            return _repetitiveTicks;
        }
        set => _repetitiveTicks = value;
    }

    public virtual void MakeAction(int iterations)
    {
    }
}
