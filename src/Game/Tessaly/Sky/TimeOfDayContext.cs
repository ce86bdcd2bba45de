using Common.Facts;
namespace Tessaly;

/// The context of the time-of-day fact: whether it is night and the clock.
public class TimeOfDayContext : FactContext
{
    public bool isNight;
    public float time;
}
