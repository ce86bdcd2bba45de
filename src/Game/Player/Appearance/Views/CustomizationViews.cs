/*
 * Builds the customisation screens in code and registers them under resource paths, by which
 * states and pause tabs refer to them. Register hands over the builders, AddStates and the tab
 * descriptors use the same paths, and AddPopups queues the gender question. Each builder creates
 * the objects, then gives the fragment or connector on them references to its controls, and those
 * components run the page. ClothesTab is shared by the pause page, the player page and the first
 * customisation flow, while PartCell serves both the baby's rows and the parts avatar's. The
 * wardrobe's templates and popup are set up from here too, through DressupViews.
 */
using Gameplay;
using GameUI;
using Platform.UI;
using States;

namespace Scenes;

/// The pause menu's "Customization" page: the borrowed player model on the left, heads, bodies and legs on the right.
public static class CustomizationViews
{
    public const string PAGE = "UI/PauseTabs/Customization";
    public const string PLAYER_PAGE = "UI/PauseTabs/Player";
    public const string PLAYER_TAB = PauseState.PlayerTab;
    public const string FIRST_CUSTOMIZATION = "UI/Screens/FirstCustomization";
    public const string BABY_CUSTOMIZATION = "UI/Screens/BabyCustomization";

    private const float CellSide = 96;

    /// <summary>
    /// Passes builder functions, not finished views. Both flows share FlowView and differ in their
    /// connector type, their pages and their titles. The small lambda stores the flow and the
    /// button, because the two connectors name the flow's field differently.
    /// </summary>
    public static void Register()
    {
        Resources.RegisterTemplate(PAGE, Page);
        Resources.RegisterTemplate(PLAYER_PAGE, PlayerPage);
        Resources.RegisterTemplate(FIRST_CUSTOMIZATION, () => FlowView<InitCustomizationStateConnector>("FirstCustomizationView",
            (c, flow, apply) => (c.customizationEngineFragment, c.applyButton) = (flow, apply), FirstCustomizationTabs, FirstCustomizationTitle));
        Resources.RegisterTemplate(BABY_CUSTOMIZATION, () => FlowView<BabyCustomizationStateConnector>("BabyCustomizationView",
            (c, flow, apply) => (c.customization, c.applyButton) = (flow, apply), BabyTabs, _ => LookTitle));
        // The wardrobe's change-clothes screen loads PAGE, which is already registered by this
        // point.
        DressupViews.Register();
    }

    /// A new player is asked their gender as soon as they are in the world, a returning one is dressed by it; the
    /// wardrobe offers itself later.
    public static void AddPopups(GameplayState gameplay, GameObject machine)
    {
        // No shown key guards this popup, since returning players need it to run as well, to be
        // dressed by the gender they chose.
        gameplay.activationTimePopups.Add(new GameplayPopupsController.ActivationTimePopup
        {
            activationTime = 0.5f,
            useHasShownKey = false,
            customExecution = DataAsset.Create<ChooseGenderExe>(),
        });
        DressupViews.AddPopup(gameplay, machine);
    }

    /// <summary>
    /// The templateResource must be a path that Register has registered, here PAGE.
    /// </summary>
    public static FragmentComponent Tab() =>
        new() { fragmentName = PauseState.CustomizationTab, translationKey = "pause.tab.customization", defaultText = "Customization", templateResource = PAGE };

    /// The screens that walk through a customisation flow page by page.
    public static void AddStates(GameObject machine)
    {
        // The wardrobe's states are not added here; DressupViews.AddState does that.
        ViewKit.AddState<InitCustomizationState>(machine).uiTemplateResource = FIRST_CUSTOMIZATION;
        ViewKit.AddState<BabyCustomizationState>(machine).uiTemplateResource = BABY_CUSTOMIZATION;
    }

    private static CustomizationTabInfo[] FirstCustomizationTabs()
    {
        // The page's data is made anew on each call, with the clothes page as its template. Its
        // place in the returned array matters: the first entry supplies the title the flow is
        // built with.
        var clothes = DataAsset.Create<TabInfoPlayer>();
        clothes.templateToSpawn = Templates.Build(ClothesTab);
        clothes.tabIcon = ShirtIcon();
        return [clothes, PetsViews.FirstCustomizationTab()];
    }

    /// <summary>
    /// A TabInfoPet page asks for a pet, and any other page falls back to the general look title.
    /// </summary>
    private static string FirstCustomizationTitle(CustomizationTabInfo page) => page is TabInfoPet ? "Choose your pet" : LookTitle;

