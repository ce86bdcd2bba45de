using Common.Managers;
using Gameplay;
using GameUI;
using Scenes;

namespace App.Demos;

/// <summary>The developer tab (--demo developer): the pause menu opens on the developer's tools, moves on to the
/// quest tools and grants the levelled quests' prizes there.</summary>
public sealed class DeveloperDemo : IDemo
{
    public const string SceneName = "DeveloperDemo";

    public string Name => "developer";

    public int SmokeTestFrames => 160;

    public string? DataFolder => "demo-developer";

    public void Build() => DemoGameplayScene.Load(SceneName, root =>
    {
        DemoGameplayScene.Add<ColorManager>(root);
        DemoGameplayScene.Add<CommonUIManager>(root);
        DemoGameplayScene.Add<StatsManager>(root);
        DemoGameplayScene.Add<ProgressManager>(root);
        DemoGameplayScene.Add<ModelManager>(root);
        CurrencyHud.AddManagers(root);
        DemoGameplayScene.Add<SimpleQuestManager>(root).globalWorldQuestList = QuestContent.LevelledQuests(root);
    }, machine =>
    {
        MainScene.AddPaletteStates(machine);
        PauseViews.AddState(machine);
    }, (_, controls) => controls.AddComponent<DeveloperDemoDriver>());
}
