/*
 * Boots the whole game, enters the ride through a gate placed in front of the player and drives it
 * by virtual keys, touches and button clicks. Each test starts with Enter, which waits until both
 * the screen's state and the ride's controller exist; the properties then look up the live objects
 * again on each use. Stored preferences choose the course of a visit: a set tutorial flag skips
 * the lessons, and the best score is compared at the crash. The time scale tells whether the ride
 * is held, 0 behind a lesson or the crash window and 1 while riding.
 */
using Common.Utils;
using Game.Tests.Game;
using Gameplay;
using Gameplay.Minigames;
using Platform.Input;
using Platform.Storage;
using Platform.UI;
using Scenes;
using States;
using PlayerMovement = Tessaly.PlayerMovement;
using Direction = Gameplay.Minigames.RollercoasterController.Direction;

namespace Game.Tests.Minigames.Rollercoaster;

/// The ride's screen on the real game, entered through its gate in the world: the first visit's lessons, the rider's
/// keys and swipes, the crash window and the way back.
public sealed class RollercoasterScreenTests : IDisposable
{
    private readonly GameBoot boot = new();

    /// <summary>
    /// xUnit makes a new instance for each test case, so each one starts from a freshly booted game
    /// already in play.
    /// </summary>
    public RollercoasterScreenTests() => boot.Play(boot.ToTitle());

    public void Dispose() => boot.Dispose();

    private static VirtualInputDevice Keys => Input.Virtual!;

    private RollercoasterGameplayState Page => boot.Machine.GetStateInstance<RollercoasterGameplayState>()!;

    /// <summary>
    /// Null until the ride has opened, so it may be used only after Enter.
    /// </summary>
    private static RollercoasterController Ride => GameObject.FindFirstObjectByType<RollercoasterController>()!;

    /// <summary>
    /// Null when no lesson is running; a lesson object that is still there but has finished does
    /// not count.
    /// </summary>
    private static GenericTutorial? Lesson => GameObject.FindObjectsByType<GenericTutorial>().FirstOrDefault(t => t.isRunning);

    private static bool SwipeAreaShown => Ride.rollercoasterInput!.simpleRepeatButton!.GameObject.ActiveInHierarchy;

    private bool ExitShown => Page.connector!.returnButton!.GameObject.ActiveInHierarchy;

    // Through the gate, as a player walks in; the ride's lessons are skipped unless asked for.
    private void Enter(bool lessons = false)
    {
        // Stored before the gate is used, so the visit opens as a later one.
        if (!lessons) Prefs.SetInt(RollercoasterGameplayState.TUTORIAL_COMPLETED, 1);
        var player = PlayerMovement.instance!.Transform;
        var gate = GameObject.Instantiate(Resources.Load<GameObject>(RollercoasterViews.GATE)!, player.Position + 4 * player.Forward, Quaternion.Identity);
        gate.GetComponentInChildren<InteractiveRollercoasterMinigame>()!.OnUse();
        // Waits for both, because the state being in the stack does not by itself mean that the
        // ride's controller is there to be found.
        Assert.True(boot.StepUntil(() => boot.Machine.IsStateInStack<RollercoasterGameplayState>() && GameObject.FindFirstObjectByType<RollercoasterController>() != null, 20), "The ride did not open.");
        boot.StepFor(0.2f);
    }

    // Down for one frame and up the next, so a second tap is a new press.
    private void Tap(KeyCode key)
    {
        Keys.TapKey(key);
        boot.StepFor(2 * GameBoot.Step);
    }

    [Theory]
    [InlineData(KeyCode.UpArrow, Direction.Up)]
    [InlineData(KeyCode.W, Direction.Up)]
    [InlineData(KeyCode.DownArrow, Direction.Down)]
    [InlineData(KeyCode.S, Direction.Down)]
    [InlineData(KeyCode.LeftArrow, Direction.Left)]
    [InlineData(KeyCode.A, Direction.Left)]
    [InlineData(KeyCode.RightArrow, Direction.Right)]
    [InlineData(KeyCode.D, Direction.Right)]
    public void AKeyTakesItsPoseOnlyWhileTheSwipeAreaIsShown(KeyCode key, Direction pose)
    {
        Enter();
        // The refused press comes first, while the pose is still Default, so a key that got
        // through would show at once.
        Ride.EnableInput(false);
        Tap(key);
        Assert.Equal(Direction.Default, Ride.currentDirection);

        Ride.EnableInput(true);
        Tap(key);
        Assert.Equal(pose, Ride.currentDirection);
    }

