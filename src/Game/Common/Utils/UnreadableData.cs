using System.Globalization;
using System.Text.Json;
using Common.Model;
using Platform.Diagnostics;
using Platform.Storage;

namespace Common.Utils;

/// Stored data that cannot be read is kept beside the original, once, and reported once, so it can be mended by hand;
/// the reader then starts from its defaults and nothing else is touched.
public static class UnreadableData
{
    /// The ending of the key under which an unreadable value is kept.
    public const string KeySuffix = ".unreadable";

    /// The errors the game's readers raise on text that is not what they wrote.
    public static bool IsReadError(Exception e) => e is JsonException or DeserializationException or DeserializationConstraintException
        or FormatException or InvalidCastException or OverflowException or NotSupportedException or ArgumentException;

    /// What <paramref name="read"/> makes of the text, or null. Blank text (or "null") is no data; text that the
    /// reader fails on or makes nothing of is handed to <paramref name="keep"/> with the reason.
    public static T? Read<T>(string? text, Func<string, T?> read, Action<string> keep) where T : class
    {
        if (string.IsNullOrWhiteSpace(text) || text.Trim() == "null") return null;
        try
        {
            if (read(text) is { } value) return value;
            keep("no record could be read from it");
        }
        catch (Exception e) when (IsReadError(e))
        {
            keep(e.Message);
        }
        return null;
    }

    /// A value of the preferences; an unreadable one is kept under its key plus ".unreadable".
    public static T? ReadPref<T>(string key, Func<string, T?> read, string unreadable) where T : class
    {
        var text = Prefs.GetString(key, "");
        return Read(text, read, reason => KeepPref(key, text, unreadable, reason));
    }

    /// A whole number of the preferences; a value of another kind is kept under its key plus ".unreadable", as text.
    public static int ReadIntPref(string key, int defaultValue, string unreadable)
    {
        if (!Prefs.HasKey(key) || Prefs.HoldsInt(key)) return Prefs.GetInt(key, defaultValue);
        KeepPref(key, StoredText(key), unreadable, "it holds no whole number");
        return defaultValue;
    }

    /// A number of the preferences that <paramref name="sound"/> accepts, or null when there is none; a value of
    /// another kind, or one it refuses, is kept under its key plus ".unreadable", as text.
    public static float? ReadFloatPref(string key, Func<float, bool> sound, string unreadable, string refused)
    {
        ArgumentNullException.ThrowIfNull(sound);
        if (!Prefs.HasKey(key)) return null;
        if (Prefs.HoldsString(key) || Prefs.HoldsInt(key))
        {
            KeepPref(key, StoredText(key), unreadable, "it holds no number with a fraction");
            return null;
        }
        var value = Prefs.GetFloat(key);
        if (sound(value)) return value;
        KeepPref(key, StoredText(key), unreadable, refused);
        return null;
    }

    // A stored value of any kind as text, as it is kept aside.
    private static string StoredText(string key) =>
        Prefs.HoldsString(key) ? Prefs.GetString(key, "")
        : Prefs.HoldsInt(key) ? Prefs.GetInt(key).ToString(CultureInfo.InvariantCulture)
        : Prefs.GetFloat(key).ToString("R", CultureInfo.InvariantCulture);

    /// An entry of a settings store, such as the world's preferences; an unreadable one is kept in the same store.
    public static T? ReadEntry<T>(Settings store, string key, Func<string, T?> read, string unreadable) where T : class
    {
        ArgumentNullException.ThrowIfNull(store);
        var text = store.GetString(key, "");
        return Read(text, read, reason => KeepEntry(store, key, text, unreadable, reason));
    }

    /// A whole file; an unreadable one is copied beside itself.
    public static T? ReadFile<T>(string path, Func<string, T?> read, string unreadable) where T : class =>
        File.Exists(path) ? Read(File.ReadAllText(path), read, reason => KeepFile(path, unreadable, reason)) : null;

    public static void KeepPref(string key, string text, string unreadable, string reason) =>
        KeepValue(k => Prefs.GetString(k, ""), Prefs.SetString, key, text, unreadable, reason);

    public static void KeepEntry(Settings store, string key, string text, string unreadable, string reason)
    {
        ArgumentNullException.ThrowIfNull(store);
        KeepValue(k => store.GetString(k, ""), store.SetString, key, text, unreadable, reason);
    }

    /// Keeps the text under key + ".unreadable" (numbered when that holds other text) and logs it, unless the same
    /// text is kept already: a value read at every start, or several times in one, is kept and reported once. An
    /// empty text holds nothing to keep.
    public static void KeepValue(Func<string, string> get, Action<string, string> set, string key, string text, string unreadable, string reason)
    {
        ArgumentNullException.ThrowIfNull(get);
        ArgumentNullException.ThrowIfNull(set);
        if (string.IsNullOrEmpty(text)) return;
        var aside = key + KeySuffix;
        for (var n = 2; get(aside) is { Length: > 0 } held; n++)
        {
            if (held == text) return;
            aside = $"{key}{KeySuffix}.{n}";
        }
        set(aside, text);
        Log.Error($"{unreadable} Its text is kept under \"{aside}\" ({reason}).");
    }

    /// Copies the file to "name.damaged-(time)" and logs it, unless such a copy with the same bytes exists already.
    public static void KeepFile(string path, string unreadable, string reason)
    {
        var bytes = File.ReadAllBytes(path);
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        foreach (var copy in Directory.GetFiles(folder, Path.GetFileName(path) + ".damaged-*"))
            if (File.ReadAllBytes(copy).AsSpan().SequenceEqual(bytes)) return;
        var aside = DamagedCopy.PathFor(path);
        AtomicFile.Write(aside, bytes);
        Log.Error($"{unreadable} The file is kept as {aside} ({reason}).");
    }
}
