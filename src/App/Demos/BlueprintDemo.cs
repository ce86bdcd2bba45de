using Scenes;

namespace App.Demos;

/// <summary>A house from the blueprint shop (--demo blueprint): the shop's blueprints page, then the house placed from
/// above, filled by hand and at once, and celebrated; the last picture looks at it from outside.</summary>
public sealed class BlueprintDemo : IDemo
{
    public const string SceneName = "BlueprintDemo";

    public string Name => "blueprint";

    public string Description => "The blueprint shop's page, then a house placed from above, built cell by cell and at once, and celebrated.";

    public int SmokeTestFrames => 300;

    public IReadOnlyList<string> Checkpoints => ["shop shown", "house placed", "cells filled by hand", "celebrated", "house seen from outside"];

    public void Build() => DemoGameplayScene.Load(SceneName,
        root =>
        {
            DemoGameplayScene.Add(root, typeof(Gameplay.CraftSoftCurrencyManager));
            BlueprintViews.AddManagers(type => DemoGameplayScene.Add(root, type));
        },
        machine =>
        {
            // The shop's cells read the recipes and the catalogue, which come after the state machine.
            var root = machine.Transform.Parent!.GameObject;
            DemoGameplayScene.Add<States.CraftingManager>(root);
            BlueprintShopContent.Catalogue(DemoGameplayScene.Add<Gameplay.ItemConfig>(root));
            DemoGameplayScene.AddBlueprintStates(machine);
        },
        (player, controls) =>
        {
            player.GameObject.AddComponent<Tessaly.ChunkLoader>();
            player.GameObject.AddComponent<Tessaly.BlueprintController>();
            controls.AddComponent<BlueprintDemoDriver>();
        });
}
