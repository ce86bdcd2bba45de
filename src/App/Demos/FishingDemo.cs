using Common.Managers;
using Gameplay;
using GameUI;
using Scenes;
using States;

namespace App.Demos;

/// <summary>A pond in front of the player (--demo fishing): the fishing button near the water, the throw, the bite, the
/// fight bar with the fish marker and the catch; then the simple fishing of a survival world and its toast.</summary>
public sealed class FishingDemo : IDemo
{
    public const string SceneName = "FishingDemo";

    public string Name => "fishing";

    public string Description => "A pond, the fishing button, the throw, the bite, the fight and the catch; then a survival world's simple fishing.";

    public int SmokeTestFrames => 900;

    public IReadOnlyList<string> Checkpoints => ["fishing button near the water", "fight bar shown", "full catch shown", "simple catch received"];

    public string? DataFolder => "demo-fishing";

    public void Build() => DemoGameplayScene.Load(SceneName, root =>
    {
        DemoGameplayScene.Add<CommonUIManager>(root);
        DemoGameplayScene.Add<ModelManager>(root);
        CurrencyHud.AddManagers(root);
        ToastView.AddTo(root.GetComponentInChildren<CanvasManager>()!.mainCanvas!);
        FishingViews.AddManagers(type => DemoGameplayScene.Add(root, type));
    }, machine =>
    {
        MainScene.AddPaletteStates(machine);
        FishingViews.AddStates(machine);
    }, (player, controls) =>
    {
        Tessaly.Engine.ChunkManagerInstance?.StartChunkSpawning();
        player.GameObject.AddComponent<Tessaly.ChunkLoader>();
        controls.AddComponent<FishingDemoDriver>();
    }, flatWorld: true);
}
