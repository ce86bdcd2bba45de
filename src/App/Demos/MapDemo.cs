using Common.Managers;
using Gameplay;
using Platform.Core;
using Scenes;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>The world map over a generated world (--demo map): markers, four districts with the locked ones shaded, and a guidance route.</summary>
public sealed class MapDemo : IDemo
{
    public const string SceneName = "MapDemo";

    public string Name => "map";

    public void Build()
    {
        MainScene.Register();
        SceneManager.Register(SceneName, _ =>
        {
            var root = new GameObject("Managers");
            Add<GameCallbacksManager>(root);
            Add<CanvasManager>(root).mainCanvas = CanvasManager.CreateDefaultCanvas();
            MapViews.AddManagers(type =>
            {
                var obj = new GameObject(type.Name);
                obj.Transform.SetParent(root.Transform, false);
                obj.AddComponent(type);
                return obj;
            });
            root.GetComponentInChildren<DistrictsManager>()!.districts = MapDemoDriver.Districts();
            var machine = Add<StateMachineManager>(root);
            var gameplay = new GameObject(nameof(GameplayState));
            gameplay.Transform.SetParent(machine.Transform, false);
            gameplay.AddComponent<GameplayState>().uiTemplateResource = MainScene.GAMEPLAY_VIEW;
            machine.startingState = gameplay.GetComponent<GameplayState>();
            var map = new GameObject(nameof(MapDisplayState));
            map.Transform.SetParent(machine.Transform, false);
            map.AddComponent<MapDisplayState>().uiTemplateResource = MapViews.MAP_SCREEN;
            root.AddComponent<ManagersContainer>();

            VoxelWorldObjects.BuildEngine(e =>
            {
                e.lSaveVoxelData = false;
                e.lChunkSpawnDistanceInPlayer = 3;
            });
            VoxelWorldObjects.BuildSun().currentTimeOfDay = 0.4f;
            PlayerTemplate.Build(new Vector3(-40, 60, -40));
            var controls = new GameObject("Controls");
            controls.AddComponent<GameplaySceneHud>();
            controls.AddComponent<MapDemoDriver>();
        });
        SceneManager.LoadSceneAsync(SceneName, LoadSceneMode.Additive);
    }

    private static T Add<T>(GameObject root) where T : Manager, new()
    {
        var obj = new GameObject(typeof(T).Name);
        obj.Transform.SetParent(root.Transform, false);
        return obj.AddComponent<T>();
    }
}
