using System.Globalization;
using Common.Managers;
using Common.Utils;
using Platform.Diagnostics;
using Platform.Storage;

namespace Gameplay;

/// The day of the week the wardrobe's daily event follows, and whether a new event day began since the last visit.
/// Registered on dress-up worlds, where the day also picks the event world; elsewhere its answers use the plain week.
public class DailyEventManager : Manager
{
    public const string LastDayPlayedKey = "Dressup.lastDayPlayed";
    public const string OVERRIDE_PREFS_KEY = "Dressup.firstWorldOverrideTime";

    /// The day is always 0.
    public bool alwaysZeroDay;
    /// During the player's first calendar day the day is the override.
    public bool overrideFirstDay;
    public int firstWorldIndexOverride;

    private static bool shownToday;

    static DailyEventManager() => EngineLoop.ShuttingDown += () => shownToday = false;

    /// The event day chooses the event world.
    public override void Init()
    {
        if (GetIfPresent<SavedWorldManager>() is { } worlds) worlds.currentWorldDataIndex = currentDay;
    }

    public static int lastDayPlayed
    {
        get => Prefs.GetInt(LastDayPlayedKey, -1);
        set => Prefs.SetInt(LastDayPlayedKey, value);
    }

    /// 0 is Sunday, on the player's own clock, unless the registered manager fixes the day.
    public static int currentDay => GetIfPresent<DailyEventManager>() is { } manager ? manager.Day() : (int)WallClock.Now.DayOfWeek;

    private int Day()
    {
        if (alwaysZeroDay) return 0;
        if (overrideFirstDay)
        {
            var now = WallClock.Now;
            if (PlayerSession.GetSessionNo() <= 1 && !Prefs.HasKey(OVERRIDE_PREFS_KEY))
            {
                Prefs.SetString(OVERRIDE_PREFS_KEY, now.ToString("g", CultureInfo.CurrentCulture));
                Prefs.Save();
                return firstWorldIndexOverride;
            }
            var started = DateTime.TryParseExact(Prefs.GetString(OVERRIDE_PREFS_KEY, ""), "g", CultureInfo.CurrentCulture, DateTimeStyles.None, out var stored)
                ? stored : DateTime.MinValue;
            if ((now - started).TotalSeconds <= GetTimeToMidnight(started)) return firstWorldIndexOverride;
        }
        return (int)WallClock.Now.DayOfWeek;
    }

    /// Seconds left in that time's day.
    public static int GetTimeToMidnight(DateTime date) => 86399 - 3600 * date.Hour - 60 * date.Minute - date.Second;

    /// True once a run, on the first question after the day changed; every question records today.
    public static bool ShouldShowEventOver()
    {
        var last = lastDayPlayed;
        var today = currentDay;
        var answer = false;
        if (last != -1 && !shownToday)
        {
            answer = today != last;
            Log.Info(answer + " : should show?");
        }
        shownToday = true;
        lastDayPlayed = today;
        return answer;
    }

    public static void DebugPrintCurrentWorldIndex()
    {
        var now = WallClock.Now;
        var world = GetIfPresent<SavedWorldManager>()?.currentWorldDataIndex ?? -1;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Current day : {0}({1}), current loaded world: {2}", now.DayOfWeek, (int)now.DayOfWeek, world));
    }
}
