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
        get.ClearAll();
        var text = FilesLoader.LoadWorldPrefsJSONText();
        if (!string.IsNullOrEmpty(text)) get.Deserialize(text);
    }

    public void Deserialize(string jsonText)
    {
        var record = JSONHelper.Deserialize<SerializableSettings>(jsonText);
        if (record == null)
        {
            Log.Error("World prefs could not be loaded from the file.");
            return;
        }
        foreach (var (key, value) in record.strings) SetString(key, value);
        foreach (var (key, value) in record.ints) SetInt(key, value);
        foreach (var (key, value) in record.floats) SetFloat(key, value);
        foreach (var (key, value) in record.bools) SetBool(key, value);
        Log.Info("World prefs loaded from the file.");
    }

    public static void Save()
    {
        if (SavedWorldManager.Current is { } worlds && worlds.IsWorldFromResources()) return;
        FilesLoader.SaveWorldPrefsJSONText(JSONHelper.ToJSON(get.ToSerializableSettings(), 0, false));
    }
}
