using Gameplay;
using Scenes;
using States;

namespace App.Demos;

/// <summary>The world map over a generated world (--demo map): markers, the four districts of a walled town with the locked ones shaded, and a guidance route.</summary>
public sealed class MapDemo : IDemo
{
    public const string SceneName = "MapDemo";

    public string Name => "map";

    public void Build() => DemoGameplayScene.Load(SceneName,
        root =>
        {
            MapViews.AddManagers(type =>
            {
                var obj = new GameObject(type.Name);
                obj.Transform.SetParent(root.Transform, false);
                obj.AddComponent(type);
                return obj;
            });
            root.GetComponentInChildren<DistrictsManager>()!.districts = TownDistricts.Create();
        },
        MapViews.AddStates,
        (_, controls) => controls.AddComponent<MapDemoDriver>());
}
