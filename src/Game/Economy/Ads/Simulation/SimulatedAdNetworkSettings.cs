using System.Text.Json;
using System.Text.Json.Serialization;
using Platform.Diagnostics;

namespace Common.Waterfall.Simulation;

/// <summary>The simulated ad networks' behaviour per network and ad kind, read from "Config/ads".</summary>
public sealed class SimulatedAdNetworkSettings
{
    public const string ResourcePath = "Config/ads";

    /// <summary>Network id ("ironsource", "ogury") to ad kind ("interstitial", "rewarded", "banner") to its behaviour.</summary>
    [JsonPropertyName("networks")] public Dictionary<string, Dictionary<string, SimulatedAdUnitSettings>> Networks { get; set; } = [];

    public SimulatedAdUnitSettings For(string network, AdWaterfallType type) =>
        Networks.TryGetValue(network, out var kinds) && kinds.TryGetValue(AdWaterfallShowAdProcess.TypeName(type), out var unit) ? unit : new SimulatedAdUnitSettings();

    public static SimulatedAdNetworkSettings Load()
    {
        var text = Resources.Load<TextAsset>(ResourcePath)?.Text;
        if (string.IsNullOrEmpty(text)) return new SimulatedAdNetworkSettings();
        try
        {
            return JsonSerializer.Deserialize<SimulatedAdNetworkSettings>(text) ?? new SimulatedAdNetworkSettings();
        }
        catch (JsonException e)
        {
            Log.Error("The simulated ad networks' settings could not be read: " + e.Message);
            return new SimulatedAdNetworkSettings();
        }
    }
}
