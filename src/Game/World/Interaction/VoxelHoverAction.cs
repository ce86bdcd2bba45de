/*
 * Turns what the player's aim hits on each update into highlights and offers for editing blocks.
 * Update sends the hit down a voxel path, which publishes the aimed voxel and moves the selection
 * cube, or down a path for everything else, which offers to turn vehicles and objects or falls
 * back to the grid ray's voxel. Offers travel as context objects attached to facts in
 * GameplayFacts, so a context and its fact must be replaced or withdrawn together. Voxel and
 * object rotation share one fact, and each path withdraws the kind that does not apply.
 */
using Common.Facts;
using Common.Managers;
using Gameplay;
using Platform.Input;
using Platform.Physics;
using Platform.Rendering;
using Platform.UI;
using States;

namespace Tessaly;

/// Editing blocks: follows the aimed voxel with the selection cube and offers placing, digging and rotating.
public partial class VoxelHoverAction : HoverAction
{
    private Renderer? _selBlocks;
    /// <summary>
    /// While this or customDeleteAction is set, UpdateSelectedBlockGraphic returns at once and
    /// leaves the cube as it is.
    /// </summary>
    public Action? customAddAction { get; set; }
    public Action? customDeleteAction { get; set; }
    /// <summary>
    /// One instance serves every target: PublishAimedVoxel changes its voxel in place, so a
    /// listener holding the reference sees the current one.
    /// </summary>
    public readonly SelectedVoxelContext currentInteractionContext;
    public RotateVoxelContext? rotateContext;
    public RotateObjectContext? rotateObjectContext;
    /// The cell the last placement filled.
    public Vector3? lastPlacedCell { get; set; }

    public VoxelHoverAction(HoverActionsConnector connector) : base(connector)
    {
        var cube = SelectedBlockGraphic.Instance;
        if (cube != null) _selBlocks = cube.GetRenderer;
        currentInteractionContext = new SelectedVoxelContext(OnAdd, OnDig);
    }

    /// <summary>
    /// Looks for the cube again as long as none is known, since it may not exist yet when the
    /// constructor runs. Callers still have to handle null.
    /// </summary>
    public Renderer? SelectedBlockGraphics
    {
        get
        {
            if (_selBlocks == null) _selBlocks = SelectedBlockGraphic.Instance?.GetRenderer;
            return _selBlocks;
        }
    }

    private static GameplayState? gameplayInstance
    {
        get
        {
            var machine = ManagerLookup.Find<StateMachineManager>();
            return machine != null && machine.ContainsState<GameplayState>() ? machine.GetStateInstance<GameplayState>() : null;
        }
    }

    private static GameplayFacts? Facts => GameplayFacts.get;

    private static BlueprintManager? blueprintManager => ManagerLookup.Find<BlueprintManager>();

    private BlueprintController? blueprintController => hoverContext.movement?.GetComponent<BlueprintController>();

    public override void Update(RaycastHitInfo hitInfo)
    {
        base.Update(hitInfo);
        // Comes before the substate check, so the door highlight is cleared even when the rest of
        // the update is skipped.
        CellObjects.HideDoorHighlight();
        var substate = gameplayInstance?.currentSubstate;
        // Only a known substate other than WALKING stops here; the published facts then stay as
        // the last update left them. Without a gameplay state the update goes on.
        if (substate != null && substate.substate != GameplayState.Substates.WALKING) return;
        // A collider wins over a voxel: when the ray reports both, the voxel path is not taken
        // directly.
        if (this.hitInfo.hit.Collider != null || this.hitInfo.voxelHit == null) UpdateNoVoxelHit();
        else UpdateYesVoxelHit();
        if (Engine.EditMode) DeveloperModeUpdateCursorEvents();
    }

    private readonly List<RaycastResult> underPointer = [];

    /// In edit mode the block under the mouse is looked at too, unless an interface element other than the camera
    /// drag area is in the way.
    private void DeveloperModeUpdateCursorEvents()
    {
        var machine = ManagerLookup.Find<StateMachineManager>();
        if (machine == null || !machine.IsCurrentStateA<GameplayState>() || Camera.Main is not { } camera) return;
        var mouse = Input.MousePosition;
        if (EventSystem.Current is { } events)
        {
            events.RaycastAll(new PointerEventData(events) { Position = new Vector2(mouse.X, mouse.Y) }, underPointer);
            // A single result outside a CameraRotationModule ends the method, while an empty list
            // passes, because TrueForAll is true for no elements.
            if (!underPointer.TrueForAll(r => r.GameObject?.GetComponentInParent<CameraRotationModule>() != null)) return;
        }
        // Casts its own ray from the mouse instead of using hitInfo, so the block looked at here
        // can differ from the aimed one.
        var voxel = Engine.VoxelRaycast(camera.ScreenPointToRay(mouse), 9999.9f, ignoreTransparent: false);
        if (voxel != null) VoxelEventsInstancesCache.GetInstanceForVoxelId(voxel.GetVoxel())?.OnLook(voxel);
        else if (SelectedBlockGraphics != null) SelectedBlockGraphics.Enabled = false;
    }

