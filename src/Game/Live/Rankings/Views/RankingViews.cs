/*
 * Builds the ranking UI and the objects behind it in code. Register stores the screen template
 * under SCREEN, and AddState gives the same key to RankingsState along with a prebuilt page, so
 * Register has to run before that state loads its template. Screen makes the frame with title,
 * return button and an empty page area, while Page makes the bookmarks, score list and player row.
 * Bookmarks and ScoreRow supply inactive templates, which the controller and fragment hold by
 * reference. AddManager is separate from the views and creates the ranking, social and inbox
 * managers.
 */
using Common.Managers;
using Gameplay;
using Platform.UI;
using Rankings;
using States;

namespace Scenes;

/// The rankings: the managers of both kinds of server ranking (the older one sends the pilot's mech tier with each
/// score), the inbox, the rankings screen with its page, the nickname screen and the pause menu's ranking tab.
public static class RankingViews
{
    public const string SCREEN = "UI/Screens/Rankings";

    private const float BookmarkWidth = 200;
    private const float BookmarkSpacing = 8;

    public static readonly Color Plate = new(0.1f, 0.12f, 0.16f, 0.92f);
    private static readonly Color Row = new(0.2f, 0.22f, 0.26f, 0.95f);

    public static void Register()
    {
        Resources.RegisterTemplate(SCREEN, Screen);
        RankingTabPage.Register();
        RankingScreen.Register();
        NicknameScreen.Register();
    }

    /// The manager with its interpreters under it, where it finds them when it starts.
    public static RankingManager AddManager(Func<Type, GameObject> add, RewardsManager rewards)
    {
        ArgumentNullException.ThrowIfNull(add);
        // The delegate has to return an object that carries the requested component, because the
        // result of GetComponent is used here and below without a null check.
        var manager = add(typeof(RankingManager));
        var rankings = manager.GetComponent<RankingManager>()!;
        rankings.fallbackSocial = new GameCenterSocialPlatform();
        new GameObject(nameof(PlayerAvatarInterpreter)).AddComponent<PlayerAvatarInterpreter>().Transform.SetParent(manager.Transform, false);
        var mech = new GameObject(nameof(MechRankingInterpreter));
        // Passing false keeps the child's local placement instead of its world placement.
        mech.Transform.SetParent(manager.Transform, false);
        mech.AddComponent<MechRankingInterpreter>().icons = MechPilotContent.TierIcons();
        add(typeof(SocialPlatformManager));
        RankingsContent.Fill(add(typeof(RankingsManager)).GetComponent<RankingsManager>()!, rewards);
        RankingsContent.Fill(add(typeof(InboxManager)).GetComponent<InboxManager>()!);
        return rankings;
    }

    /// <summary>
    /// Puts the rankings, ranking screen and nickname states on the same machine. The page is built
    /// here, once, and handed to the state as an object rather than as a template key.
    /// </summary>
    public static void AddState(GameObject machine)
    {
        var screen = ViewKit.AddState<RankingsState>(machine);
        screen.uiTemplateResource = SCREEN;
        screen.rankingFragment = Page();
        RankingScreen.AddState(machine);
        NicknameScreen.AddState(machine);
    }

    private static GameObject Screen()
    {
        var view = ViewKit.Popup("RankingsView", Plate, out var panel);
        var connector = view.AddComponent<RankingsStateConnector>();
        ViewKit.Translated(ViewKit.Label("Title", panel.Transform, new Vector2(0.05f, 0.86f), new Vector2(0.8f, 0.97f), "RANKING", 40), "ranking.title");
        connector.returnButton = ViewKit.Button("Return", panel.Transform, new Vector2(0.86f, 0.86f), new Vector2(0.97f, 0.97f), "X", PaletteViews.Accent);
        // The area starts empty and ends at 0.85, just under the title and return button, which
        // begin at 0.86.
        connector.fragmentParent = ViewKit.Area("Page", panel.Transform, new Vector2(0.03f, 0.03f), new Vector2(0.97f, 0.85f)).Transform;
        return view;
    }

