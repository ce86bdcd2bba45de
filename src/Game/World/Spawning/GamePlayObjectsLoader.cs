using Platform.Diagnostics;
using Platform.Storage;

namespace Gameplay.Spawning;

/// Reads a world's pickups and doors: the live copy in the preferences, else the built-in world's text, copied there
/// on the first visit. Both are found by the world's id.
public class GamePlayObjectsLoader(string subWorldKey, string fileName)
{
    public readonly string subWorldKey = subWorldKey;
    public readonly string fileName = fileName;
    public readonly string prefsKey = "gatheredObjects";

    public string Key(WorldData world) => $"{prefsKey}.{world.uniqueId}";

    public WorldObjectsData? LoadSceneObjects(WorldData world)
    {
        var stored = LoadStringFromPrefs(Key(world));
        if (stored.Length > 0) return Parse(stored);
        var data = Parse(LoadStringFromFile(world));
        SaveSceneObjects(data, world);
        return data;
    }

    /// No data is stored as an empty object, which reads back as none.
    public void SaveSceneObjects(WorldObjectsData? data, WorldData world)
    {
        if (data != null) data.worldId = world.uniqueId;
        SaveStringToPrefs(Key(world), data == null ? "{}" : JsonUtility.ToJson(data));
    }

    // The built-in world's own text of its objects.
    private string LoadStringFromFile(WorldData world) => Resources.Load<TextAsset>($"{world.GetResourcesPath()}/{fileName}")?.Text ?? "";

    private static string LoadStringFromPrefs(string key) => Prefs.GetString(key, "");

    private static void SaveStringToPrefs(string key, string text)
    {
        Prefs.SetString(key, text);
        Prefs.Save();
    }

    private static WorldObjectsData? Parse(string text)
    {
        if (text.Trim() is "" or "{}") return null;
        try
        {
            return JsonUtility.FromJson<WorldObjectsData>(text);
        }
        catch (System.Text.Json.JsonException exception)
        {
            Log.Error("The world's gameplay objects could not be read: " + exception.Message);
            return null;
        }
    }
}
