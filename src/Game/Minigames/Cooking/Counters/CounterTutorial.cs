using Common.Managers;
using Step = Gameplay.GenericTutorial.TutorialStep;

namespace Gameplay;

/// What the pizza and shop counters' first-time tutorials share: steps over the whole screen, steps the player taps
/// on a highlight, and steps that wait for the screen to report the player's doing.
public abstract class CounterTutorial : TutorialGenerator
{
    private const string Fallback = "Step";

    public override void InitTutorial()
    {
        base.InitTutorial();
        runner.tutorialSteps = [];
        foreach (var step in Steps()) GenericTutorialStepHelper.AddTutorialStep(runner, step);
        runner.StartTutorial();
    }

    protected abstract IEnumerable<Step> Steps();

    /// The screen the tutorial teaches; it closes with it, untaught, rather than hold the world under its mask.
    protected abstract Type screen { get; }

    protected override void Update()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine != null && machine.currentState?.GetType() != screen && !machine.IsStateInStack(screen))
        {
            CloseTutorial();
            return;
        }
        base.Update();
    }

    protected static T? Screen<T>() where T : class => Manager.GetIfPresent<StateMachineManager>()?.GetStateInstance<T>();

    /// The last step: its tap ends the tutorial.
    protected Step Closing(string key)
    {
        var step = WholeScreen(key);
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_INIT, () => Flags(wait: false));
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_CHANGE, () =>
        {
            EndTutorial();
            CloseTutorial();
        });
        return step;
    }

    protected static Step WholeScreen(string key)
    {
        var step = GenericTutorialStepHelper.GenerateNormalStep(GenericTutorial.MainCanvas().GameObject);
        step.shape = GenericTutorial.Shape.WHOLE_SCREEN_DARK;
        GenericTutorialStepHelper.AddInfoPanel(step, key, Fallback);
        return step;
    }

    /// The player taps the highlight to move on.
    protected Step Tap(string key, Func<GameObject?> target) => OnTarget(key, target, wait: false);

    /// The player's doing moves it on: the screen's hook, given the advance, runs it once. Without a target the
    /// step darkens the whole screen.
    protected Step Wait(string key, Func<GameObject?>? target, Action<Action> hook)
    {
        Step step;
        if (target != null) step = OnTarget(key, target, wait: true);
        else
        {
            step = WholeScreen(key);
            GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_INIT, () => Flags(wait: true));
        }
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_INIT, () => hook(() => runner.NextStep(0f)));
        return step;
    }

    private Step OnTarget(string key, Func<GameObject?> target, bool wait)
    {
        var step = GenericTutorialStepHelper.GenerateNormalStep(null);
        step.shape = GenericTutorial.Shape.CUSTOM;
        GenericTutorialStepHelper.AddInfoPanel(step, key, Fallback);
        GenericTutorialStepHelper.AddElementToStepOnSpawn(step, target);
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_INIT, () => Flags(wait));
        return step;
    }

    /// A screen hook that clears itself, then moves the tutorial on.
    protected static Action Once(Action next, Action clear) => () =>
    {
        clear();
        next();
    };

    private void Flags(bool wait)
    {
        runner.autoChangeSteps = !wait;
        runner.blockInputBetweenSteps = true;
        runner.allowInputThroughMask = wait;
    }
}
