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
    // The view looks at the floor of the marked cell, so the crosshair's aim falls there: a click on the world places
    // into the marked cell, or digs the block put in it.
    private static readonly Vector3 LookAtOffset = new(0, -0.45f, 0);

    public GameObject? highlightBlockTemplate;
    public CameraPreset prevPreset;
    public float raycastDistance;
    public LookAtMotor? lookAt;
    public Vector3 offset;
    public GameObject? highlightBlock;

    private bool settingsSaved;
    private CameraEventsSender? aim;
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
        aim = GetPlayerMovement()?.GetComponent<CameraEventsSender>();
        hoverAction = aim?.voxelHoverAction;
        // A player who has just come into a new world may still be falling, far above the ground the probe can reach.
        for (var waited = 0f; waited < LandingWaitSeconds && IsFalling(); waited += Time.UnscaledDeltaTime) yield return null;
        var rig = CameraRig.Instance;
        var anchor = rig?.Anchor;
        var ground = anchor != null ? Ground(ProbePoint(rig!, anchor)) : null;
        if (ground != null)
        {
            var marked = isRemove ? BlockToDig(ground, anchor!) : Engine.VoxelInfoToPosition(ground) + Vector3.UnitY;
            if (!isRemove) ClearForBlock(marked);
            // The top of the ground under the marked cell, as the aim would meet it.
            var floor = new VoxelInfo(ground.index, ground.index + new Tessaly.Index(0, 1, 0), ground.chunk);
            hoverAction?.SetCustomAddAction(() =>
            {
                hoverAction.SetCustomAddAction(null);
                // Aimed where no block can go (a wall before the mark, a plant's cell): it goes into the marked cell.
                if (!hoverAction.AddAt(hoverAction.hitInfo.voxelHit, tellRefusal: isRemove) && !isRemove) hoverAction.AddAt(floor);
                added = true;
            });
            hoverAction?.SetCustomDeleteAction(() =>
            {
                hoverAction.SetCustomDeleteAction(null);
                // The lesson's dig takes the marked block, wherever the view aims.
                if (isRemove && HoldsBlock(marked)) hoverAction.DigAt(Engine.PositionToVoxelInfo(marked)!);
                else hoverAction.OnDig();
                removed = true;
            });
            if (highlightBlockTemplate != null)
            {
                highlightBlock = Instantiate(highlightBlockTemplate, marked, Quaternion.Identity);
                if (highlightBlock.Transform.ChildCount > 0) highlightBlock.Transform.GetChild(0).GameObject.SetActive(false);
                step.element = highlightBlock;
            }
            SaveAndAim(rig!, isRemove);
            // A marked block dug some other way ends the dig lesson too.
            while (isRemove ? !removed && HoldsBlock(marked) : !added) yield return new WaitForEndOfFrame();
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

    /// The first block straight below the point that the aim can meet: water, plants without a body (grass,
    /// flowers) and foliage (a tree's crown, a bush) are passed, so the cell is on the ground by the player, not up
    /// in a tree. None when the walk meets no such block.
    private static VoxelInfo? Ground(Vector3 point)
    {
        var cells = Engine.VoxelGridRaycast(point, -Vector3.UnitY, ProbeDepth, walked => walked.Count > 0 && IsGround(walked[^1]));
        return cells.Count > 0 && IsGround(cells[^1]) ? cells[^1] : null;
    }

    /// The block the put lesson placed, while it stands within the lesson's reach; else the ground ahead itself, so
    /// a placement that did not happen still leaves a block to dig.
    private Vector3 BlockToDig(VoxelInfo ground, Transform anchor) =>
        hoverAction?.lastPlacedCell is { } placed && HoldsBlock(placed) && Vector3.Distance(placed, anchor.Position) <= TUTORIAL_REACH
            ? placed
            : Engine.VoxelInfoToPosition(ground);

    private static bool HoldsBlock(Vector3 position) => Engine.PositionToVoxelInfo(position)?.GetVoxel() is not (null or 0 or ChunkData.MissingVoxel);

    private static bool IsGround(VoxelInfo cell)
    {
        var id = cell.GetVoxel();
        return id != 0 && id != ChunkData.MissingVoxel && id != Engine.usefulIDs.waterBlockID && !IsPlant(Engine.GetVoxelType(id));
    }

    // Leaves and bushes have a body, but are no ground to build on.
    private static bool IsPlant(Voxel type) =>
        type.VColliderType == ColliderType.none || (type.blockCategory == Voxel.Category.organic && type.VTransparency != Transparency.solid);

    /// A plant in the marked cell would keep the block out: it is cut away.
    private static void ClearForBlock(Vector3 position)
    {
        var cell = Engine.PositionToVoxelInfo(position);
        if (cell == null) return;
        var id = cell.GetVoxel();
        if (id != 0 && id != ChunkData.MissingVoxel && id != Engine.usefulIDs.waterBlockID && IsPlant(Engine.GetVoxelType(id)))
            cell.SetVoxel(0, true, 0);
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
        // The crosshair's aim reaches the marked cell as a touch does: from a tree top the ground ahead lies further
        // off than a block's reach.
        if (aim != null) aim.leastReach = TUTORIAL_REACH;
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
        if (aim) aim!.leastReach = 0;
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
