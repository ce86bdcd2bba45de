using Gameplay;
using Scenes;

namespace App.Demos;

/// <summary>A generated world with the edition's building spots, the coins, a catalogue and the demo's driver.</summary>
public static class BuildingSpotsDemoScene
{
    // A land whose house plots lie open on the grass before their markers: on many others a plot is levelled into a
    // slope or lies under a hill's overhang, and a house laid out or built there is hidden by the ground round it.
    public const int Seed = 1234;

    public static void Load<TDriver>(string sceneName, Action<ItemConfig> catalogue) where TDriver : Behaviour, new()
    {
        // Where the demo's world keeps its seed, read as the world starts.
        var world = Path.Combine(Platform.Core.Application.DataPath, "Worlds", "demo");
        Directory.CreateDirectory(world);
        Platform.Storage.AtomicFile.WriteText(Path.Combine(world, "seed.txt"), Seed.ToString(System.Globalization.CultureInfo.InvariantCulture));
        DemoGameplayScene.Load(sceneName,
            root =>
            {
                DemoGameplayScene.Add(root, typeof(CraftSoftCurrencyManager));
                BlueprintViews.AddManagers(type => DemoGameplayScene.Add(root, type));
                var pickups = PickupContent.AddManager(type => DemoGameplayScene.Add(root, type), null);
                BuildingSpotContent.AddManagers(type => DemoGameplayScene.Add(root, type), pickups, null, null);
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