    private void UpdateYesVoxelHit()
    {
        if (Facts != null && Facts.FactExists(Fact.TAVO_STEERING)) UpdateVoxelHitTavoSteering();
        else UpdateVoxelHit();
    }

    private void PublishAimedVoxel(VoxelInfo voxel)
    {
        // The voxel is set before the fact is added, so that whoever reacts to the fact already
        // reads the new target.
        currentInteractionContext.voxel = voxel;
        Facts?.AddFact(Fact.VOXEL_SELECTED, currentInteractionContext);
        VoxelEventsInstancesCache.GetInstanceForVoxelId(voxel.GetVoxel())?.OnLook(voxel);
    }

    private void UpdateVoxelHit()
    {
        var voxel = hitInfo.voxelHit!;
        PublishAimedVoxel(voxel);
        if (voxel.GetVoxelType().canRotate) EnableRotation(voxel);
        else DisableVoxelRotation();
        UpdateSelectedBlockGraphic(hitInfo);
        DisableObjectRotation();
    }

    /// <summary>
    /// During steering a rotatable voxel gets the cube as usual. Any other voxel gets it only while
    /// the pointer is held down and the steering is not moving; otherwise the cube is hidden.
    /// </summary>
    private void UpdateVoxelHitTavoSteering()
    {
        var voxel = hitInfo.voxelHit!;
        PublishAimedVoxel(voxel);
        if (voxel.GetVoxelType().canRotate)
        {
            EnableRotation(voxel);
            UpdateSelectedBlockGraphic(hitInfo);
        }
        else
        {
            DisableVoxelRotation();
            if (TavoSteering.instance is { isMoving: false, isPointerDown: true }) UpdateSelectedBlockGraphic(hitInfo);
            else if (SelectedBlockGraphics != null) SelectedBlockGraphics.Enabled = false;
        }
        DisableObjectRotation();
    }

    private void UpdateNoVoxelHit()
    {
        if (SelectedBlockGraphics != null) SelectedBlockGraphics.Enabled = false;
        // Remembers the vehicle's offer, because the else branch below would withdraw it whenever
        // the hit has no rotatable InteractiveObject.
        var mountOffered = false;
        if (IsMobHit() && HitComponentInParent<Mountable>() is { isVehicle: true } mountable)
        {
            EnableObjectRotation(mountable);
            mountOffered = true;
        }
        var o = IsInteractiveObjectHit() ? HitComponentInParent<InteractiveObject>() : null;
        if (o != null && o.isRotatable) EnableObjectRotation(o);
        else if (!mountOffered) DisableObjectRotation();
        DisableVoxelRotation();
        if (IsInteractiveObjectHit() || IsCarHit())
        {
            // The context still carries the voxel of an earlier aim; adding the fact keeps its
            // place and dig callbacks on offer for the object or car.
            Facts?.AddFact(Fact.VOXEL_SELECTED, currentInteractionContext);
            return;
        }
        if (IsUndefinedObjectHit() && hitInfo.gridRaycastHitNoWater is { } g)
        {
            // A grid hit without an adjacent index borrows the one from the voxel hit before
            // replacing it.
            if (g.adjacentIndex == Index.zero && hitInfo.voxelHit != null) g.adjacentIndex = hitInfo.voxelHit.adjacentIndex;
            hitInfo.voxelHit = g;
            // Runs the voxel path after all, which can show the cube and offer rotation again
            // after the steps above dropped them.
            UpdateYesVoxelHit();
            return;
        }
        Facts?.RemoveFact(Fact.VOXEL_SELECTED);
    }

    /// The same voxel is the same cell of the same chunk: equal indices in neighbouring chunks are different targets.
    public static bool IsSameVoxel(VoxelInfo? a, VoxelInfo? b) =>
        a != null && b != null && ReferenceEquals(a.chunk, b.chunk) && a.chunk.ChunkIndex == b.chunk.ChunkIndex && a.index == b.index;

    public void EnableRotation(VoxelInfo info)
    {
        // Aiming on at the same voxel keeps the context and raises no new fact. For another voxel
        // the old context is removed first, since the fact would otherwise hold both.
        if (rotateContext != null && IsSameVoxel(rotateContext.info, info)) return;
        if (rotateContext != null) Facts?.RemoveFactContext(Fact.IN_FRONT_OF_ROTATABLE, rotateContext);
        rotateContext = new RotateVoxelContext(info, OnRotateVoxel);
        Facts?.AddFact(Fact.IN_FRONT_OF_ROTATABLE, rotateContext);
    }

    public void EnableObjectRotation(InteractiveObject interactiveObject) => OfferObjectRotation(interactiveObject.GameObject, OnRotateObject);

    /// A ridden vehicle on the mobs' layer: its turn is offered like an object's.
    public void EnableObjectRotation(Mountable mountable) => OfferObjectRotation(mountable.GameObject, OnRotateMob);

