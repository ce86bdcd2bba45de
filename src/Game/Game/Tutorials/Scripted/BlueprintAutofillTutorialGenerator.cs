namespace Gameplay;

/// Points only at the instant-fill button, which fills the whole blueprint for free here.
public class BlueprintAutofillTutorialGenerator : BlueprintLessonTutorialGenerator
{
    public override void SetUpTutorial()
    {
        var fillButton = BlueprintLesson.FillButtonStep();
        GenericTutorialStepHelper.AddCallback(fillButton, GenericTutorial.CallbackType.ON_STEP_INIT, Lesson.TakeOverWithModeChange);
        GenericTutorialStepHelper.AddCallback(fillButton, GenericTutorial.CallbackType.ON_STEP_CHANGE, Finish);
        BlueprintLesson.FillForFreeOnClick(fillButton);
        runner.tutorialSteps = [fillButton];
    }
}
