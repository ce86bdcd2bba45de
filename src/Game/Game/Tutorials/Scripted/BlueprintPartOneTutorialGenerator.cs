namespace Gameplay;

/// The first half of the blueprint filling lesson: three taps on the highlighted ghost, then the closing text.
public class BlueprintPartOneTutorialGenerator : BlueprintLessonTutorialGenerator
{
    public override void SetUpTutorial()
    {
        var closing = BlueprintLesson.Closing();
        GenericTutorialStepHelper.AddCallback(closing, GenericTutorial.CallbackType.ON_STEP_CHANGE, Finish);
        runner.tutorialSteps = [.. IntroAndTaps(), closing];
    }
}
