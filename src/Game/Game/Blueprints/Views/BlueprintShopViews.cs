using Common.GameUI;
using Gameplay;
using GameUI;
using ModernUI.States;
using Platform.UI;
using States;

namespace Scenes;

/// The tabbed blueprint shop: the blueprints' page first, then one page of furniture cards per block category it
/// sells, with the coin counter on top and the tab buttons below.
public static class BlueprintShopViews
{
    public const string SHOP = "UI/Screens/ModernBlueprintShop";

    /// The block categories sold as furniture cards, one tab each.
    public static readonly string[] FurnitureTabs = ["Furniture", "Decorations"];

    public const string BlueprintsTab = "Blueprints";

    private static readonly Color Accent = PaletteViews.Accent;

    public static void Register() => Resources.RegisterTemplate(SHOP, () => CurrencyShopViews.TabbedLayout("ModernBlueprintShopView", ("Coins", BlueprintsShopState.SoftCurrency)));

    public static void AddState(GameObject machine)
    {
        var obj = new GameObject(nameof(ModernBlueprintsShopState));
        obj.Transform.SetParent(machine.Transform, false);
        var shop = obj.AddComponent<ModernBlueprintsShopState>();
        shop.uiTemplateResource = SHOP;
        shop.contents =
        [
            new FragmentInfo { fragmentName = BlueprintsTab, fragment = BlueprintsPage(), buttonContent = CurrencyShopViews.TabCaption(BlueprintTexts.Get("blueprint.shop.tab", BlueprintsTab)) },
            .. FurnitureTabs.Select(name => new FragmentInfo { fragmentName = name, fragment = FurniturePage(name), buttonContent = CurrencyShopViews.TabCaption(name) }),
        ];
    }

    // Two rows fit the page on the shipped screen, so no card is cut at its foot.
    private static readonly Vector2 BlueprintCellSize = new(250, 290);
    private static readonly Vector2 FurnitureCardSize = new(200, 250);
    private static readonly Vector2 CardSpacing = new(16, 16);
    private static readonly Vector2 PageMin = new(0.03f, 0.04f);
    private static readonly Vector2 PageMax = new(0.97f, 0.96f);

    /// The cards of one block category, made a few at a time into a grid.
    private static GameObject FurniturePage(string category) => Page(category + "Page", page =>
    {
        var mediator = CardGrid(page, PageMin, PageMax, FurnitureCardSize, Card());
        return (mediator, FurnitureContent(page, category));
    });

    /// The furniture list of one block category: its constructor, data and card filler on the holder.
    public static ScrollableContent FurnitureContent(GameObject holder, string category)
    {
        ArgumentNullException.ThrowIfNull(holder);
        var content = holder.AddComponent<ScrollableContent>();
        var constructor = holder.AddComponent<VoxelListConstructor>();
        constructor.category = category;
        content.constructor = constructor;
        var provider = holder.AddComponent<VoxelListDataProvider>();
        provider.category = category;
        content.adapter = provider;
        content.workers.Add(holder.AddComponent<FurnitureItemCompleteWorker>());
        return content;
    }

    /// The blueprint cells in the catalogue's order, made a few at a time into a grid.
    public static GameObject BlueprintsPage() => Page("BlueprintsPage", page => BlueprintList(page, PageMin, PageMax));

    private static GameObject Page(string name, Func<GameObject, (DefaultListMediator Mediator, ScrollableContent Content)> list) => Templates.Build(() =>
    {
        var page = ViewKit.FullScreen(name);
        page.AddComponent<Image>().Color = PaletteViews.Panel;
        ListFragment(page, list(page));
        return page;
    });

    /// The tab page over a list, built at its first opening.
    public static ScrollableFragment ListFragment(GameObject holder, (DefaultListMediator Mediator, ScrollableContent Content) list)
    {
        ArgumentNullException.ThrowIfNull(holder);
        var fragment = holder.AddComponent<ScrollableFragment>();
        fragment.mediator = list.Mediator;
        fragment.content = list.Content;
        return fragment;
    }

    /// A grid of blueprint cells in the given part of a screen, with the list's constructor, data and cell filler.
    public static (DefaultListMediator Mediator, ScrollableContent Content) BlueprintList(GameObject holder, Vector2 min, Vector2 max)
    {
        var mediator = CardGrid(holder, min, max, BlueprintCellSize, BlueprintCell());
        return (mediator, BlueprintContent(holder));
    }

