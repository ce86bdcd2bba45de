using Common.Managers;
using Scenes;

namespace App.Demos;

/// <summary>The coin and gem counters over a generated world (--demo shop); the gem "+" opens the store's checkout, and keys S, C and F script its next answer.</summary>
public sealed class ShopDemo : IDemo
{
    public const string SceneName = "ShopDemo";

    public string Name => "shop";

    public int SmokeTestFrames => 120;

    public string? DataFolder => "demo-shop";

    public void Build() => DemoGameplayScene.Load(SceneName, root =>
    {
        DemoGameplayScene.Add<StatsManager>(root);
        CurrencyHud.AddManagers(root);
    }, MainScene.AddPaletteStates, (_, controls) => controls.AddComponent<ShopDemoDriver>());
}
