/*
 * Builds the cooking game's interface in code: full screens, popups and small templates, wired by
 * storing the created widgets in the fields of a connector or component on the same tree. Register
 * files the screen builders under string keys, AddManager equips the object carrying the
 * CookingManager, and AddStates creates the states and hands them those same keys. Positions are
 * mostly anchor fractions of the parent, counted from its bottom left corner, so layouts stretch
 * with their parent. Texts such as "0" are only starting values, and nothing here updates a widget
 * after it is built. The class holds no changing state, just constants and colours.
 */
using Common.GameUI;
using Cooking;
using Gameplay;
using GameUI;
using Platform.Rendering;
using Platform.UI;
using States;

namespace Scenes;

/// The restaurant's screens, its top bar, clocks, order panels, money texts and queue marks, and the manager that
/// outlives the restaurant's scene.
public static class KitchenViews
{
    /// <summary>
    /// These keys are the only link between a screen's builder and its state: Register files the
    /// builder under the key and AddStates puts the same key in uiTemplateResource. Use the
    /// constant on both sides when a path changes.
    /// </summary>
    public const string CHOOSE_LEVEL = "UI/Screens/CookingChooseLevel";
    public const string BEFORE_STAGE = "UI/Screens/CookingBeforeStage";
    public const string GAMEPLAY = "UI/Screens/CookingGameplay";
    public const string PAUSE = "UI/Screens/CookingPause";
    public const string AFTER_STAGE = "UI/Screens/CookingAfterStage";

    /// <summary>
    /// The fourth number is opacity: at 0.85 the panel colour lets some of what lies behind it show
    /// through, while Tomato and Gold are solid.
    /// </summary>
    private static readonly Color Panel = new(0.12f, 0.1f, 0.09f, 0.85f);
    private static readonly Color Cream = new(0.97f, 0.91f, 0.78f, 0.97f);
    private static readonly Color Tomato = new(0.86f, 0.3f, 0.2f, 1f);
    private static readonly Color Gold = new(1f, 0.8f, 0.25f, 1f);

    /// <summary>
    /// Passes the builders as methods, not as finished objects, and lets the scene, upgrades and
    /// counter classes register their own templates alongside.
    /// </summary>
    public static void Register()
    {
        KitchenScene.Register();
        Resources.RegisterTemplate(CHOOSE_LEVEL, ChooseLevelScreen);
        Resources.RegisterTemplate(BEFORE_STAGE, BeforeStageScreen);
        Resources.RegisterTemplate(GAMEPLAY, GameplayScreen);
        Resources.RegisterTemplate(PAUSE, PauseScreen);
        Resources.RegisterTemplate(AFTER_STAGE, AfterStageScreen);
        KitchenUpgradesView.Register();
        CounterViews.Register();
    }

    /// <summary>
    /// The callback must return an object that already carries the component type it was given. The
    /// null-forgiving mark checks nothing at run time, so an object without a CookingManager fails
    /// at the first assignment below.
    /// </summary>
    public static void AddManager(Func<Type, GameObject> add)
    {
        ArgumentNullException.ThrowIfNull(add);
        var manager = add(typeof(CookingManager)).GetComponent<CookingManager>()!;
        // The list has a single work place, the kitchen built by KitchenScene. Adding another
        // means adding an element here.
        manager.workPlaces = [Templates.Build(KitchenScene.Build)];
        manager.timerTemplate = TimerTemplate();
        manager.topBarTemplate = Templates.Build("CookingTopBar", TopBar);
        CounterViews.AddManager(add);
    }

    /// <summary>
    /// Adds the states to the given machine object and fills in the assets they need. The screens
    /// are named by key, while the level and chapter templates are handed over as built objects.
    /// </summary>
    public static void AddStates(GameObject machine)
    {
        var choose = ViewKit.AddState<CookingChooseLevelState>(machine);
        choose.uiTemplateResource = CHOOSE_LEVEL;
        // LevelButton and Chapter describe one item each. The state receives them as templates
        // because the screen itself is built with an empty chapter list.
        choose.levelTemplate = Templates.Build("Level", LevelButton);
        choose.stageTemplate = Templates.Build("Chapter", Chapter);
        ViewKit.AddState<CookingBeforeStageState>(machine).uiTemplateResource = BEFORE_STAGE;
        var gameplay = ViewKit.AddState<CookingGameplayState>(machine);
        gameplay.uiTemplateResource = GAMEPLAY;
        (gameplay.specialProgressFill, gameplay.specialCustomerCompleted, gameplay.SpecialDoneColor) = (KitchenSounds.Coins, KitchenSounds.Ding, Gold);
        KitchenTutorialViews.AddTo(gameplay);
        ViewKit.AddState<CookingPauseState>(machine).uiTemplateResource = PAUSE;
        ViewKit.AddState<CookingAfterStageState>(machine).uiTemplateResource = AFTER_STAGE;
        KitchenUpgradesView.AddState(machine);
        CounterViews.AddStates(machine);
    }

