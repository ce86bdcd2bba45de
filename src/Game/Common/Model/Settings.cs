/*
 * Stores settings by type, and the type is part of the address: one key may stand in several
 * tables with different values, and a typed lookup sees only its own table. Another Settings can
 * be merged in two ways, adding all its entries or updating just the keys already here. For
 * saving, the tables pass to a SerializableSettings record and back without a copy, so changes to
 * the entries through either object show in the other.
 */
using System.Globalization;
using System.Text;

namespace Common.Model;

/// <summary>
/// Four independent typed tables (texts, ints, floats, bools) keyed by dotted setting names.
/// One object is shared by everything that reads a model, and downloads change it in place.
/// </summary>
public partial class Settings
{
    /// <summary>
    /// Ordinal comparison makes keys case-sensitive. The fields are not readonly because
    /// FromSerializableSettings puts a record's tables in their place.
    /// </summary>
    private OrderedDictionary<string, string> strings = new(StringComparer.Ordinal);
    private OrderedDictionary<string, int> ints = new(StringComparer.Ordinal);
    private OrderedDictionary<string, float> floats = new(StringComparer.Ordinal);
    private OrderedDictionary<string, bool> bools = new(StringComparer.Ordinal);

    /// <summary>
    /// A missing key gives "", 0 or false, which looks the same as a stored value. Where the
    /// difference matters, ask the Has method first or pass a default to the overloads below.
    /// </summary>
    public string GetString(string key) => strings.TryGetValue(key, out var v) ? v : "";
    public int GetInt(string key) => ints.TryGetValue(key, out var v) ? v : 0;
    public float GetFloat(string key) => floats.TryGetValue(key, out var v) ? v : 0f;
    public bool GetBool(string key) => bools.TryGetValue(key, out var v) && v;

    public string GetString(string key, string defaultValue) => strings.TryGetValue(key, out var v) ? v : defaultValue;
    public int GetInt(string key, int defaultValue) => ints.TryGetValue(key, out var v) ? v : defaultValue;
    public float GetFloat(string key, float defaultValue) => floats.TryGetValue(key, out var v) ? v : defaultValue;
    public bool GetBool(string key, bool defaultValue) => bools.TryGetValue(key, out var v) ? v : defaultValue;

    public bool HasString(string key) => strings.ContainsKey(key);
    public bool HasInt(string key) => ints.ContainsKey(key);
    public bool HasFloat(string key) => floats.ContainsKey(key);
    public bool HasBool(string key) => bools.ContainsKey(key);
    public bool HasKey(string key) => HasString(key) || HasInt(key) || HasFloat(key) || HasBool(key);

    public void SetString(string key, string value) => strings[key] = value;
    public void SetInt(string key, int value) => ints[key] = value;
    public void SetFloat(string key, float value) => floats[key] = value;
    public void SetBool(string key, bool value) => bools[key] = value;

    /// <summary>
    /// After SetInt("a", 1) and SetString("a", "x") the key stands in two tables, so it must leave
    /// all four before HasKey turns false.
    /// </summary>
    public void DeleteKey(string key)
    {
        strings.Remove(key);
        ints.Remove(key);
        floats.Remove(key);
        bools.Remove(key);
    }

    public void ClearAll()
    {
        strings.Clear();
        ints.Clear();
        floats.Clear();
        bools.Clear();
    }

    /// <summary>
    /// These hand out the live tables, so adding or removing entries during a loop over them breaks
    /// the enumeration.
    /// </summary>
    public IEnumerable<KeyValuePair<string, string>> GetStrings() => strings;
    public IEnumerable<KeyValuePair<string, int>> GetInts() => ints;
    public IEnumerable<KeyValuePair<string, float>> GetFloats() => floats;
    public IEnumerable<KeyValuePair<string, bool>> GetBools() => bools;

