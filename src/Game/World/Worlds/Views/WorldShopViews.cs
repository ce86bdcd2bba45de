/*
 * Builds the world shop and the pause menu's worlds tab as object trees made in code, and hands
 * the finished controls to the components that drive them. Register stores builders under resource
 * keys, and AddStates gives the same keys to the shop state and the pause tab, so a state and its
 * view meet through the key alone. Both screens get their content from WorldsPage, which takes its
 * templates from FilterButton and Tile. Nothing here reacts to a press or fills in world data; the
 * views carry layout, colours and references.
 */
using Gameplay;
using Platform.UI;
using States;

namespace Scenes;

/// The code-built views of the world shop and the pause menu's worlds tab: the page with its filters and tiles, and
/// one world tile.
public static class WorldShopViews
{
    public const string WORLD_SHOP = "UI/Screens/WorldShop";
    public const string WORLDS_PAGE = "UI/PauseTabs/Worlds";
    /// <summary>
    /// Serves as both the tab's fragment name and its fallback caption, so a change of wording here
    /// also changes the name the tab goes by.
    /// </summary>
    public const string WORLDS_TAB = "Worlds";

    private static readonly Color Panel = PaletteViews.Panel;
    private static readonly Color Accent = PaletteViews.Accent;
    private static readonly Color Tab = PaletteViews.Tab;

    /// <summary>
    /// Hands over the builders themselves, so no view is made at this point. The page goes through
    /// a lambda because WorldsPage takes a name; it gets the same one here as inside the shop.
    /// </summary>
    public static void Register()
    {
        Resources.RegisterTemplate(WORLD_SHOP, WorldShop);
        Resources.RegisterTemplate(WORLDS_PAGE, () => WorldsPage("WorldsFragment"));
    }

    /// The shop's state under the state machine, and the worlds page as a tab of the pause menu.
    public static void AddStates(GameObject machine)
    {
        var obj = new GameObject(nameof(WorldShopState));
        obj.Transform.SetParent(machine.Transform, false);
        obj.AddComponent<WorldShopState>().uiTemplateResource = WORLD_SHOP;
        // The pause state must already be under the machine, though its object may be inactive.
        // Without one the tab is left out silently. Each call appends another tab and another shop
        // state, so this belongs in setup that runs once.
        machine.GetComponentInChildren<PauseState>(includeInactive: true)?.fragments.Add(new FragmentComponent
        {
            fragmentName = WORLDS_TAB, translationKey = "pause.tab.worlds", defaultText = WORLDS_TAB, templateResource = WORLDS_PAGE,
        });
    }

    private static GameObject WorldShop()
    {
        var view = ViewKit.FullScreen("WorldShopView");
        ViewKit.Picture("Shade", view.Transform, Vector2.Zero, Vector2.One, new Color(0, 0, 0, 0.6f)).PreserveAspect = false;
        var connector = view.AddComponent<WorldShopStateConnector>();
        var page = WorldsPage("WorldsFragment");
        var rect = (RectTransform)page.Transform;
        rect.SetParent(view.Transform, false);
        // The page was built to fill a screen, so its anchors are narrowed here. It ends at 0.9 of
        // the height and the title and return button start at 0.91: on a view 1000 units high the
        // page's anchors span 40 to 900 and the title's 910 to 990.
        rect.AnchorMin = new Vector2(0.04f, 0.04f);
        rect.AnchorMax = new Vector2(0.96f, 0.9f);
        var title = ViewKit.Label("Title", view.Transform, new Vector2(0.1f, 0.91f), new Vector2(0.9f, 0.99f), "World shop", 44, Accent);
        connector.returnButton = ViewKit.Button("Return", view.Transform, new Vector2(0.9f, 0.91f), new Vector2(0.97f, 0.99f), "X", Accent);
        // Below the banner's strip, the page shortened to make room.
        MoveIfBannerEnabled.MakeRoom(title.GameObject, MoveIfBannerEnabled.Mode.MOVE);
        MoveIfBannerEnabled.MakeRoom(connector.returnButton.GameObject, MoveIfBannerEnabled.Mode.MOVE);
        MoveIfBannerEnabled.MakeRoom(page, MoveIfBannerEnabled.Mode.FLATTEN);
        return view;
    }

