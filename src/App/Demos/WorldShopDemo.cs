namespace App.Demos;

/// <summary>The world shop over a generated world (--demo worldshop): tiles with prices, ribbons and filters.</summary>
public sealed class WorldShopDemo : IDemo
{
    public const string SceneName = "WorldShopDemo";

    public string Name => "worldshop";

    public string Description => "The world shop.";

    public int SmokeTestFrames => 90;

    public IReadOnlyList<string> Checkpoints => ["worlds put up for sale", "titles shown"];

    public string? DataFolder => "demo-worldshop";

    public void Build() => WorldsDemo.LoadWorldScreens(SceneName, controls => controls.AddComponent<WorldShopDemoDriver>());
}
