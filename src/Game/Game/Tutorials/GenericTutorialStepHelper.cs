using Platform.UI;

namespace Gameplay;

/// Short calls with which scripted tutorials build the steps of their runner.
public static class GenericTutorialStepHelper
{
    private static GameObject CanvasObject => GenericTutorial.MainCanvas().GameObject;

    public static GenericTutorial.TutorialStep GenerateNormalStep(GameObject? element) => new()
    {
        element = element,
        shape = GenericTutorial.Shape.CUSTOM,
    };

    /// Darkens nothing, yet its button covers the screen: the first touch is swallowed and the step waits for the
    /// tutorial to move on.
    public static GenericTutorial.TutorialStep GenerateBlockInputStep(GenericTutorial runner)
    {
        var step = new GenericTutorial.TutorialStep
        {
            element = CanvasObject,
            shape = GenericTutorial.Shape.WHOLE_SCREEN_BRIGHT,
            tutorialCallbacks =
            [
                new(GenericTutorial.CallbackType.ON_STEP_INIT, () =>
                {
                    runner.allowInputThroughMask = false;
                    runner.autoChangeSteps = false;
                    runner.blockInputBetweenSteps = true;
                }),
            ],
        };
        RemoveInfoPanel(step);
        return step;
    }

    public static void RemoveInfoPanel(GenericTutorial.TutorialStep step) => step.configInfoPanelAfterSpawn = panel => panel.SetActive(false);

    public static void RestoreDefaultTutorialSettingsOnInit(GenericTutorial.TutorialStep step, GenericTutorial runner) =>
        AddCallback(step, GenericTutorial.CallbackType.ON_STEP_INIT, () => RestoreDefaultTutorialSettings(runner));

    public static void RestoreDefaultTutorialSettings(GenericTutorial runner)
    {
        runner.blockInputBetweenSteps = false;
        runner.allowInputThroughMask = false;
        runner.autoChangeSteps = true;
    }

    /// A pause on the whole screen that moves on by itself after the delay, whatever the player presses.
    public static GenericTutorial.TutorialStep AddDelayStep(GenericTutorial runner, float delay, bool brightScreen)
    {
        var step = new GenericTutorial.TutorialStep
        {
            element = CanvasObject,
            shape = brightScreen ? GenericTutorial.Shape.WHOLE_SCREEN_BRIGHT : GenericTutorial.Shape.WHOLE_SCREEN_DARK,
            tutorialCallbacks =
            [
                new(GenericTutorial.CallbackType.ON_STEP_SPAWN, () =>
                {
                    runner.autoChangeSteps = false;
                    runner.NextStep(delay);
                }),
                new(GenericTutorial.CallbackType.ON_STEP_CHANGE, () => runner.autoChangeSteps = true),
            ],
        };
        RemoveInfoPanel(step);
        AddTutorialStep(runner, step);
        return step;
    }

    /// A dark screen with no panel while a routine looks for what the next step needs; the routine moves the tutorial
    /// on itself, so the step does not move on by a touch.
    public static GenericTutorial.TutorialStep AddWaitingStep(GenericTutorial runner, Action startWaiting)
    {
        ArgumentNullException.ThrowIfNull(runner);
        ArgumentNullException.ThrowIfNull(startWaiting);
        var step = new GenericTutorial.TutorialStep
        {
            element = CanvasObject,
            shape = GenericTutorial.Shape.WHOLE_SCREEN_DARK,
        };
        RemoveInfoPanel(step);
        AddCallback(step, GenericTutorial.CallbackType.ON_STEP_SPAWN, () =>
        {
            runner.autoChangeSteps = false;
            startWaiting();
        });
        AddCallback(step, GenericTutorial.CallbackType.ON_STEP_CHANGE, () => runner.autoChangeSteps = true);
        AddTutorialStep(runner, step);
        return step;
    }

    public static void AddTutorialStep(GenericTutorial runner, GenericTutorial.TutorialStep step)
    {
        var steps = runner.tutorialSteps ?? [];
        var grown = new GenericTutorial.TutorialStep[steps.Length + 1];
        Array.Copy(steps, grown, steps.Length);
        grown[^1] = step;
        runner.tutorialSteps = grown;
    }

    public static void AddStepToTutorial(GenericTutorial.TutorialStep step, GenericTutorial runner) => AddTutorialStep(runner, step);

    public static void AddInfoPanel(GenericTutorial.TutorialStep step, string key, string defaultText)
    {
        step.infoKey = key;
        step.infoDefaultText = defaultText;
    }

    /// A press on the hole presses the first active button of the step's target, found at the moment of the press.
    public static void AddElementButtonCallback(GenericTutorial.TutorialStep step, GameObject? element) =>
        AddCallback(step, GenericTutorial.CallbackType.ON_ELEMENT_CLICK, () =>
            step.element?.GetComponentInChildren<Button>()?.OnClick.Invoke());

    /// The target is looked up each time the step starts, so it may exist only after earlier steps.
    public static void AddElementToStepOnSpawn(GenericTutorial.TutorialStep step, Func<GameObject?> getter,
        Action<GenericTutorial.TutorialStep, GameObject?>? extraSetUp = null) =>
        AddCallback(step, GenericTutorial.CallbackType.ON_STEP_INIT, () =>
        {
            step.element = getter();
            extraSetUp?.Invoke(step, step.element);
        });

    public static void AddElementToClickOnSpawn(GenericTutorial.TutorialStep step, Func<GameObject?> getter) =>
        AddElementToStepOnSpawn(step, getter, AddElementButtonCallback);

    public static void ChangeToNextStepAfterDelay(GenericTutorial runner, GenericTutorial.TutorialStep step, float delay,
        GenericTutorial.CallbackType type) =>
        AddCallback(step, type, () => runner.NextStep(delay));

    public static void AddCallback(GenericTutorial.TutorialStep step, GenericTutorial.CallbackType type, Action action) =>
        (step.tutorialCallbacks ??= []).Add(new GenericTutorial.TutorialCallback(type, action));
}
