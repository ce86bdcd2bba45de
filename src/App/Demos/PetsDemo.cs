using Common.Managers;
using Gameplay;
using GameUI;
using Scenes;
using States;

namespace App.Demos;

/// <summary>Taming on a flat field (--demo pets): a lamb before the player, tapped through the heart panel until it is
/// tamed and the follow button shows.</summary>
public sealed class PetsDemo : IDemo
{
    public const string SceneName = "PetsDemo";

    public string Name => "pets";

    public string Description => "A lamb tamed through the heart panel until the follow button shows.";

    public int SmokeTestFrames => 300;

    public IReadOnlyList<string> Checkpoints => ["lamb placed", "tame button pressed", "lamb tamed", "follow button shown"];

    public string? DataFolder => "demo-pets";

    public void Build() => DemoGameplayScene.Load(SceneName, root =>
    {
        DemoGameplayScene.Add<CommonUIManager>(root);
        DemoGameplayScene.Add<ModelManager>(root);
        MobsContent.Fill(DemoGameplayScene.Add<MobsManager>(root));
        PetsContent.Fill(DemoGameplayScene.Add<PetManager>(root));
    }, MainScene.AddPaletteStates, (player, controls) =>
    {
        Tessaly.Engine.ChunkManagerInstance?.StartChunkSpawning();
        player.GameObject.AddComponent<Tessaly.ChunkLoader>();
        controls.AddComponent<PetsDemoDriver>();
    }, flatWorld: true);
}
