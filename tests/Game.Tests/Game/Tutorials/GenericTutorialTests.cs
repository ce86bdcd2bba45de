/*
 * Runs a GenericTutorial on a TutorialStage whose time moves only through stage.Step, so waits can
 * be checked on either side of their limit. Tests queue their steps with Step, start the runner,
 * and then press either through Tap, which calls the overlay button's handlers, or through
 * stage.Click, which goes by screen position. The queued steps write each callback to the shared
 * log, whose order and wording the assertions read. Placement tests call SpawnInfoPanel and
 * SpawnArrow directly on a started runner.
 */
using Common.Utils;
using Gameplay;
using Platform.UI;
using static Gameplay.GenericTutorial;

namespace Game.Tests.Game.Tutorials;

/// The step runner on the fixed clock: when callbacks run, how delays count, how presses advance, where the panel
/// and the arrow go, and which presses reach the game's UI through the mask.
public sealed class GenericTutorialTests : IDisposable
{
    private readonly TutorialStage stage = new();
    /// <summary>
    /// Entries read "name TYPE", with " shown" added when an overlay button existed at that moment.
    /// </summary>
    private readonly List<string> log = [];

    public void Dispose() => stage.Dispose();

    private GenericTutorial Runner => stage.Runner;

    /// <summary>
    /// Queues a step that logs its callbacks. The element defaults to the whole canvas; tests that
    /// need another one change the returned step before they start the runner.
    /// </summary>
    private TutorialStep Step(string name, float delayBefore = 0, float delayAfter = 0, Shape shape = Shape.WHOLE_SCREEN_DARK)
    {
        var step = new TutorialStep { element = stage.Canvas.GameObject, shape = shape, delayBefore = delayBefore, delayAfter = delayAfter };
        // The overlay is looked up when the callback runs, not when it is registered. That is how
        // "b ON_STEP_INIT shown" can prove that the overlay of step a was still up.
        foreach (var type in Enum.GetValues<CallbackType>())
            GenericTutorialStepHelper.AddCallback(step, type, () => log.Add(name + " " + type + (stage.OverlayButton() != null ? " shown" : "")));
        GenericTutorialStepHelper.AddTutorialStep(Runner, step);
        return step;
    }

    /// <summary>
    /// No time passes here, so each test decides how long after a press it looks. Fails when no
    /// overlay is shown.
    /// </summary>
    private void Tap() => stage.OverlayButton()!.GetComponent<Button>()!.OnClick.Invoke();

    [Fact]
    public void InitRunsOverTheOldOverlaySpawnAfterTheDelayAndChangeBeforeTheAdvance()
    {
        Step("a");
        Step("b", delayBefore: 0.5f);
        Runner.StartTutorial();
        // Init has run before StartTutorial returns, without any step of the clock.
        Assert.Equal(["a ON_STEP_INIT"], log);
        Assert.Null(stage.OverlayButton());
        stage.Step(0.04f);
        // The entry has no " shown" although the button exists right after, so the spawn callback
        // runs before the new button is made.
        Assert.Equal(["a ON_STEP_INIT", "a ON_STEP_SPAWN"], log);
        Assert.NotNull(stage.OverlayButton());

        Tap();
        stage.Step(0.04f);
        Assert.Equal(["a ON_STEP_INIT", "a ON_STEP_SPAWN", "a ON_ELEMENT_CLICK shown", "a ON_STEP_CHANGE shown", "b ON_STEP_INIT shown"], log);
        // Together with the 0.04 before it this is 0.34 seconds, short of the 0.5 delay; the next
        // 0.3 passes it.
        stage.Step(0.3f);
        Assert.DoesNotContain("b ON_STEP_SPAWN shown", log);
        stage.Step(0.3f);
        Assert.Contains("b ON_STEP_SPAWN shown", log);

        Tap();
        stage.Step(0.04f);
        Assert.Equal("b ON_STEP_CHANGE shown", log[^1]);
        Assert.Null(stage.Mask);
        // After the last step the index equals the number of steps, one past the last valid one.
        Assert.Equal(2, Runner.currentStep);
    }

    [Fact]
    public void DelaysCountRealTimeWhileTheGameIsPausedAndTheTimeScaleComesBack()
    {
        Runner.pauseGameOnTutorial = true;
        Step("a", delayBefore: 1f);
        Runner.StartTutorial();
        Assert.Equal(0f, Time.TimeScale);
        // The time scale is 0, so a delay in scaled time would never end. At 0.9 seconds the step
        // is not due, at 1.1 it is.
        stage.Step(0.9f);
        Assert.Null(stage.OverlayButton());
        stage.Step(0.2f);
        Assert.NotNull(stage.OverlayButton());

        Runner.EndTutorial();
        Assert.Equal(1f, TimeScaleHelper.value);
        Assert.Null(stage.Mask);
    }

