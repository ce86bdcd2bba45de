/*
 * Runs a whole drag race on a headless host, frame by frame, with no scene loaded. The constructor
 * wires manager, HUD, player and opponent by hand. Each test then calls Start, which hands the
 * configs over through manager.Init, and goes on either with pedal input and stepped frames or by
 * setting the manager's state directly. Configs and extra HUD parts are put in place before Start,
 * while raceTime and the countdown are overwritten after it. The manager instance and the time
 * scale are static, so Dispose puts them back for the next test.
 */
using Common.Utils;
using DragMinigame;
using CustomSceneMinigame = Gameplay.CustomSceneMinigame;
using MinigameStartParameter = Gameplay.MinigameStartParameter;
using Platform.Hosting;
using Platform.Storage;

namespace Game.Tests.Minigames.Racing.Drag;

/// The race's road and finish line, the countdown from the first pedal press, who wins at the crossing, and what
/// the crossing closes.
public sealed class DragRaceFlowTests : IDisposable
{
    /// <summary>
    /// Fifty frames make one second, so 200 frames are 4 s and 10 frames are 0.2 s.
    /// </summary>
    private const float Dt = 0.02f;
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly DragRacingGameManager manager;
    private readonly DragRacingUIController hud;
    /// <summary>
    /// Tests change this object before Start. xUnit builds a new instance of the class for each
    /// test case, so a change does not leak into the next one.
    /// </summary>
    private readonly DragRacingGameConfig game = new() { Name = "game", raceLength = 1000 };

    public DragRaceFlowTests()
    {
        var scene = new GameObject("Race");
        manager = scene.AddComponent<DragRacingGameManager>();
        hud = scene.AddComponent<DragRacingUIController>();
        hud.uiParent = new GameObject("HUD");
        hud.exitButton = new GameObject("Exit").AddComponent<Platform.UI.Button>();
        manager.playerController = new GameObject("Player").AddComponent<DragRacingPlayerController>();
        // Wired for every test, but after Init enemyController is null when the game config has no
        // enemyConfig; the crossing test checks this.
        manager.enemyController = new GameObject("Opponent").AddComponent<EnemyController>();
    }

    public void Dispose()
    {
        DragGameManager.instance = null;
        TimeScaleHelper.value = 1;
        host.Dispose();
    }

    /// <summary>
    /// Builds a new config on each call, so a test can alter one car and leave another as it was.
    /// </summary>
    private static DragRacingCarConfig Car() => new()
    {
        Name = "car", Power = 600, MaxSpeed = 400, Acceleration = 1, GearSpeedRetention = 0.5f, shiftValues = [40, 80, 120],
        changeGearZones = new() { minAcceptableValue = 2, minPerfectValue = 4, maxPerfectValue = 5, maxAcceptableValue = 7, maxPenalty = 10 },
    };

    // As the minigame frame hands a race over: the configs resolved by name from the scene minigame.
    private void Start(DragRacingCarConfig car)
    {
        var minigame = new CustomSceneMinigame { sceneToLoad = "DragRacingScene", gameSpecificConfigs = [game], playerSpecificConfigs = [car] };
        manager.Init(new MinigameStartParameter { minigame = minigame, gameConfig = game.Name, playerConfig = car.Name });
    }

    [Fact]
    public void RoadIsWholePiecesWithTheLineBeyondTheLast()
    {
        Start(Car());
        // Pieces lie 30 apart, so 1000 / 30 = 33.3 rounds up to 34 pieces. They cover 1020, and
        // the line lies 3.5 further on.
        Assert.Equal((34, 1023.5f, "DragRacingScene"), (manager.roadPartCount, manager.acctualRacelength, manager.sceneName));
    }

    [Fact]
    public void CountdownRunsOnlyFromTheFirstPedalPress()
    {
        Start(Car());
        // These 4 s would outlast the whole countdown, so a count that ran without the pedal would
        // show here.
        host.StepFrames(200, Dt);
        Assert.Equal((DragGameManager.GameState.Start, 3), (manager.gameState, manager.CountdownShown));
        manager.HandleStartInput(true);
        host.StepFrames(10, Dt);
        // Letting go does not stop the count: 0.2 s have run and 3 is still shown, after 2.2 s it
        // shows 1, and by 3.4 s the race is on.
        manager.HandleStartInput(false);
        Assert.Equal(3, manager.CountdownShown);
        host.StepFrames(100, Dt);
        Assert.Equal(1, manager.CountdownShown);
        host.StepFrames(60, Dt);
        Assert.Equal(DragGameManager.GameState.Race, manager.gameState);
    }

    /// <summary>
    /// With a time to beat, the clock alone decides: 30 against 30 wins even behind the opponent,
    /// and 30.01 loses. Without one, the player loses only if the opponent has finished first, so a
    /// race with neither is won at any time, even 300 s.
    /// </summary>
    [Theory]
    // opponent, opponent first, time to beat, race time, won
    [InlineData(true, false, 0f, 30f, true)]
    [InlineData(true, true, 0f, 30f, false)]
    [InlineData(true, true, 30f, 30f, true)]
    [InlineData(false, false, 30f, 30f, true)]
    [InlineData(false, false, 30f, 30.01f, false)]
    [InlineData(false, false, 0f, 300f, true)]
    public void CrossingDecidesTheRace(bool opponent, bool opponentFirst, float gameTime, float raceTime, bool won)
    {
        game.gameTime = gameTime;
        if (opponent) game.enemyConfig = new DragRacingEnemyConfig { carConfig = Car() };
        Start(Car());
        if (opponentFirst) manager.enemyController!.FinishGame();
        manager.raceTime = raceTime;
        Assert.Equal(opponent, manager.enemyController != null);
        Assert.Equal(won, manager.IsWon());
    }

