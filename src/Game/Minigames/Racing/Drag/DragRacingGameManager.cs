/*
 * Runs one drag race from the intro shots to the summary, on top of the base manager's game
 * states. Preparation turns the configured length into whole road pieces and a finish line, loads
 * the record and sets up or removes the opponent; the camera shot named "Start" then begins the
 * game. In play the player's car steps before the opponent's. The player's crossing settles the
 * result, reading the opponent's hasFinished flag, and the summary follows after a delay.
 */
using System.Collections;
using Common.Managers;
using Gameplay;
using Minigames.Racing;
using Platform.Audio;
using Platform.Rendering;
using Platform.Storage;

namespace DragMinigame;

/// The drag race: a road of whole pieces to a finish line, an optional opponent, the intro shots, the race's best
/// time and the summary.
public class DragRacingGameManager : DragGameManager
{
    public const string RACE_RECORD_KEY = "raceRecord: ";
    public const float DefaultRoadPartLength = 30;

    public static DragRacingGameManager? dragRacingManagerInstance;

    public CameraEffectsController? cameraEffects;
    public DragRacingUIController? dragRacingUIController;
    public DragRacingPlayerController? dragRacingPlayerController;
    public EnemyController? enemyController;
    public DragRacingGameConfig? dragRacingGameConfig;
    public RoadController? roadController;
    public AudioSource? Sound2d;
    /// <summary>
    /// Infinity stands for no record yet, so the first finished race beats it.
    /// </summary>
    public float raceRecord = float.PositiveInfinity;
    /// <summary>
    /// The finish line as a world z, not a distance from where a car started: FrontZ is compared
    /// with it directly.
    /// </summary>
    public float acctualRacelength;
    public GameObject? startButton;
    public GameObject? gearButton;
    public float metaOffset = 3.5f;
    public int roadPartCount;
    /// <summary>
    /// Null until the player's crossing is decided.
    /// </summary>
    public bool? result;

    /// Seconds of real time between the crossing and the summary.
    public float summaryDelay = 3;

    private CameraRig? rig;

    /// The race is decided at the player's crossing, with its win.
    public event Action<bool>? Finished;

    /// <summary>
    /// A race without a config falls back to the bare prefix as its key.
    /// </summary>
    private string RecordKey => RACE_RECORD_KEY + (dragGameConfig?.Name ?? "");

    public float RoadPartLength => roadController != null ? roadController.roadPartLength : DefaultRoadPartLength;

    /// Past the crossing the prize is on its way: nothing may leave the race before the summary.
    public bool CanLeave => gameState != GameState.Finish;

    protected override void GetReferences()
    {
        // The casts below read the fields that belong to the base class, so they follow its call;
        // each gives null when the object is of another type.
        base.GetReferences();
        enemyController ??= GameObject.FindFirstObjectByType<EnemyController>();
        cameraEffects ??= GameObject.FindFirstObjectByType<CameraEffectsController>();
        roadController ??= GetComponent<RoadController>();
        Sound2d ??= GetComponent<AudioSource>();
        dragRacingManagerInstance = instance as DragRacingGameManager;
        // The rig is kept so that a second call does not subscribe the handler twice, and so that
        // OnDestroy can remove it from the same rig.
        if (rig == null && CameraRig.Instance is { } found)
        {
            rig = found;
            rig.ShotActivated += OnShotActivated;
        }
        dragRacingUIController = uiController as DragRacingUIController;
        dragRacingPlayerController = playerController as DragRacingPlayerController;
    }

