/*
 * Builds the rankings' own screen in code, with a daily and a global list sharing one area.
 * Register ties Build to the template path that AddState gives to the state. The lists come from
 * RankingTabPage, which the pause menu's tab uses as well; only the row differs, so a change to
 * the lists there shows in both places.
 */
using GameUI;
using Platform.UI;
using Rankings;

namespace Scenes;

/// The day's and the global ranking on a screen of their own: two tabs switch the list, each row a place, a head
/// and the points.
public static class RankingScreen
{
    public const string PATH = "UI/Screens/Ranking";

    public static void Register() => Resources.RegisterTemplate(PATH, Build);

    public static void AddState(GameObject machine) => ViewKit.AddState<RankingState>(machine).uiTemplateResource = PATH;

    private static GameObject Build()
    {
        var view = ViewKit.Popup("RankingView", RankingViews.Plate, out var panel);
        var connector = view.AddComponent<RankingStateConnector>();
        connector.showDaily = ViewKit.Translated(ViewKit.Button("ShowDaily", panel.Transform, new Vector2(0.03f, 0.88f), new Vector2(0.28f, 0.97f), "Daily Ranking", PaletteViews.Tab), "ranking.daily");
        connector.showGlobal = ViewKit.Translated(ViewKit.Button("ShowGlobal", panel.Transform, new Vector2(0.3f, 0.88f), new Vector2(0.55f, 0.97f), "Global Ranking", PaletteViews.Tab), "ranking.global");
        connector.exit = ViewKit.Button("Exit", panel.Transform, new Vector2(0.86f, 0.86f), new Vector2(0.97f, 0.97f), "X", PaletteViews.Accent);
        var lists = ViewKit.Area("Lists", panel.Transform, new Vector2(0.03f, 0.03f), new Vector2(0.97f, 0.85f));
        lists.AddComponent<Image>().Color = PaletteViews.Cell;
        // Both lists fill the same area, so only one should be active at a time. Each gets a row
        // template of its own.
        connector.dailyRankingView = RankingTabPage.Daily(lists, HeadRow());
        // The label sits on the panel and not inside the daily view, so hiding that view does not
        // hide it. It has to be set before the view's Init, which asks for the time left only when
        // there is a label.
        connector.dailyRankingView.timeToEnd = ViewKit.Label("TimeToEnd", panel.Transform, new Vector2(0.57f, 0.88f), new Vector2(0.84f, 0.97f), "", 28);
        connector.globalRankingView = RankingTabPage.Global(lists, HeadRow());
        return view;
    }

    private static PlayerOnlyHeadListElement HeadRow() => Templates.Build(() =>
    {
        var row = RankingTabPage.Row("HeadRow");
        var element = row.AddComponent<PlayerOnlyHeadListElement>();
        // The border is an image on the row itself, so recolouring it for the player tints the
        // area behind the head and the points.
        element.Border = row.AddComponent<Image>();
        element.Border.Color = PaletteViews.Tab;
        element.ColorRepeater = DataAsset.Create<ColorRepeater>();
        element.ColorRepeater.Name = "RankingOwnRow";
        element.ColorRepeater.Init(PaletteViews.Accent);
        element.posText = ViewKit.Label("Position", row.Transform, new Vector2(0.02f, 0.05f), new Vector2(0.2f, 0.95f), "", 28);
        element.mark = ViewKit.Picture("Head", row.Transform, new Vector2(0.24f, 0.08f), new Vector2(0.36f, 0.92f), Color.White);
        element.scoreText = ViewKit.Label("Score", row.Transform, new Vector2(0.5f, 0.05f), new Vector2(0.98f, 0.95f), "", 28);
        return row;
    }).GetComponent<PlayerOnlyHeadListElement>()!;
}