    /// Bookmarks on top, the top rows below them, the player's own row pinned at the bottom.
    private static GameObject Page() => Templates.Build(() =>
    {
        var page = ViewKit.FullScreen("RankingsFragment");
        var fragment = page.AddComponent<RankingsFragment>();
        fragment.bookmarkController = Bookmarks(page);
        // The vertical anchors share out the page: player row 0 to 0.18, list 0.2 to 0.86,
        // bookmarks 0.88 to 1. Moving one edge means moving its neighbour, or they overlap.
        var list = ViewKit.Area("Scores", page.Transform, new Vector2(0f, 0.2f), new Vector2(1f, 0.86f));
        var content = CraftingViews.VerticalScroll(list).Content!;
        var column = content.GameObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 6;
        // The column sizes its rows from their preferred height and does not stretch a short list.
        // With rows of 80 and gaps of 6, ten rows need 10 * 80 + 9 * 6 = 854, and the fitter grows
        // the content to that height so that it can scroll.
        column.ChildControlWidth = true;
        column.ChildControlHeight = true;
        column.ChildForceExpandHeight = false;
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        fragment.scoreParent = content;
        fragment.playerScoreParent = ViewKit.Area("PlayerRow", page.Transform, new Vector2(0f, 0f), new Vector2(1f, 0.18f));
        // The row serves as a pattern, so it is inactive and a copy has to be activated before it
        // shows. Keeping it under the page makes it part of the same template.
        var row = ScoreRow();
        row.Transform.SetParent(page.Transform, false);
        row.GameObject.SetActive(false);
        fragment.scoreElement = row;
        return page;
    });

    /// The plain tabs in a row, and over each the chosen look, shown for one of them at a time.
    private static BookmarksPanelController Bookmarks(GameObject page)
    {
        var strip = ViewKit.Area("Bookmarks", page.Transform, new Vector2(0f, 0.88f), new Vector2(1f, 1f));
        var controller = strip.AddComponent<BookmarksPanelController>();
        // Both strips fill the same area with the same spacing. The chosen strip is added second,
        // so it draws over the plain one.
        controller.inactiveBookmarksParent = Strip("Plain", strip).Transform;
        controller.activeBookmarksParent = Strip("Chosen", strip).Transform;
        var plain = ViewKit.Button("Bookmark", page.Transform, Vector2.Zero, Vector2.One, "", PaletteViews.Tab);
        plain.GameObject.AddComponent<LayoutElement>().PreferredWidth = BookmarkWidth;
        plain.GameObject.SetActive(false);
        controller.inactiveBookmarkTemplate = plain.GameObject;
        var chosen = ViewKit.Area("ChosenBookmark", page.Transform, Vector2.Zero, Vector2.One);
        // Same width as the plain bookmark, so that a chosen look lines up with the tab it covers.
        chosen.AddComponent<LayoutElement>().PreferredWidth = BookmarkWidth;
        var look = ViewKit.Picture("Look", chosen.Transform, Vector2.Zero, Vector2.One, PaletteViews.Accent);
        // The picture lies over the plain tab, so it must not catch pointer hits meant for the
        // button below.
        look.RaycastTarget = false;
        ViewKit.Label("Label", look.Transform, Vector2.Zero, Vector2.One, "", 28);
        chosen.SetActive(false);
        controller.activeBookmarkTemplate = chosen;
        return controller;
    }

    private static GameObject Strip(string name, GameObject parent)
    {
        var row = ViewKit.FullScreen(name, parent.Transform);
        row.AddComponent<HorizontalLayoutGroup>().Spacing = BookmarkSpacing;
        return row;
    }

    /// <summary>
    /// Starts without a parent; Page attaches it. The preferred height is what the list's column
    /// reads, and the texts stay empty until the element is filled.
    /// </summary>
    private static RankingScoreElement ScoreRow()
    {
        var row = ViewKit.Area("ScoreRow", null, Vector2.Zero, Vector2.One);
        row.AddComponent<LayoutElement>().PreferredHeight = 80;
        var element = row.AddComponent<RankingScoreElement>();
        element.background = row.AddComponent<Image>();
        element.background.Color = Row;
        element.rankingPosition = ViewKit.Label("Position", row.Transform, new Vector2(0.02f, 0.1f), new Vector2(0.15f, 0.9f), "", 34);
        element.playerAvatar = ViewKit.Picture("Avatar", row.Transform, new Vector2(0.17f, 0.1f), new Vector2(0.3f, 0.9f), Color.White);
        element.rankingScore = ViewKit.Label("Score", row.Transform, new Vector2(0.35f, 0.1f), new Vector2(0.95f, 0.9f), "", 34);
        return element;
    }
}
