/*
 * Runs one rhythm game from StartState to FinishState, joining the beat clock, the blob lane, the
 * HUD connector and the launcher's scene. UpdateState handles keys and then advances the clock,
 * whose ticks reach the lane first and OnBeat second. The lane calls back with spawns, hits and
 * falls, which are passed on to the HUD and scene and may cost a hit point. OnBeat counts beats
 * and lets NextSequence pick another sequence, a harder difficulty or the win. Finish shows the
 * result and starts the pause that ends in OnReturn, while FinishState releases the run's objects.
 */
using Common.Managers;
using Common.Managers.States;
using Common.Utils;
using Gameplay;
using Gameplay.RhythmicMinigame;
using Platform.Diagnostics;
using Platform.Input;
using Platform.Rendering;
using Platform.UI;
using Tessaly;
using Sequence = Gameplay.RhythmicMinigame.RhythmicMinigameConfigBehaviour.Sequence;

namespace States;

/// A tap-to-the-beat run over the frozen world: walks the difficulties and their random sequences, turns taps into
/// progress and lost hit points, plays the ending, reports the result and returns to the world.
public class RhythmicMinigameState : BrindleUIState<RhythmicMinigameStateConnector>
{
    public const float TAP_CD = 0.2f;
    public const float RETURN_PAUSE = 3f;
    public const string DEFAULT_CONFIG = "defaultRhythmicMinigameConfig";

    public RhythmicMinigameConfigBehaviour? configBehaviour;
    public bool pauseWhileActive = true;
    public Sprite? speakersSprite;
    public RhythmicMinigameStateStartParameter? startParameter;
    public RhythmReactor? graphicScene;
    public RhythmController? rhythmController;
    public RhythmBlobsController? blobsController;
    public int currentDifficulty;
    /// <summary>
    /// Runs to twice the sequence length, unlike the lane's index of the same name, which stops at
    /// the end of the digits.
    /// </summary>
    public int nextBeatIndex;
    public float levelProgress;
    public float levelProgressMax;
    public int correctBitsInSequenceCounter;
    public Sequence? currentSequence;
    /// <summary>
    /// The silent lead-in of a difficulty: four zeros last 2 * 4 = 8 beats, one full music loop.
    /// </summary>
    public Sequence emptySequence = new("0000");
    public float tapCooldownEndTime;
    public IEnumerator<Sequence>? sequencesEnumerator;
    public bool tutorial;
    public bool waitingToReturn;
    /// <summary>
    /// Set by a correct hit only; FinishState counts the game as played when it is true, even if
    /// the player left early.
    /// </summary>
    public bool anyBlobHit;

    private Routine? returnPause;
    private int spaceFrame = -1;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    public override bool canShowBanner => false;

    /// <summary>
    /// At 0 game time stops, which is why the tap cooldown and the return pause use real time.
    /// </summary>
    public override float timeScale => pauseWhileActive ? 0f : 1f;

