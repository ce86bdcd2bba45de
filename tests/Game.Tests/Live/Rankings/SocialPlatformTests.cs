/*
 * Checks how leaderboard names turn into platform ids and which social platform the game picks.
 * The table test fills a bare GooglePlayConstants by hand. Two tests run a RankingServer with the
 * ranking and platform managers, and the last runs a plain HeadlessHost, where no ranking client
 * exists and SocialPlatformManager.social falls back to the dummy.
 */
using Common.Managers;
using Common.Managers.SocialPlatforms;
using Platform.Hosting;

namespace Game.Tests.Live.Rankings;

/// Which platform the features talk to, and the table of platform ids behind the game's leaderboard names.
public sealed class SocialPlatformTests
{
    [Fact]
    public void TheIdTableTakesNameAndIdLinesAndUnquotesTheirIds()
    {
        var table = new GooglePlayConstants();

        // The middle line has three fields and leaves no entry. Both kinds of line ending split
        // lines, and the spaces round xyz are trimmed.
        table.Initialize("leaderboardRank,\"abc\"\r\na,b,c\nleaderboardPrestige, xyz ");

        Assert.Equal(new Dictionary<string, string> { ["leaderboardRank"] = "abc", ["leaderboardPrestige"] = "xyz" }, table.constants);
    }

    [Fact]
    public void AGameNameGoesOutUnchangedWhileTheRankingClientRunsUnlessTheIdIsForced()
    {
        using var server = new RankingServer("{}", typeof(RankingManager), typeof(SocialPlatformManager));

        Assert.Equal("x", GooglePlayConstants.GetIDFor("x", false));
        // Forcing the id goes through the table, so a name it does not hold gives NOT_FOUND
        // instead of itself.
        Assert.Equal(GooglePlayConstants.NOT_FOUND, GooglePlayConstants.GetIDFor("x", true));
        Assert.Equal("leaderboardRank", GooglePlayConstants.GetIDFor("leaderboardRank", true));
    }

    [Fact]
    public void ThePlatformIsChosenOnceTheRankingClientWhenItIsThereElseNone()
    {
        using var server = new RankingServer("{}", typeof(RankingManager), typeof(SocialPlatformManager));
        var manager = server.Get<SocialPlatformManager>();

        Assert.Same(server.Get<RankingManager>(), SocialPlatformManager.social);
        manager.Init();
        Assert.Same(server.Get<RankingManager>(), manager.instantiatedSocial);
    }

    [Fact]
    public void WithoutTheRankingClientTheDummySignsInAfterTwoSecondsAndAnswersAFetchWithItsError()
    {
        using var host = new HeadlessHost(new HostOptions { LogToFile = false });
        var dummy = new DummySocialPlatform();
        var errors = 0;

        Assert.IsType<DummySocialPlatform>(SocialPlatformManager.social);
        Assert.False(dummy.isLoggedIn);
        // Enough frames to carry the dummy past its two-second sign-in.
        host.StepFrames(130);
        dummy.ShowRanking("x", _ => Assert.Fail("success"), () => errors++);

        Assert.True(dummy.isLoggedIn);
        Assert.Equal(1, errors);
    }
}
