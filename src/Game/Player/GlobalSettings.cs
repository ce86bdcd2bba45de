using Platform.Storage;

namespace Gameplay;

/// The player's settings that the world reads.
public static class GlobalSettings
{
    public enum TimeOfDay
    {
        MORNING = 0,
        MIDDAY = 1,
        TWILIGHT = 2,
        NIGHT = 3,
    }

    /// The chosen part of the day, kept in the preferences.
    public static TimeOfDay timeOfDay
    {
        get => (TimeOfDay)Prefs.GetInt("timeOfDay", (int)TimeOfDay.MIDDAY);
        set => Prefs.SetInt("timeOfDay", (int)value);
    }
}