    /// <summary>
    /// Needs a loaded config and an index within its list; NextSequence checks the next index
    /// before raising it.
    /// </summary>
    private RhythmicMinigameConfigBehaviour.SequencesList Difficulty => configBehaviour!.sequencesPerDifficulty[currentDifficulty];

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        if (configBehaviour == null)
        {
            Log.Info("No RhythmicMinigameConfigBehaviour set up in RhythmicMinigameState! Assigning default from Resources. ");
            configBehaviour = Resources.Load<GameObject>(DEFAULT_CONFIG)?.GetComponent<RhythmicMinigameConfigBehaviour>();
        }
        waitingToReturn = false;
        this.startParameter = startParameter as RhythmicMinigameStateStartParameter;
        graphicScene = this.startParameter?.graphicScene;
        // Leaving here creates no clock, and UpdateState then stops right after its base call.
        if (graphicScene == null || configBehaviour == null || connector is not { } view) return;
        graphicScene.SetPosition(view.cameraPlayerPreview);
        view.onTapButton = OnTap;
        view.onReturnButton = OnReturn;
        if (speakersSprite != null && view.speakerImage != null) view.speakerImage.Sprite = speakersSprite;
        currentDifficulty = 0;
        nextBeatIndex = 0;
        correctBitsInSequenceCounter = 0;
        anyBlobHit = false;
        tutorial = false;
        rhythmController = new RhythmController();
        blobsController = new RhythmBlobsController(this, rhythmController, view.bitTemplate);
        // The order matters: the lane reads its digit before OnBeat can switch sequences, and a
        // fall that ends the run is known by the time OnBeat checks waitingToReturn.
        rhythmController.AddOnBeatListener(blobsController.OnBeat);
        rhythmController.AddOnBeatListener(OnBeat);
        emptySequence = new Sequence("0000");
        // Length is 0 until the digits are prepared, and OnBeat would then ask for a new sequence
        // on each beat.
        emptySequence.PrepareBeats();
        foreach (var difficulty in configBehaviour.sequencesPerDifficulty)
            foreach (var sequence in difficulty.list) sequence.PrepareBeats();
        correctBitsInSequenceCounter = 0;
        nextBeatIndex = 0;
        StartDifficulty();
        // StartDifficulty has just set currentSequence to the empty one, so it has to run before
        // this.
        blobsController.AssignNewSequence(currentSequence!);
        rhythmController.Play();
    }

    private void StartDifficulty()
    {
        var difficulty = Difficulty;
        connector?.SetGetReadyText(currentDifficulty == 0
            ? TranslationsManager.Translate("dance.getready", "GET READY!").ToUpperInvariant()
            : TranslationsManager.Translate("dance.faster", "FASTER!").ToUpperInvariant());
        sequencesEnumerator = Enumerators.RandomButNotPrevious(difficulty.list);
        // Only queued: the clock takes the tempo and clip at its first Play or, once running, when
        // the current loop ends.
        rhythmController!.SetTempoAndClip(difficulty.tempo, difficulty.musicClip);
        graphicScene?.SetTempo(difficulty.tempo * 0.5f);
        // The caller must still assign this to the lane; StartState and NextSequence both do so
        // afterwards.
        currentSequence = emptySequence;
        if (connector != null) connector.getReadyVisible = true;
        levelProgress = 0f;
        levelProgressMax = difficulty.progressToFinish;
    }

    public void OnBeat()
    {
        // A blob that fell in this tick may have ended the run; the run then neither counts on nor wins.
        if (waitingToReturn) return;
        connector?.OnBeat(nextBeatIndex);
        graphicScene?.OnBeat(nextBeatIndex);
        nextBeatIndex++;
        // A sequence takes two passes: with 8 digits, 8 beats to spawn its blobs and 8 more for
        // them to travel to the circle.
        if (2 * currentSequence!.Length <= nextBeatIndex) NextSequence();
        // Pausing inside a tick also stops the clock's tick loop, so the remaining beats wait for
        // Play.
        if (tutorial && !rhythmController!.paused && blobsController!.IsFirstBlobInPerfectPlace()) rhythmController.Pause();
    }

    private void NextSequence()
    {
        correctBitsInSequenceCounter = 0;
        nextBeatIndex = 0;
        // Progress is clamped to exactly 0, so the comparison holds, and the tutorial comes back
        // if mistakes use up all progress on the first difficulty.
        tutorial = levelProgress == 0f && currentDifficulty == 0;
        // Checked only between sequences: reaching the goal halfway does not cut a sequence short,
        // and progress may exceed the maximum.
        if (levelProgress < levelProgressMax)
        {
            sequencesEnumerator!.MoveNext();
            currentSequence = sequencesEnumerator.Current;
            if (connector != null) connector.getReadyVisible = false;
        }
        else if (currentDifficulty + 1 < configBehaviour!.sequencesPerDifficulty.Count)
        {
            currentDifficulty++;
            StartDifficulty();
        }
        else
        {
            Finish(won: true);
            // A won run must not feed the lane another sequence.
            return;
        }
        blobsController!.AssignNewSequence(currentSequence!);
    }

    public void OnTap()
    {
        if (waitingToReturn || blobsController == null) return;
        // During the tutorial a mistimed tap is dropped before it is judged, so it costs neither
        // progress nor a hit point.
        if (tutorial && !blobsController.IsFirstBlobInPerfectPlace()) return;
        var now = Time.RealtimeSinceStartup;
        if (now <= tapCooldownEndTime) return;
        // The lane calls CorrectHitEffect or IncorrectHitEffect before it returns, so the effects
        // and any lost hit point come before the progress change. TAP_NO_EFFECT starts no
        // cooldown.
        switch (blobsController.TryToTap())
        {
            case RhythmBlobsController.TapEffect.TAP_CORRECT:
                correctBitsInSequenceCounter++;
                levelProgress++;
                tapCooldownEndTime = now + TAP_CD;
                // The counter restarts with each sequence. Hitting all of three blobs gives 3
                // points and 1 extra, so 4.
                if (correctBitsInSequenceCounter == currentSequence!.BlobCount)
                {
                    graphicScene?.OnCorrectSequence();
                    levelProgress++;
                }
                break;
            case RhythmBlobsController.TapEffect.TAP_INCORRECT:
                tapCooldownEndTime = now + TAP_CD;
                // A wrong tap costs less than a hit earns, and progress stops at 0: 0.5 becomes 0,
                // 2 becomes 1.25.
                levelProgress = MathF.Max(0f, levelProgress - 0.75f);
                break;
        }
    }

    public void CorrectHitEffect(int beatType)
    {
        graphicScene?.OnCorrectHit(beatType);
        connector?.OnCorrectHit(beatType);
        anyBlobHit = true;
    }

    public void IncorrectHitEffect(int beatType)
    {
        connector?.OnIncorrectHit(beatType);
        graphicScene?.OnIncorrectHit(beatType);
        LoseHitPoint();
    }

    public void OnBlobFall(int beatType)
    {
        connector?.OnIncorrectHit(beatType);
        graphicScene?.OnBlobFall(beatType);
        LoseHitPoint();
    }

    public void OnSpawnBlob(int beatType)
    {
        connector?.OnSpawnBlob(beatType);
        graphicScene?.OnSpawnBlob(beatType);
    }

    public void OnBlobInShootZone(int beatType) => graphicScene?.OnBlobInShootZone(beatType);

    private void LoseHitPoint()
    {
        // The waitingToReturn check keeps a later miss from finishing the run a second time. The
        // hit points live on the connector.
        if (connector == null || waitingToReturn) return;
        connector.hp--;
        if (connector.hp < 1) Finish(won: false);
    }

    public override void UpdateState()
    {
        base.UpdateState();
        if (rhythmController == null) return;
        // The state may be updated more than once a frame: one key press is one tap.
        if (Input.GetKeyDown(KeyCode.Space) && spaceFrame != Time.FrameCount)
        {
            spaceFrame = Time.FrameCount;
            // Judged before the clock moves the blobs, so the tap is measured against the
            // positions set by the last update.
            OnTap();
        }
        if (Input.GetKeyDown(KeyCode.Escape))
        {
            OnReturn();
            // The pop can lead to FinishState, which clears the clock used below.
            return;
        }
        rhythmController.Update();
        // The blobs move after an update's beat ticks, so on slow frames the front blob reaches the circle between
        // ticks; the tutorial must still hold it there.
        if (tutorial && !rhythmController.paused && blobsController!.IsFirstBlobInPerfectPlace()) rhythmController.Pause();
        graphicScene?.Update();
        if (connector is not { } view) return;
        view.tamePanel?.Refresh(levelProgress, levelProgressMax, true);
        view.helpInfoVisible = tutorial && rhythmController.paused;
        // Releases the tutorial's hold: a correct tap removes the front blob, so the perfect place
        // is empty and the music goes on in the same update.
        if (tutorial && rhythmController.paused && !blobsController!.IsFirstBlobInPerfectPlace()) rhythmController.Play();
    }

    private void Finish(bool won)
    {
        // Stops further ticks at once, even when the run ends in the middle of the clock's tick
        // loop.
        rhythmController!.Pause();
        if (won)
        {
            connector?.OnSuccessScene();
            graphicScene?.OnSuccessScene();
        }
        else
        {
            connector?.OnFailureScene();
            graphicScene?.OnFailureScene();
        }
        waitingToReturn = true;
        // Started before the launcher's callback runs, so that callback can already cancel it with
        // StopReturnPause.
        returnPause = StartRoutine(ReturnAfterPause());
        connector?.SetGetReadyText(won
            ? TranslationsManager.Translate("dance.success", "SUCCESS!").ToUpperInvariant()
            : TranslationsManager.Translate("dance.failure", "FAILED!").ToUpperInvariant());
        if (connector != null) connector.getReadyVisible = true;
        Manager.GetIfPresent<StatsManager>()?.MinigameFinished(graphicScene!.GetGameType(), won);
        (won ? startParameter?.onWin : startParameter?.onFail)?.Invoke();
    }

    // A caller that put its own state on top keeps it: only a rhythm state still on top returns.
    private IEnumerator ReturnAfterPause()
    {
        yield return Enumerators.WaitForRealSeconds(RETURN_PAUSE);
        // Cleared before OnReturn, so a FinishState reached through the pop does not try to stop
        // the routine that is still running.
        returnPause = null;
        if (Manager.GetIfPresent<StateMachineManager>()?.currentState == this) OnReturn();
        waitingToReturn = false;
    }

    /// Stops the return pause, so a caller's own next step decides what follows the result.
    public void StopReturnPause()
    {
        if (returnPause != null) StopRoutine(returnPause);
        returnPause = null;
    }

    /// <summary>
    /// Puts the camera preset, the body's rotation, the player's graphic and the movement mode back
    /// before popping; without a controlled player only the camera is reset.
    /// </summary>
    public void OnReturn()
    {
        CameraRig.Instance?.ApplyDefaultPreset();
        if (PlayerGraphic.controlledPlayerInstance is { } player)
        {
            if (player.mainBody is { } body) body.Transform.LocalRotation = Quaternion.Identity;
            player.ShowPlayerGraphic();
            player.GetComponent<PlayerMovement>()?.UpdateCurrentMode();
        }
        Manager.GetIfPresent<StateMachineManager>()?.PopState();
    }

    public override void FinishState()
    {
        // The end pause dies with the run, so it never pops the state below.
        StopReturnPause();
        waitingToReturn = false;
        // Disposing stops the music and destroys its object. The cleared fields then make
        // UpdateState and OnTap return early.
        rhythmController?.Dispose();
        rhythmController = null;
        graphicScene?.OnFinish();
        graphicScene = null;
        if (anyBlobHit) ProgressCounter.Increment(ProgressCounter.Countables.MINIGAMES_PLAYED);
        anyBlobHit = false;
        blobsController = null;
        base.FinishState();
        if (PlayerGraphic.controlledPlayerInstance?.GetComponent<PlayerBetterMovement>() is { } movement) movement.ChangeMoveMode(PlayerMovement.Mode.WALKING);
    }
}
