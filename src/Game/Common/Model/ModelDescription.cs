using System.Globalization;

namespace Common.Model;

/// <summary>The declared keys of one model, each with its type and default.</summary>
public partial class ModelDescription
{
    public readonly string identifier;
    public readonly OrderedDictionary<string, ValueType> keysToTypes = new(StringComparer.Ordinal);
    public readonly Settings defaultSettings = new();
    private readonly Dictionary<string, ValueRule> rules = new(StringComparer.Ordinal);

    public ModelDescription(int version) : this(version.ToString(CultureInfo.InvariantCulture)) { }

    public ModelDescription(string identifier) => this.identifier = identifier;

    public void AddDescription(string key, string defaultValue)
    {
        keysToTypes[key] = ValueType.TEXT;
        defaultSettings.SetString(key, defaultValue);
    }

    public void AddDescription(string key, int defaultValue, ValueRule rule = ValueRule.Any)
    {
        keysToTypes[key] = ValueType.INT;
        defaultSettings.SetInt(key, defaultValue);
        rules[key] = rule;
    }

    public void AddDescription(string key, float defaultValue, ValueRule rule = ValueRule.Any)
    {
        keysToTypes[key] = ValueType.FLOAT;
        defaultSettings.SetFloat(key, defaultValue);
        rules[key] = rule;
    }

    /// <summary>False for a number the key's rule forbids, and for NaN and infinities.</summary>
    public bool Allows(string key, double value)
    {
        if (!double.IsFinite(value)) return false;
        return rules.GetValueOrDefault(key) switch
        {
            ValueRule.NotNegative => value >= 0,
            ValueRule.Positive => value > 0,
            _ => true,
        };
    }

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
