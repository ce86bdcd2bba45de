/*
 * Builds the cargo delivery game's content and screens in code. Register ties the view builders to
 * resource paths, and AddStates gives the two states the same paths. AddManagers creates the
 * managers and fills them through Fill, which makes the kinds of cargo and the vehicles, while
 * Catalogue puts the truck up for sale under the name Fill gives it. The remaining methods are
 * builders that lay out views in fractions of their parent and store the controls in the connector
 * or module that will use them.
 */
using Gameplay;
using Platform.Animation;
using Platform.Physics;
using Platform.Rendering;
using Platform.UI;
using States;
using Tessaly;
using TransportGame;

namespace Scenes;

/// Cargo delivery in the world: its kinds of cargo and two vehicles, the points and garage of the town, the order
/// board, the vehicle choice and the HUD's running order.
public static class CargoViews
{
    public const string BOARD = "UI/Screens/CargoExpedition";
    public const string CHOICE = "UI/Screens/CargoVehicleChoose";
    public const string INFO_MODULE = "CargoInfo";
    public const string VanName = "cargo.van";
    public const string TruckName = "cargo.truck";
    public const int OrderRows = 3;
    /// <summary>
    /// The height at which the points and the garage are set; their trigger zones reach upwards
    /// from it.
    /// </summary>
    private const float GroundHeight = 14;

    private static readonly Color Panel = PaletteViews.Panel;
    private static readonly Color Cell = PaletteViews.Cell;
    private static readonly Color Accent = PaletteViews.Accent;
    private static readonly Color Tab = PaletteViews.Tab;

