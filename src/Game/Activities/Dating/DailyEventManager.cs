using Platform.Storage;

namespace Gameplay;

/// The day of the week the wardrobe's daily event follows, and whether a new event day began since the last visit.
public static class DailyEventManager
{
    public const string LastDayPlayedKey = "Dressup.lastDayPlayed";

    private static bool asked;

    static DailyEventManager() => EngineLoop.ShuttingDown += () => asked = false;

    /// 0 is Sunday, on the player's own clock.
    public static int currentDay => (int)WallClock.Now.DayOfWeek;

    /// True once a run, on the first question after the day changed; every question records today.
    public static bool ShouldShowEventOver()
    {
        var last = Prefs.GetInt(LastDayPlayedKey, -1);
        var first = !asked;
        asked = true;
        Prefs.SetInt(LastDayPlayedKey, currentDay);
        return first && last >= 0 && last != currentDay;
    }
}
