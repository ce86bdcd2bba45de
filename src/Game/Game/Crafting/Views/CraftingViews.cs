/*
 * Builds the crafting interface in code: pages, recipe lists, side panels, the popup frame and the
 * cells inside them. Register ties resource paths to the builder methods, and AddScreens loads
 * some of those paths for the states it adds, so Register must run first. A page is assembled by
 * Page, which gives the fragment its child templates; the recipe views in turn receive grids and
 * cell templates. The builders set layout and references, while the fragments and cells they fill
 * add the click handlers and live values. Positions are fractions of the parent, measured from its
 * lower left corner.
 */
using Common.Managers;
using Gameplay;
using GameUI;
using Platform.Mathematics;
using Platform.Rendering;
using Platform.UI;
using States;

namespace Scenes;

/// The crafting tab of the pause menu: the page with its resources panel, the recipes view with its category tabs
/// and recycling grids, and the cells they show.
public static class CraftingViews
{
    /// <summary>
    /// These paths are keys shared by Register and the code that loads the templates, so a path
    /// must be changed through its constant and not at one end.
    /// </summary>
    public const string PAGE = "UI/PauseTabs/Crafting";
    public const string TICKETS_PAGE = "UI/Crafting/Tickets";
    public const string POPUP = "UI/Screens/CraftingPopup";
    public const string POPUP_RECIPES = "UI/Crafting/PopupRecipes";
    public const string TICKET_RECIPES = "UI/Crafting/TicketRecipes";
    public const string TICKETS_PANEL = "UI/Crafting/TicketsPanel";
    public const string LIST_SCREEN = "UI/Screens/CraftingList";
    /// The level-gated crafting tab: an edition that opens blueprints by level registers it as the tab's page.
    public const string PROGRESS_PAGE = "UI/Crafting/ProgressPage";

    /// <summary>
    /// Cells, size setups and both kinds of grid take their side from here. A cell built with
    /// another side would no longer match the slot its grid gives it.
    /// </summary>
    public const float CellSide = 120f;
    public const float CellSpacing = 12f;

    private static readonly Color Panel = PaletteViews.Panel;
    private static readonly Color Cell = PaletteViews.Cell;
    private static readonly Color Accent = PaletteViews.Accent;
    private static readonly Color Tab = PaletteViews.Tab;

    /// <summary>
    /// Listed from left to right as the buttons appear. RecipesView divides the width by the number
    /// of entries, so a new entry narrows the others without further changes.
    /// </summary>
    private static readonly (Craftable.RecipeCategory Category, string Key, string Caption)[] Tabs =
    [
        (Craftable.RecipeCategory.BLUEPRINT, "crafting.tab.blueprints", "Blueprints"),
        (Craftable.RecipeCategory.FURNITURE, "crafting.tab.furniture", "Furniture"),
        (Craftable.RecipeCategory.OTHER, "crafting.tab.other", "Other"),
    ];

    private static Sprite? padlock;

    /// <summary>
    /// Passes the builder methods themselves, not finished views. A path that is loaded but not
    /// listed here has no builder behind it.
    /// </summary>
    public static void Register()
    {
        Resources.RegisterTemplate(PAGE, Page<CraftingFragment>);
        Resources.RegisterTemplate(TICKETS_PAGE, Page<TicketsFragment>);
        Resources.RegisterTemplate(POPUP_RECIPES, PopupRecipesView);
        Resources.RegisterTemplate(TICKET_RECIPES, TicketRecipesView);
        Resources.RegisterTemplate(TICKETS_PANEL, TicketsPanel);
        Resources.RegisterTemplate(POPUP, PopupView);
        Resources.RegisterTemplate(LIST_SCREEN, RecipeViews.ListScreen);
        Resources.RegisterTemplate(PROGRESS_PAGE, ProgressCraftingPage);
    }

