using Scenes;

namespace App.Demos;

/// <summary>The open plot's blueprint choice (--demo plotchoice): the house plot is built, then the open plot beside it offers its cards: the log hut for coins, the small house to build for free, the brick house locked until level 3.</summary>
public sealed class PlotChoiceDemo : IDemo
{
    public const string SceneName = "PlotChoiceDemo";

    public const string BuiltHouse = "the built house";
    public const string Cards = "the open plot's cards";

    public string Name => "plotchoice";

    public IReadOnlyList<string> Checkpoints => [BuiltHouse, Cards];

    public string Description => "The open plot's blueprint cards beside a built house: a log hut for coins, a small house for free, a brick house locked until level 3.";

    // One screen, shown as it stands.
    public bool Still => true;

    public int SmokeTestFrames => 200;

    public string? DataFolder => "demo-plotchoice";

    public void Build() => BuildingSpotsDemoScene.Load<PlotChoiceDemoDriver>(SceneName, BlueprintShopContent.Catalogue);
}