    /// <summary>
    /// Lays out the level menu: title on top, chapter list in the middle, buttons along the bottom.
    /// The list ends at 0.18 of the height and the buttons reach up to 0.14, so the two do not
    /// overlap.
    /// </summary>
    private static GameObject ChooseLevelScreen()
    {
        var view = ViewKit.FullScreen("CookingChooseLevel");
        // With its aspect ratio kept, the picture would shrink to fit inside its rectangle;
        // turning that off makes the backdrop cover the whole screen.
        ViewKit.Picture("Back", view.Transform, Vector2.Zero, Vector2.One, Panel).PreserveAspect = false;
        var connector = view.AddComponent<CookingChooseLevelStateConnector>();
        var title = ViewKit.Label("Title", view.Transform, new Vector2(0.2f, 0.82f), new Vector2(0.8f, 0.9f), "Restaurant", 52, Cream);
        var list = ViewKit.Area("Chapters", view.Transform, new Vector2(0.05f, 0.18f), new Vector2(0.95f, 0.8f));
        // The top bar comes down below the banner's strip: the title comes down with it, the list gives up its top.
        MoveIfBannerEnabled.MakeRoom(title.GameObject, MoveIfBannerEnabled.Mode.MOVE);
        MoveIfBannerEnabled.MakeRoom(list, MoveIfBannerEnabled.Mode.FLATTEN);
        // The group sizes its children itself because both control flags are on, which is how the
        // preferred height of 150 set in Chapter takes effect.
        var layout = list.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 8;
        layout.ChildControlHeight = true;
        layout.ChildControlWidth = true;
        // The list starts empty; this transform is the parent under which chapter blocks belong.
        connector.ChaptersList = list.Transform;
        connector.startButton = ViewKit.Button("Start", view.Transform, new Vector2(0.4f, 0.04f), new Vector2(0.6f, 0.14f), "Play", Gold);
        connector.leaveButton = ViewKit.Button("Leave", view.Transform, new Vector2(0.03f, 0.04f), new Vector2(0.18f, 0.14f), "Leave", Cream);
        connector.rankingButton = ViewKit.Button("Rankings", view.Transform, new Vector2(0.2f, 0.04f), new Vector2(0.38f, 0.14f), "Rankings", Cream);
        connector.upgradesButton = ViewKit.Button("Upgrades", view.Transform, new Vector2(0.75f, 0.04f), new Vector2(0.95f, 0.14f), "Upgrades", Cream);
        (connector.buttonIcons, connector.additionalButtonIcons) = MenuIcons(connector.startButton, connector.rankingButton, connector.upgradesButton);
        return view;
    }

    /// Each menu button's own icon left of its caption, and a corner where an extra icon may go.
    private static (GameObject?[] icons, Transform?[] holders) MenuIcons(Button start, Button rankings, Button upgrades)
    {
        (GameObject, Transform) On(Button button, Sprite sprite)
        {
            // Pushes the caption's left edge to 0.22 of the button's width, just past the icon
            // that ends at 0.21. A button without a text child skips this step and still gets its
            // icon.
            if (button.GetComponentInChildren<Text>() is { } caption) ((RectTransform)caption.Transform).AnchorMin = new Vector2(0.22f, 0f);
            var icon = ViewKit.Picture("Icon", button.Transform, new Vector2(0.03f, 0.2f), new Vector2(0.21f, 0.8f), Color.White);
            icon.Sprite = sprite;
            // The icon takes no raycasts, so a tap on it counts as a tap on the button underneath.
            icon.RaycastTarget = false;
            return (icon.GameObject, ViewKit.Area("ExtraIcon", button.Transform, new Vector2(0.8f, 0.55f), new Vector2(0.98f, 0.98f)).Transform);
        }
        // The order is start, rankings, upgrades, and both returned arrays keep it, so one index
        // finds a button's icon and its extra corner. Index 1, for example, is the rankings button
        // in each array.
        var all = new[] { On(start, KitchenSprites.Play), On(rankings, KitchenSprites.Cup), On(upgrades, KitchenSprites.Upgrade) };
        return ([.. all.Select(a => (GameObject?)a.Item1)], [.. all.Select(a => (Transform?)a.Item2)]);
    }

