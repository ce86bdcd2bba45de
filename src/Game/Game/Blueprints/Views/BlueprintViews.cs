/*
 * Builds the blueprint screens, HUD modules and line templates in code and wires them to the
 * states that show them. Register ties resource paths to the private builder methods, while
 * AddStates creates the state objects under a machine and gives them the same paths, so the shared
 * constants are what joins a state to its view. A builder makes a root object, adds the connector
 * or module component to it, lays out the widgets by anchor fractions of the parent and stores
 * them in the component's fields. AddManagers is the separate step that sets up the
 * placed-blueprint registry, the clock and the income. Line and Ring at the end serve the outline,
 * the highlight and the reach marker.
 */
using Common.GameUI;
using Common.UIWidgets;
using Common.Managers;
using Gameplay;
using GameUI;
using Platform.Rendering;
using Platform.UI;
using States;
using Tessaly;

namespace Scenes;

/// The code-built views of blueprints: the placement, celebration and shop screens, the HUD button and panel modules,
/// and the highlight cube of the ghost to build next.
public static class BlueprintViews
{
    /// <summary>
    /// The screen paths are read twice, by the registration of a template and by the state that
    /// asks for it, so go through the constant on both sides; a literal that drifts would leave the
    /// state with a path nobody registered.
    /// </summary>
    public const string PLACEMENT_SCREEN = "UI/Screens/BlueprintPlacement";
    public const string CELEBRATION_SCREEN = "UI/Screens/BlueprintFinished";
    public const string SHOP_SCREEN = "UI/Screens/BlueprintShop";
    public const string CHOOSE_SCREEN = "UI/Screens/BlueprintChoose";
    public const string INCOME_SCREEN = "UI/Screens/Income";
    /// <summary>
    /// Module names carry no folder. Register puts ModuleLoader.FOLDER_PATH before them, while the
    /// Modules list holds the bare names.
    /// </summary>
    public const string BUTTON_MODULE = "BlueprintButton";
    public const string PAY_DAY_MODULE = "PayDay";
    public const string PANEL_MODULE = "BlueprintPanel";

    /// The HUD modules of blueprints, in the order they lie on the screen.
    public static readonly string[] Modules = [BUTTON_MODULE, PAY_DAY_MODULE, PANEL_MODULE];

    private static readonly Color Panel = PaletteViews.Panel;
    /// <summary>
    /// Keep this above CardBorder: static initializers run from top to bottom, and CardBorder reads
    /// Accent, which would still be the default colour if it were declared later.
    /// </summary>
    private static readonly Color Accent = PaletteViews.Accent;
    private static readonly Color Face = new(0.1f, 0.12f, 0.16f, 0.55f);
    /// <summary>
    /// Shared by the outline of the previewed blueprint and the highlight cube, so a change here
    /// recolours both.
    /// </summary>
    private static readonly Color Ghost = new(0.35f, 0.75f, 1f, 1f);

