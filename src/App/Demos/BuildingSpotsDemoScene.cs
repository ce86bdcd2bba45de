/*
 * Wraps DemoGameplayScene.Load with the managers, blueprint states and chunk loader that building
 * spots need, leaving the caller to supply the catalogue and the driver type TDriver.
 */
using Gameplay;
using Scenes;

namespace App.Demos;

/// <summary>A generated world with the edition's building spots, the coins, a catalogue and the demo's driver.</summary>
public static class BuildingSpotsDemoScene
{
    public static void Load<TDriver>(string sceneName, Action<ItemConfig> catalogue) where TDriver : Behaviour, new()
    {
        DemoGameplayScene.Load(sceneName,
            root =>
            {
                DemoGameplayScene.Add(root, typeof(CraftSoftCurrencyManager));
                BlueprintViews.AddManagers(type => DemoGameplayScene.Add(root, type));
                // Kept because the building spot managers below take it as an argument.
                var pickups = PickupContent.AddManager(type => DemoGameplayScene.Add(root, type), null);
                BuildingSpotContent.AddManagers(type => DemoGameplayScene.Add(root, type), pickups, null, null);
                // The caller fills the ItemConfig here, after the managers above have been added
                // to the same root.
                catalogue(DemoGameplayScene.Add<ItemConfig>(root));
            },
            DemoGameplayScene.AddBlueprintStates,
            (player, controls) =>
            {
                player.GameObject.AddComponent<Tessaly.ChunkLoader>();
                controls.AddComponent<TDriver>();
            });
    }
}