    /// <summary>
    /// Builds one chapter block: the name in the top 28 percent and a grid for its levels in the
    /// lower 70, leaving a thin gap between them.
    /// </summary>
    private static void Chapter(GameObject block)
    {
        // The RectTransform is put in place before any child is created, since the children below
        // are attached to the block's transform.
        block.UseTransform<RectTransform>();
        block.AddComponent<LayoutElement>().PreferredHeight = 150;
        var chapter = block.AddComponent<CookingChapter>();
        chapter.text = ViewKit.Label("Name", block.Transform, new Vector2(0, 0.72f), new Vector2(1, 1), "Chapter", 30, Cream);
        var holder = ViewKit.Area("Levels", block.Transform, new Vector2(0, 0), new Vector2(1, 0.7f));
        var grid = holder.AddComponent<GridLayoutGroup>();
        // A cell and its gap together take 52 units, so ten levels in a row need 10 * 46 + 9 * 6 =
        // 514 units of width.
        grid.CellSize = new Vector2(46, 46);
        grid.Spacing = new Vector2(6, 6);
        chapter.levelsHolder = holder.Transform;
    }

    // A level's star as a star, not a plain square of gold.
    private static GameObject Star(Image picture)
    {
        picture.Sprite = RewardIcons.GoldStar;
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        return picture.GameObject;
    }

    /// <summary>
    /// Builds one level's square button. The Image is both its gold face and the surface that
    /// receives taps, and the number, stars and lock are laid over it.
    /// </summary>
    private static void LevelButton(GameObject obj)
    {
        obj.UseTransform<RectTransform>();
        obj.AddComponent<Image>().Color = Gold;
        var level = obj.AddComponent<CookingLevel>();
        level.button = obj.AddComponent<Button>();
        level.text = ViewKit.Label("Number", obj.Transform, new Vector2(0, 0.3f), Vector2.One, "1", 22, new Color(0.15f, 0.1f, 0.05f));
        // Star k starts at 0.05 + k * 0.31 and is 0.28 wide, so the three span 0.05 to 0.33, 0.36
        // to 0.64 and 0.67 to 0.95. The array order runs from left to right.
        level.stars = [.. Enumerable.Range(0, 3).Select(k =>
            Star(ViewKit.Picture("Star" + k, obj.Transform, new Vector2(0.05f + k * 0.31f, 0.02f), new Vector2(0.33f + k * 0.31f, 0.3f), Color.White)))];
        // Created last, so it is drawn over the number and the stars. It is built visible, and a
        // level that is open needs it switched off through lockObject.
        level.lockObject = ViewKit.Picture("Lock", obj.Transform, new Vector2(0.2f, 0.2f), new Vector2(0.8f, 0.8f), new Color(0.2f, 0.2f, 0.2f, 0.8f)).GameObject;
    }

