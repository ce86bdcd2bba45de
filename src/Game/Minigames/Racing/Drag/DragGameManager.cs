/*
 * Drives a drag game through its states and passes input, boosts and shift ratings between the
 * buttons, the player's car and the UI. Init finds the controllers, prepares them and, unless a
 * custom start is set, calls StartGame. From then on Update runs one handler per frame by
 * gameState: the countdown leads to StartRace, and CheckFinish or another caller leads to
 * FinishGame. A first-race tutorial can interrupt this, changing the time scale until the next
 * input hides its step. Subclasses can override the set-up, the per-state updates and the finish.
 */
using Common.Managers;
using Gameplay;
using Minigames.Racing;
using Platform.Storage;

namespace DragMinigame;

/// Runs a drag game: a countdown from the first press of the pedal, the race frame by frame, then the finish.
public partial class DragGameManager : AbstractMinigameManager
{
    public const string TUTORIAL_PREFS_KEY = "dragGameTutorial";

    /// <summary>
    /// The first manager to initialise holds this until it is destroyed; later ones leave it alone.
    /// </summary>
    public static DragGameManager? instance;

    public GameState gameState;
    public bool isBoostOn;
    public DragGameConfig? dragGameConfig;
    public DragPlayerConfig? dragPlayerConfig;
    public bool hasCustomStartBehaviour;
    public float countdownTime = 3;
    public bool skipTutorial;
    public UIController? uiController;
    public DragPlayerController? playerController;
    public TutorialController? tutorialController;
    public TimeScaleController? timeController;
    public MobsManager? mobsManager;
    public float currentCountdownTime;
    public float raceTime;
    public bool gameIsInit;
    public bool isShowingTutorial;
    public bool isShowingTutorialStep;
    public string sceneName = "";
    public bool pushedGas;
    public int perfectStart;
    public int perfectShiftCount;

    public override void Init(MinigameStartParameter parameter)
    {
        if (instance == null) instance = this;
        mobsManager = Manager.GetIfPresent<MobsManager>();
        if (mobsManager != null) mobsManager.GameObject.SetActive(false);
        Application.TargetFrameRate = 60;
        base.Init(parameter);
        // References come before PrepareGame, which initialises the controllers found here. With
        // hasCustomStartBehaviour set, gameState is left as it is until something else calls
        // StartGame.
        GetReferences();
        PrepareGame();
        if (!hasCustomStartBehaviour) StartGame();
    }

    public override void ProcessParameter(MinigameStartParameter parameter)
    {
        base.ProcessParameter(parameter);
        sceneName = (minigame as CustomSceneMinigame)?.sceneToLoad ?? "";
        // A config of another type becomes null here; PrepareGame then skips the player's Init,
        // and GetBoostTime returns 0.
        dragPlayerConfig = playerConfig as DragPlayerConfig;
        dragGameConfig = gameConfig as DragGameConfig;
    }

    protected virtual void GetReferences()
    {
        // Only empty references are looked up, so a controller assigned beforehand is kept.
        playerController ??= GameObject.FindWithTag("Player")?.GetComponent<DragPlayerController>();
        uiController ??= GetComponent<UIController>();
        tutorialController ??= GetComponent<TutorialController>();
        timeController ??= GetComponent<TimeScaleController>();
    }

