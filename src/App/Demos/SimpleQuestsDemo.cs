using Common.Managers;
using Gameplay;
using GameUI;
using Scenes;

namespace App.Demos;

/// <summary>Simple quests (--demo simplequests): the authored levelled quests in the quest drawer, the first ready to
/// claim; each claim pays coins or glamour and brings the quest back at its next level.</summary>
public sealed class SimpleQuestsDemo : IDemo
{
    public const string SceneName = "SimpleQuestsDemo";

    public string Name => "simplequests";

    public string Description => "The simple mode's levelled quests in the quest drawer: each claim pays coins or glamour and brings the quest back a level higher.";

    public int SmokeTestFrames => 200;

    public IReadOnlyList<string> Checkpoints => ["quest ready to claim", "claim paid coins", "quest back a level higher", "claim paid glamour"];

    public string? DataFolder => "demo-simplequests";

    public void Build() => DemoGameplayScene.Load(SceneName, AddManagers, MainScene.AddPaletteStates, (player, controls) =>
    {
        DemoGameplayScene.SpawnGround(player);
        controls.AddComponent<QuestsDemoDriver>();
        controls.AddComponent<SimpleQuestsDemoDriver>();
    }, flatWorld: true);

    /// Settings, coins, levels and the simple quest manager over the levelled quests.
    public static void AddManagers(GameObject root)
    {
        DemoGameplayScene.Add<ColorManager>(root);
        DemoGameplayScene.Add<CommonUIManager>(root);
        DemoGameplayScene.Add<StatsManager>(root);
        DemoGameplayScene.Add<ProgressManager>(root);
        DemoGameplayScene.Add<ModelManager>(root);
        CurrencyHud.AddManagers(root);
        DemoGameplayScene.Add<SimpleQuestManager>(root).globalWorldQuestList = QuestContent.LevelledQuests(root);
    }
}