    /// <summary>
    /// Builds the popup shown before a level. What concerns the level sits on the popup's panel,
    /// while leave, rankings and the gold button are attached to the view itself and stay at the
    /// bottom of the screen.
    /// </summary>
    private static GameObject BeforeStageScreen()
    {
        var view = ViewKit.Popup("CookingBeforeStage", Cream, out var panel);
        var connector = view.AddComponent<CookingBeforeStageStateConnector>();
        // The label keeps "{0}" as a place for the level number, so whoever sets the number must
        // format the text, not replace it. A translation under this key needs the same
        // placeholder.
        connector.levelNumber = KitchenUpgradesView.Translated(ViewKit.Label("Title", panel.Transform, new Vector2(0.1f, 0.84f), new Vector2(0.9f, 0.97f), "Level {0}", 44, Tomato), "cooking.level");
        ViewKit.Label("GoalCaption", panel.Transform, new Vector2(0.1f, 0.72f), new Vector2(0.5f, 0.83f), "Today's goal", 28, Color.Black);
        connector.todaysGoal = ViewKit.Label("Goal", panel.Transform, new Vector2(0.5f, 0.72f), new Vector2(0.9f, 0.83f), "0", 34, Color.Black);
        ViewKit.Label("CustomersCaption", panel.Transform, new Vector2(0.1f, 0.61f), new Vector2(0.5f, 0.72f), "Customers", 28, Color.Black);
        connector.customers = ViewKit.Label("Customers", panel.Transform, new Vector2(0.5f, 0.61f), new Vector2(0.9f, 0.72f), "0", 34, Color.Black);
        var stock = ViewKit.Area("Stock", panel.Transform, new Vector2(0.05f, 0.42f), new Vector2(0.95f, 0.6f));
        // Spreads the ingredient previews in one centred row. The row is empty here:
        // foodPreviewParent says where copies go and foodPreviewTemplate what to copy.
        var row = stock.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 8;
        row.ChildAlignment = TextAnchor.MiddleCenter;
        connector.foodPreviewParent = stock.Transform;
        connector.foodPreviewTemplate = Templates.Build("FoodPreview", FoodPreview);
        // The button is made with an empty caption because its text is set further down, once the
        // caption has been moved into the NotFull group.
        connector.restockButton = ViewKit.Button("Restock", panel.Transform, new Vector2(0.3f, 0.29f), new Vector2(0.7f, 0.4f), "", Tomato);
        // The caption and its price show together, and neither over "Fully stocked".
        var notFull = ViewKit.Area("NotFull", connector.restockButton.Transform, Vector2.Zero, Vector2.One);
        // Must run before the Price and Full labels are added. They are texts under the same
        // button, and at this point the button's own caption is the only one the search can find.
        var caption = connector.restockButton.GetComponentInChildren<Text>()!;
        // Passing false keeps the caption's local layout instead of its place on screen. NotFull
        // fills the whole button, so the caption looks the same under its new parent.
        caption.Transform.SetParent(notFull.Transform, false);
        caption.Value = "Restock";
        connector.notFullyRestockedGO = notFull;
        KitchenUpgradesView.Translated(caption, "cooking.restock");
        ((RectTransform)caption.Transform).AnchorMax = new Vector2(0.65f, 1f);
        // Starts at 0.65 of the width, exactly where the caption's right anchor was moved to, so
        // the word and the price share the button without overlapping.
        connector.restockFoodPrice = ViewKit.Label("Price", notFull.Transform, new Vector2(0.65f, 0f), new Vector2(0.97f, 1f), "0", 30, Gold);
        // Hangs from the button and not from NotFull, so hiding the caption and price leaves this
        // label free to show. Both groups are active as built, and the one that does not apply has
        // to be switched off.
        connector.fullyRestockedGO = KitchenUpgradesView.Translated(ViewKit.Label("Full", connector.restockButton.Transform, Vector2.Zero, Vector2.One, "Fully stocked", 28, Cream), "cooking.fully.restocked").GameObject;
        connector.startButton = ViewKit.Button("Start", panel.Transform, new Vector2(0.52f, 0.06f), new Vector2(0.9f, 0.24f), "Start", Gold);
        connector.upgradesButton = ViewKit.Button("Upgrades", panel.Transform, new Vector2(0.1f, 0.06f), new Vector2(0.48f, 0.24f), "Upgrades", Cream);
        connector.leaveButton = ViewKit.Button("Leave", view.Transform, new Vector2(0.03f, 0.04f), new Vector2(0.18f, 0.14f), "Leave", Cream);
        connector.rankingButton = ViewKit.Button("Rankings", view.Transform, new Vector2(0.2f, 0.04f), new Vector2(0.38f, 0.14f), "Rankings", Cream);
        (connector.buttonIcons, connector.additionalButtonIcons) = MenuIcons(connector.startButton, connector.rankingButton, connector.upgradesButton);
        connector.markTemplate = KitchenUpgradesView.MarkTemplate();
        connector.devAddGoldAndPrestige = ViewKit.Button("DevGoldAndPrestige", view.Transform, new Vector2(0.82f, 0.04f), new Vector2(0.97f, 0.14f), "+Gold +Prestige", Cream);
        return view;
    }

    /// An ingredient's icon over its stock; a locked one is greyed with the prestige it needs.
    private static void FoodPreview(GameObject obj)
    {
        // The size and the preferred width below are both 90, so the item is equally wide whether
        // it is placed by its own size or by a layout group. Change them together.
        obj.UseTransform<RectTransform>().SizeDelta = new Vector2(90, 90);
        obj.AddComponent<LayoutElement>().PreferredWidth = 90;
        var item = obj.AddComponent<FoodPreviewItem>();
        item.image = ViewKit.Picture("Icon", obj.Transform, new Vector2(0.15f, 0.35f), new Vector2(0.85f, 1f), Color.White);
        item.stock = ViewKit.Label("Stock", obj.Transform, Vector2.Zero, new Vector2(1f, 0.33f), "0/0", 24, Color.Black);
        // Covers the same rectangle as the icon and is created after it, so the dark tint falls
        // over the ingredient's picture.
        item.lockedGO = ViewKit.Picture("Locked", obj.Transform, new Vector2(0.15f, 0.35f), new Vector2(0.85f, 1f), new Color(0.2f, 0.2f, 0.2f, 0.7f)).GameObject;
        // Uses the same strip as the stock count, so the two texts would overprint each other if
        // both were shown.
        item.prestigeRequired = KitchenUpgradesView.Translated(ViewKit.Label("Prestige", obj.Transform, Vector2.Zero, new Vector2(1f, 0.33f), "Prestige {0}", 20, Tomato), "cooking.prestige.required");
    }

    /// The share of the screen's height the bar of counters takes along the top of the kitchen.
    private const float BarShare = 0.08f;

    /// The bar's height in the canvas's units, which are a screen of 1024 high whatever its shape.
    public const float BarHeight = BarShare * 1024 + 4;

