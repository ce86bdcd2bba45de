using Common.Managers;
using Gameplay.Configs;
using Platform.Hosting;
using Platform.Storage;

namespace Game.Tests.Creatures.Survival;

/// Ranks from the points of every achievement: promoted with one toast, never demoted, kept across starts.
public sealed class SurvivalRankTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public SurvivalRankTests() => Prefs.DeleteAll();

    public void Dispose() => host.Dispose();

    private static SurvivalRankConfig Config(string name, bool clearOnDeath = false, float stepRequirement = 0, int maxSteps = 0)
    {
        var config = DataAsset.Create<SurvivalRankConfig>();
        config.name = name;
        config.clearOnDeath = clearOnDeath;
        config.stepRequirement = stepRequirement;
        config.maxSteps = maxSteps;
        return config;
    }

    private static SurvivalRankManager Ranks(params SurvivalRankConfig[] configs)
    {
        var ranks = new GameObject("Ranks").AddComponent<SurvivalRankManager>();
        ranks.rankConfigs = configs;
        ranks._ranks =
        [
            new SurvivalRankManager.Rank { name = "Rookie", pointsRequirements = 0 },
            new SurvivalRankManager.Rank { name = "Scout", pointsRequirements = 10 },
            new SurvivalRankManager.Rank { name = "Survivor", pointsRequirements = 30 },
        ];
        ranks.Init();
        return ranks;
    }

    [Fact]
    public void EnoughPointsPromoteStraightToTheHighestRankReached()
    {
        var kills = Config("Kill", stepRequirement: 1, maxSteps: 100);
        var ranks = Ranks(kills);
        var toast = new GameObject("Toast").AddComponent<ToastManager>();
        toast.banner = new GameObject("Banner").AddComponent<Platform.UI.Text>();

        Assert.True(ranks.Increase("Kill", 35));

        Assert.Equal(2, ranks.currentRankIndex);
        Assert.Equal("Congratulations you are now SURVIVOR", toast.banner.Value);
        Assert.Equal(-1f, ranks.pointsToNextRank);
        Assert.Equal(35f, Prefs.GetFloat(SurvivalRankManager.ProgressKey("Kill")));
    }

    [Fact]
    public void ADeathLowersThePointsButNotTheRank()
    {
        var days = Config("SurvivedTime", clearOnDeath: true, stepRequirement: 1, maxSteps: 100);
        var ranks = Ranks(days);
        ranks.Increase("SurvivedTime", 12);

        ranks.PlayerDie();

        Assert.Equal(12, ranks.LastPoints);
        Assert.Equal(0f, ranks.currentPoints);
        Assert.Equal(1, ranks.currentRankIndex);
    }

    [Fact]
    public void RankAndProgressComeBackOnTheNextStart()
    {
        Ranks(Config("Kill", stepRequirement: 1, maxSteps: 100)).Increase("Kill", 11);

        var again = Ranks(Config("Kill", stepRequirement: 1, maxSteps: 100));

        Assert.Equal(1, again.currentRankIndex);
        Assert.Equal(11f, again.currentPoints);
    }

    [Fact]
    public void AnUnknownAchievementChangesNothing()
    {
        var ranks = Ranks(Config("Kill"));

        Assert.False(ranks.Increase("Fly", 3));
        Assert.Equal(0f, ranks.currentPoints);
    }

    [Fact]
    public void ADoubledAchievementIsLeftOutOfTheMaximum()
    {
        var ranks = Ranks(Config("Kill", stepRequirement: 1, maxSteps: 10), Config("Kill", stepRequirement: 1, maxSteps: 10));

        Assert.Single(ranks.nameToConfig);
        Assert.Equal(10f, ranks.fullRankPoints);
    }
}
