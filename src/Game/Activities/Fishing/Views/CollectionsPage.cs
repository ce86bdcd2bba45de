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
        fragment.commonCountText = Count(page.Transform, "Common", 0);
        fragment.rareCountText = Count(page.Transform, "Rare", 1);
        fragment.epicCountText = Count(page.Transform, "Epic", 2);
        fragment.legendaryCountText = Count(page.Transform, "Legendary", 3);
        fragment.pointsCountText = Count(page.Transform, "Points", 4);
        fragment.rankingButton = ViewKit.Button("Ranking", page.Transform, new Vector2(0.8f, 0.86f), new Vector2(0.97f, 0.97f), "Ranking", PaletteViews.Accent);
        fragment.rankingText = ViewKit.Label("Best", page.Transform, new Vector2(0.8f, 0.78f), new Vector2(0.97f, 0.86f), "", 24);
        // Sideways, so the page can open on the fish hooked last.
        var strip = Scenes.BlueprintShopViews.SidewaysStrip(ViewKit.Area("Fish", page.Transform, new Vector2(0.03f, 0.04f), new Vector2(0.97f, 0.76f)));
        var grid = Scenes.BlueprintShopViews.CardRow("FishCards", strip, new Vector2(250, 150), new Vector2(12, 12));
        grid.GameObject.GetComponent<GridLayoutGroup>()!.ConstraintCount = 4;
        strip.Content = grid;
        fragment.scrollListContentView = grid;
        fragment.fishTemplate = Card();
        return page;
    }

    private static Text Count(Transform parent, string caption, int column)
    {
        var x = 0.03f + column * 0.155f;
        ViewKit.Label(caption + "Caption", parent, new Vector2(x, 0.9f), new Vector2(x + 0.15f, 0.97f), caption, 24);
        return ViewKit.Label(caption + "Count", parent, new Vector2(x, 0.8f), new Vector2(x + 0.15f, 0.9f), "0/0", 30);
    }

    private static GameObject Card() => Templates.Build(() =>
    {
        var card = ViewKit.Area("FishCard", null, Vector2.Zero, Vector2.One);
        var template = card.AddComponent<FishCollectionTemplate>();
        template.backgroundImage = card.AddComponent<Image>();
        var stats = ViewKit.FullScreen("Stats", card.Transform);
        template.fishStats = stats;
        template.fishName = ViewKit.Label("Name", stats.Transform, new Vector2(0, 0.66f), new Vector2(1, 0.95f), "", 26);
        template.fishWeight = ViewKit.Label("Weight", stats.Transform, new Vector2(0, 0.36f), new Vector2(1, 0.64f), "", 24);
        template.fishPoints = ViewKit.Label("Points", stats.Transform, new Vector2(0, 0.06f), new Vector2(1, 0.34f), "", 22);
        template.fishUnknown = ViewKit.Label("Unknown", card.Transform, new Vector2(0, 0.3f), new Vector2(1, 0.9f), "?", 60).GameObject;
        template.fishRarity = ViewKit.Label("Rarity", card.Transform, new Vector2(0, 0), new Vector2(1, 0.25f), "", 20);
        return card;
    });
}
