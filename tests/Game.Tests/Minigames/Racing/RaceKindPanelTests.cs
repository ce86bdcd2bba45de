/*
 * Pushes the start and summary states onto the main scene's state machine and reads what their
 * windows show. The constructor brings a fresh scene to gameplay for each case, since the states
 * need its machine and its race list. A race is looked up by name with Played, and Finished hands
 * the summary a drag race made of plain data. The two sprites are told apart by identity, so a car
 * image in the wrong row fails the comparison.
 */
using Common.Managers;
using DragMinigame;
using Game.Tests.World;
using Minigames.Racing;
using Platform.Rendering;

namespace Game.Tests.Minigames.Racing;

/// What the game's race kinds add to the start and summary screens: the gang's current reward, the duel's winner over
/// its loser, the time race's times.
public sealed class RaceKindPanelTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public RaceKindPanelTests() => run.ToGameplay();

    public void Dispose() => run.Dispose();

    private readonly Sprite mine = Sprite.Create(new Texture2D(1, 1));
    private readonly Sprite theirs = Sprite.Create(new Texture2D(1, 1));

    /// The drag race as it stands at its end: the times, the two cars and the time to beat. Never run.
    private DragRacingGameManager Finished(float myTime, float theirTime)
    {
        // The holder is switched off before any component goes on, which keeps the race from
        // starting while its fields are still being filled in.
        var holder = new GameObject("DragRace");
        holder.SetActive(false);
        var game = holder.AddComponent<DragRacingGameManager>();
        game.raceTime = myTime;
        var car = DataAsset.Create<DragRacingCarConfig>();
        car.carSprite = mine;
        game.dragPlayerConfig = car;
        game.enemyController = holder.AddComponent<EnemyController>();
        game.enemyController.enemyTimer = theirTime;
        var config = DataAsset.Create<DragRacingGameConfig>();
        config.gameTime = 11;
        config.enemyConfig = DataAsset.Create<DragRacingEnemyConfig>();
        config.enemyConfig.carConfig = DataAsset.Create<DragRacingCarConfig>();
        config.enemyConfig.carConfig.carSprite = theirs;
        (game.dragGameConfig, game.dragRacingGameConfig) = (config, config);
        return game;
    }

    /// <summary>
    /// Single throws when no race or more than one has the name, so a renamed race fails here and
    /// not in a later comparison.
    /// </summary>
    private static Race Played(string race) => Manager.Get<RacesGeneratorManager>()!.availableRaces.Single(r => r.Name == race);

    /// The start screen shows the coin a race pays in; for a gang, the reward of the member to race now.
    [Theory]
    [InlineData("SprintRace")]
    [InlineData("GangSeries")]
    public void TheStartScreenShowsWhatTheRacePaysIn(string race)
    {
        // Stages count from zero, so 1 makes the second member the one to race now, matching
        // members[1] below.
        if (Played(race) is RaceSeriesGang gang) gang.currentStageIndex = 1;
        run.Machine.PushState<RaceStartState>(new RaceStartStateParameter { race = Played(race) });
        run.Step(0.3f);

        var start = Assert.IsType<RaceStartState>(run.Machine.currentState).connector!;
        Assert.True(start.rewardImage!.GameObject.ActiveInHierarchy);
        var members = start.raceWindowParent!.GetComponentsInChildren<GangMemberGraphics>();
        Assert.Same(members.Length > 0 ? members[1].GetRewardSprite() : global::Gameplay.CurrencyIcons.Coin, start.rewardImage.Sprite);
        // Two missing sprites would also pass as the same, so the image must be shown to hold one.
        Assert.NotNull(start.rewardImage.Sprite);
    }

    /// <summary>
    /// Steps 0.3 seconds after the push so the state can build its window, then demands exactly one
    /// T under the custom parent; none or a duplicate fails.
    /// </summary>
    private T Summary<T>(string race, bool win, DragRacingGameManager game) where T : RaceSummaryStateCustomGraphics
    {
        run.Machine.PushState<RaceSummaryState>(new RaceSummaryStateStartParameter { win = win, race = Played(race), dragGameManager = game });
        run.Step(0.3f);
        var summary = Assert.IsType<RaceSummaryState>(run.Machine.currentState);
        return Assert.Single(summary.connector!.customSummaryWindowParent!.GetComponentsInChildren<T>());
    }

    [Theory]
    [InlineData("DuelRace", true)]
    [InlineData("DuelRace", false)]
    [InlineData("LadderSeries", false)]
    public void ADuelListsTheWinnerFirstWithItsTimeAndCar(string race, bool win)
    {
        // The opponent's 10.987 must appear as 10.99, so the time is rounded to two decimals;
        // cutting it off would give 10.98.
        var rows = Summary<VsRaceSummaryStateCustomGraphics>(race, win, Finished(10.5f, 10.987f));

        var you = ("YOU", "10.50", mine);
        var opponent = ("OPPONENT", "10.99", theirs);
        // The order follows the win flag and not the times: in a lost duel the opponent comes
        // first with 10.99 although 10.50 is faster.
        var (winner, loser) = win ? (you, opponent) : (opponent, you);
        Assert.Equal(winner, (rows.winnerName!.Value, rows.winnerTime!.Value, rows.winnerCarImage!.Sprite));
        Assert.Equal(loser, (rows.loserName!.Value, rows.loserTime!.Value, rows.loserCarImage!.Sprite));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATimeRaceShowsTheTimeToBeatBesideThePlayersAndSaysSoOnlyWhenBeaten(bool win)
    {
        // The time to beat is the config's 11, so 10.5 goes with a win and 12.25 with a loss. The
        // opponent's time of 0 plays no part in what is checked.
        var times = Summary<TimeRaceSummaryStateCustomGraphics>("ClockRace", win, Finished(win ? 10.5f : 12.25f, 0));

        Assert.Equal(win, times.winGo!.ActiveSelf);
        Assert.Equal(("11.00", win ? "10.50" : "12.25", mine), (times.beatTime!.Value, times.yourTime!.Value, times.winnerCarImage!.Sprite));
    }
}
