using Gameplay;
using Minigames.Racing;
using Platform.Rendering;
using Platform.UI;
using States;

namespace Scenes;

/// The jet-ski racer's garage at the water's edge, over the world, and its HUD button.
public static class JetskiGarageViews
{
    public const string WORLDSPACE_SCREEN = "UI/Screens/WorldspaceGarage";
    public const string JETSKI_BUTTON_MODULE = "JetskiGarageButton";

    private static readonly Color Tab = PaletteViews.Tab;

    public static void Register()
    {
        Resources.RegisterTemplate(WORLDSPACE_SCREEN, Screen);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + JETSKI_BUTTON_MODULE, JetskiButtonModule);
        if (!ShellViews.WalkingModules.Contains(JETSKI_BUTTON_MODULE)) ShellViews.WalkingModules.Add(JETSKI_BUTTON_MODULE);
    }

    public static void AddState(GameObject machine)
    {
        var worldspace = ViewKit.AddState<WorldspaceGarageState>(machine);
        worldspace.uiTemplateResource = WORLDSPACE_SCREEN;
        worldspace.worldScene = LoadLevelState.GAMEPLAY_SCENE;
        worldspace.CarButtonTemplate = Templates.Build(GarageViews.Entry<WorldspaceGarageVehicleItem>);
        (worldspace.cars, worldspace.upgrades) = (TrafficContent.JetskiTable, TrafficContent.JetskiUpgrades);
        // The stand the garage at the water's edge shows its vehicles on, in the world itself.
        new GameObject("WorldspaceGarageStand").AddComponent<GarageGraphics>().Transform.SetParent(worldspace.Transform, false);
    }

    /// The garage at the water's edge: the list, the name, coins, buy or drive and the way out over the world, and the
    /// camera that turns to the shown vehicle.
    private static GameObject Screen()
    {
        var view = ViewKit.FullScreen("WorldspaceGarageView");
        var connector = view.AddComponent<WorldspaceGarageStateConnector>();
        var drag = ViewKit.Area("Drag", view.Transform, new Vector2(0.26f, 0.16f), new Vector2(0.98f, 0.86f));
        drag.AddComponent<Image>().Color = new Color(0, 0, 0, 0);
        connector.modelDragRotator = drag.AddComponent<ModelDragRotator>();
        GarageViews.List(view, connector);
        connector.upgradeButton = ViewKit.Button("Upgrade", view.Transform, new Vector2(0.46f, 0.04f), new Vector2(0.68f, 0.14f), "Upgrade", Tab);
        CarRacerViews.UpgradeBars(view.Transform, connector.upgradePanels);
        var camera = new GameObject("GarageCamera") { Tag = Camera.MainCameraTag };
        camera.Transform.SetParent(view.Transform, false);
        connector.garageCamera = camera.AddComponent<Camera>();
        camera.SetActive(false);
        return view;
    }

    /// The jet-ski HUD button: the garage near water, the race at a race buoy.
    private static GameObject JetskiButtonModule()
    {
        var holder = HudModuleKit.Holder("JetskiGarageButton", new Vector2(1, 0.5f), new Vector2(-460, 40), new Vector2(160, 100));
        var module = holder.GameObject.AddComponent<JetskiGarageButtonModule>();
        module.garageButton = HudModuleKit.HiddenButton(holder, "Garage", Vector2.Zero, Tab);
        // A badge says which it offers: the garage, or the race at a race buoy.
        module.iconImage = ViewKit.Picture("Icon", module.garageButton.Transform, new Vector2(0.7f, 0.55f), new Vector2(0.98f, 0.98f), Color.White);
        (module.garageSprite, module.raceSprite) = (RaceIcons.Wrench, RaceIcons.Flag);
        module.iconImage.Sprite = module.garageSprite;
        return holder.GameObject;
    }
}