    /// The crafting popup over the gameplay, hosting a crafting screen that lists one kind of recipe (a park hosts
    /// the tickets screen), and the crafting screen that needs no pause menu.
    public static void AddScreens(GameObject machine, bool park)
    {
        var popup = ViewKit.AddState<CraftingPopupState>(machine);
        popup.uiTemplateResource = POPUP;
        // The park flag changes the hosted page only; both recipe lists are supplied either way.
        popup.craftingFragment = Resources.Load<GameObject>(park ? TICKETS_PAGE : PAGE);
        popup.recipesFragment = Resources.Load<GameObject>(POPUP_RECIPES);
        popup.ticketRecipesFragment = Resources.Load<GameObject>(TICKET_RECIPES);
        ViewKit.AddState<CraftingState>(machine).uiTemplateResource = LIST_SCREEN;
    }

    /// <summary>
    /// Shared by the plain, tickets and level-gated pages, which differ in the fragment type. The
    /// templates are ordinary fields, so a page may replace one afterwards, as ProgressCraftingPage
    /// does with the recipes and TicketsFragment.Init with the resources panel.
    /// </summary>
    private static GameObject Page<T>() where T : CraftingFragment, new()
    {
        var page = ViewKit.FullScreen(typeof(T).Name);
        var crafting = page.AddComponent<T>();
        crafting.fragmentContainer = ViewKit.FullScreen("Views", page.Transform);
        crafting.resourcesTemplate = ResourcesPanel();
        crafting.recipesTemplate = RecipesView();
        crafting.craftTemplate = RecipeViews.CraftView();
        crafting.requirementsTemplate = RecipeViews.RequirementsView();
        crafting.fullyUpgradedTemplate = RecipeViews.FullyUpgradedView();
        return page;
    }

    /// The left column beside every child view.
    public static (Vector2 Min, Vector2 Max) ChildViewArea => (new Vector2(0.17f, 0), Vector2.One);

    private static GameObject ResourcesPanel() => Templates.Build(() =>
    {
        // Ends at 0.16 of the width, leaving a gap of 0.01 before ChildViewArea begins at 0.17.
        // Widening this column means moving that area too, or the two overlap.
        var panel = ViewKit.Area("CraftingResources", null, Vector2.Zero, new Vector2(0.16f, 1));
        panel.AddComponent<Image>().Color = Panel;
        var resources = panel.AddComponent<CraftingResourcesFragment>();
        ViewKit.Label("Title", panel.Transform, new Vector2(0, 0.92f), Vector2.One, "Resources", 26, Accent)
            .GameObject.AddComponent<TranslateText>().translationKey = "crafting.resources";
        var list = ViewKit.Area("List", panel.Transform, new Vector2(0.04f, 0.02f), new Vector2(0.96f, 0.9f));
        var grid = list.AddComponent<GridLayoutGroup>();
        // Two columns of 84 with a gap of 8 need 176 units of width. The cell template below is
        // built with the same 84.
        grid.CellSize = new Vector2(84, 84);
        grid.Spacing = new Vector2(8, 8);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 2;
        resources.resourcesListParent = list;
        resources.resourcesTemplate = ResourceCell(84, "x{0}");
        return panel;
    });

