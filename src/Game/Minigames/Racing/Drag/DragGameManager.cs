using Platform.Storage;

namespace DragMinigame;

/// Runs a drag game: a countdown from the first press of the pedal, the race frame by frame, then the finish.
public partial class DragGameManager : Behaviour
{
    public const string TUTORIAL_PREFS_KEY = "dragGameTutorial";

    public static DragGameManager? instance;

    public GameState gameState;
    public bool isBoostOn;
    public DragGameConfig? dragGameConfig;
    public DragPlayerConfig? dragPlayerConfig;
    public bool hasCustomStartBehaviour;
    public float countdownTime = 3;
    public DragPlayerController? playerController;
    public float currentCountdownTime;
    public float raceTime;
    public bool gameIsInit;
    public bool pushedGas;
    public int perfectStart;
    public int perfectShiftCount;

    public void Init(DragGameConfig game, DragPlayerConfig player)
    {
        if (instance == null) instance = this;
        dragGameConfig = game;
        dragPlayerConfig = player;
        PrepareGame();
        if (!hasCustomStartBehaviour) StartGame();
    }

    protected virtual void PrepareGame()
    {
        currentCountdownTime = countdownTime;
        if (playerController != null && dragGameConfig != null && dragPlayerConfig != null)
        {
            playerController.Init(dragGameConfig, dragPlayerConfig);
            playerController.SwitchRated += ShowSwitchInfo;
        }
        gameIsInit = true;
    }

    protected override void Update()
    {
        if (!gameIsInit || playerController == null) return;
        switch (gameState)
        {
            case GameState.Init: UpdateInit(); break;
            case GameState.Start: UpdateStart(); break;
            case GameState.Race: UpdatePlay(); break;
            case GameState.Finish: UpdateFinish(); break;
        }
    }

    protected virtual void UpdateInit() { }

    protected virtual void UpdateStart()
    {
        ProgressCountdown();
        playerController?.UpdateStart();
    }

    protected virtual void UpdatePlay()
    {
        CheckFinish();
        if (gameState != GameState.Race) return;
        CountGameTime();
        playerController?.UpdatePlay();
    }

    protected virtual void UpdateFinish() => playerController?.UpdateFinish();

    public virtual void StartGame() => gameState = GameState.Start;

    // The countdown waits for the first press of the pedal, then runs even if it is let go.
    private void ProgressCountdown()
    {
        if (!pushedGas) return;
        currentCountdownTime -= Time.DeltaTime;
        if (currentCountdownTime < 0) StartRace();
    }

    /// Seconds left, rounded up as the countdown shows them.
    public int CountdownShown => (int)MathF.Ceiling(currentCountdownTime);

    protected virtual void StartRace()
    {
        gameState = GameState.Race;
        if (dragGameConfig != null) playerController?.StartRacing(dragGameConfig);
    }

    public void HandleStartInput(bool gasDown)
    {
        if (gasDown) pushedGas = true;
        playerController?.HandleStartInput(gasDown);
    }

    public void HandleRaceInput() => playerController?.HandleRaceInput();

    public void EnableBoost() => playerController?.EnableBoost();

    public void ShowSwitchInfo(DragPlayerController.ShiftRating rating, bool startShift)
    {
        if (rating != DragPlayerController.ShiftRating.PERFECT) return;
        if (startShift) perfectStart++;
        else perfectShiftCount++;
    }

    /// A plain drag game ends once its time limit has passed.
    protected virtual void CheckFinish()
    {
        if (dragGameConfig is { gameTime: > 0 } && raceTime > dragGameConfig.gameTime) FinishGame(true);
    }

    protected virtual void CountGameTime() => raceTime += Time.DeltaTime;

    public virtual void FinishGame(bool win)
    {
        gameState = GameState.Finish;
        playerController?.FinishGame();
        Prefs.SetInt(TUTORIAL_PREFS_KEY, 1);
    }

    /// Leaves the race for the world; `onExit` runs once the world is back.
    public virtual void ExitGame(Action? onExit) => Gameplay.AbstractMinigameManager.ReturnToWorld(Minigames.Racing.Race.DragSceneName, onExit);

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
