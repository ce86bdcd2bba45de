using Scenes;

namespace App.Demos;

/// <summary>The builders' stone (--demo stone): the stone the first world has by its start stands before the player,
/// who walks up to it and watches its cut scene swing round it, then uses it and watches the scene again.</summary>
public sealed class StoneDemo : IDemo
{
    public const string SceneName = "StoneDemo";

    public string Name => "stone";

    public string Description => "The builders' stone: walking up to it plays its cut scene round the stone, and using it plays the scene again.";

    public int SmokeTestFrames => 900;

    public IReadOnlyList<string> Checkpoints => ["stone placed", "walked up", "scene ended", "used again"];

    public string? DataFolder => "demo-stone";

    public void Build() => DemoGameplayScene.Load(SceneName, _ => { }, machine =>
    {
        CutsceneViews.Add(machine.Transform.Parent!.GameObject, machine);
    }, (movement, controls) =>
    {
        Tessaly.Engine.ChunkManagerInstance?.StartChunkSpawning();
        movement.GameObject.AddComponent<Tessaly.ChunkLoader>();
        controls.AddComponent<StoneDemoDriver>();
    });
}
