/*
 * Builds the care and shop screens in code and connects them to their states. Register puts the
 * screen builders under resource paths, and AddStates or AddTamingState creates states that refer
 * to those same paths and receive their button, coin and scene templates directly. The screen
 * builders fill connector components with the widgets they create. The shop also has a small 3D
 * scene, drawn by shelf cameras on a layer of its own.
 */
using Gameplay;
using Platform.Animation;
using Platform.Rendering;
using Platform.UI;
using States;
using Tessaly;

namespace Scenes;

/// The park's care screens (a habitat dinosaur's meal and wash) and the dinosaur shop with its shelves.
public static class DinoCareViews
{
    /// <summary>
    /// These paths link Register to the states' uiTemplateResource, so both sides must use the same
    /// constant.
    /// </summary>
    public const string FEEDING = "UI/Screens/DinoFeeding";
    public const string WASH = "UI/Screens/DinoWash";
    public const string SHOP = "UI/Screens/DinoShop";
    public const string SHOP_LAYER = "Dino Shop";

    /// Far below the world, where no other camera looks.
    private static readonly Vector3 ShopPlace = new(0, -6000, 0);
    private static readonly Color Plate = new(0.1f, 0.12f, 0.16f, 0.8f);
    private static readonly Color Leaf = new(0.3f, 0.65f, 0.35f, 0.95f);
    private static readonly Color Gold = new(0.98f, 0.8f, 0.3f, 1f);
    private static readonly Color Cream = new(0.96f, 0.92f, 0.8f, 0.97f);
    private static readonly Color ShopWall = new(0.93f, 0.84f, 0.66f, 1f);

    public static void Register()
    {
        Resources.RegisterTemplate(FEEDING, Feeding);
        Resources.RegisterTemplate(WASH, Wash);
        Resources.RegisterTemplate(SHOP, Shop);
    }

    public static void AddStates(GameObject machine)
    {
        ArgumentNullException.ThrowIfNull(machine);
        // One spawner template serves both feeding and washing, so a change to it affects the two
        // screens alike.
        var spawner = CoinSpawnerTemplate();
        var feeding = ViewKit.AddState<DinoFeedingState>(machine);
        feeding.uiTemplateResource = FEEDING;
        feeding.foodButtonTemplate = FoodButton();
        feeding.coinSpawnerTemplate = spawner;
        var wash = ViewKit.AddState<DinoWashState>(machine);
        wash.uiTemplateResource = WASH;
        wash.coinSpawnerTemplate = spawner;
        var shop = ViewKit.AddState<DinoShopState>(machine);
        shop.uiTemplateResource = SHOP;
        shop.buyItemButtonTemplate = BuyButton();
        shop.CustomConnectorTemplate = ShopScene();
    }

    /// Only the park's own scene tames its wild dinosaurs by feeding; everywhere else a tap tames.
    public static void AddTamingState(GameObject machine)
    {
        // Taming reuses the FEEDING screen under another state, so layout changes in Feeding show
        // in both.
        var taming = ViewKit.AddState<DinoFeedingTamingState>(machine);
        taming.uiTemplateResource = FEEDING;
        taming.foodButtonTemplate = FoodButton();
        taming.coinSpawnerTemplate = CoinSpawnerTemplate();
    }

    // Pickups fly from the animal to the player, who stands beside it.
    private static GameObject CoinSpawnerTemplate() => Templates.Build("DinoCareRewards", root =>
    {
        var spawner = root.AddComponent<CoinSpawner>();
        spawner.transferToPlayer = true;
        spawner.lootTemplate = Templates.Build(() => ResourceSprite.Create().GameObject);
    });

    private static Button Exit(Transform view) => ViewKit.Button("Exit", view, new Vector2(0.02f, 0.88f), new Vector2(0.14f, 0.97f), "Back", Cream);

    /// <summary>
    /// The rectangle is fixed here, so the Care and Tame bars of the feeding screen share one place
    /// and differ only by name.
    /// </summary>
    private static Slider Gauge(Transform view, string name) =>
        ViewKit.Bar(name, view, new Vector2(0.35f, 0.9f), new Vector2(0.65f, 0.95f), Plate, Leaf);

