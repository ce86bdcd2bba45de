/*
 * Reads and writes the player's choices through Prefs on each access, while the culture, the
 * settings module and the timeChanged flag live in memory. Setting the mode also republishes it as
 * a gameplay fact. LoadSettings applies the quality, the volume and a pending change of the time
 * of day to the engine. Timed flying is stored as a start and an end time, and the time left is
 * worked out from the end time and WallClock.Now.
 */
using Common.Facts;
using System.Globalization;
using Common.Managers;
using Platform.Audio;
using Platform.Diagnostics;
using Platform.Rendering;
using Platform.Storage;
using Tessaly;

namespace Gameplay;

/// The player's device-wide choices, kept in the preferences, and the bookkeeping of timed flying.
public static partial class GlobalSettings
{
    /// <summary>
    /// Stored as its number in the preferences, so existing members must keep their values.
    /// </summary>
    public enum MovingMode
    {
        WALKING = 0,
        FLYING = 1,
    }

    public enum TimeOfDay
    {
        MORNING = 0,
        MIDDAY = 1,
        TWILIGHT = 2,
        NIGHT = 3,
    }

    public const string GAME_MODE_PATH = "mode";
    public const string TIME_OF_DAY_PATH = "timeOfDay";
    public const string QUALITY_LEVEL_PATH = "qualityLevel";
    public const string VOLUME_PATH = "volumeSensitivity";
    public const string SENSITIVITY_PATH = "cameraSensitivity";
    public const string FLYING_TIME_PATH = "flying.time";
    public const string FLYING_END_TIME = "flying.end.time";
    public const string FLYING_LAST_MAX = "flying.last.max.time";
    public const string TempFreeFlyingKey = "temp.free.flying";
    /// 1 while a flying period won as a prize waits for the player to take off.
    public const string FLIGHT_WON_KEY = "flying.won";

    private const int DefaultFlyingPeriod = 600;

    /// Set when the time of day picked on the settings screen differs from the stored one; consumed by LoadSettings.
    public static bool timeChanged;

    /// Editions whose players start flying; build configuration, none by default.
    public static readonly HashSet<string> gamesWithDefaultFlyingMode = [];

    private static CultureInfo? _cultureInfo;
    private static ConfigModule? _configSettings;

    // The settings module belongs to one run of the engine; the next host reads its own.
    static GlobalSettings() => EngineLoop.ShuttingDown += () => _configSettings = null;

    public static CultureInfo cultureInfo => _cultureInfo ??= CultureInfo.GetCultureInfo("en-US");

    /// <summary>
    /// A failed lookup leaves the cache null and is tried again on the next read; a found module is
    /// kept until the engine shuts down.
    /// </summary>
    public static ConfigModule? configSettings => _configSettings ??= ManagerLookup.Find<ModelManager>()?.GetModule<ConfigModule>();

    public static MovingMode mode
    {
        get => (MovingMode)Prefs.GetInt(GAME_MODE_PATH, gamesWithDefaultFlyingMode.Contains(DeviceInfo.EditionId) ? 1 : 0);
        set
        {
            Prefs.SetInt(GAME_MODE_PATH, (int)value);
            // Any take-off takes a won flight that waited for one.
            if (value == MovingMode.FLYING) Prefs.DeleteKey(FLIGHT_WON_KEY);
            UpdateMoveModeFact();
        }
    }

    /// <summary>
    /// Swaps the old fact for one with the current mode, along with SwitchMoveMode as the action to
    /// change it. Does nothing while there are no facts, so a mode set then must be published by a
    /// later call.
    /// </summary>
    public static void UpdateMoveModeFact()
    {
        var facts = GameplayFacts.get;
        if (!facts) return;
        facts!.RemoveFact(Fact.MOVE_MODE);
        facts.AddFact(Fact.MOVE_MODE, new MoveModeContext(mode, SwitchMoveMode));
    }


    public static int qualityLevel
    {
        get => Prefs.GetInt(QUALITY_LEVEL_PATH, 0);
        set => Prefs.SetInt(QUALITY_LEVEL_PATH, value);
    }

    /// The chosen part of the day, kept in the preferences.
    public static TimeOfDay timeOfDay
    {
        get => (TimeOfDay)Prefs.GetInt(TIME_OF_DAY_PATH, (int)TimeOfDay.MIDDAY);
        set => Prefs.SetInt(TIME_OF_DAY_PATH, (int)value);
    }

