/*
 * Builds the pause menu's ranking page in code, and the pieces the rankings' own screen shares
 * with it. Build lays out the page and hands each widget to RankingTabFragment, which binds the
 * buttons and loads the data when it starts. Daily and Global each make a view, and Fill gives
 * both the same panels and scrolling list. The row templates are built once per call and handed to
 * the lists, which make their rows from them.
 */
using Common.UIWidgets;
using Platform.UI;
using Rankings;
using States;

namespace Scenes;

/// The pause menu's ranking page: the day's or the global list on the left, the day's rewards and the claim on the
/// right, the claimed rewards over both.
public static class RankingTabPage
{
    public const string PATH = "UI/PauseTabs/Ranking";
    private const float RowHeight = 64;
    private const float RewardRowHeight = 130;

    public static void Register() => Resources.RegisterTemplate(PATH, Build);

    /// <summary>
    /// The name is the one RankingTabFragment.OpenInMenu asks the pause menu for, and the path is
    /// the one Register ties to Build; a change to either has to be made on both sides.
    /// </summary>
    public static FragmentComponent Tab() => new()
    {
        fragmentName = RankingTabFragment.TAB,
        translationKey = "pause.tab.ranking",
        defaultText = "Ranking",
        templateResource = PATH,
    };

    private static GameObject Build()
    {
        var page = ViewKit.FullScreen("RankingTabFragment");
        page.AddComponent<Image>().Color = PaletteViews.Panel;
        var fragment = page.AddComponent<RankingTabFragment>();
        // The button starts without a text, as the fragment writes the name of the other ranking
        // on it when it shows the daily list.
        fragment.changeRanking = ViewKit.Button("ChangeRanking", page.Transform, new Vector2(0.03f, 0.88f), new Vector2(0.28f, 0.97f), "", PaletteViews.Tab);
        fragment.changeRankingText = fragment.changeRanking.GetComponentInChildren<Text>();
        fragment.nicknameButton = ViewKit.Translated(ViewKit.Button("Nickname", page.Transform, new Vector2(0.3f, 0.88f), new Vector2(0.5f, 0.97f), "Nickname", PaletteViews.Tab), "ranking.nickname");
        fragment.moreButton = ViewKit.Translated(ViewKit.Button("More", page.Transform, new Vector2(0.82f, 0.88f), new Vector2(0.97f, 0.97f), "More", PaletteViews.Tab), "ranking.more");
        var lists = ViewKit.Area("Lists", page.Transform, new Vector2(0.03f, 0.03f), new Vector2(0.62f, 0.86f));
        lists.AddComponent<Image>().Color = PaletteViews.Cell;
        var daily = Daily(lists, PlayerRow());
        // Set before the fragment starts the daily view, which asks for the time left only if this
        // label is there. It hangs on the page, so it stays visible while the global list is
        // shown.
        daily.timeToEnd = ViewKit.Label("TimeToEnd", page.Transform, new Vector2(0.51f, 0.88f), new Vector2(0.81f, 0.97f), "", 28);
        var global = Global(lists, PlayerRow());
        fragment.dailyRankingView = daily;
        fragment.globalRankingView = global;

        var side = ViewKit.Area("Rewards", page.Transform, new Vector2(0.64f, 0.03f), new Vector2(0.97f, 0.86f));
        side.AddComponent<Image>().Color = PaletteViews.Cell;
        ViewKit.Translated(ViewKit.Label("RewardsTitle", side.Transform, new Vector2(0.05f, 0.88f), new Vector2(0.95f, 0.98f), "Daily rewards", 30), "ranking.rewards.title");
        fragment.rewards = Column(ViewKit.Area("RewardList", side.Transform, new Vector2(0.05f, 0.2f), new Vector2(0.95f, 0.86f))).GameObject.AddComponent<ListViewer>();
        fragment.rewardListElementTemplate = RewardRow();
        // Starts in the fragment's own inactive colour; the fragment recolours the button once it
        // finds rewards waiting.
        fragment.claimButton = ViewKit.Translated(ViewKit.Button("Claim", side.Transform, new Vector2(0.15f, 0.03f), new Vector2(0.85f, 0.16f), "Claim", fragment.inactiveClaim), "ranking.claim");

        // Made after the lists and the rewards, so as the page's last child it is drawn over both
        // of them.
        var claim = ViewKit.FullScreen("ClaimPanel", page.Transform);
        claim.AddComponent<Image>().Color = new Color(0f, 0f, 0f, 0.8f);
        ViewKit.Translated(ViewKit.Label("ClaimTitle", claim.Transform, new Vector2(0.2f, 0.7f), new Vector2(0.8f, 0.85f), "You won!", 44, PaletteViews.Accent), "ranking.claim.title");
        var items = ViewKit.Area("Items", claim.Transform, new Vector2(0.2f, 0.35f), new Vector2(0.8f, 0.68f));
        var row = items.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 20;
        row.ChildAlignment = TextAnchor.MiddleCenter;
        // The fragment puts the claimed items under this transform, and the layout group lines
        // them up in the middle.
        fragment.claimTransform = (RectTransform)items.Transform;
        fragment.claimExit = ViewKit.Translated(ViewKit.Button("ClaimExit", claim.Transform, new Vector2(0.4f, 0.15f), new Vector2(0.6f, 0.28f), "OK", PaletteViews.Accent), "menu.ok");
        fragment.claimPanel = claim;
        claim.SetActive(false);
        return page;
    }

