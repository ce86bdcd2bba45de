/*
 * Builds the starter, offer and dynamic starter pack popups and two HUD buttons, and attaches the
 * managers and states that use them. Register ties the views to resource paths for both setups:
 * AddManager with AddStates for the starter and offer packs, or AddDynamicManager with
 * AddDynamicState for the remote series. The states receive the same path constants, which is how
 * each one is matched to its view. AddPopup adds an entry to the gameplay state whose requirements
 * and action come from data assets. The view builders store references to the objects they create
 * on connector or module components.
 */
using Common.Managers;
using Gameplay;
using Platform.Rendering;
using Platform.UI;
using States;

namespace Scenes;

/// The starter and offer pack screens, their manager and the initial popup that opens them.
public static class OfferPackViews
{
    /// <summary>
    /// Each screen path is used twice, in Register and where the state is added, so the constant
    /// keeps the two in step.
    /// </summary>
    public const string OFFER_PACK = "UI/Screens/OfferPack";
    public const string STARTER_PACK = "UI/Screens/StarterPack";
    public const string DYNAMIC_STARTER_PACK = "UI/Screens/DynamicStarterPack";
    /// <summary>
    /// The backgrounds travel as paths: Register stores a sprite under each, and the starter pack's
    /// connector receives the strings, not the sprites.
    /// </summary>
    public const string BOY_BACKGROUND = "UI/StarterPack/BoyBackground";
    public const string GIRL_BACKGROUND = "UI/StarterPack/GirlBackground";
    /// <summary>
    /// Bare names, as the Modules list needs them; Register adds the module folder in front.
    /// </summary>
    public const string TIMER_MODULE = "OfferTimer";
    public const string BUTTON_MODULE = "OfferButton";

    /// The HUD's offer buttons: the starter or offer pack's timer, and the pack picture of the series of starter
    /// packs. Each manager announces only one of them, so they share a place under the fight button.
    public static readonly string[] Modules = [TIMER_MODULE, BUTTON_MODULE];

    private static readonly Color Panel = PaletteViews.Panel;
    private static readonly Color Accent = PaletteViews.Accent;
    private static readonly Color Tab = PaletteViews.Tab;
    private static readonly Color Gold = new(0.98f, 0.78f, 0.2f, 1f);

