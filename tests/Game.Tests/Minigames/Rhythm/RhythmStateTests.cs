/*
 * Plays whole rhythm runs inside the booted game and checks progress, hit points, results and the
 * way back to the world. Run gives the state a configuration, pushes it with a recording scene and
 * counting callbacks, and waits until it is current. After that time moves only when a test steps
 * the host, and HitNext or OnTap supplies the taps. The outcome is read from the state, its
 * on-screen connector, the recorder and the win and fail counters. A test that lets blobs go by
 * must call SkipTutorial first, since the tutorial stops the clock with a blob in the circle.
 */
using Game.Tests.Game;
using Gameplay;
using Gameplay.RhythmicMinigame;
using Scenes;
using States;

namespace Game.Tests.Minigames.Rhythm;

/// A rhythm run over the world on the fixed clock, with taps scripted where the blobs are.
public sealed class RhythmStateTests : IDisposable
{
    private const float Frame = 0.02f;
    private readonly GameBoot boot = new();
    private readonly RecordingRhythmScene scene = new();
    private int wins;
    private int fails;
    /// <summary>
    /// Read at the moment of the win, so a test has to set it before the winning hit.
    /// </summary>
    private Action? afterWin;

    public RhythmStateTests() => boot.Play(boot.ToTitle());

    public void Dispose() => boot.Dispose();

    /// <summary>
    /// The state machine's own instance, which serves one run after another; what a run leaves in
    /// it is there for the next.
    /// </summary>
    private RhythmicMinigameState State => boot.Machine.GetStateInstance<RhythmicMinigameState>()!;

    private RhythmicMinigameStateConnector Hud => State.connector!;

    /// <summary>
    /// Each entry is one difficulty, played in order. The recorder and both counters are not
    /// cleared here, so a second run in the same test adds to the first one's numbers.
    /// </summary>
    private RhythmicMinigameState Run(params RhythmicMinigameConfigBehaviour.SequencesList[] difficulties)
    {
        var config = new GameObject("Config").AddComponent<RhythmicMinigameConfigBehaviour>();
        config.sequencesPerDifficulty = [.. difficulties];
        // Set before the push, so the configuration is in place when the state starts.
        State.configBehaviour = config;
        boot.Machine.PushState<RhythmicMinigameState>(new RhythmicMinigameStateStartParameter
        {
            graphicScene = scene,
            onWin = () =>
            {
                wins++;
                afterWin?.Invoke();
            },
            onFail = () => fails++,
        });
        Assert.True(boot.Env.Host.StepUntil(() => boot.Current is RhythmicMinigameState, 100, Frame));
        return State;
    }

    /// <summary>
    /// Four beats a second, so a beat is 0.25 s and an eight-digit sequence takes 2 s. The progress
    /// is the goal to be reached in that difficulty.
    /// </summary>
    private static RhythmicMinigameConfigBehaviour.SequencesList Fast(int progress, params string[] sequences) => RhythmViews.Difficulty(4f, progress, sequences);

    /// <summary>
    /// Gives up after 3000 frames, one minute of game time, and fails with the given text instead
    /// of running forever.
    /// </summary>
    private void StepUntil(Func<bool> condition, string what) => Assert.True(boot.Env.Host.StepUntil(condition, 3000, Frame), what);

    /// <summary>
    /// Taps on the first frame on which the front blob is in the perfect place, so the hit is
    /// judged correct.
    /// </summary>
    private void HitNext()
    {
        StepUntil(() => State.blobsController!.IsFirstBlobInPerfectPlace(), "No blob reached the circle.");
        State.OnTap();
    }

    // Past the tutorial: the first sequence is then played for real.
    private void SkipTutorial() => State.levelProgress = 0.5f;

