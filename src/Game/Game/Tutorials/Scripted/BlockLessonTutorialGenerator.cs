using Common.Managers;
using Platform.Rendering;
using States;
using Tessaly;

namespace Gameplay;

/// What the put-block and remove-block tutorials share: the hidden HUD, and the wait for one placement or one dig
/// at a highlighted cell with the camera turned to it; a tutorial destroyed mid-wait puts everything back.
public abstract class BlockLessonTutorialGenerator : TutorialGenerator
{
    public const float TUTORIAL_REACH = 25f;
    private const float ProbeHeight = 8f;
    private const float ProbeDepth = 20f;
    private const float LandingWaitSeconds = 10f;
    private static readonly Vector3 LookAtOffset = new(0, 0.7f, 0);

    public GameObject? highlightBlockTemplate;
    public CameraPreset prevPreset;
    public float raycastDistance;
    public LookAtMotor? lookAt;
    public Vector3 offset;
    public GameObject? highlightBlock;

    private bool settingsSaved;
    private VoxelHoverAction? hoverAction;
    private bool added;
    private bool removed;
    private float lastHeight = float.NaN;

    public static TavoSteering? context => tavoContext;

    /// The lesson and its restoring, on this step; the touch area shows when it ends.
    public IEnumerator ContinueAfterPlaceOrRemoveBlock(GenericTutorial.TutorialStep step, bool isRemove) =>
        PlaceOrRemoveBlock(step, isRemove, showTouchAreaAfter: true, blockAfter: false);

    /// Waits for one placement or dig at the highlighted cell; afterwards shows or hides the touch area, and may keep
    /// placing and digging blocked until the next lesson.
    protected IEnumerator PlaceOrRemoveBlock(GenericTutorial.TutorialStep step, bool isRemove, bool showTouchAreaAfter, bool blockAfter)
    {
        runner.autoChangeSteps = false;
        runner.blockInputBetweenSteps = true;
        runner.allowInputThroughMask = true;
        SetControl(GetGameplayTouchInputAreaModule()?.GameObject, true);
        GiveOneMoreHeldBlock();
        added = false;
        removed = false;
        hoverAction = GetPlayerMovement()?.GetComponent<CameraEventsSender>()?.GetHoverAction<VoxelHoverAction>();
        // A player who has just come into a new world may still be falling, far above the ground the probe can reach.
        for (var waited = 0f; waited < LandingWaitSeconds && IsFalling(); waited += Time.UnscaledDeltaTime) yield return null;
        var rig = CameraRig.Instance;
        var anchor = rig?.Anchor;
        var ground = anchor != null ? Engine.VoxelGridRaycastIgnoreWater(ProbePoint(rig!, anchor), -Vector3.UnitY, ProbeDepth) : null;
        // The walk ends on its last cell when it meets no block: that is no ground.
        if (ground != null && ground.GetVoxel() is 0 or ChunkData.MissingVoxel || ground?.GetVoxel() == Engine.usefulIDs.waterBlockID) ground = null;
        if (ground != null)
        {
            var target = isRemove && hoverAction != null ? hoverAction.lastHitPosition : Engine.VoxelInfoToPosition(ground);
            hoverAction?.SetCustomAddAction(() =>
            {
                hoverAction.SetCustomAddAction(null);
                hoverAction.OnAdd();
                added = true;
            });
            hoverAction?.SetCustomDeleteAction(() =>
            {
                hoverAction.SetCustomDeleteAction(null);
                hoverAction.OnDig();
                removed = true;
            });
            if (highlightBlockTemplate != null)
            {
                highlightBlock = Instantiate(highlightBlockTemplate, target + Vector3.UnitY, Quaternion.Identity);
                if (highlightBlock.Transform.ChildCount > 0) highlightBlock.Transform.GetChild(0).GameObject.SetActive(false);
                step.element = highlightBlock;
            }
            SaveAndAim(rig!, isRemove);
            while (isRemove ? !removed : !added) yield return new WaitForEndOfFrame();
            Restore();
            if (blockAfter) SetSteeringSkips(true);
        }
        else
        {
            // Moving on from inside the step's start would be cancelled by the start itself.
            yield return null;
        }
        if (hoverAction != null)
        {
            hoverAction.SetCustomAddAction(null);
            hoverAction.SetCustomDeleteAction(null);
        }
        SetControl(GetGameplayTouchInputAreaModule()?.GameObject, showTouchAreaAfter);
        runner.autoChangeSteps = true;
        runner.allowInputThroughMask = false;
        runner.NextStep(0);
    }