    private const string LookTitle = "Choose your look";

    private static CustomizationTabInfo[] BabyTabs()
    {
        var clothes = DataAsset.Create<TabInfoBaby>();
        // TabInfoBaby carries the baby's own page, not ClothesTab, because the flow shows no model
        // for it.
        clothes.templateToSpawn = Templates.Build(BabyTab);
        clothes.tabIcon = ShirtIcon();
        return [clothes];
    }

    /// <summary>
    /// Draws a shirt from two overlapping rectangles: a trunk 0.45 to each side and sleeves 0.85 to
    /// each side, the latter only for y between 0.1 and 0.5. The point (0.6, 0.3) is in a sleeve
    /// and turns blue, while (0.6, 0) is outside both and stays transparent.
    /// </summary>
    private static Platform.Rendering.Sprite ShirtIcon() => CurrencyIcons.Paint((x, y) =>
        (MathF.Abs(x) < 0.45f && y < 0.5f && y > -0.7f) || (MathF.Abs(x) < 0.85f && y > 0.1f && y < 0.5f)
            ? new Color32(90, 150, 230, 255) : new Color32(0, 0, 0, 0));

    /// A flow screen: the preview on the left, the pages on the right, the tab buttons above and the apply button below.
    private static GameObject FlowView<TConnector>(string name, Action<TConnector, CustomizationEngineFragment, Button> wire, Func<CustomizationTabInfo[]> tabs,
        Func<CustomizationTabInfo, string> titleOf)
        where TConnector : Common.Managers.States.UI.UIConnector, new()
    {
        var view = ViewKit.FullScreen(name);
        // The panel colour at full opacity, so that what lies behind the screen does not show
        // through.
        view.AddComponent<Image>().Color = PaletteViews.Panel with { A = 1 };
        var connector = view.AddComponent<TConnector>();
        var area = ViewKit.Area("Flow", view.Transform, new Vector2(0.02f, 0.14f), new Vector2(0.98f, 0.86f));
        var flow = area.AddComponent<CustomizationEngineFragment>();
        flow.startCustomization = true;
        // The preview ends at 0.42 of the flow's width, which is where ClothesTab begins. Change
        // the two together.
        var preview = ViewKit.Area("Preview", area.Transform, Vector2.Zero, new Vector2(0.42f, 1));
        preview.AddComponent<RawImage>();
        flow.camera = preview.AddComponent<ModelPreviewCamera>();
        flow.rotator = preview.AddComponent<ModelDragRotator>();
        // The pages' parent spans the whole flow, preview side included, and each page's own
        // anchors decide how much it takes: ClothesTab starts at 0.42 and BabyTab uses the full
        // width.
        flow.windowsParent = ViewKit.Area("Pages", area.Transform, Vector2.Zero, Vector2.One).Transform;
        var row = ViewKit.Area("Tabs", view.Transform, new Vector2(0.44f, 0.87f), new Vector2(0.98f, 0.98f));
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 10;
        layout.ChildForceExpandWidth = false;
        flow.tabsParent = row.Transform;
        // The template for one tab button. The preferred width keeps it at 90, as the row does not
        // stretch its children. The picture is tinted white so that an icon keeps its own colours,
        // and it ignores the pointer so that the button's face receives the click.
        flow.tabTemplate = Templates.Build(() =>
        {
            var tab = new GameObject("FlowTab");
            tab.UseTransform<RectTransform>().SizeDelta = new Vector2(90, 90);
            tab.AddComponent<LayoutElement>().PreferredWidth = 90;
            var face = tab.AddComponent<Image>();
            face.Color = PaletteViews.Accent;
            tab.AddComponent<Button>().TargetGraphic = face;
            ViewKit.Picture("Icon", tab.Transform, new Vector2(0.15f, 0.15f), new Vector2(0.85f, 0.85f), Color.White).RaycastTarget = false;
            return tab;
        });
        // The pages are created here, while the view is being built, and the title below needs at
        // least one of them.
        flow.tabInfos = tabs();
        var title = ViewKit.Label("Title", view.Transform, new Vector2(0.02f, 0.87f), new Vector2(0.42f, 0.98f), titleOf(flow.tabInfos[0]), 40, PaletteViews.Accent);
        // Titles are looked up by the page object itself, so the flow and this table must hold the
        // same instances. Calling tabs() a second time would give keys that match nothing in the
        // flow.
        var naming = view.AddComponent<CustomizationFlowTitle>();
        (naming.flow, naming.text) = (flow, title);
        foreach (var page in flow.tabInfos) naming.titles[page] = titleOf(page);
        // The title and the tabs come down below the ad banner's strip, and the pages give up that much of their top.
        MoveIfBannerEnabled.MakeRoom(title.GameObject, MoveIfBannerEnabled.Mode.MOVE);
        MoveIfBannerEnabled.MakeRoom(row, MoveIfBannerEnabled.Mode.MOVE);
        MoveIfBannerEnabled.MakeRoom(area, MoveIfBannerEnabled.Mode.FLATTEN);
        // Wiring comes last, when the flow already has its pages, camera and parents. The button
        // is created in the argument list and reaches the connector through the lambda.
        wire(connector, flow, ViewKit.Button("Apply", view.Transform, new Vector2(0.4f, 0.02f), new Vector2(0.6f, 0.12f), "NEXT", PaletteViews.Accent));
        return view;
    }

