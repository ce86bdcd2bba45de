using System.Globalization;
using Platform.Diagnostics;
using Platform.Storage;

namespace Gameplay;

/// Calendar days kept in the preferences as "day-month-year" without zero padding, on the local clock.
public static class TimeDaysUtils
{
    public const string DATE_SEPARATOR = "-";

    public static DateTime today => WallClock.Now.Date;

    public static string GetTodayString() => DayString(today);

    public static string GetYesterdayString() => DayString(today.AddDays(-1));

    public static string DayString(DateTime day) =>
        string.Join(DATE_SEPARATOR, day.Day.ToString(CultureInfo.InvariantCulture), day.Month.ToString(CultureInfo.InvariantCulture),
            day.Year.ToString(CultureInfo.InvariantCulture));

    /// Whole days from the date to today; negative for a date in the future.
    public static int GetDaysSpan(DateTime value) => (int)(today - value).TotalDays;

    /// The stored day; yesterday when nothing or no valid date is stored.
    public static DateTime SetLastGivenTime(string key)
    {
        var text = Prefs.HasKey(key) ? Prefs.GetString(key) : GetYesterdayString();
        Log.Info(string.Format(CultureInfo.InvariantCulture, "key: {0}; value: {1}", key, text));
        return TryParse(text, out var day) ? day : today.AddDays(-1);
    }

    private static bool TryParse(string text, out DateTime day)
    {
        day = default;
        var parts = text.Split(DATE_SEPARATOR);
        if (parts.Length != 3) return false;
        if (!int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var d)
            || !int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var m)
            || !int.TryParse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out var y)) return false;
        if (y < 1 || y > 9999 || m < 1 || m > 12 || d < 1 || d > DateTime.DaysInMonth(y, m)) return false;
        day = new DateTime(y, m, d, 0, 0, 0, DateTimeKind.Local);
        return true;
    }
}