    /// The day's whole list, filling <paramref name="lists"/>.
    public static DailyRankingView Daily(GameObject lists, PlayerListElement row)
    {
        var daily = ViewKit.FullScreen("Daily", lists.Transform).AddComponent<DailyRankingView>();
        Fill(daily, daily.GameObject, new Vector2(0.02f, 0.02f), row);
        return daily;
    }

    /// The global list a page at a time, with its page buttons under the rows.
    public static GlobalRankingView Global(GameObject lists, PlayerListElement row)
    {
        var global = ViewKit.FullScreen("Global", lists.Transform).AddComponent<GlobalRankingView>();
        // The list starts at 0.14 of the height and not at 0.02 as the daily one does, which
        // leaves a strip below it for the page buttons.
        Fill(global, global.GameObject, new Vector2(0.02f, 0.14f), row);
        // The strip hangs below its parent, hence the negative heights. The ranking panel spans
        // 0.14 to 0.98 of the view, a height of 0.84, so -0.15 and -0.02 land at about 0.014 and
        // 0.123 of the view. Being children of that panel, the buttons vanish while the page loads
        // or shows an error.
        var buttons = ViewKit.Area("Pages", global.panels.RankningPanel!.Transform, new Vector2(0f, -0.15f), new Vector2(1f, -0.02f));
        global.topPosButton = ViewKit.Translated(ViewKit.Button("Top", buttons.Transform, new Vector2(0f, 0f), new Vector2(0.24f, 1f), "Top", PaletteViews.Tab), "ranking.top");
        // The names run against the arrows: nextPosButton lowers the start index and so moves up
        // to better places, while prevPosButton raises it and moves down. Swapping them would turn
        // the paging round.
        global.nextPosButton = ViewKit.Button("Up", buttons.Transform, new Vector2(0.26f, 0f), new Vector2(0.49f, 1f), "^", PaletteViews.Tab);
        global.prevPosButton = ViewKit.Button("Down", buttons.Transform, new Vector2(0.51f, 0f), new Vector2(0.74f, 1f), "v", PaletteViews.Tab);
        global.playerPosButton = ViewKit.Translated(ViewKit.Button("Me", buttons.Transform, new Vector2(0.76f, 0f), new Vector2(1f, 1f), "Me", PaletteViews.Accent), "ranking.me");
        return global;
    }

    /// The three looks of a view and its list of rows above <paramref name="listBottom"/>.
    private static void Fill(RankingPage view, GameObject holder, Vector2 listBottom, PlayerListElement row)
    {
        // The loading and error texts share one spot, which works because RankingPanels shows one
        // panel at a time.
        view.panels.LoadingPanel = ViewKit.Translated(ViewKit.Label("Loading", holder.Transform, new Vector2(0.1f, 0.4f), new Vector2(0.9f, 0.6f), "Loading...", 32), "ranking.loading").GameObject;
        view.panels.ErrorPanel = ViewKit.Translated(ViewKit.Label("Error", holder.Transform, new Vector2(0.1f, 0.4f), new Vector2(0.9f, 0.6f), "Lost connection. Try again later!", 32), "error.occured").GameObject;
        var ranking = ViewKit.Area("Ranking", holder.Transform, listBottom, new Vector2(0.98f, 0.98f));
        view.panels.RankningPanel = ranking;
        // The rows scroll inside a mask of their own, so what the panel holds beside them is not cut off.
        view.list = Column(ViewKit.FullScreen("Rows", ranking.Transform)).GameObject.AddComponent<ListViewer>();
        view.playerListElement = row;
        // Leaves just one of the three panels active from the start, before any data is asked for.
        view.panels.ShowLoading();
    }

