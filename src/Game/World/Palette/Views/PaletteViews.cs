/*
 * Builds the block choosers' screens, page and cells in code, and fills in the connector and
 * controller fields that the states work through. Register ties three screens to their resource
 * paths, while the palette page and the cells are fetched by calling their template methods. The
 * page is put together from the tab bars, ScrollingGrid and the block cell. Positions are mostly
 * pairs of anchors, fractions of the parent from its lower left corner, so a child keeps its place
 * when the parent is resized.
 */
using Common.Managers;
using Gameplay;
using ModernUI.States;
using Platform.UI;
using States;
using Tessaly;

namespace Scenes;

/// The code-built views of the block choosers: the classic popup, its palette page with tab bars and grid, and the block button.
public static class PaletteViews
{
    /// <summary>
    /// The private screen builders are reached through these paths, so code that loads a screen
    /// must use the same string.
    /// </summary>
    public const string BLOCKS_POPUP = "UI/Screens/BlocksPopup";
    public const string GENERIC_POPUP = "UI/Screens/GenericPopup";
    public const string REFILL_POPUP = "UI/Screens/RefillBlockPopup";

    /// <summary>
    /// Slightly see-through; GenericPopup takes the same colour with full alpha.
    /// </summary>
    public static readonly Color Panel = new(0.12f, 0.14f, 0.19f, 0.96f);
    public static readonly Color Cell = new(0.22f, 0.25f, 0.32f);
    public static readonly Color Accent = new(0.98f, 0.78f, 0.25f);
    public static readonly Color Tab = new(0.3f, 0.34f, 0.42f);

    /// <summary>
    /// The order here is the order of the tabs from left to right, and the number of entries sets
    /// their width, so a new category needs no other change in the bar.
    /// </summary>
    private static readonly (Voxel.Category Category, string Caption)[] CategoryTabs =
    [
        (Voxel.Category.basic, "Basic"), (Voxel.Category.organic, "Organic"), (Voxel.Category.custom, "Custom"),
        (Voxel.Category.furniture, "Furniture"), (Voxel.Category.craftable, "Crafted"),
    ];

    private static readonly (Voxel.RarityCategory Rarity, string Caption)[] RarityTabs =
    [
        (Voxel.RarityCategory.COMMON, "Common"), (Voxel.RarityCategory.RARE, "Rare"), (Voxel.RarityCategory.LEGENDARY, "Legendary"),
        (Voxel.RarityCategory.UNLIMITED, "Unlimited"),
    ];

    public static void Register()
    {
        // The builder itself is handed over here, not a finished view.
        Resources.RegisterTemplate(BLOCKS_POPUP, BlocksPopup);
        Resources.RegisterTemplate(GENERIC_POPUP, GenericPopup);
        Resources.RegisterTemplate(REFILL_POPUP, RefillPopup);
    }

    private static GameObject BlocksPopup()
    {
        var view = ViewKit.FullScreen("BlocksPopupView");
        // With its aspect kept, the shade would not stretch over the whole screen.
        ViewKit.Picture("Shade", view.Transform, Vector2.Zero, Vector2.One, new Color(0, 0, 0, 0.45f)).PreserveAspect = false;
        var connector = view.AddComponent<BlocksPopupStateConnector>();
        var frame = ViewKit.Area("Page", view.Transform, Vector2.Zero, Vector2.One);
        connector.parent = (RectTransform)frame.Transform;
        // The frame is anchored to the full screen, so these offsets are margins: 140 at the left
        // and right, 90 at the bottom and 60 at the top. The upper pair is negative because it
        // pulls the corner inwards. Both modes get the same numbers here, so AdjustWindow gives
        // the same page frame in either.
        connector.adjustedPositionlLeftBottomOldWindow = new Vector2(140, 90);
        connector.adjustedPositionRightTopOldWindow = new Vector2(-140, -60);
        connector.adjustedPositionlLeftBottomNewWindow = new Vector2(140, 90);
        connector.adjustedPositionRightTopNewWindow = new Vector2(-140, -60);
        connector.returnButton = ViewKit.Button("Return", view.Transform, new Vector2(0.9f, 0.88f), new Vector2(0.97f, 0.97f), "X", Accent);
        var toolkit = ViewKit.Area("Toolkit", view.Transform, new Vector2(0.15f, 0.0f), new Vector2(0.85f, 0.08f));
        connector.toolkitContainer = (RectTransform)toolkit.Transform;
        return view;
    }

