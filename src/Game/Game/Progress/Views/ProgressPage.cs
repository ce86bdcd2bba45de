/*
 * Builds two views of the player's progress in code: a full page, registered as a template under
 * PATH and made by Build, and a narrow strip that CraftingPanel makes under the caller's parent.
 * Both fill a fragment component's level number, bar and currency slots before adding a
 * ProgressFragmentBehaviour, and both take their coin and gem rows from CurrencyRow. The page
 * alone has a list of counters, for which it supplies a hidden sample row and the names in
 * Tracked. The numbers written here are only starting texts.
 */
using Common.Statistics;
using Gameplay;
using Platform.UI;
using States;

namespace Scenes;

/// The pause menu's progress page: the level and its bar, the coin and gem rows and the career counters below.
public static class ProgressPage
{
    public const string PATH = "UI/PauseTabs/Progress";

    /// <summary>
    /// The three colours are read once, when the class is initialised, so a later change in
    /// PaletteViews does not reach views built here.
    /// </summary>
    private static readonly Color Panel = PaletteViews.Panel;
    private static readonly Color Accent = PaletteViews.Accent;
    private static readonly Color Tab = PaletteViews.Tab;

    /// The counters a builder cares about, in the order their rows are listed from the bottom up.
    public static readonly List<string> Tracked =
    [
        ProgressCounter.GetString(ProgressCounter.Countables.MINIGAMES_PLAYED),
        ProgressCounter.GetString(ProgressCounter.Countables.ITEMS_CRAFTED),
        ProgressCounter.GetString(ProgressCounter.Countables.BLUEPRINTS_FINISHED),
    ];

    /// <summary>
    /// Hands over the Build method and not a finished page, so this has to run before the template
    /// at PATH is asked for.
    /// </summary>
    public static void Register() => Resources.RegisterTemplate(PATH, Build);

    /// The level, its bar and the two currencies in one strip, over the level-gated blueprint recipes.
    public static ProgressCraftingPanelFragment CraftingPanel(Transform parent, Vector2 min, Vector2 max)
    {
        var strip = ViewKit.Picture("ProgressPanel", parent, min, max, Tab);
        strip.PreserveAspect = false;
        var panel = strip.GameObject.AddComponent<ProgressCraftingPanelFragment>();
        // The strip is divided by fractions of its width that must not overlap: caption 0.01 to
        // 0.12, number to 0.18, bar 0.19 to 0.48, coins 0.5 to 0.74, gems 0.75 to 0.99.
        ViewKit.Label("LevelCaption", strip.Transform, new Vector2(0.01f, 0), new Vector2(0.12f, 1), "LEVEL", 28);
        panel.levelNumber = ViewKit.Label("LevelNumber", strip.Transform, new Vector2(0.12f, 0), new Vector2(0.18f, 1), "1", 36);
        panel.levelSlider = ViewKit.Bar("LevelSlider", strip.Transform, new Vector2(0.19f, 0.3f), new Vector2(0.48f, 0.7f), Panel, Accent);
        panel.currencySlots =
        [
            CurrencyRow(strip.Transform, "soft", "Coins", new Vector2(0.5f, 0.08f), new Vector2(0.74f, 0.92f)),
            CurrencyRow(strip.Transform, "hard", "Gems", new Vector2(0.75f, 0.08f), new Vector2(0.99f, 0.92f)),
        ];
        // The strip has no counter rows, so this behaviour is given no trackedProgress, unlike the
        // page's.
        strip.GameObject.AddComponent<ProgressFragmentBehaviour>();
        return panel;
    }

