using Scenes;

namespace App.Demos;

/// <summary>The developer tab (--demo developer): the pause menu opens on the developer's tools, moves on to the
/// quest tools and grants the levelled quests' prizes there, whose coins show once back in play.</summary>
public sealed class DeveloperDemo : IDemo
{
    public const string SceneName = "DeveloperDemo";

    public string Name => "developer";

    public string Description => "The pause menu's developer tab on its quest tools, granting the levelled quests' prizes.";

    public int SmokeTestFrames => 220;

    public IReadOnlyList<string> Checkpoints => ["quest tools shown", "prizes granted", "back in play with the coins"];

    public string? DataFolder => "demo-developer";

    public void Build() => DemoGameplayScene.Load(SceneName, SimpleQuestsDemo.AddManagers, machine =>
    {
        MainScene.AddPaletteStates(machine);
        PauseViews.AddState(machine);
        DeveloperPage.AddTab(machine);
    }, (player, controls) =>
    {
        DemoGameplayScene.SpawnGround(player);
        controls.AddComponent<DeveloperDemoDriver>();
    }, flatWorld: true);
}