    /// The classic palette page; the popup state makes one copy per opening.
    public static GameObject BlocksFragmentTemplate() => Templates.Build(() =>
    {
        var page = ViewKit.FullScreen("BlocksFragment");
        page.AddComponent<Image>().Color = Panel;
        var fragment = page.AddComponent<BlocksFragment>();

        // The three bars take the same strip of the page, from 0.88 to 0.98 of its height, so they
        // are meant to be shown one at a time.
        fragment.bottomBarStandard = CategoryBar(page, "StandardBar");
        fragment.bottomBarCurrency = CategoryBar(page, "CurrencyBar");
        fragment.bottomBarRarity = RarityBar(page);

        // The bottom edge is read from the fragment, which must therefore be added first. The top
        // at 0.86 leaves a gap of 0.02 under the tab bars.
        var gridArea = ViewKit.Area("Grid", page.Transform, new Vector2(0.02f, fragment.gridBottomOverUnlock), new Vector2(0.98f, 0.86f));
        var (scroll, content, grid) = ScrollingGrid(gridArea);
        fragment.scrollRect = scroll;
        fragment.scrollListContentView = content.GameObject;
        fragment.gridLayout = grid;
        fragment.rectTransform = (RectTransform)gridArea.Transform;
        // Sizes the cells when it starts, and must sit on the object that holds the ScrollRect to
        // set its wheel step too. With a width of 1000, 7 columns, margins of 20 and six gaps of
        // 10, a cell is (1000 - 20 - 60) / 7, about 131.4, and a notch about 141.4.
        gridArea.AddComponent<DynamicBlocksGridLayoutSquareCellSize>().gridLayout = grid;
        // With cells of 110, gaps of 10 and margins of 20, an area 500 high gives 500 - 20 + 10 =
        // 490, which is four rows of 120 and 10 over, so the top comes down by 10.
        gridArea.AddComponent<GridWholeRows>().gridLayout = grid;

        var unlockSlot = ViewKit.Area("UnlockSlot", page.Transform, new Vector2(0.35f, 0.015f), new Vector2(0.65f, 0.105f));
        fragment.unlockBlocksButton = ViewKit.Button("Unlock", unlockSlot.Transform, Vector2.Zero, Vector2.One, "Unlock blocks", Accent);
        var rarityUnlockSlot = ViewKit.Area("RarityUnlockSlot", page.Transform, new Vector2(0.35f, 0.015f), new Vector2(0.65f, 0.105f));
        fragment.unlockRarityBlocksButton = ViewKit.Button("UnlockRarity", rarityUnlockSlot.Transform, Vector2.Zero, Vector2.One, "Unlock blocks", Accent);
        // Both unlock slots cover the same place. The classic one starts visible and this one
        // hidden, and switching the slot takes its button along.
        rarityUnlockSlot.SetActive(false);

        var button = BlockButtonTemplate();
        // The three kinds of button share one template object, so a change made to it through one
        // field shows in the others.
        fragment.blockButtonTemplate = button;
        fragment.videoBlockButtonTemplate = button;
        fragment.block3dButtonTemplate = button;
        return page;
    });