    /// The blueprint list in the catalogue's order: its constructor, data and cell filler on the holder.
    public static ScrollableContent BlueprintContent(GameObject holder)
    {
        ArgumentNullException.ThrowIfNull(holder);
        var content = holder.AddComponent<ScrollableContent>();
        content.constructor = holder.AddComponent<BlueprintListConstructor>();
        content.adapter = holder.AddComponent<BlueprintListDataProvider>();
        content.workers.Add(holder.AddComponent<BlueprintItemCompleteWorker>());
        return content;
    }

    /// Copies of one card laid out in a grid in part of a screen, a few made at a time; the caller gives the list
    /// its content. Rows that do not fit scroll up into the part, so no card lies out of its page.
    private static DefaultListMediator CardGrid(GameObject holder, Vector2 min, Vector2 max, Vector2 cellSize, GameObject card)
    {
        ArgumentNullException.ThrowIfNull(holder);
        var area = ViewKit.Area("Grid", holder.Transform, min, max);
        var (scroll, content, layout) = PaletteViews.ScrollingGrid(area);
        layout.CellSize = cellSize;
        layout.Spacing = CardSpacing;
        var mediator = holder.AddComponent<DefaultListMediator>();
        mediator.contentPanel = content;
        mediator.scrollRect = scroll;
        mediator.cellTemplate = card;
        return mediator;
    }

    /// One row of cards in a scrolling strip, moved sideways by the strip's drag; the tab that shows it gives the
    /// strip its cards.
    public static DefaultListMediator CardStrip(GameObject holder, ScrollRect strip, bool blueprints)
    {
        ArgumentNullException.ThrowIfNull(holder);
        var mediator = holder.AddComponent<DefaultListMediator>();
        mediator.contentPanel = CardRow(holder.Name + "Cards", strip, blueprints ? BlueprintCellSize : FurnitureCardSize, CardSpacing);
        mediator.scrollRect = strip;
        mediator.cellTemplate = blueprints ? BlueprintCell() : Card();
        return mediator;
    }

    /// An area that masks what it holds and scrolls it sideways by a drag.
    public static ScrollRect SidewaysStrip(GameObject area)
    {
        ArgumentNullException.ThrowIfNull(area);
        area.AddComponent<RectMask2D>();
        var strip = area.AddComponent<ScrollRect>();
        strip.Vertical = false;
        strip.ScrollSensitivity = ViewKit.WheelStep;
        return strip;
    }

    /// A row of cards of one size in a strip, from its left edge, as wide as its cards.
    public static RectTransform CardRow(string name, ScrollRect strip, Vector2 cellSize, Vector2 spacing)
    {
        ArgumentNullException.ThrowIfNull(strip);
        var row = new GameObject(name).UseTransform<RectTransform>();
        row.SetParent(strip.Transform, false);
        row.AnchorMin = Vector2.Zero;
        row.AnchorMax = new Vector2(0, 1);
        row.Pivot = new Vector2(0, 0.5f);
        row.SizeDelta = Vector2.Zero;
        var layout = row.GameObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = cellSize;
        layout.Spacing = spacing;
        layout.Padding = new RectOffset(16, 16, 16, 16);
        layout.Constraint = GridConstraint.FixedRowCount;
        layout.ConstraintCount = 1;
        row.GameObject.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
        return row;
    }