    /// <summary>
    /// Builds the screen played on. Order of creation matters: later siblings are drawn over
    /// earlier ones and get taps first, so the full-screen input area has to come before the bar
    /// and the pause button.
    /// </summary>
    private static GameObject GameplayScreen()
    {
        var view = ViewKit.FullScreen("CookingGameplay");
        var connector = view.AddComponent<CookingGameplayStateConnector>();
        // The kitchen's tap area lies under everything else of the screen.
        var area = ViewKit.Picture("Input", view.Transform, Vector2.Zero, Vector2.One, new Color(0, 0, 0, 0));
        area.PreserveAspect = false;
        // Both colours are fully transparent, so holding the area down shows nothing over the
        // kitchen. SetupColors is called once they are set.
        var input = area.GameObject.AddComponent<SimpleRepeatButton>();
        input.baseColor = input.pressedColor = new Color(0, 0, 0, 0);
        input.SetupColors();
        connector.inputButton = input;
        // The bar covers the top 8 percent, from 0.92 to 1. BarHeight gives the same height in
        // canvas units plus 4 spare: 0.08 * 1024 + 4 = 85.92.
        var bar = ViewKit.Picture("Bar", view.Transform, new Vector2(0, 1 - BarShare), Vector2.One, Panel);
        bar.PreserveAspect = false;
        // The four counters start a quarter of the bar apart and each ends 0.24 after its start,
        // which leaves a gap of 0.01 before the next.
        connector.clientsLeft = Counter(bar.Transform, "Customers", 0f);
        connector.timeLeft = Counter(bar.Transform, "Seconds", 0.25f);
        connector.currentEarnings = Counter(bar.Transform, "Coins", 0.5f);
        connector.goalEarnings = Counter(bar.Transform, "Goal", 0.75f);
        // Sits just under the bar, with its top edge at 0.91 against the bar's lower edge at 0.92.
        connector.specialProgressSlider = ViewKit.Bar("Special", view.Transform, new Vector2(0.3f, 0.885f), new Vector2(0.7f, 0.91f), Panel, Gold);
        connector.pauseButton = ViewKit.Button("Pause", view.Transform, new Vector2(0.92f, 0.8f), new Vector2(0.99f, 0.88f), "II", Cream);
        // The bar and what hangs under it come down below the banner's strip together.
        foreach (var top in new GameObject[] { bar.GameObject, connector.specialProgressSlider.GameObject, connector.pauseButton.GameObject })
            MoveIfBannerEnabled.MakeRoom(top, MoveIfBannerEnabled.Mode.MOVE);
        // Order and info panels are not part of the screen as built. The connector carries their
        // templates so that copies can be made during play.
        connector.orderPanelTemplate = Templates.Build("OrderPanel", OrderPanel);
        connector.infoPanelTemplate = Templates.Build("InfoPanel", InfoPanel);
        // The border is the slider's own background image, not a separate picture, so changing
        // this image changes the slider's look directly.
        connector.borderSprite = connector.specialProgressSlider.GetComponent<Image>();
        // The negative anchors place the label below the slider, 1.2 times the slider's height. As
        // a child of the slider it also moves down when the slider makes room for the banner.
        var full = ViewKit.Label("SpecialReady", connector.specialProgressSlider.Transform, new Vector2(0f, -1.2f), new Vector2(1f, 0f), "Special customer!", 22, Gold).GameObject;
        full.SetActive(false);
        connector.ActivateOnSliderFill = full;
        connector.audioSource = view.AddComponent<Platform.Audio.AudioSource>();
        // Keeps the source silent when the screen appears; sounds have to be started explicitly.
        connector.audioSource.PlayOnAwake = false;
        return view;
    }

    /// <summary>
    /// Adds a caption 0.13 wide and a gold number 0.11 wide to its right, and returns only the
    /// number since the caption does not change. With left at 0.25 the number spans 0.38 to 0.49.
    /// </summary>
    private static Text Counter(Transform bar, string caption, float left)
    {
        ViewKit.Label(caption + "Caption", bar, new Vector2(left, 0), new Vector2(left + 0.13f, 1), caption, 24, Cream);
        return ViewKit.Label(caption, bar, new Vector2(left + 0.13f, 0), new Vector2(left + 0.24f, 1), "0", 30, Gold);
    }

