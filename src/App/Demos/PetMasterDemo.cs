using Common.Managers;
using Gameplay;
using GameUI;
using Scenes;
using States;

namespace App.Demos;

/// <summary>The pet master (--demo petmaster): the park's dinosaurs in rows, an owned one ridden away at once, and the
/// screen opened again over the player on its back, the locked ones showing how to get them.</summary>
public sealed class PetMasterDemo : IDemo
{
    public const string SceneName = "PetMasterDemo";

    public string Name => "petmaster";

    public string Description => "The pet master's rows of the park's dinosaurs: the owned one ridden away, the screen opened again over the ride, the locked ones saying so.";

    public int SmokeTestFrames => 300;

    public IReadOnlyList<string> Checkpoints => ["pet master opened", "dinosaur ridden away", "riding button offers getting off", "pet master opened over the ride"];

    public string? DataFolder => "demo-petmaster";

    public void Build() => DemoGameplayScene.Load(SceneName, root =>
    {
        DemoGameplayScene.Add<CommonUIManager>(root);
        DemoGameplayScene.Add<ModelManager>(root);
        DemoGameplayScene.Add<TranslationsManager>(root);
        CurrencyHud.AddManagers(root);
        PetsContent.Fill(DemoGameplayScene.Add<PetManager>(root));
        DemoGameplayScene.AddSavedObjects(root);
        DemoGameplayScene.Add<BoneCurrencyManager>(root);
        DinoParkContent.Fill(DemoGameplayScene.Add<ItemConfig>(root), root.GetComponentInChildren<ShopManager>());
    }, machine => PetsViews.AddStates(machine, machine.GetComponentInChildren<GameplayState>()!),
        (player, controls) =>
        {
            Tessaly.Engine.ChunkManagerInstance?.StartChunkSpawning();
            player.GameObject.AddComponent<Tessaly.ChunkLoader>();
            controls.AddComponent<PetMasterDemoDriver>();
        }, flatWorld: true);
}