    [Fact]
    public void TwoTapsWithinTheWaitAfterAPressRunTheClickTwiceButAdvanceOnce()
    {
        Step("a", delayAfter: 1f);
        Step("b");
        Step("c");
        Runner.StartTutorial();
        stage.Step(0.04f);
        Tap();
        stage.Step(0.5f);
        Tap();
        // Now 1.2 seconds after the first tap but only 0.7 after the second. Still being on step 0
        // shows that the second tap began the one-second wait anew.
        stage.Step(0.7f);
        Assert.Equal(2, log.Count(l => l.StartsWith("a ON_ELEMENT_CLICK", StringComparison.Ordinal)));
        Assert.Equal(0, Runner.currentStep);
        // 1.2 seconds after the second tap the wait is over, and the two presses together have
        // moved on by one step.
        stage.Step(0.5f);
        Assert.Equal(1, Runner.currentStep);
        Assert.Single(log, l => l.StartsWith("a ON_STEP_CHANGE", StringComparison.Ordinal));
    }

    [Fact]
    public void ARunnerWithoutStepsEndsAtOnce()
    {
        // Nothing was queued, so there is no button to press and the runner has to finish by
        // itself.
        Runner.StartTutorial();
        stage.Step(0.1f);
        Assert.False(Runner.isRunning);
        Assert.Null(stage.Mask);
    }

    [Fact]
    public void AStepWithoutATargetHighlightsTheWholeCanvas()
    {
        var step = Step("a", shape: Shape.RECT);
        // The runner holds the same step object, so clearing the element after queueing still
        // takes effect.
        step.element = null;
        Runner.StartTutorial();
        stage.Step(0.04f);
        var button = (RectTransform)stage.OverlayButton()!.Transform;
        Assert.Equal(new Vector2(TutorialStage.Width, TutorialStage.Height) / 2f, button.WorldRect.Center);
    }

    /// <summary>
    /// Exactly half the height still counts as not above, so the panel goes to the top (pivot 1);
    /// one unit higher sends it to the bottom (pivot 0).
    /// </summary>
    [Theory]
    [InlineData(TutorialStage.Height / 2, 1f)]
    [InlineData(TutorialStage.Height / 2 + 1, 0f)]
    [InlineData(100, 1f)]
    public void ThePanelGoesToTheTopUnlessTheTargetIsAboveHalfTheScreen(float centreY, float pivotY)
    {
        Step("a");
        Runner.StartTutorial();
        // The rectangle is 40 high and starts 20 below centreY, so its centre lies exactly on the
        // tested height.
        var panel = Runner.SpawnInfoPanel(new TutorialStep { infoKey = "k", infoDefaultText = "Tap here" }, new Rect(100, centreY - 20, 40, 40));
        var rt = (RectTransform)panel.Transform;
        Assert.Equal(pivotY, rt.Pivot.Y);
        Assert.Equal(pivotY, rt.AnchorMin.Y);
        Assert.Equal(new Vector2(400, 150), rt.SizeDelta);
        // Only a panel at the top gets the component that moves it for a banner.
        Assert.Equal(pivotY == 1f, panel.GetComponent<MoveIfBannerEnabled>() != null);
        Assert.Equal("Tap here", panel.GetComponentInChildren<Text>()!.Value);
    }

    // A wide bar (the hotbar's row) keeps the arrow at its edge: half its long side would put it mid-screen.
    [Theory]
    [InlineData(ArrowMode.MIN, 900f, 462f, 200f, 100f, 50f)]
    [InlineData(ArrowMode.MAX, 900f, 462f, 200f, 100f, 100f)]
    [InlineData(ArrowMode.MAX, 62f, -5f, 1156f, 136f, 68f)]
    public void TheArrowSitsOffTheTargetCentreByHalfItsShorterOrLongerSideButNeverPastItsEdge(ArrowMode mode, float x, float y, float width, float height, float distance)
    {
        // For the 200x100 target MIN gives 100 / 2 = 50 and MAX 200 / 2 = 100. For the 1156x136
        // bar MAX would give 578, but the arrow stops at the edge, 136 / 2 = 68 from the centre.
        Runner.arrowMode = mode;
        Step("a");
        Runner.StartTutorial();
        var target = new Rect(x, y, width, height);
        Runner.SpawnArrow(target);
        // The arrow is the second last child of the mask once SpawnArrow has run, so a change in
        // the order of creation breaks this lookup.
        var arrow = stage.Mask!.Transform.GetChild(stage.Mask.Transform.ChildCount - 2);
        var at = new Vector2(arrow.Position.X, arrow.Position.Y);
        Assert.Equal(distance, Vector2.Distance(at, target.Center), 2);
        // It lies between the target and the screen centre and points at the target.
        var towardsCentre = Vector2.Normalize(new Vector2(TutorialStage.Width, TutorialStage.Height) / 2f - target.Center);
        Assert.Equal(1f, Vector2.Dot(Vector2.Normalize(at - target.Center), towardsCentre), 3);
        // The arrow's picture points along its own X axis, so turning that axis by its rotation
        // gives the direction it shows. A dot product of -1 means straight away from the screen
        // centre, towards the target.
        var pointing = Vector3.Transform(Vector3.UnitX, arrow.Rotation);
        Assert.Equal(-1f, Vector2.Dot(new Vector2(pointing.X, pointing.Y), towardsCentre), 3);
    }

