using System.Text.Json.Serialization;

namespace Common.Waterfall.Simulation;

/// <summary>How one kind of ad behaves on one simulated network.</summary>
public sealed class SimulatedAdUnitSettings
{
    /// <summary>Chance from 0 to 1 that a load is filled.</summary>
    [JsonPropertyName("fill")] public float Fill { get; set; } = 1f;

    [JsonPropertyName("loadSeconds")] public float LoadSeconds { get; set; } = 1f;

    /// <summary>How long the video runs before it has earned its reward (full-screen ads).</summary>
    [JsonPropertyName("videoSeconds")] public float VideoSeconds { get; set; } = 5f;

    /// <summary>Height of the banner strip in pixels; 0 takes the smart banner's height for the screen.</summary>
    [JsonPropertyName("bannerHeight")] public float BannerHeight { get; set; }
}
