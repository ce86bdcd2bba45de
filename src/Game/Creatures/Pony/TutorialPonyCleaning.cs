/*
 * Builds the steps of the washing tutorial and runs them on the shared runner. InitTutorial takes
 * the current screen, queues a greeting, a press and a wait for each tool, and a closing message,
 * then starts the runner. A wait step starts Soaping or Watering when it spawns; that routine
 * calls Hold, checks the helper once a frame, and calls MoveOn to give the controls back and go to
 * the next step.
 */
using System.Collections;
using Common.Managers;
using Platform.UI;

namespace Gameplay;

/// The first wash: soap the animal up, then rinse every bubble off; meanwhile only the chosen tool answers.
public class TutorialPonyCleaning : TutorialGenerator
{
    /// <summary>
    /// The count must exceed this, so the 35th bubble ends the soaping.
    /// </summary>
    public const int BUBBLES_TO_MOVE_ON = 34;
    public static readonly Vector2 FingerLower = new(0, -150);

    public ICleaningTutorialScreen? cleaningState;

    private WashToolsView? View => cleaningState?.Tools.view;

    private PetHelperPonyCleaning? Helper => cleaningState?.Tools.helper;

    public override void InitTutorial()
    {
        // On any other screen this is null, View is null too, and just the greeting and the
        // closing message are queued.
        cleaningState = Manager.GetIfPresent<StateMachineManager>()?.currentState as ICleaningTutorialScreen;
        runner.tutorialSteps = [];
        Add(MessageStep("pony.tutorial.cleaning.1", "This is pony cleaning screen"));
        if (View is { soapButton: { } soap, waterButton: { } water })
        {
            Add(Press("pony.tutorial.cleaning.2", "To clean your pony choose soap and bubble him up!", () => soap.GameObject));
            Add(Wait("", "", Soaping));
            Add(Press("pony.tutorial.cleaning.3", "To remove the bubbles use water!", () => water.GameObject));
            var rinse = Wait("", "", Watering);
            GenericTutorialStepHelper.RemoveInfoPanel(rinse);
            Add(rinse);
        }
        var last = MessageStep("pony.tutorial.cleaning.4", "Now your pony is all clean!", GenericTutorial.Shape.WHOLE_SCREEN_BRIGHT);
        GenericTutorialStepHelper.AddCallback(last, GenericTutorial.CallbackType.ON_STEP_CHANGE, () =>
        {
            EndTutorial();
            CloseTutorial();
        });
        Add(last);
        runner.StartTutorial();
    }

    private void Add(GenericTutorial.TutorialStep step) => GenericTutorialStepHelper.AddTutorialStep(runner, step);

    private static GenericTutorial.TutorialStep Press(string key, string text, Func<GameObject?> button)
    {
        var step = new GenericTutorial.TutorialStep { shape = GenericTutorial.Shape.CUSTOM };
        GenericTutorialStepHelper.AddInfoPanel(step, key, text);
        GenericTutorialStepHelper.AddElementToClickOnSpawn(step, button);
        return step;
    }

    private GenericTutorial.TutorialStep Wait(string key, string text, Func<IEnumerator> wait)
    {
        var step = new GenericTutorial.TutorialStep { element = GenericTutorial.MainCanvas().GameObject, shape = GenericTutorial.Shape.WHOLE_SCREEN_BRIGHT };
        GenericTutorialStepHelper.AddInfoPanel(step, key, text);
        // The routine starts when the step appears, not when it is built, so the checks don't run
        // during earlier steps.
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_SPAWN, () => StartRoutine(wait()));
        return step;
    }

    // The wait begins: only the tool in use answers, taps go through to the animal.
    private void Hold(Button? other)
    {
        // The runner must not advance by itself here, since the taps that wash the animal also
        // pass through the mask; MoveOn advances it instead.
        runner.autoChangeSteps = false;
        runner.allowInputThroughMask = true;
        runner.blockInputBetweenSteps = true;
        SetButtons(false, other);
        View?.tutorialFingerGO?.SetActive(true);
        View?.skipButton?.GameObject.SetActive(true);
        runner.infoPanelInstance?.SetActive(false);
    }

    private void MoveOn(Button? other)
    {
        View?.tutorialFingerGO?.SetActive(false);
        View?.skipButton?.GameObject.SetActive(false);
        SetButtons(true, other);
        runner.autoChangeSteps = true;
        runner.allowInputThroughMask = false;
        // Comes last, after the buttons and runner flags are restored, so the next step starts
        // from the normal state.
        runner.NextStep(0);
    }

    /// <summary>
    /// Here other is the tool not in use; it is locked together with the exit button, and a missing
    /// button is passed over.
    /// </summary>
    private void SetButtons(bool on, Button? other)
    {
        if (View?.exitButton is { } exit) exit.Interactable = on;
        if (other != null) other.Interactable = on;
    }

    public IEnumerator Soaping()
    {
        // Not null here, because the wait steps are queued only when the screen's view was found.
        var tools = cleaningState!.Tools;
        Hold(View?.waterButton);
        yield return null;
        while (true)
        {
            runner.infoPanelInstance?.SetActive(false);
            // Without a helper the count stays 0, and only skipping ends the wait.
            var bubbles = Helper?.GetSpawnedSoapParticlesCount() ?? 0;
            if (bubbles > BUBBLES_TO_MOVE_ON || tools.Skipped)
            {
                MoveOn(View?.waterButton);
                yield break;
            }
            // The finger hint goes away from the second bubble on.
            if (bubbles > 1) View?.tutorialFingerGO?.SetActive(false);
            yield return null;
        }
    }

    public IEnumerator Watering()
    {
        var tools = cleaningState!.Tools;
        Hold(View?.soapButton);
        // Equal offsets leave the finger the size of its anchors and place it at FingerLower from
        // them.
        if (View?.tutorialFingerGO?.GetComponent<RectTransform>() is { } finger) finger.OffsetMin = finger.OffsetMax = FingerLower;
        yield return null;
        while (true)
        {
            runner.infoPanelInstance?.SetActive(false);
            // A true answer keeps the step waiting; false, a missing helper or a skip ends it.
            if (!(Helper?.CheckIfClearedAllSoapParticles() ?? false) || tools.Skipped)
            {
                MoveOn(View?.soapButton);
                yield break;
            }
            // The first bubble rinsed off shows that the hint was understood, so the finger hides.
            if ((Helper?.petCleaningEngine?.clearedParticlesCount ?? 0) > 0) View?.tutorialFingerGO?.SetActive(false);
            yield return null;
        }
    }
}
