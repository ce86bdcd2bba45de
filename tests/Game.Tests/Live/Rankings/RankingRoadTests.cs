/*
 * Plays the older rankings screen inside the main scene, reached through SocialPlatformManager as
 * the game reaches it. One test saves a score and reads the pinned row built from it; the other
 * allows a ranking whose fetch fails and leaves through the popup. The stored last score is
 * deleted before gameplay starts, so a score from an earlier test cannot fill the row.
 */
using Common.Managers;
using Common.Managers.SocialPlatforms;
using Game.Tests.World;
using Platform.Storage;
using States;

namespace Game.Tests.Live.Rankings;

/// The older rankings screen in the main scene: with no ranking allowed the player's saved score is its pinned,
/// unranked row; a ranking that cannot be fetched leaves by its error popup, two screens back.
public sealed class RankingRoadTests : IDisposable
{
    private const string Board = "survival.points";
    private readonly MainSceneRun run = new();

    public RankingRoadTests()
    {
        Prefs.DeleteKey(RankingManager.LAST_SCORE_PREFS);
        run.ToGameplay();
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void ASavedScoreIsThePlayersUnrankedRowOnTheRankingsScreen()
    {
        var rankings = Manager.Get<RankingManager>()!;
        // Proves that the calls through the social platform below reach this same manager, whose
        // stored score is then read.
        Assert.Same(rankings, SocialPlatformManager.social);
        Assert.Null(rankings.GetLastScoreFromPrefs());

        SocialPlatformManager.social.SaveScore(Board, 42);
        var last = rankings.GetLastScoreFromPrefs()!;
        Assert.Equal((42, true), (last.score, last.isItMe));
        Assert.Contains("\"" + MechRankingInterpreter.KEY + "\"", last.playerDataJson, StringComparison.Ordinal);

        SocialPlatformManager.social.ShowRankings();
        var screen = run.Screen<RankingsState>();
        var page = screen.connector!.fragmentParent!.GetComponentInChildren<RankingsFragment>()!;
        var row = page.playerScoreParent!.GetComponentInChildren<RankingScoreElement>()!;
        Assert.True(page.playerScoreParent.ActiveSelf);
        // A dash stands in the position, because a score that was only saved locally has no rank.
        Assert.Equal("-", row.rankingPosition!.Value);
        Assert.Equal("42", row.rankingScore!.Value);
        // The avatar is the interpreter's first icon, so the row was drawn from the data saved
        // with the score.
        Assert.Same(rankings.GetComponentInChildren<MechRankingInterpreter>()!.icons[0], row.playerAvatar!.Sprite);

        screen.connector.returnButton!.OnClick.Invoke();
        Assert.IsType<GameplayState>(run.Screen<GameplayState>());
    }

    [Fact]
    public void ARankingThatCannotBeFetchedLeavesTheScreenByTheErrorPopupsOk()
    {
        // An allowed name makes the screen fetch, and with no ranking to be had the popup takes
        // over within the second stepped below.
        Manager.Get<RankingManager>()!.allowedRankings = ["daily"];
        SocialPlatformManager.social.ShowRankings();
        run.Step(1);

        var popup = Assert.IsType<GenericPopupState>(run.Machine.currentState);
        popup.connector!.rightButton.OnClick.Invoke();

        // One press leaves both the popup and the rankings screen under it.
        Assert.IsType<GameplayState>(run.Screen<GameplayState>());
    }
}
