/*
 * Builds the playing lesson on runner: a greeting, a step pointing at the play button, and a last
 * message whose step change ends and closes the lesson. The button comes from the state machine's
 * current state, so the playing screen must already be current for its step to appear.
 */
using Common.Managers;
using States;

namespace Gameplay;

/// The first visit of the playing screen: the volleyball button.
public class TutorialPonyPlaying : TutorialGenerator
{
    public PetPonyPlayingState? cleaningState;

    public override void InitTutorial()
    {
        // Null when another state is current, which drops the button step.
        cleaningState = Manager.GetIfPresent<StateMachineManager>()?.currentState as PetPonyPlayingState;
        runner.tutorialSteps = [];
        Add(MessageStep("pony.tutorial.playing.1", "This is pony playing screen."));
        if (cleaningState?.connector?.startPlayButton is { } play)
        {
            var step = GenericTutorialStepHelper.GenerateNormalStep(play.GameObject);
            GenericTutorialStepHelper.AddInfoPanel(step, "pony.tutorial.playing.2", "To play with your pony click volleyball icon.");
            Add(step);
        }
        var last = MessageStep("pony.tutorial.playing.3", "You can play anytime you want!");
        GenericTutorialStepHelper.AddCallback(last, GenericTutorial.CallbackType.ON_STEP_CHANGE, () =>
        {
            EndTutorial();
            CloseTutorial();
        });
        Add(last);
        runner.StartTutorial();
    }

    private void Add(GenericTutorial.TutorialStep step) => GenericTutorialStepHelper.AddTutorialStep(runner, step);
}
