/*
 * Covers two layers: SurvivalRankConfig turns an achievement's progress into steps and points, and
 * SurvivalRankManager adds up the points, picks the rank and stores the progress in Prefs. Config
 * builds an achievement and Ranks a manager with thresholds at 0, 10 and 30 points. Prefs are
 * emptied before each test, because Init reads earlier progress back from them.
 */
using Common.Managers;
using Gameplay.Configs;
using Platform.Hosting;
using Platform.Storage;

namespace Game.Tests.Creatures.Survival;

/// Ranks from the points of every achievement: promoted with one toast, never demoted, kept across starts.
public sealed class SurvivalRankTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    /// <summary>
    /// Field initialisers run before this body, so the host already stands when the stored values
    /// are deleted.
    /// </summary>
    public SurvivalRankTests() => Prefs.DeleteAll();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Leaves pointsPerStep at its default, which is one point a step as the totals below show: ten
    /// steps make a maximum of 10. With a requirement of 1, progress, steps and points are then the
    /// same number.
    /// </summary>
    private static SurvivalRankConfig Config(string name, bool clearOnDeath = false, float stepRequirement = 1, int maxSteps = 100)
    {
        var config = DataAsset.Create<SurvivalRankConfig>();
        config.name = name;
        config.clearOnDead = clearOnDeath;
        config.stepRequirements = stepRequirement;
        config.maxSteps = maxSteps;
        config.isRelatedToQuest = false;
        return config;
    }

    private static SurvivalRankManager Ranks(params SurvivalRankConfig[] configs)
    {
        var ranks = new GameObject("Ranks").AddComponent<SurvivalRankManager>();
        // Configs and ranks must be in place before Init, which builds the name table and the
        // maximum from them and reads the stored progress.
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
        var toast = global::Game.Tests.Live.TestToasts.Use();

        // 35 points pass the thresholds 10 and 30 in one go, so the rank jumps from 0 to 2 and the
        // toast names only the last. With no higher rank left, pointsToNextRank is -1.
        Assert.True(ranks.Increase("Kill", 35));

        Assert.Equal(2, ranks.currentRankIndex);
        Assert.Equal("Congratulations you are now SURVIVOR", toast.Value);
        Assert.Equal(-1f, ranks.pointsToNextRank);
        Assert.Equal(35f, Prefs.GetFloat(SurvivalRankManager.ProgressKey("Kill")));
    }

    [Fact]
    public void APromotionIsReportedWithTheNewRank()
    {
        var managers = new GameObject("Managers");
        // The statistics manager is hung under the container's object before the container is
        // added, and a frame passes before ranks are made, so Manager.Get can find it when the
        // promotion is reported.
        new GameObject(nameof(StatsManager)).AddComponent<StatsManager>().Transform.SetParent(managers.Transform, false);
        managers.AddComponent<ManagersContainer>();
        host.Step();
        var ranks = Ranks(Config("Kill", stepRequirement: 1, maxSteps: 100));
        _ = global::Game.Tests.Live.TestToasts.Use();

        ranks.Increase("Kill", 12);

        // Single fails on no report as well as on two; 12 points reach index 1 and stop short of
        // 30.
        var reported = Manager.Get<StatsManager>()!.statsQueue!.OfType<StatsManager.LevelUpStat>().Single();
        Assert.Equal(1, reported.playerLevel);
    }

    [Fact]
    public void ADeathLowersThePointsButNotTheRank()
    {
        var days = Config("SurvivedTime", clearOnDeath: true, stepRequirement: 1, maxSteps: 100);
        var ranks = Ranks(days);
        ranks.Increase("SurvivedTime", 12);

        // The config clears on death, so its 12 points drop to 0. LastPoints keeps the total from
        // before, and the rank stays at 1 although 0 points would earn only rank 0.
        ranks.PlayerDie();

        Assert.Equal(12, ranks.LastPoints);
        Assert.Equal(0f, ranks.currentPoints);
        Assert.Equal(1, ranks.currentRankIndex);
    }

    [Fact]
    public void RankAndProgressComeBackOnTheNextStart()
    {
        Ranks(Config("Kill", stepRequirement: 1, maxSteps: 100)).Increase("Kill", 11);

        // New manager and new config objects: the 11 points and the rank can only come from Prefs.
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

        // The second config has a name already taken, so the table keeps one entry and the maximum
        // is 10, not 20.
        Assert.Single(ranks.nameToConfig);
        Assert.Equal(10f, ranks.fullRankPoints);
    }

    /// <summary>
    /// 37 / 10 holds three whole requirements, and 3 steps of 2 points make 6. 120 / 10 would be
    /// twelve, but maxSteps holds it at 5 and the points at 10.
    /// </summary>
    [Theory]
    [InlineData(37f, 3, 6f)]
    [InlineData(120f, 5, 10f)]
    public void StepsCountWholeRequirementsUpToTheMaximum(float progress, int step, float points)
    {
        var config = Config("Kill", stepRequirement: 10, maxSteps: 5);
        config.pointsPerStep = 2;

        config.Init(progress);

        Assert.Equal(step, config.step);
        Assert.Equal(points, config.Points);
    }

    [Fact]
    public void WithoutStepsTheProgressItselfEarnsThePoints()
    {
        var config = Config("Time");
        // Without steps the progress is multiplied as it is, 7.5 * 2 = 15. MaxSteps answers -1 and
        // CalcStep 0, although Config set a maximum of 100.
        config.hasSteps = false;
        config.pointsPerStep = 2;
        config.Init(7.5f);

        Assert.Equal(15f, config.Points);
        Assert.Equal(-1, config.MaxSteps);
        Assert.Equal(0, config.CalcStep());
    }

    [Fact]
    public void OnlyAChangedStepIsAnnounced()
    {
        var config = Config("Kill", stepRequirement: 10, maxSteps: 5);
        var changes = 0;
        config.onStepChange += () => changes++;

        // 25 is step 2, and 27 still is; 32 is step 3 and makes the single announcement. Setting
        // the starting progress is not announced.
        config.Init(25f);
        config.IncreaseProgress(2f);
        config.IncreaseProgress(5f);

        Assert.Equal(1, changes);
    }
}
