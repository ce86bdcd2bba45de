using Common.Managers;

namespace Gameplay;

/// Teaches filling a placed blueprint: three taps on the highlighted ghost, or, with hold-to-build on, holding until
/// twenty ghosts are filled; then the instant-fill button.
public class BlueprintTutorialGenerator : BlueprintLessonTutorialGenerator
{
    public GameObject? holdHandTemplate;

    public override void SetUpTutorial()
    {
        Lesson.holdHandTemplate = holdHandTemplate;
        var fillButton = BlueprintLesson.FillButtonStep();
        GenericTutorialStepHelper.AddCallback(fillButton, GenericTutorial.CallbackType.ON_STEP_INIT, () => Lesson.FillButtonStart(fillButton));
        GenericTutorialStepHelper.AddCallback(fillButton, GenericTutorial.CallbackType.ON_STEP_CHANGE, Finish);
        BlueprintLesson.FillForFreeOnClick(fillButton);
        var hold = CraftingSettings.Current?.IsBlueprintsHoldBuildEnabled() ?? false;
        runner.tutorialSteps = hold
            ? [Lesson.Settle(), Lesson.Hold(), Lesson.ClosingWithHud(), fillButton]
            : [.. IntroAndTaps(), Lesson.ClosingWithHud(), fillButton];
    }
}