    /// The baby's clothes: heads, bodies and legs in three plain rows of cells.
    private static GameObject BabyTab()
    {
        // The baby's flow has no preview, so its rows take the whole width rather than leaving the preview's side empty.
        var tab = ViewKit.Area("BabyTab", null, Vector2.Zero, Vector2.One);
        tab.AddComponent<Image>().Color = PaletteViews.Panel;
        var baby = tab.AddComponent<CustomizationBabyTabFragment>();
        // Each list scrolls sideways inside the panel; it is centred on the strip's left edge, and the page shifts it
        // by half its length to start there.
        Transform Row(string name, int row)
        {
            // Each row takes a third of the height less 0.02 at both edges. Row 0 spans about 0.69
            // to 0.98, row 1 about 0.35 to 0.65 and row 2 0.02 to about 0.31.
            var area = ViewKit.Area(name + "Strip", tab.Transform, new Vector2(0.02f, 1 - (row + 1) / 3f + 0.02f), new Vector2(0.98f, 1 - row / 3f - 0.02f));
            area.UseTransform<RectTransform>().Pivot = new Vector2(0, 0.5f);
            var strip = BlueprintShopViews.SidewaysStrip(area);
            // Both horizontal anchors are 0, so the list has no width of its own. The size fitter
            // below gives it the width its cells ask for, and that width is what the strip scrolls
            // over.
            var list = ViewKit.Area(name, area.Transform, Vector2.Zero, new Vector2(0, 1)).UseTransform<RectTransform>();
            var layout = list.GameObject.AddComponent<HorizontalLayoutGroup>();
            layout.Spacing = 8;
            layout.ChildForceExpandWidth = false;
            layout.ChildAlignment = TextAnchor.MiddleLeft;
            list.GameObject.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
            strip.Content = list;
            return list;
        }
        baby.headScrollParent = Row("Heads", 0);
        baby.bodyScrollParent = Row("Bodies", 1);
        baby.legsScrollParent = Row("Legs", 2);
        // The same cell as on the parts avatar's page, so a change to PartCell shows in both
        // places.
        baby.clothesElementTemplate = PartCell();
        return tab;
    }

    /// <summary>
    /// The player tab's descriptor. Its name comes from PauseState and its path must stay the one
    /// Register uses for PlayerPage.
    /// </summary>
    public static FragmentComponent PlayerTab() =>
        new() { fragmentName = PLAYER_TAB, translationKey = "pause.tab.player", defaultText = "Player", templateResource = PLAYER_PAGE };