    private static GameObject RecipesView() => Templates.Build(() =>
    {
        var (min, max) = ChildViewArea;
        var view = ViewKit.Area("CraftingRecipes", null, min, max);
        var recipes = view.AddComponent<CraftingRecipesFragment>();
        recipes.background = view.AddComponent<Image>();
        recipes.background.Color = Panel;
        var holder = ViewKit.Area("Tabs", view.Transform, new Vector2(0.02f, 0.89f), new Vector2(0.98f, 0.99f));
        recipes.tabsHolder = holder;
        // Each button takes an equal share less 0.005 on either side. With three tabs the second
        // runs from about 0.338 to 0.662, leaving 0.01 between neighbours.
        var width = 1f / Tabs.Length;
        recipes.craftingTabs = [.. Tabs.Select((tab, i) =>
        {
            var button = ViewKit.Button(tab.Caption, holder.Transform, new Vector2(i * width + 0.005f, 0), new Vector2((i + 1) * width - 0.005f, 1), tab.Caption, Tab);
            var label = button.GetComponentInChildren<Text>()!;
            label.FontSize = 30;
            // The key is looked up for the player's language, and the English caption serves as
            // the default text.
            var translated = label.GameObject.AddComponent<TranslateText>();
            translated.translationKey = tab.Key;
            translated.defaultText = tab.Caption;
            // A strip over the lowest 8% of the button. Keeping the aspect would stop it from
            // stretching across the full width.
            var line = ViewKit.Picture("Line", button.Transform, Vector2.Zero, new Vector2(1, 0.08f), Color.Black with { A = 0.5f });
            line.PreserveAspect = false;
            return new CraftingRecipesFragment.CraftingCategory { category = tab.Category, button = button, tabLine = line.GameObject, size = CraftingRecipesFragment.IconSize.MEDIUM };
        })];
        // MEDIUM is the size that the tabs above ask for; a tab given another size needs a setup
        // of its own here.
        recipes.sizeSetups = [new CraftingRecipesFragment.SizeSetup { size = CraftingRecipesFragment.IconSize.MEDIUM, template = (RectTransform)RecipeCell().Transform, width = CellSide }];
        // Fits between the tabs, which start at 0.89, and the ad slot, which ends at 0.1. Moving
        // one of the three means checking the other two.
        recipes.parentCraftingRecipes = ViewKit.Area("Grids", view.Transform, new Vector2(0.01f, 0.11f), new Vector2(0.99f, 0.88f)).Transform;
        recipes.craftingRecipesTemplate = RecipeGrid();
        var slot = ViewKit.Area("AdSlot", view.Transform, new Vector2(0.25f, 0.01f), new Vector2(0.75f, 0.1f));
        // No handler is attached here; the button is handed to the fragment through its field.
        recipes.resourcesForAdsButton = ViewKit.Button("ResourcesForAd", slot.Transform, Vector2.Zero, Vector2.One, "Watch an ad for extra resources", Accent);
        var caption = recipes.resourcesForAdsButton.GetComponentInChildren<Text>()!;
        caption.FontSize = 28;
        var adText = caption.GameObject.AddComponent<TranslateText>();
        adText.translationKey = "menu.watch.ad.for.resources";
        adText.defaultText = "Watch an ad for extra resources";
        return view;
    });

    /// The crafting page whose blueprints open one per level, with the player's level over them.
    private static GameObject ProgressCraftingPage()
    {
        var page = Page<ProgressCraftingFragment>();
        // Page has already assigned the tabbed recipes view, and this replaces it. The component
        // is certain to exist because Page has just added it.
        page.GetComponent<ProgressCraftingFragment>()!.recipesTemplate = ProgressRecipesView();
        return page;
    }

    private static GameObject ProgressRecipesView() => Templates.Build(() =>
    {
        // The grid stops at 0.86 so that the level panel, placed from 0.88 upwards, stays clear of
        // it.
        var recipes = BlueprintGrid<ProgressCraftingRecipesFragment>("ProgressCraftingRecipes", 0.86f);
        recipes.progressPanel = ProgressPage.CraftingPanel(recipes.Transform, new Vector2(0.01f, 0.88f), new Vector2(0.99f, 0.99f));
        recipes.craftableTemplate = Templates.Build(ProgressCell);
        return recipes.GameObject;
    });

    /// A blueprint cell whose padlock names the level that opens it.
    private static GameObject ProgressCell()
    {
        // The label is a child of the lock shade, so it appears and disappears together with the
        // padlock. RecipeCellIn assigns statusVisual before returning, which makes the
        // null-forgiving access valid.
        var item = RecipeCellIn<ProgressCraftItem>(null, CellSide);
        var level = ViewKit.Label("Level", item.statusVisual!.Transform, new Vector2(0, 0), new Vector2(1, 0.3f), "Level {0}", 22);
        // Stored on the item because the {0} depends on the recipe; the template holds just the
        // pattern.
        item.lockText = level.GameObject.AddComponent<TranslateText>();
        item.lockText.translationKey = "crafting.unlock.level";
        item.lockText.defaultText = "Level {0}";
        return item.GameObject;
    }

