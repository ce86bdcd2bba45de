using Gameplay;
using Minigames.Racing;
using Platform.Rendering;
using Platform.UI;
using States;
using Tessaly;

namespace Scenes;

/// The garage screen over its scene: the vehicle list on the left, the shown vehicle's name above it, the coins,
/// buy or drive below, and the way out; and the garage button of the pause menu's modes page.
public static class GarageViews
{
    public const string SCREEN = "UI/Screens/Garage";

    private static readonly Color Panel = new(0.08f, 0.09f, 0.11f, 0.8f);
    private static readonly Color Accent = PaletteViews.Accent;
    private static readonly Color Tab = PaletteViews.Tab;
    private static readonly Color Shade = new(0, 0, 0, 0.55f);

    public static void Register()
    {
        Resources.RegisterTemplate(SCREEN, Screen);
        GarageContent.Register();
    }

    public static void AddState(GameObject machine)
    {
        var garage = ViewKit.AddState<SimpleGarageState>(machine);
        garage.uiTemplateResource = SCREEN;
        garage.sceneToSpawn = GarageContent.SCENE;
        garage.worldScene = LoadLevelState.GAMEPLAY_SCENE;
        garage.CarButtonTemplate = Templates.Build(Entry<SimpleGarageVehicleItem>);
    }

    /// Opens the garage from a menu page.
    public static Button Button(Transform page, Vector2 min, Vector2 max)
    {
        var button = ViewKit.Button("Garage", page, min, max, "Garage", Tab);
        button.GameObject.AddComponent<GarageButton>();
        return button;
    }

    private static GameObject Screen()
    {
        var view = ViewKit.FullScreen("GarageView");
        var connector = view.AddComponent<SimpleGarageStateConnector>();
        // The garage camera's picture fills the screen and turns the vehicle by a drag.
        var scene = ViewKit.Area("Scene", view.Transform, Vector2.Zero, Vector2.One);
        connector.sceneView = scene.AddComponent<RawImage>();
        connector.sceneView.Color = Color.Black;
        connector.modelDragRotator = scene.AddComponent<ModelDragRotator>();
        List(view, connector);
        return view;
    }

    /// The vehicle list on the left, the shown vehicle's name above it, the coins, buy or drive below, and the way out.
    public static void List(GameObject view, SimpleGarageStateConnector connector)
    {
        var list = ViewKit.Area("Vehicles", view.Transform, new Vector2(0.02f, 0.04f), new Vector2(0.24f, 0.85f));
        list.AddComponent<Image>().Color = Panel;
        var column = list.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 8;
        column.ChildForceExpandHeight = false;
        column.ChildControlWidth = true;
        connector.uiItemsSpawnPoint = list.Transform;
        connector.carName = ViewKit.Label("Name", view.Transform, new Vector2(0.3f, 0.88f), new Vector2(0.8f, 0.98f), "", 44);
        connector.exitButton = ViewKit.Button("Exit", view.Transform, new Vector2(0.9f, 0.88f), new Vector2(0.97f, 0.97f), "X", Accent);
        connector.softModule = CurrencyHud.SoftCounter(view.Transform, new Vector2(0.02f, 0.89f), new Vector2(0.2f, 0.97f));
        // The coins move down below the ad banner's strip, as do the name and the way out; the list gives up its top.
        MoveIfBannerEnabled.MakeRoom(connector.carName.GameObject, MoveIfBannerEnabled.Mode.MOVE);
        MoveIfBannerEnabled.MakeRoom(connector.exitButton.GameObject, MoveIfBannerEnabled.Mode.MOVE);
        MoveIfBannerEnabled.MakeRoom(list, MoveIfBannerEnabled.Mode.FLATTEN);
        connector.driveButton = ViewKit.Button("Drive", view.Transform, new Vector2(0.72f, 0.04f), new Vector2(0.96f, 0.14f), "Drive", Accent);
        connector.buyButton = ViewKit.Button("Buy", view.Transform, new Vector2(0.72f, 0.04f), new Vector2(0.96f, 0.14f), "", Accent);
        connector.priceIcon = ViewKit.Picture("Icon", connector.buyButton.Transform, new Vector2(0.08f, 0.15f), new Vector2(0.3f, 0.85f), Color.White);
        connector.priceText = ViewKit.Label("Price", connector.buyButton.Transform, new Vector2(0.3f, 0), Vector2.One, "", 34, ViewKit.CaptionOn(Accent));
        connector.buyButton.GameObject.SetActive(false);
        connector.driveButton.GameObject.SetActive(false);
    }

    /// One vehicle of the list: picture and name, under a shade while it is locked.
    public static GameObject Entry<T>() where T : SimpleGarageVehicleItem, new()
    {
        var entry = new GameObject("Vehicle");
        entry.UseTransform<RectTransform>().SizeDelta = new Vector2(0, 90);
        entry.AddComponent<LayoutElement>().PreferredHeight = 90;
        var face = entry.AddComponent<Image>();
        face.Color = Tab;
        var item = entry.AddComponent<T>();
        item.mainButton = entry.AddComponent<Button>();
        item.mainButton.TargetGraphic = face;
        item.itemImage = ViewKit.Picture("Picture", entry.Transform, new Vector2(0.04f, 0.1f), new Vector2(0.34f, 0.9f), Color.White);
        item.itemName = ViewKit.Label("Name", entry.Transform, new Vector2(0.36f, 0), Vector2.One, "", 28);
        var locked = ViewKit.Picture("Locked", entry.Transform, Vector2.Zero, Vector2.One, Shade);
        locked.PreserveAspect = false;
        locked.RaycastTarget = false;
        item.itemImageLocked = ViewKit.Picture("Picture", locked.Transform, new Vector2(0.04f, 0.1f), new Vector2(0.34f, 0.9f), new Color(0.4f, 0.4f, 0.4f, 1));
        item.itemImageLocked.RaycastTarget = false;
        item.lockedOverlay = locked.GameObject;
        return entry;
    }
}