    /// <summary>
    /// Finds the text anywhere in the key, case-sensitively; an empty match returns every string
    /// entry. Changing the returned dictionary leaves the settings alone.
    /// </summary>
    public Dictionary<string, string> GetStringsMatching(string match)
    {
        var result = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, value) in strings)
            if (key.Contains(match, StringComparison.Ordinal))
                result[key] = value;
        return result;
    }

    /// <summary>Adds or replaces every entry of <paramref name="addition"/>; nothing is removed.</summary>
    public void AppendSettingsFrom(Settings addition)
    {
        // Snapshot first: appending a Settings to itself must not enumerate a table while writing it.
        foreach (var (k, v) in addition.strings.ToArray()) strings[k] = v;
        foreach (var (k, v) in addition.ints.ToArray()) ints[k] = v;
        foreach (var (k, v) in addition.floats.ToArray()) floats[k] = v;
        foreach (var (k, v) in addition.bools.ToArray()) bools[k] = v;
    }

    /// <summary>Updates only the keys this object already holds, each from the table of the same type.</summary>
    public void OverrideWithSettingsFrom(Settings addition)
    {
        // Own ints a=1, b=2 with added ints b=5, c=7 give a=1, b=5; a string b in the addition
        // would not touch the int. All four lists are built before any table is cleared, so an
        // addition sharing these tables is still read whole.
        var newStrings = Overridden(strings, addition.strings);
        var newInts = Overridden(ints, addition.ints);
        var newFloats = Overridden(floats, addition.floats);
        var newBools = Overridden(bools, addition.bools);
        // The tables stay the same objects: a SerializableSettings sharing them keeps seeing the values.
        Replace(strings, newStrings);
        Replace(ints, newInts);
        Replace(floats, newFloats);
        Replace(bools, newBools);
    }

    private static List<KeyValuePair<string, T>> Overridden<T>(OrderedDictionary<string, T> own, OrderedDictionary<string, T> addition)
    {
        var result = new List<KeyValuePair<string, T>>(own.Count);
        foreach (var (key, value) in own)
            result.Add(new(key, addition.TryGetValue(key, out var replaced) ? replaced : value));
        return result;
    }

    /// <summary>
    /// Add throws on a duplicate key, which cannot occur here because the entries come from one
    /// table's own keys.
    /// </summary>
    private static void Replace<T>(OrderedDictionary<string, T> table, List<KeyValuePair<string, T>> entries)
    {
        table.Clear();
        foreach (var (key, value) in entries) table.Add(key, value);
    }

    public Settings ShallowCopy()
    {
        var copy = new Settings();
        copy.AppendSettingsFrom(this);
        return copy;
    }

    public override string ToString()
    {
        var sb = new StringBuilder();
        foreach (var (k, v) in strings) sb.Append(k).Append(" : ").Append(v).Append(" (string)\n");
        foreach (var (k, v) in ints) sb.Append(k).Append(" : ").Append(v.ToString(CultureInfo.InvariantCulture)).Append(" (int)\n");
        // Seven significant digits can round the value: a third prints as 0.3333333.
        foreach (var (k, v) in floats) sb.Append(k).Append(" : ").Append(v.ToString("G7", CultureInfo.InvariantCulture)).Append(" (float)\n");
        foreach (var (k, v) in bools) sb.Append(k).Append(" : ").Append(v ? "True" : "False").Append(" (bool)\n");
        return sb.ToString();
    }

    /// <summary>The listing without lines matching <paramref name="forbidden"/>, and, when given, only lines matching <paramref name="allowed"/>.</summary>
    public string ToString(IList<string>? forbidden, IList<string>? allowed)
    {
        if (forbidden == null && allowed == null) return ToString();
        var kept = new List<string>();
        // Every entry ends in a newline, so the last piece is empty. Unless a filter text is
        // itself empty, that piece passes the forbidden check, keeping the final newline, but
        // fails a non-empty allowed list.
        foreach (var line in ToString().Split('\n'))
        {
            var upper = line.ToUpperInvariant();
            // The whole line is searched, value and type mark included, ignoring case: "(INT)"
            // matches int entries. A forbidden match wins over an allowed one, and an empty
            // allowed list filters nothing.
            if (forbidden != null && forbidden.Any(f => upper.Contains(f.ToUpperInvariant(), StringComparison.Ordinal))) continue;
            if (allowed != null && allowed.Count > 0 && !allowed.Any(a => upper.Contains(a.ToUpperInvariant(), StringComparison.Ordinal))) continue;
            kept.Add(line);
        }
        return kept.Count == 0 ? "" : string.Join("\n", kept);
    }

    public SerializableSettings ToSerializableSettings() => new()
    {
        strings = strings,
        ints = ints,
        floats = floats,
        bools = bools,
    };

    public static Settings FromSerializableSettings(SerializableSettings other)
    {
        var settings = new Settings();
        // The record's tables are taken over as they are; a null one becomes an empty table so
        // that lookups still work.
        settings.strings = other.strings ?? new(StringComparer.Ordinal);
        settings.ints = other.ints ?? new(StringComparer.Ordinal);
        settings.floats = other.floats ?? new(StringComparer.Ordinal);
        settings.bools = other.bools ?? new(StringComparer.Ordinal);
        return settings;
    }
}
