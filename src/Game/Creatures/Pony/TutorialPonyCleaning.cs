using System.Collections;
using Common.Managers;
using Platform.UI;

namespace Gameplay;

/// The first wash: soap the animal up, then rinse every bubble off; meanwhile only the chosen tool answers.
public class TutorialPonyCleaning : TutorialGenerator
{
    public const int BUBBLES_TO_MOVE_ON = 34;
    public static readonly Vector2 FingerLower = new(0, -150);

    public ICleaningTutorialScreen? cleaningState;

    public override void InitTutorial()
    {
        cleaningState = Manager.GetIfPresent<StateMachineManager>()?.currentState as ICleaningTutorialScreen;
        runner.tutorialSteps = [];
        Add(MessageStep("pony.tutorial.cleaning.1", "This is pony cleaning screen"));
        if (cleaningState is { SoapButton: not null, WaterButton: not null } screen)
        {
            Add(Press("pony.tutorial.cleaning.2", "To clean your pony choose soap and bubble him up!", () => screen.SoapButton?.GameObject));
            Add(Wait("", "", Soaping));
            Add(Press("pony.tutorial.cleaning.3", "To remove the bubbles use water!", () => screen.WaterButton?.GameObject));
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
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_SPAWN, () => StartRoutine(wait()));
        return step;
    }

    // The wait begins: only the tool in use answers, taps go through to the animal.
    private void Hold(Button? other)
    {
        runner.autoChangeSteps = false;
        runner.allowInputThroughMask = true;
        runner.blockInputBetweenSteps = true;
        SetButtons(false, other);
        cleaningState?.TutorialFinger?.SetActive(true);
        cleaningState?.SkipButton?.GameObject.SetActive(true);
        runner.infoPanelInstance?.SetActive(false);
    }

    private void MoveOn(Button? other)
    {
        cleaningState?.TutorialFinger?.SetActive(false);
        cleaningState?.SkipButton?.GameObject.SetActive(false);
        SetButtons(true, other);
        runner.autoChangeSteps = true;
        runner.allowInputThroughMask = false;
        runner.NextStep(0);
    }

    private void SetButtons(bool on, Button? other)
    {
        if (cleaningState?.ExitButton is { } exit) exit.Interactable = on;
        if (other != null) other.Interactable = on;
    }

    public IEnumerator Soaping()
    {
        var screen = cleaningState!;
        Hold(screen.WaterButton);
        yield return null;
        while (true)
        {
            runner.infoPanelInstance?.SetActive(false);
            var bubbles = screen.CleaningHelper?.GetSpawnedSoapParticlesCount() ?? 0;
            if (bubbles > BUBBLES_TO_MOVE_ON || screen.Skipped)
            {
                MoveOn(screen.WaterButton);
                yield break;
            }
            if (bubbles > 1) screen.TutorialFinger?.SetActive(false);
            yield return null;
        }
    }

    public IEnumerator Watering()
    {
        var screen = cleaningState!;
        Hold(screen.SoapButton);
        if (screen.TutorialFinger?.GetComponent<RectTransform>() is { } finger) finger.OffsetMin = finger.OffsetMax = FingerLower;
        yield return null;
        while (true)
        {
            runner.infoPanelInstance?.SetActive(false);
            if (!(screen.CleaningHelper?.CheckIfClearedAllSoapParticles() ?? false) || screen.Skipped)
            {
                MoveOn(screen.SoapButton);
                yield break;
            }
            if ((screen.CleaningHelper?.petCleaningEngine?.clearedParticlesCount ?? 0) > 0) screen.TutorialFinger?.SetActive(false);
            yield return null;
        }
    }
}