    protected override void PrepareGame()
    {
        base.PrepareGame();
        dragRacingGameConfig = dragGameConfig as DragRacingGameConfig;
        raceRecord = Prefs.GetFloat(RecordKey, float.PositiveInfinity);
        // The last of the whole pieces is the finish piece.
        roadPartCount = Math.Max(1, (int)MathF.Ceiling((dragRacingGameConfig?.raceLength ?? 0) / RoadPartLength));
        if (roadController != null) roadController.roadsToSpawnAmount = roadPartCount;
        // With 30-long pieces a raceLength of 400 rounds up to 14 pieces, which puts the line at
        // 14 * 30 + 3.5 = 423.5. A length of zero still gives one piece and a line at 33.5.
        acctualRacelength = RoadPartLength * roadPartCount + metaOffset;
        if (dragRacingGameConfig?.enemyConfig?.carConfig is { } enemyCar && enemyController != null)
            enemyController.Init(dragRacingGameConfig, enemyCar);
        else if (enemyController != null)
        {
            // A scene's opponent is removed when the race has no car for it. The null matters as
            // much as the Destroy: the later calls skip on it, and IsWon takes it to mean a race
            // alone.
            Destroy(enemyController.GameObject);
            enemyController = null;
        }
        cameraEffects?.Init();
        roadController?.Init(dragRacingGameConfig?.startRoadTemplate, dragRacingGameConfig?.middleRoadTemplate, dragRacingGameConfig?.finishRoadTemplate);
    }

    protected override void UpdateInit()
    {
        base.UpdateInit();
        enemyController?.UpdateInit();
    }

    protected override void UpdateStart()
    {
        base.UpdateStart();
        enemyController?.UpdateStart();
    }

    protected override void UpdatePlay()
    {
        // The state is read on both sides of the base call, which may change it. The opponent gets
        // a race step only if both readings say Race, and its finish step otherwise.
        bool racing = gameState == GameState.Race;
        base.UpdatePlay();
        if (racing && gameState == GameState.Race) enemyController?.UpdatePlay();
        else enemyController?.UpdateFinish();
        // The opponent's crossing is marked last, so an IsWon asked earlier in the same frame
        // still finds hasFinished false and gives the player the win.
        CheckEnemyFinish();
    }

    protected override void UpdateFinish()
    {
        base.UpdateFinish();
        // After the player's crossing the opponent is still driven and tested, so that it too can
        // reach the line and finish.
        enemyController?.UpdateFinish();
        CheckEnemyFinish();
    }

    /// Run on every shot the rig makes active: the "Start" shot begins the game, a showcase fades through black.
    public void CheckCameraEvents()
    {
        // Without camera effects the name is empty and matches neither case. "Start" counts only
        // in the Init state, so the shot coming up again later does not restart the game.
        string name = cameraEffects?.GetActiveMotorName() ?? "";
        if (name == "Start" && gameState == GameState.Init) StartGame();
        else if (name.Contains("Showcase", StringComparison.Ordinal)) dragRacingUIController?.FadeOutIn(1, true);
    }

    private void OnShotActivated(CameraShot shot) => CheckCameraEvents();

    /// <summary>
    /// This only asks the camera for a transition; the game itself begins when the "Start" shot
    /// becomes active and CheckCameraEvents sees it.
    /// </summary>
    public void SkipIntro() => cameraEffects?.ActivateTransitionCamera("Skip Intro", CameraRig.Instance?.ActiveShotIndex ?? -1);

    public override void StartGame()
    {
        base.StartGame();
        dragRacingUIController?.FadeInDashBoard();
        dragRacingUIController?.DisableSkipIntro();
        // Before the launch only the pedal is shown; StartRace swaps it for the gear button.
        if (startButton is { ActiveSelf: false }) startButton.SetActive(true);
        if (gearButton is { ActiveSelf: true }) gearButton.SetActive(false);
    }

    protected override void StartRace()
    {
        base.StartRace();
        if (startButton is { ActiveSelf: true }) startButton.SetActive(false);
        if (gearButton is { ActiveSelf: false }) gearButton.SetActive(true);
        // The opponent is launched from the same call and with the same config as the race, so its
        // launch needs no trigger of its own.
        if (dragGameConfig != null) enemyController?.StartRacing(dragGameConfig);
    }