    /// <summary>
    /// Builds the page with its WorldsFragment on the root and sets the fragment's references as
    /// the parts are made. Where the page sits is left to the caller.
    /// </summary>
    private static GameObject WorldsPage(string name)
    {
        var page = ViewKit.FullScreen(name);
        page.AddComponent<Image>().Color = Panel;
        var fragment = page.AddComponent<WorldsFragment>();
        var row = ViewKit.Area("Filters", page.Transform, new Vector2(0.02f, 0.88f), new Vector2(0.98f, 0.98f));
        // Made before the buttons so that it lies behind them.
        var highlight = ViewKit.Picture("FilterSelection", row.Transform, new Vector2(0, 0), new Vector2(0, 1), Accent);
        highlight.PreserveAspect = false;
        highlight.RaycastTarget = false;
        // Both anchors lie on the row's left edge, so the width comes wholly from here and the
        // height from the row. The 200 must match the width of FilterButton for the bar to fit
        // under a button.
        highlight.RectTransform.SizeDelta = new Vector2(200, 0);
        fragment.filterSelection = highlight.RectTransform;
        // The buttons get an area of their own inside the row; in the row itself the layout group
        // would arrange the highlight as if it were one more filter.
        var buttons = ViewKit.Area("Buttons", row.Transform, Vector2.Zero, Vector2.One);
        var layout = buttons.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 10;
        layout.ChildForceExpandWidth = false;
        fragment.filterHolder = buttons.Transform;
        fragment.filterTemplate = FilterButton();
        var title = ViewKit.Label("FirstTimeTitle", page.Transform, new Vector2(0.02f, 0.8f), new Vector2(0.98f, 0.87f), "Pick a world to play!", 30, Accent);
        fragment.oneTimeTitle = title.GameObject;
        var list = ViewKit.Area("Tiles", page.Transform, new Vector2(0.02f, 0.02f), new Vector2(0.98f, 0.79f));
        // The grid and the content it scrolls are both kept by the fragment; the first result is
        // not needed here.
        var (_, content, grid) = PaletteViews.ScrollingGrid(list);
        grid.Spacing = new Vector2(16, 16);
        fragment.gridOfWorlds = grid;
        fragment.scrollHolder = content;
        fragment.worldTemplate = Tile();
        return page;
    }

    private static GameObject FilterButton() => Templates.Build(() =>
    {
        var button = new GameObject("Filter");
        // Lower than its row, so the highlight behind the chosen one shows as a bar beneath it.
        button.UseTransform<RectTransform>().SizeDelta = new Vector2(200, 56);
        var face = button.AddComponent<Image>();
        face.Color = Tab;
        button.AddComponent<Button>().TargetGraphic = face;
        // The layout group goes by this preferred width, and with forced expansion off a few
        // filters stay 200 wide instead of spreading over the row.
        button.AddComponent<LayoutElement>().PreferredWidth = 200;
        ViewKit.Label("Text", button.Transform, new Vector2(0.05f, 0.25f), new Vector2(0.95f, 1), "", 26, ViewKit.CaptionOn(Tab));
        return button;
    });