    /// The player tab: the model and its avatar picture on the left, the clothes page of the player's avatar kind on the right.
    private static GameObject PlayerPage()
    {
        var page = ViewKit.FullScreen("PlayerFragment");
        var fragment = page.AddComponent<ModernUI.States.PlayerFragment>();
        var preview = ViewKit.Area("Preview", page.Transform, Vector2.Zero, new Vector2(0.42f, 1));
        preview.AddComponent<RawImage>();
        fragment.cameraPlayerPreview = preview.AddComponent<ModelPreviewCamera>();
        fragment.rotator = preview.AddComponent<ModelDragRotator>();
        // Both kinds of clothes page are handed over as templates, so the fragment can choose by
        // the avatar's kind without building either itself.
        fragment.clothesTabTemplate = Templates.Build(ClothesTab);
        fragment.modernClothesTemplate = Templates.Build(PartsTab);
        var avatars = ViewKit.Area("Avatars", page.Transform, new Vector2(0.02f, 0.8f), new Vector2(0.3f, 0.98f));
        avatars.AddComponent<Image>().Color = new Color(0, 0, 0, 0.5f);
        // The left half belongs to the player and the right half to the pet. In each half the
        // picture and its "No ..." text share the same space, so only one of them should be
        // visible at a time.
        var element = avatars.AddComponent<ModernUI.States.PlayerAvatarElement>();
        element.playerAvatarImage = ViewKit.Picture("Player", avatars.Transform, new Vector2(0.04f, 0.08f), new Vector2(0.46f, 0.92f), Color.White);
        element.playerNoAvatarText = ViewKit.Label("NoPlayer", avatars.Transform, new Vector2(0, 0), new Vector2(0.5f, 1), "No avatar", 20);
        element.petAvatarImage = ViewKit.Picture("Pet", avatars.Transform, new Vector2(0.54f, 0.08f), new Vector2(0.96f, 0.92f), Color.White);
        element.petNoAvatarText = ViewKit.Label("NoPet", avatars.Transform, new Vector2(0.5f, 0), Vector2.One, "No pet", 20);
        return page;
    }

    /// The parts avatar's clothes page: a row of choices per part, one under the other.
    private static GameObject PartsTab()
    {
        // It starts at 0.42, like ClothesTab, so either page fits beside the player page's
        // preview.
        var tab = ViewKit.Area("PartsTab", null, new Vector2(0.42f, 0), Vector2.One);
        tab.AddComponent<Image>().Color = PaletteViews.Panel;
        var fragment = tab.AddComponent<ModernCustomizationFragment>();
        var rows = ViewKit.Area("Rows", tab.Transform, new Vector2(0.02f, 0.02f), new Vector2(0.98f, 0.98f));
        // The rows are created without a size, so the column has to control both their height and
        // their width.
        var column = rows.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 8;
        column.ChildControlHeight = true;
        column.ChildControlWidth = true;
        fragment.scrollContentsParent = rows.Transform;
        // The template for one part's row. The choices keep their preferred width instead of being
        // stretched, so a part with few choices still shows cells of normal size.
        fragment.scrollTemplate = Templates.Build(() =>
        {
            var row = new GameObject("PartRow");
            row.UseTransform<RectTransform>();
            var layout = row.AddComponent<HorizontalLayoutGroup>();
            layout.Spacing = 8;
            layout.ChildForceExpandWidth = false;
            return row;
        });
        fragment.clothesElementTemplate = PartCell();
        return tab;
    }

    /// A choice of a part: its picture, the ads it still needs, or a lock for choices that open otherwise.
    private static GameObject PartCell() => Templates.Build(() =>
    {
        // The side is used twice: as the cell's own size and as the preferred width that the
        // horizontal rows lay it out by.
        const float side = 72;
        var cell = new GameObject("PartCell");
        cell.UseTransform<RectTransform>().SizeDelta = new Vector2(side, side);
        cell.AddComponent<LayoutElement>().PreferredWidth = side;
        var frame = cell.AddComponent<Image>();
        frame.Color = PaletteViews.Tab;
        cell.AddComponent<Button>().TargetGraphic = frame;
        var item = cell.AddComponent<ClothItem>();
        item.clothImage = ViewKit.Picture("Choice", cell.Transform, new Vector2(0.12f, 0.12f), new Vector2(0.88f, 0.88f), Color.White);
        item.clothImage.RaycastTarget = false;
        // Both badges fill the bottom 0.28 of the cell, about 20 units of 72, and so lie over each
        // other. The type is smaller here than in Cell, whose badge is about 27 units high.
        var ads = Badge(cell.Transform, "AdsLock", new Color(0.2f, 0.45f, 0.9f, 0.9f));
        ViewKit.Label("Ad", ads.Transform, Vector2.Zero, new Vector2(0.5f, 1), "AD", 16);
        item.numberOfAdsNeeded = ViewKit.Label("Count", ads.Transform, new Vector2(0.5f, 0), Vector2.One, "", 18);
        item.tvBg = ads;
        var other = Badge(cell.Transform, "OtherLock", new Color(0.35f, 0.2f, 0.45f, 0.9f));
        ViewKit.Label("Locked", other.Transform, Vector2.Zero, Vector2.One, "LOCKED", 14);
        item.otherLock = other;
        return cell;
    });

