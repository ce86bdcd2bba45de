namespace Gameplay;

/// Teaches placing one block on the ground a few blocks ahead, at a highlighted cell.
public class PutBlockTutorialGenerator : BlockLessonTutorialGenerator
{
    public override void InitTutorial()
    {
        DisableAll();
        GenericTutorialStepHelper.AddDelayStep(runner, 0.2f, false);
        AddPutBlockTapHereStep();
        runner.StartTutorial();
    }

    public void AddPutBlockTapHereStep()
    {
        var step = LessonStep("tavo.steering.tutorial.text.3.desktop", "Right-click to put a block on the marked cell.", false);
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_CHANGE, Finish);
        GenericTutorialStepHelper.AddTutorialStep(runner, step);
    }
}
