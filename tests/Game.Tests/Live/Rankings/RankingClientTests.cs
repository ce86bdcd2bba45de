/*
 * Drives RankingManager through RankingServer, which starts the managers with the given settings
 * and records each request. Tests save or show a ranking, step frames until the request, callback
 * or log line appears, and then compare the form, the query or the stored last score. Settings
 * must be given to Start, because the server has downloaded them by the time it returns; answers
 * for ranking paths can be added afterwards.
 */
using System.Globalization;
using Common.Managers;
using Common.Managers.SocialPlatforms;
using Platform.Diagnostics;
using static Game.Tests.Common.Connection.LocalBackend;

namespace Game.Tests.Live.Rankings;

/// The older ranking client on a local backend: the saved score's form, the fetched ranking and its size, and the
/// fallback platform that serves everything while the server rankings are off.
public sealed class RankingClientTests
{
    private const string Board = "daily";

    /// <summary>
    /// Gives the manager one fixed pair for the score's data. Both fields are read when the score
    /// is prepared, so they can be filled after the component is added.
    /// </summary>
    private sealed class FixedInterpreter : RankingDataInterpreter
    {
        public string key = "";
        public string value = "";

        public override (string Key, string Value)? PrepareForSerialization() => (key, value);
    }

    private static RankingServer Start(string settings = "{}")
    {
        return new RankingServer(settings, typeof(RankingManager));
    }

    /// <summary>
    /// Hangs the interpreter below the manager as a child object. The test that uses it does so
    /// before calling Init.
    /// </summary>
    private static void AddInterpreter(RankingManager rankings, string key, string value)
    {
        var child = new GameObject("Interpreter");
        child.Transform.SetParent(rankings.Transform, false);
        var interpreter = child.AddComponent<FixedInterpreter>();
        (interpreter.key, interpreter.value) = (key, value);
    }

    [Fact]
    public void ASavedScoreIsPostedInTheSignedFormWithItsFieldsInOrderAndKeptAsItsLowBits()
    {
        using var server = Start();
        var rankings = server.Get<RankingManager>();
        AddInterpreter(rankings, "level", "3");
        // A second interpreter with the same key: the posted data must hold its 12, so the later
        // value replaces the earlier one.
        AddInterpreter(rankings, "level", "12");
        rankings.Init();
        // Too large for an int. The form carries all of it, while the stored score keeps the low
        // 32 bits: 5,000,000,000 - 4,294,967,296 = 705,032,704.
        const long score = 5_000_000_000;

        rankings.SaveScore(Board, score);

        Assert.True(server.StepUntil(() => server.To("Ranking/saveScore").Count == 1));
        var post = server.To("Ranking/saveScore")[0];
        // The order is part of the check. Platform, gamename and playerId appear twice, once among
        // the common fields before the hash and once among the score's own fields after it.
        Assert.Equal(["playerId", "platform", "gamename", "package_id", "version", "hash", "platform", "gamename", "playerId", "score", "rankingId", "data"], post.FieldNames);
        Assert.Equal(score.ToString(CultureInfo.InvariantCulture), post.Field("score"));
        Assert.Equal(Board, post.Field("rankingId"));
        Assert.Contains("\"level\": \"12\"", post.Field("data"), StringComparison.Ordinal);
        var last = rankings.GetLastScoreFromPrefs()!;
        Assert.Equal((unchecked((int)score), true, post.Field("data")), (last.score, last.isItMe, last.playerDataJson));
    }

    /// The partner's score goes out every few seconds: with no server, the log tells of it once.
    [Fact]
    public void ScoresPostedToAMissingServerAreLoggedOnceUntilItAnswers()
    {
        using var server = Start();
        var rankings = server.Get<RankingManager>();
        rankings.Init();
        // Set after Init, so the saves below go to a server that does not answer instead of the
        // local backend.
        rankings.homeUrl = "http://127.0.0.1:9/";
        bool Missing(string m) => m.StartsWith("Connection error: ", StringComparison.Ordinal);

        for (var i = 0; i < 3; i++) rankings.SaveScore(Board, 10 + i);
        Assert.True(server.StepUntil(() => server.Env.Logged(LogLevel.Warning).Any(Missing)));
        // The condition is never true, so this only lets two seconds pass, in which failures of
        // the other saves could add a second warning.
        _ = server.StepUntil(() => false, 2);
        Assert.Single(server.Env.Logged(LogLevel.Warning), Missing);
    }