    private static GameObject Feeding()
    {
        var view = ViewKit.FullScreen("DinoFeedingView");
        var connector = view.AddComponent<DinoFeedingStateConnector>();
        connector.exitButton = Exit(view.Transform);
        connector.shopButton = ViewKit.Button("Shop", view.Transform, new Vector2(0.84f, 0.88f), new Vector2(0.98f, 0.97f), "Shop", Gold);
        connector.happinessSlider = Gauge(view.Transform, "Care");
        connector.tameSlider = Gauge(view.Transform, "Tame");
        var row = ViewKit.Area("Foods", view.Transform, new Vector2(0.2f, 0.03f), new Vector2(0.8f, 0.2f));
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 20;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        // Without forced expansion the food buttons stay grouped in the middle however few there
        // are.
        layout.ChildForceExpandWidth = false;
        connector.feedingButtonsHolder = row.Transform;
        connector.tutorialGO = CareScreenKit.Template<TutorialPonyFeeding>("FeedingTutorial");
        return view;
    }

    private static GameObject FoodButton()
    {
        // Built without a parent, as a template to be copied into the row of foods.
        var root = PlayHud.Rect("FoodButton", null, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(150, 150));
        PlayHud.Paint(root, Cream);
        var food = root.GameObject.AddComponent<FoodUIButton>();
        food.button = root.GameObject.AddComponent<Button>();
        var icon = PlayHud.Rect("Icon", root, new Vector2(0.5f, 0.5f), new Vector2(0, 8), new Vector2(110, 110));
        food.foodIcon = PlayHud.Paint(icon, Color.White);
        // The icon lets clicks through to the Button on the root.
        food.foodIcon.RaycastTarget = false;
        food.foodIcon.PreserveAspect = true;
        food.count = ViewKit.Label("Count", root, new Vector2(0.55f, 0), new Vector2(1, 0.3f), "0", 30, Color.Black);
        // Left inactive so that the template itself does not show; a copy has to be switched on.
        root.GameObject.SetActive(false);
        return root.GameObject;
    }

    private static GameObject Wash()
    {
        var view = ViewKit.FullScreen("DinoWashView");
        var connector = view.AddComponent<DinoWashStateConnector>();
        // The wrapped exit button is kept in a local because WashTools needs it as well.
        var exit = CareScreenKit.PulsesOnceCaredFor(Exit(view.Transform));
        connector.happinessSlider = Gauge(view.Transform, "Care");
        connector.tools = CareScreenKit.WashTools(view, exit);
        // Must follow WashTools, which supplies the soap button that this label hangs on. The
        // anchors put the count in the button's upper right corner.
        connector.soapCount = ViewKit.Label("Count", connector.tools.soapButton!.Transform, new Vector2(0.65f, 0.6f), new Vector2(1, 1), "0", 30, Color.Black);
        return view;
    }


    private static GameObject Shop()
    {
        var view = ViewKit.FullScreen("DinoShopView");
        var connector = view.AddComponent<DinoShopStateConnector>();
        ViewKit.Label("Title", view.Transform, new Vector2(0.3f, 0.88f), new Vector2(0.7f, 0.97f), "Dino Shop", 48, Color.Black);
        connector.exitButton = Exit(view.Transform);
        connector.previousShelfButton = ViewKit.Button("Previous", view.Transform, new Vector2(0.02f, 0.45f), new Vector2(0.09f, 0.55f), "<", Gold);
        connector.nextShelfButton = ViewKit.Button("Next", view.Transform, new Vector2(0.91f, 0.45f), new Vector2(0.98f, 0.55f), ">", Gold);
        connector.canvas = ViewKit.FullScreen("Buttons", view.Transform).GetComponent<RectTransform>();
        return view;
    }

    private static GameObject BuyButton()
    {
        var root = PlayHud.Rect("BuyButton", null, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(170, 64));
        PlayHud.Paint(root, Gold);
        var buy = root.GameObject.AddComponent<DinoShopBuyButton>();
        buy.buyButton = root.GameObject.AddComponent<Button>();
        var icon = PlayHud.Rect("PriceIcon", root, new Vector2(0, 0.5f), new Vector2(32, 0), new Vector2(44, 44));
        buy.priceImage = PlayHud.Paint(icon, Color.White);
        buy.priceImage.RaycastTarget = false;
        buy.priceImage.PreserveAspect = true;
        buy.price = ViewKit.Label("Price", root, new Vector2(0.35f, 0), Vector2.One, "0", 32, Color.Black);
        var owned = PlayHud.Rect("Count", root, new Vector2(0.5f, 1), new Vector2(0, 26), new Vector2(90, 36));
        PlayHud.Paint(owned, Plate).RaycastTarget = false;
        // The label is a child of the badge, so switching countObj off hides the plate and the
        // number together.
        buy.count = ViewKit.Label("Amount", owned, Vector2.Zero, Vector2.One, "0", 26);
        buy.countObj = owned.GameObject;
        root.GameObject.SetActive(false);
        return root.GameObject;
    }

