using Common.Managers;
using Platform.UI;
using Gameplay;
using Rankings;
using States;

namespace Scenes;

/// The rankings: the manager that sends the player's data with each score (the pilot's mech tier), and the
/// rankings screen with the player's own row.
public static class RankingViews
{
    public const string SCREEN = "UI/Screens/Rankings";

    private static readonly Color Plate = new(0.1f, 0.12f, 0.16f, 0.92f);
    private static readonly Color Row = new(0.2f, 0.22f, 0.26f, 0.95f);

    public static void Register() => Resources.RegisterTemplate(SCREEN, Screen);

    /// The manager with its interpreters under it, where it finds them when it starts.
    public static RankingManager AddManager(Func<Type, GameObject> add, RewardsManager rewards)
    {
        ArgumentNullException.ThrowIfNull(add);
        var manager = add(typeof(RankingManager));
        var rankings = manager.GetComponent<RankingManager>()!;
        rankings.fallbackSocial = new GameCenterSocialPlatform();
        var mech = new GameObject(nameof(MechRankingInterpreter));
        mech.Transform.SetParent(manager.Transform, false);
        mech.AddComponent<MechRankingInterpreter>().icons = MechPilotContent.AttackFrames();
        add(typeof(SocialPlatformManager));
        RankingsContent.Fill(add(typeof(RankingsManager)).GetComponent<RankingsManager>()!, rewards);
        RankingsContent.Fill(add(typeof(InboxManager)).GetComponent<InboxManager>()!);
        return rankings;
    }

    public static void AddState(GameObject machine) => ViewKit.AddState<RankingsState>(machine).uiTemplateResource = SCREEN;

    private static GameObject Screen()
    {
        var view = ViewKit.Popup("RankingsView", Plate, out var panel);
        var connector = view.AddComponent<RankingsStateConnector>();
        ViewKit.Label("Title", panel.Transform, new Vector2(0.05f, 0.82f), new Vector2(0.8f, 0.97f), "RANKING", 40);
        connector.returnButton = ViewKit.Button("Return", panel.Transform, new Vector2(0.86f, 0.85f), new Vector2(0.97f, 0.97f), "X", PaletteViews.Accent);
        connector.emptyText = ViewKit.Label("Empty", panel.Transform, new Vector2(0.05f, 0.4f), new Vector2(0.95f, 0.6f), "No score saved yet", 28);
        var row = ViewKit.Area("PlayerRow", panel.Transform, new Vector2(0.05f, 0.4f), new Vector2(0.95f, 0.62f));
        row.AddComponent<Image>().Color = Row;
        var element = row.AddComponent<RankingScoreElement>();
        element.rankingPosition = ViewKit.Label("Position", row.Transform, new Vector2(0.02f, 0.1f), new Vector2(0.15f, 0.9f), "", 34);
        element.playerAvatar = ViewKit.Picture("Avatar", row.Transform, new Vector2(0.17f, 0.1f), new Vector2(0.3f, 0.9f), Color.White);
        element.rankingScore = ViewKit.Label("Score", row.Transform, new Vector2(0.35f, 0.1f), new Vector2(0.95f, 0.9f), "", 34);
        connector.playerRow = element;
        return view;
    }
}
