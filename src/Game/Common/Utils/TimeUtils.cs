/*
 * Formats durations as short, normal or long countdown text and gives a Unix-time clock for the
 * run. Now samples the wall clock on its first read and afterwards adds only elapsed real time,
 * until ResetClock makes the next read sample again. The overloads taking seconds convert through
 * FromSeconds, and the format is chosen by the largest unit that is at least one.
 */
using System.Globalization;

namespace Common.Utils;

/// Countdown texts and a run clock that reads the device clock once, so moving the clock later does not move it.
public static class TimeUtils
{
    private static double serverStartTime;
    private static double localStartTime;
    private static bool initialValuesSet;

    /// Real time since start; the engine's clock once a host runs.
    internal static Func<double> RealtimeSinceStartup = () => Time.RealtimeSinceStartup;

    public static double Now
    {
        get
        {
            if (!initialValuesSet)
            {
                serverStartTime = WallClock.UnixSeconds;
                localStartTime = RealtimeSinceStartup();
                initialValuesSet = true;
            }
            // If the first read found 1000 at 5 s since start, a read at 12 s gives 1000 + (12 -
            // 5) = 1007.
            return serverStartTime + (RealtimeSinceStartup() - localStartTime);
        }
    }

    internal static void ResetClock() => initialValuesSet = false;

    public static string GetTimeString(double seconds) => GetTimeString(FromSeconds(seconds));

    /// <summary>
    /// Shows the two largest units: 90061 s gives "1D:01H" and 3661 s gives "01H:01M".
    /// </summary>
    public static string GetTimeString(TimeSpan d)
    {
        if (d.Days >= 1) return F("{0}D:{1:00}H", d.Days, d.Hours);
        if (d.Hours >= 1) return F("{0:00}H:{1:00}M", d.Hours, d.Minutes);
        if (d.Minutes >= 1) return F("{0:00}M:{1:00}S", d.Minutes, d.Seconds);
        // A negative span fails the tests above and is clamped to "00S".
        return F("{0:00}S", Math.Clamp(d.Seconds, 0, 59));
    }

    /// Every unit down to the seconds, for a countdown with room to spare.
    public static string GetLongTimeString(double seconds)
    {
        var d = FromSeconds(seconds);
        if (d.Days >= 1) return F("{0}D:{1:00}H:{2:00}M:{3:00}S", d.Days, d.Hours, d.Minutes, d.Seconds);
        if (d.Hours >= 1) return F("{0:00}H:{1:00}M:{2:00}S", d.Hours, d.Minutes, d.Seconds);
        if (d.Minutes >= 1) return F("{0:00}M:{1:00}S", d.Minutes, d.Seconds);
        return F("{0:00}S", Math.Clamp(d.Seconds, 0, 59));
    }

    public static string GetShortTimeString(double seconds) => GetShortTimeString(FromSeconds(seconds));

    public static string GetShortTimeString(TimeSpan d)
    {
        if (d.Days >= 1) return F("{0}D", d.Days);
        if (d.Hours >= 1) return F("{0:00}H", d.Hours);
        if (d.Minutes >= 1) return F("{0:00}M", d.Minutes);
        return F("{0:00}S", Math.Clamp(d.Seconds, 0, 59));
    }

    /// <summary>
    /// Cuts to whole milliseconds so that a value just under a unit is not rounded up into it:
    /// 59.9996 s becomes 59.999 s and shows "59S".
    /// </summary>
    private static TimeSpan FromSeconds(double seconds) => TimeSpan.FromMilliseconds(Math.Truncate(seconds * 1000.0));

    private static string F(string format, params object[] values) => string.Format(CultureInfo.InvariantCulture, format, values);
}
