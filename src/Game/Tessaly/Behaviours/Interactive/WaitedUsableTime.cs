using System.Text.Json;
using Platform.Core;
using Platform.Diagnostics;
using Platform.Storage;

namespace Tessaly;

/// The stored time at which a timed usable becomes usable again, kept per world, place and object name across restarts.
public sealed class WaitedUsableTime(Behaviour owner, float minutesToWait, Action<bool> setUsable)
{
    private Routine? waiting;

    private const string KeyPrefix = "waited.usableAnimation";
    private const float CheckSeconds = 10f;

    public DateTime activateTime;

    /// The key names the world too, so objects at the same place in two worlds keep their own cooldowns.
    public static string Key(string worldId, Vector3 position, string objectName) =>
        (KeyPrefix + worldId + Vector3Int.RoundToInt(position).ToString() + objectName).Trim();

    /// The key of an object of the current world where it stands now.
    public string KeyOf(string objectName) => Key(Engine.WorldId, owner.Transform.Position, objectName);

    // Earlier versions keyed every world by the engine's fixed name; a world without its own time yet takes that one.
    private string FormerKeyOf(string objectName) => Key(Engine.WorldName, owner.Transform.Position, objectName);

    /// Reads the stored time; a missing, blank or unreadable one makes the object usable now and is written again.
    private void Load(string key, string former)
    {
        var text = Prefs.GetString(key, "");
        var fromFormer = former != key && !Prefs.HasKey(key) && Prefs.HasKey(former);
        if (fromFormer) text = Prefs.GetString(former, "");
        if (!string.IsNullOrWhiteSpace(text) && TryParse(text, out var stored))
        {
            activateTime = stored;
            if (fromFormer) Store(key);
            return;
        }
        if (!string.IsNullOrWhiteSpace(text)) Log.Warning($"The waiting time stored under {key} could not be read; the object is usable now.");
        activateTime = WallClock.UtcNow.AddMinutes(-minutesToWait);
        Store(key);
    }

    private static bool TryParse(string text, out DateTime time)
    {
        try
        {
            time = JsonSerializer.Deserialize<DateTime>(text).ToUniversalTime();
            return true;
        }
        catch (JsonException)
        {
            time = default;
            return false;
        }
    }

    /// The object starts: usable when its time has come, else it waits.
    public void Begin(string objectName)
    {
        Load(KeyOf(objectName), FormerKeyOf(objectName));
        if (IsDue) setUsable(true);
        else Wait();
    }

    /// The object was used: it waits its minutes from now.
    public void Used(string key)
    {
        activateTime = WallClock.UtcNow.AddMinutes(minutesToWait);
        Store(key);
        Wait();
    }

    private void Wait()
    {
        setUsable(false);
        owner.StopRoutine(waiting);
        waiting = owner.StartRoutine(WaitUntilDue());
    }

    private void Store(string key)
    {
        Prefs.SetString(key, JsonSerializer.Serialize(activateTime));
        Prefs.Save();
    }

    public bool IsDue => activateTime <= WallClock.UtcNow;

    public float GetProgress() =>
        minutesToWait <= 0 ? 1f : 1f - (float)(activateTime - WallClock.UtcNow).TotalMinutes / minutesToWait;

    private IEnumerator WaitUntilDue()
    {
        while (!IsDue) yield return new WaitForSeconds(CheckSeconds);
        setUsable(true);
    }
}
