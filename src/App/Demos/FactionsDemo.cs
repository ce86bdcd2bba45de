using Gameplay;
using GameUI;
using Scenes;

namespace App.Demos;

/// <summary>The side a new world asks the player to join, over a generated world (--demo factions).</summary>
public sealed class FactionsDemo : IDemo
{
    public const string SceneName = "FactionsDemo";

    public string Name => "factions";

    public string Description => "The choice of sides a new building world asks for.";

    // One screen, shown as it stands.
    public bool Still => true;

    public int SmokeTestFrames => 120;

    public string? DataFolder => "demo-factions";

    public void Build() => DemoGameplayScene.Load(SceneName, root =>
    {
        DemoGameplayScene.Add<ColorManager>(root);
        DemoGameplayScene.Add<CommonUIManager>(root);
    }, machine =>
    {
        DemoGameplayScene.Add<States.CraftingManager>(machine.Transform.Parent!.GameObject);
        FactionViews.AddScreen(machine);
    }, (_, controls) => controls.AddComponent<FactionsDemoDriver>());
}
