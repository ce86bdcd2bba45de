using Common.Managers;
using Gameplay;
using Platform.Core;
using Scenes;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>The block choosers over a generated world (--demo palette): the classic palette opens first, then the modern picker.</summary>
public sealed class PaletteDemo : IDemo
{
    public const string SceneName = "PaletteDemo";

    public string Name => "palette";

    public void Build()
    {
        MainScene.Register();
        SceneManager.Register(SceneName, _ =>
        {
            var root = new GameObject("Managers");
            Add<GameCallbacksManager>(root);
            Add<CanvasManager>(root).mainCanvas = CanvasManager.CreateDefaultCanvas();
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
            SelectedBlockGraphic.CreateOutline();
            new GameObject("Steering").AddComponent<TavoSteering>();
            var movement = PlayerTemplate.Build(new Vector3(8, 80, 8));
            movement.GameObject.AddComponent<PlayDrop>().firstBlock = PlayDemo.Blocks[0];
            var controls = new GameObject("Controls");
            controls.AddComponent<ExampleInventory>();
            controls.AddComponent<GameplaySceneHud>();
            controls.AddComponent<PaletteDemoDriver>();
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
