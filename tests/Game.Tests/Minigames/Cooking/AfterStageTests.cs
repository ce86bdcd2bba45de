/*
 * Sets up a kitchen world with the after-level state, enters that state with a chosen level and
 * wave, and reads what its connector shows. Scores go to a recording ranking, attached either to
 * the platform manager or as the fallback of the ranking manager, so a test can see exactly what
 * was sent. The level, wave and saved data must be set before SetState, because the screen fills
 * itself from them on entry.
 */
using Common.Managers;
using Cooking;
using Game.Tests.Activities.Dating;
using Gameplay;
using Scenes;
using States;

namespace Game.Tests.Minigames.Cooking;

/// The screen after a level: the stars and earnings of the level just played, and the prestige level sent to the
/// leaderboard.
public sealed class AfterStageTests : IDisposable
{
    private readonly RecordingRanking ranking = new();
    private KitchenWorld? built;

    /// <summary>
    /// Built on first use, with the platform manager unless a test has already called Build with
    /// another choice.
    /// </summary>
    private KitchenWorld world => built ??= Build(withPlatformManager: true);

    /// Without the platform manager the ranking client is still there, its server rankings off, so a score sent
    /// anyway would reach the recording through its fallback.
    private KitchenWorld Build(bool withPlatformManager) => built = new(s => s.SetInt("rankings.enabled", 0), machine =>
    {
        KitchenViews.Register();
        ShellPopupViews.Register();
        ShellPopupViews.AddStates(machine);
        ViewKit.AddState<CookingAfterStageState>(machine).uiTemplateResource = KitchenViews.AFTER_STAGE;
        if (withPlatformManager)
        {
            var social = new GameObject(nameof(SocialPlatformManager));
            social.Transform.SetParent(machine.Transform.Parent, false);
            social.AddComponent<SocialPlatformManager>().instantiatedSocial = ranking;
        }
        else
        {
            var rankings = new GameObject(nameof(RankingManager));
            rankings.Transform.SetParent(machine.Transform.Parent, false);
            rankings.AddComponent<RankingManager>().fallbackSocial = ranking;
        }
        // The stats manager keeps queued stats in memory, where a test can read the quest number
        // that was reported.
        new GameObject(nameof(StatsManager)).AddComponent<StatsManager>().Transform.SetParent(machine.Transform.Parent, false);
    });

    public void Dispose() => built?.Dispose();

    [Theory]
    [InlineData(0, 3)]
    [InlineData(4, 1)]
    public void ItShowsTheLevelsStarsAndEarningsAndSendsThePrestigeLevelAndTheWavesPlayed(int prestigeLevel, int stars)
    {
        var level = world.Root.AddComponent<CookingLevel>();
        level.numberOfStars = stars;
        world.Controller.choosenLevel = level;
        world.Controller.wave = new Wave { moneyCollected = 75, bonusGoal = new BonusGoalInfo { moneyRequired = 120 } };
        world.Data.prestigeLevel = prestigeLevel;
        // With 3 stars this is wave 9 and with 1 star wave 7, values that differ from the stars
        // and the prestige level, so a mix-up would be noticed.
        world.Data.lastWave = stars + 6;

        world.Machine.SetState<CookingAfterStageState>();
        world.Host.StepFrames(2);

        var screen = ((CookingAfterStageState)world.Machine.currentState!).connector!;
        Assert.Equal(stars, screen.stars.Count(s => s.ActiveSelf));
        Assert.Equal(("75", "120"), (screen.earnings!.Value, screen.todaysGoal!.Value));
        // Comparing the whole list shows that exactly one score went out, and that a prestige
        // level of 0 is sent too.
        Assert.Equal([(CookingAfterStageState.LEADERBOARD, (long)prestigeLevel)], ranking.scores);
        Assert.Equal([stars + 6], Manager.Get<StatsManager>()!.statsQueue!.OfType<StatsManager.QuestCompletedStat>().Select(s => s.questNo));
    }

    [Fact]
    public void WithoutAPlatformManagerNoScoreIsSent()
    {
        // Has to come before the first use of world, which would otherwise build the kind with a
        // platform manager.
        Build(withPlatformManager: false);
        world.Controller.choosenLevel = world.Root.AddComponent<CookingLevel>();
        world.Data.prestigeLevel = 3;

        world.Machine.SetState<CookingAfterStageState>();
        world.Host.StepFrames(2);

        Assert.IsType<CookingAfterStageState>(world.Machine.currentState);
        // The recording is the ranking client's fallback here, so a score sent by that way would
        // still be caught.
        Assert.Empty(ranking.scores);
    }

    /// The goal is 120 coins with a bonus of 40 coins and 1.5 prestige; money equal to the goal reaches it.
    [Theory]
    [InlineData(75, 1, "level 7 completed!", false, "0", "0")]
    [InlineData(120, 0, "level 7 failed!", true, "40", "1.5")]
    [InlineData(200, 3, "level 7 completed!", true, "40", "1.5")]
    public void ItSaysWhetherTheLevelAndTheGoalWereMadeAndPaysTheBonusesOnlyForAGoalReached(int collected, int stars, string title, bool reached, string gold, string prestige)
    {
        var level = world.Root.AddComponent<CookingLevel>();
        (level.levelNumber, level.numberOfStars) = (7, stars);
        world.Controller.choosenLevel = level;
        world.Controller.wave = new Wave { moneyCollected = collected, bonusGoal = new BonusGoalInfo { moneyRequired = 120, bonusMoney = 40, bonusPrestige = 1.5f } };

        world.Machine.SetState<CookingAfterStageState>();
        world.Host.StepFrames(2);

        var screen = ((CookingAfterStageState)world.Machine.currentState!).connector!;
        // The title follows the stars and the goal follows the money, independently. With 75 coins
        // and one star the level is completed but the goal missed; with 120 coins and no star the
        // level fails, yet the goal is reached and its bonuses are shown.
        Assert.Equal(title, screen.level!.textComponent!.Value);
        Assert.Equal((reached, !reached), (screen.goalCompletedGO!.ActiveSelf, screen.goalFailedGO!.ActiveSelf));
        // The earnings show only the money collected; the bonus has its own field and reads 0 when
        // the goal is missed.
        Assert.Equal((collected.ToString(System.Globalization.CultureInfo.InvariantCulture), gold, prestige), (screen.earnings!.Value, screen.goalBonusGold!.Value, screen.goalBonusPrestige!.Value));
        Assert.Equal(stars, screen.stars.Count(s => s.ActiveSelf));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(100, true)]
    public void TheRatingReminderComesWhenThePlayTimeSaysSo(int playSeconds, bool reminded)
    {
        world.Controller.choosenLevel = world.Root.AddComponent<CookingLevel>();
        // The play time is written straight to the preferences before the state is entered. At 0
        // seconds the after-level screen stays; at 100 the rating state has taken its place two
        // frames later.
        Platform.Storage.Prefs.SetInt(global::Common.Utils.TimeController.TIME_SINCE_STARTUP_KEY, playSeconds);

        world.Machine.SetState<CookingAfterStageState>();
        world.Host.StepFrames(2);

        Assert.Equal(reminded, world.Machine.currentState is RateUsState);
    }
}