    // Neither on the ground nor hovering in one place (flying, swimming).
    private bool IsFalling()
    {
        if (GetPlayerMovement() is not { } movement || movement.IsGrounded()) return false;
        var height = movement.Transform.Position.Y;
        var moving = !(MathF.Abs(height - lastHeight) < 0.01f);
        lastHeight = height;
        return moving;
    }

    /// Above and ahead of the player; with the fixed third-person camera, also to the right, where it looks.
    private static Vector3 ProbePoint(CameraRig rig, Transform anchor)
    {
        var up = anchor.Up * ProbeHeight;
        return rig.CurrentPreset == CameraPreset.TPP_Fixed
            ? anchor.Position + up + 2 * anchor.Forward + 2 * anchor.Right
            : anchor.Position + up + 3 * anchor.Forward;
    }

    private static void GiveOneMoreHeldBlock()
    {
        var limited = Manager.GetIfPresent<ModelManager>()?.GetModule<BlocksUnlockingModule>()?.IsBlocksLimitedEnabled() ?? false;
        if (limited) BlocksController.get.IncrementBlockCount(Engine.GetVoxelType(ExampleInventory.HeldBlock));
    }

    private void SaveAndAim(CameraRig rig, bool isRemove)
    {
        prevPreset = rig.CurrentPreset;
        rig.ApplyPreset(CameraPreset.LookAt);
        lookAt = rig.ActiveMotor as LookAtMotor;
        if (lookAt != null)
        {
            offset = lookAt.TargetOffset;
            lookAt.TargetOffset = LookAtOffset;
            lookAt.Target = highlightBlock?.Transform;
        }
        if (context != null)
        {
            raycastDistance = context.interactionDistance;
            context.skipAdding = isRemove;
            context.skipDigging = !isRemove;
            context.interactionDistance = TUTORIAL_REACH;
        }
        settingsSaved = true;
    }

    private void Restore()
    {
        SetSteeringSkips(false);
        if (highlightBlock != null) Destroy(highlightBlock);
        highlightBlock = null;
        if (!settingsSaved) return;
        settingsSaved = false;
        if (context != null) context.interactionDistance = raycastDistance;
        if (lookAt != null)
        {
            lookAt.TargetOffset = offset;
            lookAt.Target = null;
        }
        CameraRig.Instance?.ApplyPreset(prevPreset);
    }

    public void DisableAll() => HideControls();

    public void ReenableAll()
    {
        ShowMainControls(true);
        ActivateHiddenGameplayModules();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (hoverAction != null)
        {
            hoverAction.SetCustomAddAction(null);
            hoverAction.SetCustomDeleteAction(null);
        }
        Restore();
    }

    /// A step on the whole bright screen whose target becomes the highlight cube when the lesson starts.
    protected GenericTutorial.TutorialStep LessonStep(string key, string text, bool isRemove, bool showTouchAreaAfter = true, bool blockAfter = false)
    {
        var step = new GenericTutorial.TutorialStep
        {
            element = GenericTutorial.MainCanvas().GameObject,
            shape = GenericTutorial.Shape.WHOLE_SCREEN_BRIGHT,
            forceShowArrow = true,
        };
        GenericTutorialStepHelper.AddInfoPanel(step, key, text);
        GenericTutorialStepHelper.AddCallback(step, GenericTutorial.CallbackType.ON_STEP_INIT,
            () => StartRoutine(PlaceOrRemoveBlock(step, isRemove, showTouchAreaAfter, blockAfter)));
        return step;
    }

    /// Raises the done funnel, ends and closes the tutorial and gives the HUD back.
    protected void Finish()
    {
        doneTutorial?.Raise();
        EndTutorial();
        CloseTutorial();
        ReenableAll();
    }
}
