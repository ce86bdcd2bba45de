/*
 * Plays mashing rounds on the real screen over the booted world. Rounds start either from a
 * healing game made in code or from a table's OnUse, and Screen or OpenTheDuel waits for the state
 * that follows. Taps go through the screen's buttons or the keyboard, and the tests then check the
 * callbacks, the finished-game reports and the return to GameplayState. The tutorial's Prefs key
 * decides whether a round starts at once or behind the lesson, so it must be set before the screen
 * opens.
 */
using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using Gameplay.Minigames;
using Platform.Animation;
using Platform.Input;
using Platform.Storage;
using States;

namespace Game.Tests.Minigames.Frame;

/// The mashing screen over the running world: rounds played through its buttons, what is reported and what it runs.
public sealed class MashingScreenTests : IDisposable
{
    private readonly GameBoot boot = new();

    public MashingScreenTests()
    {
        // Marks the lesson as seen, so rounds start unpaused; the tutorial tests set it back to 0
        // themselves.
        Prefs.SetInt(TappingGameBehaviour.TutorialKey, 1);
        boot.Play(boot.ToTitle());
    }

    public void Dispose() => boot.Dispose();

    /// <summary>
    /// Counts the queued reports with this result. Tests compare with a count taken beforehand, so
    /// reports already in the queue do no harm.
    /// </summary>
    private static int Reports(bool success) =>
        Manager.Get<StatsManager>()!.statsQueue!.OfType<StatsManager.MinigameFinishedStat>().Count(stat => stat.success == success);

    /// <summary>
    /// The pull is the same all round long: at 0 the player cannot lose, and a strong one beats a
    /// player who never taps.
    /// </summary>
    private static MashingMinigameExe Healing(float pull)
    {
        var exe = DataAsset.Create<MashingMinigameExe>();
        exe.graphicsTemplate = Resources.Load<GameObject>(ArmWrestlingTable.GRAPHICS);
        exe.opponentBehaviours = [AnimationCurve.Constant(0, 100, pull)];
        return exe;
    }

    private TappingGameState Screen()
    {
        // Waits for an unpaused screen, so it would time out while a tutorial is showing;
        // OpenTheDuel is the one to use there.
        Assert.True(boot.StepUntil(() => boot.Current is TappingGameState { paused: false }, 5), "No round started.");
        return (TappingGameState)boot.Current!;
    }

    /// <summary>
    /// The taps land within one frame, and the step after them gives the game the update that
    /// judges the bar. Ten taps win against a pull of 0.
    /// </summary>
    private void Tap(TappingGameState screen, int taps)
    {
        for (var i = 0; i < taps; i++) screen.connector!.rightActionButton!.OnClick.Invoke();
        boot.Env.Host.Step(0.02f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHealingWinIsReportedOnceAndRunsTheCallerThenTheScreenCloses(bool useFinish)
    {
        var (won, lost) = (0, 0);
        var before = Reports(true);

        Healing(0).Run(() => won++, () => lost++, 1, useFinish);
        Tap(Screen(), 10);

        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5), "The screen stayed open after the win.");
        // Holds with and without useFinish: the win callback runs once and the loss callback not
        // at all.
        Assert.Equal((1, 0), (won, lost));
        Assert.Equal(before + 1, Reports(true));
    }

