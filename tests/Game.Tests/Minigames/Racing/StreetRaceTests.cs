/*
 * Checks races and series from the start of a race to its result: how stages advance, how the
 * opponent's car is derived, which reward pays, and what a start spends and prepares. The tests
 * call the race and series objects directly, with a RaceWorld behind them for districts and
 * managers. Results are read back from the preferences, EnergyHandler, the minigames manager's
 * activelevel and the drag game config held under "game" in the race's parameter.
 */
using Events;
using Gameplay;
using UEM;
using Minigames.Racing;
using Platform.Storage;

namespace Game.Tests.Minigames.Racing;

/// Series stages, the opponent's car, the money reward, and what a start spends and prepares.
public sealed class StreetRaceTests : IDisposable
{
    private readonly RaceWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The kinds differ in what a loss does: a ladder or gang stays on its stage, while a
    /// tournament falls back to stage 0. Winning the last stage also returns to 0, but completes
    /// the series.
    /// </summary>
    public static TheoryData<string, int, bool, int, bool> SeriesCases => new()
    {
        // kind, stage before, won, stage after, series completed
        { "ladder", 1, true, 2, false },
        { "ladder", 2, true, 0, true },
        { "ladder", 1, false, 1, false },
        { "gang", 1, false, 1, false },
        { "tournament", 2, false, 0, false },
        { "tournament", 0, true, 1, false },
    };

    [Theory]
    [MemberData(nameof(SeriesCases))]
    public void ASeriesMovesOnByWonStagesAndIsCompletedWithItsLast(string kind, int before, bool won, int after, bool completed)
    {
        RaceSeries series = kind switch
        {
            "ladder" => RaceWorld.Series<RaceSeriesLadder>("Hill", 3),
            "gang" => RaceWorld.Series<RaceSeriesGang>("Hill", 3),
            _ => RaceWorld.Series<RaceSeriesTournament>("Hill", 3),
        };
        series.currentStageIndex = before;
        // Taken before the result is reported, because the series may move its index and the stage
        // raced could no longer be looked up by it.
        var stage = series.raceStages[before];
        var raised = new List<Race?>();
        UniversalEventsMagistral.Instance.RegisterForEvent<RaceCompletedEvent>(c => raised.Add(((RaceCompletedEvent)c.EventObject!).race),
            UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);

        if (won) series.CompleteRace();
        else series.FailRace();

        Assert.Equal(after, series.currentStageIndex);
        // The default of -1 tells a saved stage 0 from a stage that was not saved at all.
        Assert.Equal(after, Prefs.GetInt("stage.Hill", -1));
        // A won stage is recorded under its own name, apart from the series, whose flag is set
        // only with the last stage.
        Assert.Equal(won ? 1 : 0, Prefs.GetInt("race.completed." + stage.Name, 0));
        Assert.Equal(completed ? 1 : 0, Prefs.GetInt("race.completed.Hill", 0));
        Assert.Equal(completed, raised.Contains(series));
    }

    [Fact]
    public void ASavedStagePastTheStagesStartsTheSeriesAgain()
    {
        // Written before the series is created, so that it is already there whenever the series
        // first reads its stage. Index 7 does not fit three stages and gives 0, whose pay is 100.
        Prefs.SetInt("stage.Hill", 7);
        var series = RaceWorld.Series<RaceSeriesLadder>("Hill", 3);
        Assert.Equal(0, series.currentStageIndex);
        Assert.Equal(100, series.GetMoneyReward().amount);
    }