    [Theory]
    [InlineData(30f, 0f, Direction.Right)]
    [InlineData(-30f, 5f, Direction.Left)]
    [InlineData(5f, 30f, Direction.Up)]
    [InlineData(0f, -30f, Direction.Down)]
    // Exactly diagonal, or shorter than a hundredth of the screen's width: no pose yet.
    [InlineData(30f, 30f, Direction.Default)]
    [InlineData(10f, 0f, Direction.Default)]
    public void AFingerTakesAPoseOnceItHasMovedFarEnoughWithoutBeingLifted(float dx, float dy, Direction pose)
    {
        Enter();
        var start = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        Keys.TouchDown(5, start);
        boot.StepFor(GameBoot.Step);
        // Offsets are written for a screen 1280 wide and both axes scale by the width. A move of
        // 30 is then 2.3 percent of the width and takes a pose, while 10 is 0.8 percent and stays
        // under the hundredth.
        Keys.TouchMove(5, start + new Vector2(dx, dy) * Screen.Width / 1280f);
        boot.StepFor(GameBoot.Step);
        Assert.Equal(pose, Ride.currentDirection);
    }

    [Fact]
    public void ATouchGivesOnePoseAndTheNextNeedsANewTouch()
    {
        Enter();
        var start = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        var far = Screen.Width * 0.1f;
        Keys.TouchDown(5, start);
        boot.StepFor(GameBoot.Step);
        Keys.TouchMove(5, start + new Vector2(far, 0));
        boot.StepFor(GameBoot.Step);
        // The same finger is now three times as far up as it is to the right, which would read as
        // Up if a touch could give a second pose.
        Keys.TouchMove(5, start + new Vector2(far, far * 3));
        boot.StepFor(GameBoot.Step);
        Assert.Equal(Direction.Right, Ride.currentDirection);

        Keys.TouchUp(5);
        boot.StepFor(GameBoot.Step);
        // The new touch starts from the middle again, so its move is straight up and owes nothing
        // to the first one.
        Keys.TouchDown(6, start);
        boot.StepFor(GameBoot.Step);
        Keys.TouchMove(6, start + new Vector2(0, far));
        boot.StepFor(GameBoot.Step);
        Assert.Equal(Direction.Up, Ride.currentDirection);
    }

    [Fact]
    public void TheFirstVisitWelcomesTeachesEachPoseByItsKeyAndClosesIntoANormalRide()
    {
        Enter(lessons: true);
        Assert.True(boot.StepUntil(() => Lesson?.GetComponent<RollercoasterStartTutorialGenerator>() != null, 5), "No welcome.");
        Assert.False(ExitShown);
        Assert.False(SwipeAreaShown);
        Assert.Equal(0, TimeScaleHelper.value);
        Assert.Equal("2137", Ride.scoreText!.Value);
        // A key pressed behind the welcome must not reach the rider.
        Tap(KeyCode.UpArrow);
        Assert.Equal(Direction.Default, Ride.currentDirection);
        Lesson!.OnTutorialButtonClicked();
        boot.StepFor(GameBoot.Step);
        Assert.Equal(1, TimeScaleHelper.value);

        var taught = new List<Direction>();
        var keyOf = new Dictionary<Direction, KeyCode> { [Direction.Up] = KeyCode.W, [Direction.Down] = KeyCode.S, [Direction.Left] = KeyCode.A, [Direction.Right] = KeyCode.D };
        // The lessons may come in whatever order the track brings them, so the loop asks each one
        // for its pose and answers that.
        while (taught.Count < 4)
        {
            Assert.True(boot.StepUntil(() => Lesson?.GetComponent<RollercoasterObstacleTutorialGenerator>() != null, 120), $"The lesson after {string.Join(", ", taught)} did not come.");
            var pose = Lesson!.GetComponent<RollercoasterObstacleTutorialGenerator>()!.direction;
            Assert.Equal(0, TimeScaleHelper.value);
            Assert.True(SwipeAreaShown);
            // A key for another pose is not the lesson's answer.
            Tap(keyOf[keyOf.Keys.First(other => other != pose)]);
            Assert.Equal(0, TimeScaleHelper.value);
            // Clears a pose the wrong key may have set, so the right key starts from Default as a
            // first answer would.
            Ride.currentDirection = Direction.Default;
            Tap(keyOf[pose]);
            Assert.True(boot.StepUntil(() => Lesson == null, 1), $"The {pose} lesson stayed.");
            Assert.Equal(1, TimeScaleHelper.value);
            Assert.False(SwipeAreaShown);
            Assert.True(Ride.isAlive, $"The rider crashed in the {pose} run.");
            taught.Add(pose);
        }
        // Order sorts by enum value, so only the set of poses counts. A pose taught twice would
        // leave another one out of the four and fail here.
        Assert.Equal([Direction.Up, Direction.Down, Direction.Left, Direction.Right], taught.Order());

        Assert.True(boot.StepUntil(() => Lesson?.GetComponent<RollercoasterEndTutorialGenerator>() != null, 120), "No closing line.");
        Assert.Equal(0, TimeScaleHelper.value);
        // The flag is still unset while the closing line is up. It is stored once the line is
        // closed, so a visit broken off earlier does not count as taught.
        Assert.Equal(0, Prefs.GetInt(RollercoasterGameplayState.TUTORIAL_COMPLETED));
        Lesson!.OnTutorialButtonClicked();
        boot.StepFor(GameBoot.Step);
        Assert.Equal(1, Prefs.GetInt(RollercoasterGameplayState.TUTORIAL_COMPLETED));
        Assert.True(ExitShown);
        Assert.True(SwipeAreaShown);
        Assert.Equal(1, TimeScaleHelper.value);
        Assert.True(Ride.isAlive);
    }