    /// The shop's little scene: a shelf of foods and one of soap, each with the camera that looks at it.
    private static GameObject ShopScene() => Templates.Build("DinoShopScene", root =>
    {
        root.Transform.Position = ShopPlace;
        // Reuses the layer if the name is already known and registers it otherwise; a negative
        // number from the lookup means unknown.
        var layer = Layers.NameToLayer(SHOP_LAYER) is var known and >= 0 ? known : Layers.Register(SHOP_LAYER);
        // The index passed to Shelf sets its position, so each shelf needs a different one.
        Shelf(root.Transform, layer, 0, [DinoParkContent.LEAVES, DinoParkContent.FRUIT]);
        Shelf(root.Transform, layer, 1, [DinoParkContent.SOAP]);
        // Runs after both shelves are built, because the copied models bring their own layers and
        // the shelf cameras draw only this one. Inactive objects are included so that the
        // switched-off cameras' objects are covered too.
        foreach (var part in root.GetComponentsInChildren<Transform>(includeInactive: true)) part.GameObject.Layer = layer;
    });

    /// <summary>
    /// Builds one shelf with its model, its camera and an item for each good, spread evenly about
    /// the middle.
    /// </summary>
    private static void Shelf(Transform parent, int layer, int index, string[] goods)
    {
        var obj = new GameObject("Shelf" + index);
        obj.Transform.SetParent(parent, false);
        // Shelves stand 20 units apart, shelf 0 at x = 0 and shelf 1 at x = 20, which keeps a
        // neighbour's goods away from the camera's subject.
        obj.Transform.LocalPosition = new Vector3(index * 20, 0, 0);
        var shelf = obj.AddComponent<DinoShopShelf>();
        // The model is optional: if it does not load, the shelf still gets its camera and goods.
        if (Resources.Load<ModelAsset>("Models/dino_shop_shelf")?.Template is { } model) EngineObject.Instantiate(model).Transform.SetParent(obj.Transform, false);
        var view = new GameObject("ShelfCamera");
        view.Transform.SetParent(obj.Transform, false);
        view.Transform.LocalPosition = new Vector3(0, 2.2f, -6.5f);
        // Tilted down 8 degrees from a height of 2.2, the view's centre meets the shelf's plane at
        // about 1.3, between the goods at 1.75 and their button points at 1.15.
        view.Transform.LocalRotation = Quaternion.Euler(8, 0, 0);
        var camera = view.AddComponent<Camera>();
        // Cameras of lower depth are drawn first, so this one's solid background covers their
        // picture.
        camera.Depth = 10;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = ShopWall;
        // The mask has a single bit set; layer 8, for example, gives 256.
        camera.CullingMask = 1 << layer;
        shelf.shelfCamera = view;
        // Starts switched off so that the shelves' cameras do not all render at once; shelfCamera
        // is the handle for turning it on.
        view.SetActive(false);
        for (var i = 0; i < goods.Length; i++)
        {
            var place = new GameObject(goods[i]);
            place.Transform.SetParent(obj.Transform, false);
            // Centres the row: two goods stand at x = -1.1 and 1.1, a single one at 0. Dividing by
            // 2f matters, since whole-number division would put two goods at 0 and 2.2.
            place.Transform.LocalPosition = new Vector3((i - (goods.Length - 1) / 2f) * 2.2f, 1.75f, 0);
            var item = place.AddComponent<DinoShopItem>();
            item.goodName = goods[i];
            var top = new GameObject("ButtonPoint");
            top.Transform.SetParent(place.Transform, false);
            // Below the good and half a unit nearer the camera, so the point lies in front of the
            // shelf's plane.
            top.Transform.LocalPosition = new Vector3(0, -0.6f, -0.5f);
            item.buyButtonTransform = top.Transform;
            // A good whose model does not load still becomes an item with a button point, only
            // without a picture.
            if (Picture(goods[i]) is { } good)
            {
                var copy = EngineObject.Instantiate(good);
                copy.Transform.SetParent(place.Transform, false);
                // Only the copy is scaled; scaling the place would also move ButtonPoint.
                copy.Transform.LocalScale = Vector3.One * 2.5f;
            }
            shelf.items.Add(item);
        }
    }

    /// <summary>
    /// Any name other than leaves and fruit gets the soap bubble, so a new good needs a case of its
    /// own here.
    /// </summary>
    private static GameObject? Picture(string good) => good switch
    {
        DinoParkContent.LEAVES => Resources.Load<ModelAsset>("Models/pony_hay")?.Template,
        DinoParkContent.FRUIT => Resources.Load<ModelAsset>("Models/pony_apple")?.Template,
        _ => Resources.Load<ModelAsset>("Models/soap_bubble")?.Template,
    };
}
