using Scenes;

namespace App.Demos;

/// <summary>The edition's building spots (--demo spots): the house plot asks whether to build the small house, lays it out as ghosts under its amber ring, stands built, and the block spot beside it offers its decorations with their prices and a free lamp in stock.</summary>
public sealed class SpotsDemo : IDemo
{
    public const string SceneName = "SpotsDemo";

    public string Name => "spots";

    public const string Asked = "asked to build";
    public const string UnderWay = "house under way";
    public const string Built = "house built";
    public const string Offered = "decorations offered";

    public string Description => "The house plot's question, its house under way and built, then the block spot beside it offering decorations for coins, a free lamp first.";

    public int SmokeTestFrames => 200;

    public IReadOnlyList<string> Checkpoints => [Asked, UnderWay, Built, Offered];

    public string? DataFolder => Path.Combine(Path.GetTempPath(), "blockwright-spots-demo");

    // The blueprints name the house and its income; the decorations give the spot its prices.
    public void Build() => BuildingSpotsDemoScene.Load<SpotsDemoDriver>(SceneName, catalogue =>
    {
        BlueprintShopContent.Catalogue(catalogue);
        BuildingSpotContent.Catalogue(catalogue);
    });
}
