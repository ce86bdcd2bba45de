/*
 * Pushes the tutorial screen first, then runs a single step without an info panel whose only work
 * is to wait. When the step spawns it starts ContinueAfterCompletingAction, which checks the state
 * machine each frame and calls NextStep once the screen is no longer current. That change of step
 * ends and closes the tutorial.
 */
using Common.Managers;
using States;

namespace Gameplay;

/// Opens the tutorial screen on a named page and ends once the player has closed it.
public class ShowTutorialStateInsideTutorialTutorialGenerator : TutorialGenerator
{
    public string tutorialToShow = "";

    public override void InitTutorial()
    {
        SetUpTutorial();
        runner.StartTutorial();
    }

    public void SetUpTutorial()
    {
        PushScreen();
        AddClickButtonStep();
    }

    protected virtual void PushScreen() =>
        Manager.GetIfPresent<StateMachineManager>()?.PushState<TutorialState>(new TutorialStartParameter { templateToSpawn = tutorialToShow });

    /// <summary>
    /// Goes together with PushScreen: a subclass that pushes another state must test for that state
    /// here, or the wait would end at its first check.
    /// </summary>
    protected virtual bool ScreenIsOpen(StateMachineManager machine) => machine.IsCurrentStateA<TutorialState>();

    public void AddClickButtonStep()
    {
        var step = new GenericTutorial.TutorialStep
        {
            element = GenericTutorial.MainCanvas().GameObject,
            shape = GenericTutorial.Shape.WHOLE_SCREEN_BRIGHT,
            delayBefore = 0.5f,
        };
        GenericTutorialStepHelper.RemoveInfoPanel(step);
        // The wait starts at spawn, after the screen was pushed in SetUpTutorial. The first check
        // must find that screen current, else the step is over at once.
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_SPAWN, () => StartRoutine(ContinueAfterCompletingAction()));
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_CHANGE, () =>
        {
            EndTutorial();
            CloseTutorial();
        });
        GenericTutorialStepHelper.AddTutorialStep(runner, step);
    }

    /// Lets the screen be used and moves on the moment something else is the current screen.
    public IEnumerator ContinueAfterCompletingAction()
    {
        // Automatic stepping is off so that taps meant for the screen do not advance the tutorial.
        // Without a state machine the loop is skipped and the step ends straight away.
        runner.autoChangeSteps = false;
        runner.blockInputBetweenSteps = true;
        runner.allowInputThroughMask = true;
        var machine = Manager.GetIfPresent<StateMachineManager>();
        while (machine != null && ScreenIsOpen(machine)) yield return new WaitForEndOfFrame();
        runner.autoChangeSteps = true;
        runner.allowInputThroughMask = false;
        runner.NextStep(0);
    }
}