    /// <summary>
    /// The pause menu's page, also loaded by the change-clothes screen through PAGE. The fragment
    /// gets the clothes and pets pages as templates, and the preview, coins and tab buttons as live
    /// objects.
    /// </summary>
    private static GameObject Page()
    {
        var page = ViewKit.FullScreen("CustomizationFragment");
        var fragment = page.AddComponent<CustomizationFragment>();
        var preview = ViewKit.Area("Preview", page.Transform, Vector2.Zero, new Vector2(0.42f, 1));
        preview.AddComponent<RawImage>();
        fragment.preview = preview.AddComponent<ModelPreviewCamera>();
        fragment.rotator = preview.AddComponent<ModelDragRotator>();
        fragment.clothesTabTemplate = Templates.Build(ClothesTab);
        var coins = ViewKit.Area("Coins", page.Transform, new Vector2(0.02f, 0.88f), new Vector2(0.2f, 0.98f));
        coins.AddComponent<Image>().Color = new Color(0, 0, 0, 0.5f);
        ViewKit.Picture("Coin", coins.Transform, new Vector2(0.04f, 0.1f), new Vector2(0.3f, 0.9f), Color.White).Sprite = CurrencyIcons.Coin;
        fragment.currencyTracker = coins;
        fragment.currencyAmount = ViewKit.Label("Amount", coins.Transform, new Vector2(0.32f, 0), Vector2.One, "0", 30);
        fragment.wardrobeButton = ViewKit.Button("Wardrobe", page.Transform, new Vector2(0.1f, 0.03f), new Vector2(0.32f, 0.12f), "Wardrobe", PaletteViews.Accent);
        // Loaded by path rather than built here, so the pets page's template has to be registered
        // before this page is built.
        fragment.petsTabTemplate = Resources.Load<GameObject>(PetsViews.PETS_PAGE);
        fragment.clothesButton = ViewKit.Button("ClothesTab", page.Transform, new Vector2(0.21f, 0.88f), new Vector2(0.31f, 0.98f), "Clothes", PaletteViews.Tab);
        fragment.petsButton = ViewKit.Button("PetsTab", page.Transform, new Vector2(0.32f, 0.88f), new Vector2(0.41f, 0.98f), "Pets", PaletteViews.Tab);
        // The page's tabs are narrow: "Clothes" at the buttons' usual size runs past its edges.
        fragment.clothesButton.GetComponentInChildren<Text>()!.FontSize = 30;
        fragment.petsButton.GetComponentInChildren<Text>()!.FontSize = 30;
        // A strip across the tabs' feet, between their canvases' orders: the selected tab stands whole over it, the
        // other is cut by it.
        var strip = ViewKit.Picture("TabStrip", page.Transform, new Vector2(0.2f, 0.875f), new Vector2(0.42f, 0.91f), PaletteViews.Accent);
        strip.RaycastTarget = false;
        // Both tabs start at order 0, under the strip at 2. A tab needs an order above 2 to stand
        // over it.
        SortedCanvas(strip.GameObject, 2);
        SortedCanvas(fragment.clothesButton.GameObject, 0);
        SortedCanvas(fragment.petsButton.GameObject, 0);
        return page;
    }

    /// <summary>
    /// Gives one object a canvas of its own. Without OverrideSorting a nested canvas follows its
    /// parent's order and the number given here has no effect.
    /// </summary>
    private static void SortedCanvas(GameObject holder, int order)
    {
        var canvas = holder.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = order;
    }

    /// <summary>
    /// Built without a parent, as a template. Its left anchor of 0.42 leaves room for the preview
    /// in each page that uses it.
    /// </summary>
    public static GameObject ClothesTab()
    {
        var tab = ViewKit.Area("ClothesTab", null, new Vector2(0.42f, 0), Vector2.One);
        tab.AddComponent<Image>().Color = PaletteViews.Panel;
        var clothes = tab.AddComponent<CustomizationClothesTabFragment>();
        clothes.heads = Column(tab.Transform, "Heads", "Head", BodyPart.Head, 0);
        clothes.bodies = Column(tab.Transform, "Bodies", "Body", BodyPart.Body, 1);
        clothes.legs = Column(tab.Transform, "Legs", "Legs", BodyPart.Legs, 2);
        // The adapter sits on the "List" object, so its parent is the whole "Legs" section.
        // Switching that off takes the title away together with the list.
        clothes.legsParent = clothes.legs.GameObject.Transform.Parent!.GameObject;
        return tab;
    }