    protected virtual void PrepareGame()
    {
        // The tutorial shows until FinishGame stores 1 under this key, so a race left before its
        // finish shows it again next time.
        isShowingTutorial = !skipTutorial && Prefs.GetInt(TUTORIAL_PREFS_KEY, 0) != 1;
        currentCountdownTime = countdownTime;
        uiController?.Init();
        if (playerController != null && dragGameConfig != null && dragPlayerConfig != null)
        {
            playerController.Init(dragGameConfig, dragPlayerConfig);
            // Ratings come back through this event, which is how the UI and the perfect counters
            // learn of each launch and shift.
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

    protected virtual void UpdateInit() => playerController?.UpdateInit();

    protected virtual void UpdateStart()
    {
        ProgressCountdown();
        playerController?.UpdateStart();
    }

    protected virtual void UpdatePlay()
    {
        // CheckFinish may move the state to Finish, so the state is tested again; otherwise the
        // ending frame would still add race time and drive the car through UpdatePlay after
        // FinishGame.
        CheckFinish();
        if (gameState != GameState.Race) return;
        CountGameTime();
        playerController?.UpdatePlay();
    }

    protected virtual void UpdateFinish() => playerController?.UpdateFinish();

    public virtual void StartGame()
    {
        ShowNextTutorialStep();
        gameState = GameState.Start;
        uiController?.StartCountDown();
    }

    // The countdown waits for the first press of the pedal, then runs even if it is let go.
    private void ProgressCountdown()
    {
        if (!pushedGas) return;
        currentCountdownTime -= Time.DeltaTime;
        uiController?.UpdateCountDown(CountdownShown);
        // The test is strict: a countdown landing on exactly 0 shows 0 for that frame and the race
        // starts on the next.
        if (currentCountdownTime < 0) StartRace();
    }

    /// Seconds left, rounded up as the countdown shows them.
    public int CountdownShown => (int)MathF.Ceiling(currentCountdownTime);

    protected virtual void StartRace()
    {
        gameState = GameState.Race;
        if (dragGameConfig != null) playerController?.StartRacing(dragGameConfig);
        uiController?.StopCountDown();
    }

    /// <summary>
    /// Only a press sets pushedGas and nothing here clears it. An open tutorial step is closed
    /// before the input reaches the player, so the time scale is restored first.
    /// </summary>
    public void HandleStartInput(bool gasDown)
    {
        if (gasDown) pushedGas = true;
        CheckIfShouldHideTutorial();
        playerController?.HandleStartInput(gasDown);
    }

    public void HandleRaceInput()
    {
        CheckIfShouldHideTutorial();
        playerController?.HandleRaceInput();
    }

    public void EnableBoost()
    {
        CheckIfShouldHideTutorial();
        playerController?.EnableBoost();
    }

    /// <summary>
    /// Every rating goes to the UI, but only PERFECT ones are counted, launches apart from gear
    /// shifts.
    /// </summary>
    public void ShowSwitchInfo(DragPlayerController.ShiftRating rating, bool startShift)
    {
        uiController?.ShowSwitchInfo(rating);
        if (rating != DragPlayerController.ShiftRating.PERFECT) return;
        if (startShift) perfectStart++;
        else perfectShiftCount++;
    }

    public float GetBoostTime() => dragPlayerConfig?.BoostTime ?? 0;

    public void UpdateShiftUI(int gear) => uiController?.UpdateShiftUI(gear);

    /// The next step of the first race's lesson; the game holds still while it is on screen.
    public void ShowNextTutorialStep()
    {
        if (!isShowingTutorial || tutorialController?.GetNextStep() is not { } step) return;
        uiController?.SetTutorialText(step.key, step.defaultText);
        isShowingTutorialStep = true;
        timeController?.SlowDown(0, 0);
        SwitchSoundOnTutorial(false);
    }

    /// <summary>
    /// Every input handler calls this, so it returns at once when no step is open and leaves the
    /// time scale and sound untouched.
    /// </summary>
    public void CheckIfShouldHideTutorial()
    {
        if (!isShowingTutorialStep) return;
        uiController?.HideTutorial();
        tutorialController?.HideTutorial();
        timeController?.SpeedUp(1, 0);
        isShowingTutorialStep = false;
        SwitchSoundOnTutorial(true);
    }

    /// While the lesson runs only the buttons it has shown work, and while a step is up only its own.
    public bool CheckIfButtonIsActive(GameObject button)
    {
        if (!isShowingTutorial || tutorialController == null) return true;
        if (isShowingTutorialStep) return tutorialController.currentActiveButton == button;
        return tutorialController.activatedButtons.Contains(button);
    }

    public virtual void SwitchSoundOnTutorial(bool on) { }

    /// A plain drag game ends once its time limit has passed.
    protected virtual void CheckFinish()
    {
        // The check runs before the frame's time is added: with a limit of 30, the frame that
        // takes raceTime past 30 is still played and the next one finishes. A limit of 0 never
        // ends the game here.
        if (dragGameConfig is { gameTime: > 0 } && raceTime > dragGameConfig.gameTime) FinishGame(true);
    }

    protected virtual void CountGameTime() => raceTime += Time.DeltaTime;

    public virtual void FinishGame(bool win)
    {
        gameState = GameState.Finish;
        playerController?.FinishGame();
        // The tutorial counts as done after any finish, whatever the value of win.
        Prefs.SetInt(TUTORIAL_PREFS_KEY, 1);
    }

    /// Leaves the race for the world; `onExit` runs once the world is back.
    public override void ExitGame(Action? onExit) => ReturnToWorld(sceneName, onExit);

    protected override void OnDestroy()
    {
        // Clearing only its own reference keeps a second manager's destruction from dropping the
        // one still registered.
        if (instance == this) instance = null;
    }
}