    [Theory]
    [InlineData(1, 1.5f)]
    [InlineData(0, 2f)]
    [InlineData(-4, 2f)]
    [InlineData(3, 0.5f)]
    public void TheOpponentsCarIsTheLevelGapsEntryElseTheFirstBelowOneAndTheLastAbove(int difficulty, float power)
    {
        var category = DataAsset.Create<CarCategory>();
        category.levelDifferenceToStatChanges =
        [
            new() { levelDifference = -1, powerMultiplier = 2f, GearRetentionMultiplier = 1f },
            new() { levelDifference = 1, powerMultiplier = 1.5f, GearRetentionMultiplier = 0.5f },
            new() { levelDifference = 2, powerMultiplier = 0.5f, GearRetentionMultiplier = 1f },
        ];
        // Entries exist for -1, 1 and 2. A gap of 1 matches exactly and gives 1.5; 0 has no entry
        // and, like -4, takes the first one, 2; 3 is past the last and takes 0.5. A gap of 0
        // therefore does not go to its nearest neighbour above.
        Assert.Equal(power, VsRace.StatChange(category, difficulty)!.powerMultiplier);
    }

    [Fact]
    public void TheOpponentDrivesAStrongerCopyOfThePlayersCarWithTheEnemysLookAndNoBoost()
    {
        world.districts.districts = [RaceWorld.District("Strip", 0, 0, 100)];
        var race = RaceWorld.Race<VsRace>("Duel");
        var category = race.allowedCarCategories[0];
        category.levelDifferenceToStatChanges = [new() { levelDifference = 1, powerMultiplier = 1.5f, GearRetentionMultiplier = 0.5f }];
        var look = new GameObject("EnemyLook");
        race.enemyConfig = DataAsset.Create<DragMinigame.DragRacingEnemyConfig>();
        race.enemyConfig.carConfig = RaceWorld.Car("Enemy");
        race.enemyConfig.carConfig.VisualRepresentation = look;
        // The player's car shares the race's category, which holds the multipliers for a gap of 1.
        var mine = RaceWorld.Car();
        (mine.Power, mine.GearSpeedRetention, mine.BoostValue, mine.carCategory) = (200, 0.8f, 10, category);

        race.PrepareRaceConfig(mine, 1);

        var game = (DragMinigame.DragRacingGameConfig)race.parameter.GetGameConfig("game")!;
        var opponent = game.enemyConfig!.carConfig!;
        // Power is 200 * 1.5 = 300 and gear retention 0.8 * 0.5 = 0.4, both from the player's car;
        // the boost of 10 is dropped to 0.
        Assert.Equal((300f, 0.4f, 0f), (opponent.Power, opponent.GearSpeedRetention, opponent.BoostValue));
        Assert.Same(look, opponent.VisualRepresentation);
        // The player's config must keep its numbers, since the opponent is worked out on a copy.
        Assert.Equal((200f, 10f), (mine.Power, mine.BoostValue));
        // The race's enemy config is copied as well, so preparing a race does not write the
        // opponent's car into the asset.
        Assert.NotSame(race.enemyConfig, game.enemyConfig);
    }

    [Fact]
    public void OnlyAPlainCurrencyRewardPaysAndARaceWithoutOnePaysNothing()
    {
        var race = RaceWorld.Race<Race>("Sprint", prize: 33);
        // Placed ahead of the plain reward, so a search that accepted derived types would return
        // 900 instead of 33.
        race.rewards.Insert(0, new MinigameReward { reward = DataAsset.Create<Subcurrency>(), amount = 900 });
        Assert.Equal(33, race.GetMoneyReward().amount);
        race.rewards.RemoveAt(1);
        Assert.Equal(0, race.GetMoneyReward().amount);
    }

    /// <summary>
    /// Adds nothing to CurrencyReward; it differs by type alone, which is just what the reward
    /// search has to notice.
    /// </summary>
    private sealed class Subcurrency : CurrencyReward;

