using Platform.Core;

namespace Platform.Storage;

/// <summary>The player's preferences (ints, floats, strings by key), kept in the data folder and saved on Save and on quit.</summary>
public static class Prefs
{
    public const string FileName = "prefs.db";

    static PrefsStore store = new(null);

    public static int GetInt(string key, int defaultValue = 0) => store.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0f) => store.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => store.GetString(key, defaultValue);

    public static void SetInt(string key, int value) => store.SetInt(key, value);

    public static void SetFloat(string key, float value) => store.SetFloat(key, value);

    public static void SetString(string key, string value) => store.SetString(key, value);

    public static bool HasKey(string key) => store.HasKey(key);

    /// <summary>Whether the key holds a text rather than a number.</summary>
    public static bool HoldsString(string key) => store.HoldsString(key);

    /// <summary>Whether the key holds a whole number.</summary>
    public static bool HoldsInt(string key) => store.HoldsInt(key);

    public static void DeleteKey(string key) => store.DeleteKey(key);

    /// <summary>The stored keys that begin with <paramref name="prefix"/>.</summary>
    public static IReadOnlyList<string> KeysStartingWith(string prefix) => store.KeysStartingWith(prefix);

    public static void DeleteAll() => store.DeleteAll();

    public static void Save() => store.Save();

    // The hosts open the store of their data folder at start and save and close it when they stop.
    internal static void Open(string dataDir)
    {
        Close(save: false);
        store = new PrefsStore(Path.Combine(dataDir, FileName));
    }

    internal static void Close(bool save)
    {
        if (save) store.Save();
        store.Dispose();
        store = new PrefsStore(null);
    }
}