    /// <summary>
    /// Makes the area scroll vertically and returns its content, where the rows go. The fitter
    /// makes the content as tall as its rows ask for: ten ranking rows of 64 with nine gaps of 6
    /// come to 694. Without it the content would not grow with the list.
    /// </summary>
    private static RectTransform Column(GameObject area)
    {
        var content = CraftingViews.VerticalScroll(area).Content!;
        var column = content.GameObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 6;
        column.ChildControlWidth = true;
        column.ChildControlHeight = true;
        // Keeps a short list's rows at their own height instead of stretching them over spare
        // space.
        column.ChildForceExpandHeight = false;
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        return content;
    }

    /// An empty row of a ranking list, its height kept by the list's layout.
    public static GameObject Row(string name)
    {
        var row = ViewKit.Area(name, null, Vector2.Zero, Vector2.One);
        row.UseTransform<RectTransform>().SizeDelta = new Vector2(0, RowHeight);
        // The column controls its children's heights, so this preferred height is what the layout
        // goes by, not the size set above.
        row.AddComponent<LayoutElement>().PreferredHeight = RowHeight;
        return row;
    }

    /// <summary>
    /// The row's own image is the one tinted for the player, so the tint lies behind all the texts
    /// and pictures.
    /// </summary>
    private static PlayerListElement PlayerRow() => Templates.Build(() =>
    {
        var row = Row("PlayerRow");
        var element = row.AddComponent<PlayerListElement>();
        element.ownRow = row.AddComponent<Image>();
        element.ownRow.Color = PaletteViews.Tab;
        // The place's picture and its number share one rectangle; the picture is made first so
        // that the number is drawn over it.
        element.posBackground = ViewKit.Picture("Place", row.Transform, new Vector2(0.01f, 0.05f), new Vector2(0.12f, 0.95f), Color.White);
        element.posText = ViewKit.Label("Position", row.Transform, new Vector2(0.01f, 0.05f), new Vector2(0.12f, 0.95f), "", 28);
        element.mark = ViewKit.Picture("League", row.Transform, new Vector2(0.14f, 0.1f), new Vector2(0.22f, 0.9f), Color.White);
        element.nickText = ViewKit.Label("Nick", row.Transform, new Vector2(0.24f, 0.05f), new Vector2(0.72f, 0.95f), "", 28);
        element.scoreText = ViewKit.Label("Score", row.Transform, new Vector2(0.74f, 0.05f), new Vector2(0.98f, 0.95f), "", 28);
        return row;
    }).GetComponent<PlayerListElement>()!;

    /// <summary>
    /// Taller than a ranking row, as it holds item views beside the place. The fragment fills it
    /// through RewardListData, and the items go into the container.
    /// </summary>
    private static RewardListElement RewardRow() => Templates.Build(() =>
    {
        var row = ViewKit.Area("RewardRow", null, Vector2.Zero, Vector2.One);
        row.UseTransform<RectTransform>().SizeDelta = new Vector2(0, RewardRowHeight);
        row.AddComponent<LayoutElement>().PreferredHeight = RewardRowHeight;
        row.AddComponent<Image>().Color = PaletteViews.Tab;
        var element = row.AddComponent<RewardListElement>();
        element.pos = ViewKit.Label("Place", row.Transform, new Vector2(0.02f, 0.1f), new Vector2(0.25f, 0.9f), "", 34, PaletteViews.Accent);
        var items = ViewKit.Area("Items", row.Transform, new Vector2(0.3f, 0.05f), new Vector2(0.98f, 0.95f));
        // Each item fits the row's height, however tall its own view was made.
        var line = items.AddComponent<HorizontalLayoutGroup>();
        line.Spacing = 8;
        line.ChildControlWidth = true;
        line.ChildControlHeight = true;
        // Items keep their preferred width and gather at one side instead of spreading over the
        // row.
        line.ChildForceExpandWidth = false;
        line.ChildForceExpandHeight = true;
        element.container = (RectTransform)items.Transform;
        return row;
    }).GetComponent<RewardListElement>()!;
}
