using System.Globalization;
using Platform.Storage;

namespace Gameplay;

/// <summary>Offer times in seconds since 1970, kept as exact texts; older saves hold them as rounded floats, which
/// still read.</summary>
public static class OfferTimes
{
    public static double Read(string key)
    {
        if (!Prefs.HoldsString(key)) return Prefs.GetFloat(key, 0f);
        return double.TryParse(Prefs.GetString(key, ""), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value) ? value : 0;
    }

    public static void Write(string key, double value) => Prefs.SetString(key, value.ToString("R", CultureInfo.InvariantCulture));

    /// <summary>A duration as total hours and minutes, "26:05"; whole days stay in the hours. Empty for none left.</summary>
    public static string HoursAndMinutes(double seconds)
    {
        if (!(seconds > 0)) return "";
        var total = (long)seconds;
        return string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", total / 3600, total % 3600 / 60);
    }

    /// <summary>A duration as total hours, minutes and seconds, "26:05:00"; whole days stay in the hours.</summary>
    public static string HoursMinutesSeconds(double seconds)
    {
        var total = seconds > 0 ? (long)seconds : 0;
        return string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", total / 3600, total % 3600 / 60, total % 60);
    }
}
