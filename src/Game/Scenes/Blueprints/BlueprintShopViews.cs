/*
 * Assembles the shop from a registered layout and one page per entry of FurnitureTabs. Register
 * stores the tabbed layout under SHOP, and AddState creates the state object below the machine,
 * pointing it at that key and giving it the pages. Each FurniturePage joins a grid, a list
 * mediator and a ScrollableContent, whose constructor, data provider and worker supply and fill
 * the cards. Card lays out one cell and hands its parts to a FurnitureItemConnector.
 */
using Common.GameUI;
using Gameplay;
using GameUI;
using ModernUI.States;
using Platform.UI;
using States;

namespace Scenes;

/// The tabbed blueprint shop: one page of furniture cards per block category it sells, with the coin counter on
/// top and the tab buttons below.
public static class BlueprintShopViews
{
    public const string SHOP = "UI/Screens/ModernBlueprintShop";

    /// The block categories sold as furniture cards, one tab each.
    public static readonly string[] FurnitureTabs = ["Furniture", "Decorations"];

    private static readonly Color Accent = PaletteViews.Accent;

    public static void Register() => Resources.RegisterTemplate(SHOP, () => CurrencyShopViews.TabbedLayout("ModernBlueprintShopView", ("Coins", BlueprintsShopState.SoftCurrency)));

    public static void AddState(GameObject machine)
    {
        var obj = new GameObject(nameof(ModernBlueprintsShopState));
        obj.Transform.SetParent(machine.Transform, false);
        var shop = obj.AddComponent<ModernBlueprintsShopState>();
        shop.uiTemplateResource = SHOP;
        // One name serves as the fragment's name, the block category and the tab's caption, so a
        // new entry in FurnitureTabs brings its own page, but it must match a category that
        // exists.
        shop.contents = [.. FurnitureTabs.Select(name => new FragmentInfo { fragmentName = name, fragment = FurniturePage(name), buttonContent = CurrencyShopViews.TabCaption(name) })];
    }

    /// The cards of one block category, made a few at a time into a grid.
    private static GameObject FurniturePage(string category) => Templates.Build(() =>
    {
        var page = ViewKit.FullScreen(category + "Page");
        page.AddComponent<Image>().Color = PaletteViews.Panel;
        var grid = ViewKit.Area("Grid", page.Transform, new Vector2(0.03f, 0.04f), new Vector2(0.97f, 0.96f));
        var layout = grid.AddComponent<GridLayoutGroup>();
        // The grid sets the size of its children, so a card is 200 by 250 although its own anchors
        // ask for the full area.
        layout.CellSize = new Vector2(200, 250);
        layout.Spacing = new Vector2(16, 16);
        var mediator = page.AddComponent<DefaultListMediator>();
        mediator.contentPanel = (RectTransform)grid.Transform;
        mediator.cellTemplate = Card();
        var content = page.AddComponent<ScrollableContent>();
        // The constructor and the data provider each hold the category; they must be given the
        // same one, or the page would work with two different lists.
        content.constructor = page.AddComponent<VoxelListConstructor>();
        ((VoxelListConstructor)content.constructor).category = category;
        content.adapter = page.AddComponent<VoxelListDataProvider>();
        ((VoxelListDataProvider)content.adapter).category = category;
        content.workers.Add(page.AddComponent<FurnitureItemCompleteWorker>());
        var fragment = page.AddComponent<ScrollableFragment>();
        fragment.mediator = mediator;
        fragment.content = content;
        return page;
    });

    private static GameObject Card() => Templates.Build(() =>
    {
        var card = ViewKit.Area("Furniture", null, Vector2.Zero, Vector2.One);
        card.AddComponent<Image>().Color = PaletteViews.Tab;
        var connector = card.AddComponent<FurnitureItemConnector>();
        connector.furnitureIcon = ViewKit.Picture("Picture", card.Transform, new Vector2(0.2f, 0.35f), new Vector2(0.8f, 0.9f), Color.White);
        // Has the same bounds as the picture and is added after it, so it darkens the picture when
        // shown; with raycasts off it does not catch touches.
        var dim = ViewKit.Picture("Dim", card.Transform, new Vector2(0.2f, 0.35f), new Vector2(0.8f, 0.9f), new Color(0, 0, 0, 0.35f));
        dim.RaycastTarget = false;
        connector.disabledGO = dim.GameObject;
        connector.bottomButton = ViewKit.Button("Button", card.Transform, new Vector2(0.1f, 0.05f), new Vector2(0.9f, 0.28f), "", Accent);
        var face = connector.bottomButton.Transform;
        // Build, Watch and Buy fill the same button face, so only one should be active at a time;
        // the connector holds each as a separate object for that. The invariant upper case keeps
        // the result independent of the device's culture.
        connector.buildButtonGO = ViewKit.Label("Build", face, Vector2.Zero, Vector2.One, BlueprintTexts.Get("blueprint.build", "build").ToUpperInvariant(), 28).GameObject;
        connector.unlockButtonGO = ViewKit.Label("Watch", face, Vector2.Zero, Vector2.One, BlueprintTexts.Get("furniture.watch.ad", "WATCH AD"), 26).GameObject;
        var buy = ViewKit.Area("Buy", face, Vector2.Zero, Vector2.One);
        connector.buyButtonGO = buy;
        connector.priceIcon = ViewKit.Picture("Coin", buy.Transform, new Vector2(0.05f, 0.15f), new Vector2(0.3f, 0.85f), Color.White);
        connector.priceIcon.Sprite = CurrencyIcons.Coin;
        connector.priceText = ViewKit.Label("Price", buy.Transform, new Vector2(0.3f, 0), new Vector2(1, 1), "", 28);
        // Sits on the card and not on the button face, so it can be shown whichever face the
        // button has.
        connector.lockedGO = ViewKit.Label("Locked", card.Transform, new Vector2(0, 0.3f), new Vector2(1, 0.4f), BlueprintTexts.Get("furniture.locked", "LOCKED"), 22).GameObject;
        return card;
    });
}