    /// <summary>
    /// Registers the views of both setups, so it does not matter here which manager is added later.
    /// </summary>
    public static void Register()
    {
        Resources.RegisterTemplate(OFFER_PACK, OfferPack);
        Resources.RegisterTemplate(STARTER_PACK, StarterPack);
        Resources.RegisterTemplate(DYNAMIC_STARTER_PACK, DynamicStarterPack);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + TIMER_MODULE, TimerModule);
        Resources.RegisterTemplate(ModuleLoader.FOLDER_PATH + BUTTON_MODULE, ButtonModule);
        // Unlike the templates, these sprites are painted during this call. Stripes takes the dark
        // tone first: x + y from 0 to 0.25 gives band 0, which is even and dark, and from 0.25 to
        // 0.5 gives band 1, which is light. Flooring before the bit test keeps the bands the same
        // width across zero: just below it the band is -1, which is odd and so light.
        Resources.RegisterAsset(BOY_BACKGROUND, Stripes(new Color32(40, 70, 140, 255), new Color32(60, 100, 180, 255)));
        Resources.RegisterAsset(GIRL_BACKGROUND, Stripes(new Color32(150, 50, 100, 255), new Color32(190, 80, 140, 255)));
    }

    /// <summary>
    /// Counterpart of AddStates; the manager sits on an object of its own that keeps its local
    /// placement under the root.
    /// </summary>
    public static void AddManager(GameObject root)
    {
        var obj = new GameObject(nameof(OfferPackManager));
        obj.Transform.SetParent(root.Transform, false);
        obj.AddComponent<OfferPackManager>();
    }

    public static void AddStates(GameObject machine)
    {
        // AddState returns the new state, so its view path can be set in the same statement. The
        // path has to be one that Register knows.
        ViewKit.AddState<OfferPackState>(machine).uiTemplateResource = OFFER_PACK;
        ViewKit.AddState<StarterPackState>(machine).uiTemplateResource = STARTER_PACK;
    }

    /// An edition's series of remote starter packs in place of the starter and offer packs.
    public static DynamicOfferPackManager AddDynamicManager(GameObject root)
    {
        // The manager is returned, unlike in AddManager, so the caller can go on to set it up.
        var obj = new GameObject(nameof(DynamicOfferPackManager));
        obj.Transform.SetParent(root.Transform, false);
        return obj.AddComponent<DynamicOfferPackManager>();
    }

    /// <summary>
    /// Goes with AddDynamicManager, as AddStates goes with AddManager.
    /// </summary>
    public static void AddDynamicState(GameObject machine) => ViewKit.AddState<DynamicStarterPackState>(machine).uiTemplateResource = DYNAMIC_STARTER_PACK;

    /// The packs open by themselves over the world when due, once the first tutorials are done.
    public static void AddPopup(GameplayState gameplay) => gameplay.activationTimePopups.Add(new GameplayPopupsController.NotDisposablePopup
    {
        activationTime = 2f,
        useHasShownKey = false,
        requirements = [DataAsset.Create<IsTutorialFinishedReq>(), DataAsset.Create<OfferPackButtonReq>()],
        customExecution = DataAsset.Create<OfferPackButtonExe>(),
    });

    /// <summary>
    /// The caption takes the upper half of the button and the clock the lower half, so the caption
    /// stays in place whether or not the clock is shown.
    /// </summary>
    private static GameObject TimerModule()
    {
        // Same rectangle as in ButtonModule; move both together, or the two alternatives no longer
        // share a place.
        var module = ViewKit.Area("OfferTimerModule", null, new Vector2(0.72f, 0.52f), new Vector2(0.83f, 0.6f));
        var timer = module.AddComponent<OfferStartTimerModule>();
        timer.button = ViewKit.Button("Offer", module.Transform, Vector2.Zero, Vector2.One, "", Gold);
        ViewKit.Label("Caption", timer.button.Transform, new Vector2(0f, 0.5f), Vector2.One, "OFFER", 20, new Color(0.134f, 0.134f, 0.134f));
        var time = ViewKit.Area("Timer", timer.button.Transform, new Vector2(0.05f, 0.05f), new Vector2(0.95f, 0.5f));
        time.AddComponent<Image>().Color = Accent;
        ViewKit.Label("Time", time.Transform, Vector2.Zero, Vector2.One, "", 20);
        // The module gets the whole clock area, not its label, so switching this object also
        // switches the accent background and the text inside it.
        timer.starterTimer = time;
        // Hidden from the start, so the empty clock does not show until something turns it on.
        time.SetActive(false);
        return module;
    }

    /// <summary>
    /// The root only carries the module component; the button fills it, and the picture and clock
    /// are children of the button.
    /// </summary>
    private static GameObject ButtonModule()
    {
        var module = ViewKit.Area("OfferpackModule", null, new Vector2(0.72f, 0.52f), new Vector2(0.83f, 0.6f));
        var offer = module.AddComponent<OfferpackModule>();
        offer.offerPackButton = ViewKit.Button("Pack", module.Transform, Vector2.Zero, Vector2.One, "", Gold);
        offer.image = ViewKit.Picture("Picture", offer.offerPackButton.Transform, new Vector2(0.05f, 0.25f), new Vector2(0.95f, 0.95f), Color.White);
        // Leaves taps to the button behind the picture.
        offer.image.RaycastTarget = false;
        var clock = ViewKit.Area("Clock", offer.offerPackButton.Transform, new Vector2(0f, 0f), new Vector2(1f, 0.3f));
        // The label is handed to a SetTimer component on the clock, and OfferpackModule is given
        // no reference to it here.
        clock.AddComponent<SetTimer>().timer = ViewKit.Label("Time", clock.Transform, Vector2.Zero, Vector2.One, "", 18, new Color(0.134f, 0.134f, 0.134f));
        return module;
    }

    /// <summary>
    /// World on the left, coins on the right, a row of items below them and the buttons at the
    /// foot. The connector also gets the container of each section, so a section can be hidden
    /// together with its contents.
    /// </summary>
    private static GameObject OfferPack()
    {
        var view = ViewKit.Popup("OfferPackView", Panel, out var panel);
        var connector = view.AddComponent<OfferPackStateConnector>();
        ViewKit.Label("Title", panel.Transform, new Vector2(0.05f, 0.86f), new Vector2(0.95f, 0.97f), "SPECIAL OFFER", 44, Gold);
        connector.timeText = ViewKit.Label("Time", panel.Transform, new Vector2(0.05f, 0.78f), new Vector2(0.95f, 0.86f), "", 28);
        var world = ViewKit.Picture("World", panel.Transform, new Vector2(0.04f, 0.4f), new Vector2(0.48f, 0.76f), Tab);
        // Lets the plain box fill its rectangle; the thumbnail inside is a separate picture and is
        // not affected by this setting.
        world.PreserveAspect = false;
        connector.worldFrame = world.GameObject;
        connector.worldImage = ViewKit.Picture("Thumbnail", world.Transform, new Vector2(0.1f, 0.25f), new Vector2(0.9f, 0.95f), Color.White);
        // Gives the thumbnail something to show before another sprite is set.
        connector.worldImage.Sprite = Landscape;
        connector.worldTitleText = ViewKit.Label("WorldTitle", world.Transform, new Vector2(0f, 0f), new Vector2(1f, 0.24f), "World", 28);
        // Mirrors the world box: both are 0.44 wide with a margin of 0.04 at the panel's side.
        var chest = ViewKit.Picture("Coins", panel.Transform, new Vector2(0.52f, 0.4f), new Vector2(0.96f, 0.76f), Tab);
        chest.PreserveAspect = false;
        connector.chestParent = chest.GameObject;
        ViewKit.Picture("Coin", chest.Transform, new Vector2(0.3f, 0.35f), new Vector2(0.7f, 0.9f), Color.White).Sprite = CurrencyIcons.Coin;
        connector.chestCostText = ViewKit.Label("Amount", chest.Transform, new Vector2(0f, 0f), new Vector2(1f, 0.3f), "", 32, Gold);
        var row = ViewKit.Area("Items", panel.Transform, new Vector2(0.04f, 0.2f), new Vector2(0.96f, 0.38f));
        // The connector holds this row twice, as an object here and as the parent for item cells
        // below.
        connector.blocksFrame = row;
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 6;
        // Cells keep their own width of 56 and are not stretched across the row. Five of them with
        // gaps of 6 take 280 + 24 = 304 units.
        layout.ChildForceExpandWidth = false;
        connector.blocksParent = row.Transform;
        connector.itemTemplate = ItemPicture();
        connector.buyButton = ViewKit.Button("Buy", panel.Transform, new Vector2(0.08f, 0.03f), new Vector2(0.6f, 0.17f), "", Accent);
        // The price is written on the button's own label, which was created empty.
        connector.realCost = connector.buyButton.GetComponentInChildren<Text>();
        connector.returnButton = ViewKit.Button("Return", panel.Transform, new Vector2(0.64f, 0.03f), new Vector2(0.92f, 0.17f), "Later", Tab);
        return view;
    }

    // The downloaded background fills the panel; the clock and buttons sit on it.
    private static GameObject DynamicStarterPack()
    {
        var view = ViewKit.Popup("DynamicStarterPackView", Panel, out var panel);
        var connector = view.AddComponent<DynamicStarterPackStateConnector>();
        // Created first, so the plates, clock and buttons that follow draw over it.
        connector.packBackground = ViewKit.Picture("Background", panel.Transform, Vector2.Zero, Vector2.One, Panel);
        connector.packBackground.PreserveAspect = false;
        var plate = ViewKit.Picture("ClockPlate", panel.Transform, new Vector2(0.2f, 0.86f), new Vector2(0.8f, 0.97f), new Color(0.1f, 0.12f, 0.16f, 0.8f));
        plate.PreserveAspect = false;
        connector.clockText = ViewKit.Label("Clock", plate.Transform, Vector2.Zero, Vector2.One, "", 34, Gold);
        // The pack's picture may be of the buttons' own colours: they stand on a dark plate of their own.
        var foot = ViewKit.Picture("ButtonsPlate", panel.Transform, new Vector2(0.04f, 0.02f), new Vector2(0.96f, 0.2f), new Color(0.1f, 0.12f, 0.16f, 0.85f));
        foot.PreserveAspect = false;
        connector.buyPackButton = ViewKit.Button("Buy", panel.Transform, new Vector2(0.08f, 0.04f), new Vector2(0.6f, 0.18f), "", Accent);
        connector.closeButton = ViewKit.Button("Close", panel.Transform, new Vector2(0.64f, 0.04f), new Vector2(0.92f, 0.18f), "Later", Tab);
        return view;
    }

    /// <summary>
    /// Template for one cell of the offer pack's item row. The size is given twice: SizeDelta for
    /// the rectangle itself and PreferredWidth for the layout group that arranges the cells.
    /// </summary>
    private static GameObject ItemPicture() => Templates.Build(() =>
    {
        var cell = new GameObject("OfferItem");
        cell.UseTransform<RectTransform>().SizeDelta = new Vector2(56, 56);
        cell.AddComponent<LayoutElement>().PreferredWidth = 56;
        ViewKit.Picture("Frame", cell.Transform, Vector2.Zero, Vector2.One, PaletteViews.Cell).PreserveAspect = false;
        // The component gets the inner picture, not the frame, so changing its sprite leaves the
        // cell's background alone.
        cell.AddComponent<SimpleOfferItem>().image = ViewKit.Picture("Picture", cell.Transform, new Vector2(0.1f, 0.1f), new Vector2(0.9f, 0.9f), Color.White);
        return cell;
    });

    private static GameObject StarterPack()
    {
        var view = ViewKit.Popup("StarterPackView", Panel, out var panel);
        var connector = view.AddComponent<StarterPackStateConnector>();
        connector.background = ViewKit.Picture("Background", panel.Transform, Vector2.Zero, Vector2.One, Panel);
        connector.background.PreserveAspect = false;
        // Only the two paths are set here; the background picture itself starts as a plain
        // panel-coloured fill.
        connector.boyBGpath = BOY_BACKGROUND;
        connector.girlBGpath = GIRL_BACKGROUND;
        var title = ViewKit.Label("Title", panel.Transform, new Vector2(0.05f, 0.84f), new Vector2(0.95f, 0.97f), "STARTER PACK", 46, Gold);
        // A strip 0.02 high along the title's lower edge, listed in colorItems below.
        var band = ViewKit.Picture("Band", panel.Transform, new Vector2(0f, 0.82f), new Vector2(1f, 0.84f), Color.White);
        band.PreserveAspect = false;
        string[] authored = ["1 WORLD", "NEW BLOCKS & NEW CLOTHES", "DOUBLE COINS FROM FREE CHEST", "GOLD COINS"];
        // Each line sits 0.12 below the one before, with a gap of 0.01: the first spans 0.66 to
        // 0.77 and the fourth 0.30 to 0.41, clear of the buttons that end at 0.18. The spread runs
        // the Select at once, so the labels exist when the array is stored. A fifth line would
        // come down to 0.18 and touch the buttons.
        connector.items = [.. authored.Select((text, i) =>
            ViewKit.Label("Item" + i, panel.Transform, new Vector2(0.08f, 0.66f - i * 0.12f), new Vector2(0.92f, 0.77f - i * 0.12f), text, 30))];
        connector.buyButton = ViewKit.Button("Buy", panel.Transform, new Vector2(0.08f, 0.04f), new Vector2(0.6f, 0.18f), "", Accent);
        connector.realCost = connector.buyButton.GetComponentInChildren<Text>();
        connector.returnButton = ViewKit.Button("Return", panel.Transform, new Vector2(0.64f, 0.04f), new Vector2(0.92f, 0.18f), "Later", Tab);
        // The parts to be recoloured together. The button must have its Image on the same object,
        // as the lookup does not search children.
        connector.colorItems = [band, connector.buyButton.GetComponent<Image>()!];
        // Moves the title to the end of the panel's children, so it draws over the band and
        // everything else added after it.
        title.Transform.SetAsLastSibling();
        return view;
    }

    /// <summary>
    /// Painted on the first read of Landscape and then reused. The hill line follows a sine: at x =
    /// 0 it lies at -0.2, at x = 0.5 at about 0.1, and points below it are green.
    /// </summary>
    private static Sprite? landscape;

    // Until the world's own picture arrives: sky over green hills.
    private static Sprite Landscape => landscape ??= CurrencyIcons.Paint((x, y) =>
        y < 0.3f * MathF.Sin(x * 3f) - 0.2f ? new Color32(90, 170, 70, 255) : new Color32(130, 190, 240, 255));

    // Diagonal stripes in the variant's two tones.
    private static Sprite Stripes(Color32 dark, Color32 light) => CurrencyIcons.Paint((x, y) => ((int)MathF.Floor((x + y) * 4f) & 1) == 0 ? dark : light);
}
