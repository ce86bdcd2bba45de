using System.Text.Json;
using Platform.Diagnostics;
using Platform.Storage;

namespace Platform.Notifications;

/// <summary>The scheduled notifications and the next id, kept in one file of the data folder written atomically.</summary>
internal static class NotificationStore
{
    public const string FileName = "notifications.json";

    public sealed record Saved(int NextId, List<Notification> Scheduled);

    // A null where a text belongs counts as damage, like any other unreadable part.
    static readonly JsonSerializerOptions options = new() { WriteIndented = true, RespectNullableAnnotations = true };

    /// <summary>What the file holds; nothing scheduled when it is missing, or damaged (logged).</summary>
    public static Saved Load()
    {
        var empty = new Saved(0, []);
        if (string.IsNullOrEmpty(DataFiles.Root) || !DataFiles.Exists(FileName)) return empty;
        try
        {
            var saved = JsonSerializer.Deserialize<Saved>(DataFiles.ReadText(FileName), options);
            if (saved?.Scheduled is { } list && saved.NextId >= 0 && list.TrueForAll(n => n is not null && n.Id >= 0 && n.Id < saved.NextId))
                return saved;
        }
        catch (Exception e) when (e is JsonException or IOException or NotSupportedException)
        {
        }
        Log.Warning($"The saved notifications in {FileName} could not be read; none are scheduled.{MoveAside()}");
        return empty;
    }

    // Kept aside, so the next save does not write over what could still be mended by hand.
    static string MoveAside()
    {
        var path = DataFiles.PathOf(FileName);
        var aside = DamagedCopy.PathFor(path);
        try
        {
            File.Move(path, aside);
            return " The file was moved to " + aside + ".";
        }
        catch (IOException)
        {
            return "";
        }
    }

    public static void Save(Saved saved)
    {
        if (string.IsNullOrEmpty(DataFiles.Root)) return;
        try
        {
            DataFiles.WriteText(FileName, JsonSerializer.Serialize(saved, options));
        }
        catch (IOException e)
        {
            Log.Warning($"The scheduled notifications could not be saved: {e.Message}");
        }
    }
}
