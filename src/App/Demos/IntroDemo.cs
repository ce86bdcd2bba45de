using Scenes;

namespace App.Demos;

/// <summary>The first world's welcome (--demo intro): the world keeps moving under the scene's bars, the caption
/// between them and the skip button, until the scene ends by itself.</summary>
public sealed class IntroDemo : IDemo
{
    public const string SceneName = "IntroDemo";

    public string Name => "intro";

    public string Description => "The first world's welcome over the moving world, with its caption and skip button.";

    public int SmokeTestFrames => 120;

    public IReadOnlyList<string> Checkpoints => ["welcome started", "ground in view"];

    // The welcome lasts seconds of the game's clock, however few frames a busy machine draws in them: the picture is
    // taken while it plays, a moment after its camera first shows the ground.
    public string? DataFolder => "demo-intro";

    public void Build() => DemoGameplayScene.Load(SceneName, _ => { }, machine => CutsceneViews.Add(machine.Transform.Parent!.GameObject, machine),
        (movement, controls) =>
        {
            Tessaly.Engine.ChunkManagerInstance?.StartChunkSpawning();
            DemoLanding.WaitForGround(movement);
            controls.AddComponent<IntroDemoDriver>();
        });
}