    [Fact]
    public void AHealingLossWithFinishIsReportedOnce()
    {
        var lost = 0;
        var before = Reports(false);

        // The win callback may be null. A pull of 30 with no taps drains the bar by itself.
        Healing(30).Run(null, () => lost++, 1, true);
        Screen();

        Assert.True(boot.StepUntil(() => lost == 1, 5), "The round was never lost.");
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5));
        Assert.Equal(before + 1, Reports(false));
        // A finished game must not stay behind as the current one.
        Assert.Null(MiniGameExe.CurrentMinigame);
    }

    [Fact]
    public void TheTableOpensTheDuelWithNoCallbacksLeftFromTheHealingGame()
    {
        var healed = 0;
        // A healing game is won first, so its callback has been in use when the duel opens.
        Healing(0).Run(() => healed++, null, 1, false);
        Tap(Screen(), 10);
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5));
        var table = GameObject.Instantiate(Resources.Load<GameObject>(ArmWrestlingTable.TEMPLATE)!);

        table.GetComponent<StartMashingGame>()!.OnUse();
        var screen = Screen();
        Assert.IsType<MashToFillBarWrestlingGame>(screen.tappingGameBehaviour);
        Tap(screen, 10);

        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5), "The duel did not end with its win.");
        // Still 1 after the duel's win: the table's game must not run the healing callback a
        // second time.
        Assert.Equal(1, healed);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0f, -1f)]
    [InlineData(1f, 0f)]
    [InlineData(-1f, 0f)]
    public void ATablePlacedFromThePaletteSeatsItsOpponentOnTheFarSideFacingThePlayer(float x, float z)
    {
        // The four cases are the directions along the axes in which the placer can look.
        var forward = new Vector3(x, 0, z);
        Assert.True(global::Tessaly.Engine.GetVoxelType(1600).canRotate, "The table block does not turn to the placer's view.");
        var table = GameObject.Instantiate(Resources.Load<GameObject>(ArmWrestlingTable.TEMPLATE)!);
        var use = table.GetComponent<StartMashingGame>()!;

        use.SetRotation(global::Tessaly.Voxel.RotationFromCameraForward(forward));

        // Offsets from the table, so their dot product with the view is positive beyond the table
        // and negative on the placer's side.
        var opponent = use.enemyAnimator!.Transform.Position - table.Transform.Position;
        var seat = use.cameraPivot!.Position - table.Transform.Position;
        Assert.True(Vector3.Dot(opponent, forward) > 0.5f, $"The opponent sits at {opponent}, not beyond the table.");
        Assert.True(Vector3.Dot(seat, forward) < -0.5f, $"The player's seat is at {seat}, not on the near side.");
        // Between unit vectors a dot product above 0.9 allows about 25 degrees of error; below
        // -0.9 is the same margin facing the other way.
        Assert.True(Vector3.Dot(use.cameraPivot.Forward, forward) > 0.9f, "The seat does not face the opponent.");
        Assert.True(Vector3.Dot(use.enemyAnimator.Transform.Forward, forward) < -0.9f, "The opponent does not face the seat.");
    }

    /// <summary>
    /// Returns as soon as the screen is current, paused or not, because a first duel stays paused
    /// under its tutorial.
    /// </summary>
    private TappingGameState OpenTheDuel()
    {
        GameObject.Instantiate(Resources.Load<GameObject>(ArmWrestlingTable.TEMPLATE)!).GetComponent<StartMashingGame>()!.OnUse();
        Assert.True(boot.StepUntil(() => boot.Current is TappingGameState, 5), "The duel did not open.");
        return (TappingGameState)boot.Current!;
    }

    [Fact]
    public void TheFirstDuelShowsTheTutorialWhoseLastTapStartsTheRoundOnceAndOnlyOnce()
    {
        Prefs.SetInt(TappingGameBehaviour.TutorialKey, 0);
        var screen = OpenTheDuel();
        var tutorial = screen.tutorial!;
        Assert.True(tutorial.isRunning, "No tutorial on the first duel.");
        Assert.Same(screen.connector!.rightActionButton!.GameObject, tutorial.tutorialSteps[1].element);

        // Left half-way: the overlay goes with the screen and the next duel starts the tutorial afresh.
        tutorial.OnTutorialButtonClicked();
        boot.Env.Host.Step(0.02f);
        screen.OnReturn();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5));
        Assert.False(tutorial.isRunning, "The tutorial's overlay outlived its screen.");
        screen = OpenTheDuel();
        Assert.Equal(0, tutorial.currentStep);
        // Opening the duel twice must leave a single callback on the last step; a second one would
        // start the round twice.
        Assert.Single(tutorial.tutorialSteps[^1].tutorialCallbacks!);

        for (var i = 0; i < tutorial.tutorialSteps.Length; i++)
        {
            // Checked before each tap, so the round may start only after the last step is clicked.
            Assert.True(screen.paused, "A round ran under the tutorial.");
            tutorial.OnTutorialButtonClicked();
            boot.Env.Host.Step(0.02f);
        }

        Assert.True(boot.StepUntil(() => !screen.paused, 5), "The tutorial's last tap did not start the round.");
        Assert.False(tutorial.isRunning);
        Assert.Equal(1, Prefs.GetInt(TappingGameBehaviour.TutorialKey, 0));
    }

    /// The keys the lesson's tips name carry the first duel's lesson through into the round as clicks would.
    [Fact]
    public void TheMashingKeysCarryTheLessonThroughIntoTheRound()
    {
        Prefs.SetInt(TappingGameBehaviour.TutorialKey, 0);
        var screen = OpenTheDuel();
        var tutorial = screen.tutorial!;
        Assert.True(tutorial.isRunning, "No tutorial on the first duel.");
        var you = new DesktopPlayer(boot);

        // On the right button's step the left keys do nothing.
        you.Key(KeyCode.D);
        boot.StepFor(1);
        Assert.Equal(1, tutorial.currentStep);
        // The lesson stays at step 1, so a wrong key neither advances nor resets it.
        you.Key(KeyCode.A);
        boot.StepFor(1);
        Assert.Equal(1, tutorial.currentStep);
        // From step 1 these four presses, right twice and left twice, finish the lesson.
        foreach (var key in new[] { KeyCode.D, KeyCode.D, KeyCode.A, KeyCode.A })
            you.Key(key);
        boot.StepFor(1);

        Assert.True(boot.StepUntil(() => !screen.paused, 5), $"The keys left the lesson at step {tutorial.currentStep}.");
        Assert.False(tutorial.isRunning);
        Assert.Equal(1, Prefs.GetInt(TappingGameBehaviour.TutorialKey, 0));
    }

    /// A player who mashes D and A by turns from the first frame of the duel, a key going down on every frame, gets
    /// through the lesson into the round and wins it.
    [Fact]
    public void MashingBothKeysByTurnsFromTheStartCarriesTheLessonThroughAndWinsTheDuel()
    {
        Prefs.SetInt(TappingGameBehaviour.TutorialKey, 0);
        var screen = OpenTheDuel();
        var keys = new[] { KeyCode.D, KeyCode.A };
        // The limit of 600 frames turns a stuck lesson into a failed test instead of an endless
        // loop.
        for (var frame = 0; frame < 600 && screen.tappingGameBehaviour!.GetState != TappingGameBehaviour.GameState.won; frame++)
        {
            // Frame 0 lets go of A and presses D, frame 1 the reverse. Releasing the other key
            // each time makes every press a new one and not a held key.
            DesktopPlayer.Device.ReleaseKey(keys[(frame + 1) % 2]);
            DesktopPlayer.Device.PressKey(keys[frame % 2]);
            boot.Env.Host.Step(GameBoot.Step);
        }
        // The device is static, so a key left down would carry over into later tests.
        DesktopPlayer.Device.ReleaseAll();

        // Comes before the check for the win, so a stuck lesson is reported with its step.
        Assert.False(screen.tutorial!.isRunning, $"Mashing held the lesson at step {screen.tutorial.currentStep}.");
        Assert.Equal(TappingGameBehaviour.GameState.won, screen.tappingGameBehaviour!.GetState);
    }
}