    /// The frame of the crafting popup: the hosted screen fills it below a return button.
    private static GameObject PopupView()
    {
        var view = ViewKit.FullScreen("CraftingPopupView");
        // Aspect keeping is off so that the shade stretches over the entire view, whatever its
        // proportions.
        ViewKit.Picture("Shade", view.Transform, Vector2.Zero, Vector2.One, new Color(0, 0, 0, 0.45f)).PreserveAspect = false;
        var connector = view.AddComponent<CraftingPopupStateConnector>();
        // The hosted screen ends at 0.86 and the return button starts at 0.88, so the screen does
        // not cover the button.
        connector.parent = ViewKit.Area("Screen", view.Transform, new Vector2(0.05f, 0.04f), new Vector2(0.95f, 0.86f)).Transform;
        connector.returnButton = ViewKit.Button("Return", view.Transform, new Vector2(0.9f, 0.88f), new Vector2(0.97f, 0.97f), "X", Accent);
        return view;
    }

    /// The popup's recipes: one grid per category of the listed kind, without tabs.
    private static GameObject PopupRecipesView()
    {
        var (min, max) = ChildViewArea;
        var view = ViewKit.Area("CraftingPopupRecipes", null, min, max);
        var recipes = view.AddComponent<CraftingPopupRecipesFragment>();
        recipes.background = view.AddComponent<Image>();
        recipes.background.Color = Panel;
        // One setup object fills all three entries, so a single cell template is built and shared
        // by the grids.
        var medium = new CraftingRecipesFragment.SizeSetup { size = CraftingRecipesFragment.IconSize.MEDIUM, template = (RectTransform)RecipeCell().Transform, width = CellSide };
        recipes.sizeSetups = [medium, medium, medium];
        // There are no tabs and no ad slot in this view, so the grids take nearly its whole
        // height.
        recipes.parentCraftingRecipes = ViewKit.Area("Grids", view.Transform, new Vector2(0.01f, 0.02f), new Vector2(0.99f, 0.98f)).Transform;
        recipes.craftingRecipesTemplate = RecipeGrid();
        return view;
    }

    /// The tickets screen's blueprints: a plain grid of cells that open for tickets.
    private static GameObject TicketRecipesView()
    {
        // Nothing stands above this grid, hence 0.98 where the level-gated view stops at 0.86.
        var recipes = BlueprintGrid<TicketsRecipesFragment>("TicketRecipes", 0.98f);
        recipes.craftableTemplate = Templates.Build(TicketCell);
        return recipes.GameObject;
    }

    /// A recipes view of one plain grid of blueprint cells, up to the given height of the view.
    private static T BlueprintGrid<T>(string name, float top) where T : CraftingRecipesFragment, new()
    {
        var (min, max) = ChildViewArea;
        var view = ViewKit.Area(name, null, min, max);
        var recipes = view.AddComponent<T>();
        recipes.background = view.AddComponent<Image>();
        recipes.background.Color = Panel;
        recipes.sizeSetups = [new CraftingRecipesFragment.SizeSetup { size = CraftingRecipesFragment.IconSize.MEDIUM, template = (RectTransform)RecipeCell().Transform, width = CellSide }];
        // A single category without a button or line, since a list of one kind has nothing to
        // switch between.
        recipes.craftingTabs = [new CraftingRecipesFragment.CraftingCategory { category = Craftable.RecipeCategory.BLUEPRINT, size = CraftingRecipesFragment.IconSize.MEDIUM }];
        var list = ViewKit.Area("List", view.Transform, new Vector2(0.02f, 0.02f), new Vector2(0.98f, top));
        // An ordinary layout grid that holds a cell for every recipe, unlike RecipeGrid, whose
        // adapter works through a data provider.
        var grid = list.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(CellSide, CellSide);
        grid.Spacing = new Vector2(CellSpacing, CellSpacing);
        recipes.craftableListParent = list;
        recipes.gridLayout = grid;
        return recipes;
    }