    /// <summary>
    /// One scrolling list with its title. The columns are thirds with a margin of 0.01 at each
    /// edge: column 0 spans 0.01 to about 0.32, column 1 about 0.34 to 0.66 and column 2 about 0.68
    /// to 0.99.
    /// </summary>
    private static OptimizedScrollListAdapter Column(Transform tab, string name, string title, BodyPart part, int column)
    {
        var section = ViewKit.Area(name, tab, new Vector2(column / 3f + 0.01f, 0.02f), new Vector2((column + 1) / 3f - 0.01f, 0.98f));
        ViewKit.Label("Title", section.Transform, new Vector2(0, 0.92f), Vector2.One, title, 28, PaletteViews.Accent);
        var list = ViewKit.Area("List", section.Transform, Vector2.Zero, new Vector2(1, 0.91f));
        var adapter = list.AddComponent<OptimizedScrollListAdapter>();
        adapter.ScrollRect = CraftingViews.VerticalScroll(list);
        // Both sizes must match the size Cell gives itself, which is why they share CellSide.
        adapter.ItemSize = CellSide;
        adapter.CellWidth = CellSide;
        adapter.Spacing = 10;
        adapter.CellsPerLine = 2;
        adapter.itemTemplate = Cell();
        // All three columns use the same provider type, and bodyPart is what tells them apart. The
        // cast is needed because the adapter's field has a more general type.
        adapter.dataProvider = list.AddComponent<CustomizationClothesDataProvider>();
        ((CustomizationClothesDataProvider)adapter.dataProvider).bodyPart = part;
        adapter.worker = list.AddComponent<CustomizationClothesCompleteWorker>();
        return adapter;
    }

    /// A clothes cell: the cut-out picture, and a badge with the ads still needed or the coin price while locked.
    private static GameObject Cell() => Templates.Build(() =>
    {
        // The whole cell is the button. The picture on it ignores the pointer, so the frame
        // underneath takes the click.
        var cell = new GameObject("ClothesCell");
        cell.UseTransform<RectTransform>().SizeDelta = new Vector2(CellSide, CellSide);
        var frame = cell.AddComponent<Image>();
        frame.Color = PaletteViews.Tab;
        var connector = cell.AddComponent<ClothListItemConnector>();
        connector.button = cell.AddComponent<Button>();
        connector.button.TargetGraphic = frame;
        connector.clothImage = ViewKit.Picture("Clothes", cell.Transform, new Vector2(0.12f, 0.12f), new Vector2(0.88f, 0.88f), Color.White);
        connector.clothImage.RaycastTarget = false;
        var ads = Badge(cell.Transform, "AdsLock", new Color(0.2f, 0.45f, 0.9f, 0.9f));
        ViewKit.Label("Ad", ads.Transform, new Vector2(0, 0), new Vector2(0.5f, 1), "AD", 20);
        connector.numberOfAdsNeeded = ViewKit.Label("Count", ads.Transform, new Vector2(0.5f, 0), Vector2.One, "", 22);
        connector.tvBg = ads;
        // This badge covers the same strip as the ads badge, so a locked cell is meant to show one
        // or the other. The texts in both start empty and are filled through the connector.
        var coins = Badge(cell.Transform, "CurrencyLock", new Color(0, 0, 0, 0.65f));
        var coin = ViewKit.Picture("Coin", coins.Transform, new Vector2(0.02f, 0.05f), new Vector2(0.35f, 0.95f), Color.White);
        coin.Sprite = CurrencyIcons.Coin;
        coin.RaycastTarget = false;
        connector.currencyText = ViewKit.Label("Price", coins.Transform, new Vector2(0.35f, 0), Vector2.One, "", 22);
        connector.currencyLock = coins;
        return cell;
    });

    /// <summary>
    /// A strip over the bottom 0.28 of a cell. Keeping the aspect is turned off so that it
    /// stretches over the full width, and it lets the pointer through to the cell's button.
    /// </summary>
    private static GameObject Badge(Transform cell, string name, Color color)
    {
        var badge = ViewKit.Picture(name, cell, new Vector2(0, 0), new Vector2(1, 0.28f), color);
        badge.PreserveAspect = false;
        badge.RaycastTarget = false;
        return badge.GameObject;
    }
}
