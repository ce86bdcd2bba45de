/*
 * Builds the kitchen, pizza and shop objects and screens in code and hands them to the resource,
 * manager and state systems. Register stores builders under resource keys; AddStates passes two of
 * those keys on, so the screens it names must be registered before a state loads them. AddManager
 * supplies the two games. The private builders share Solid and Model for world objects and Fill
 * and Ingredient for screens, and set the connectors' fields, which link the views to the game
 * code.
 */
using Common.Managers;
using Gameplay;
using Platform.Physics;
using Platform.Rendering;
using Platform.UI;
using States;

namespace Scenes;

/// The cooking places of the world: the kitchen block that opens the restaurant, the pizza and shop counters with
/// their screens, and the two counter games' ingredients.
public static class CounterViews
{
    public const string KITCHEN_BLOCK = "Blocks/Objects/Kitchen";
    public const string PIZZA_COUNTER = "Blocks/Objects/Pizza counter";
    public const string PIZZA_SCREEN = "UI/Screens/CookingPizza";
    public const string SHOP_COUNTER = "Blocks/Objects/Shop counter";
    public const string SHOP_SCREEN = "UI/Screens/ShopAssistant";

    private static readonly Color Panel = new(0.12f, 0.1f, 0.09f, 0.9f);
    private static readonly Color Cream = new(0.97f, 0.91f, 0.78f, 0.97f);
    private static readonly Color Gold = new(1f, 0.8f, 0.25f, 1f);
    private static readonly Color Tomato = new(0.86f, 0.3f, 0.2f, 1f);

    /// Name, picture colours: a rim and a middle.
    private static readonly (string Name, Color32 Rim, Color32 Middle)[] ShopItems =
    [
        ("Bread", new(150, 100, 50, 255), new(225, 180, 110, 255)),
        ("Milk", new(120, 150, 200, 255), new(250, 250, 250, 255)),
        ("Apple", new(90, 140, 40, 255), new(210, 40, 40, 255)),
        ("Fish", new(60, 90, 130, 255), new(150, 190, 220, 255)),
        ("Carrot", new(60, 130, 40, 255), new(240, 130, 30, 255)),
        ("Juice", new(200, 120, 20, 255), new(255, 190, 60, 255)),
    ];

    private static readonly (string Name, Color32 Rim, Color32 Middle)[] Ingredients =
    [
        ("Sauce", new(150, 30, 20, 255), new(220, 50, 35, 255)),
        ("Cheese", new(230, 180, 40, 255), new(255, 225, 110, 255)),
        ("Salami", new(120, 30, 30, 255), new(200, 70, 70, 255)),
        ("Mushroom", new(120, 90, 70, 255), new(225, 210, 190, 255)),
        ("Basil", new(30, 100, 40, 255), new(80, 170, 70, 255)),
        ("Olive", new(20, 20, 20, 255), new(70, 80, 50, 255)),
    ];

    public static void Register()
    {
        // The counters go in as lambdas and the screens as method references, so this method
        // itself builds nothing.
        Resources.RegisterTemplate(KITCHEN_BLOCK, () => Templates.Build("Kitchen", KitchenBlock));
        Resources.RegisterTemplate(PIZZA_COUNTER, () => Templates.Build("Pizza counter", PizzaCounter));
        Resources.RegisterTemplate(PIZZA_SCREEN, PizzaScreen);
        Resources.RegisterTemplate(SHOP_COUNTER, () => Templates.Build("Shop counter", ShopCounter));
        Resources.RegisterTemplate(SHOP_SCREEN, ShopScreen);
    }

    public static void AddManager(Func<Type, GameObject> add)
    {
        ArgumentNullException.ThrowIfNull(add);
        // The object returned by add must already carry the manager, or setting its games fails on
        // null. Pizza is game 0 and shop is game 1.
        add(typeof(CookingPizzaManager)).GetComponent<CookingPizzaManager>()!.games = [PizzaGame(), ShopGame()];
    }