    // Picture, name, level and limit on top; experience and the one button below; a dim over a locked one.
    private static GameObject BlueprintCell() => Templates.Build(() =>
    {
        var card = ViewKit.Area("Blueprint", null, Vector2.Zero, Vector2.One);
        card.AddComponent<Image>().Color = PaletteViews.Tab;
        var cell = card.AddComponent<BlueprintItemConnector>();
        cell.blueprintName = ViewKit.Label("Name", card.Transform, new Vector2(0, 0.86f), new Vector2(1, 0.98f), "", 24);
        // Under the row of the level and the limit, so neither is drawn over.
        cell.blueprintIcon = ViewKit.Picture("Picture", card.Transform, new Vector2(0.2f, 0.41f), new Vector2(0.8f, 0.75f), Color.White);
        cell.requiredLevel = ViewKit.Label("Level", card.Transform, new Vector2(0.02f, 0.76f), new Vector2(0.4f, 0.86f), "", 20);
        cell.buildingLimit = ViewKit.Label("Limit", card.Transform, new Vector2(0.6f, 0.76f), new Vector2(0.98f, 0.86f), "", 20);
        var exp = ViewKit.Area("Exp", card.Transform, new Vector2(0, 0.28f), new Vector2(1, 0.4f));
        cell.expObject = exp;
        cell.expText = ViewKit.Label("ExpText", exp.Transform, Vector2.Zero, Vector2.One, "", 22);
        var dim = ViewKit.Picture("Dim", card.Transform, new Vector2(0.2f, 0.41f), new Vector2(0.8f, 0.75f), new Color(0, 0, 0, 0.35f));
        dim.RaycastTarget = false;
        cell.disabledGO = dim.GameObject;
        cell.bottomButton = ViewKit.Button("Button", card.Transform, new Vector2(0.08f, 0.04f), new Vector2(0.92f, 0.26f), "", Accent);
        var face = cell.bottomButton.Transform;
        cell.buildButtonGO = ViewKit.Label("Build", face, Vector2.Zero, Vector2.One, BlueprintTexts.Get("blueprint.build", "build").ToUpperInvariant(), 28).GameObject;
        cell.unlockButtonGO = ViewKit.Label("Watch", face, Vector2.Zero, Vector2.One, BlueprintTexts.Get("furniture.watch.ad", "WATCH AD"), 26).GameObject;
        cell.maxLimitReachedGO = ViewKit.Label("Limit", face, Vector2.Zero, Vector2.One, BlueprintTexts.Get("blueprint.limit.reached", "MAX"), 26).GameObject;
        var buy = ViewKit.Area("Buy", face, Vector2.Zero, Vector2.One);
        cell.buyButtonGO = buy;
        cell.priceIcon = ViewKit.Picture("Coin", buy.Transform, new Vector2(0.05f, 0.15f), new Vector2(0.3f, 0.85f), Color.White);
        cell.priceText = ViewKit.Label("Price", buy.Transform, new Vector2(0.3f, 0), new Vector2(1, 1), "", 28);
        // Over the dimmed button, so a tap on a locked blueprint says why.
        cell.lockedButton = ViewKit.Button("Locked", card.Transform, new Vector2(0.08f, 0.04f), new Vector2(0.92f, 0.26f), BlueprintTexts.Get("furniture.locked", "LOCKED"), new Color(0.35f, 0.35f, 0.38f));
        cell.lockedButtonGO = cell.lockedButton.GameObject;
        return card;
    });

    private static GameObject Card() => Templates.Build(() =>
    {
        var card = ViewKit.Area("Furniture", null, Vector2.Zero, Vector2.One);
        card.AddComponent<Image>().Color = PaletteViews.Tab;
        var connector = card.AddComponent<FurnitureItemConnector>();
        connector.furnitureIcon = ViewKit.Picture("Picture", card.Transform, new Vector2(0.2f, 0.35f), new Vector2(0.8f, 0.9f), Color.White);
        var dim = ViewKit.Picture("Dim", card.Transform, new Vector2(0.2f, 0.35f), new Vector2(0.8f, 0.9f), new Color(0, 0, 0, 0.35f));
        dim.RaycastTarget = false;
        connector.disabledGO = dim.GameObject;
        connector.bottomButton = ViewKit.Button("Button", card.Transform, new Vector2(0.1f, 0.05f), new Vector2(0.9f, 0.28f), "", Accent);
        var face = connector.bottomButton.Transform;
        connector.buildButtonGO = ViewKit.Label("Build", face, Vector2.Zero, Vector2.One, BlueprintTexts.Get("blueprint.build", "build").ToUpperInvariant(), 28).GameObject;
        connector.unlockButtonGO = ViewKit.Label("Watch", face, Vector2.Zero, Vector2.One, BlueprintTexts.Get("furniture.watch.ad", "WATCH AD"), 26).GameObject;
        var buy = ViewKit.Area("Buy", face, Vector2.Zero, Vector2.One);
        connector.buyButtonGO = buy;
        connector.priceIcon = ViewKit.Picture("Coin", buy.Transform, new Vector2(0.05f, 0.15f), new Vector2(0.3f, 0.85f), Color.White);
        connector.priceIcon.Sprite = CurrencyIcons.Coin;
        connector.priceText = ViewKit.Label("Price", buy.Transform, new Vector2(0.3f, 0), new Vector2(1, 1), "", 28);
        connector.lockedGO = ViewKit.Label("Locked", card.Transform, new Vector2(0, 0.3f), new Vector2(1, 0.4f), BlueprintTexts.Get("furniture.locked", "LOCKED"), 22).GameObject;
        return card;
    });
}
