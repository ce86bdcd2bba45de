/*
 * Builds the opening step from two callbacks: its init lays tutorialSequence and then pauses the
 * ride with input off, and a click on its element lifts the pause. Input is not turned back on
 * here; the pose lessons do that for themselves.
 */
namespace Gameplay.Minigames;

/// The welcome: lays the tutorial track and holds the car until the player taps.
public class RollercoasterStartTutorialGenerator : RollercoasterTutorialGenerator
{
    public RollercoasterTrackSetup? tutorialSequence;

    public override void InitTutorial()
    {
        var step = Step(ScoreText, GenericTutorial.Shape.CUSTOM, "rollercoaster.tutorial.start",
            "Welcome to Rollercoaster minigame. Collect coins and stay on track as long as you can to get high score");
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_INIT, () =>
        {
            Screen?.EnableExitButton(false);
            // Without a ride the step still shows and the exit button is still disabled, but no
            // track is laid.
            if (Ride is not { } ride) return;
            if (ride.scoreText != null) ride.scoreText.Value = "2137";
            tutorialSequence?.Setup(ride);
            ride.Pause(true);
            ride.EnableInput(false);
        });
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_ELEMENT_CLICK, () => Ride?.Pause(false));
        Run(step);
    }
}
