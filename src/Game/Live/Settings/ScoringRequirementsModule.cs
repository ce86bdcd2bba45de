/*
 * Keeps a table of points by requirement key, parsed from one JSON setting after each download.
 */
using System.Text.Json;
using Common.Model;
using Platform.Diagnostics;

namespace Common.Managers;

/// Remote points per scoring requirement, by its key.
public class ScoringRequirementsModule : ModelModule
{
    public Dictionary<string, int> typeToValue = [];

    public string dictionaryKey => "scoring.requirement.dictionary";

    public override void FillModelDescription(ModelDescription descriptions) => descriptions.AddDescription(dictionaryKey, "");

    /// <summary>
    /// Empty or malformed text keeps the previous table; a JSON null replaces it with an empty one.
    /// </summary>
    public override void OnModelDownloaded()
    {
        var text = settings.GetString(dictionaryKey, "");
        if (text.Length == 0) return;
        try
        {
            typeToValue = JsonSerializer.Deserialize<Dictionary<string, int>>(text) ?? [];
        }
        catch (JsonException e)
        {
            Log.Warning("Scoring values not readable: " + e.Message);
        }
    }

    /// <summary>
    /// A key missing from the table scores 0.
    /// </summary>
    public int GetScoreValue(string key) => typeToValue.GetValueOrDefault(key);
}