    /// <summary>
    /// Builds a customer's order bubble: a row for the ordered products on the left and a clock on
    /// the right.
    /// </summary>
    private static void OrderPanel(GameObject obj)
    {
        var rect = obj.UseTransform<RectTransform>();
        rect.SizeDelta = new Vector2(150, 80);
        obj.AddComponent<Image>().Color = Cream;
        var panel = obj.AddComponent<CookingOrderPanel>();
        var products = ViewKit.Area("Products", obj.Transform, new Vector2(0.05f, 0.1f), new Vector2(0.7f, 0.9f));
        products.AddComponent<HorizontalLayoutGroup>().Spacing = 4;
        panel.productsPanel = products.Transform;
        // A pattern for one ordered product. It is attached to the panel, outside the Products
        // row, and switched off below, so it neither shows nor takes up space there; a copy has to
        // be activated after it is made.
        var slot = ViewKit.Area("Product", obj.Transform, Vector2.Zero, Vector2.One);
        slot.AddComponent<LayoutElement>().PreferredWidth = 48;
        var order = slot.AddComponent<CookingOrder>();
        order.productImage = ViewKit.Picture("Icon", slot.Transform, Vector2.Zero, Vector2.One, Color.White);
        // The button sits on the icon itself, so the picture is what receives the tap.
        order.productImage.GameObject.AddComponent<Button>();
        slot.SetActive(false);
        panel.productPlace = slot;
        // Puts a copy of the shared clock template in the panel. Both anchors meet in the single
        // point (0.85, 0.5), so the clock keeps its own size of 48 by 48 and stays right of the
        // products, which end at 0.7.
        var clock = EngineObject.Instantiate(TimerTemplate(), obj.Transform);
        var clockRect = (RectTransform)clock.Transform;
        clockRect.AnchorMin = clockRect.AnchorMax = new Vector2(0.85f, 0.5f);
        clockRect.AnchoredPosition = Vector2.Zero;
        // This clock belongs to the panel, so it must not remove itself when its time runs out.
        clock.GetComponent<Cooking.Timer>()!.destroyOnFinish = false;
    }

    /// <summary>
    /// Builds the small recipe bubble: a gold square whose grid holds copies of one icon cell.
    /// </summary>
    private static void InfoPanel(GameObject obj)
    {
        var rect = obj.UseTransform<RectTransform>();
        rect.SizeDelta = new Vector2(70, 70);
        // Only the button in the middle takes taps; around it they reach the kitchen.
        var back = obj.AddComponent<Image>();
        back.Color = Gold;
        back.RaycastTarget = false;
        var recipe = obj.AddComponent<RecipeTutorial>();
        var items = ViewKit.Area("Items", obj.Transform, Vector2.Zero, Vector2.One);
        var grid = items.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(60, 60);
        grid.ChildAlignment = TextAnchor.MiddleCenter;
        recipe.parent = items.Transform;
        // Unlike the order panel's slot, this pattern lies inside the grid it is copied into.
        // Being inactive, it is left out of the grid's layout and takes no cell.
        var cell = ViewKit.Area("Cell", items.Transform, Vector2.Zero, Vector2.One);
        ViewKit.Picture("Icon", cell.Transform, Vector2.Zero, Vector2.One, Color.White).RaycastTarget = false;
        cell.SetActive(false);
        recipe.device = cell;
    }

    /// <summary>
    /// Builds the bar of prestige, gold and the advert button. It is anchored to the top 8 percent
    /// of its parent, and the zero SizeDelta makes it fill that strip exactly.
    /// </summary>
    private static void TopBar(GameObject obj)
    {
        var rect = obj.UseTransform<RectTransform>();
        rect.AnchorMin = new Vector2(0, 0.92f);
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        obj.AddComponent<Image>().Color = Panel;
        var bar = obj.AddComponent<CookingTopBar>();
        ViewKit.Label("PrestigeCaption", obj.Transform, new Vector2(0.02f, 0), new Vector2(0.16f, 1), "Prestige", 26, Cream);
        bar.prestigeLevel = ViewKit.Label("Prestige", obj.Transform, new Vector2(0.16f, 0), new Vector2(0.22f, 1), "1", 30, Gold);
        // Narrower in height than the bar, from 0.35 to 0.65, so it reads as a thin gauge beside
        // the prestige number.
        bar.prestigeProgress = ViewKit.Bar("Progress", obj.Transform, new Vector2(0.23f, 0.35f), new Vector2(0.45f, 0.65f), Cream, Gold);
        ViewKit.Picture("Coin", obj.Transform, new Vector2(0.7f, 0.15f), new Vector2(0.74f, 0.85f), Color.White).Sprite = CurrencyIcons.Coin;
        bar.gold = ViewKit.Label("Gold", obj.Transform, new Vector2(0.75f, 0), new Vector2(0.86f, 1), "0", 30, Gold);
        bar.watchAdButton = ViewKit.Button("WatchAd", obj.Transform, new Vector2(0.87f, 0.12f), new Vector2(0.99f, 0.88f), "", Tomato);
        // The button is created with an empty caption, and its only text is then fetched and
        // turned into the format "+{0}", where the reward amount goes.
        bar.watchAdText = bar.watchAdButton.GetComponentInChildren<Text>()!;
        bar.watchAdText.Value = "+{0}";
        KitchenUpgradesView.Translated(bar.watchAdText, "cooking.plus");
        MoveIfBannerEnabled.MakeRoom(obj, MoveIfBannerEnabled.Mode.MOVE);
    }

