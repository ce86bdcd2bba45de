using System.Text.Json;
using Platform.Storage;

namespace WeeklyEvents;

/// One event as the backend hands it out and as the device keeps it.
[Serializable]
public class SavedWeeklyEvent
{
    public string eventId = "";
    /// Running number from 1; picks the event's look.
    public int eventIndex;
    public string rankingId = "";
    public double startTimeStamp;
    public double duration;
    public int blockCount;
    public int blocksRequired;
    public float progress;

    /// The event in a JSON object; none for any other text. Missing members keep their zero values.
    public static SavedWeeklyEvent? Read(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        try
        {
            return JsonUtility.FromJson<SavedWeeklyEvent>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// A goal of no blocks has no share done, rather than a division by zero.
    public void UpdateProgress() => progress = blocksRequired == 0 ? 0f : (float)blockCount / blocksRequired;

    public string ToJson() => JsonUtility.ToJson(this);
}