    [Fact]
    public void AStartTakesTheDistrictUnderTheMarkerOrTheFirstDragDistrictAndSpendsEnergy()
    {
        var plain = RaceWorld.District("Town", 0, 0, 100, drag: false);
        var strip = (DragRaceDistrict)RaceWorld.District("Strip", 200, 0, 100);
        var road = new GameObject("Road");
        strip.middleTemplate = road;
        world.districts.districts = [plain, strip];
        var race = RaceWorld.Race<TimeRace>("Clock", cost: 3);
        race.timeToBeat = 12.5f;
        // This point lies in Town, which has no strip, so the start falls back to Strip, the first
        // drag district in the list, and takes its road.
        race.currentRaceLocation = new Vector3(50, 0, 50);
        var before = EnergyHandler.CurrentEnergy;

        race.TryStartRace(RaceWorld.Car("Mine"), 0, null);

        Assert.Equal(before - 3, EnergyHandler.CurrentEnergy);
        Assert.Same(race, world.minigames.activelevel);
        var game = (DragMinigame.DragRacingGameConfig)race.parameter.GetGameConfig("game")!;
        Assert.Same(road, game.middleRoadTemplate);
        Assert.Equal(12.5f, game.gameTime);
        // The parameter carries the player's car by name, not the config object.
        Assert.Equal("Mine", race.parameter.playerConfig);
        Assert.Equal("DragRacingScene", ((CustomSceneMinigame)race.parameter.minigame!).sceneToLoad);
    }

    [Fact]
    public void WithoutADragDistrictTheRaceIsRefusedBeforeAnyEnergyIsSpent()
    {
        // A district exists but none has a strip. The refusal has to come before the energy is
        // taken, or the player would pay for a race that does not start.
        world.districts.districts = [RaceWorld.District("Town", 0, 0, 100, drag: false)];
        var race = RaceWorld.Race<Race>("Sprint", cost: 2);
        var before = EnergyHandler.CurrentEnergy;
        race.TryStartRace(RaceWorld.Car(), 0, null);
        Assert.Equal(before, EnergyHandler.CurrentEnergy);
        Assert.Null(world.minigames.activelevel);
    }

    [Fact]
    public void AWorldWithoutDistrictsRacesOnTheScenesOwnStrip()
    {
        var race = RaceWorld.Race<Race>("Sprint");
        race.TryStartRace(RaceWorld.Car(), 0, null);
        Assert.Same(race, world.minigames.activelevel);
        // With no districts at all the start is not refused, unlike with a lone district that has
        // no strip; the road template just stays null.
        Assert.Null(((DragMinigame.DragRacingGameConfig)race.parameter.GetGameConfig("game")!).middleRoadTemplate);
    }

    [Fact]
    public void AStageIsPlayedAsItsSeriesWithTheStagesPreparedRace()
    {
        world.districts.districts = [RaceWorld.District("Strip", 0, 0, 100)];
        var series = RaceWorld.Series<RaceSeriesGang>("Gang", 3);
        series.currentStageIndex = 1;
        // Set on stage 1 only, the current one, so finding 800 in the series' own parameter shows
        // that the stage's prepared race was handed over.
        series.raceStages[1].raceLength = 800;

        series.TryStartRace(RaceWorld.Car(), 0, null);

        Assert.Same(series, world.minigames.activelevel);
        Assert.Equal(800f, ((DragMinigame.DragRacingGameConfig)series.parameter.GetGameConfig("game")!).raceLength);
    }

    [Theory]
    [InlineData(false, false, 5, true)]
    [InlineData(false, false, 2, false)]
    [InlineData(true, false, 0, true)]
    [InlineData(false, true, 5, false)]
    public void ARaceStartsWithItsRequirementsAndEnoughEnergyUnlessEnergyIsUnlimited(bool unlimited, bool blocked, int energy, bool starts)
    {
        // This switch is static, so every case sets it, also to false; otherwise the unlimited
        // case could leak into the next one.
        EnergyHandler.UnlimitedEnergy = unlimited;
        EnergyHandler.InitEnergy();
        // Written after InitEnergy, so this count is the one that CanStart compares with the cost
        // of 3: 5 is enough, 2 is not, and 0 passes only when energy is unlimited.
        AutoRefreshingStock.SetStockCount(EnergyHandler.energyKey, energy, true);
        var race = RaceWorld.Race<Race>("Sprint", cost: 3);
        if (blocked) race.enterRequirements = [new MinigameRequirement { requirement = new RaceWorld.Switch { met = false } }];
        Assert.Equal(starts, race.CanStart());
    }
}
