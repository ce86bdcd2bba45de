using Common.Managers;
using Gameplay;
using Platform.Core;
using Scenes;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>The least gameplay for a demo over a generated world: managers with a state machine that starts on the
/// gameplay screen, the world, the sun, the player and the HUD; each demo adds its managers, screens and driver.
/// With <c>worldScene</c> the world is a scene of its own, as in the game: the loading screen builds it before the
/// gameplay screen, a minigame with a scene of its own takes it down, and the way back builds it again (and calls
/// <c>addDriver</c> again with the new player).</summary>
public static class DemoGameplayScene
{
    public static void Load(string sceneName, Action<GameObject> addManagers, Action<GameObject> addStates, Action<PlayerMovement, GameObject> addDriver,
        bool flatWorld = false, bool worldScene = false)
    {
        MainScene.Register();
        SceneManager.Register(sceneName, _ =>
        {
            var root = new GameObject("Managers");
            Add<GameCallbacksManager>(root);
            Add<CanvasManager>(root).mainCanvas = CanvasManager.CreateDefaultCanvas();
            addManagers(root);
            // The HUD's offer buttons ask for the offer packs' keeper; a demo without packs gets one with none.
            if (root.GetComponentInChildren<OfferPackNewManager>() == null) Add<OfferPackNewManager>(root);
            // The game's shipped English, as the game's start brings it.
            if (root.GetComponentInChildren<TranslationsManager>() == null) Add<TranslationsManager>(root);
            var machine = Add<StateMachineManager>(root);
            var gameplay = new GameObject(nameof(GameplayState));
            gameplay.Transform.SetParent(machine.Transform, false);
            gameplay.AddComponent<GameplayState>().uiTemplateResource = MainScene.GAMEPLAY_VIEW;
            machine.startingState = gameplay.GetComponent<GameplayState>();
            ShellViews.AddWalkingSubstate(gameplay.GetComponent<GameplayState>()!);
            if (worldScene)
            {
                var loading = ViewKit.AddState<LoadLevelState>(machine.GameObject);
                loading.uiTemplateResource = StartupViews.LEVEL_LOADING;
                machine.startingState = loading;
                // What the screen shows while a minigame's scene takes its parameter.
                ViewKit.AddState<DummyState>(machine.GameObject).uiTemplate = Templates.Build("DummyView", view => view.AddComponent<DummyStateConnector>());
            }
            addStates(machine.GameObject);
            root.AddComponent<ManagersContainer>();
            if (!worldScene) BuildWorld(flatWorld, addDriver);
        });
        if (worldScene) SceneManager.Register(GameplayScene.NAME, _ => BuildWorld(flatWorld, addDriver));
        SceneManager.LoadSceneAsync(sceneName, LoadSceneMode.Additive);
    }

    private static void BuildWorld(bool flatWorld, Action<PlayerMovement, GameObject> addDriver)
    {
        DemoWorld.Build(4, 0.4f, flatWorld);
        SelectedBlockGraphic.CreateOutline();
        new GameObject("Steering").AddComponent<TavoSteering>();
        var movement = PlayerTemplate.Build(new Vector3(8, 80, 8));
        movement.GameObject.AddComponent<DemoDryStart>();
        var controls = new GameObject("Controls");
        controls.AddComponent<ExampleInventory>();
        controls.AddComponent<GameplaySceneHud>();
        addDriver(movement, controls);
    }

    /// The world's chunks made round the player as it moves, so the scene has ground under the HUD.
    public static void SpawnGround(PlayerMovement player)
    {
        Engine.ChunkManagerInstance?.StartChunkSpawning();
        player.GameObject.AddComponent<ChunkLoader>();
    }

    /// Adds a manager of a type as a child of the managers' root.
    public static GameObject Add(GameObject root, Type manager)
    {
        var obj = new GameObject(manager.Name);
        obj.Transform.SetParent(root.Transform, false);
        obj.AddComponent(manager);
        return obj;
    }

    /// The world's saved objects with their companion module, which a tamed companion is kept by.
    public static void AddSavedObjects(GameObject root)
    {
        var saved = Add<SaveTransformsManager>(root);
        SavedObjects.Fill(saved);
        PetsContent.AddSaved(saved);
    }

    /// The blueprint screens with the generic popup their questions use.
    public static void AddBlueprintStates(GameObject machine)
    {
        BlueprintViews.AddStates(machine);
        var popup = new GameObject(nameof(GenericPopupState));
        popup.Transform.SetParent(machine.Transform, false);
        popup.AddComponent<GenericPopupState>().uiTemplateResource = PaletteViews.GENERIC_POPUP;
    }

    public static T Add<T>(GameObject root) where T : Manager, new()
    {
        var obj = new GameObject(typeof(T).Name);
        obj.Transform.SetParent(root.Transform, false);
        return obj.AddComponent<T>();
    }
}
