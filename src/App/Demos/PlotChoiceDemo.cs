using Gameplay;
using Scenes;

namespace App.Demos;

/// <summary>The open plot's blueprint choice (--demo plotchoice): the house plot is built, then the open plot beside it offers its cards: the log hut for coins, the small house to build for free, the brick house locked until level 3.</summary>
public sealed class PlotChoiceDemo : IDemo
{
    public const string SceneName = "PlotChoiceDemo";

    public string Name => "plotchoice";

    public int SmokeTestFrames => 200;

    public string? DataFolder => Path.Combine(Path.GetTempPath(), "blockwright-plotchoice-demo");

    public void Build() => DemoGameplayScene.Load(SceneName,
        root =>
        {
            DemoGameplayScene.Add(root, typeof(CraftSoftCurrencyManager));
            BlueprintViews.AddManagers(type => DemoGameplayScene.Add(root, type));
            var pickups = PickupContent.AddManager(type => DemoGameplayScene.Add(root, type), null);
            BuildingSpotContent.AddManagers(type => DemoGameplayScene.Add(root, type), pickups, null, null);
            BlueprintShopContent.Catalogue(DemoGameplayScene.Add<ItemConfig>(root));
        },
        DemoGameplayScene.AddBlueprintStates,
        (player, controls) =>
        {
            player.GameObject.AddComponent<Tessaly.ChunkLoader>();
            controls.AddComponent<PlotChoiceDemoDriver>();
        });
}
