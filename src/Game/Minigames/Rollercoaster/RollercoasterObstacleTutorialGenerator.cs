/*
 * Holds the ride at a lesson until currentDirection equals the taught direction. InitTutorial
 * builds the step; its init callback shows the hand, pauses the ride, opens input and starts
 * WaitForPose. That coroutine checks the pose once a frame, then undoes all of this and moves the
 * runner on.
 */
using Platform.UI;

namespace Gameplay.Minigames;

/// One pose taught: the car waits, a hand shows the swipe, and the ride goes on once the rider takes the pose.
public class RollercoasterObstacleTutorialGenerator : RollercoasterTutorialGenerator
{
    public RollercoasterController.Direction direction;
    public GameObject? tutorialHand;
    public GameObject? handInstance;
    public RollercoasterController? controller;

    public override void InitTutorial()
    {
        // Kept in a field because Ride searches the scene on each read, and WaitForPose needs it
        // every frame.
        controller = Ride;
        var name = direction.ToString();
        var step = Step(ScoreText, GenericTutorial.Shape.WHOLE_SCREEN_BRIGHT, "rollercoaster.tutorial." + name, "Swipe " + name + " to avoid obstacle and collect coins");
        runner.allowInputThroughMask = true;
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_INIT, () =>
        {
            if (tutorialHand != null && controller?.scoreText?.GetComponentInParent<Canvas>() is { } canvas) handInstance = Instantiate(tutorialHand, canvas.Transform);
            controller?.Pause(true);
            controller?.EnableInput(true);
            StartRoutine(WaitForPose());
        });
        Run(step);
    }

    private IEnumerator WaitForPose()
    {
        while (controller != null && controller.currentDirection != direction) yield return new WaitForEndOfFrame();
        // Reached at once when no controller was found, so a missing ride does not hold the lesson
        // up.
        if (handInstance != null) Destroy(handInstance);
        controller?.Pause(false);
        controller?.EnableInput(false);
        runner.NextStep(0);
    }
}
