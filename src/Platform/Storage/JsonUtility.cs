using System.Text.Json;
using System.Text.Json.Serialization;

namespace Platform.Storage;

/// <summary>The plain record writer: public fields in declaration order, no dictionaries or sets unless a type says so.</summary>
public static class JsonUtility
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        IgnoreReadOnlyFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private static readonly JsonSerializerOptions PrettyOptions = new(Options) { WriteIndented = true };

    /// <summary>The record as JSON text.</summary>
    public static string ToJson(object record, bool prettyPrint = false) =>
        JsonSerializer.Serialize(record, record.GetType(), prettyPrint ? PrettyOptions : Options);

    /// <summary>The record read from JSON text; members missing from the text keep the values the record starts with.</summary>
    public static T? FromJson<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);
}
