using Platform.Rendering;
using States;

namespace Gameplay;

/// Turns the camera to what the use button offers now and has the player press that button.
public class OneScreenWithInteractiveObjectTutorialGenerator : TutorialGenerator
{
    public override void InitTutorial()
    {
        // Nothing is offered to use: there is nothing to teach.
        if (GetModule<UseActionModule>()?.currentContext?.obj is not { } offered || !offered)
        {
            EndTutorial();
            CloseTutorial();
            return;
        }
        SetUpTutorial();
        runner.StartTutorial();
    }

    public void SetUpTutorial() => AddPressAddButtonStep();

    public static GameObject? GetAddButton() => GetModule<UseActionModule>()?.useButton?.GameObject;

    public void AddPressAddButtonStep()
    {
        var step = GenericTutorialStepHelper.GenerateNormalStep(null);
        step.forceShowArrow = true;
        step.delayBefore = 0.5f;
        GenericTutorialStepHelper.AddInfoPanel(step, "interactive.object.tutorial.0", "Get To the Train");
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_INIT, () =>
        {
            LookAtTarget(GetModule<UseActionModule>()?.currentContext?.obj?.Transform);
            DisablePlayerMovement();
        });
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_ELEMENT_CLICK, () =>
        {
            CameraRig.Instance?.ApplyDefaultPreset();
            EnablePlayerMovement();
        });
        GenericTutorialStepHelper.AddElementToClickOnSpawn(step, GetAddButton);
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_CHANGE, () =>
        {
            EndTutorial();
            CloseTutorial();
        });
        GenericTutorialStepHelper.AddTutorialStep(runner, step);
    }

    /// The rig's look-at view from the player's eyes, turned to a target (and a point that far from it); without a
    /// look-at motor the view stays.
    public static void LookAtTarget(Transform? target, Vector3 targetOffset = default)
    {
        var rig = CameraRig.Instance;
        if (rig == null) return;
        rig.ApplyPreset(CameraPreset.LookAt);
        if (rig.ActiveMotor is not LookAtMotor look) return;
        look.UseAnchor = true;
        look.UseCurrentPosition = false;
        look.Target = target;
        look.TargetOffset = targetOffset;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (CameraRig.Instance is { CurrentPreset: CameraPreset.LookAt } rig) rig.ApplyDefaultPreset();
    }
}
