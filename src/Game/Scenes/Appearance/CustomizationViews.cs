/*
 * Builds the customization page in code and wires its parts to the components that run it.
 * Register stores the page's builder under PAGE, and Tab gives the pause menu a fragment that
 * refers to that same key, so registration has to come before the page is opened. Page makes the
 * preview, the coin counter and the wardrobe button, and takes ClothesTab as a template;
 * ClothesTab makes three lists through Column, each with its own cell template. AddPopups
 * separately adds the gender choice to the timed popups.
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

    /// <summary>
    /// Serves as both the cell's own size and the size the list adapter reckons with, so the two
    /// stay equal.
    /// </summary>
    private const float CellSide = 96;

    public static void Register()
    {
        Resources.RegisterTemplate(PAGE, Page);
        DressupViews.Register();
    }

    /// A new player is asked their gender as soon as they are in the world; a returning one is dressed by it.
    public static void AddPopups(GameplayState gameplay) => gameplay.activationTimePopups.Add(new GameplayPopupsController.ActivationTimePopup
    {
        activationTime = 0.5f,
        useHasShownKey = false,
        customExecution = DataAsset.Create<ChooseGenderExe>(),
    });

    public static FragmentComponent Tab() =>
        new() { fragmentName = PauseState.CustomizationTab, translationKey = "pause.tab.customization", defaultText = "Customization", templateResource = PAGE };

    private static GameObject Page()
    {
        var page = ViewKit.FullScreen("CustomizationFragment");
        var fragment = page.AddComponent<CustomizationFragment>();
        // The preview ends at 0.42 of the width, exactly where ClothesTab begins; move both
        // together.
        var preview = ViewKit.Area("Preview", page.Transform, Vector2.Zero, new Vector2(0.42f, 1));
        preview.AddComponent<RawImage>();
        fragment.preview = preview.AddComponent<ModelPreviewCamera>();
        fragment.rotator = preview.AddComponent<ModelDragRotator>();
        // The tab is not parented to the page here: the fragment receives it as a template.
        fragment.clothesTabTemplate = Templates.Build(ClothesTab);
        var coins = ViewKit.Area("Coins", page.Transform, new Vector2(0.02f, 0.88f), new Vector2(0.2f, 0.98f));
        coins.AddComponent<Image>().Color = new Color(0, 0, 0, 0.5f);
        ViewKit.Picture("Coin", coins.Transform, new Vector2(0.04f, 0.1f), new Vector2(0.3f, 0.9f), Color.White).Sprite = CurrencyIcons.Coin;
        // The fragment gets the whole plate as well as the label inside it; the "0" is only the
        // starting text.
        fragment.currencyTracker = coins;
        fragment.currencyAmount = ViewKit.Label("Amount", coins.Transform, new Vector2(0.32f, 0), Vector2.One, "0", 30);
        fragment.wardrobeButton = ViewKit.Button("Wardrobe", page.Transform, new Vector2(0.1f, 0.03f), new Vector2(0.32f, 0.12f), "Wardrobe", PaletteViews.Accent);
        return page;
    }

    private static GameObject ClothesTab()
    {
        var tab = ViewKit.Area("ClothesTab", null, new Vector2(0.42f, 0), Vector2.One);
        tab.AddComponent<Image>().Color = PaletteViews.Panel;
        var clothes = tab.AddComponent<CustomizationClothesTabFragment>();
        clothes.heads = Column(tab.Transform, "Heads", "Head", BodyPart.Head, 0);
        clothes.bodies = Column(tab.Transform, "Bodies", "Body", BodyPart.Body, 1);
        clothes.legs = Column(tab.Transform, "Legs", "Legs", BodyPart.Legs, 2);
        // The adapter sits on the list, so its parent is the section, which holds the title too;
        // whatever is done to legsParent covers both.
        clothes.legsParent = clothes.legs.GameObject.Transform.Parent!.GameObject;
        return tab;
    }

    private static OptimizedScrollListAdapter Column(Transform tab, string name, string title, BodyPart part, int column)
    {
        // Each column takes a third of the tab less 0.01 on either side: column 0 runs from 0.01
        // to about 0.323 and column 1 from about 0.343 to 0.657. The division must stay in floats,
        // or columns 0 and 1 would both start at 0.01.
        var section = ViewKit.Area(name, tab, new Vector2(column / 3f + 0.01f, 0.02f), new Vector2((column + 1) / 3f - 0.01f, 0.98f));
        ViewKit.Label("Title", section.Transform, new Vector2(0, 0.92f), Vector2.One, title, 28, PaletteViews.Accent);
        var list = ViewKit.Area("List", section.Transform, Vector2.Zero, new Vector2(1, 0.91f));
        var adapter = list.AddComponent<OptimizedScrollListAdapter>();
        adapter.ScrollRect = CraftingViews.VerticalScroll(list);
        adapter.ItemSize = CellSide;
        adapter.CellWidth = CellSide;
        adapter.Spacing = 10;
        adapter.CellsPerLine = 2;
        adapter.itemTemplate = Cell();
        // The provider is what makes the columns differ: it is told the body part, while the
        // layout, cell and worker are set up alike for all three.
        adapter.dataProvider = list.AddComponent<CustomizationClothesDataProvider>();
        ((CustomizationClothesDataProvider)adapter.dataProvider).bodyPart = part;
        adapter.worker = list.AddComponent<CustomizationClothesCompleteWorker>();
        return adapter;
    }

    /// A clothes cell: the cut-out picture, and a badge with the ads still needed or the coin price while locked.
    private static GameObject Cell() => Templates.Build(() =>
    {
        var cell = new GameObject("ClothesCell");
        cell.UseTransform<RectTransform>().SizeDelta = new Vector2(CellSide, CellSide);
        var frame = cell.AddComponent<Image>();
        frame.Color = PaletteViews.Tab;
        var connector = cell.AddComponent<ClothListItemConnector>();
        connector.button = cell.AddComponent<Button>();
        connector.button.TargetGraphic = frame;
        connector.clothImage = ViewKit.Picture("Clothes", cell.Transform, new Vector2(0.12f, 0.12f), new Vector2(0.88f, 0.88f), Color.White);
        // The picture lets touches through to the frame, which is the button's target graphic.
        connector.clothImage.RaycastTarget = false;
        // Both badges cover the same bottom strip of the cell, so showing the two together would
        // draw one over the other. The connector holds each by its own field and can switch them
        // separately.
        var ads = Badge(cell.Transform, "AdsLock", new Color(0.2f, 0.45f, 0.9f, 0.9f));
        ViewKit.Label("Ad", ads.Transform, new Vector2(0, 0), new Vector2(0.5f, 1), "AD", 20);
        connector.numberOfAdsNeeded = ViewKit.Label("Count", ads.Transform, new Vector2(0.5f, 0), Vector2.One, "", 22);
        connector.tvBg = ads;
        var coins = Badge(cell.Transform, "CurrencyLock", new Color(0, 0, 0, 0.65f));
        var coin = ViewKit.Picture("Coin", coins.Transform, new Vector2(0.02f, 0.05f), new Vector2(0.35f, 0.95f), Color.White);
        coin.Sprite = CurrencyIcons.Coin;
        coin.RaycastTarget = false;
        connector.currencyText = ViewKit.Label("Price", coins.Transform, new Vector2(0.35f, 0), Vector2.One, "", 22);
        connector.currencyLock = coins;
        return cell;
    });

    private static GameObject Badge(Transform cell, string name, Color color)
    {
        var badge = ViewKit.Picture(name, cell, new Vector2(0, 0), new Vector2(1, 0.28f), color);
        // The strip has to stretch over the full width of the cell, whatever the proportions of
        // its picture: 96 wide and about 27 high.
        badge.PreserveAspect = false;
        badge.RaycastTarget = false;
        return badge.GameObject;
    }
}