    /// A vertically scrolling grid of block cells filling its area.
    public static (ScrollRect Scroll, RectTransform Content, GridLayoutGroup Grid) ScrollingGrid(GameObject area)
    {
        // Clips the cells that are scrolled outside the area.
        area.AddComponent<RectMask2D>();
        var scroll = area.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        // A starting value; on the classic page DynamicBlocksGridLayoutSquareCellSize replaces it
        // with the height of one row.
        scroll.ScrollSensitivity = ViewKit.WheelStep;
        var content = new GameObject("Content").UseTransform<RectTransform>();
        content.SetParent(area.Transform, false);
        // Anchored along the area's top edge with the pivot at the top, the content is as wide as
        // the area and grows downwards, so the first row stays in place as cells are added.
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = Vector2.Zero;
        var grid = content.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(110, 110);
        grid.Spacing = new Vector2(10, 10);
        grid.Padding = new RectOffset(10, 10, 10, 10);
        // The content starts with no height of its own; the fitter takes it from the grid's rows,
        // and that gives the scroll view its range.
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        scroll.Content = content;
        return (scroll, content, grid);
    }

    private static GameObject CategoryBar(GameObject page, string name)
    {
        var bar = ViewKit.Area(name, page.Transform, new Vector2(0.02f, 0.88f), new Vector2(0.86f, 0.98f));
        var tabs = new List<BlocksFragment.BlocksCategoryTabController>();
        var width = 1f / CategoryTabs.Length;
        for (var i = 0; i < CategoryTabs.Length; i++)
        {
            var (category, caption) = CategoryTabs[i];
            // Each tab gives up 0.005 of the bar at both sides. With five tabs the width is 0.2,
            // so the second runs from 0.205 to 0.395 and a gap of 0.01 parts it from its
            // neighbours.
            var button = ViewKit.Button(caption, bar.Transform, new Vector2(i * width + 0.005f, 0), new Vector2((i + 1) * width - 0.005f, 1), caption, Tab);
            button.GetComponentInChildren<Text>()!.FontSize = 26;
            var line = ViewKit.Picture("Line", button.Transform, new Vector2(0, 0), new Vector2(1, 0.08f), Color.Black with { A = 0.5f });
            line.PreserveAspect = false;
            tabs.Add(new BlocksFragment.BlocksCategoryTabController { category = category, button = button, tabLine = line });
        }
        bar.AddComponent<TabContainer>().tabs = [.. tabs];
        return bar;
    }

    private static GameObject RarityBar(GameObject page)
    {
        var bar = ViewKit.Area("RarityBar", page.Transform, new Vector2(0.02f, 0.88f), new Vector2(0.86f, 0.98f));
        var tabs = new List<BlocksFragment.BlocksRarityCategoryTabController>();
        // Four rarities give 0.25 each, so the second tab runs from 0.255 to 0.495.
        var width = 1f / RarityTabs.Length;
        for (var i = 0; i < RarityTabs.Length; i++)
        {
            var (rarity, caption) = RarityTabs[i];
            var button = ViewKit.Button(caption, bar.Transform, new Vector2(i * width + 0.005f, 0), new Vector2((i + 1) * width - 0.005f, 1), caption, Tab);
            button.GetComponentInChildren<Text>()!.FontSize = 26;
            var active = ViewKit.Picture("Active", button.Transform, new Vector2(0, 0), new Vector2(1, 0.1f), Accent);
            active.PreserveAspect = false;
            var badge = ViewKit.Picture("Badge", button.Transform, new Vector2(0.8f, 0.6f), new Vector2(1, 1), new Color(0.9f, 0.25f, 0.2f));
            var count = ViewKit.Label("Count", badge.Transform, Vector2.Zero, Vector2.One, "", 20);
            // The count label is a child of the badge, so it stays hidden until the badge is
            // switched on, even if its text is set.
            badge.GameObject.SetActive(false);
            tabs.Add(new BlocksFragment.BlocksRarityCategoryTabController { category = rarity, button = button, activeTab = active.GameObject, notificationText = count });
        }
        var container = bar.AddComponent<TabRarityContainer>();
        container.tabs = [.. tabs];
        container.frontTab = (RectTransform)bar.Transform;
        container.backTab = (RectTransform)bar.Transform;
        return bar;
    }

