/*
 * Builds a RankingsManager with two test rankings and feeds it descriptions and standings, either
 * by calling its handlers directly or through the backend. Probe requirements record whether a
 * scoring set is running and hold a counter, so the effect on each set can be read. The level test
 * follows events from the bus to the posted requests. The sprite test needs no backend and only a
 * headless host.
 */
using Common.Managers;
using Events;
using Gameplay;
using Platform.Hosting;
using Platform.Rendering;
using Rankings;
using static Game.Tests.Common.Connection.LocalBackend;
using Bus = global::UEM.UniversalEventsMagistral;

namespace Game.Tests.Live.Rankings;

/// The daily and global rankings on a local backend: the description names the one scoring set that feeds each
/// ranking, a new day's standing resets the daily counters, and the requirements post what they score.
public sealed class RankingsManagerTests
{
    private const string Daily = "DailyTest";
    private const string Global = "GlobalTest";

    /// Notes whether it is feeding a ranking.
    private sealed class Probe : ScoringRequirement
    {
        /// <summary>
        /// Turned on by Initialize and off by Dispose; a test may also set it by hand to stand for
        /// a set that is already running.
        /// </summary>
        public bool active;

        public override void Initialize(Ranking toScore)
        {
            base.Initialize(toScore);
            active = true;
        }

        public override void Dispose() => active = false;
    }

    /// <summary>
    /// The scoring key names the counter behind Score, so probes used together are given different
    /// keys.
    /// </summary>
    private static Probe NewProbe(string key)
    {
        var probe = DataAsset.Create<Probe>();
        probe.scoringKey = key;
        return probe;
    }

    /// <summary>
    /// The configure callback runs before the managers start, so both rankings and whatever fill
    /// adds are in place by then. The types in before are created ahead of RankingsManager.
    /// </summary>
    private static RankingServer Start(Action<RankingsManager> fill, Action<RankingServer>? answers = null, params Type[] before)
    {
        RankingServer? made = null;
        var server = new RankingServer("{}", root =>
        {
            var rankings = root.GetComponentInChildren<RankingsManager>()!;
            rankings.dailyRanking = new Ranking { controller = Daily };
            rankings.globalRanking = new Ranking { controller = Global, isGlobal = true };
            fill(rankings);
        }, [.. before, typeof(RankingsManager)]);
        made = server;
        answers?.Invoke(made);
        return server;
    }

    /// <summary>
    /// scoringType is an index into the daily sets: 1 starts the second of the two. 2 and -1 name
    /// no set, and an unreadable or empty description names none either, so all sets end up
    /// stopped.
    /// </summary>
    [Theory]
    [InlineData("""{"id":"d","scoringType":1,"timeLeft":60}""", new[] { false, true })]
    [InlineData("""{"id":"d","scoringType":2}""", new[] { false, false })]
    [InlineData("""{"id":"d","scoringType":-1}""", new[] { false, false })]
    [InlineData("not json", new[] { false, false })]
    [InlineData("", new[] { false, false })]
    public void TheDescriptionStartsTheOneScoringSetItNames(string description, bool[] active)
    {
        Probe[] probes = [NewProbe("first"), NewProbe("second")];
        using var server = Start(rankings => rankings.dailyScoringRequirements = [.. probes.Select(p => new ScoringRequirements { requirements = [p] })]);
        var rankings = server.Get<RankingsManager>();
        // Marks the first set as running, so each case also proves that the previous set is
        // stopped, even when no other takes its place.
        probes[0].active = true;

        rankings.OnDailyInfo(description);

        Assert.Equal(active, probes.Select(p => p.active));
        // A description that could be read is kept even if its index fits no set; the unreadable
        // ones leave no info.
        Assert.Equal(description.Contains("scoringType", StringComparison.Ordinal), rankings.DailyRankingInfo != null);
    }

    [Fact]
    public void AtStartBothDescriptionsAndBothStandingsAreAskedForAndTheDescriptionIsKept()
    {
        using var server = Start(_ => { });
        server.Answers[Daily + "/GetRankingInfo"] = _ => Answer.Ok("""{"id":"day-7","playerLimit":50,"scoringType":0,"timeLeft":3600.5,"tiers":[{"tierNumber":2,"tierReward":1,"from":0,"to":10,"usePercentage":1}],"extra":true}""");
        var rankings = server.Get<RankingsManager>();
        // Asked again by hand, because the answer above was registered after the managers had
        // started.
        rankings.DownloadRankings();

        Assert.True(server.StepUntil(() => rankings.DailyRankingInfo != null));
        // The fields are read through to the nested tier, and the unknown member "extra" does no
        // harm.
        Assert.Equal(("day-7", 50, 3600.5f, 2), (rankings.DailyRankingInfo!.id, rankings.DailyRankingInfo.playerLimit, rankings.DailyRankingInfo.timeLeft, rankings.DailyRankingInfo.tiers[0].tierNumber));
        // Index 0 is the first request recorded for each path. Descriptions are asked for without
        // a player up front, standings with a playerId.
        foreach (var path in new[] { Daily + "/GetRankingInfo", Global + "/GetRankingInfo" })
            Assert.StartsWith("platform=android&gamename=", server.To(path)[0].Query, StringComparison.Ordinal);
        foreach (var path in new[] { Daily + "/GetScore", Global + "/GetScore" })
            Assert.Contains("&playerId=", server.To(path)[0].Query, StringComparison.Ordinal);
    }

