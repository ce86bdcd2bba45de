using Common.Facts;
using Gameplay;
using Common.Gameplay;
using Platform.Input;
using Platform.Physics;
using Platform.Rendering;

namespace Tessaly;

/// Each frame: what the camera aims at goes to every hover action in order, then the sticks and buttons go to the movement.
public class CameraEventsSender : Behaviour
{
    public const float RANGE = 5f;

    public static UniversalAnalogInput? MainInput;

    public Camera? mainCam;
    public Func<bool>? jumpButton;
    public Func<bool>? fallButton;
    public PlayerMovement? movement;
    public List<HoverAction>? hoverActions;
    public HoverActionsConnector? hoverConnector;
    public RaycastHitInfo raycastHitInfo;
    public VoxelHoverAction? voxelHoverAction;
    private AnalogInputContext? analogContext;
    private MovementContext? movementContext;

    public RaycastHit inFrontObject => raycastHitInfo.hit;

    public TavoSteering? tavoSteering => TavoSteering.instance;

    static CameraEventsSender() => EngineLoop.ShuttingDown += () => MainInput = null;

    protected override void Awake()
    {
        movement = GetComponent<PlayerMovement>();
        var facts = GameplayFacts.get;
        analogContext = new AnalogInputContext((analog, stick) =>
        {
            if (MainInput != null) MainInput.Init(analog, stick);
            else MainInput = new UniversalAnalogInput(analog, stick);
        });
        movementContext = new MovementContext(f => fallButton = f, j => jumpButton = j);
        facts?.AddFact(Fact.MAIN_ANALOG, analogContext);
        facts?.AddFact(Fact.MOVEMENT, movementContext);
        InitHoverActions();
    }

    private void InitHoverActions()
    {
        hoverConnector = new HoverActionsConnector(movement);
        var survival = ManagerLookup.Find<SurvivalManager>() != null;
        voxelHoverAction = survival ? new SurvivalVoxelHoverAction(hoverConnector) : new VoxelHoverAction(hoverConnector);
        var voxel = voxelHoverAction;
        // Positions interleave with the actions the other areas bring; where two publish on one fact, the earlier
        // one's context comes first.
        var own = new SortedList<int, Func<HoverActionsConnector, HoverAction?>>
        {
            [1] = c => new MountMobsHoverAction(c),
            [6] = c => new SwitchHoverAction(c),
            [7] = c => new VehicleHoverAction(c),
            [8] = c => new FixVehicleHoverAction(c),
            [9] = c => new InteractiveObjectHoverAction(c),
            [11] = c => new UsableInsideHoverAction(c),
            [12] = c => new JetskiGarageHoverAction(c),
            [13] = c => new WaitedInteractiveHoverAction(c),
            // Only a water vehicle of the player's own needs to know that water is near.
            [14] = c => ManagerLookup.Find<BoundVehicleManager>() is { waterVehicle: true } ? new WaterHoverAction(c) : null,
            [20] = _ => voxel,
            [21] = c => survival ? new SurvivalDoorsHoverAction(c) : new DoorsHoverAction(c),
        };
        hoverActions = [.. HoverActionRegistry.Make(hoverConnector, own)];
        tavoSteering?.RegisterVoxelHoverActionsCallbacks(voxelHoverAction.OnAdd, voxelHoverAction.OnDig);
    }

    /// The first hover action whose class is exactly T; a subclass does not count.
    public T? GetHoverAction<T>() where T : HoverAction
    {
        if (hoverActions == null) return null;
        foreach (var action in hoverActions)
            if (action.GetType() == typeof(T)) return (T)action;
        return null;
    }

    protected override void Start() => mainCam = Camera.Main;

    protected override void OnDestroy()
    {
        if (!GameplayFacts.isInstance) return;
        GameplayFacts.get?.RemoveFactContext(Fact.MAIN_ANALOG, analogContext);
        GameplayFacts.get?.RemoveFactContext(Fact.MOVEMENT, movementContext);
    }

    protected override void Update()
    {
        if (mainCam == null) mainCam = Camera.Main;
        var steering = tavoSteering;
        var facts = GameplayFacts.get;
        if (facts != null && facts.FactExists(Fact.TAVO_STEERING) && steering != null && !steering.isMoving && steering.isPointerDown)
            UpdateTavoSteeringHoverActions(steering);
        else
            UpdateHoverActions();
        UpdateInput();
    }

