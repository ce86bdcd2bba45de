using Scenes;

namespace App.Demos;

/// <summary>The edition's block spots (--demo spots): the house plot is built, the spot beside it offers its decorations, and the block choice opens with their prices and a free lamp in stock.</summary>
public sealed class SpotsDemo : IDemo
{
    public const string SceneName = "SpotsDemo";

    public string Name => "spots";

    public string Description => "The block spot beside a built house offering its decorations for coins, a free lamp first.";

    public int SmokeTestFrames => 200;

    public IReadOnlyList<string> Checkpoints => ["house built", "decorations offered"];

    public string? DataFolder => Path.Combine(Path.GetTempPath(), "blockwright-spots-demo");

    public void Build() => BuildingSpotsDemoScene.Load<SpotsDemoDriver>(SceneName, BuildingSpotContent.Catalogue);
}
