/*
 * Measures how far the view turns and moves on once the total reaches a goal. InitTutorial hides
 * the controls, queues a bright hint step and a praise step, then starts the runner. The hint step
 * starts a coroutine that holds the runner on that step until the goal is met, then advances it.
 * Leaving the praise step calls EndTutorial, which restores the controls and closes the tutorial.
 */
using Common.Facts;
using Platform.Rendering;
using States;
using Tessaly;

namespace Gameplay;

/// Asks the player to turn the camera by a total angle, then praises them.
public class LookAroundTutorialGenerator : TutorialGenerator
{
    /// <summary>
    /// Goal for the summed turning, not for the distance from the starting view: 40 one way and 20
    /// back reach 60.
    /// </summary>
    public float rotationAmount = 60f;
    public PlayerMovement? playerMovement;
    private readonly WaitForEndOfFrame wait = new();

    public override void InitTutorial()
    {
        runner.tutorialSteps = [];
        playerMovement = GetPlayerMovement();
        playerMovement?.ChangeMoveMode(PlayerMovement.Mode.WALKING);
        DisableAll();
        AddRotationStep();
        AddTutorialDoneStep();
        runner.StartTutorial();
        initTutorial?.Raise();
    }

    public void DisableAll()
    {
        HideControls();
        // Has to follow HideControls, so that the rotation module ends up active whatever that
        // call did. With no facts object the fact counts as absent and the module is shown.
        if (!(GameplayFacts.get?.FactExists(Fact.TAVO_STEERING) ?? false)) SetActive(GetModule<CameraRotationModule>(), true);
    }

    public void AddRotationStep()
    {
        var step = new GenericTutorial.TutorialStep
        {
            element = GenericTutorial.MainCanvas().GameObject,
            shape = GenericTutorial.Shape.WHOLE_SCREEN_BRIGHT,
        };
        GenericTutorialStepHelper.AddInfoPanel(step, "camera.tutorial.text.1.desktop", "Move the mouse to look around!");
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_INIT,
            () => StartRoutine(ContinueAfterCameraRotation(rotationAmount)));
        GenericTutorialStepHelper.AddTutorialStep(runner, step);
    }

    public void AddTutorialDoneStep()
    {
        var step = MessageStep("camera.tutorial.text.2", "Good job!");
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_CHANGE, EndTutorial);
        GenericTutorialStepHelper.AddTutorialStep(runner, step);
    }

    /// Adds up the angle the view turns each frame, whatever turns it, until the goal.
    public IEnumerator ContinueAfterCameraRotation(float rotationToReach)
    {
        // Keeps the step from changing by itself while the loop measures; automatic changes return
        // just before NextStep.
        runner.autoChangeSteps = false;
        runner.blockInputBetweenSteps = true;
        runner.allowInputThroughMask = true;
        var last = ViewRotation();
        var turned = 0f;
        while (turned < rotationToReach)
        {
            var now = ViewRotation();
            turned += MathF.Abs(Quaternion.Angle(now, last));
            last = now;
            yield return wait;
        }
        runner.autoChangeSteps = true;
        runner.allowInputThroughMask = false;
        doneTutorial?.Raise();
        runner.NextStep(0);
    }

    private static Quaternion ViewRotation()
    {
        var rig = CameraRig.Instance;
        // Without a rig each reading is the same, so the angle between frames is zero and the
        // total stands still.
        if (rig == null) return Quaternion.Identity;
        return rig.MainCamera != null ? rig.MainCamera.Transform.Rotation : rig.Transform.Rotation;
    }

    public override void EndTutorial()
    {
        base.EndTutorial();
        RestoreControls();
        CloseTutorial();
    }
}
