using Common.Managers;
using Gameplay;
using GameUI;
using Scenes;
using States;

namespace App.Demos;

/// <summary>The level-gated crafting tab over a generated world (--demo levelcrafting): the blueprint recipes, of
/// which three are open at level 1 and each locked one names the level that opens it, under the player's level and
/// currencies.</summary>
public sealed class LevelCraftingDemo : IDemo
{
    public const string SceneName = "LevelCraftingDemo";

    public string Name => "levelcrafting";

    public string Description => "The crafting tab of an edition whose blueprints open one per level.";

    // One screen, shown as it stands.
    public bool Still => true;

    public int SmokeTestFrames => 120;

    public string? DataFolder => "demo-levelcrafting";

    public void Build() => DemoGameplayScene.Load(SceneName, root =>
    {
        DemoGameplayScene.Add<ColorManager>(root);
        DemoGameplayScene.Add<CommonUIManager>(root);
        DemoGameplayScene.Add<StatsManager>(root);
        DemoGameplayScene.Add<ModelManager>(root);
        DemoGameplayScene.Add<ProgressManager>(root);
        CurrencyHud.AddManagers(root);
    }, machine =>
    {
        DemoGameplayScene.Add<CraftingManager>(machine.Transform.Parent!.GameObject);
        MainScene.AddPaletteStates(machine);
        PauseViews.AddState(machine);
        // The edition's crafting tab is the level-gated page.
        machine.GetComponentInChildren<PauseState>()!.fragments.Find(f => f.fragmentName == PauseState.CraftingTab)!.templateResource = CraftingViews.PROGRESS_PAGE;
    }, (_, controls) => controls.AddComponent<LevelCraftingDemoDriver>());
}
