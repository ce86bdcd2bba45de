/*
 * Queues an opening message, a 0.2 second pause, the digging lesson and a closing message, then
 * starts the runner. DisableAll comes before the steps, and Finish runs when the player leaves the
 * last message.
 */
namespace Gameplay;

/// Teaches digging one block: the one the player put last, highlighted.
public class RemoveBlockTutorialGenerator : BlockLessonTutorialGenerator
{
    public override void InitTutorial()
    {
        DisableAll();
        AddRemoveBlockInfoStep();
        GenericTutorialStepHelper.AddDelayStep(runner, 0.2f, false);
        AddRemoveBlockTapAndHoldStep();
        AddTutorialFinishedStep();
        runner.StartTutorial();
    }

    public void AddRemoveBlockInfoStep() => GenericTutorialStepHelper.AddTutorialStep(runner,
        MessageStep("tavo.steering.tutorial.text.6", "You already know how to put blocks! But what about removing them?"));

    /// <summary>
    /// The closing true asks LessonStep for digging; PutBlockTutorialGenerator passes false there
    /// to place a block.
    /// </summary>
    public void AddRemoveBlockTapAndHoldStep() =>
        GenericTutorialStepHelper.AddTutorialStep(runner, LessonStep("tavo.steering.tutorial.text.7.desktop", "Hold the left mouse button to remove the block.", true));

    public void AddTutorialFinishedStep()
    {
        var step = MessageStep("remove.block.tutorial.text.2", "Well done! It's time to catch your flight to Mars!");
        // Finish hangs on this message and not on the digging step, so the lesson stays open until
        // the message has been passed.
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_CHANGE, Finish);
        GenericTutorialStepHelper.AddTutorialStep(runner, step);
    }
}