    private static GameObject Build()
    {
        var page = ViewKit.FullScreen("ProgressFragment");
        page.AddComponent<Image>().Color = Panel;
        var fragment = page.AddComponent<ProgressFragment>();
        ViewKit.Label("LevelCaption", page.Transform, new Vector2(0.05f, 0.82f), new Vector2(0.25f, 0.95f), "LEVEL", 34);
        fragment.levelNumber = ViewKit.Label("LevelNumber", page.Transform, new Vector2(0.25f, 0.82f), new Vector2(0.35f, 0.95f), "1", 44);
        fragment.levelSlider = ViewKit.Bar("LevelSlider", page.Transform, new Vector2(0.38f, 0.85f), new Vector2(0.95f, 0.92f), Tab, Accent);
        fragment.currencySlots =
        [
            CurrencyRow(page.Transform, "soft", "Coins", new Vector2(0.05f, 0.66f), new Vector2(0.48f, 0.78f)),
            CurrencyRow(page.Transform, "hard", "Gems", new Vector2(0.52f, 0.66f), new Vector2(0.95f, 0.78f)),
        ];
        var list = ViewKit.Area("Stats", page.Transform, new Vector2(0.05f, 0.05f), new Vector2(0.95f, 0.6f));
        var layout = list.AddComponent<VerticalLayoutGroup>();
        // Rows keep their own heights and share the list's width. A heading of 50 and three
        // visible rows of 56 with gaps of 8 need 50 + 3 × (8 + 56) = 242 units.
        layout.Spacing = 8;
        layout.ChildForceExpandHeight = false;
        layout.ChildControlWidth = true;
        var heading = ListRow("Heading", list.Transform, 50);
        ViewKit.Label("Text", heading.Transform, Vector2.Zero, Vector2.One, "CAREER", 30);
        // The heading lies in the same list as the stat rows, and this component is what tells it
        // apart from them.
        heading.AddComponent<PleaseDoNotKillMeImNotStat>();
        fragment.progressStatExample = StatRow(list.Transform);
        // The spread makes a new list, so changing this page's trackedProgress leaves the shared
        // Tracked as it is.
        page.AddComponent<ProgressFragmentBehaviour>().trackedProgress = [.. Tracked];
        return page;
    }

    public static CurrencySlot CurrencyRow(Transform parent, string id, string name, Vector2 min, Vector2 max)
    {
        // The name serves both as the visible caption and as the start of the object's name:
        // "Coins" gives "CoinsRow". The id is what finds the currency.
        var row = ViewKit.Picture(name + "Row", parent, min, max, Tab);
        row.PreserveAspect = false;
        var ui = row.GameObject.AddComponent<CurrencyItemUI>();
        ui.icon = ViewKit.Picture("Icon", row.Transform, new Vector2(0.02f, 0.1f), new Vector2(0.2f, 0.9f), Color.White);
        ui.nameText = ViewKit.Label("Name", row.Transform, new Vector2(0.2f, 0), new Vector2(0.55f, 1), name, 28, ViewKit.CaptionOn(Tab));
        ui.amountText = ViewKit.Label("Amount", row.Transform, new Vector2(0.55f, 0), new Vector2(0.8f, 1), "0", 30, ViewKit.CaptionOn(Tab));
        ui.addButton = ViewKit.Button("Add", row.Transform, new Vector2(0.82f, 0.1f), new Vector2(0.98f, 0.9f), "+", Accent);
        // The currency itself, so the row shows it in a scene without the shop's registry too.
        return new CurrencySlot { itemUI = ui, currency = CurrencyHud.Currency(id), currencyId = id };
    }

    /// A row the list's layout places and widens.
    private static GameObject ListRow(string name, Transform list, float height)
    {
        var row = new GameObject(name);
        var rect = row.UseTransform<RectTransform>();
        rect.SetParent(list, false);
        // The height is given both as the rect's size and as the preferred height, so the row
        // measures the same whichever of them the layout reads.
        rect.SizeDelta = new Vector2(0, height);
        row.AddComponent<LayoutElement>().PreferredHeight = height;
        return row;
    }

    /// The hidden template row: a label and a value.
    private static GameObject StatRow(Transform list)
    {
        var row = ListRow("StatRow", list, 56);
        row.AddComponent<Image>().Color = Tab;
        ViewKit.Label("Label", row.Transform, new Vector2(0.03f, 0), new Vector2(0.7f, 1), "", 28, ViewKit.CaptionOn(Tab)).Alignment = TextAnchor.MiddleLeft;
        ViewKit.Label("Value", row.Transform, new Vector2(0.7f, 0), new Vector2(0.97f, 1), "0", 30, ViewKit.CaptionOn(Tab));
        // A copy of an inactive object is inactive too, so whoever clones this row has to switch
        // the copy on.
        row.SetActive(false);
        return row;
    }
}
