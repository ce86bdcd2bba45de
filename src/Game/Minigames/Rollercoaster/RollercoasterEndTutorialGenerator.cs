/*
 * Builds one whole-screen step that pauses the ride when it opens and, when clicked, stores the
 * completed flag, shows the exit button and restarts the ride, so later visits skip the lessons.
 */
using Platform.Storage;
using Platform.UI;

namespace Gameplay.Minigames;

/// The closing line: confirming it ends the tutorials for good and starts a real ride.
public class RollercoasterEndTutorialGenerator : RollercoasterTutorialGenerator
{
    public override void InitTutorial()
    {
        var canvas = Ride?.scoreText?.GetComponentInParent<Canvas>()?.GameObject;
        var step = Step(canvas, GenericTutorial.Shape.WHOLE_SCREEN_DARK, "rollercoaster.tutorial.end", "Now you know everything");
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_INIT, () => Ride?.Pause(true));
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_ELEMENT_CLICK, () =>
        {
            Prefs.SetInt(RollercoasterGameplayState.TUTORIAL_COMPLETED, 1);
            Screen?.EnableExitButton(true);
            // Its reset also lifts the pause set when the step opened.
            Ride?.StartNormalGame();
        });
        Run(step);
    }
}
