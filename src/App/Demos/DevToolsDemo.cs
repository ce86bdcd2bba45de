using Common.Behaviours;
using Scenes;

namespace App.Demos;

/// <summary>The developer tools (--dev-tools --demo devtools): the tests suite opens (by itself in a development run, by
/// the hidden taps otherwise), developer mode is switched on from it, the pause menu's Developer tab shows its cheat
/// list, and the frame-rate overlay is put on its frame-phase mode.</summary>
public sealed class DevToolsDemo : IDemo
{
    public const string SceneName = "DevToolsDemo";

    public string Name => "devtools";

    public string Description => "The tests suite, developer mode switched on from it, the Developer tab's cheat list, the frame-phase overlay, the switches and the player's preview.";

    // Only a limit: the run ends a moment after its last checkpoint.
    public int SmokeTestFrames => 3000;

    public IReadOnlyList<string> Checkpoints => ["tests suite shown", "developer mode on", "developer tab shown", "overlay mode 2", "frame phases shown", "player preview shown"];

    public string? DataFolder => "demo-devtools";

    public void Build() => DemoGameplayScene.Load(SceneName, _ => DevToolsObjects.Add(), machine =>
    {
        MainScene.AddPaletteStates(machine);
        PauseViews.AddState(machine);
        DeveloperPage.AddTab(machine);
    }, (movement, controls) =>
    {
        // The world the overlays are seen over.
        Tessaly.Engine.ChunkManagerInstance?.StartChunkSpawning();
        movement.GameObject.AddComponent<Tessaly.ChunkLoader>();
        controls.AddComponent<DevToolsDemoDriver>();
    });
}