    // A page's grid, grown round its centre, reaches past the screen's edge: the arrow moves in over it.
    [Fact]
    public void TheWholeArrowStaysOnTheScreenWhenTheTargetReachesPastItsEdge()
    {
        Step("a");
        Runner.StartTutorial();
        Runner.SpawnArrow(new Rect(40, -300, 1200, 1500));
        var arrow = (RectTransform)stage.Mask!.Transform.GetChild(stage.Mask.Transform.ChildCount - 2);
        var tip = new Vector2(arrow.Position.X, arrow.Position.Y);
        var pointing = Vector3.Transform(Vector3.UnitX, arrow.Rotation);
        // The arrow's position is its tip; the tail lies one arrow's width back against the
        // pointing direction.
        var tail = tip - new Vector2(pointing.X, pointing.Y) * arrow.WorldRect.Width;
        var screen = new Rect(0, 0, TutorialStage.Width, TutorialStage.Height);
        Assert.True(screen.Contains(tip) && screen.Contains(tail), $"The arrow runs from {tail} to {tip}, off the screen.");
    }

    [Fact]
    public void OnACustomStepWithInputThroughTheMaskTheHoleLetsThePressThroughAndTheFrameBlocksTheRest()
    {
        var inside = stage.RealButton("Inside", new Rect(600, 500, 80, 60));
        var outside = stage.RealButton("Outside", new Rect(100, 100, 80, 60));
        var pressed = new List<string>();
        inside.OnClick.AddListener(() => pressed.Add("inside"));
        outside.OnClick.AddListener(() => pressed.Add("outside"));
        Runner.allowInputThroughMask = true;
        var step = Step("a", shape: Shape.CUSTOM);
        step.element = inside.GameObject;
        Runner.StartTutorial();
        stage.Step(0.04f);

        // The two points are the centres of the two buttons, the first inside the hole and the
        // second under the dark frame.
        stage.Click(new Vector2(640, 530));
        stage.Click(new Vector2(140, 130));
        Assert.Equal(["inside"], pressed);
        // The press went to the game's own button, so the overlay never saw a click and its
        // callback did not run.
        Assert.DoesNotContain(log, l => l.StartsWith("a ON_ELEMENT_CLICK", StringComparison.Ordinal));
    }

    [Fact]
    public void OnARectStepOnlyTheOverlayButtonGetsPressesTheHoleIsOnlyVisual()
    {
        var target = stage.RealButton("Target", new Rect(600, 500, 80, 60));
        var pressed = 0;
        target.OnClick.AddListener(() => pressed++);
        // Without this the first click would advance past the only step and take the overlay away
        // before the second click.
        Runner.autoChangeSteps = false;
        var step = Step("a", shape: Shape.RECT);
        step.element = target.GameObject;
        Runner.StartTutorial();
        stage.Step(0.04f);

        stage.Click(new Vector2(640, 530));
        stage.Click(new Vector2(140, 130));
        Assert.Equal(0, pressed);
        // One entry for two clicks: the press in the hole reached the overlay's button, the one on
        // the dark part reached neither button.
        Assert.Single(log, l => l.StartsWith("a ON_ELEMENT_CLICK", StringComparison.Ordinal));
    }

    [Fact]
    public void ATapOnTheDarkFrameOfACustomStepDeepensItAndTheNextStepResetsIt()
    {
        var target = stage.RealButton("Target", new Rect(600, 500, 80, 60));
        var first = Step("a", shape: Shape.CUSTOM);
        first.element = target.GameObject;
        var second = Step("b", shape: Shape.CUSTOM);
        second.element = target.GameObject;
        Runner.StartTutorial();
        stage.Step(0.04f);
        // Taken by its index among the mask's children, so it depends on the order in which the
        // mask builds its pieces.
        var frame = stage.Mask!.Transform.GetChild(3).GetComponent<Image>()!;
        Assert.Equal(firstAlpha, frame.Color.A, 3);
        stage.Click(new Vector2(140, 130));
        Assert.Equal(1f, frame.Color.A, 3);
        Tap();
        // The variable still holds the same Image, so the reset is seen on the very frame that was
        // deepened.
        stage.Step(0.06f);
        Assert.Equal(firstAlpha, frame.Color.A, 3);
    }

    [Fact]
    public void TheColourSearchToolGivesEveryFoundRunnerItsDarkColour()
    {
        var tool = new TutorialCorrectColorBeh();
        Assert.Equal(new Color(0, 0, 0, 0.78f), tool.tutorialColor);
        tool.tutorialColor = new Color(0.1f, 0, 0, 0.5f);
        // The tool hands out a function to run on a found object. Here it is called directly with
        // the runner's object, so the search itself is not part of this test.
        tool.GetFunction()(Runner.GameObject, "Tutorial");
        Assert.Equal(tool.tutorialColor, Runner.darkColor);
    }
}
