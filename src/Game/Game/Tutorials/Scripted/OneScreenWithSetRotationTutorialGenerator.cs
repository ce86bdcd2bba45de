/*
 * Runs a one-step tutorial around an empty marker object, because the look-at call takes a
 * transform and not a bare point. InitTutorial creates the marker, queues the step and starts the
 * runner. The step's init callback moves the marker to targetPosition, turns the camera and holds
 * the player; its change callback undoes all three and closes the tutorial. OnDestroy covers an
 * end that never reached the change callback.
 */
using Platform.Rendering;

namespace Gameplay;

/// Turns the camera to a point of the world and shows a line about it until a tap.
public class OneScreenWithSetRotationTutorialGenerator : TutorialGenerator
{
    public Vector3 targetPosition;
    public GameObject? instance;

    public override void InitTutorial()
    {
        instance = new GameObject("LookTarget");
        SetUpTutorial();
        runner.StartTutorial();
    }

    public void SetUpTutorial() => AddStartStep();

    public void AddStartStep()
    {
        var step = new GenericTutorial.TutorialStep
        {
            element = GenericTutorial.MainCanvas().GameObject,
            shape = GenericTutorial.Shape.WHOLE_SCREEN_BRIGHT,
        };
        GenericTutorialStepHelper.AddInfoPanel(step, "look.at.something.tutorial", "Look at this mess!");
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_INIT, () =>
        {
            if (instance != null) instance.Transform.Position = targetPosition;
            OneScreenWithInteractiveObjectTutorialGenerator.LookAtTarget(instance?.Transform);
            DisablePlayerMovement();
        });
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_CHANGE, () =>
        {
            if (instance != null) Destroy(instance);
            CameraRig.Instance?.ApplyDefaultPreset();
            EnablePlayerMovement();
            EndTutorial();
            CloseTutorial();
        });
        GenericTutorialStepHelper.AddTutorialStep(runner, step);
    }

    // Gone any way, it gives the view and the controls back.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (instance != null) Destroy(instance);
        // Only a rig still on the LookAt preset is reset. With another preset current, or no rig,
        // movement is left as it is.
        if (CameraRig.Instance is not { CurrentPreset: CameraPreset.LookAt } rig) return;
        rig.ApplyDefaultPreset();
        EnablePlayerMovement();
    }
}
