/*
 * Builds the block choice screen and registers it under CHOOSE_SCREEN. ChooseScreen lays out the
 * fixed parts and stores them in the connector; VoxelChooseState then wires the buttons, writes
 * the balance and calls Card once for each block on offer. Card leaves its texts empty, because
 * VoxelListElement.Init fills them from the block.
 */
using Common.GameUI;
using Gameplay;
using Platform.Rendering;
using Platform.UI;
using States;

namespace Scenes;

/// The code-built block choice of the block spots: the coin balance with its button for more, and a grid of cards.
public static class VoxelSpotViews
{
    public const string CHOOSE_SCREEN = "UI/Screens/VoxelChoose";

    public static void Register() => Resources.RegisterTemplate(CHOOSE_SCREEN, ChooseScreen);

    private static GameObject ChooseScreen()
    {
        var view = ViewKit.FullScreen("VoxelChooseView");
        ViewKit.Picture("Panel", view.Transform, new Vector2(0.12f, 0.1f), new Vector2(0.88f, 0.9f), PaletteViews.Panel).PreserveAspect = false;
        var connector = view.AddComponent<VoxelChooseStateConnector>();
        ViewKit.Label("Title", view.Transform, new Vector2(0.15f, 0.8f), new Vector2(0.5f, 0.88f), BlueprintTexts.Get("static.voxel.choose.title", "SET A BLOCK HERE"), 40);
        ViewKit.Picture("Coin", view.Transform, new Vector2(0.52f, 0.81f), new Vector2(0.56f, 0.87f), Color.White).Sprite = CurrencyIcons.Coin;
        // The zero stands until the state writes the balance, on start and again on unfreezing.
        connector.currency = ViewKit.Label("Balance", view.Transform, new Vector2(0.56f, 0.8f), new Vector2(0.68f, 0.88f), "0", 34);
        connector.addCurrency = ViewKit.Button("More", view.Transform, new Vector2(0.68f, 0.81f), new Vector2(0.74f, 0.87f), "+", PaletteViews.Accent);
        connector.exit = ViewKit.Button("Close", view.Transform, new Vector2(0.78f, 0.8f), new Vector2(0.85f, 0.88f), "X", PaletteViews.Accent);
        var grid = ViewKit.Area("Grid", view.Transform, new Vector2(0.15f, 0.13f), new Vector2(0.85f, 0.78f));
        var layout = grid.AddComponent<GridLayoutGroup>();
        // The layout group sizes the cards, so the full-stretch anchors given in Card do not
        // decide their size.
        layout.CellSize = new Vector2(200, 250);
        layout.Spacing = new Vector2(16, 16);
        connector.listParent = (RectTransform)grid.Transform;
        // Passed as a function, not called here. The state makes no cards if either this or
        // listParent is null.
        connector.voxelListElement = Card;
        return view;
    }

    private static VoxelListElement Card(RectTransform parent)
    {
        var card = ViewKit.Area("Block", parent, Vector2.Zero, Vector2.One);
        card.AddComponent<Image>().Color = PaletteViews.Tab;
        var element = card.AddComponent<VoxelListElement>();
        // In a 200 by 250 cell these anchors give a square: 0.5 × 200 = 100 wide and 0.4 × 250 =
        // 100 high. Changing the cell size means adjusting them too.
        element.image = ViewKit.Picture("Picture", card.Transform, new Vector2(0.25f, 0.5f), new Vector2(0.75f, 0.9f), Color.White);
        element.title = ViewKit.Label("Name", card.Transform, new Vector2(0, 0.38f), new Vector2(1, 0.5f), "", 26);
        element.exp = ViewKit.Label("Exp", card.Transform, new Vector2(0, 0.28f), new Vector2(0.5f, 0.38f), "", 22);
        element.income = ViewKit.Label("Income", card.Transform, new Vector2(0.5f, 0.28f), new Vector2(1, 0.38f), "", 22);
        element.button = ViewKit.Button("Buy", card.Transform, new Vector2(0.1f, 0.04f), new Vector2(0.9f, 0.24f), "", PaletteViews.Accent);
        // Init recolours this image to show whether the block can be had, replacing the accent
        // colour.
        element.priceBackgorund = element.button.GetComponent<Image>();
        // The price is the button's own label, found among its children, so the button has to be
        // made first.
        element.price = element.button.GetComponentInChildren<Text>();
        element.priceImage = ViewKit.Picture("Coin", element.button.Transform, new Vector2(0.04f, 0.15f), new Vector2(0.24f, 0.85f), Color.White);
        // Stays as the picture when the price's currency offers no sprite of its own.
        element.priceImage.Sprite = CurrencyIcons.Coin;
        return element;
    }
}
