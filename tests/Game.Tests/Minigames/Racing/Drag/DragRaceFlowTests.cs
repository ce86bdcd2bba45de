using DragMinigame;
using Platform.Hosting;
using Platform.Storage;

namespace Game.Tests.Minigames.Racing.Drag;

/// The race's road and finish line, the countdown from the first pedal press, and who wins at the crossing.
public sealed class DragRaceFlowTests : IDisposable
{
    private const float Dt = 0.02f;
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly DragRacingGameManager manager;
    private readonly DragRacingGameConfig game = new() { Name = "game", raceLength = 1000 };

    public DragRaceFlowTests()
    {
        var scene = new GameObject("Race");
        manager = scene.AddComponent<DragRacingGameManager>();
        manager.playerController = new GameObject("Player").AddComponent<DragRacingPlayerController>();
        manager.enemyController = new GameObject("Opponent").AddComponent<EnemyController>();
    }

    public void Dispose()
    {
        DragGameManager.instance = null;
        host.Dispose();
    }

    private static DragRacingCarConfig Car() => new()
    {
        Power = 600, MaxSpeed = 400, Acceleration = 1, GearSpeedRetention = 0.5f, shiftValues = [40, 80, 120],
        changeGearZones = new() { minAcceptableValue = 2, minPerfectValue = 4, maxPerfectValue = 5, maxAcceptableValue = 7, maxPenalty = 10 },
    };

    [Fact]
    public void RoadIsWholePiecesWithTheLineBeyondTheLast()
    {
        manager.Init(game, Car());
        Assert.Equal((34, 1023.5f), (manager.roadPartCount, manager.acctualRacelength));
    }

    [Fact]
    public void CountdownRunsOnlyFromTheFirstPedalPress()
    {
        manager.Init(game, Car());
        host.StepFrames(200, Dt);
        Assert.Equal((DragGameManager.GameState.Start, 3), (manager.gameState, manager.CountdownShown));
        manager.HandleStartInput(true);
        host.StepFrames(10, Dt);
        manager.HandleStartInput(false);
        Assert.Equal(3, manager.CountdownShown);
        host.StepFrames(100, Dt);
        Assert.Equal(1, manager.CountdownShown);
        host.StepFrames(60, Dt);
        Assert.Equal(DragGameManager.GameState.Race, manager.gameState);
    }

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
        manager.Init(game, Car());
        if (opponentFirst) manager.enemyController!.FinishGame();
        manager.raceTime = raceTime;
        Assert.Equal(opponent, manager.enemyController != null);
        Assert.Equal(won, manager.IsWon());
    }

    [Fact]
    public void DrivenRaceEndsAtTheLineAndKeepsTheBestTime()
    {
        manager.Init(game, Car());
        manager.HandleStartInput(true);
        Assert.True(host.StepUntil(() => manager.gameState == DragGameManager.GameState.Finish, 20000, Dt));
        Assert.True(manager.result);
        Assert.True(manager.playerController!.Transform.Position.Z >= 1023.5f);
        Assert.Equal(manager.raceTime, Prefs.GetFloat("raceRecord: game", -1));
        Assert.Equal(1, Prefs.GetInt(DragGameManager.TUTORIAL_PREFS_KEY, 0));
    }
}
