/*
 * Queues three steps on the runner and starts it: tap the use button, wait for the train list, tap
 * the first card. A marker object placed at the aimed rail gives the camera something to look at.
 * The waiting step stores the card it finds in element, which the last step reads as its target.
 * Finish and OnDestroy both hand the camera and movement back.
 */
using System.Collections;
using Common.Facts;
using Platform.Rendering;
using Minigames.Trains;
using States;

namespace Gameplay;

/// Teaches putting a train on a rail: the camera turns to the aimed rail while the player presses the use button,
/// a dark wait for the train list, then the first train card is chosen through the mask.
public class PlaceTrainTutorialGenerator : TutorialGenerator
{
    public GameObject? instance;
    public TrainCard? element;

    public override void InitTutorial()
    {
        GameplayFacts.get?.AddFact(Fact.IN_TUTORIAL, new FactContext());
        instance = new GameObject("TrainTutorialMarker");
        AddUseButtonStep();
        // The condition also does the storing: the card it finds goes into element, and the
        // choosing step depends on that.
        GenericTutorialStepHelper.AddWaitingStep(runner, () => StartRoutine(NextStepWhen(() => (element = GameObject.FindFirstObjectByType<TrainCard>()) != null, Finish)));
        AddChooseTrainStep();
        runner.StartTutorial();
        initTutorial?.Raise();
    }

    private void AddUseButtonStep()
    {
        var step = GenericTutorialStepHelper.GenerateNormalStep(null);
        step.forceShowArrow = true;
        step.delayBefore = 0.5f;
        GenericTutorialStepHelper.AddInfoPanel(step, "train.place.tutorial.0", "Click this button");
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_INIT, () =>
        {
            // The marker goes half a unit under the rail, so a rail at height 10 puts it at 9.5.
            // With no aimed rail it stays where it was created.
            if (instance != null && GetModule<UseActionModule>()?.currentContext?.obj is { } rail && rail)
                instance.Transform.Position = rail.Transform.Position + new Vector3(0, -0.5f, 0);
            OneScreenWithInteractiveObjectTutorialGenerator.LookAtTarget(instance?.Transform);
            DisablePlayerMovement();
        });
        GenericTutorialStepHelper.AddElementToClickOnSpawn(step, OneScreenWithInteractiveObjectTutorialGenerator.GetAddButton);
        GenericTutorialStepHelper.AddTutorialStep(runner, step);
    }

    private void AddChooseTrainStep()
    {
        var step = GenericTutorialStepHelper.GenerateNormalStep(null);
        step.forceShowArrow = true;
        GenericTutorialStepHelper.AddInfoPanel(step, "train.place.tutorial.1", "Select train to place");
        // Passed as a lambda because element is still null while the steps are being built.
        GenericTutorialStepHelper.AddElementToClickOnSpawn(step, () => element?.button?.GameObject);
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_CHANGE, Finish);
        GenericTutorialStepHelper.AddTutorialStep(runner, step);
    }

    /// Movement and the camera come back however the lesson ends.
    private void Finish()
    {
        if (instance != null) Destroy(instance);
        // Cleared so that OnDestroy does not destroy the marker a second time.
        instance = null;
        CameraRig.Instance?.ApplyDefaultPreset();
        EnablePlayerMovement();
        EndTutorial();
        CloseTutorial();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (instance != null) Destroy(instance);
        // Reset only while the camera is still in the look-at preset, so a preset set since then
        // is kept.
        if (CameraRig.Instance is { CurrentPreset: CameraPreset.LookAt } rig) rig.ApplyDefaultPreset();
        EnablePlayerMovement();
    }
}
