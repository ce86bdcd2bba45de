/*
 * Makes an ad step definition out of a small JSON file. Register hands Load to the resources as
 * the loader for that asset type, and Load turns the file's network name into the matching
 * definition, or gives null where the file yields none.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Platform.Diagnostics;

namespace Common.Waterfall;

/// <summary>A step definition shipped as a file of "AdWaterfallSteps/": it names the network whose adapter it makes.</summary>
public sealed class AdWaterfallStepFile
{
    [JsonPropertyName("network")] public string Network { get; set; } = "";

    /// <summary>Lets the resources read the folder's files as step definitions.</summary>
    public static void Register() => Resources.RegisterLoader<AdWaterfallStepDefinition>(Load);

    private static AdWaterfallStepDefinition? Load(string basePath)
    {
        var file = basePath + ".json";
        // The path comes without its extension. The parent folder must match exactly, case
        // included, so a JSON file elsewhere is not taken for an ad step.
        if (!string.Equals(Path.GetFileName(Path.GetDirectoryName(basePath)), "AdWaterfallSteps", StringComparison.Ordinal) || !File.Exists(file)) return null;
        AdWaterfallStepFile? read;
        try
        {
            read = JsonSerializer.Deserialize<AdWaterfallStepFile>(File.ReadAllText(file));
        }
        catch (JsonException e)
        {
            Log.Error("The ad step " + file + " could not be read: " + e.Message);
            return null;
        }
        // A file holding just the JSON word null reads as null and ends in the last case, like an
        // unknown network.
        AdWaterfallStepDefinition? definition = read?.Network switch
        {
            Common.Managers.IronSourceManager.NETWORK => DataAsset.Create<IronSourceAdWaterfallStepDefinition>(),
            Common.Managers.OguryManager.NETWORK => DataAsset.Create<OguryAdWaterfallStepDefinition>(),
            _ => null,
        };
        if (definition == null) Log.Warning("The ad step " + file + " names no network of this build");
        else definition.Name = Path.GetFileNameWithoutExtension(file);
        return definition;
    }
}
