using Gameplay;
using Scenes;

namespace App.Demos;

/// <summary>The edition's building spots (--demo places): a plot is bought and built, the garden beside it grows a basket of coins, and the next pay day pays its income.</summary>
public sealed class PlacesDemo : IDemo
{
    public const string SceneName = "PlacesDemo";

    public string Name => "places";

    public string Description => "A building spot bought and built, and its pay day.";

    public int SmokeTestFrames => 150;

    public IReadOnlyList<string> Checkpoints => [PlacesDemoDriver.BUILT, PlacesDemoDriver.PAY_DAY];

    public string? DataFolder => "demo-places";

    public void Build() => DemoGameplayScene.Load(SceneName,
        root =>
        {
            DemoGameplayScene.Add(root, typeof(CraftSoftCurrencyManager));
            // The settings that switch the HUD's Build button on.
            DemoGameplayScene.Add<ModelManager>(root);
            BlueprintViews.AddManagers(type => DemoGameplayScene.Add(root, type));
            var coins = Platform.Core.DataAsset.Create<CurrencyReward>();
            coins.key = "soft";
            var pickups = PickupContent.AddManager(type => DemoGameplayScene.Add(root, type), null);
            BuildingSpotContent.AddManagers(type => DemoGameplayScene.Add(root, type), pickups, coins, null);
        },
        DemoGameplayScene.AddBlueprintStates,
        (player, controls) =>
        {
            player.GameObject.AddComponent<Tessaly.ChunkLoader>();
            player.GameObject.AddComponent<Tessaly.BlueprintController>();
            controls.AddComponent<PlacesDemoDriver>();
        });
}
