using Common.Managers;
using Platform.Core;
using Gameplay;
using GameUI;
using Scenes;

namespace App.Demos;

/// <summary>The gear (--demo equipment): coins and shards dropped around the player and collected by walking, then
/// the gear tab of the pause menu with its cells, then the sword's upgrade confirmation.</summary>
public sealed class EquipmentDemo : IDemo
{
    public const string SceneName = "EquipmentDemo";

    public string Name => "equipment";

    public string Description => "Coins and shards collected by walking, the gear tab and an upgrade confirmation.";

    public int SmokeTestFrames => 240;

    public IReadOnlyList<string> Checkpoints => ["drops collected", "gear tab opened", "upgrade asked"];

    public string? DataFolder => "demo-equipment";

    /// The menus' colours and screens, statistics, settings, coins and the gear's catalogue and registry.
    public static void AddGearManagers(GameObject root)
    {
        DemoGameplayScene.Add<ColorManager>(root);
        DemoGameplayScene.Add<CommonUIManager>(root);
        DemoGameplayScene.Add<StatsManager>(root);
        DemoGameplayScene.Add<ModelManager>(root);
        CurrencyHud.AddManagers(root);
        EquipmentContent.Catalogue(DemoGameplayScene.Add<ItemConfig>(root));
        EquipmentContent.Fill(DemoGameplayScene.Add<ItemVInventory.ItemsManager>(root));
    }

    public void Build()
    {
        EquipmentContent.Register();
        DemoGameplayScene.Load(SceneName, AddGearManagers, machine =>
        {
            MainScene.AddPaletteStates(machine);
            PauseViews.AddState(machine);
        }, (movement, controls) =>
        {
            EquipmentContent.AddInventory(movement.GetComponentInChildren<PlayerGraphic>()!.GameObject);
            Tessaly.Engine.ChunkManagerInstance?.StartChunkSpawning();
            movement.GameObject.AddComponent<Tessaly.ChunkLoader>();
            controls.AddComponent<EquipmentDemoDriver>();
        }, flatWorld: true);
    }
}