    /// <summary>
    /// Only a readable standing with a score of 0 clears the counter. Seven points leave it at 12,
    /// and so does an empty or broken answer, so a failed request costs the player nothing.
    /// </summary>
    [Theory]
    [InlineData("""{"playerId":"me","score":0,"rank":4}""", 0)]
    [InlineData("""{"playerId":"me","score":7,"rank":4}""", 12)]
    [InlineData("", 12)]
    [InlineData("oops", 12)]
    public void ANewDaysStandingOfNoPointsResetsTheDailyCounters(string standing, int after)
    {
        var probe = NewProbe("daily.test.counter");
        using var server = Start(rankings => rankings.dailyScoringRequirements = [new ScoringRequirements { requirements = [probe] }]);
        // Set once the server is up, so the value is in place just before the standing is handed
        // over.
        probe.Score = 12;

        server.Get<RankingsManager>().OnDailyRank(standing);

        Assert.Equal(after, probe.Score);
    }

    [Fact]
    public void TheLevelRequirementPostsEachLevelUntilItIsDisposedAndAddingPointsIsToldFirst()
    {
        var level = DataAsset.Create<LevelUpScoringRequirments>();
        using var server = Start(_ => { }, null, typeof(ProgressManager));
        var ranking = server.Get<RankingsManager>().DailyRanking;
        var told = new List<RankingScoreChangedEvent>();
        // Registered before any score is sent, so the list would also catch an event raised by the
        // level posts.
        Bus.Instance.RegisterForEvent<RankingScoreChangedEvent>(c => told.Add(c.Translate<RankingScoreChangedEvent>()), Bus.EventLifeTime.All, Bus.ListenerLifeTime.Game);

        level.Initialize(ranking);
        Bus.Instance.RaiseEvent(new LevelupEvent(2), this, Bus.EventLifeTime.OneTime);
        level.Dispose();
        // Raised after Dispose, so it must not lead to a third SaveScore.
        Bus.Instance.RaiseEvent(new LevelupEvent(3), this, Bus.EventLifeTime.OneTime);
        ranking.AddScore(5, null, null);

        Assert.True(server.StepUntil(() => server.To(Daily + "/SaveScore").Count == 2 && server.To(Daily + "/AddScore").Count == 1));
        // The wait above ends as soon as the expected counts are reached; settling lets a late
        // extra post arrive before they are checked again.
        server.Env.Settle();
        Assert.Equal(2, server.To(Daily + "/SaveScore").Count);
        var add = server.To(Daily + "/AddScore")[0];
        Assert.Equal(["platform", "gamename", "playerId", "score"], add.FieldNames);
        Assert.Equal("5", add.Field("score"));
        // One event for three posts: adding points is told on the bus, while the level's saves are
        // not. The event carries the change of 5 and the daily ranking's flag.
        Assert.Equal((5, false), (Assert.Single(told).scoreChange, told[0].globalRanking));
    }

    [Fact]
    public void APlaceWithoutItsOwnSpriteTakesTheLastAndATierWithoutALeagueNone()
    {
        using var host = new HeadlessHost(new HostOptions { LogToFile = false });
        var rankings = new GameObject("Rankings").AddComponent<RankingsManager>();
        Sprite[] sprites = [.. Enumerable.Range(0, 3).Select(_ => Sprite.Create(new Texture2D(2, 2)))];
        // Sprites for places 1 to 3, so place 5 lies past the end and takes the third.
        rankings.rankSprites = [.. sprites.Select((s, i) => new RankingsManager.League { tierNumber = i + 1, leagueSprite = s })];
        rankings.leagues = [new RankingsManager.League { tierNumber = 4, leagueSprite = sprites[0] }];
        // Called after both lists are filled, and before the first lookup.
        rankings.Init();

        Assert.Same(sprites[1], rankings.GetRankSprite(2));
        Assert.Same(sprites[2], rankings.GetRankSprite(5));
        Assert.Same(sprites[0], rankings.GetLeagueSprite(4));
        // Unlike a place, a tier gets no substitute: only tier 4 has a league here, so callers
        // have to expect null.
        Assert.Null(rankings.GetLeagueSprite(1));
    }
}