    /// One block cell: frame, picture, lock, count frame, offer marker and "new" and quest marks.
    public static GameObject BlockButtonTemplate() => Templates.Build(BlockButton);

    /// A block cell of a category grid: a tap puts the block in hand or goes to its unlock offer.
    public static GameObject BlockGridCell() => Templates.Build(() =>
    {
        // Makes a fresh cell with BlockButton rather than taking the plain template, so the
        // components added below stay off the palette's own buttons.
        var cell = BlockButton();
        cell.AddComponent<BlockListItemConnector>().item = cell.GetComponent<CraftItem>();
        // Its Awake looks for the Button on the same object, which BlockButton has already added.
        // The blockID is not set here: whoever fills the cell must set it, or a tap acts on block
        // 0.
        cell.AddComponent<ChooseBlockButtonController>();
        return cell;
    });

    private static GameObject BlockButton()
    {
        var cell = new GameObject("BlockButton");
        var rect = cell.UseTransform<RectTransform>();
        rect.SizeDelta = new Vector2(110, 110);
        var frame = cell.AddComponent<Image>();
        frame.Color = Cell;
        // The frame covers the whole cell and is the button's graphic; the picture, marks and name
        // ignore raycasts so that they don't take its taps.
        cell.AddComponent<Button>().TargetGraphic = frame;
        var item = cell.AddComponent<CraftItem>();
        var block = ViewKit.Area("Block", cell.Transform, BlockCellName.Plain.Min, BlockCellName.Plain.Max);
        item.blockObject = block;
        var picture = ViewKit.Picture("Picture", block.Transform, Vector2.Zero, Vector2.One, Color.White);
        picture.RaycastTarget = false;
        item.mainSprite = picture;
        item.LockObject = Mark(cell, "Lock", new Vector2(0.3f, 0.3f), new Vector2(0.7f, 0.7f), new Color(0, 0, 0, 0.6f), "LOCK");
        item.newNotificationObject = Mark(cell, "New", new Vector2(0.55f, 0.78f), new Vector2(1, 1), new Color(0.3f, 0.8f, 0.4f), "NEW");
        // Mark makes a Text child even for an empty string, so this mark and the ads mark have a
        // label that can be filled later.
        item.borderObject = Mark(cell, "Border", new Vector2(0.5f, 0), new Vector2(1, 0.3f), new Color(0, 0, 0, 0.55f), "");
        item.adsObject = Mark(cell, "Ads", new Vector2(0, 0), new Vector2(0.6f, 0.3f), new Color(0.85f, 0.45f, 0.15f), "");
        item.questNotification = Mark(cell, "Quest", new Vector2(0, 0.78f), new Vector2(0.25f, 1), Accent, "!");
        // On the cell's own dark frame, in the strip under the lifted picture.
        var name = ViewKit.Label("Name", cell.Transform, BlockCellName.Strip.Min, BlockCellName.Strip.Max, "", 16);
        name.RaycastTarget = false;
        // A long name shrinks from 16 down to 10 to fit the strip.
        name.ResizeTextForBestFit = true;
        name.ResizeTextMinSize = 10;
        name.ResizeTextMaxSize = 16;
        var naming = cell.AddComponent<BlockCellName>();
        naming.text = name;
        // The naming component gets the whole block area, not just the image in it, so moving the
        // area carries the picture along.
        naming.picture = (RectTransform)block.Transform;
        return cell;
    }

    private static GameObject Mark(GameObject cell, string name, Vector2 min, Vector2 max, Color color, string text)
    {
        var mark = ViewKit.Picture(name, cell.Transform, min, max, color);
        mark.PreserveAspect = false;
        mark.RaycastTarget = false;
        ViewKit.Label("Text", mark.Transform, Vector2.Zero, Vector2.One, text, 20);
        // Marks start hidden, so a cell shows none until the code that fills it switches them on.
        mark.GameObject.SetActive(false);
        return mark.GameObject;
    }