    public static void AddStates(GameObject machine)
    {
        ViewKit.AddState<CookingPizzaState>(machine).uiTemplateResource = PIZZA_SCREEN;
        var shop = ViewKit.AddState<ShopAssistantState>(machine);
        shop.uiTemplateResource = SHOP_SCREEN;
        // Built at once, unlike the registered templates; GetComponent finds the
        // ShopAssistantCustomer that the ShopCustomer builder adds, and dropping it there would
        // leave this template null.
        shop.customerTemplate = Templates.Build(ShopCustomer).GetComponent<ShopAssistantCustomer>();
    }

    /// <summary>
    /// Each call makes the ingredients and their icons anew, so keep the result instead of calling
    /// again.
    /// </summary>
    public static PreparingMinigame PizzaGame() => new() { title = "pizza", cookingIngredients = Items(Ingredients, "cooking.ingredient.") };

    public static PreparingMinigame ShopGame() => new() { title = "shop", cookingIngredients = Items(ShopItems, "shop.item.") };

    /// <summary>
    /// The id is the entry's index, so Sauce is 0 and Olive 5, and reordering a table renumbers its
    /// items. The key is the prefix plus the name in lower case, such as cooking.ingredient.sauce;
    /// the invariant form keeps it the same under any system language, while Name keeps the
    /// capital.
    /// </summary>
    private static CookingIngredient[] Items((string Name, Color32 Rim, Color32 Middle)[] entries, string keyPrefix) =>
    [
        .. entries.Select((entry, id) => new CookingIngredient
        {
            id = id,
            name = keyPrefix + entry.Name.ToLowerInvariant(),
            Name = entry.Name,
            icon = CurrencyIcons.Paint((x, y) =>
            {
                // Distance from the centre picks the ring: (0.3, 0.4) gives 0.5 and the middle
                // colour, (0.6, 0.6) about 0.85 and the rim, (0.7, 0.7) about 0.99 and full
                // transparency, which leaves a disc.
                var d = MathF.Sqrt(x * x + y * y);
                return d > 0.9f ? new Color32(0, 0, 0, 0) : d > 0.6f ? entry.Rim : entry.Middle;
            }),
        }),
    ];

    private static void KitchenBlock(GameObject root)
    {
        Solid(root, new Vector3(1.2f, 1f, 0.8f));
        Model(root, "pizza_oven", 0.6f);
        root.AddComponent<InteractiveKitchen>();
        Gameplay.UsableIndicatorContent.Attach(root, 1.8f);
    }

    private static void PizzaCounter(GameObject root)
    {
        Solid(root, new Vector3(1.2f, 1f, 0.9f));
        Model(root, "kitchen_counter", CounterScale);
        var pizza = Model(root, "product_pizza", 0.9f);
        // The pizza rests at the counter's scaled height; when its model is missing there is
        // nothing to place.
        if (pizza != null) pizza.Transform.LocalPosition = new Vector3(0, CounterTop, 0);
        root.AddComponent<InteractiveCookingItem>();
    }

    /// The player stands behind the desk looking over it; customers walk up to its front.
    private static void ShopCounter(GameObject root)
    {
        Solid(root, new Vector3(1.2f, 1f, 0.9f));
        Model(root, "kitchen_counter", CounterScale);
        // A till at one end of the desk, clear of the customer's face seen over the other.
        var till = Model(root, "cash_register", 0.35f);
        if (till != null) till.Transform.LocalPosition = new Vector3(0.7f, CounterTop, 0);
        var item = root.AddComponent<ShopAssistantItem>();
        var eye = new GameObject("Camera");
        eye.Transform.SetParent(root.Transform, false);
        // The camera stands at z 1.3 and is turned half round, so it looks across the desk to the
        // customers' spot at z -1.1, 2.4 units away. Both lie outside the collider, which reaches
        // 0.45 from the middle.
        eye.Transform.LocalPosition = new Vector3(0, 0, 1.3f);
        eye.Transform.LocalRotation = Quaternion.Euler(0, 180, 0);
        item.camera = eye.Transform;
        var desk = new GameObject("InFrontOfCamera");
        desk.Transform.SetParent(root.Transform, false);
        desk.Transform.LocalPosition = new Vector3(0, 0, -1.1f);
        item.inFrontOfCamera = desk.Transform;
    }

