using Platform.Storage;
using States;
using Tessaly;

namespace Gameplay;

/// Asks for a short walk with the stick of the alternative steering.
public class TavoMovementTutorialGenerator : SteeringLessonTutorialGenerator
{
    protected override bool raiseDoneOnSkill => true;

    public override void InitTutorial()
    {
        PrepareSingleSkill();
        GenericTutorialStepHelper.AddDelayStep(runner, 0.3f, false);
        AddMovementStep("Hi! To move, use these buttons.");
        AddTutortialDoneStep("tavo.steering.tutorial.text.11", "Now you know everything! Have a nice game!", GenericTutorial.Shape.WHOLE_SCREEN_BRIGHT);
        runner.StartTutorial();
    }

    /// The block chooser opens on its first categories again.
    public static void ForgetChooserCategories()
    {
        Prefs.DeleteKey(BlocksFragment.lastOpenedRarityCategoryKey);
        Prefs.DeleteKey(BlocksFragment.lastOpenedCategoryKey);
        Prefs.Save();
    }

    public override void EndTutorial()
    {
        base.EndTutorial();
        RestoreSteeringLesson();
        CloseTutorial();
    }
}
