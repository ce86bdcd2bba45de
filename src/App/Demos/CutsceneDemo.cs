using Scenes;

namespace App.Demos;

/// <summary>A cut scene played by name over a generated world (--demo cutscene): the title picture blends in out of
/// black, then a still camera looks down on the world while it stands still.</summary>
public sealed class CutsceneDemo : IDemo
{
    public const string SceneName = "CutsceneDemo";

    public string Name => "cutscene";

    public string Description => "A cut scene played by name: its picture blends in out of black before a view from high above the player.";

    public int SmokeTestFrames => 300;

    public string? DataFolder => "demo-cutscene";

    public void Build() => DemoGameplayScene.Load(SceneName, _ => { }, machine => CutsceneViews.Add(machine.Transform.Parent!.GameObject, machine),
        (_, controls) => controls.AddComponent<CutsceneDemoDriver>());
}
