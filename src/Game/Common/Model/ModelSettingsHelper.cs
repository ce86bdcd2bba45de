using Platform.Diagnostics;

namespace Common.Model;

/// <summary>Reads values that the server may send either typed or as text.</summary>
public static class ModelSettingsHelper
{
    private static readonly char[] ListSeparators = [',', '.', ';', ' '];

    public static int GetIntFromStringSettings(Settings settings, string key, int def)
    {
        if (settings.HasInt(key)) return settings.GetInt(key);
        if (!settings.HasString(key)) return def;
        var text = settings.GetString(key);
        if (SettingsText.TryParseInt(text, out var value)) return value;
        Log.Error("Couldn't parse " + text + " to int. Key: " + key);
        return def;
    }

    public static float GetFloatFromStringSettings(Settings settings, string key, float def)
    {
        if (settings.HasFloat(key)) return settings.GetFloat(key);
        if (!settings.HasString(key)) return def;
        var text = settings.GetString(key);
        // NaN and infinities are no number any use of the value could work with.
        if (SettingsText.TryParseFloat(text, out var value) && float.IsFinite(value)) return value;
        Log.Error("Couldn't parse " + text + " to float. Key: " + key);
        return def;
    }

    /// <summary>A float that the server may also send as a whole number.</summary>
    public static float GetNumberFromSettings(Settings settings, string key, float def) =>
        settings.HasInt(key) ? settings.GetInt(key) : GetFloatFromStringSettings(settings, key, def);

    /// <summary>Also accepts the integers 0 and 1 as text.</summary>
    public static bool GetBoolFromStringSettings(Settings settings, string key, bool def)
    {
        if (settings.HasBool(key)) return settings.GetBool(key);
        if (!settings.HasString(key)) return def;
        var text = settings.GetString(key);
        if (SettingsText.TryParseBool(text, out var value)) return value;
        if (SettingsText.TryParseInt(text, out var number) && number is 0 or 1) return number == 1;
        Log.Error("Couldn't parse " + text + " to bool. Key: " + key);
        return def;
    }

    /// <summary>The text split at commas, full stops, semicolons and spaces; empty pieces are kept.</summary>
    public static List<string> GetStringListFromSettings(Settings settings, string key)
    {
        var text = settings.GetString(key);
        return text.Length == 0 ? [] : [.. text.Split(ListSeparators)];
    }

    public static bool HasField(Settings settings, string key) => settings.HasKey(key);
}
