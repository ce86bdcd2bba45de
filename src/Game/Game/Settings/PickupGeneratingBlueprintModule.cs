using System.Text.Json;
using Common.Model;
using Gameplay;
using Platform.Diagnostics;

namespace Common.Managers;

/// <summary>The remote table of producing buildings: per blueprint, the pickup it grows and the seconds one takes.</summary>
public class PickupGeneratingBlueprintModule : ModelModule
{
    public string rewardsDictKey => "pickup.generating.blueprints.dictionary";

    private sealed class Row
    {
        public string Item1 { get; set; } = "";
        public string Item2 { get; set; } = "";
        public int Item3 { get; set; }
    }

    public override void FillModelDescription(ModelDescription descriptions) => descriptions.AddDescription(rewardsDictKey, "");

    public override void OnModelDownloaded()
    {
        var manager = Manager.GetIfPresent<PickupGeneratingBlueprintsManager>();
        var text = settings.GetString(rewardsDictKey);
        if (manager == null || string.IsNullOrWhiteSpace(text)) return;
        if (Parse(text) is { } rows) manager.InitBlueprintInfo(rows);
    }

    /// The rows of the setting; text that is no such list is logged and leaves the authored table.
    public static List<(string, string, int)>? Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<List<Row>>(text)?.Select(r => (r.Item1, r.Item2, r.Item3)).ToList();
        }
        catch (JsonException e)
        {
            Log.Error("The producing buildings' table cannot be read: " + e.Message);
            return null;
        }
    }
}
