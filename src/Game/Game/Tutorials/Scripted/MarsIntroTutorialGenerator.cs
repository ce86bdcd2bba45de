/*
 * Shows one message through the base class, which builds the step, starts the runner and closes on
 * the step's change.
 */
namespace Gameplay;

/// The first line of the Mars intro.
public class MarsIntroTutorialGenerator : MessageTutorialGenerator
{
    protected override string key => "intro.tutorial.text.1";

    protected override string defaultText => "The previous mission we sent here has built some buildings. We need to repair them!";

    protected override GenericTutorial.TutorialStep BuildStep()
    {
        var step = base.BuildStep();
        // Raised when the step begins, not while it is being built.
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_INIT, () => initTutorial?.Raise());
        return step;
    }
}
