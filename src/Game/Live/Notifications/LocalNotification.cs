using System.Globalization;
using System.Text.Json;
using Platform.Storage;

namespace Gameplay;

/// A notification the device would show at a local time. Here the schedule is kept in the preferences and an entry that
/// falls due while the game runs shows as a toast.
public class LocalNotification : DataAsset
{
    public const string ScheduleKey = "local.notifications";
    private const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    public string title = "";
    public string text = "";

    public void Schedule(DateTime localTime)
    {
        var entries = Load();
        entries.Add(new Entry(Name, title, text, localTime.ToString(TimeFormat, CultureInfo.InvariantCulture)));
        Store(entries);
    }

    /// One pending entry at most: an earlier plan gives way to the new time.
    public void CancelAndSchedule(DateTime localTime)
    {
        Cancel();
        Schedule(localTime);
    }

    /// Removes every pending entry of this notification.
    public void Cancel()
    {
        var entries = Load();
        if (entries.RemoveAll(e => e.id == Name) > 0) Store(entries);
    }

    public static List<Entry> Load() =>
        Common.Utils.UnreadableData.ReadPref(ScheduleKey, text => JsonSerializer.Deserialize<List<Entry>>(text),
            "The notification schedule could not be read; it starts empty.") ?? [];

    /// The entries due by the local time, taken out of the schedule.
    public static List<Entry> TakeDue(DateTime localNow)
    {
        var entries = Load();
        var due = entries.Where(e => e.When <= localNow).ToList();
        if (due.Count == 0) return due;
        entries.RemoveAll(due.Contains);
        Store(entries);
        return due;
    }

    private static void Store(List<Entry> entries) => Prefs.SetString(ScheduleKey, JsonSerializer.Serialize(entries));

    /// One planned notification; the time is local.
    public sealed record Entry(string id, string title, string text, string time)
    {
        public DateTime When => DateTime.TryParseExact(time, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var t) ? t : DateTime.MinValue;
    }
}