    /// A notice or question: title, message and two buttons, each filled by the popup's start parameter.
    private static GameObject GenericPopup()
    {
        var view = ViewKit.FullScreen("GenericPopupView");
        var connector = view.AddComponent<GenericPopupStateConnector>();
        // Solid: a question asked over the world (the gender, at the first start) shows none of it through its panel.
        var panel = ViewKit.Picture("Panel", view.Transform, new Vector2(0.3f, 0.3f), new Vector2(0.7f, 0.7f), Panel with { A = 1 });
        panel.PreserveAspect = false;
        connector.title = Translated(ViewKit.Label("Title", panel.Transform, new Vector2(0.05f, 0.75f), new Vector2(0.95f, 0.95f), "", 34, Accent));
        connector.message = Translated(ViewKit.Label("Message", panel.Transform, new Vector2(0.05f, 0.3f), new Vector2(0.95f, 0.72f), "", 28));
        connector.leftButton = ViewKit.Button("Left", panel.Transform, new Vector2(0.08f, 0.06f), new Vector2(0.46f, 0.24f), "", Accent);
        // The caption is empty, yet the button must still have its Text child, because the
        // translation is attached to that label.
        connector.leftButtonText = Translated(connector.leftButton.GetComponentInChildren<Text>()!);
        connector.rightButton = ViewKit.Button("Right", panel.Transform, new Vector2(0.54f, 0.06f), new Vector2(0.92f, 0.24f), "", Tab);
        connector.rightButtonText = Translated(connector.rightButton.GetComponentInChildren<Text>()!);
        return view;
    }

    /// The refill offer: the countdown to the next block, the gem price and the buy, watch and cancel buttons.
    private static GameObject RefillPopup()
    {
        var view = ViewKit.FullScreen("RefillBlockPopupView");
        var connector = view.AddComponent<ModernUI.States.RefillBlockPopupStateConnector>();
        var panel = ViewKit.Picture("Panel", view.Transform, new Vector2(0.3f, 0.3f), new Vector2(0.7f, 0.7f), Panel);
        panel.PreserveAspect = false;
        connector.text = Translated(ViewKit.Label("Message", panel.Transform, new Vector2(0.05f, 0.55f), new Vector2(0.95f, 0.95f), "", 28));
        connector.text.translationKey = "refill.block.message";
        // RefillBlockPopupState puts the time in place of {0} and refreshes the text at each
        // update, so a translation must keep the mark. With 75 seconds left the message ends in
        // 01:15.
        connector.text.defaultText = "Out of blocks! The next one comes in {0}";
        connector.buyButton = ViewKit.Button("Buy", panel.Transform, new Vector2(0.05f, 0.25f), new Vector2(0.48f, 0.5f), "Gems", Accent);
        // Lies in the lower right of the buy button as a label of its own, so StartState can write
        // the price without touching the caption.
        connector.price = ViewKit.Label("Price", connector.buyButton.Transform, new Vector2(0.6f, 0), new Vector2(1, 0.4f), "", 22);
        connector.watchButton = ViewKit.Button("Watch", panel.Transform, new Vector2(0.52f, 0.25f), new Vector2(0.95f, 0.5f), "Watch", Accent);
        connector.cancelButton = ViewKit.Button("Cancel", panel.Transform, new Vector2(0.3f, 0.04f), new Vector2(0.7f, 0.2f), "Cancel", Tab);
        return view;
    }

    /// <summary>
    /// Adds a new component at each call, so call it once per label. The key and default text are
    /// left for the caller or the popup's state to set.
    /// </summary>
    public static TranslateText Translated(Text text) => text.GameObject.AddComponent<TranslateText>();
}
