namespace Gameplay;

/// The survival clock: the share of the current day, the days passed and the part of the day.
public class DayTimeContext : SurvivalContext
{
    public float time;
    public int day;
    public float fullPassedTime;
    public DayTime dayTime;

    public enum DayTime
    {
        MORNING = 0,
        MIDDAY = 1,
        TWILIGHT = 2,
        NIGHT = 3,
    }
}
