/*
 * Turns a list of block and cell pairs into one step per pair plus a closing message. All steps
 * share one highlight object: a step's init callback moves it to its cell, shows it and aims the
 * camera at it, and a click writes the block and hides it again. The closing step destroys the
 * highlight and resets the camera before it ends the tutorial.
 */
using Tessaly;

namespace Gameplay;

/// Walks through authored blocks and cells: each tap on the highlighted cell puts that block there.
public partial class PutVoxelOnSpecificPlacesTutorialGenerator : TutorialGenerator
{
    public GameObject? highlightBlockTemplate;
    public List<VoxelToPosition> voxelsToPositions = [];
    public GameObject? highlightBlockInstance;

    public override void InitTutorial()
    {
        if (highlightBlockTemplate != null)
        {
            // Created before the steps are built, because AddFillStep hands this very instance to
            // each step as its element. It stays hidden until a step has placed it.
            highlightBlockInstance = Instantiate(highlightBlockTemplate);
            highlightBlockInstance.SetActive(false);
        }
        SetUpTutorial();
        runner.StartTutorial();
    }

    public void SetUpTutorial()
    {
        // The list is read once, in order. Pairs added later get no step, and an empty list leaves
        // just the closing message.
        foreach (var entry in voxelsToPositions) AddFillStep(entry);
        AddEndStep();
    }

    public void AddFillStep(VoxelToPosition entry)
    {
        var step = GenericTutorialStepHelper.GenerateNormalStep(highlightBlockInstance);
        step.delayBefore = 0.5f;
        GenericTutorialStepHelper.AddInfoPanel(step, "blueprint.tutorial.1", "Tap here!");
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_INIT, () =>
        {
            ExampleInventory.HeldBlock = entry.voxel.index;
            if (highlightBlockInstance != null)
            {
                // Moved before it is shown, so it does not appear at the previous step's cell.
                highlightBlockInstance.Transform.Position = entry.position;
                highlightBlockInstance.SetActive(true);
            }
            OneScreenWithInteractiveObjectTutorialGenerator.LookAtTarget(highlightBlockInstance?.Transform);
        });
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_ELEMENT_CLICK, () => Put(entry));
        GenericTutorialStepHelper.AddTutorialStep(runner, step);
    }

    /// A cell in no loaded chunk has nothing to write: the step moves on without it.
    private void Put(VoxelToPosition entry)
    {
        if (Engine.PositionToVoxelInfo(entry.position) is { } cell)
        {
            cell.chunk.SetVoxel(cell.index, entry.voxel.index, true, 0);
            VoxelEventsInstancesCache.GetInstanceForVoxelId(entry.voxel.index)?.OnBlockPlace(cell);
            Common.Managers.Manager.GetIfPresent<BlueprintManager>()?.GetBuilder().PlayPlaceSound();
        }
        // Runs whether or not a block was written; the next step's init callback shows the
        // highlight again.
        highlightBlockInstance?.SetActive(false);
    }

    public void AddEndStep()
    {
        var step = MessageStep("fill.voxels.tutorial.1", "Good job!", GenericTutorial.Shape.WHOLE_SCREEN_BRIGHT);
        // Drops the callbacks that came with the message step. It has to precede AddCallback, or
        // the closing callback would be dropped too.
        step.tutorialCallbacks = [];
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_CHANGE, () =>
        {
            if (highlightBlockInstance != null) Destroy(highlightBlockInstance);
            Platform.Rendering.CameraRig.Instance?.ApplyDefaultPreset();
            EndTutorial();
            CloseTutorial();
        });
        GenericTutorialStepHelper.AddTutorialStep(runner, step);
    }
}
