/*
 * Builds the flowers page in code and registers the builder under PATH. Build makes the panel and
 * its grid, then hands the fragment the grid as parent and the card from Element as the block to
 * use. Element wires the card's parts to the fields of CustomBlockElementFlower, so a part added
 * to the card has to be assigned there too.
 */
using Platform.UI;
using States;

namespace Scenes;

/// The pause menu's "Flowers" page: the crop beds to buy, each with its price and the level it needs.
public static class FlowersPage
{
    public const string PATH = "UI/PauseTabs/Flowers";

    public static void Register() => Resources.RegisterTemplate(PATH, Build);

    private static GameObject Build()
    {
        var page = ViewKit.FullScreen("FlowersFragment");
        page.AddComponent<Image>().Color = PaletteViews.Panel;
        page.AddComponent<CustomBlocksFilterFlowers>();
        var fragment = page.AddComponent<CustomBlocksFragment>();
        var grid = ViewKit.Area("Grid", page.Transform, new Vector2(0.03f, 0.05f), new Vector2(0.97f, 0.95f));
        var layout = grid.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(260, 300);
        layout.Spacing = new Vector2(16, 16);
        // No card is placed in the grid here; the fragment only receives the place and the
        // template.
        fragment.parent = grid.Transform;
        fragment.customBlock = Element();
        return page;
    }

    private static GameObject Element() => Templates.Build(() =>
    {
        var card = ViewKit.Area("Crop", null, Vector2.Zero, Vector2.One);
        card.AddComponent<Image>().Color = PaletteViews.Tab;
        var element = card.AddComponent<CustomBlockElementFlower>();
        // The corners are fractions of the card, stacked without overlap: button 0.03 to 0.2,
        // level 0.22 to 0.33, name 0.33 to 0.45, icon 0.45 to 0.9.
        element.flowerIcon = ViewKit.Picture("Icon", card.Transform, new Vector2(0.25f, 0.45f), new Vector2(0.75f, 0.9f), Color.White);
        element.flowerText = ViewKit.Label("Name", card.Transform, new Vector2(0, 0.33f), new Vector2(1, 0.45f), "", 26);
        element.levelReqText = ViewKit.Label("Level", card.Transform, new Vector2(0, 0.22f), new Vector2(1, 0.33f), "", 22);
        var buy = ViewKit.Button("Buy", card.Transform, new Vector2(0.15f, 0.03f), new Vector2(0.85f, 0.2f), "", PaletteViews.Accent);
        element.buyButton = buy;
        // The price is written on the button's own label, so that label is looked up among its
        // children.
        element.priceText = buy.GetComponentInChildren<Text>();
        // This label fills the same rectangle as the buy button. The two go into opposite lists,
        // so that only one of them need show at a time.
        var locked = ViewKit.Label("Locked", card.Transform, new Vector2(0.15f, 0.03f), new Vector2(0.85f, 0.2f), "Locked", 26);
        element.activeWhenEnabledObjects = [buy.GameObject];
        element.activeWhenDisabledObjects = [locked.GameObject];
        return card;
    });
}
