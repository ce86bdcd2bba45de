using Scenes;

namespace App.Demos;

/// <summary>A cut scene played by name over a generated world (--demo cutscene): the title picture blends in out of
/// black, then a still camera looks down on the world while it stands still. The view is held longer than in play, so
/// the last frame shows it however fast the frames come.</summary>
public sealed class CutsceneDemo : IDemo
{
    public const string SceneName = "CutsceneDemo";

    public string Name => "cutscene";

    public string Description => "A cut scene played by name: its picture blends in out of black before a view from high above the player.";

    public int SmokeTestFrames => 300;

    public IReadOnlyList<string> Checkpoints => ["faded to black", "picture shown", "ground from above"];

    public string? DataFolder => "demo-cutscene";

    // Its black is all but one colour.
    public bool FlatBackdrop => true;

    public void Build() => DemoGameplayScene.Load(SceneName, _ => { }, machine => HeldLonger(CutsceneViews.Add(machine.Transform.Parent!.GameObject, machine)),
        (movement, controls) =>
        {
            Tessaly.Engine.ChunkManagerInstance?.StartChunkSpawning();
            movement.GameObject.AddComponent<Tessaly.ChunkLoader>();
            controls.AddComponent<CutsceneDemoDriver>();
        });

    private static void HeldLonger(Gameplay.SimpleCutsceneManager scenes)
    {
        foreach (var info in scenes.cutscenes)
            if (info.cutscene is Gameplay.AnimatedTemplateCutscene scene) scene.duration = 120f;
    }
}