    /// <summary>The part of the day the sun stands in.</summary>
    public static TimeOfDay TimeOfDayOf(SunController sun)
    {
        // Expects the times in rising order: dayComingTime, dayStartTime, nightComingTime,
        // nightStartTime. Night wraps round the end of the day, hence the or: with night from 0.8
        // and day coming at 0.2, both 0.9 and 0.1 are night.
        var t = sun.currentTimeOfDay;
        if (t >= sun.nightStartTime || t < sun.dayComingTime) return TimeOfDay.NIGHT;
        if (t < sun.dayStartTime) return TimeOfDay.MORNING;
        if (t < sun.nightComingTime) return TimeOfDay.MIDDAY;
        return TimeOfDay.TWILIGHT;
    }

    /// <summary>
    /// Compares with the stored value, so call it before storing the new one; afterwards the two
    /// are equal and no change is noted.
    /// </summary>
    public static void SetTimeOfDayDirty(TimeOfDay newtimeOfDay)
    {
        if (newtimeOfDay != timeOfDay) timeChanged = true;
    }

    public static float volume
    {
        get => Prefs.GetFloat(VOLUME_PATH, 2f);
        set => Prefs.SetFloat(VOLUME_PATH, value);
    }

    public static float sensitivity
    {
        get => Prefs.GetFloat(SENSITIVITY_PATH, 1f);
        set => Prefs.SetFloat(SENSITIVITY_PATH, value);
    }

    public static void LoadSettings()
    {
        QualitySettings.SetQualityLevel(qualityLevel);
        if (timeChanged)
        {
            var sun = GameObject.FindWithTag("Sun")?.GetComponent<SunController>();
            if (sun != null)
            {
                // Each target is the first moment of its part, so TimeOfDayOf reads the same part
                // back once the sun gets there.
                sun.AnimateTimeChange(timeOfDay switch
                {
                    TimeOfDay.MORNING => sun.dayComingTime,
                    TimeOfDay.MIDDAY => sun.dayStartTime,
                    TimeOfDay.TWILIGHT => sun.nightComingTime,
                    _ => sun.nightStartTime,
                });
            }
            // Dropped even when no sun was found, so the change isn't replayed in a later scene.
            timeChanged = false;
        }
        // The stored scale runs double: the default 2 gives a listener volume of 1.
        AudioListener.Volume = volume * 0.5f;
    }

    public static DateTime flyingModeStartTime
    {
        get => ReadTime(FLYING_TIME_PATH);
        set => Prefs.SetString(FLYING_TIME_PATH, WriteTime(value));
    }

    public static DateTime flyingModeEndTime
    {
        get => ReadTime(FLYING_END_TIME);
        set => Prefs.SetString(FLYING_END_TIME, WriteTime(value));
    }

    public static float lastMaxFlyTime
    {
        get => Prefs.GetFloat(FLYING_LAST_MAX, 0f);
        set
        {
            Prefs.SetFloat(FLYING_LAST_MAX, value);
            Prefs.Save();
        }
    }

    public static void StartFlyingForTime(float time)
    {
        // NaN asks for the configured period.
        if (float.IsNaN(time)) time = GetMaxFlyingModeTimeLeft();
        var left = GetFlyingModeTimeLeft();
        if (left > 0)
        {
            // A running period is extended and keeps its start: with 100 seconds left, adding 600
            // ends it 700 from now, and about 700 becomes the new maximum.
            flyingModeEndTime = flyingModeEndTime.AddSeconds(time);
            time = GetFlyingModeTimeLeft();
        }
        else
        {
            var now = WallClock.Now;
            flyingModeEndTime = now.AddSeconds(time);
            flyingModeStartTime = now;
        }
        lastMaxFlyTime = time;
    }

    public static void StartFlyingMode()
    {
        StartFlyingForTime(float.NaN);
        flyingModeStartTime = WallClock.Now;
    }

    /// <summary>
    /// Negative once the period is over; with nothing stored, about -360000, from ReadTime's
    /// fallback of 100 hours ago.
    /// </summary>
    public static float GetFlyingModeTimeLeft() => (float)(flyingModeEndTime - WallClock.Now).TotalSeconds;

    public static float GetMaxFlyingModeTimeLeft() => configSettings?.GetFlyingForAdTime() ?? DefaultFlyingPeriod;

    public static bool IsTempFreeFlyingEnabled() => Prefs.GetInt(TempFreeFlyingKey, 0) == 1;

    /// <summary>
    /// Written and read with the same fixed culture, so a change of device language can't make a
    /// stored time unreadable. Fractions of a second are lost.
    /// </summary>
    private static string WriteTime(DateTime time) => time.ToString(cultureInfo);

    // A text that does not read as a time counts as a period that ended long ago.
    private static DateTime ReadTime(string key)
    {
        var fallback = WallClock.Now.AddHours(-100);
        if (!Prefs.HasKey(key)) return fallback;
        return DateTime.TryParse(Prefs.GetString(key, ""), cultureInfo, DateTimeStyles.None, out var time) ? time : fallback;
    }
}