    /// The mask of the object ray: everything but the terrain, what asks not to be hit and the dance floors' triggers,
    /// which would hide the dancers standing in them.
    private static int ObjectMask(bool withTrick)
    {
        var mask = ~(1 << Engine.TerrainLayer) & ~(1 << LayerMask.NameToLayer("Ignore Raycast")) & ~(1 << Layers.Register(Danceable.DANCE_AREA_LAYER));
        if (withTrick) mask &= ~(1 << Layers.Register("Trick"));
        return mask;
    }

    /// How far the aim from a camera at this point reaches: the range past the avatar, wherever the camera sits.
    public static float Reach(Vector3 camera)
    {
        var avatar = PlayerGraphic.controlledPlayerInstance;
        return (avatar != null ? Vector3.Distance(camera, avatar.Transform.Position) : 0f) + RANGE;
    }

    /// The least reach of the aim while a lesson asks for more than the usual (its marked cell may lie further off
    /// than a block's reach); none when zero.
    public float leastReach;

    public void UpdateHoverActions()
    {
        if (mainCam == null || hoverActions == null) return;
        var camera = mainCam.Transform;
        var reach = MathF.Max(Reach(camera.Position), leastReach);
        var origin = camera.Position;
        var direction = camera.Forward;
        var voxelHit = Engine.VoxelRaycast(origin, direction, reach, ignoreTransparent: false);
        Physics.Raycast(origin, direction, out var hit, reach, ObjectMask(withTrick: true));
        var grid = Engine.VoxelGridRaycastAll(origin, direction, reach);
        raycastHitInfo = new RaycastHitInfo(hit, voxelHit, grid);
        foreach (var action in hoverActions) action.Update(raycastHitInfo);
    }

    public void UpdateTavoSteeringHoverActions(TavoSteering steering)
    {
        steering.passedHitTest = false;
        if (steering.pointerID is not { } pointer || mainCam == null || voxelHoverAction == null) return;
        Touch? touch = null;
        foreach (var t in Input.Touches)
        {
            if (t.FingerId != pointer) continue;
            touch = t;
            break;
        }
        if (touch is not { } found) return;
        var ray = mainCam.ScreenPointToRay(new Vector3(found.Position, 0));
        var reach = steering.interactionDistance;
        steering.blueprintVoxelDirectHit = Engine.VoxelGridRaycast(ray, reach);
        var cells = Engine.VoxelGridRaycastAll(ray.Origin, ray.Direction, reach);
        var blueprint = Engine.usefulIDs.blueprintID;
        if (cells.Exists(c => c.GetVoxel() == blueprint))
        {
            var water = Engine.usefulIDs.waterBlockID;
            var solid = cells.FindAll(c => c.GetVoxel() != 0 && c.GetVoxel() != water);
            var k = solid.FindIndex(c => c.GetVoxel() == blueprint);
            if (k is >= 0 and < 2) steering.blueprintVoxelDirectHit = solid[k];
        }
        var voxelHit = Engine.VoxelRaycast(ray, reach, ignoreTransparent: false);
        if (voxelHit == null)
        {
            raycastHitInfo.voxelHit = null;
            steering.passedHitTest = voxelHoverAction.IsCarHit() || voxelHoverAction.IsInteractiveObjectHit();
            return;
        }
        steering.passedHitTest = true;
        Physics.Raycast(ray.Origin, ray.Direction, out var hit, reach, ObjectMask(withTrick: false));
        raycastHitInfo = new RaycastHitInfo(hit, voxelHit, cells);
        voxelHoverAction.Update(raycastHitInfo);
    }

    public void UpdateInput()
    {
        if (MainInput == null || !MainInput.IsInit() || movement == null) return;
        var v = Input.GetAxis("Vertical");
        var h = Input.GetAxis("Horizontal");
        var p = MainInput.CalculatePosition();
        if (MainInput.touching)
        {
            if (p.Length() > 0.2f)
            {
                var unit = Vector2.Normalize(p);
                h = unit.X;
                v = unit.Y;
            }
            else
            {
                h = 0;
                v = 0;
            }
        }
        movement.playerInputX = h;
        movement.playerInputY = v;
        // The keys work beside whatever buttons the HUD handed over.
        movement.jumpPressed = (jumpButton?.Invoke() ?? false) || Input.GetKey(KeyCode.Space);
        movement.fallPressed = (fallButton?.Invoke() ?? false) || Input.GetKey(KeyCode.LeftControl);
        movement.UpdateMotorParameters();
    }
}
