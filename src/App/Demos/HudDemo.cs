using Common.Managers;
using Gameplay;
using GameUI;
using Scenes;

namespace App.Demos;

/// <summary>The gameplay screen's HUD modules over a generated world (--demo hud): experience sums flying to the
/// level bar, the compass and the edge arrow pointing at a marked block, the return button, the frame counter,
/// the underwater tint and the out-of-range warning.</summary>
public sealed class HudDemo : IDemo
{
    public const string SceneName = "HudDemo";

    public string Name => "hud";

    public string Description => "The gameplay HUD's modules: experience sums, compass, edge arrow, return button, frame counter, underwater tint, out-of-range warning.";

    public int SmokeTestFrames => 120;

    public IReadOnlyList<string> Checkpoints => ["experience sums flying to the level bar", "view tinted under water", "out-of-range warning shown"];

    public string? DataFolder => "demo-hud";

    public void Build() => DemoGameplayScene.Load(SceneName, root =>
    {
        DemoGameplayScene.Add<ColorManager>(root);
        DemoGameplayScene.Add<CommonUIManager>(root);
        DemoGameplayScene.Add<ModelManager>(root);
        DemoGameplayScene.Add<ProgressManager>(root).levelUpNotificationTemplate = ShellViews.LevelUpBanner();
    }, _ => { }, (player, controls) =>
    {
        Tessaly.Engine.ChunkManagerInstance?.StartChunkSpawning();
        player.GameObject.AddComponent<Tessaly.ChunkLoader>();
        controls.AddComponent<HudDemoDriver>();
    });
}
