using Gameplay;
using Scenes;

namespace App.Demos;

/// <summary>The edition's block spots (--demo spots): the house plot is built, the spot beside it offers its decorations, and the block choice opens with their prices and a free lamp in stock.</summary>
public sealed class SpotsDemo : IDemo
{
    public const string SceneName = "SpotsDemo";

    public string Name => "spots";

    public int SmokeTestFrames => 160;

    public string? DataFolder => Path.Combine(Path.GetTempPath(), "blockwright-spots-demo");

    public void Build() => DemoGameplayScene.Load(SceneName,
        root =>
        {
            DemoGameplayScene.Add(root, typeof(CraftSoftCurrencyManager));
            BlueprintViews.AddManagers(type => DemoGameplayScene.Add(root, type));
            var pickups = PickupContent.AddManager(type => DemoGameplayScene.Add(root, type), null);
            BuildingSpotContent.AddManagers(type => DemoGameplayScene.Add(root, type), pickups, null, null);
            BuildingSpotContent.Catalogue(DemoGameplayScene.Add<ItemConfig>(root));
        },
        DemoGameplayScene.AddBlueprintStates,
        (player, controls) =>
        {
            player.GameObject.AddComponent<Tessaly.ChunkLoader>();
            controls.AddComponent<SpotsDemoDriver>();
        });
}