    private static GameObject ShopCustomer()
    {
        var figure = ModernAvatarTemplate.Build("Shop customer", isNPC: true, catalogue: null);
        var customer = figure.AddComponent<ShopAssistantCustomer>();
        var walk = figure.AddComponent<ShopCustomerWalk>();
        // The customer and its walk refer to each other, so both components have to exist before
        // either link is set.
        walk.customer = customer;
        walk.figure = figure.GetComponentInChildren<Platform.Animation.Animator>(true);
        customer.walk = walk;
        return figure;
    }

    private const float CounterScale = 0.9f;
    // The counter model's top: 17 pixels at 16 to the unit.
    private const float CounterTop = 17f / 16f * CounterScale;

    private static void Solid(GameObject root, Vector3 size)
    {
        var collider = root.AddComponent<BoxCollider>();
        collider.Size = size;
        // Half the height lifts the box so that it stands on the root's origin: a height of 1
        // spans 0 to 1.
        collider.Center = new Vector3(0, size.Y / 2, 0);
    }

    private static GameObject? Model(GameObject root, string model, float scale)
    {
        // A missing model gives null, not an error, so callers check before moving the copy.
        if (Resources.Load<GameObject>("Models/" + model) is not { } look) return null;
        var copy = EngineObject.Instantiate(look, root.Transform);
        copy.Name = model;
        // Scaling touches the instantiated copy and leaves the loaded model as it is.
        copy.Transform.LocalScale = Vector3.One * scale;
        return copy;
    }

    private static GameObject PizzaScreen()
    {
        var view = ViewKit.FullScreen("CookingPizza");
        var connector = view.AddComponent<CookingPizzaStateConnector>();
        var back = ViewKit.Picture("Back", view.Transform, new Vector2(0.15f, 0.05f), new Vector2(0.85f, 0.9f), Panel);
        back.PreserveAspect = false;
        connector.progressBarText = ViewKit.Label("Title", view.Transform, new Vector2(0.2f, 0.8f), new Vector2(0.8f, 0.88f), "", 40, Cream);
        var track = ViewKit.Picture("Progress", view.Transform, new Vector2(0.25f, 0.75f), new Vector2(0.75f, 0.79f), new Color(0.3f, 0.25f, 0.2f, 1f));
        track.PreserveAspect = false;
        // The connector gets the fill, not the track, so the track stays as the empty part of the
        // bar.
        connector.progressBar = Fill(track.Transform, Gold);
        var combo = ViewKit.Picture("Streak", view.Transform, new Vector2(0.25f, 0.72f), new Vector2(0.75f, 0.735f), new Color(0.3f, 0.25f, 0.2f, 1f));
        combo.PreserveAspect = false;
        connector.comboBar = Fill(combo.Transform, Tomato);

        var plate = ViewKit.Picture("Plate", view.Transform, new Vector2(0.4f, 0.42f), new Vector2(0.6f, 0.68f), new Color(0.95f, 0.95f, 0.95f, 1f));
        plate.Sprite = KitchenSprites.ProductIcon("Plate");
        var pizza = ViewKit.Picture("Pizza", plate.Transform, new Vector2(0.1f, 0.1f), new Vector2(0.9f, 0.9f), Color.White);
        pizza.Sprite = KitchenSprites.ProductIcon("Pizza");
        // The pizza is a child of the plate, so scaling it leaves the plate's size alone.
        connector.pizzaScale = pizza.Transform;
        ViewKit.Label("NextCaption", view.Transform, new Vector2(0.63f, 0.6f), new Vector2(0.8f, 0.66f), "Next", 28, Cream);
        // Made without a button, so this one only shows an ingredient and takes no clicks.
        connector.neededIngredient = Ingredient(ViewKit.Area("Next", view.Transform, new Vector2(0.65f, 0.44f), new Vector2(0.78f, 0.6f)));
        connector.info = ViewKit.Label("Info", view.Transform, new Vector2(0.2f, 0.44f), new Vector2(0.38f, 0.56f), "", 40, Cream);

        var buttons = ViewKit.Area("Ingredients", view.Transform, new Vector2(0.2f, 0.16f), new Vector2(0.8f, 0.38f));
        var grid = buttons.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(110, 110);
        grid.Spacing = new Vector2(14, 14);
        connector.ingredientsList = buttons.Transform;
        connector._template = Templates.Build("IngredientButton", obj => Ingredient(obj, button: true)).GetComponent<CookingIngredientConnector>();

        connector.comboText = ViewKit.Label("Streak", view.Transform, new Vector2(0.18f, 0.07f), new Vector2(0.4f, 0.13f), "", 28, Cream);
        connector.gainedMoneyText = ViewKit.Label("Coins", view.Transform, new Vector2(0.4f, 0.07f), new Vector2(0.6f, 0.13f), "", 28, Gold);
        connector.madePizzasText = ViewKit.Label("Made", view.Transform, new Vector2(0.6f, 0.07f), new Vector2(0.82f, 0.13f), "", 28, Cream);
        connector.exit = ViewKit.Button("Exit", view.Transform, new Vector2(0.76f, 0.82f), new Vector2(0.84f, 0.89f), "X", Cream);
        return view;
    }