    /// <summary>
    /// At two beats a second a frame of 0.15 s moves a blob by 0.3 beats, a coarse step beside the
    /// narrow perfect place where it must stop.
    /// </summary>
    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.15f)]
    public void TheFirstSequenceWaitsWithItsBlobInTheCircleEvenOnSlowFrames(float frame)
    {
        var state = Run(RhythmViews.Difficulty(2f, 4, "10001000"));
        // A lost hit point also ends the wait, so a blob that slips past is reported by the next
        // check with its own message.
        Assert.True(boot.Env.Host.StepUntil(() => state.rhythmController!.paused || Hud.hp < 3, 3000, frame), "Nothing came to the circle.");
        Assert.True(state.rhythmController!.paused, "The first blob ran past the circle.");
        Assert.True(state.blobsController!.IsFirstBlobInPerfectPlace());
        Assert.True(Hud.helpInfoVisible);
    }

    [Fact]
    public void TheWorldsSpeakersFallSilentWhileARunIsOnTheScreen()
    {
        var speaker = new GameObject("Speaker");
        speaker.AddComponent<Platform.Audio.AudioSource>().PlayOnAwake = false;
        var sync = speaker.AddComponent<global::Common.Audio.MusicSync>();
        boot.Env.Host.Step();
        Assert.Equal(0.6f, sync.audioSource!.Volume);

        var state = Run(Fast(1, "10000000"));
        boot.Env.Host.Step();
        Assert.Equal(0f, sync.audioSource.Volume);

        // With a goal of 1 this single hit wins the run.
        HitNext();
        StepUntil(() => state.waitingToReturn, "The run was not won.");
        Hud.returnButton!.OnClick.Invoke();
        StepUntil(() => boot.Current is GameplayState, "Return did not leave the run.");
        boot.Env.Host.Step();
        Assert.Equal(0.6f, sync.audioSource.Volume);
    }

    [Fact]
    public void ABumpNarrowsBothViewsByADegreeAndOpensThemAgainWithinAFifthOfASecond()
    {
        Run(Fast(10, "10000000"));
        var preview = Hud.cameraPlayerPreview!;
        var main = Platform.Rendering.Camera.Main!;
        var (previewBase, mainBase) = (Hud.baseMobCameraFov, Hud.baseMainCameraFov);
        Hud.DoFOVBump();
        // A tiny step shows the bump near its full degree. After another 0.1 s, half of the fifth
        // of a second, half a degree is left.
        boot.Env.Host.Step(0.001f);
        Assert.Equal(previewBase - 1f, preview.FieldOfView, 1);
        Assert.Equal(mainBase - 1f, main.FieldOfView, 1);
        boot.Env.Host.Step(0.1f);
        Assert.Equal(previewBase - 0.5f, preview.FieldOfView, 1);
        boot.Env.Host.StepFrames(10, Frame);
        // Compared without tolerance: both views must end on exactly their base angle, or repeated
        // bumps would add up to a drift.
        Assert.Equal((previewBase, mainBase), (preview.FieldOfView, main.FieldOfView));
    }

    [Fact]
    public void AWrongTapAtHalfProgressLeavesNoProgressAndCostsAHitPoint()
    {
        var state = Run(Fast(10, "10000000"));
        SkipTutorial();
        // The pattern asks for exactly one blob, below 0.3. That is near enough for a tap to
        // count, and the first such frame comes before the correct window.
        StepUntil(() => state.blobsController!.spawnedBlobs is [{ position: < 0.3f }], "No blob in the tap zone.");
        state.OnTap();
        Assert.Equal(0f, state.levelProgress);
        Assert.Equal(2, Hud.hp);
        // Hit point icons go out from the last one: with 2 of 3 left, the first two stay on.
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(i => Hud.hpParent!.GetChild(i).GameObject.ActiveSelf));
        Assert.Equal(1, scene.Count("incorrect"));
    }

    [Fact]
    public void ASecondTapWithinTheCooldownIsDropped()
    {
        // The two blobs are one beat, 0.25 s, apart, so the second is close behind when the first
        // is hit.
        var state = Run(Fast(10, "11000000"));
        SkipTutorial();
        HitNext();
        // Makes sure the second blob is already near enough to be judged; otherwise the next tap
        // would do nothing even without a cooldown.
        Assert.True(state.blobsController!.spawnedBlobs is [{ position: < RhythmBlobsController.WRONG_TAP_TOLERANCE }]);
        state.OnTap();
        Assert.Single(state.blobsController.spawnedBlobs);
        Assert.Equal(3, Hud.hp);
        // Eleven frames are 0.22 s, enough for the cooldown to end, and the same tap now takes the
        // blob.
        boot.Env.Host.StepFrames(11, Frame);
        state.OnTap();
        Assert.Empty(state.blobsController.spawnedBlobs);
    }

    [Fact]
    public void ThreeHitsOfAThreeBlobSequenceMakeFourAndTheNextDifficultyStartsFaster()
    {
        var state = Run(Fast(3, "10101000"), Fast(10, "10000000"));
        Assert.Equal("GET READY!", Hud.getReadyText!.Value);
        for (var i = 0; i < 3; i++) HitNext();
        // Three hits and one completed sequence give 4, which is past the goal of 3 and brings on
        // the next difficulty with its progress at zero.
        Assert.Equal(4f, state.levelProgress);
        Assert.Equal(1, scene.Count("sequence"));
        StepUntil(() => state.currentDifficulty == 1, "The next difficulty did not start.");
        Assert.Equal("FASTER!", Hud.getReadyText.Value);
        Assert.True(Hud.getReadyVisible);
        Assert.Equal(0f, state.levelProgress);
        // The scene is told 2 although the difficulty was made with a tempo of 4.
        Assert.Contains("tempo 2", scene.calls);
    }

    [Fact]
    public void TheThirdFallenBlobLosesTheRunAndTheNextRunHasEveryHitPointBack()
    {
        var state = Run(Fast(10, "10101010"));
        SkipTutorial();
        // Four blobs come and none is tapped; the third fall uses up the last of three hit points,
        // so the fourth is never counted.
        StepUntil(() => state.waitingToReturn, "The run was not lost.");
        Assert.Equal(3, scene.Count("fall"));
        Assert.Equal(1, scene.Count("failure"));
        Assert.Equal((0, 1), (wins, fails));
        Assert.Equal("FAILED!", Hud.getReadyText!.Value);
        StepUntil(() => boot.Current is GameplayState, "The lost run did not return.");
        // Checked before the second run, because the recorder keeps its entries.
        Assert.Equal(1, scene.Count("finish"));

        Run(Fast(10, "10000000"));
        Assert.Equal(3, Hud.hp);
    }

    [Fact]
    public void ALastHitPointLostOnTheTickThatEndsTheSequenceLosesTheRunEvenWithItsGoalReached()
    {
        // The second blob falls on the sequence's last tick, after the first one's hit has reached the goal.
        var state = Run(Fast(1, "10000010"));
        SkipTutorial();
        HitNext();
        // One hit point left means that the second blob's fall alone decides the run.
        Hud.hp = 1;
        StepUntil(() => state.waitingToReturn, "The run did not end.");
        // Another 0.4 s gives a late win the chance to show itself before the counters are read.
        boot.Env.Host.StepFrames(20, Frame);
        Assert.Equal((0, 1), (wins, fails));
        Assert.Equal(0, scene.Count("success"));
        Assert.Equal("FAILED!", Hud.getReadyText!.Value);
    }

    [Fact]
    public void AWonRunCallsBackOnceAndReturnDuringTheEndPauseLeavesOnlyTheRun()
    {
        var state = Run(Fast(1, "10000000"));
        HitNext();
        StepUntil(() => state.waitingToReturn, "The run was not won.");
        Assert.Equal((1, 0), (wins, fails));
        Assert.Equal("SUCCESS!", Hud.getReadyText!.Value);
        // The result stands alone over the scene.
        Assert.Equal([RhythmicMinigameStateConnector.GET_READY],
            Enumerable.Range(0, Hud.Transform.ChildCount).Select(i => Hud.Transform.GetChild(i).GameObject).Where(child => child.ActiveSelf).Select(child => child.Name));
        Hud.returnButton!.OnClick.Invoke();
        StepUntil(() => boot.Current is GameplayState, "Return did not leave the run.");
        // Five seconds outlast the end pause, so the run's own return would have come by now. It
        // must not take the gameplay state away after the button has already left the run.
        boot.Env.Host.StepFrames(250, Frame);
        Assert.IsType<GameplayState>(boot.Current);
        Assert.False(boot.Machine.HasQueuedTransitions);
        Assert.Equal((1, 0), (wins, fails));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void ARunLeftByTheReturnButtonCallsNoCallbackAndCountsAsPlayedOnlyAfterAHit(bool hit, int played)
    {
        // Taken first because the test looks at the difference and not at the counter's total.
        var before = ProgressCounter.GetCountFor(ProgressCounter.Countables.MINIGAMES_PLAYED);
        var state = Run(Fast(10, "10000000"));
        // The goal is 10, so one hit leaves the run unfinished; without a hit, 0.4 s is too short
        // for a blob to arrive.
        if (hit) HitNext();
        else boot.Env.Host.StepFrames(20, Frame);
        Hud.returnButton!.OnClick.Invoke();
        StepUntil(() => boot.Current is GameplayState, "Return did not leave the run.");
        Assert.Equal(before + played, ProgressCounter.GetCountFor(ProgressCounter.Countables.MINIGAMES_PLAYED));
        Assert.Equal((0, 0), (wins, fails));
        Assert.Equal(1, scene.Count("finish"));
        // The state instance is used again, so a flag left set would count the next run as played
        // without a hit.
        Assert.False(state.anyBlobHit);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWonRunReturnsAfterItsPauseUnlessTheCallersOwnScreenCameOnTop(bool callerCovers)
    {
        // The callback pushes the pause screen in the middle of the win, so it lies over the run
        // when the end pause is over.
        if (callerCovers) afterWin = () => boot.Machine.PushState<PauseState>();
        var state = Run(Fast(1, "10000000"));
        HitNext();
        StepUntil(() => state.waitingToReturn, "The run was not won.");
        // Four seconds cover the end pause. A covered run has to stay in the stack, or its return
        // would close the caller's screen.
        boot.Env.Host.StepFrames(200, Frame);
        Assert.Equal(callerCovers ? typeof(PauseState) : typeof(GameplayState), boot.Current!.GetType());
        Assert.Equal(callerCovers, boot.Machine.IsStateInStack<RhythmicMinigameState>());
    }
}