    /// One world tile: its frame and button, picture, texts, price with coin or play label, ribbon and block row.
    public static GameObject Tile() => Templates.Build(() =>
    {
        var tile = new GameObject("WorldShopTile");
        tile.UseTransform<RectTransform>().SizeDelta = new Vector2(440, 220);
        var element = tile.AddComponent<WorldShopElement>();
        element.frame = tile.AddComponent<Image>();
        // The face is inset from the root, whose own image is the frame. On a 440 by 220 tile that
        // leaves a border of 8.8 units at the sides and 6.6 above and below.
        var face = ViewKit.Picture("Face", tile.Transform, new Vector2(0.02f, 0.03f), new Vector2(0.98f, 0.97f), Color.White);
        face.PreserveAspect = false;
        // The button sits on the face, not on the root, so pressing tints the face and leaves the
        // frame's colour alone.
        element.mainButton = face.GameObject.AddComponent<Button>();
        element.mainButton.TargetGraphic = face;
        element.baseFrameOffset = new Color(0.8f, 0.8f, 0.8f);
        var picture = ViewKit.Picture("Picture", face.Transform, new Vector2(0.03f, 0.3f), new Vector2(0.42f, 0.95f), Color.White);
        picture.RaycastTarget = false;
        element.mainScreen = picture;
        var texts = ViewKit.Area("Texts", face.Transform, new Vector2(0.45f, 0.3f), new Vector2(0.97f, 0.95f));
        element.textLayout = texts;
        element.titleText = ViewKit.Label("Title", texts.Transform, new Vector2(0, 0.6f), Vector2.One, "", 28, Color.Black);
        element.descriptionText = ViewKit.Label("Description", texts.Transform, Vector2.Zero, new Vector2(1, 0.6f), "", 20, Color.Black);
        var cost = ViewKit.Area("Cost", face.Transform, new Vector2(0.03f, 0.04f), new Vector2(0.3f, 0.26f));
        ViewKit.Label("Text", cost.Transform, new Vector2(0.35f, 0), Vector2.One, "", 26, Color.Black);
        // The whole area is handed over, not just the number, so switching it off hides the coin
        // too.
        element.costText = cost;
        var coin = ViewKit.Picture("Coin", cost.Transform, Vector2.Zero, new Vector2(0.3f, 1), Color.White);
        coin.Sprite = CurrencyIcons.Coin;
        coin.PreserveAspect = true;
        coin.RaycastTarget = false;
        element.coin = coin.GameObject;
        // Takes the same rectangle as the cost area, and both are built switched on. One of the
        // two has to be hidden for a tile to read properly.
        element.playText = ViewKit.Label("Play", face.Transform, new Vector2(0.03f, 0.04f), new Vector2(0.3f, 0.26f), "PLAY", 28, Color.Black).GameObject;
        var blocks = ViewKit.Area("Blocks", face.Transform, new Vector2(0.33f, 0.04f), new Vector2(0.97f, 0.26f));
        var row = blocks.AddComponent<HorizontalLayoutGroup>();
        row.ChildForceExpandWidth = false;
        element.blocksArray = blocks;
        // Previews are 40 units high and fit the row: 0.22 of the face's 206.8 units is about 45.
        element.blockTemplate = BlockPreview();
        // Over the picture's top corner, clear of the world's name beside it.
        var ribbon = ViewKit.Picture("Ribbon", tile.Transform, new Vector2(0.01f, 0.82f), new Vector2(0.3f, 0.98f), Accent);
        ribbon.PreserveAspect = false;
        ribbon.RaycastTarget = false;
        element.topLabel = ribbon;
        element.topLabelText = ViewKit.Label("Text", ribbon.Transform, Vector2.Zero, Vector2.One, "", 22, Color.Black);
        // Starts hidden, and its text with it as a child, so setting the text is not enough: the
        // ribbon's object must be switched on as well.
        ribbon.GameObject.SetActive(false);
        return tile;
    });

    /// <summary>
    /// A bare image that takes no raycasts, so a block in the row does not catch a press meant for
    /// the tile.
    /// </summary>
    private static GameObject BlockPreview() => Templates.Build(() =>
    {
        var preview = new GameObject("BlockPreview");
        preview.UseTransform<RectTransform>().SizeDelta = new Vector2(40, 40);
        preview.AddComponent<Image>().RaycastTarget = false;
        preview.AddComponent<LayoutElement>();
        return preview;
    });
}