    /// <summary>
    /// The builders are handed over as methods, not called here, so the views named in this method
    /// are made when a template is asked for. Shops, voxel spots and build places register through
    /// their own classes.
    /// </summary>
    public static void Register()
    {
        Resources.RegisterTemplate(PLACEMENT_SCREEN, PlacementScreen);
        Resources.RegisterTemplate(CELEBRATION_SCREEN, CelebrationScreen);
        OlderBlueprintShopViews.Register();
        Resources.RegisterTemplate(CHOOSE_SCREEN, ChooseScreen);
        Resources.RegisterTemplate(INCOME_SCREEN, IncomeScreen);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + BUTTON_MODULE, ButtonModule);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + PAY_DAY_MODULE, PayDayModule);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + PANEL_MODULE, PanelModule);
        // The highlight has no resource path; the controller receives the builder method directly
        // through this static field.
        BlueprintController.highlightBlockTemplate = Highlight;
        VoxelSpotViews.Register();
        BlueprintShopViews.Register();
        BuildPlacesViews.Register();
        // The path belongs to IsometricPlaceableBlueprint, and OutlineLine names its object by the
        // same constant.
        Resources.RegisterTemplate(IsometricPlaceableBlueprint.LineResource, OutlineLine);
    }

    /// The registry of placed blueprints with its builder on the same object, and passive income on the wall clock
    /// (the time manager first: the income registers its pay day with it).
    public static void AddManagers(Func<Type, GameObject> add)
    {
        // The callback must return an object that already holds a component of the given type: the
        // lookup on the next line is not checked for null and would throw without it. The object
        // is kept in a variable so the builder can join it.
        var registry = add(typeof(BlueprintManager));
        registry.GetComponent<BlueprintManager>()!.buildingCurrency = CurrencyHud.Blueprints;
        registry.AddComponent<BlueprintBuilder>();
        add(typeof(TimeManager));
        add(typeof(IncomeManager));
        // The pay-day screen names the player by the backend's nickname.
        add(typeof(NicknamesManager));
    }

    /// <summary>
    /// Fields are set right after the component is added, since AddState returns it already
    /// attached to an object under the machine. Two shop states are set up side by side,
    /// BlueprintsShopState here and ModernBlueprintsShopState through BlueprintShopViews, with
    /// different screen paths.
    /// </summary>
    public static void AddStates(GameObject machine)
    {
        var placement = AddState<IsometricObjectPlacementState>(machine);
        placement.uiTemplateResource = PLACEMENT_SCREEN;
        // Takes the method itself, as the fireworks template below does, so the state decides when
        // a marker is made.
        placement.distanceBarrierTemplate = AreaMarker;
        var celebration = AddState<BlueprintAnimationState>(machine);
        celebration.uiTemplateResource = CELEBRATION_SCREEN;
        celebration.fireworksTemplate = CelebrationFireworks.Create;
        var shop = AddState<BlueprintsShopState>(machine);
        shop.uiTemplateResource = SHOP_SCREEN;
        OlderBlueprintShopViews.Contents(shop);
        AddState<BlueprintChooseState>(machine).uiTemplateResource = CHOOSE_SCREEN;
        AddState<IncomeState>(machine).uiTemplateResource = INCOME_SCREEN;
        AddState<VoxelChooseState>(machine).uiTemplateResource = VoxelSpotViews.CHOOSE_SCREEN;
        BlueprintShopViews.AddState(machine);
        BuildPlacesViews.AddState(machine);
    }

    /// <summary>
    /// Gives the state its own child object named after its type, so BlueprintChooseState sits on
    /// an object called "BlueprintChooseState". Parenting with false keeps the local transform
    /// instead of preserving the world position.
    /// </summary>
    private static T AddState<T>(GameObject machine) where T : Common.Managers.States.State, new()
    {
        var obj = new GameObject(typeof(T).Name);
        obj.Transform.SetParent(machine.Transform, false);
        return obj.AddComponent<T>();
    }

    /// The HUD's blueprint button, under the blocks button.
    private static GameObject ButtonModule()
    {
        var holder = PlayHud.Rect("BlueprintButton", null, new Vector2(0, 1), new Vector2(90, -220), new Vector2(120, 120));
        var module = holder.GameObject.AddComponent<BlueprintButtonModule>();
        var buttonRect = PlayHud.Rect("Button", holder, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(120, 120));
        var face = PlayHud.Paint(buttonRect, Face);
        PlayHud.Label(buttonRect, "Build");
        module.blueprintButton = buttonRect.GameObject.AddComponent<Button>();
        module.blueprintButton.TargetGraphic = face;
        var mark = PlayHud.Paint(PlayHud.Rect("Mark", holder, new Vector2(1, 1), new Vector2(-12, -12), new Vector2(24, 24)), Accent);
        // The mark overlaps the corner of the button and is drawn over it, so it must let taps
        // through or that corner would stop working.
        mark.RaycastTarget = false;
        module.mark = mark.GameObject;
        return holder.GameObject;
    }

    /// The time left to the next pay day of the built places.
    private static GameObject PayDayModule()
    {
        // Measured from their centres, this counter and the blueprint button share a left edge:
        // 110 - 160 / 2 = 30 and 90 - 120 / 2 = 30. Change position and width together to keep
        // them aligned.
        var counterRect = PlayHud.Rect("PayDay", null, new Vector2(0, 1), new Vector2(110, -320), new Vector2(160, 56));
        PlayHud.Paint(counterRect, Face);
        var counter = counterRect.GameObject.AddComponent<IncomeCounterModule>();
        counter.image = PlayHud.Paint(PlayHud.Rect("Fill", counterRect, new Vector2(0.5f, 0), new Vector2(0, 4), new Vector2(160, 8)), Accent);
        // A fill amount has an effect on a picture of the Filled type; with the horizontal method
        // the bar changes in width and keeps its height of 8.
        counter.image.Type = ImageType.Filled;
        counter.image.FillMethod = FillMethod.Horizontal;
        counter.text = ViewKit.Label("Time", counterRect, Vector2.Zero, Vector2.One, "", 24);
        return counterRect.GameObject;
    }

    /// The panel shown at an unfinished blueprint: low in the view, right of where the quest drawer opens and left of
    /// the corner's buttons, so the counters along the top and the blueprint itself stay in sight.
    private static GameObject PanelModule()
    {
        var panelRect = PlayHud.Rect("BlueprintPanel", null, new Vector2(0.5f, 0), new Vector2(138, 245), new Vector2(340, 112));
        PlayHud.Paint(panelRect, Face);
        var panel = panelRect.GameObject.AddComponent<BlueprintsModule>();
        panel.blueprintName = ViewKit.Label("Name", panelRect, new Vector2(0.03f, 0.6f), new Vector2(0.97f, 0.97f), "", 26);
        panel.progressText = ViewKit.Label("Progress", panelRect, new Vector2(0.02f, 0.06f), new Vector2(0.3f, 0.56f), "0/0", 28);
        panel.fillBlueprintButton = ViewKit.Button("Fill", panelRect, new Vector2(0.32f, 0.06f), new Vector2(0.66f, 0.56f), "Fill", Accent);
        // The fill button's own caption serves as the cost text, so whatever is written to
        // costText replaces the word "Fill". The lookup relies on the button having a Text below
        // it; the font size line further down would throw otherwise.
        panel.costText = panel.fillBlueprintButton.GetComponentInChildren<Text>();
        panel.removeButton = ViewKit.Button("Remove", panelRect, new Vector2(0.68f, 0.06f), new Vector2(0.98f, 0.56f), "Remove", new Color(0.9f, 0.4f, 0.35f));
        panel.removeButton.GetComponentInChildren<Text>()!.FontSize = 24;
        panel.costText!.FontSize = 24;
        // The caption keeps right of what pays for the fill, the gem or the ad sign.
        ((RectTransform)panel.costText.Transform).AnchorMin = new Vector2(0.28f, 0);
        var fillFace = panel.fillBlueprintButton.Transform;
        // The picture and the "AD" label below take almost the same place, 0.03 to 0.25 and 0.03
        // to 0.26 of the button's width, so they are meant to be shown one at a time. Both end
        // before the caption's left edge at 0.28.
        panel.costImage = ViewKit.Picture("Cost", fillFace, new Vector2(0.03f, 0.2f), new Vector2(0.25f, 0.8f), Color.White);
        panel.costImage.RaycastTarget = false;
        var ad = ViewKit.Label("Ad", fillFace, new Vector2(0.03f, 0.2f), new Vector2(0.26f, 0.8f), "AD", 18);
        ad.RaycastTarget = false;
        panel.adImage = ad.GameObject;
        return panelRect.GameObject;
    }

    /// <summary>
    /// Children added later lie over earlier ones, so the order here decides what gets a touch: the
    /// drag area comes first, then the stick, the buttons, the error and the tuning sliders.
    /// </summary>
    private static GameObject PlacementScreen()
    {
        var view = ViewKit.FullScreen("BlueprintPlacementView");
        var connector = view.AddComponent<IsometricObjectPlacementStateConnector>();
        // Behind the buttons: a drag anywhere else turns the camera.
        var drag = ViewKit.Area("Drag", view.Transform, Vector2.Zero, Vector2.One);
        // The picture is invisible but gives the pointer something to hit across the whole screen;
        // without a graphic the area would receive no drag.
        drag.AddComponent<Image>().Color = Color.Clear;
        connector.dragButton = HoldArea(drag, Color.Clear);
        var (stick, area) = PlayHud.BuildStick("Stick", parent: view.Transform);
        // The search starts at the view itself and goes up through its parents, so the canvas has
        // to be in place when the screen is built.
        stick.canvas = view.GetComponentInParent<Canvas>();
        connector.analog = stick;
        connector.analogButton = area;
        connector.backButton = ViewKit.Button("Back", view.Transform, new Vector2(0.02f, 0.88f), new Vector2(0.14f, 0.97f), "Back", Accent);
        connector.rotateButton = ViewKit.Button("Rotate", view.Transform, new Vector2(0.74f, 0.04f), new Vector2(0.85f, 0.16f), "Turn", Accent);
        connector.acceptButton = ViewKit.Button("Accept", view.Transform, new Vector2(0.87f, 0.04f), new Vector2(0.98f, 0.16f), "OK", new Color(0.45f, 0.85f, 0.45f));
        var error = ViewKit.Area("Error", view.Transform, new Vector2(0.3f, 0.86f), new Vector2(0.7f, 0.96f));
        error.AddComponent<Image>().Color = new Color(0.6f, 0.12f, 0.12f, 0.85f);
        var text = ViewKit.Label("Text", error.Transform, Vector2.Zero, Vector2.One, "", 30);
        var translate = text.GameObject.AddComponent<TranslateText>();
        translate.translationKey = "blueprint.cant.place.2";
        translate.defaultText = "you can't place blueprint here";
        // The connector gets the whole red area, not the label, so the background and the text
        // appear and vanish together.
        connector.errorMessage = error;
        LineTuningPanel(view.Transform);
        return view;
    }

    // A hold area tints its picture by its state; these keep their own colour.
    private static SimpleRepeatButton HoldArea(GameObject holder, Color color)
    {
        var area = holder.AddComponent<SimpleRepeatButton>();
        area.baseColor = color;
        // The pressed colour is the same colour with 0.25 more alpha, capped at 1: the clear drag
        // area goes from 0 to 0.25, and an alpha of 0.9 would give 1, not 1.15.
        area.pressedColor = color with { A = MathF.Min(1f, color.A + 0.25f) };
        // Called last because it takes no arguments and can work with nothing but the fields, so
        // both colours must be set before it.
        area.SetupColors();
        return area;
    }

    private static GameObject CelebrationScreen()
    {
        var view = ViewKit.FullScreen("BlueprintFinishedView");
        var connector = view.AddComponent<BlueprintAnimationStateConnector>();
        var ribbon = ViewKit.Picture("Ribbon", view.Transform, new Vector2(0.2f, 0.78f), new Vector2(0.8f, 0.92f), new Color(0.85f, 0.25f, 0.3f, 0.9f));
        // The ribbon is a plain band, so it stretches to its anchors; keeping the picture's
        // proportions could leave it narrower than the title laid over it.
        ribbon.PreserveAspect = false;
        // The title is a child of the ribbon, so hiding or moving the ribbon object takes the
        // title with it, and one entry in the list is enough.
        connector.ribbonObjects = [ribbon.GameObject];
        connector.titleText = ViewKit.Label("Title", ribbon.Transform, Vector2.Zero, Vector2.One, "BUILT!", 56);
        var rewards = ViewKit.Area("Rewards", view.Transform, new Vector2(0.3f, 0.5f), new Vector2(0.7f, 0.76f));
        var lines = rewards.AddComponent<VerticalLayoutGroup>();
        lines.Spacing = 8;
        // Lines keep their own height and stack 8 apart; with forced expansion a single reward
        // would be stretched over the whole area.
        lines.ChildForceExpandHeight = false;
        connector.rewardsSpawningParent = (RectTransform)rewards.Transform;
        // Unlike the method templates above, this one is called here, so the connector holds a
        // finished line object to copy from.
        connector.rewardObjectTemplate = RewardViews.RewardLine();
        connector.skipButton = ViewKit.Button("Skip", view.Transform, new Vector2(0.86f, 0.04f), new Vector2(0.98f, 0.14f), "Skip", Accent);
        return view;
    }

    // The shop's look, with a strip of cards of the blueprints that fit one plot.
    private static GameObject ChooseScreen()
    {
        var view = ViewKit.FullScreen("BlueprintChooseView");
        // Added first so that the title, the close button and the strip are drawn over it. They
        // are its siblings, with anchors that are fractions of the screen, so resizing the panel
        // does not move them.
        ViewKit.Picture("Panel", view.Transform, new Vector2(0.15f, 0.1f), new Vector2(0.85f, 0.9f), Panel).PreserveAspect = false;
        var connector = view.AddComponent<BlueprintChooseStateConnector>();
        ViewKit.Label("Title", view.Transform, new Vector2(0.2f, 0.8f), new Vector2(0.7f, 0.88f), BlueprintTexts.Get("blueprint.choose.title", "BUILD HERE"), 44);
        connector.exitButton = ViewKit.Button("Close", view.Transform, new Vector2(0.76f, 0.8f), new Vector2(0.83f, 0.88f), "X", Accent);
        var strip = BlueprintShopViews.SidewaysStrip(ViewKit.Area("List", view.Transform, new Vector2(0.18f, 0.14f), new Vector2(0.82f, 0.78f)));
        // The row grows with its cards: with CardRow's padding of 16 on both sides, three cards
        // need 16 + 3 * 240 + 2 * 20 + 16 = 792 units. The vertical spacing is 0 because there is
        // a single row.
        var row = BlueprintShopViews.CardRow("Cards", strip, new Vector2(240, 330), new Vector2(20, 0));
        // CardRow parents the row to the strip but does not make it the scrolled content; without
        // this line the drag would have nothing to move.
        strip.Content = row;
        connector.ListViewer = row.GameObject.AddComponent<ListViewer>();
        connector.template = ChooseCard();
        return view;
    }


    /// <summary>
    /// The four colours are static, so cards built from ChooseCard refer to the same objects
    /// instead of holding their own.
    /// </summary>
    private static readonly ColorRepeater CanBuy = ColorRepeater.Named("blueprint.card.can.buy", new Color(0.3f, 0.7f, 0.35f));
    private static readonly ColorRepeater CanNotBuy = ColorRepeater.Named("blueprint.card.can.not.buy", new Color(0.7f, 0.3f, 0.3f));
    private static readonly ColorRepeater CardNormal = ColorRepeater.Named("blueprint.card.normal", new Color(0.3f, 0.45f, 0.7f));
    private static readonly ColorRepeater CardBorder = ColorRepeater.Named("blueprint.card.border", Accent);

    // Name on top, the picture, the experience, and the price band at the foot; the whole card is its button. A
    // locked card stays grey.
    private static BlueprintListItem ChooseCard()
    {
        // The card is anchored to fill its parent and has no size of its own; the grid cell of the
        // row it is put in sets it.
        var template = Templates.Build(() =>
        {
            var card = ViewKit.Area("BlueprintCard", null, Vector2.Zero, Vector2.One);
            var item = card.AddComponent<BlueprintListItem>();
            item.backgroundImage = card.AddComponent<Image>();
            item.backgroundImage.Color = PaletteViews.Tab;
            item.button = card.AddComponent<Button>();
            item.button.TargetGraphic = item.backgroundImage;
            // Inset by 3% and 2%, so the background shows around it as a border: in a 240 by 330
            // cell about 7.2 units at the sides and 6.6 at top and bottom. It ignores taps so that
            // they reach the button on the card itself.
            var inner = ViewKit.Picture("Inner", card.Transform, new Vector2(0.03f, 0.02f), new Vector2(0.97f, 0.98f), PaletteViews.Cell);
            inner.PreserveAspect = false;
            inner.RaycastTarget = false;
            item.titleBackground = Band("TitleBack", card.Transform, new Vector2(0.03f, 0.84f), new Vector2(0.97f, 0.98f), PaletteViews.Tab);
            item.title = ViewKit.Label("Title", item.titleBackground.Transform, Vector2.Zero, Vector2.One, "", 24);
            item.titleImageBackground = Band("PictureBack", card.Transform, new Vector2(0.1f, 0.38f), new Vector2(0.9f, 0.82f), PaletteViews.Tab with { A = 0.6f });
            item.image = ViewKit.Picture("Picture", item.titleImageBackground.Transform, new Vector2(0.08f, 0.08f), new Vector2(0.92f, 0.92f), Color.White);
            item.image.RaycastTarget = false;
            // Added after the picture within the same parent so that it darkens it. It starts
            // hidden, so a fresh copy looks unlocked until the item turns it on.
            item.locketOverlay = Band("LockedOverlay", item.titleImageBackground.Transform, Vector2.Zero, Vector2.One, new Color(0, 0, 0, 0.45f));
            item.locketOverlay.GameObject.SetActive(false);
            var exp = ViewKit.Area("Exp", card.Transform, new Vector2(0.1f, 0.24f), new Vector2(0.9f, 0.36f));
            ViewKit.Label("Caption", exp.Transform, Vector2.Zero, new Vector2(0.5f, 1), "EXP", 22);
            item.exp = ViewKit.Label("Amount", exp.Transform, new Vector2(0.5f, 0), Vector2.One, "", 24);
            // The band starts in the affordable colour; the item also gets both price colours
            // below, so it can choose between them.
            item.priceBackgorund = Band("PriceBack", card.Transform, new Vector2(0.08f, 0.04f), new Vector2(0.92f, 0.21f), CanBuy.color);
            item.priceImage = ViewKit.Picture("PriceIcon", item.priceBackgorund.Transform, new Vector2(0.05f, 0.12f), new Vector2(0.3f, 0.88f), Color.White);
            item.priceImage.RaycastTarget = false;
            item.price = ViewKit.Label("Price", item.priceBackgorund.Transform, new Vector2(0.3f, 0), Vector2.One, "", 28);
            item.locked = CraftingViews.Padlock;
            item.canBuy = CanBuy;
            item.canNotBuy = CanNotBuy;
            item.normal = CardNormal;
            item.normalBorder = CardBorder;
            return card;
        });
        // The item was added to the card's root in the builder above, so it is found on the
        // template itself. The component is returned, not the object, because the connector's
        // template field is typed as the item.
        return template.GetComponent<BlueprintListItem>()!;
    }

    /// <summary>
    /// A plain coloured backing that stretches to its anchors and lets taps pass, which the choose
    /// card needs because its whole face is one button.
    /// </summary>
    private static Image Band(string name, Transform parent, Vector2 min, Vector2 max, Color color)
    {
        var band = ViewKit.Picture(name, parent, min, max, color);
        band.PreserveAspect = false;
        band.RaycastTarget = false;
        return band;
    }

    private static GameObject IncomeScreen()
    {
        var view = ViewKit.FullScreen("IncomeView");
        // The panel goes in first to stay behind the rest. The texts and buttons are anchored to
        // the screen, so their fractions must be kept within the panel's 0.3 to 0.7 across and
        // 0.25 to 0.75 up.
        ViewKit.Picture("Panel", view.Transform, new Vector2(0.3f, 0.25f), new Vector2(0.7f, 0.75f), Panel).PreserveAspect = false;
        var connector = view.AddComponent<IncomeStateConnector>();
        ViewKit.Label("Title", view.Transform, new Vector2(0.32f, 0.64f), new Vector2(0.68f, 0.73f), "PAYDAY", 44);
        // Name and position share one row and meet at 0.5, the middle of the panel; widening one
        // means narrowing the other.
        connector.nameText = ViewKit.Label("Name", view.Transform, new Vector2(0.32f, 0.57f), new Vector2(0.5f, 0.63f), "", 26);
        connector.positionText = ViewKit.Label("Position", view.Transform, new Vector2(0.5f, 0.57f), new Vector2(0.68f, 0.63f), "", 26);
        connector.incomeText = ViewKit.Label("Income", view.Transform, new Vector2(0.32f, 0.44f), new Vector2(0.68f, 0.56f), "0", 64, Accent);
        connector.dateText = ViewKit.Label("Date", view.Transform, new Vector2(0.32f, 0.38f), new Vector2(0.68f, 0.44f), "", 24);
        connector.doubleIncomeButton = ViewKit.Button("Double", view.Transform, new Vector2(0.33f, 0.27f), new Vector2(0.55f, 0.36f), "x2 (ad)", Accent);
        connector.exitButton = ViewKit.Button("Exit", view.Transform, new Vector2(0.57f, 0.27f), new Vector2(0.67f, 0.36f), "OK", new Color(0.45f, 0.85f, 0.45f));
        return view;
    }

    /// One outline line of the previewed blueprint.
    private static GameObject OutlineLine()
    {
        // Sets the look but no points; whoever copies the line has to give it its ends.
        var line = new GameObject(IsometricPlaceableBlueprint.LineResource);
        Line(line, Ghost, 0.06f);
        return line;
    }

    /// The developers' sliders for the outline lines, at the placement screen's left edge.
    private static void LineTuningPanel(Transform view)
    {
        var panel = ViewKit.Area("LineTuning", view, new Vector2(0.01f, 0.3f), new Vector2(0.2f, 0.8f));
        panel.AddComponent<Image>().Color = Face;
        var tuning = panel.AddComponent<TestLineRenderersIsometricBlueprint>();
        (Slider, Text) Row(int index, float min, float max, bool whole)
        {
            // Rows take a fifth of the panel each, counted from the top: index 3 gives top = 0.4,
            // text from 0.31 to 0.39 and slider from 0.22 to 0.3. Index 4 is the last that fits,
            // since index 5 would start at 0 and fall below the panel.
            var top = 1f - index * 0.2f;
            var text = ViewKit.Label("Text" + index, panel.Transform, new Vector2(0.04f, top - 0.09f), new Vector2(0.96f, top - 0.01f), "", 20);
            var slider = ViewKit.Bar("Slider" + index, panel.Transform, new Vector2(0.06f, top - 0.18f), new Vector2(0.94f, top - 0.1f), Panel, Accent);
            slider.Interactable = true;
            slider.MinValue = min;
            slider.MaxValue = max;
            // Whole numbers turn the 0 to 1 range of the jarvis row into an on/off switch, while
            // the alpha row has the same range without them and moves smoothly.
            slider.WholeNumbers = whole;
            return (slider, text);
        }
        (tuning.ySlider, tuning.ySliderText) = Row(0, 0, 8, true);
        (tuning.xzSlider, tuning.xzSliderText) = Row(1, 0, 8, true);
        (tuning.speedSlider, tuning.speedSliderText) = Row(2, 1, 300, false);
        (tuning.jarvisSlider, tuning.jarvisText) = Row(3, 0, 1, true);
        (tuning.alphaSlider, tuning.alphaText) = Row(4, 0, 1, false);
    }

    private static GameObject Highlight()
    {
        var cube = new GameObject("Blueprint highlight");
        // The points are in the cube's own space, so placing the object is enough to move the
        // highlight and the points need not be set again.
        Line(cube, Ghost, 0.05f).SetPositions(SelectedBlockGraphic.CubeEdges(0.52f));
        return cube;
    }

    /// A line of the given colour and width, drawn in the holder's own space.
    public static LineRenderer Line(GameObject holder, Color color, float width)
    {
        var line = holder.AddComponent<LineRenderer>();
        line.UseWorldSpace = false;
        line.StartWidth = line.EndWidth = width;
        line.StartColor = line.EndColor = color;
        // Makes a new material per call, so recolouring one holder's material leaves those of
        // other calls alone. If the shader is not found the line is still returned, without a
        // material set here.
        if (Shader.Find("Unlit/Color") is { } shader) line.SharedMaterial = new Material(shader) { Name = holder.Name, Color = color };
        return line;
    }

    /// A flat ring of radius 1 on the ground under the holder.
    public static LineRenderer Ring(GameObject holder, Color color, float width)
    {
        var ring = Line(holder, color, width);
        // Joins the last point to the first. The 48 points stand 7.5 degrees apart and stop at
        // 352.5, so the start is not repeated; point 12, for example, is at (0, 0.05, 1). The
        // height of 0.05 keeps the ring just above the ground.
        ring.Loop = true;
        ring.SetPositions([.. Enumerable.Range(0, 48).Select(i => new Vector3(MathF.Cos(i * MathF.Tau / 48), 0.05f, MathF.Sin(i * MathF.Tau / 48)))]);
        return ring;
    }

    /// A flat ring on the ground around where the player stood: the reach of the placement.
    private static GameObject AreaMarker()
    {
        var marker = new GameObject("Placement reach");
        // The ring has radius 1 in the marker's own space, so the marker's scale sets the reach it
        // shows: a scale of 5 draws a radius of 5.
        Ring(marker, Accent, 0.01f);
        return marker;
    }
}
