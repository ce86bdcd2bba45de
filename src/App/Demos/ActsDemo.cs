using Scenes;

namespace App.Demos;

/// <summary>A cut scene of acts (--demo acts): a thing in the world is used and plays the first world's welcome, whose
/// camera swings round the player while each act shows its caption, each act's swing pictured.</summary>
public sealed class ActsDemo : IDemo
{
    public const string SceneName = "ActsDemo";

    public string Name => "acts";

    public string Description => "A cut scene of acts: its own camera swings round the player, an act and its caption after another.";

    public int SmokeTestFrames => 360;

    public IReadOnlyList<string> Checkpoints => ["first act", "camera swings", "second act", "second act swings"];

    public string? DataFolder => "demo-acts";

    public void Build() => DemoGameplayScene.Load(SceneName, _ => { }, machine => CutsceneViews.Add(machine.Transform.Parent!.GameObject, machine), (movement, controls) =>
    {
        Tessaly.Engine.ChunkManagerInstance?.StartChunkSpawning();
        movement.GameObject.AddComponent<Tessaly.ChunkLoader>();
        controls.AddComponent<ActsDemoDriver>();
    });
}
