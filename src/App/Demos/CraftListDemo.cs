using Common.Managers;
using GameUI;
using Scenes;

namespace App.Demos;

/// <summary>The crafting screen that needs no pause menu (--demo craftlist): every recipe and resource in one list,
/// then the craft window of one recipe.</summary>
public sealed class CraftListDemo : IDemo
{
    public const string SceneName = "CraftListDemo";

    public string Name => "craftlist";

    public string Description => "The crafting screen that needs no pause menu.";

    // One screen, shown as it stands.
    public bool Still => true;

    public int SmokeTestFrames => 100;

    public string? DataFolder => "demo-craftlist";

    public void Build() => DemoGameplayScene.Load(SceneName, root =>
    {
        DemoGameplayScene.Add<ColorManager>(root);
        DemoGameplayScene.Add<CommonUIManager>(root);
        DemoGameplayScene.Add<StatsManager>(root);
    }, machine =>
    {
        DemoGameplayScene.Add<States.CraftingManager>(machine.Transform.Parent!.GameObject);
        MainScene.AddPaletteStates(machine);
        CraftingViews.AddScreens(machine, false);
    }, (_, controls) => controls.AddComponent<CraftListDemoDriver>());
}
