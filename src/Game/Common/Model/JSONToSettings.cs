using System.Collections;
using System.Globalization;
using Common.Connection;
using Platform.Diagnostics;

namespace Common.Model;

/// <summary>Turns a downloaded JSON tree (a flat object of setting keys) into typed settings.</summary>
public static class JSONToSettings
{
    /// <summary>Undeclared keys are warned about and kept as text.</summary>
    public static Settings? ParseGetContentModel(object? jsonSettings, ModelDescription jsonDescription)
    {
        if (jsonSettings == null)
        {
            Log.Warning("Tried to parse invalid, null JSON result!");
            return null;
        }
        if (jsonSettings is not IDictionary<string, object?> members)
        {
            Log.Warning("Tried to parse invalid JSON: main element isn't Dictionary<string,object>!");
            return null;
        }
        return Parse(members, jsonDescription, warnUndeclared: true);
    }

    /// <summary>Undeclared keys silently become text.</summary>
    public static Settings? ParseTwoStepsTranslations(object? jsonSettings, ModelDescription jsonDescription)
    {
        if (jsonSettings is not IDictionary<string, object?> members)
        {
            Log.Warning("Tried to parse invalid JSON: main element isn't Dictionary<string,object>! It's "
                + TextOf(jsonSettings) + " / type: " + KindOf(jsonSettings));
            TroubleshootJsonResultData(jsonSettings, "");
            return null;
        }
        return Parse(members, jsonDescription, warnUndeclared: false);
    }

    /// <summary>The same parse as <see cref="ParseTwoStepsTranslations"/>; other areas read their own flat models with it.</summary>
    public static Settings? ParseTwoStepsSettings(object? jsonSettings, ModelDescription jsonDescription) =>
        ParseTwoStepsTranslations(jsonSettings, jsonDescription);

    // A number or switch the game cannot work with (a negative count, a speed past what the game can run, a word where
    // a number belongs) takes its declared default; the server's other values stay as sent.
    private static Settings Parse(IDictionary<string, object?> members, ModelDescription description, bool warnUndeclared)
    {
        var settings = new Settings();
        foreach (var (key, value) in members)
        {
            var type = description.GetTypeFor(key, out var nonDefined);
            var text = type == ModelDescription.ValueType.TEXT || value != null ? ValueText(key, value) : "null";
            switch (type)
            {
                case ModelDescription.ValueType.INT:
                    settings.SetInt(key, description.CheckedInt(key, text, Source));
                    break;
                case ModelDescription.ValueType.FLOAT:
                    settings.SetFloat(key, description.CheckedFloat(key, text, Source));
                    break;
                case ModelDescription.ValueType.BOOL:
                    settings.SetBool(key, description.CheckedBool(key, text, Source));
                    break;
                default:
                    if (nonDefined && warnUndeclared)
                        Log.Warning("Key " + key + " undefined in model! Setting its type to: TEXT");
                    settings.SetString(key, text);
                    break;
            }
        }
        return settings;
    }

    private const string Source = "the server";

    /// <summary>A null text member cannot become a setting: it aborts the whole download.</summary>
    private static string ValueText(string key, object? value) => value switch
    {
        null => throw new FormatException("Setting " + key + " has no value!"),
        string s => s,
        bool b => b ? "True" : "False",
        double d => d.ToString("G15", CultureInfo.InvariantCulture),
        float f => ((double)f).ToString("G15", CultureInfo.InvariantCulture),
        decimal m => m.ToString(CultureInfo.InvariantCulture),
        IConvertible c => c.ToString(CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    public static int ParseInt(string value) =>
        SettingsText.TryParseInt(value, out var result) ? result : throw new FormatException("Couldn't convert " + value + " to int!");

    public static float ParseFloat(string value) =>
        SettingsText.TryParseFloat(value, out var result) ? result : throw new FormatException("Couldn't convert " + value + " to float!");

    /// <summary>"true"/"false" in any case, or any integer text, non-zero meaning true.</summary>
    public static bool ParseBool(string value)
    {
        if (SettingsText.TryParseBool(value, out var result)) return result;
        if (SettingsText.TryParseInt(value, out var number)) return number != 0;
        throw new FormatException("Couldn't convert " + value + " to bool!");
    }

    public static void TroubleshootJsonResultData(object? data, string logPrefix)
    {
        Log.Info(logPrefix + " data type: " + KindOf(data) + " value: " + TextOf(data));
        if (data is IList list)
        {
            Log.Info(logPrefix + " it's a list with length: " + list.Count);
            foreach (var element in list) TroubleshootJsonResultData(element, logPrefix + " -");
        }
    }

    private static string KindOf(object? data) => data?.GetType().FullName ?? "null";

    private static string TextOf(object? data) => LogText.Excerpt(data?.ToString());
}
