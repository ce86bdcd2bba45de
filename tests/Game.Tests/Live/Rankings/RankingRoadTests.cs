using Common.Managers;
using Common.Managers.SocialPlatforms;
using Game.Tests.World;
using Platform.Storage;
using States;

namespace Game.Tests.Live.Rankings;

/// The rankings without a server: a saved score keeps the player's row with the interpreters' data and reaches the
/// device's leaderboard, and asking for the leaderboards opens the rankings screen with that row.
public sealed class RankingRoadTests : IDisposable
{
    private const string Board = "survival.points";
    private readonly MainSceneRun run = new();

    public RankingRoadTests()
    {
        Prefs.DeleteKey(RankingManager.LAST_SCORE_PREFS);
        Prefs.DeleteKey(GameCenterSocialPlatform.BEST_SCORE_PREFIX + Board);
        run.ToGameplay();
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void ASavedScoreIsThePlayersRowOnTheRankingsScreen()
    {
        var rankings = Manager.Get<RankingManager>()!;
        Assert.Same(rankings, SocialPlatformManager.social);
        Assert.Null(rankings.GetLastScoreFromPrefs());

        SocialPlatformManager.social.SaveScore(Board, 42);
        var last = rankings.GetLastScoreFromPrefs()!;
        Assert.Equal((42, true), (last.score, last.isItMe));
        Assert.Contains("\"" + MechRankingInterpreter.KEY + "\"", last.playerDataJson, StringComparison.Ordinal);

        SocialPlatformManager.social.ShowRankings();
        var screen = run.Screen<RankingsState>();
        var row = screen.connector!.playerRow!;
        Assert.True(row.GameObject.ActiveSelf);
        Assert.Equal("1", row.rankingPosition!.Value);
        Assert.Equal("42", row.rankingScore!.Value);
        Assert.Same(rankings.GetComponentInChildren<MechRankingInterpreter>()!.icons[0], row.playerAvatar!.Sprite);

        screen.connector.returnButton!.OnClick.Invoke();
        Assert.IsType<GameplayState>(run.Screen<GameplayState>());
    }
}
