using Common.Managers;
using Gameplay;
using GameUI;
using Scenes;
using States;

namespace App.Demos;

/// <summary>The rewards over a generated world (--demo rewards): a bench of buttons for the daily rewards on streak day 3,
/// a loot chest of each rarity, a lootbox, a lucky chest turning up, the watch-ad bundle, the modern daily list, the level-up screen, a crew member met and the achievements tab after a chest found, with the daily screen open first.</summary>
public sealed class RewardsDemo : IDemo
{
    public const string SceneName = "RewardsDemo";

    public string Name => "rewards";

    public string Description => "Daily rewards, chests, lootboxes, a lucky chest nearby, claim screens, a crew member in the collect popup and the achievements tab.";

    // Each screen in turn, ending on the achievements tab; the lucky chest's picture shows the chests in the field.
    public int SmokeTestFrames => DemoScreenTour.LastFrame(RewardsDemoDriver.FirstScreenAt, RewardsDemoDriver.Captions.Length);

    public IReadOnlyList<string> Checkpoints => ["lucky chest turned up", .. DemoScreenTour.Checkpoints(RewardsDemoDriver.Captions)];

    public string? DataFolder => "demo-rewards";

    public void Build() => DemoGameplayScene.Load(SceneName, root =>
    {
        DemoGameplayScene.Add<ColorManager>(root);
        DemoGameplayScene.Add<CommonUIManager>(root);
        DemoGameplayScene.Add<StatsManager>(root);
        DemoGameplayScene.Add<ProgressManager>(root);
        CurrencyHud.AddManagers(root);
        DemoGameplayScene.Add<RewardedAdsManager>(root);
        RewardsContent.AddManagers(root);
        RandomEventsContent.AddManager(root, root.GetComponentInChildren<RewardsManager>()!);
        AchievementsContent.AddManager(root);
        CrewContent.AddManager(root);
        RewardsDemoSettings.PrepareStreak();
        DemoGameplayScene.Add<ModelManager>(root);
    }, machine =>
    {
        MainScene.AddPaletteStates(machine);
        var dummy = new GameObject(nameof(DummyState));
        dummy.Transform.SetParent(machine.Transform, false);
        dummy.AddComponent<DummyState>().uiTemplate = Templates.Build("DummyView", v => v.AddComponent<DummyStateConnector>());
        RewardViews.Register();
        RewardViews.AddStates(machine, machine.Transform.Parent!.GetComponentInChildren<RewardsManager>()!);
        PauseViews.AddState(machine);
    }, (player, controls) =>
    {
        Tessaly.Engine.ChunkManagerInstance?.StartChunkSpawning();
        player.GameObject.AddComponent<Tessaly.ChunkLoader>();
        controls.AddComponent<RewardsDemoDriver>().player = player.GameObject;
    }, flatWorld: true);
}
