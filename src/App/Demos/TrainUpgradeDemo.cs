/*
 * Assembles a playable flat world in which the train upgrade lesson can run from start to finish.
 * Build registers the equipment content, then hands DemoGameplayScene.Load three callbacks that
 * add managers and item data, popup states with the tutorial managers, and the player's inventory
 * and chunk loading. The last one also attaches TrainUpgradeDemoDriver, which starts the lesson,
 * taps through it and reaches the checkpoints.
 */
using Common.Managers;
using Gameplay;
using GameUI;
using Scenes;
using States;

namespace App.Demos;

/// <summary>The lesson on upgrading a train (--demo trainupgrade): the build button opens the shop, its trains' tab is
/// chosen, the metro train's first upgrade is made affordable, then bought through the confirmation, and the player is
/// back in the world.</summary>
public sealed class TrainUpgradeDemo : IDemo
{
    public const string SceneName = "TrainUpgradeDemo";

    public string Name => "trainupgrade";

    public string Description => "The train upgrade lesson: the build button, the shop's trains tab, the metro train's upgrade made affordable and bought, back in the world.";

    public int SmokeTestFrames => 700;

    /// <summary>
    /// Built from the driver's own constants, so the names listed here match those it passes to
    /// DemoCheckpoints.Reach.
    /// </summary>
    public IReadOnlyList<string> Checkpoints =>
        [TrainUpgradeDemoDriver.STARTED, TrainUpgradeDemoDriver.TRAINS, TrainUpgradeDemoDriver.CONFIRMATION, TrainUpgradeDemoDriver.UPGRADED, TrainUpgradeDemoDriver.BACK];

    public string? DataFolder => "demo-trainupgrade";

    public void Build()
    {
        EquipmentContent.Register();
        DemoGameplayScene.Load(SceneName, root =>
        {
            EquipmentDemo.AddGearManagers(root);
            // ItemConfig and ItemsManager must already exist under root here, as both lookups are
            // used without a null check.
            TrainViews.Catalogue(root.GetComponentInChildren<ItemConfig>()!);
            TrainViews.FillItems(root.GetComponentInChildren<ItemVInventory.ItemsManager>()!);
            BlueprintViews.AddManagers(type => DemoGameplayScene.Add(root, type));
        }, machine =>
        {
            var gameplay = machine.GetComponentInChildren<GameplayState>()!;
            MainScene.AddPaletteStates(machine);
            PauseViews.AddState(machine);
            // The machine must have a parent, since the crafting and tutorial managers are added
            // to that object.
            var root = machine.Transform.Parent!.GameObject;
            DemoGameplayScene.Add<CraftingManager>(root);
            BlueprintViews.AddStates(machine);
            TrainViews.AddState(machine);
            TutorialViews.AddStates(machine);
            TutorialContent.AddManagers(root, gameplay);
        }, (movement, controls) =>
        {
            EquipmentContent.AddInventory(movement.GetComponentInChildren<PlayerGraphic>()!.GameObject);
            Tessaly.Engine.ChunkManagerInstance?.StartChunkSpawning();
            movement.GameObject.AddComponent<Tessaly.ChunkLoader>();
            // The driver forces the lesson only once GameplayState is current and the player is
            // grounded.
            controls.AddComponent<TrainUpgradeDemoDriver>();
        }, flatWorld: true);
    }
}