    /// <summary>
    /// Builds the pause popup. Its title and both buttons sit on the panel, and the connector needs
    /// only the two buttons because the title is fixed.
    /// </summary>
    private static GameObject PauseScreen()
    {
        var view = ViewKit.Popup("CookingPause", Cream, out var panel);
        var connector = view.AddComponent<CookingPauseStateConnector>();
        ViewKit.Label("Title", panel.Transform, new Vector2(0.1f, 0.7f), new Vector2(0.9f, 0.92f), "Paused", 48, Tomato);
        connector.resumeButton = ViewKit.Button("Resume", panel.Transform, new Vector2(0.2f, 0.4f), new Vector2(0.8f, 0.6f), "Resume", Gold);
        connector.leaveButton = ViewKit.Button("Leave", panel.Transform, new Vector2(0.2f, 0.12f), new Vector2(0.8f, 0.32f), "Leave level", Cream);
        return view;
    }

    /// <summary>
    /// Builds the result popup from top to bottom: title, stars, earnings against the goal, the
    /// goal's outcome, the bonuses and the button to go on.
    /// </summary>
    private static GameObject AfterStageScreen()
    {
        var view = ViewKit.Popup("CookingAfterStage", Cream, out var panel);
        var connector = view.AddComponent<CookingAfterStageStateConnector>();
        connector.level = KitchenUpgradesView.Translated(ViewKit.Label("Title", panel.Transform, new Vector2(0.05f, 0.82f), new Vector2(0.95f, 0.96f), "level {0} completed!", 44, Tomato), "cooking.level.completed");
        // Star k starts at 0.25 + k * 0.18 and is 0.14 wide, so they span 0.25 to 0.39, 0.43 to
        // 0.57 and 0.61 to 0.75, centred on the panel.
        connector.stars = [.. Enumerable.Range(0, 3).Select(k =>
        {
            return Star(ViewKit.Picture("Star" + k, panel.Transform, new Vector2(0.25f + k * 0.18f, 0.64f), new Vector2(0.39f + k * 0.18f, 0.8f), Color.White));
        })];
        ViewKit.Label("EarnedCaption", panel.Transform, new Vector2(0.1f, 0.53f), new Vector2(0.5f, 0.63f), "Earned", 30, Color.Black);
        connector.earnings = ViewKit.Label("Earned", panel.Transform, new Vector2(0.5f, 0.53f), new Vector2(0.9f, 0.63f), "0", 34, Color.Black);
        ViewKit.Label("GoalCaption", panel.Transform, new Vector2(0.1f, 0.43f), new Vector2(0.5f, 0.53f), "Today's goal", 30, Color.Black);
        connector.todaysGoal = ViewKit.Label("Goal", panel.Transform, new Vector2(0.5f, 0.43f), new Vector2(0.9f, 0.53f), "0", 34, Color.Black);
        // This label and the next occupy the same rectangle and are both active as built, so one
        // of them must be hidden according to the result.
        connector.goalCompletedGO = KitchenUpgradesView.Translated(ViewKit.Label("GoalReached", panel.Transform, new Vector2(0.1f, 0.35f), new Vector2(0.9f, 0.43f), "Goal reached!", 28, new Color(0.2f, 0.55f, 0.2f)), "cooking.goal.completed").GameObject;
        connector.goalFailedGO = KitchenUpgradesView.Translated(ViewKit.Label("GoalMissed", panel.Transform, new Vector2(0.1f, 0.35f), new Vector2(0.9f, 0.43f), "Goal not reached", 28, Tomato), "cooking.goal.failed").GameObject;
        ViewKit.Label("BonusGoldCaption", panel.Transform, new Vector2(0.1f, 0.27f), new Vector2(0.3f, 0.35f), "Bonus", 26, Color.Black);
        connector.goalBonusGold = ViewKit.Label("BonusGold", panel.Transform, new Vector2(0.3f, 0.27f), new Vector2(0.5f, 0.35f), "0", 28, Gold);
        ViewKit.Label("BonusPrestigeCaption", panel.Transform, new Vector2(0.5f, 0.27f), new Vector2(0.72f, 0.35f), "Prestige", 26, Color.Black);
        connector.goalBonusPrestige = ViewKit.Label("BonusPrestige", panel.Transform, new Vector2(0.72f, 0.27f), new Vector2(0.9f, 0.35f), "0", 28, Tomato);
        connector.okButton = ViewKit.Button("Continue", panel.Transform, new Vector2(0.3f, 0.05f), new Vector2(0.7f, 0.22f), "Continue", Gold);
        return view;
    }