    /// A blueprint cell with the button that opens it for tickets across its foot.
    private static GameObject TicketCell()
    {
        var item = RecipeCellIn<TicketCraftItem>(null, CellSide);
        // Covers the lowest 30% of the cell, the same strip as the count badge made by FillCell,
        // so the button hides the badge while it is active.
        var unlock = ViewKit.Button("Unlock", item.Transform, new Vector2(0, 0), new Vector2(1, 0.3f), "", Accent);
        var label = unlock.GetComponentInChildren<Text>()!;
        label.FontSize = 20;
        // Must sit under the button, because TicketCraftItem.BindUnlockButton searches the
        // button's children for it and adds the visitor that puts the price in place of {0}.
        var translated = label.GameObject.AddComponent<TranslateText>();
        translated.translationKey = "tickets.unlock.button";
        translated.defaultText = "Unlock {0}";
        item.buyWithTicketsButton = unlock;
        return item.GameObject;
    }

    /// The park panel: level and its bar, tickets with a button for more, and the counters.
    private static GameObject TicketsPanel() => Templates.Build(() =>
    {
        // Occupies the same left column as ResourcesPanel, so the child views fit beside either
        // panel.
        var panel = ViewKit.Area("TicketsPanel", null, Vector2.Zero, new Vector2(0.16f, 1));
        panel.AddComponent<Image>().Color = Panel;
        var tickets = panel.AddComponent<TicketsPanelFragment>();
        ViewKit.Label("LevelCaption", panel.Transform, new Vector2(0, 0.9f), new Vector2(0.6f, 0.98f), "Level", 24, Accent);
        // The numbers given to the labels are starting texts; TicketsPanelFragment overwrites them
        // when it fills the panel.
        tickets.prestigeLevel = ViewKit.Label("Level", panel.Transform, new Vector2(0.6f, 0.9f), new Vector2(1, 0.98f), "1", 28);
        tickets.prestigeProgress = ViewKit.Bar("Progress", panel.Transform, new Vector2(0.05f, 0.85f), new Vector2(0.95f, 0.89f), Cell, Accent);
        ViewKit.Picture("Ticket", panel.Transform, new Vector2(0.05f, 0.72f), new Vector2(0.35f, 0.82f), Color.White).Sprite = ResourceIcons.For(ResourceIds.TICKETS);
        tickets.ticketsNumber = ViewKit.Label("Tickets", panel.Transform, new Vector2(0.35f, 0.72f), new Vector2(0.75f, 0.82f), "0", 28);
        // Gets its handler in TicketsPanelFragment.Init, which needs the hosting page to attach
        // it.
        tickets.addTicketsButton = ViewKit.Button("AddTickets", panel.Transform, new Vector2(0.76f, 0.73f), new Vector2(0.98f, 0.81f), "+", Accent);
        // The rows are 0.1 apart and 0.08 high, which leaves 0.02 between them. A further row at
        // 0.3 would still clear the ranking button, which ends at 0.13.
        tickets.minigamesPlayed = Counter(panel.Transform, "Minigames", "tickets.panel.minigames", "Games", 0.6f);
        tickets.craftedItems = Counter(panel.Transform, "Crafted", "tickets.panel.crafted", "Crafted", 0.5f);
        tickets.blueprintsFilled = Counter(panel.Transform, "Blueprints", "tickets.panel.blueprints", "Built", 0.4f);
        tickets.leaderboardsButton = ViewKit.Button("Leaderboards", panel.Transform, new Vector2(0.1f, 0.05f), new Vector2(0.9f, 0.13f), "Ranking", Tab);
        return panel;
    });

    /// <summary>
    /// Returns the number's label, since the caption is complete once built and needs no later
    /// access. The given top is the upper edge of the row: 0.6 places it between 0.52 and 0.6.
    /// </summary>
    private static Text Counter(Transform panel, string name, string key, string caption, float top)
    {
        var label = ViewKit.Label(name + "Caption", panel, new Vector2(0.05f, top - 0.08f), new Vector2(0.65f, top), caption, 22);
        var translated = label.GameObject.AddComponent<TranslateText>();
        translated.translationKey = key;
        translated.defaultText = caption;
        return ViewKit.Label(name, panel, new Vector2(0.65f, top - 0.08f), new Vector2(0.98f, top), "0", 24);
    }

