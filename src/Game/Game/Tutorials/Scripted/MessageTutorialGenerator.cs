namespace Gameplay;

/// A tutorial of one text over the dark screen that ends on the next tap.
public abstract class MessageTutorialGenerator : TutorialGenerator
{
    protected abstract string key { get; }

    protected abstract string defaultText { get; }

    public override void InitTutorial()
    {
        runner.tutorialSteps = [];
        GenericTutorialStepHelper.AddTutorialStep(runner, BuildStep());
        runner.StartTutorial();
    }

    protected virtual GenericTutorial.TutorialStep BuildStep()
    {
        var step = MessageStep(key, defaultText);
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_CHANGE, () =>
        {
            EndTutorial();
            CloseTutorial();
        });
        return step;
    }
}
