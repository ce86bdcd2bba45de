using Common.Managers;
using Gameplay;
using GameUI;
using Platform.Core;
using Scenes;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>The choose-world screen over a generated world (--demo worlds), opened from the pause menu's modes tab, with three worlds.</summary>
public sealed class WorldsDemo : IDemo
{
    public const string SceneName = "WorldsDemo";

    public string Name => "worlds";

    public int SmokeTestFrames => 120;

    // The demo makes worlds of its own; the player's list stays as it is.
    public string? DataFolder => Path.Combine(Path.GetTempPath(), "blockwright-demo-worlds");

    public void Build()
    {
        MainScene.Register();
        SceneManager.Register(SceneName, _ =>
        {
            var root = new GameObject("Managers");
            Add<GameCallbacksManager>(root);
            Add<CanvasManager>(root).mainCanvas = CanvasManager.CreateDefaultCanvas();
            Add<ColorManager>(root);
            Add<CommonUIManager>(root);
            Add<SavedWorldManager>(root);
            var machine = Add<StateMachineManager>(root);
            var gameplay = new GameObject(nameof(GameplayState));
            gameplay.Transform.SetParent(machine.Transform, false);
            gameplay.AddComponent<GameplayState>().uiTemplateResource = MainScene.GAMEPLAY_VIEW;
            machine.startingState = gameplay.GetComponent<GameplayState>();
            MainScene.AddPaletteStates(machine.GameObject);
            PauseViews.AddState(machine.GameObject);
            WorldViews.AddStates(machine.GameObject);
            root.AddComponent<ManagersContainer>();

            VoxelWorldObjects.BuildEngine(e =>
            {
                e.lSaveVoxelData = false;
                e.lChunkSpawnDistanceInPlayer = 4;
            });
            VoxelWorldObjects.BuildSun().currentTimeOfDay = 0.4f;
            PlayerTemplate.Build(new Vector3(8, 80, 8));
            var controls = new GameObject("Controls");
            controls.AddComponent<ExampleInventory>();
            controls.AddComponent<GameplaySceneHud>();
            controls.AddComponent<WorldsDemoDriver>();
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