    /// Makes an area scroll its content up and down, clipped to the area.
    public static ScrollRect VerticalScroll(GameObject area)
    {
        area.AddComponent<RectMask2D>();
        var scroll = area.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        scroll.ScrollSensitivity = ViewKit.WheelStep;
        var content = new GameObject("Content").UseTransform<RectTransform>();
        content.SetParent(area.Transform, false);
        // Both anchors lie on the area's top edge, so the content follows the area's width while
        // its height is set separately. With the pivot also at the top, added height extends
        // downwards and the first line stays in place.
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1);
        // Zero means exactly as wide as the area and, because the anchors share one height, zero
        // high. Whatever fills the content has to give it its height.
        content.SizeDelta = Vector2.Zero;
        scroll.Content = content;
        return scroll;
    }

    /// One tab's grid: the recipes page copies it once per tab and gives it its category.
    private static OptimizedGridAdapter RecipeGrid()
    {
        var area = Templates.Build(() =>
        {
            var grid = ViewKit.FullScreen("RecipeGrid");
            var scroll = VerticalScroll(grid);
            var adapter = grid.AddComponent<OptimizedGridAdapter>();
            adapter.ScrollRect = scroll;
            // The same value for both dimensions keeps the cells square.
            adapter.ItemSize = CellSide;
            adapter.CellWidth = CellSide;
            adapter.Spacing = CellSpacing;
            // Seven cells of 120 with six gaps of 12 take 912 units across; a larger cell side or
            // a narrower view calls for a new count.
            adapter.CellsPerLine = 7;
            // The provider and the worker sit on the grid's own object, so a copy of the template
            // carries its own pair along with the adapter.
            adapter.dataProvider = grid.AddComponent<CraftingGridDataProvider>();
            adapter.worker = grid.AddComponent<CraftingItemCompleteWorker>();
            return grid;
        });
        return area.GetComponent<OptimizedGridAdapter>()!;
    }

    /// A recipe cell: frame, picture, lock, count badge coloured by the recipe's status, and the quest mark.
    public static GameObject RecipeCell() => Templates.Build(() => RecipeCellIn(null, CellSide).GameObject);

    /// A recipe cell under a parent; the large cells of the recipe views are made this way in place.
    public static CraftItem RecipeCellIn(Transform? parent, float side) => RecipeCellIn<CraftItem>(parent, side);

    /// <summary>
    /// The common base of the plain, ticket and level-gated cells, which differ in the item type.
    /// The content is added first, then the lock shade over it, then the quest mark. Callers add
    /// their own extras to the returned item.
    /// </summary>
    public static T RecipeCellIn<T>(Transform? parent, float side) where T : CraftItem, new()
    {
        var cell = new GameObject("RecipeCell");
        var rect = cell.UseTransform<RectTransform>();
        // A null parent leaves the cell detached, as the templates need; otherwise it is attached
        // without keeping its world position.
        if (parent != null) rect.SetParent(parent, false);
        rect.SizeDelta = new Vector2(side, side);
        var frame = cell.AddComponent<Image>();
        frame.Color = Cell;
        var button = cell.AddComponent<Button>();
        button.TargetGraphic = frame;
        var item = cell.AddComponent<T>();
        // Ties the item and its button together on one object, so code that holds the connector
        // reaches both.
        var connector = cell.AddComponent<BlockListItemConnector>();
        connector.item = item;
        connector.button = button;
        FillCell(item, cell, "{0}", 26);
        var shade = ViewKit.Picture("Lock", cell.Transform, Vector2.Zero, Vector2.One, new Color(0, 0, 0, 0.55f));
        shade.PreserveAspect = false;
        // The overlays ignore pointer hits so that a click on them still reaches the cell's button
        // underneath.
        shade.RaycastTarget = false;
        var icon = ViewKit.Picture("Padlock", shade.Transform, new Vector2(0.3f, 0.3f), new Vector2(0.7f, 0.7f), Color.White);
        icon.Sprite = Padlock;
        icon.RaycastTarget = false;
        // A new cell starts without the lock. The shade is handed to the item as its statusVisual,
        // and the padlock, being its child, is hidden with it.
        shade.GameObject.SetActive(false);
        item.statusVisual = shade;
        QuestMark(item, cell);
        return item;
    }

    /// The corner mark of a cell that the current world's quests ask for; hidden until a screen shows it.
    private static void QuestMark(CraftItem item, GameObject cell)
    {
        // Takes the upper left quarter-by-quarter corner, clear of the count badge at the foot of
        // the cell.
        var quest = ViewKit.Picture("Quest", cell.Transform, new Vector2(0, 0.75f), new Vector2(0.25f, 1), Accent);
        quest.RaycastTarget = false;
        ViewKit.Label("Text", quest.Transform, Vector2.Zero, Vector2.One, "!", 22, Color.Black);
        quest.GameObject.SetActive(false);
        item.questNotification = quest.GameObject;
    }

    /// A resource or ingredient cell: picture and amount.
    public static GameObject ResourceCell(float side, string format) => Templates.Build(() =>
    {
        var cell = new GameObject("ResourceCell");
        cell.UseTransform<RectTransform>().SizeDelta = new Vector2(side, side);
        var frame = cell.AddComponent<Image>();
        frame.Color = Cell;
        cell.AddComponent<Button>().TargetGraphic = frame;
        var item = cell.AddComponent<CraftItem>();
        item.textToFill = format;
        // The font follows the cell's size: a side of 84 gives 18.48, cut to 18.
        FillCell(item, cell, format, (int)(side * 0.22f));
        QuestMark(item, cell);
        // Gives a layout group a width to work with when the cells are placed in a row instead of
        // a fixed grid.
        cell.AddComponent<LayoutElement>().PreferredWidth = side;
        return cell;
    });

    /// <summary>
    /// Adds the parts that recipe and resource cells have in common and stores them on the item:
    /// the block area, its picture and the count label. The item's fields stay unset until this has
    /// run.
    /// </summary>
    private static void FillCell(CraftItem item, GameObject cell, string format, int fontSize)
    {
        var block = ViewKit.Area("Block", cell.Transform, new Vector2(0.12f, 0.2f), new Vector2(0.88f, 0.92f));
        item.blockObject = block;
        var picture = ViewKit.Picture("Picture", block.Transform, Vector2.Zero, Vector2.One, Color.White);
        picture.RaycastTarget = false;
        item.mainSprite = picture;
        // A dark strip behind the count keeps it readable over the picture, whose area begins at
        // 0.2 and so reaches into the strip.
        var badge = ViewKit.Picture("Badge", cell.Transform, new Vector2(0, 0), new Vector2(1, 0.3f), new Color(0, 0, 0, 0.5f));
        badge.PreserveAspect = false;
        badge.RaycastTarget = false;
        item.text = ViewKit.Label("Count", badge.Transform, Vector2.Zero, Vector2.One, format, fontSize);
        // Sits on the same object as the label, so it can be found through item.text.
        item.text.GameObject.AddComponent<ColorController>();
    }

    /// A padlock, painted once.
    public static Sprite Padlock => padlock ??= CurrencyIcons.Paint((x, y) =>
    {
        var body = MathF.Abs(x) < 0.6f && y > -0.8f && y < 0.1f;
        var ring = MathF.Sqrt(x * x + (y - 0.15f) * (y - 0.15f));
        // Keeps the part of a ring around (0, 0.15) that lies above the body, which forms the
        // arch. The point (0, 0.55) has a ring value of 0.4 and belongs to it, while (0, 0.3) at
        // 0.15 falls in the opening.
        var shackle = y >= 0.1f && ring > 0.3f && ring < 0.48f;
        if (!body && !shackle) return new Color32(0, 0, 0, 0);
        if (shackle) return new Color32(200, 204, 212, 255);
        // The narrow dark slot is the keyhole: (0, -0.3) lies in it, and (0.3, -0.3) gets the
        // body's yellow.
        return MathF.Abs(x) < 0.1f && y > -0.5f && y < -0.15f ? new Color32(90, 60, 20, 255) : new Color32(240, 190, 60, 255);
    });
}
