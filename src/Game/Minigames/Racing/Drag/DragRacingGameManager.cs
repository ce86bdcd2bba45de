using Platform.Storage;

namespace DragMinigame;

/// The drag race: a road of whole pieces to a finish line, an optional opponent, the race's best time and its result.
public class DragRacingGameManager : DragGameManager
{
    public const string RACE_RECORD_KEY = "raceRecord: ";

    public DragRacingGameConfig? dragRacingGameConfig;
    public EnemyController? enemyController;
    public float raceRecord = float.PositiveInfinity;
    public float acctualRacelength;
    public float metaOffset = 3.5f;
    public float roadPartLength = 30;
    public int roadPartCount;
    public bool? result;

    /// The race is decided at the player's crossing, with its win.
    public event Action<bool>? Finished;

    private string RecordKey => RACE_RECORD_KEY + (dragGameConfig?.Name ?? "");

    protected override void PrepareGame()
    {
        base.PrepareGame();
        dragRacingGameConfig = dragGameConfig as DragRacingGameConfig;
        raceRecord = Prefs.GetFloat(RecordKey, float.PositiveInfinity);
        // The last of the whole pieces is the finish piece.
        roadPartCount = Math.Max(1, (int)MathF.Ceiling((dragRacingGameConfig?.raceLength ?? 0) / roadPartLength));
        acctualRacelength = roadPartLength * roadPartCount + metaOffset;
        if (dragRacingGameConfig?.enemyConfig?.carConfig is { } enemyCar && enemyController != null)
            enemyController.Init(dragRacingGameConfig, enemyCar);
        else if (enemyController != null)
        {
            Destroy(enemyController);
            enemyController = null;
        }
    }

    protected override void UpdateStart()
    {
        base.UpdateStart();
        enemyController?.UpdateStart();
    }

    protected override void UpdatePlay()
    {
        bool racing = gameState == GameState.Race;
        base.UpdatePlay();
        if (racing && gameState == GameState.Race) enemyController?.UpdatePlay();
        else enemyController?.UpdateFinish();
        CheckEnemyFinish();
    }

    protected override void UpdateFinish()
    {
        base.UpdateFinish();
        enemyController?.UpdateFinish();
        CheckEnemyFinish();
    }

    protected override void StartRace()
    {
        base.StartRace();
        if (dragGameConfig != null) enemyController?.StartRacing(dragGameConfig);
    }

    protected override void CheckFinish()
    {
        if (playerController == null || gameState == GameState.Finish) return;
        if (playerController.Transform.Position.Z >= acctualRacelength) FinishGame(IsWon());
    }

    /// First over the line against an opponent wins; otherwise a time to beat decides, and a race with neither is won by crossing.
    public bool IsWon()
    {
        if (enemyController is { hasFinished: false }) return true;
        float limit = dragGameConfig?.gameTime ?? 0;
        if (enemyController == null && limit <= 0) return true;
        return raceTime <= limit;
    }

    public override void FinishGame(bool win)
    {
        base.FinishGame(win);
        result = win;
        CheckRecord();
        Finished?.Invoke(win);
    }

    /// The best time is kept per race config; the world's races share one.
    public void CheckRecord()
    {
        if (raceTime >= raceRecord) return;
        raceRecord = raceTime;
        Prefs.SetFloat(RecordKey, raceTime);
    }

    private void CheckEnemyFinish()
    {
        if (enemyController is { hasFinished: false } && enemyController.Transform.Position.Z >= acctualRacelength)
            enemyController.FinishGame();
    }
}
