/*
 * Builds the page in code and wires it to its fragment. Register hands Build to Resources as the
 * template for PATH; Build lays out the counts, the ranking corner and the scrolling grid, and
 * stores each in a field of CollectionsFragment. Card makes the template for a single fish, which
 * the fragment receives as fishTemplate. Positions are anchor fractions of the parent, so
 * neighbouring areas must be changed together.
 */
using Platform.UI;
using States;

namespace Scenes;

/// The pause menu's "Collections" page: the fish caught so far, the counts per rarity and the best score.
public static class CollectionsPage
{
    public const string PATH = "UI/PauseTabs/Collections";

    public static void Register() => Resources.RegisterTemplate(PATH, Build);

    private static GameObject Build()
    {
        var page = ViewKit.FullScreen("CollectionsFragment");
        page.AddComponent<Image>().Color = PaletteViews.Panel;
        var fragment = page.AddComponent<CollectionsFragment>();
        // The last argument is the column; five columns fill the row from 0.03 to 0.8, where the
        // ranking button begins.
        fragment.commonCountText = Count(page.Transform, "Common", 0);
        fragment.rareCountText = Count(page.Transform, "Rare", 1);
        fragment.epicCountText = Count(page.Transform, "Epic", 2);
        fragment.legendaryCountText = Count(page.Transform, "Legendary", 3);
        fragment.pointsCountText = Count(page.Transform, "Points", 4);
        fragment.rankingButton = ViewKit.Button("Ranking", page.Transform, new Vector2(0.8f, 0.86f), new Vector2(0.97f, 0.97f), "Ranking", PaletteViews.Accent);
        fragment.rankingText = ViewKit.Label("Best", page.Transform, new Vector2(0.8f, 0.78f), new Vector2(0.97f, 0.86f), "", 24);
        // Sideways, so the page can open on the fish hooked last.
        var strip = Scenes.BlueprintShopViews.SidewaysStrip(ViewKit.Area("Fish", page.Transform, new Vector2(0.03f, 0.04f), new Vector2(0.97f, 0.76f)));
        // Cards are 250 by 150 with gaps of 12.
        var grid = Scenes.BlueprintShopViews.CardRow("FishCards", strip, new Vector2(250, 150), new Vector2(12, 12));
        // Relies on CardRow having put a GridLayoutGroup on the row; without one this line throws.
        grid.GameObject.GetComponent<GridLayoutGroup>()!.ConstraintCount = 4;
        // The grid is both the strip's content and the fragment's list parent, so cards placed in
        // it scroll with the strip.
        strip.Content = grid;
        fragment.scrollListContentView = grid;
        fragment.fishTemplate = Card();
        return page;
    }

    /// <summary>
    /// Places a caption above its number and returns only the number, the part that changes later.
    /// Column 2 starts at 0.03 + 2 * 0.155 = 0.34 and ends at 0.49, leaving a gap of 0.005 before
    /// the next.
    /// </summary>
    private static Text Count(Transform parent, string caption, int column)
    {
        var x = 0.03f + column * 0.155f;
        ViewKit.Label(caption + "Caption", parent, new Vector2(x, 0.9f), new Vector2(x + 0.15f, 0.97f), caption, 24);
        return ViewKit.Label(caption + "Count", parent, new Vector2(x, 0.8f), new Vector2(x + 0.15f, 0.9f), "0/0", 30);
    }

    /// A fish's card: its picture, name, best catch and rarity with its symbol once caught, its dark shape before.
    private static GameObject Card() => Templates.Build(() =>
    {
        // Built without a parent, as it is a template and not part of the page itself.
        var card = ViewKit.Area("FishCard", null, Vector2.Zero, Vector2.One);
        var template = card.AddComponent<FishCollectionTemplate>();
        template.backgroundImage = card.AddComponent<Image>();
        template.rarityBackgroundImage = ViewKit.Picture("RarityStrip", card.Transform, new Vector2(0, 0), new Vector2(1, 0.22f), Color.White);
        // Stretched freely, so the strip covers the card's full width whatever the picture's
        // proportions.
        template.rarityBackgroundImage.PreserveAspect = false;
        var stats = ViewKit.FullScreen("Stats", card.Transform);
        // Stats and Unknown both fill the whole card and overlap; the template holds a reference
        // to each so that one can be shown in place of the other.
        template.fishStats = stats;
        template.fishSpriteUnlocked = ViewKit.Picture("Fish", stats.Transform, new Vector2(0.02f, 0.3f), new Vector2(0.36f, 0.96f), Color.White);
        template.fishName = ViewKit.Label("Name", stats.Transform, new Vector2(0.36f, 0.66f), new Vector2(1, 0.95f), "", 26);
        template.fishWeight = ViewKit.Label("Weight", stats.Transform, new Vector2(0.36f, 0.46f), new Vector2(1, 0.66f), "", 24);
        template.fishPoints = ViewKit.Label("Points", stats.Transform, new Vector2(0.36f, 0.26f), new Vector2(1, 0.46f), "", 22);
        // The same height as the rarity strip, 0 to 0.22, so the text lies on it, starting at 0.2
        // where the symbol's ring ends.
        template.fishRarity = ViewKit.Label("Rarity", stats.Transform, new Vector2(0.2f, 0), new Vector2(1, 0.22f), "", 20);
        template.raritySymbolBackgroundImage = ViewKit.Picture("SymbolRing", stats.Transform, new Vector2(0.03f, 0.01f), new Vector2(0.2f, 0.21f), Color.White);
        template.raritySymbolBackgroundImage.Sprite = FishPictures.Ring();
        // A child of the ring, so its anchors are fractions of the ring: the middle 60 percent,
        // clear of the painted edge.
        template.raritySymbolImage = ViewKit.Picture("Symbol", template.raritySymbolBackgroundImage.Transform, new Vector2(0.2f, 0.2f), new Vector2(0.8f, 0.8f), Color.White);
        var unknown = ViewKit.FullScreen("Unknown", card.Transform);
        template.fishUnknown = unknown;
        // The fish's own picture, drawn black: its shape only.
        template.fishSpriteLocked = ViewKit.Picture("Shape", unknown.Transform, new Vector2(0.15f, 0.28f), new Vector2(0.85f, 0.95f), new Color(0.05f, 0.05f, 0.08f, 0.85f));
        ViewKit.Label("Mark", unknown.Transform, new Vector2(0, 0), new Vector2(1, 0.25f), "?", 28);
        return card;
    });
}
