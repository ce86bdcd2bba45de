/*
 * Builds the coin shop's screen in code and hands it out through a template path. Register binds
 * SCREEN to the builder and AddState gives CurrencyShopState the same path, so the template has to
 * be registered by the time the state loads its view. Screen lays out the popup and stores its
 * parts in the CurrencyShopConnector, including one tile template from Tile and four pictures from
 * Picture. Texts left empty here, such as a tile's title, coin count and price, are for the shop's
 * own code to fill.
 */
using Gameplay;
using Platform.Rendering;
using Platform.UI;
using States;

namespace Scenes;

/// The older coin shop: a row of pack tiles with their pictures, and the free pack's video badge above them.
public static class CoinShopViews
{
    public const string SCREEN = "UI/Screens/CurrencyShop";

    private static readonly Color Panel = PaletteViews.Panel;
    private static readonly Color Accent = PaletteViews.Accent;
    private static readonly Color Gold = new(0.98f, 0.78f, 0.2f, 1f);

    public static void Register() => Resources.RegisterTemplate(SCREEN, Screen);

    public static void AddState(GameObject machine) => ViewKit.AddState<CurrencyShopState>(machine).uiTemplateResource = SCREEN;

    private static GameObject Screen()
    {
        var view = ViewKit.Popup("CurrencyShopView", Panel, out var panel);
        var connector = view.AddComponent<CurrencyShopConnector>();
        connector.title = PaletteViews.Translated(ViewKit.Label("Title", panel.Transform, new Vector2(0.1f, 0.86f), new Vector2(0.9f, 0.97f), "SHOP", 44, Gold));
        var row = ViewKit.Area("Packages", panel.Transform, new Vector2(0.04f, 0.08f), new Vector2(0.96f, 0.7f));
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        // With no forced expansion, spare room in the row stays empty around the centred tiles
        // instead of stretching them.
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;
        // The tiles take the size the shop gives them for their number, so all of them fit the row.
        layout.ChildControlWidth = true;
        layout.ChildControlHeight = true;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        connector.packageHolder = row.UseTransform<RectTransform>();
        connector.templatePackage = Tile();
        // Ordered from the free pack to the biggest; the second argument is the number of coins
        // painted.
        connector.packagesTextures = [Picture("free pack", 1), Picture("small pack", 2), Picture("medium pack", 4), Picture("big pack", 7)];
        var badge = ViewKit.Area("VideoBadge", panel.Transform, new Vector2(0.04f, 0.71f), new Vector2(0.3f, 0.85f));
        ViewKit.Label("Left", badge.Transform, new Vector2(0f, 0.5f), Vector2.One, "", 22, Gold);
        ViewKit.Label("Next", badge.Transform, Vector2.Zero, new Vector2(1f, 0.5f), "", 20);
        connector.videoElement = badge;
        connector.returnButton = ViewKit.Button("Return", panel.Transform, new Vector2(0.88f, 0.88f), new Vector2(0.97f, 0.97f), "X", Accent);
        return view;
    }

    /// <summary>
    /// The card is the part the row resizes. Everything visible hangs under the face, which is
    /// anchored to the card's full area and placed in fractions, so the contents scale with
    /// whatever size the card gets.
    /// </summary>
    private static CurrencyPackage Tile() => Templates.Build(() =>
    {
        var card = new GameObject("CurrencyPackage");
        card.UseTransform<RectTransform>().SizeDelta = new Vector2(180, 240);
        card.AddComponent<LayoutElement>();
        var face = ViewKit.Picture("Face", card.Transform, Vector2.Zero, Vector2.One, PaletteViews.Cell);
        // The plate must fill a card of any proportions, so it may be stretched.
        face.PreserveAspect = false;
        var tile = card.AddComponent<CurrencyPackage>();
        tile.titleText = ViewKit.Label("Title", face.Transform, new Vector2(0.04f, 0.86f), new Vector2(0.96f, 0.98f), "", 20);
        tile.mainImage = ViewKit.Picture("Picture", face.Transform, new Vector2(0.15f, 0.42f), new Vector2(0.85f, 0.84f), Color.White);
        tile.currencyCountText = ViewKit.Label("Coins", face.Transform, new Vector2(0.04f, 0.27f), new Vector2(0.96f, 0.44f), "", 22, Gold);
        // On the tile's top edge, above the title rather than over it, and inside the tile's width.
        var label = ViewKit.Picture("Label", face.Transform, new Vector2(0.5f, 0.99f), new Vector2(1f, 1.1f), Accent);
        label.PreserveAspect = false;
        tile.label = label.GameObject;
        tile.labelText = ViewKit.Label("Text", label.Transform, Vector2.Zero, Vector2.One, "", 16, new Color(0.134f, 0.134f, 0.134f));
        tile.buyButton = ViewKit.Button("Buy", face.Transform, new Vector2(0.08f, 0.04f), new Vector2(0.92f, 0.26f), "", Accent);
        // Looked up before the video area puts a second Text under the same button, so the search
        // can only meet the one the button was made with.
        tile.priceText = tile.buyButton.GetComponentInChildren<Text>();
        var video = ViewKit.Area("Video", tile.buyButton.Transform, Vector2.Zero, Vector2.One);
        video.AddComponent<HorizontalLayoutGroup>().ChildAlignment = TextAnchor.MiddleCenter;
        var play = ViewKit.Label("Play", video.Transform, Vector2.Zero, Vector2.One, "WATCH", 22, new Color(0.134f, 0.134f, 0.134f));
        play.GameObject.AddComponent<LayoutElement>().PreferredWidth = 120;
        // Copies of the template start with the video caption hidden and the price text in view.
        video.SetActive(false);
        return card;
    }).GetComponent<CurrencyPackage>()!;

    // A heap of coins, taller for the bigger packs.
    private static Sprite Picture(string name, int coins)
    {
        var sprite = CurrencyIcons.Paint((x, y) =>
        {
            for (var i = 0; i < coins; i++)
            {
                // Coins fill rows of three: i % 3 picks the column at -0.45, 0 or 0.45, and the
                // whole-number division i / 3 picks the row at -0.6, -0.15 or 0.3. With 7 coins,
                // the last one (i = 6) sits alone in the third row at (-0.45, 0.3).
                var cx = (i % 3 - 1) * 0.45f;
                var cy = -0.6f + i / 3 * 0.45f;
                // The factor 2.5 flattens the circle into an ellipse about 0.35 wide and 0.22 high
                // from its centre. Neighbours 0.45 apart therefore overlap sideways, while rows
                // just clear each other.
                if ((x - cx) * (x - cx) + (y - cy) * (y - cy) * 2.5f < 0.12f) return new Color32(240, 190, 50, 255);
            }
            // A point inside no coin stays transparent, so the tile's face shows through.
            return new Color32(0, 0, 0, 0);
        });
        sprite.Name = name;
        return sprite;
    }
}
