using Common.Managers;
using Gameplay;
using Platform.Core;
using Scenes;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>The coin and gem counters over a generated world (--demo shop); the gem "+" opens the store's checkout, and keys S, C and F script its next answer.</summary>
public sealed class ShopDemo : IDemo
{
    public const string SceneName = "ShopDemo";

    public string Name => "shop";

    public int SmokeTestFrames => 120;

    public string? DataFolder => "demo-shop";

    public void Build()
    {
        MainScene.Register();
        SceneManager.Register(SceneName, _ =>
        {
            var root = new GameObject("Managers");
            Add<GameCallbacksManager>(root);
            Add<StatsManager>(root);
            Add<CanvasManager>(root).mainCanvas = CanvasManager.CreateDefaultCanvas();
            CurrencyHud.AddManagers(root);
            var machine = Add<StateMachineManager>(root);
            var gameplay = new GameObject(nameof(GameplayState));
            gameplay.Transform.SetParent(machine.Transform, false);
            gameplay.AddComponent<GameplayState>().uiTemplateResource = MainScene.GAMEPLAY_VIEW;
            machine.startingState = gameplay.GetComponent<GameplayState>();
            MainScene.AddPaletteStates(machine.GameObject);
            root.AddComponent<ManagersContainer>();

            VoxelWorldObjects.BuildEngine(e =>
            {
                e.lSaveVoxelData = false;
                e.lChunkSpawnDistanceInPlayer = 4;
            });
            VoxelWorldObjects.BuildSun().currentTimeOfDay = 0.4f;
            new GameObject("Steering").AddComponent<TavoSteering>();
            PlayerTemplate.Build(new Vector3(8, 80, 8));
            var controls = new GameObject("Controls");
            controls.AddComponent<GameplaySceneHud>();
            controls.AddComponent<ShopDemoDriver>();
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
