using System.Globalization;
using Common.Connection;
using Platform.Diagnostics;

namespace Common.Model;

/// <summary>The declared keys of one model, each with its type and default.</summary>
public partial class ModelDescription
{
    public readonly string identifier;
    public readonly OrderedDictionary<string, ValueType> keysToTypes = new(StringComparer.Ordinal);
    public readonly Settings defaultSettings = new();
    private readonly Dictionary<string, ValueRange> ranges = new(StringComparer.Ordinal);

    public ModelDescription(int version) : this(version.ToString(CultureInfo.InvariantCulture)) { }

    public ModelDescription(string identifier) => this.identifier = identifier;

    public void AddDescription(string key, string defaultValue)
    {
        keysToTypes[key] = ValueType.TEXT;
        defaultSettings.SetString(key, defaultValue);
    }

    public void AddDescription(string key, int defaultValue, ValueRange range)
    {
        keysToTypes[key] = ValueType.INT;
        defaultSettings.SetInt(key, InRange(key, defaultValue, range));
        ranges[key] = range;
    }

    public void AddDescription(string key, float defaultValue, ValueRange range)
    {
        keysToTypes[key] = ValueType.FLOAT;
        defaultSettings.SetFloat(key, InRange(key, defaultValue, range));
        ranges[key] = range;
    }

    // A default outside its own range is a slip of the declaring module: found at the first start, not in play.
    private static T InRange<T>(string key, T value, ValueRange range) where T : IConvertible =>
        range.Contains(value.ToDouble(CultureInfo.InvariantCulture)) ? value
            : throw new ArgumentOutOfRangeException(key, value, $"The default of {key} lies outside {range.Min}..{range.Max}.");

    /// <summary>The range of a numeric key; null for text, booleans and undeclared keys.</summary>
    public ValueRange? RangeOf(string key) => ranges.TryGetValue(key, out var range) ? range : null;

    /// <summary>
    /// The one check of a number from outside (the server's download, the saved copy of it): a value outside the key's
    /// range, not finite, or not of the key's type gives the key's default, and the refusal is logged.
    /// </summary>
    public int CheckedInt(string key, string text, string source) =>
        SettingsText.TryParseInt(text, out var value) ? CheckedInt(key, value, source) : Refused(key, text, source, defaultSettings.GetInt(key));

    /// <inheritdoc cref="CheckedInt(string, string, string)"/>
    public int CheckedInt(string key, int value, string source) =>
        Allows(key, value) ? value : Refused(key, Text(value), source, defaultSettings.GetInt(key));

    /// <inheritdoc cref="CheckedInt(string, string, string)"/>
    public float CheckedFloat(string key, string text, string source) =>
        SettingsText.TryParseFloat(text, out var value) ? CheckedFloat(key, value, source) : Refused(key, text, source, defaultSettings.GetFloat(key));

    /// <inheritdoc cref="CheckedInt(string, string, string)"/>
    public float CheckedFloat(string key, float value, string source) =>
        Allows(key, value) ? value : Refused(key, Text(value), source, defaultSettings.GetFloat(key));

    /// <summary>A boolean from outside; a text that is no boolean gives the key's default.</summary>
    public bool CheckedBool(string key, string text, string source)
    {
        if (SettingsText.TryParseBool(text, out var value)) return value;
        if (SettingsText.TryParseInt(text, out var number)) return number != 0;
        return Refused(key, text, source, defaultSettings.GetBool(key));
    }

    /// <summary>False for a number outside the key's range, and for NaN and infinities.</summary>
    public bool Allows(string key, double value) => ranges.TryGetValue(key, out var range) ? range.Contains(value) : double.IsFinite(value);

    private static T Refused<T>(string key, string sent, string source, T fallback)
    {
        Log.Warning(FormattableString.Invariant($"Setting {key} from {source} ({LogText.Excerpt(sent)}) is not a value the game can use; its default {fallback} is used."));
        return fallback;
    }

    private static string Text(IFormattable value) => value.ToString(null, CultureInfo.InvariantCulture);

    public void AddDescription(string key, bool defaultValue)
    {
        keysToTypes[key] = ValueType.BOOL;
        defaultSettings.SetBool(key, defaultValue);
    }

    /// <summary>The declared type of <paramref name="key"/>; an undeclared key counts as text.</summary>
    public ValueType GetTypeFor(string key, out bool nonDefined)
    {
        nonDefined = !keysToTypes.TryGetValue(key, out var type);
        return nonDefined ? ValueType.TEXT : type;
    }

    public IEnumerable<KeyValuePair<string, ValueType>> GetKeysAndTypes() => keysToTypes;

    public Settings GetDefaultSettings() => defaultSettings;

    public string GetIdentifier() => identifier;
}
