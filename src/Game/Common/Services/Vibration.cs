using Platform.Diagnostics;
using Platform.Storage;

namespace Common.Services;

/// The device's vibrator; a desktop has none, so every request is only counted and logged.
public static class Vibration
{
    public const string VIBRATION_ENABLED_KEY = "vibration.enabled";

    /// How many vibrations were asked for in this run.
    public static int callCount { get; private set; }

    public static bool vibrationEnabled
    {
        get => Prefs.GetInt(VIBRATION_ENABLED_KEY, 1) == 1;
        set
        {
            Prefs.SetInt(VIBRATION_ENABLED_KEY, value ? 1 : 0);
            Prefs.Save();
        }
    }

    public static void Vibrate() => Request("the default vibration");

    public static void Vibrate(long milliseconds) => Request(milliseconds + " ms");

    public static void Vibrate(long[] pattern, int repeat) => Request("the pattern " + string.Join(",", pattern) + " repeated from " + repeat);

    public static bool HasVibrator() => isAndroid();

    public static void Cancel()
    {
    }

    public static bool isAndroid() => false;

    private static void Request(string what)
    {
        callCount++;
        Log.Info("Vibrate " + what + " (request " + callCount + ")");
    }
}
