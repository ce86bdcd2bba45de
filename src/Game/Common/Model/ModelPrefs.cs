/*
 * Holds the models' saved values in one Settings object, created and loaded on the first use of
 * get. A stored flag picks the source of a load: the shipped asset while it is 1, the data
 * folder's file afterwards. Either text becomes a SerializableSettings record, whose entries Take
 * appends to the store. Setters change memory only, so a caller must call Save to keep changes for
 * the next run.
 */
using Common.Utils;
using Platform.Diagnostics;
using Platform.Storage;

namespace Common.Model;

/// <summary>
/// The saved copies of every model in one settings store, kept as the JSON file "Prefs/modelprefs.txt" in the data folder.
/// The very first load reads the copy shipped in the build instead.
/// </summary>
public class ModelPrefs : Settings
{
    public const string FILE_NAME = "modelprefs";
    private const string LoadedFromResourcesKey = "model.prefs.loaded";
    private const string UnreadableMessage = "Could not load ModelPrefs from file.";

    private static ModelPrefs? instance;

    public static ModelPrefs get
    {
        get
        {
            if (instance != null) return instance;
            instance = new ModelPrefs();
            instance.Load();
            return instance;
        }
    }

    // The store belongs to one run of the engine and its data folder.
    static ModelPrefs() => EngineLoop.ShuttingDown += () => instance = null;

    /// <summary>
    /// A missing key reads as 1, which is how a fresh data folder comes to use the shipped copy.
    /// </summary>
    public bool loadFromResources
    {
        get => Prefs.GetInt(LoadedFromResourcesKey, 1) == 1;
        set
        {
            Prefs.SetInt(LoadedFromResourcesKey, value ? 1 : 0);
            Prefs.Save();
        }
    }

    public void Load()
    {
        // Take only appends, so without clearing first a key absent from the loaded text would
        // keep its old value.
        ClearAll();
        if (loadFromResources)
        {
            var text = LoadPrefsJSONText(FILE_NAME, true);
            // Cleared even when the asset was missing or unreadable, so the next load turns to the
            // file either way.
            loadFromResources = false;
            if (!string.IsNullOrEmpty(text)) Deserialize(text);
            return;
        }
        // A damaged file is kept aside before the next save writes over it.
        if (UnreadableData.ReadFile(FilePath(FILE_NAME), SerializableSettings.Read, UnreadableMessage) is { } record) Take(record);
    }

    public void Deserialize(string jsonText)
    {
        if (UnreadableData.Read(jsonText, SerializableSettings.Read, _ => Log.Error(UnreadableMessage)) is { } record) Take(record);
    }

    private void Take(SerializableSettings record)
    {
        // Appending copies the entries into this store's own tables, so it does not go on sharing
        // tables with the record.
        AppendSettingsFrom(FromSerializableSettings(record));
        Log.Info("Loaded ModelPrefs from file.");
    }

    public void Save()
    {
        SavePrefsJSONText(JSONHelper.ToJSON(ToSerializableSettings(), 0, true), FILE_NAME, false);
        Log.Info("Saved ModelPrefs to local files");
    }

    internal static string? LoadPrefsJSONText(string fileName, bool resources)
    {
        if (resources)
        {
            var asset = Resources.Load<TextAsset>("Prefs/" + fileName);
            if (asset != null)
            {
                Log.Info("Loading ModelPrefs from resources!");
                return asset.Text;
            }
            Log.Error("Could not read ModelPrefs from resources!");
            return null;
        }
        var path = FilePath(fileName);
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }

    private static string FilePath(string fileName) => SafePath.Combine(Path.Combine(Application.DataPath, "Prefs"), fileName + ".txt");

    internal static void SavePrefsJSONText(string jsonText, string fileName, bool resources)
    {
        var folder = resources
            ? Path.Combine(Application.DataPath, "Resources", "Prefs")
            : Path.Combine(Application.DataPath, "Prefs");
        // The write needs the folder; creating one that already exists does nothing.
        Directory.CreateDirectory(folder);
        AtomicFile.WriteText(SafePath.Combine(folder, fileName + ".txt"), jsonText, withBom: true);
    }
}
