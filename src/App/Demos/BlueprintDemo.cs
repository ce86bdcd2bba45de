using Scenes;

namespace App.Demos;

/// <summary>A house from the blueprint shop (--demo blueprint): placed from above, filled by hand and at once, then celebrated.</summary>
public sealed class BlueprintDemo : IDemo
{
    public const string SceneName = "BlueprintDemo";

    public string Name => "blueprint";

    public int SmokeTestFrames => 240;

    public void Build() => DemoGameplayScene.Load(SceneName,
        root => BlueprintViews.AddManagers(type => DemoGameplayScene.Add(root, type)),
        DemoGameplayScene.AddBlueprintStates,
        (player, controls) =>
        {
            player.GameObject.AddComponent<Tessaly.ChunkLoader>();
            player.GameObject.AddComponent<Tessaly.BlueprintController>();
            controls.AddComponent<BlueprintDemoDriver>();
        });
}