    protected override void CountGameTime()
    {
        base.CountGameTime();
        dragRacingUIController?.UpdateTimer(raceTime);
    }

    protected override void CheckFinish()
    {
        // Once the state is Finish nothing is decided again, which keeps the record, the event and
        // the summary to one run.
        if (playerController == null || gameState == GameState.Finish) return;
        if (FrontZ(playerController) >= acctualRacelength) FinishGame(IsWon());
    }

    /// First over the line against an opponent wins; otherwise a time to beat decides, and a race with neither is won by crossing.
    public bool IsWon()
    {
        if (enemyController is { hasFinished: false }) return true;
        float limit = dragGameConfig?.gameTime ?? 0;
        if (enemyController == null && limit <= 0) return true;
        // Reached with the opponent already across, or alone against a time. With a gameTime of
        // 20, a raceTime of 19.5 wins even behind the opponent; with a gameTime of 0, a beaten
        // player loses at any positive time.
        return raceTime <= limit;
    }

    public override void FinishGame(bool win)
    {
        base.FinishGame(win);
        result = win;
        // The record is checked on a loss too. It and result are settled before Finished is
        // raised, so listeners can read both.
        CheckRecord();
        dragRacingUIController?.HideExit();
        cameraEffects?.ActivateTransitionCamera("To End", CameraRig.Instance?.ActiveShotIndex ?? -1);
        Finished?.Invoke(win);
        StartRoutine(ShowSummary(win));
    }

    private IEnumerator ShowSummary(bool win)
    {
        // Real time passes even when the game's time scale is zero, so a paused game still reaches
        // its summary.
        yield return new WaitForSecondsRealtime(summaryDelay);
        uiController?.HideUi();
        Manager.GetIfPresent<StateMachineManager>()?.PushState<RaceSummaryState>(new RaceSummaryStateStartParameter
        {
            win = win,
            race = Manager.GetIfPresent<MinigamesManager>()?.activelevel as Race,
            dragGameManager = this,
        });
    }

    /// The best time is kept per race config; the world's races share one.
    public void CheckRecord()
    {
        // Only a strictly shorter time counts: against a record of 12.4, another 12.4 changes
        // nothing, while 12.3 is shown and stored.
        if (raceTime >= raceRecord) return;
        raceRecord = raceTime;
        dragRacingUIController?.ShowRecord();
        Prefs.SetFloat(RecordKey, raceTime);
    }

    public override void ExitGame(Action? onExit)
    {
        base.ExitGame(onExit);
        roadController?.UnloadRoad();
    }

    public override void SwitchSoundOnTutorial(bool on)
    {
        dragRacingPlayerController?.SwitchSoundOnTutorial(on);
        enemyController?.SwitchSoundOnTutorial(on);
    }

    public void Play2dSound(AudioClip? clip, float pitch, float volume)
    {
        // One source serves these sounds, so each call overwrites the clip, pitch and volume of
        // the one before.
        if (Sound2d == null || clip == null) return;
        Sound2d.Clip = clip;
        Sound2d.Pitch = pitch;
        Sound2d.Volume = volume;
        Sound2d.Play();
    }

    private void CheckEnemyFinish()
    {
        // FinishGame sets hasFinished, so this test keeps the braking and sounds it starts from
        // being triggered again each frame.
        if (enemyController is { hasFinished: false } && FrontZ(enemyController) >= acctualRacelength)
            enemyController.FinishGame();
    }

    // A car is over the line when its nose is, not its middle.
    private static float FrontZ(DragPlayerController car) =>
        car.playerRepresentation?.frontPoint is { } front ? front.Position.Z : car.Transform.Position.Z;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The rig may outlive this manager and would go on calling it. The static reference is
        // cleared only if it is still this one, so a newer manager keeps its place.
        if (rig != null) rig.ShotActivated -= OnShotActivated;
        if (dragRacingManagerInstance == this) dragRacingManagerInstance = null;
    }
}