    private void OfferObjectRotation(GameObject obj, Action onRotate)
    {
        // Compares the object alone, so an offer already made for it keeps its first callback. If
        // a vehicle is also a rotatable InteractiveObject on the same GameObject, OnRotateMob
        // stays.
        if (rotateObjectContext != null && rotateObjectContext.obj == obj) return;
        if (rotateObjectContext != null) Facts?.RemoveFactContext(Fact.IN_FRONT_OF_ROTATABLE, rotateObjectContext);
        rotateObjectContext = new RotateObjectContext(obj, onRotate);
        Facts?.AddFact(Fact.IN_FRONT_OF_ROTATABLE, rotateObjectContext);
    }

    public void DisableVoxelRotation()
    {
        if (rotateContext == null) return;
        Facts?.RemoveFactContext(Fact.IN_FRONT_OF_ROTATABLE, rotateContext);
        rotateContext = null;
    }

    public void DisableObjectRotation()
    {
        if (rotateObjectContext == null) return;
        Facts?.RemoveFactContext(Fact.IN_FRONT_OF_ROTATABLE, rotateObjectContext);
        rotateObjectContext = null;
    }

    public void UpdateSelectedBlockGraphic(RaycastHitInfo info)
    {
        if (customAddAction != null || customDeleteAction != null) return;
        var voxel = info.voxelHit;
        if (voxel == null) return;
        var cube = SelectedBlockGraphics;
        var type = voxel.GetVoxelType();
        if (cube == null) return;
        cube.Enabled = true;
        var t = cube.Transform;
        t.Position = Engine.VoxelInfoToPosition(voxel);
        t.Rotation = Quaternion.Identity;
        if (type.VColliderMesh != null)
        {
            var bounds = type.VColliderMesh.Bounds;
            // The extra 0.02 keeps the cube's faces just outside the block's, so a mesh 1 wide
            // gets a cube 1.02 wide.
            t.LocalScale = bounds.Size + new Vector3(0.02f);
            // Adds the placed voxel's quarter turns to its type's own rotation: one turn on a type
            // facing right gives back, so 180 degrees.
            var turn = GetEulerRotation(RotateBasicRotation(voxel.GetVoxelRotation(), type.VRotation));
            t.Rotate(new Vector3(0, turn, 0));
            // The mesh centre may lie off the voxel's centre, so the offset is turned with the
            // block before it is added.
            t.Position += Quaternion.Euler(0, turn, 0).Rotate(bounds.Center);
        }
        else
        {
            t.LocalScale = new Vector3(1.02f);
        }
    }

    /// Applies `rotation` quarter turns to a mesh rotation: none, right, back, left, none.
    public static MeshRotation RotateBasicRotation(byte rotation, MeshRotation basicRotation)
    {
        var r = basicRotation;
        // Four turns lead back to the start, so 5 turns from none give right, the same as 1.
        for (var i = 0; i < rotation; i++)
        {
            r = r switch
            {
                MeshRotation.none => MeshRotation.right,
                MeshRotation.right => MeshRotation.back,
                MeshRotation.back => MeshRotation.left,
                _ => MeshRotation.none,
            };
        }
        return r;
    }

    /// <summary>
    /// Left is -90 rather than 270, which is the same facing.
    /// </summary>
    public static float GetEulerRotation(MeshRotation rotation) => rotation switch
    {
        MeshRotation.back => 180f,
        MeshRotation.left => -90f,
        MeshRotation.right => 90f,
        _ => 0f,
    };

    /// <summary>
    /// Null when the ray met no collider, which makes the layer, tag and component tests below
    /// false.
    /// </summary>
    public GameObject? HitObject => hitInfo.hit.Collider != null ? hitInfo.hit.Collider.GameObject : null;

    private T? HitComponentInParent<T>() where T : class => HitObject?.GetComponentInParent<T>();

    public bool IsMobHit() => HitObject is { } o && o.Layer == HoverActionsConnector.MOBS_LAYER;

    public bool IsInteractiveObjectHit() => HitComponentInParent<InteractiveObject>() != null;

    /// <summary>
    /// Either sign is enough: the tag, in any letter case, or the layer.
    /// </summary>
    public bool IsCarHit() => HitObject is { } o && (string.Equals(o.Tag, "VEHICLE", StringComparison.OrdinalIgnoreCase) || o.Layer == HoverActionsConnector.VEHICLE_LAYER);

    public bool IsUndefinedObjectHit() => HitObject is { } o && o.Layer == LayerMask.NameToLayer("Default");

    public bool IsDoorsHit() => HitObject is { } o && o.Layer == HoverActionsConnector.DOORS_LAYER;

    public bool IsChangeClothesHit() => HitObject is { } o && o.Layer == HoverActionsConnector.CHANGE_CLOTHES_LAYER;

    /// <summary>
    /// Needs a voxel hit with no collider in front; without a BlueprintManager the answer is false.
    /// </summary>
    public bool IsBlueprintHit() =>
        hitInfo.hit.Collider == null && hitInfo.voxelHit is { } voxel && (blueprintManager?.IsBlueprint(Engine.VoxelInfoToPosition(voxel)) ?? false);
}
