/*
 * Keeps one shared set of key-value preferences that belongs to whichever world was loaded last.
 * Load empties the set and refills it from that world's JSON, and Save writes the whole set back.
 * Values set between the two stay in memory until Save runs.
 */
using Common.Model;
using Common.Utils;
using Platform.Diagnostics;
using Tessaly;

namespace Gameplay;

/// The current world's own preferences, kept as JSON in the world folder.
public class WorldPrefs : Settings
{
    private static WorldPrefs? instance;

    public static WorldPrefs get => instance ??= new WorldPrefs();

    public static void Load()
    {
        // Cleared before reading, so a missing or unreadable record leaves the set empty instead
        // of holding the previous world's keys.
        get.ClearAll();
        // A damaged file is kept aside before the world's next save writes over it.
        var record = FilesLoader.WorldPrefsFilePath() is { } path
            ? UnreadableData.ReadFile(path, SerializableSettings.Read, Unreadable)
            : UnreadableData.Read(FilesLoader.LoadResourceWorldPrefsJSONText(), SerializableSettings.Read, _ => Log.Error(Unreadable));
        if (record != null) get.Take(record);
    }

    private const string Unreadable = "World prefs could not be loaded from the file; the world starts without them.";

    private void Take(SerializableSettings record)
    {
        foreach (var (key, value) in record.strings) SetString(key, value);
        foreach (var (key, value) in record.ints) SetInt(key, value);
        foreach (var (key, value) in record.floats) SetFloat(key, value);
        foreach (var (key, value) in record.bools) SetBool(key, value);
        Log.Info("World prefs loaded from the file.");
    }

    public static void Save()
    {
        // A world that comes from resources is not written; with no current manager the save still
        // goes ahead.
        if (SavedWorldManager.Current is { } worlds && worlds.IsWorldFromResources()) return;
        FilesLoader.SaveWorldPrefsJSONText(JSONHelper.ToJSON(get.ToSerializableSettings(), 0, true));
    }
}