    [Fact]
    public void ALaterVisitRidesAtOnceWithNoLesson()
    {
        Enter();
        boot.StepFor(3);
        Assert.Null(Lesson);
        Assert.True(ExitShown);
        Assert.True(SwipeAreaShown);
        Assert.True(Ride.score > 0, "The car did not roll.");
    }

    /// <summary>
    /// A run of 10 leaves the best of 40 alone, while a run of 50 replaces it both in the window
    /// and in the stored preference.
    /// </summary>
    [Theory]
    [InlineData(10, 40, 40)]
    [InlineData(50, 40, 50)]
    public void TheCrashWindowShowsTheRunsScoreAndTheBestWhichIsOnlyRaised(int score, int best, int shownBest)
    {
        Enter();
        Prefs.SetInt(RollercoasterGameplayState.BEST_SCORE, best);
        // Set right before the crash with no frame between, so the car cannot add to the score
        // before Die is called.
        Ride.score = score;
        Ride.Die();
        Assert.True(boot.StepUntil(() => boot.Current is UniversalPopupState, 5), "No crash window.");
        Assert.Equal(0, TimeScaleHelper.value);
        var popup = ((UniversalPopupState)boot.Current!).GetPopup()!;
        // The leading space makes the whole number count: 110 would not pass for 10.
        Assert.EndsWith(" " + score, Text(popup, "CurrentScore"));
        Assert.EndsWith(" " + shownBest, Text(popup, "BestScore"));
        Assert.Equal(shownBest, Prefs.GetInt(RollercoasterGameplayState.BEST_SCORE));

        popup.GetActionButton("RestartButton")!.OnClick.Invoke();
        boot.StepFor(GameBoot.Step);
        Assert.IsType<RollercoasterGameplayState>(boot.Current);
        Assert.True(Ride.isAlive);
        Assert.Equal(1, TimeScaleHelper.value);
        // A frame has already run since the restart, so the score may be a little above zero but
        // not near the old run's 10 or 50.
        Assert.True(Ride.score < 3, $"The new run starts at {Ride.score}.");
        Assert.True(Ride.speed + Ride.globalSpeedChange < Ride.startingSpeed, "The new run does not start slow.");
    }

    [Fact]
    public void TheReturnButtonUnloadsTheRideAndLoadsTheWorldAgain()
    {
        Enter();
        Page.connector!.returnButton!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 30), "The world did not come back.");
        // The world being back is not enough; the ride's scene must also be gone, or it would live
        // on beside the world.
        Assert.False(SceneManager.GetSceneByName(RollercoasterScene.NAME).IsLoaded);
    }

    /// <summary>
    /// Finds the named object in the window and reads the first text on it or below it.
    /// </summary>
    private static string Text(DefaultUniversalPopup popup, string name) => popup.GetObject(name)!.GetComponentInChildren<Text>()!.Value;
}
