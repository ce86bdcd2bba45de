using Common.Managers;
using Gameplay;
using GameUI;
using Scenes;

namespace App.Demos;

/// <summary>World quests (--demo quests): the local quest model draws three quests for the world, some progress
/// comes in from play, and the quest drawer opens on the HUD with the first quest ready to claim; above it the main
/// chain's first quest at 3/10.</summary>
public sealed class QuestsDemo : IDemo
{
    public const string SceneName = "QuestsDemo";

    public const string DrawerOpen = "quest drawer open";

    public string Name => "quests";

    public string Description => "The world's three quests in the HUD's quest drawer, one ready to claim, with the main chain's first quest at 3/10 above.";

    // One screen, shown as it stands.
    public bool Still => true;

    public int SmokeTestFrames => 150;

    public IReadOnlyList<string> Checkpoints => [DrawerOpen];

    public string? DataFolder => "demo-quests";

    public void Build() => DemoGameplayScene.Load(SceneName, root =>
    {
        DemoGameplayScene.Add<ColorManager>(root);
        DemoGameplayScene.Add<CommonUIManager>(root);
        DemoGameplayScene.Add<StatsManager>(root);
        DemoGameplayScene.Add<ModelManager>(root);
        CurrencyHud.AddManagers(root);
        var quests = DemoGameplayScene.Add<QuestManager>(root);
        quests.globalWorldQuestList = QuestContent.GlobalQuests(root);
        quests.useManagerQuests = true;
        quests.limitQuests = true;
        quests.questsWithWeights = QuestContent.WorldQuestWeights();
        DemoGameplayScene.Add<Gameplay.QuestsV2.MainQuestManager>(root).quests = MainQuestContent.Chain(null);
    }, MainScene.AddPaletteStates, (player, controls) =>
    {
        DemoGameplayScene.SpawnGround(player);
        controls.AddComponent<QuestsDemoDriver>();
    }, flatWorld: true);
}
