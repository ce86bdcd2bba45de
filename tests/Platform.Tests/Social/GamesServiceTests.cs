/*
 * Checks the local behaviour of GamesService: sign-in, leaderboards, achievements and the events
 * that ask the game to show its views. Scores and progress are read back directly or through
 * callbacks, and the asserts right after a call rely on the callback having run before the call
 * returns. One test writes through Prefs to pin the keys and text formats under which values are
 * stored. Each test opens a HeadlessHost before it uses the service.
 */
using Platform.Hosting;
using Platform.Social;
using Platform.Storage;

namespace Platform.Tests.Social;

public class GamesServiceTests
{
    [Fact]
    public void SigningInAnswersAtOnce()
    {
        using var host = new HeadlessHost();
        // Null means the callback has not run, so the assert below tells no answer apart from a
        // refusal.
        bool? answer = null;
        GamesService.SignIn(ok => answer = ok);
        Assert.True(answer);
        Assert.True(GamesService.IsSignedIn);
    }

    [Theory]
    [InlineData(new long[] { 50, 30 }, 50)]
    [InlineData(new long[] { 30, 50 }, 50)]
    [InlineData(new long[] { -5 }, -5)]
    public void ALeaderboardKeepsTheBestScore(long[] submitted, long best)
    {
        using var host = new HeadlessHost();
        var answers = 0;
        // Counts the successful answers. A score that does not beat the best is still answered
        // with true.
        foreach (var score in submitted) GamesService.SubmitScore("waves", score, ok => { if (ok) answers++; });
        Assert.Equal(best, GamesService.BestScore("waves"));
        Assert.Equal(submitted.Length, answers);
    }

    [Theory]
    [InlineData(LeaderboardScope.Global, 1, 10, true)]
    [InlineData(LeaderboardScope.Friends, 1, 1, true)]
    [InlineData(LeaderboardScope.Global, 2, 10, false)]
    [InlineData(LeaderboardScope.Friends, 0, 0, false)]
    public void ThePlayerStandsAtPlaceOne(LeaderboardScope scope, int from, int to, bool listed)
    {
        using var host = new HeadlessHost();
        GamesService.PlayerName = "Ada";
        GamesService.SubmitScore("waves", 50);
        IReadOnlyList<LeaderboardScore>? rows = null;
        GamesService.LoadScores("waves", scope, from, to, r => rows = r);
        Assert.NotNull(rows);
        if (!listed)
        {
            Assert.Empty(rows);
            return;
        }
        // The last value is the place, 1, and the name is the PlayerName set above.
        Assert.Equal(new LeaderboardScore("waves", GamesService.LocalPlayerId, "Ada", 50, 1), Assert.Single(rows));
    }

    [Fact]
    public void ALeaderboardWithoutScoresHasNoRows()
    {
        using var host = new HeadlessHost();
        IReadOnlyList<LeaderboardScore>? rows = null;
        GamesService.LoadScores("never", LeaderboardScope.Global, 1, 10, r => rows = r);
        // The callback gets an empty list, not null, for a board nobody has submitted to.
        Assert.Empty(rows!);
    }

    [Fact]
    public void AchievementProgressKeepsTheTop()
    {
        using var host = new HeadlessHost();
        GamesService.ReportProgress("fisher", 60);
        // The lower report is ignored, so progress does not fall back from 60 to 40.
        GamesService.ReportProgress("fisher", 40);
        Assert.Equal(60, GamesService.AchievementProgress("fisher"));
    }

    [Fact]
    public void ValuesStoredUnderTheOldKeysReadBack()
    {
        using var host = new HeadlessHost();
        // Both values are stored as text under a fixed prefix and the board's or achievement's
        // name. Changing a prefix or the format would lose what players have already saved.
        Prefs.SetString("leaderboard.best.fishing", "1234");
        Prefs.SetString("achievement.fisher", "75.5");
        Assert.Equal(1234, GamesService.BestScore("fishing"));
        Assert.Equal(75.5, GamesService.AchievementProgress("fisher"));
        GamesService.SubmitScore("fishing", 1000);
        // 1000 is below 1234, so the stored text stays as it was.
        Assert.Equal("1234", Prefs.GetString("leaderboard.best.fishing"));
    }

    [Fact]
    public void TheViewsAreEventsForTheGame()
    {
        using var host = new HeadlessHost();
        var shown = new List<string?>();
        GamesService.LeaderboardsShown += shown.Add;
        GamesService.AchievementsShown += () => shown.Add("achievements");
        // Without a board name the event carries null, which a listener has to accept as a request
        // for the leaderboards in general.
        GamesService.ShowLeaderboards();
        GamesService.ShowLeaderboards("waves");
        GamesService.ShowAchievements();
        Assert.Equal([null, "waves", "achievements"], shown);
    }
}