    /// <summary>
    /// A readable setting becomes toRank as it is. A text that is no number and a missing setting
    /// both give 100.
    /// </summary>
    [Theory]
    [InlineData("25", 25)]
    [InlineData("many", 100)]
    [InlineData(null, 100)]
    public void ARankingIsFetchedForItsTopScoresCount(string? count, int toRank)
    {
        // The key is built from the board's name; without a count the settings stay an empty
        // object, so the default is reached by absence and not by a bad value.
        var settings = count == null ? "{}" : $$"""{"{{RankingsModule.keyTopScoresCount(Board)}}": "{{count}}"}""";
        using var server = Start(settings);
        server.Answers["Ranking/getRanking"] = _ => Answer.Ok("""{"top":[{"position":0,"score":90,"isItMe":false,"playerDataJson":"{}"}],"neighbours":[{"position":41,"score":7,"isItMe":true,"playerDataJson":""}]}""");
        RankingModel? model = null;

        server.Get<RankingManager>().ShowRanking(Board, m => model = m, () => Assert.Fail("error"));

        Assert.True(server.StepUntil(() => model != null));
        var request = Assert.Single(server.To("Ranking/getRanking"));
        Assert.EndsWith($"rankingId={Board}&fromRank=0&toRank={toRank}", request.Query, StringComparison.Ordinal);
        Assert.Contains("hash", request.FieldNames);
        Assert.Equal((90, 41, true), (model!.top[0].score, model.neighbours[0].position, model.neighbours[0].isItMe));
    }

    /// <summary>
    /// Three ways to be unreadable: broken JSON, valid JSON that holds nothing, and valid JSON of
    /// the wrong shape.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("[1,2]")]
    public void AnUnreadableRankingIsAnErrorNeverAnEmptySuccess(string answer)
    {
        using var server = Start();
        server.Answers["Ranking/getRanking"] = _ => Answer.Ok(answer);
        var (successes, errors) = (0, 0);

        server.Get<RankingManager>().ShowRanking(Board, _ => successes++, () => errors++);

        Assert.True(server.StepUntil(() => errors > 0));
        // Settling after the first error lets a late success or a second error show itself before
        // the counts are compared.
        server.Env.Settle();
        Assert.Equal((0, 1), (successes, errors));
        Assert.True(server.Env.LoggedContaining(LogLevel.Error, "Ranking answer not readable"));
    }

    [Fact]
    public void WithTheServerRankingsOffTheFallbackServesAndNothingIsSent()
    {
        using var server = Start("""{"rankings.enabled": 0}""");
        var rankings = server.Get<RankingManager>();
        Assert.IsType<DummySocialPlatform>(rankings.fallbackSocial);
        var errors = 0;

        rankings.ShowRanking(Board, _ => Assert.Fail("success"), () => errors++);
        // Replaced after the first check because this platform's best score can be read back,
        // which proves that the save reached the fallback.
        rankings.fallbackSocial = new GameCenterSocialPlatform();
        rankings.SaveScore("leaderboardRank", 42);
        server.Env.Settle();

        Assert.Equal(1, errors);
        Assert.DoesNotContain(server.Env.Backend.Requests, r => r.Path.StartsWith("Ranking/", StringComparison.Ordinal));
        Assert.Equal(42, GameCenterSocialPlatform.BestScore("leaderboardRank"));
        // The last score is kept locally even when the fallback takes the save.
        Assert.Equal(42, rankings.GetLastScoreFromPrefs()!.score);
    }

    /// <summary>
    /// A comma and a space both separate names. An empty setting yields no names, and the list set
    /// by the test stays.
    /// </summary>
    [Theory]
    [InlineData("daily,global", new[] { "daily", "global" })]
    [InlineData("daily global", new[] { "daily", "global" })]
    [InlineData("", new[] { "kept" })]
    public void TheAllowedRankingsComeFromTheSettingsAndAnEmptyListKeepsThePrevious(string allowed, string[] expected)
    {
        using var server = Start($$"""{"ranking.allowed.rankings": "{{allowed}}"}""");
        var rankings = server.Get<RankingManager>();
        rankings.allowedRankings = ["kept"];

        // Called by hand because the download at start is already over, and the list has been
        // replaced since.
        rankings.OnModelDownloaded();

        Assert.Equal(expected, rankings.allowedRankings);
    }
}
