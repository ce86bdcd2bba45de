/*
 * Opens each popup over running play in the main scene and presses its closing button. The popup
 * types are handled through reflection, because each has its own connector type and its own button
 * field, which the test data names. A second test covers a popup that is no longer on top when its
 * button is pressed: the press must then leave the whole stack alone.
 */
using Common.Managers.States;
using Game.Tests.World;
using Gameplay;
using Platform.UI;
using States;

namespace Game.Tests.Common.States;

/// The popups over play share one shape: each opens over the world, and its button takes it away again, back to play.
public sealed class ButtonPopupStateTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(typeof(ResetWorldPopUpState), "returnButton")]
    [InlineData(typeof(FishingReminderState), "returnButton")]
    [InlineData(typeof(WeeklyEventWhatToDoState), "closeButton")]
    [InlineData(typeof(UnlockDistrictPopupState), "returnButton")]
    [InlineData(typeof(AfterTutorialPopUpState), "returnButton")]
    [InlineData(typeof(RankingsState), "returnButton")]
    [InlineData(typeof(SendMessageState), "returnButton")]
    [InlineData(typeof(MaxWorldsState), "returnButton")]
    [InlineData(typeof(RateUsState), "returnButton")]
    [InlineData(typeof(PatientCuredPopupState), "okButton")]
    public void APopupOpensOverPlayAndItsButtonTakesItAway(Type popup, string button)
    {
        run.ToGameplay();
        run.Machine.PushState(popup);
        // A push takes effect only as the run advances, so the current state is read after this
        // step.
        run.Step(0.3f);
        var state = run.Machine.currentState!;
        Assert.IsType(popup, state);
        // The overlay without the full background is what marks a popup here. Both properties are
        // looked up by name on the concrete type, so renaming one breaks this test at run time,
        // not at compile time.
        Assert.Equal(true, popup.GetProperty("hasBackgroundOverlay")!.GetValue(state));
        Assert.Equal(false, popup.GetProperty("hasBackground")!.GetValue(state));

        var connector = popup.GetProperty("connector")!.GetValue(state)!;
        // The field must be public and spelled as in the test data, or the lookup gives null and
        // the test fails.
        var close = (Button)connector.GetType().GetField(button)!.GetValue(connector)!;
        close.OnClick.Invoke();

        run.Screen<GameplayState>();
    }

    [Fact]
    public void ThePressOfAPopupThatAnotherScreenCameOverClosesNeitherOfThem()
    {
        run.ToGameplay();
        run.Machine.PushState<FishingReminderState>();
        run.Step(0.3f);
        var reminder = (FishingReminderState)run.Machine.currentState!;
        // Another screen comes over the reminder, as a house finished meanwhile brings its celebration.
        run.Machine.PushState<RateUsState>();
        run.Step(0.3f);
        Assert.IsType<RateUsState>(run.Machine.currentState);

        // The covered reminder still has its connector, so its button can still fire.
        reminder.connector!.returnButton!.OnClick.Invoke();
        run.Step(0.3f);

        Assert.IsType<RateUsState>(run.Machine.currentState);
        // The reminder waits beneath the other screen. A close that simply popped the top would
        // have removed the wrong one.
        Assert.True(run.Machine.IsStateInStack<FishingReminderState>());
    }
}