    [Fact]
    public void DrivenRaceEndsAtTheLineAndKeepsTheBestTime()
    {
        Start(Car());
        manager.HandleStartInput(true);
        // The pedal stays down and no gear is changed, so the car must reach the line in first
        // gear. The limit of 20000 frames is 400 s of race time.
        Assert.True(host.StepUntil(() => manager.gameState == DragGameManager.GameState.Finish, 20000, Dt));
        Assert.True(manager.result);
        Assert.True(manager.playerController!.Transform.Position.Z >= 1023.5f);
        // The record's key ends in the game config's name. The default of -1 can't equal a race
        // time, so a record that was not written fails the test.
        Assert.Equal(manager.raceTime, Prefs.GetFloat("raceRecord: game", -1));
        Assert.Equal(1, Prefs.GetInt(DragGameManager.TUTORIAL_PREFS_KEY, 0));
    }

    [Fact]
    public void SlowerTimeKeepsTheStoredRecord()
    {
        Prefs.SetFloat("raceRecord: game", 5);
        Start(Car());
        manager.raceTime = 9;
        manager.FinishGame(true);
        Assert.Equal(5, Prefs.GetFloat("raceRecord: game", -1));
    }

    [Fact]
    public void NothingLeavesTheRaceBetweenTheCrossingAndTheSummary()
    {
        Start(Car());
        Assert.True(manager.CanLeave);
        manager.FinishGame(true);
        Assert.False(manager.CanLeave);
        Assert.False(hud.exitButton!.GameObject.ActiveSelf);
    }

    [Fact]
    public void SummaryComesThreeRealSecondsAfterTheCrossingWhateverTheTimeScale()
    {
        Start(Car());
        manager.FinishGame(true);
        TimeScaleHelper.value = 0;
        // 140 frames are 2.8 s and the 20 after them make 3.2 s, one check on each side of the
        // three seconds. With the time scale at 0, a wait counted in scaled time would never end.
        host.StepFrames(140, Dt);
        Assert.True(hud.uiParent!.ActiveSelf);
        host.StepFrames(20, Dt);
        Assert.False(hud.uiParent.ActiveSelf);
    }

    [Fact]
    public void PerfectLaunchAndShiftsAreCountedForTheSummary()
    {
        var car = Car();
        // The launch is rated by startZones and later shifts by changeGearZones. A copy gives both
        // the same perfect band, 4 to 5, so one rev window serves for both.
        car.startZones = car.changeGearZones.Copy();
        Start(car);
        var player = manager.playerController!;
        manager.HandleStartInput(true);
        Assert.True(host.StepUntil(() => player.currentShiftProgress is > 4.2f and < 4.8f, 1000, Dt));
        // Ends the countdown within the next 0.02 s frame, while the revs are still inside the
        // band. The window of 4.2 to 4.8 leaves room for what that frame adds.
        manager.currentCountdownTime = 0.001f;
        host.StepFrames(1, Dt);
        Assert.Equal(DragGameManager.GameState.Race, manager.gameState);

        Assert.True(host.StepUntil(() => player.currentShiftProgress is > 4.2f and < 4.8f, 1000, Dt));
        manager.HandleRaceInput();
        // Past 6 the revs have left the perfect band, so this shift must not raise the count from
        // 1.
        Assert.True(host.StepUntil(() => player.currentShiftProgress > 6f, 1000, Dt));
        manager.HandleRaceInput();
        Assert.Equal((1, 1), (manager.perfectStart, manager.perfectShiftCount));
    }

    [Fact]
    public void PlayersTimeStopsAtTheCrossingWhileTheOpponentDrivesOnToItsLine()
    {
        // Short gears: the rival tops out at half the player's first-gear speed.
        var rival = Car();
        rival.shiftValues = [20, 20, 20, 20, 20, 20];
        game.enemyConfig = new DragRacingEnemyConfig { carConfig = rival, enemySkill = 10 };
        // A fixed seed makes the opponent drive the same race on each run.
        manager.enemyController!.random = new Random(3);
        hud.timerText = new GameObject("Timer").AddComponent<Platform.UI.Text>();
        Start(Car());
        manager.HandleStartInput(true);
        Assert.True(host.StepUntil(() => manager.gameState == DragGameManager.GameState.Finish, 20000, Dt));
        float crossing = manager.raceTime;
        var opponent = manager.enemyController!;
        Assert.False(opponent.hasFinished);

        // The manager goes on stepping the opponent after the player's finish. Neither raceTime
        // nor the HUD's timer may move with it.
        Assert.True(host.StepUntil(() => opponent.hasFinished, 20000, Dt));
        Assert.Equal(crossing, manager.raceTime);
        Assert.Equal(DragRacingUIController.FormatTime(crossing), hud.timerText.Value);
        // The opponent has to come to rest at its line, so it may lie at most 10 past it.
        Assert.InRange(opponent.Transform.Position.Z, manager.acctualRacelength, manager.acctualRacelength + 10);
        Assert.True(opponent.enemyTimer > crossing);
    }
}
