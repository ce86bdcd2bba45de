using Gameplay;
using GameUI;
using Scenes;

namespace App.Demos;

/// <summary>The choose-world screen over a generated world (--demo worlds), opened from the pause menu's modes tab, with three worlds.</summary>
public sealed class WorldsDemo : IDemo
{
    public const string SceneName = "WorldsDemo";

    public string Name => "worlds";

    public string Description => "The choose-world screen.";

    // One screen, shown as it stands.
    public bool Still => true;

    public int SmokeTestFrames => 120;

    // The demo makes worlds of its own; the player's list stays as it is.
    public string? DataFolder => Path.Combine(Path.GetTempPath(), "blockwright-demo-worlds");

    public void Build() => LoadWorldScreens(SceneName, controls => controls.AddComponent<WorldsDemoDriver>());

    /// A generated world with the world screens and their popups, and a driver that opens one of them.
    public static void LoadWorldScreens(string sceneName, Action<GameObject> addDriver) => DemoGameplayScene.Load(sceneName, root =>
    {
        DemoGameplayScene.Add<ColorManager>(root);
        DemoGameplayScene.Add<CommonUIManager>(root);
        DemoGameplayScene.Add<SavedWorldManager>(root);
    }, machine =>
    {
        MainScene.AddPaletteStates(machine);
        PauseViews.AddState(machine);
        WorldViews.AddStates(machine);
        WorldShopViews.AddStates(machine);
    }, (_, controls) => addDriver(controls));
}