    private static GameObject ShopScreen()
    {
        var view = ViewKit.FullScreen("ShopAssistant");
        var connector = view.AddComponent<ShopAssistantStateConnector>();
        var bar = ViewKit.Picture("Bar", view.Transform, new Vector2(0, 0), new Vector2(1, 0.3f), Panel);
        bar.PreserveAspect = false;
        // Placed inside the bar, which takes the lowest 0.3 of the screen, so the range 0.25 to
        // 0.95 here is about 0.075 to 0.285 of the screen's height.
        var buttons = ViewKit.Area("Items", bar.Transform, new Vector2(0.05f, 0.25f), new Vector2(0.95f, 0.95f));
        var grid = buttons.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(110, 110);
        grid.Spacing = new Vector2(14, 14);
        connector.ingredientsList = buttons.Transform;
        connector._template = Templates.Build("ShopItemButton", obj => Ingredient(obj, button: true)).GetComponent<CookingIngredientConnector>();
        connector.neededIngredient = Ingredient(ViewKit.Area("Wanted", view.Transform, new Vector2(0.43f, 0.62f), new Vector2(0.57f, 0.8f)));
        connector.comboText = ViewKit.Label("Streak", bar.Transform, new Vector2(0.05f, 0.02f), new Vector2(0.35f, 0.22f), "", 28, Cream);
        connector.gainedMoneyText = ViewKit.Label("Coins", bar.Transform, new Vector2(0.35f, 0.02f), new Vector2(0.65f, 0.22f), "", 28, Gold);
        connector.madePizzasText = ViewKit.Label("Served", bar.Transform, new Vector2(0.65f, 0.02f), new Vector2(0.95f, 0.22f), "", 28, Cream);
        connector.exit = ViewKit.Button("Exit", view.Transform, new Vector2(0.9f, 0.88f), new Vector2(0.98f, 0.97f), "X", Cream);
        return view;
    }

    private static Image Fill(Transform track, Color colour)
    {
        var fill = ViewKit.Picture("Fill", track, Vector2.Zero, Vector2.One, colour);
        fill.PreserveAspect = false;
        // A horizontally filled image is cut to its FillAmount, so progress can be shown without
        // resizing the picture.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        return fill;
    }

    private static CookingIngredientConnector Ingredient(GameObject obj, bool button = false)
    {
        // A plain object has its transform replaced by a RectTransform of the grids' cell size,
        // before any child is attached; an object that already has one keeps its own size.
        if (obj.Transform is not RectTransform) obj.UseTransform<RectTransform>().SizeDelta = new Vector2(110, 110);
        obj.AddComponent<Image>().Color = Cream;
        var ingredient = obj.AddComponent<CookingIngredientConnector>();
        // Without this flag no Button is added and the connector's field is left unset.
        if (button) ingredient.button = obj.AddComponent<Button>();
        // The icon starts at 0.28 of the height, where the label ends, so the two do not overlap.
        ingredient.icon = ViewKit.Picture("Icon", obj.Transform, new Vector2(0.15f, 0.28f), new Vector2(0.85f, 0.95f), Color.White);
        ingredient.title = ViewKit.Label("Name", obj.Transform, new Vector2(0, 0), new Vector2(1, 0.28f), "", 20, new Color(0.15f, 0.1f, 0.05f));
        return ingredient;
    }
}