    /// The special customer's game: a bar low on the screen in a border that glows once the bar is full.
    public static GameObject MashingGraphicsTemplate() => Templates.Build("CookingMashing", root =>
    {
        // Anchored to all four corners with no extra size, so the root fills whatever it is placed
        // in and the fractions below are shares of that area.
        var rect = root.UseTransform<RectTransform>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        var graphics = root.AddComponent<MashToFillBarCookingGraphics>();
        var border = ViewKit.Picture("ProgressBorder", root.Transform, new Vector2(0.28f, 0.08f), new Vector2(0.72f, 0.16f), Cream);
        border.PreserveAspect = false;
        graphics.progressBorder = border;
        // Matches the colour the border is created with, so the bar looks right before any colour
        // change is made.
        graphics.normalColor = Cream;
        graphics.winColor = Gold;
        // Inset by 2 percent at the sides and 15 percent at top and bottom, which leaves the
        // border visible as a frame around the track.
        var track = ViewKit.Picture("Track", border.Transform, new Vector2(0.02f, 0.15f), new Vector2(0.98f, 0.85f), Panel);
        track.PreserveAspect = false;
        var bar = ViewKit.Picture("ProgressBar", track.Transform, Vector2.Zero, Vector2.One, Tomato);
        bar.PreserveAspect = false;
        // A filled image is cut off at its fill amount instead of being squeezed, so progress can
        // be shown without touching the bar's size.
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        graphics.progressBar = bar;
        graphics.defaultProgressAnim = 0.3f;
        // On a plate of its own: the kitchen's light floor and walls lie behind it.
        var plate = ViewKit.Picture("HintPlate", root.Transform, new Vector2(0.25f, 0.17f), new Vector2(0.75f, 0.24f), Panel);
        plate.PreserveAspect = false;
        plate.RaycastTarget = false;
        // Neither the hint nor its plate takes raycasts, so taps made over the text pass through
        // to what lies below.
        ViewKit.Label("Hint", plate.Transform, Vector2.Zero, Vector2.One, "Mash to bake the special order!", 30, Cream).RaycastTarget = false;
    });

    /// The clock dial: a ring behind and a front that empties as time runs, with its hand.
    public static GameObject TimerTemplate() => Templates.Build("Timer", obj =>
    {
        // The dial has a fixed size of 48 by 48, which its users rely on: the order panel's copy
        // only sets anchors and position.
        var rect = obj.UseTransform<RectTransform>();
        rect.SizeDelta = new Vector2(48, 48);
        var clock = obj.AddComponent<Cooking.Timer>();
        clock.clockImageLayer1 = ViewKit.Picture("Ring", obj.Transform, Vector2.Zero, Vector2.One, Color.White);
        // Inset by a tenth on each side so that the ring behind stays visible around it.
        clock.clockImageLayer2 = ViewKit.Picture("Front", obj.Transform, new Vector2(0.1f, 0.1f), new Vector2(0.9f, 0.9f), Color.White);
        clock.clockImageLayer2.Type = ImageType.Filled;
        // Three discs that differ only in colour, made here once so the clock can change colour by
        // swapping sprites.
        clock.greenClock = Tinted(new Color32(90, 200, 90, 255));
        clock.orangeClock = Tinted(new Color32(245, 160, 40, 255));
        clock.redClock = Tinted(new Color32(220, 50, 40, 255));
        // Reaches from the dial's centre at 0.5 up to 0.95. The pivot set below lies at its lower
        // end, so turning it swings the hand around the centre.
        var hand = ViewKit.Picture("Hand", obj.Transform, new Vector2(0.47f, 0.5f), new Vector2(0.53f, 0.95f), new Color(0.1f, 0.1f, 0.1f));
        hand.PreserveAspect = false;
        ((RectTransform)hand.Transform).Pivot = new Vector2(0.5f, 0f);
        clock.clockHand = hand.Transform;
    });

    /// <summary>
    /// Paints a disc of radius 1 around the origin and leaves the rest transparent. The point (0.6,
    /// 0.6) gives 0.72 and is coloured, while (0.8, 0.8) gives 1.28 and is clear.
    /// </summary>
    private static Sprite Tinted(Color32 colour) =>
        CurrencyIcons.Paint((x, y) => x * x + y * y > 1f ? new Color32(0, 0, 0, 0) : colour);

    /// <summary>
    /// A gold text that fills a 120 by 50 box, with the Money component on the root and the label
    /// as its child.
    /// </summary>
    public static GameObject MoneyTemplate() => Templates.Build("Money", obj =>
    {
        obj.UseTransform<RectTransform>().SizeDelta = new Vector2(120, 50);
        obj.AddComponent<Money>();
        ViewKit.Label("Text", obj.Transform, Vector2.Zero, Vector2.One, "+0", 36, Gold);
    });

    /// <summary>
    /// The mark's picture sits on the root object next to the QueueMark component, so it needs no
    /// child.
    /// </summary>
    public static GameObject QueueMarkTemplate() => Templates.Build("QueueMark", obj =>
    {
        obj.UseTransform<RectTransform>().SizeDelta = new Vector2(36, 36);
        obj.AddComponent<Image>().Sprite = KitchenSprites.Mark;
        obj.AddComponent<QueueMark>();
    });
}
