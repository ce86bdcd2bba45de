using Common.Managers;
using States;

namespace Gameplay;

/// Two words on the cure screen the first time it opens: catch the virus in the pill, fill the heart.
public class CureMinigameTutorialGenerator : TutorialGenerator
{
    public override void InitTutorial()
    {
        base.InitTutorial();
        // Queued behind another tutorial, it may come when the cure screen has closed: it waits for the next time.
        if (Screen() == null)
        {
            CloseTutorial();
            return;
        }
        SetUpTutorial();
        runner.StartTutorial();
    }

    public void SetUpTutorial()
    {
        runner.tutorialSteps = [];
        var aim = new GenericTutorial.TutorialStep { element = GenericTutorial.MainCanvas().GameObject, shape = GenericTutorial.Shape.WHOLE_SCREEN_DARK };
        GenericTutorialStepHelper.AddInfoPanel(aim, "hospital.tutorial.3", "To heal this person, you need to catch the virus molecule inside the pill!");
        GenericTutorialStepHelper.AddCallback(aim, GenericTutorial.CallbackType.ON_STEP_SPAWN, () => runner.autoChangeSteps = true);
        GenericTutorialStepHelper.AddStepToTutorial(aim, runner);
        var heart = StepOnControl("hospital.tutorial.4", "Once the heart icon is filled with color, your treatment is successful!", GetCureCureStateButton, true);
        GenericTutorialStepHelper.AddCallback(heart, GenericTutorial.CallbackType.ON_STEP_CHANGE, () =>
        {
            if (Screen() is { } screen) screen.activeFight = true;
            EndTutorial();
            CloseTutorial();
        });
        GenericTutorialStepHelper.AddStepToTutorial(heart, runner);
    }

    private static CurePatientState? Screen() => Manager.GetIfPresent<StateMachineManager>()?.currentState as CurePatientState;

    public static GameObject? GetCureCureStateButton() => Screen()?.GetCureButton()?.GameObject;

    public static GameObject? GetGameSlider() => Screen()?.GetGameSlider()?.GameObject;

    public static GameObject? GetHeart() => Screen()?.GetHeart()?.GameObject;
}
