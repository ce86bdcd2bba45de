using Common.Managers;
using Gameplay;
using GameUI;
using Scenes;

namespace App.Demos;

/// <summary>The pause menu's crafting tab over a generated world (--demo crafting): the recipe grid with some resources
/// owned, then the craft view of one recipe.</summary>
public sealed class CraftingDemo : IDemo
{
    public const string SceneName = "CraftingDemo";

    public string Name => "crafting";

    public string Description => "The pause menu's crafting tab with its recipes and craft view.";

    // One screen, shown as it stands.
    public bool Still => true;

    public int SmokeTestFrames => 120;

    public string? DataFolder => "demo-crafting";

    public void Build() => DemoGameplayScene.Load(SceneName, root =>
    {
        DemoGameplayScene.Add<ColorManager>(root);
        DemoGameplayScene.Add<CommonUIManager>(root);
        DemoGameplayScene.Add<StatsManager>(root);
    }, machine =>
    {
        // After the state machine, which it needs first.
        DemoGameplayScene.Add<States.CraftingManager>(machine.Transform.Parent!.GameObject);
        MainScene.AddPaletteStates(machine);
        PauseViews.AddState(machine);
    }, (_, controls) => controls.AddComponent<CraftingDemoDriver>());
}
