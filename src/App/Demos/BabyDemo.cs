using Gameplay;
using Scenes;

namespace App.Demos;

/// <summary>The baby beside the player on a flat field (--demo baby): looked at for a second, then used, it opens the
/// baby's clothes screen.</summary>
public sealed class BabyDemo : IDemo
{
    public const string SceneName = "BabyDemo";

    public string Name => "baby";

    public string Description => "The baby beside the player, used to open the baby's clothes screen.";

    public int SmokeTestFrames => 150;

    public IReadOnlyList<string> Checkpoints => ["baby placed", "baby in view", "baby's clothes screen opened"];

    public string? DataFolder => "demo-baby";

    public void Build()
    {
        BabyContent.Register();
        DemoGameplayScene.Load(SceneName, root =>
        {
            AppearanceDemoScene.AddManagers(root);
            DemoGameplayScene.Add<BabyManager>(root);
        }, machine =>
        {
            MainScene.AddPaletteStates(machine);
            CustomizationViews.AddStates(machine);
        }, (player, controls) =>
        {
            Tessaly.Engine.ChunkManagerInstance?.StartChunkSpawning();
            player.GameObject.AddComponent<Tessaly.ChunkLoader>();
            controls.AddComponent<BabyDemoDriver>();
        }, flatWorld: true);
    }
}
