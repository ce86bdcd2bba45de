using Gameplay;
using Scenes;
using States;

namespace App.Demos;

/// <summary>The world map over a generated world (--demo map): markers, star counters, the four districts of a walled town with the locked ones shaded, and a guidance route.</summary>
public sealed class MapDemo : IDemo
{
    public const string SceneName = "MapDemo";

    public string Name => "map";

    public string Description => "The world map with districts and a GPS route.";

    // One screen, shown as it stands.
    public bool Still => true;

    public void Build() => DemoGameplayScene.Load(SceneName,
        root =>
        {
            MapViews.AddManagers(type => DemoGameplayScene.Add(root, type));
            root.GetComponentInChildren<DistrictsManager>()!.districts = TownDistricts.Create();
            var gems = Platform.Core.DataAsset.Create<CurrencyReward>();
            gems.key = "hard";
            PickupContent.AddManager(type => DemoGameplayScene.Add(root, type), gems);
        },
        MapViews.AddStates,
        (_, controls) => controls.AddComponent<MapDemoDriver>());
}