    public static void Register()
    {
        Resources.RegisterTemplate(BOARD, Board);
        Resources.RegisterTemplate(CHOICE, Choice);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + INFO_MODULE, Info);
        // The check before adding lets Register run again without listing the module twice.
        if (!ShellViews.WalkingModules.Contains(INFO_MODULE)) ShellViews.WalkingModules.Add(INFO_MODULE);
        // The load on board shows while the truck is driven too.
        if (!VehicleViews.KeptWhileDriving.Contains(INFO_MODULE)) VehicleViews.KeptWhileDriving.Add(INFO_MODULE);
    }

    /// The cargo manager with its cargo and vehicles, the play-time clock, and the sites of the town.
    public static void AddManagers(Func<Type, GameObject> add)
    {
        ArgumentNullException.ThrowIfNull(add);
        // The function passed in must return an object that already carries the component asked
        // for, as the result is used without a check.
        var cargo = add(typeof(CargoManager)).GetComponent<CargoManager>()!;
        Fill(cargo);
        add(typeof(GameTimeManager));
        var sites = add(typeof(CargoSites)).GetComponent<CargoSites>()!;
        // The templates are built once here, and the points and garages below give only places and
        // names.
        sites.pointTemplate = PointTemplate();
        sites.garageTemplate = GarageTemplate();
        sites.points =
        [
            new() { position = new Vector3(24, GroundHeight, -12), name = "cargo.point.harbour" },
            new() { position = new Vector3(-36, GroundHeight, -12), name = "cargo.point.mill" },
            new() { position = new Vector3(-20, GroundHeight, 60), name = "cargo.point.farm" },
        ];
        sites.garages = [new() { position = new Vector3(24, GroundHeight, 20), facing = 180 }];
    }

    /// Crates and logs; the van takes crates, the truck either and more of them.
    public static void Fill(CargoManager cargo)
    {
        ArgumentNullException.ThrowIfNull(cargo);
        // The vehicles take the game's vehicle layer, which must be the game's own before anyone names it.
        Common.Managers.GameAreas.Join();
        // The same two Cargo objects go into the manager's list and into the vehicles. Another
        // call to Kind with the same name would make a separate asset, not the same cargo.
        var crates = Kind("cargo.crates", CargoIcons.Crate, 5, 10);
        var logs = Kind("cargo.logs", CargoIcons.Logs, 6, 12);
        cargo.cargoes = [crates, logs];
        cargo.CargoVehicles =
        [
            Vehicle(VanName, "Delivery van", "cargo_van", CargoIcons.Van, 3, crates),
            Vehicle(TruckName, "Cargo truck", "cargo_truck", CargoIcons.Truck, 10, crates, logs),
        ];
    }

    /// What the truck costs; the van comes with the game.
    public const int TruckPrice = 2500;

    /// The vehicles that are bought before their first drive, at their prices in coins.
    public static void Catalogue(ItemConfig catalogue)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        var truck = DataAsset.Create<CargoVehicleItem>();
        // The same key that Fill gives the truck's CargoVehicle. Both take it from the constant,
        // so item and vehicle keep one name when it changes.
        truck.Name = TruckName;
        catalogue.items.Add(new ItemConfig.Item
        {
            item = truck,
            prices = [new PriceWrapper { currency = new CraftSoftCurrency { name = "CraftSoftCurrency" }, defaultAmount = TruckPrice }],
        });
    }

    /// <summary>
    /// One key serves as both the asset's name and the cargo's name, and min and max bound its
    /// price.
    /// </summary>
    private static TransportGame.Cargo Kind(string name, Sprite icon, float min, float max)
    {
        var kind = DataAsset.Create<TransportGame.Cargo>();
        kind.Name = name;
        kind.cargoName = name;
        kind.icon = icon;
        kind.minPrice = min;
        kind.maxPrice = max;
        return kind;
    }

    /// <summary>
    /// Makes a vehicle asset and its template, which point at each other. The asset is created
    /// first because the builder stores it in the template's component; the way back is set once
    /// the template exists.
    /// </summary>
    private static CargoVehicle Vehicle(string key, string name, string model, Sprite icon, int capacity, params TransportGame.Cargo[] carries)
    {
        var vehicle = DataAsset.Create<CargoVehicle>();
        vehicle.Name = key;
        var template = Templates.Build(() =>
        {
            // The cargo parts are added to a copy, so the road car that was built stays without
            // them.
            var root = EngineObject.Instantiate(RoadCarTemplate.Build(name, model));
            root.Name = name;
            var cargo = root.AddComponent<CargoVehicleTemplate>();
            cargo.vehicleName = name;
            cargo.icon = icon;
            cargo.capacity = capacity;
            // Copied into a list of the vehicle's own, so a change to one vehicle's cargo does not
            // reach the array passed in.
            cargo.possibleCargo = [.. carries];
            cargo.capacityIcon = CargoIcons.Capacity;
            cargo.CargoVehicle = vehicle;
            // The path is drawn from the cab's roof, where the driver looks from.
            var gps = new GameObject("GPSStartPoint");
            gps.Transform.SetParent(root.Transform, false);
            gps.Transform.LocalPosition = new Vector3(0, 2, 1.5f);
            cargo.GPSStartPoint = gps.Transform;
            return root;
        });
        vehicle.vehicle = template.GetComponent<CargoVehicleTemplate>();
        return vehicle;
    }

    /// A yellow pad with a sign and crates; walking or driving onto it opens its board. Vehicles come out beside it.
    public static GameObject PointTemplate() => Templates.Build(() =>
    {
        var root = Site("CargoPoint", "cargo_point", new Vector3(4, 3, 4));
        var point = root.AddComponent<CargoPoint>();
        // The zone reaches 2 to each side, so a vehicle set down at 7 stands 5 beyond its edge and
        // does not start inside the trigger that opens the board.
        point.spawnPosition = Child(root, "SpawnPoint", new Vector3(7, 1, 0));
        return root;
    });

    public static GameObject GarageTemplate() => Templates.Build(() =>
    {
        var root = Site("CargoGarage", "garage", new Vector3(6, 3, 6));
        // The zone reaches 3 back from the centre, so the spawn point at -9 lies 6 outside it.
        root.AddComponent<CargoVehicleGarage>().SpawnPosition = Child(root, "SpawnPoint", new Vector3(0, 1, -9));
        return root;
    });

    /// <summary>
    /// Gives points and garages their common base: a root with the model under it and a trigger on
    /// the root itself, where the callers add their own component.
    /// </summary>
    private static GameObject Site(string name, string model, Vector3 zone)
    {
        var root = new GameObject(name);
        // The model has to exist, since its template is read without a check.
        var look = EngineObject.Instantiate(Resources.Load<ModelAsset>("Models/" + model)!.Template);
        look.Transform.SetParent(root.Transform, false);
        var trigger = root.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        // Half the height up, so the box stands on the root instead of sinking into the ground: a
        // zone 3 high has its centre at 1.5 and spans 0 to 3.
        trigger.Center = new Vector3(0, zone.Y / 2, 0);
        trigger.Size = zone;
        return root;
    }

    /// <summary>
    /// Adds an empty marker; its place is relative to the root, so it moves and turns with the
    /// site.
    /// </summary>
    private static Transform Child(GameObject root, string name, Vector3 at)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(root.Transform, false);
        child.Transform.LocalPosition = at;
        return child.Transform;
    }

    /// <summary>
    /// The paths must be those used in Register, as each state finds its view by them.
    /// </summary>
    public static void AddStates(GameObject machine)
    {
        ViewKit.AddState<CargoExpeditionState>(machine).uiTemplateResource = BOARD;
        ViewKit.AddState<CargoVehicleChooseState>(machine).uiTemplateResource = CHOICE;
    }

    /// The board in the middle: three orders to take, or what the order just delivered earned.
    private static GameObject Board()
    {
        var view = ViewKit.FullScreen("CargoExpeditionView");
        var connector = view.AddComponent<CargoExpeditionStateConnector>();
        var panel = ViewKit.Picture("Panel", view.Transform, new Vector2(0.2f, 0.15f), new Vector2(0.8f, 0.85f), Panel);
        panel.PreserveAspect = false;
        connector.xButton = ViewKit.Button("Close", panel.Transform, new Vector2(0.88f, 0.88f), new Vector2(0.98f, 0.98f), "X", Accent);
        // Orders and Delivered fill the same area of the panel, so only one of them should be
        // active at a time. The close button and the title lie outside both and stay in view with
        // either.
        var orders = ViewKit.Area("Expedition", panel.Transform, Vector2.Zero, new Vector2(1, 0.86f));
        connector.Expedition = orders;
        Caption(panel.Transform, "Title", "cargo.expedition.title", "Cargo orders", new Vector2(0.05f, 0.87f), new Vector2(0.85f, 0.98f));
        // The rows start at 0.68, 0.38 and 0.08 and are 0.26 high, which leaves gaps of 0.04. A
        // fourth would start at -0.22, below the area, so a larger OrderRows needs a new step and
        // height.
        for (var i = 0; i < OrderRows; i++)
            connector.ordersConnectors.Add(OrderRow(orders.Transform, 0.68f - i * 0.3f));
        var delivered = ViewKit.Area("Delivered", panel.Transform, Vector2.Zero, new Vector2(1, 0.86f));
        connector.Delivered = delivered;
        Caption(delivered.Transform, "Done", "cargo.delivered.title", "Delivered!", new Vector2(0.1f, 0.78f), new Vector2(0.9f, 0.95f));
        // The three lines go down in steps of 0.14 and are 0.12 high. The last starts at 0.34,
        // clear of the buttons, which end at 0.22.
        connector.millageDeliveredInfo = Stat(delivered.Transform, "cargo.delivered.distance", "Distance", 0.62f);
        connector.timeDeliveredInfo = Stat(delivered.Transform, "cargo.delivered.time", "Time", 0.48f);
        connector.currencyDeliveredInfo = Stat(delivered.Transform, "cargo.delivered.coins", "Coins", 0.34f);
        connector.doubleButton = Translated(ViewKit.Button("Double", delivered.Transform, new Vector2(0.05f, 0.06f), new Vector2(0.35f, 0.22f), "x2 (ad)", Accent), "cargo.delivered.double");
        connector.nextOrdersButton = Translated(ViewKit.Button("Next", delivered.Transform, new Vector2(0.37f, 0.06f), new Vector2(0.67f, 0.22f), "New orders", Tab), "cargo.delivered.next");
        connector.exitButton = Translated(ViewKit.Button("Exit", delivered.Transform, new Vector2(0.69f, 0.06f), new Vector2(0.95f, 0.22f), "Exit", Tab), "cargo.delivered.exit");
        // The board opens on the orders; this half waits hidden until a delivery is to be shown.
        delivered.SetActive(false);
        return view;
    }

    /// <summary>
    /// Builds one order's row from its lower edge, a fraction of the list's height. Icon, texts and
    /// button are stored in the row's connector; the three texts start empty because they depend on
    /// the order.
    /// </summary>
    private static CargoExpeditionStateConnector.OrderConnector OrderRow(Transform parent, float bottom)
    {
        var face = ViewKit.Picture("Order", parent, new Vector2(0.04f, bottom), new Vector2(0.96f, bottom + 0.26f), Cell);
        face.PreserveAspect = false;
        var row = face.Transform;
        var order = face.GameObject.AddComponent<CargoExpeditionStateConnector.OrderConnector>();
        order.cargoIcon = ViewKit.Picture("Cargo", row, new Vector2(0.02f, 0.1f), new Vector2(0.14f, 0.9f), Color.White);
        order.destinationText = ViewKit.Label("Destination", row, new Vector2(0.16f, 0.5f), new Vector2(0.62f, 0.95f), "", 32);
        order.distanceText = ViewKit.Label("Distance", row, new Vector2(0.16f, 0.05f), new Vector2(0.62f, 0.5f), "", 26, new Color(0.8f, 0.84f, 0.9f, 1));
        order.priceText = ViewKit.Label("Price", row, new Vector2(0.62f, 0.1f), new Vector2(0.78f, 0.9f), "", 34, Accent);
        order.acceptButton = Translated(ViewKit.Button("Accept", row, new Vector2(0.8f, 0.15f), new Vector2(0.98f, 0.85f), "Take", Accent), "cargo.expedition.accept");
        return order;
    }

    /// <summary>
    /// Puts a translated caption on the left half and an empty value on the right. Only the value's
    /// label is returned, as the caption needs no further change.
    /// </summary>
    private static Text Stat(Transform parent, string key, string caption, float bottom)
    {
        Caption(parent, caption, key, caption, new Vector2(0.1f, bottom), new Vector2(0.5f, bottom + 0.12f));
        return ViewKit.Label(caption + " value", parent, new Vector2(0.5f, bottom), new Vector2(0.9f, bottom + 0.12f), "", 36, Accent);
    }

    /// The vehicle choice: one row per vehicle with its capacity and price, the coins above.
    private static GameObject Choice()
    {
        var view = ViewKit.FullScreen("CargoVehicleChooseView");
        var connector = view.AddComponent<CargoVehicleChooseStateConnector>();
        var panel = ViewKit.Picture("Panel", view.Transform, new Vector2(0.2f, 0.15f), new Vector2(0.8f, 0.85f), Panel);
        panel.PreserveAspect = false;
        Caption(panel.Transform, "Title", "cargo.vehicles.title", "Choose a vehicle", new Vector2(0.05f, 0.87f), new Vector2(0.6f, 0.98f));
        var coins = ViewKit.Picture("Coins", panel.Transform, new Vector2(0.6f, 0.88f), new Vector2(0.78f, 0.97f), Cell);
        coins.PreserveAspect = false;
        connector.currency = ViewKit.Label("Amount", coins.Transform, new Vector2(0.25f, 0), Vector2.One, "", 30, Accent);
        ViewKit.Picture("Icon", coins.Transform, new Vector2(0.02f, 0.1f), new Vector2(0.25f, 0.9f), Color.White).Sprite = CurrencyIcons.Coin;
        connector.addCurrency = ViewKit.Button("More", panel.Transform, new Vector2(0.78f, 0.88f), new Vector2(0.86f, 0.97f), "+", new Color(0.4f, 0.8f, 0.35f, 1));
        connector.exit = ViewKit.Button("Exit", panel.Transform, new Vector2(0.88f, 0.88f), new Vector2(0.98f, 0.98f), "X", Accent);
        var list = ViewKit.Area("Vehicles", panel.Transform, new Vector2(0.04f, 0.04f), new Vector2(0.96f, 0.84f));
        var column = list.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 12;
        // Keeps the rows at their preferred height instead of stretching them over the column: two
        // rows of 150 with a spacing of 12 take 312.
        column.ChildForceExpandHeight = false;
        column.ChildControlWidth = true;
        connector.ListViewer = list.AddComponent<Common.UIWidgets.ListViewer>();
        // One row is built as a template and handed over by its element component, so the look of
        // every vehicle in the list is changed in VehicleRow.
        connector.cargoVehicleElement = Templates.Build(VehicleRow).GetComponent<CargoVehicleChooseElement>();
        return view;
    }

    private static GameObject VehicleRow()
    {
        var row = new GameObject("Vehicle");
        row.UseTransform<RectTransform>().SizeDelta = new Vector2(0, 150);
        // The column lays rows out by this preferred height, so it has to agree with the size set
        // just above.
        row.AddComponent<LayoutElement>().PreferredHeight = 150;
        row.AddComponent<Image>().Color = Cell;
        var element = row.AddComponent<CargoVehicleChooseElement>();
        element.icon = ViewKit.Picture("Icon", row.Transform, new Vector2(0.02f, 0.08f), new Vector2(0.2f, 0.92f), Color.White);
        element.name = ViewKit.Label("Name", row.Transform, new Vector2(0.22f, 0.5f), new Vector2(0.62f, 0.95f), "", 34);
        element.cargoIcon = ViewKit.Picture("CapacityIcon", row.Transform, new Vector2(0.22f, 0.1f), new Vector2(0.3f, 0.45f), Color.White);
        var track = ViewKit.Picture("Capacity", row.Transform, new Vector2(0.31f, 0.18f), new Vector2(0.62f, 0.38f), new Color(0.1f, 0.1f, 0.12f, 1));
        track.PreserveAspect = false;
        // The fill covers the whole track and is cut off horizontally by its fill amount, so the
        // bar shows a share without being resized. Keeping the aspect is off, or the picture would
        // not stretch over the track.
        element.cargoBar = ViewKit.Picture("Fill", track.Transform, Vector2.Zero, Vector2.One, new Color(0.4f, 0.8f, 0.35f, 1));
        element.cargoBar.PreserveAspect = false;
        element.cargoBar.Type = ImageType.Filled;
        element.cargoBar.FillMethod = FillMethod.Horizontal;
        element.buyButton = ViewKit.Button("Buy", row.Transform, new Vector2(0.66f, 0.15f), new Vector2(0.98f, 0.85f), "", Tab);
        // The button's own caption gives way to the currency icon and the price. This must come
        // before the price label is added, while the caption is the only text under the button.
        element.buyButton.GetComponentInChildren<Text>()!.GameObject.SetActive(false);
        element.currencyIcon = ViewKit.Picture("Currency", element.buyButton.Transform, new Vector2(0.05f, 0.15f), new Vector2(0.3f, 0.85f), Color.White);
        element.priceText = ViewKit.Label("Price", element.buyButton.Transform, new Vector2(0.3f, 0), Vector2.One, "", 32);
        element.OwnedColor = Colour(Tab);
        element.ActiveColor = Colour(new Color(0.4f, 0.8f, 0.35f, 1));
        element.ToBuyColor = Colour(Accent);
        return row;
    }

    /// <summary>
    /// Wraps a plain colour in the asset type the row's element takes; each call makes a new one,
    /// so the three colours can be changed apart.
    /// </summary>
    private static GameUI.ColorRepeater Colour(Color colour)
    {
        var repeater = DataAsset.Create<GameUI.ColorRepeater>();
        repeater.Init(colour);
        return repeater;
    }

    /// Top left under the level: the running order's cargo, how far is left, and the button to give it up.
    private static GameObject Info()
    {
        // Anchored to the top left corner, so the offset of -300 leads downwards from the upper
        // edge.
        var holder = PlayHud.Rect("CargoInfo", null, new Vector2(0, 1), new Vector2(440, -300), new Vector2(300, 80));
        var module = holder.GameObject.AddComponent<CargoInfoModule>();
        var panel = PlayHud.Rect("Panel", holder, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300, 80));
        PlayHud.Paint(panel, new Color(0.08f, 0.08f, 0.1f, 0.75f));
        // The module sits on the holder and only the panel inside is switched. Hiding the holder
        // itself would also stop the module's updates, and it could not show the panel again.
        module.panel = panel.GameObject;
        module.cargoIcon = ViewKit.Picture("Cargo", panel, new Vector2(0.02f, 0.1f), new Vector2(0.26f, 0.9f), Color.White);
        module.distance = ViewKit.Label("Distance", panel, new Vector2(0.28f, 0), new Vector2(0.76f, 1), "", 30);
        module.exit = ViewKit.Button("Dismiss", panel, new Vector2(0.78f, 0.15f), new Vector2(0.98f, 0.85f), "X", new Color(0.85f, 0.3f, 0.25f, 1));
        panel.GameObject.SetActive(false);
        return holder.GameObject;
    }

    /// <summary>
    /// The text given is both what the label starts with and the default for its translation key.
    /// </summary>
    private static void Caption(Transform parent, string name, string key, string text, Vector2 min, Vector2 max)
    {
        var label = ViewKit.Label(name, parent, min, max, text, 36);
        var translated = label.GameObject.AddComponent<Common.Managers.TranslateText>();
        translated.translationKey = key;
        translated.defaultText = text;
    }

    /// <summary>
    /// Takes the caption the button already has as the default text, so the caption must be set
    /// before this call. A button without a text comes back unchanged, and returning the button
    /// lets the call wrap its creation.
    /// </summary>
    private static Button Translated(Button button, string key)
    {
        if (button.GetComponentInChildren<Text>() is { } caption)
        {
            var translated = caption.GameObject.AddComponent<Common.Managers.TranslateText>();
            translated.translationKey = key;
            translated.defaultText = caption.Value;
        }
        return button;
    }
}
