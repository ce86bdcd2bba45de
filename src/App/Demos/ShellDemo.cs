using Common.Managers;
using Gameplay;
using GameUI;
using Scenes;
using States;

namespace App.Demos;

/// <summary>The gameplay shell over a generated world (--demo shell): the level and energy modules of the HUD, a paid
/// train ride round a rail loop, level-up banners and the pause menu open at its progress tab.</summary>
public sealed class ShellDemo : IDemo
{
    public const string SceneName = "ShellDemo";

    public string Name => "shell";

    public string Description => "The level and energy HUD, a paid ride, level-up banners and the progress tab.";

    public int SmokeTestFrames => 300 + ShellDemoDriver.GroundWaitFrames;

    public IReadOnlyList<string> Checkpoints => ["ride paid", "level gained", "progress tab opened", "level gained under the menu"];

    public string? DataFolder => "demo-shell";

    public void Build() => DemoGameplayScene.Load(SceneName, root =>
    {
        DemoGameplayScene.Add<ColorManager>(root);
        DemoGameplayScene.Add<CommonUIManager>(root);
        DemoGameplayScene.Add<ModelManager>(root);
        var progress = DemoGameplayScene.Add<ProgressManager>(root);
        progress.levelUpNotificationTemplate = ShellViews.LevelUpBanner();
        progress.categoryToOpenOnNotificationClick = "Progress";
        CurrencyHud.AddManagers(root);
        // The ride pays for the distance the player's moves add up to, in the train.
        DemoGameplayScene.Add<QuestManager>(root);
        TrainViews.Fill(DemoGameplayScene.Add<TrainControlsOverrideManager>(root));
    }, machine =>
    {
        MainScene.AddPaletteStates(machine);
        PauseViews.AddState(machine);
        TrainViews.AddSubstate(machine.GetComponentInChildren<GameplayState>()!);
    }, (player, controls) =>
    {
        DemoGameplayScene.SpawnGround(player);
        controls.AddComponent<ShellDemoDriver>().player = player;
    }, flatWorld: true);
}
