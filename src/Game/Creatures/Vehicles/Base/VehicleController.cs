using System.Collections;
using Common.Behaviours;
using Common.Managers;
using Common.Utils;
using LimitWorld;
using Platform.Animation;
using Platform.Physics;
using Platform.Rendering;
using Platform.Scripting;
using States;
using Tessaly;

namespace Gameplay;

/// The base of every drivable vehicle: the player's in-vehicle flags, the enter and leave events, the camera and its
/// field of view, movement reports, and the refund of the block a placed vehicle came from.
public class VehicleController : Behaviour, IDrivenVehicle, ISpawnedVehicle
{
    public const string VEHICLE_LAYER_NAME = "Vehicle";
    public const float BaseFov = 70f;
    public const float FastFov = 90f;

    public GameObject? colliderStatic;
    private BoxCollider? _staticCollider;
    private bool staticColliderLooked;
    public CameraPreset onActivateCameraPreset = CameraPreset.FPP_CarDriving;
    public bool renderPlayer = true;
    public bool jumpable;
    public GameplayState.Substates substateToPush = GameplayState.Substates.VEHICLE;
    public float friction = 0.95f;
    public AnimationCurve? fovChangeType;
    public List<Animator> animatedMobs = [];
    public int spawnedByBlock = -1;
    public float remeberedFov;
    public int layerMask;
    public Vector3 lastPosition;
    public GameObject? player;
    public Camera? vehicleCamera;
    public Action<GameObject>? OnVehicleActivated;
    public Action? OnVehicleUnactivated;
    private FlowScript? _flowScriptController;
    private bool flowScriptLooked;
    private Routine? takeOverRoutine;

    public event Action OnEnterVehicle = () => { };

    public event Action OnExitVehicle = () => { };

    public bool isInUse { get; set; }

    public bool IsInUse => isInUse;

    public int SpawnedByBlock => spawnedByBlock;

    public virtual bool isWaterVehicle => false;

    /// The box on the static collider object, looked up once.
    public BoxCollider? staticCollider
    {
        get
        {
            if (!staticColliderLooked && colliderStatic != null)
            {
                _staticCollider = colliderStatic.GetComponent<BoxCollider>();
                staticColliderLooked = true;
            }
            return _staticCollider;
        }
    }

    /// The part of entering every kind shares; the kinds then take the player over in their own order.
    public virtual void VehicleActivate(GameObject player)
    {
        if (!flowScriptLooked)
        {
            _flowScriptController = GetComponent<FlowScript>();
            flowScriptLooked = true;
        }
        this.player = player;
        if (player.GetComponent<PlayerController>() is { } controller)
        {
            controller.isInVehicle = true;
            controller.usedVehicle = this;
        }
        OnVehicleActivated?.Invoke(player);
        OnEnterVehicle();
        AssignSelected();
        if (_flowScriptController != null) _flowScriptController.CallCustomFunction("Mount");
    }

    /// The catalogue entry this vehicle was made from: the first vehicle entry whose template bears this vehicle's
    /// own name.
    public ItemWrapperItemDefinition? ItemWrapper
    {
        get
        {
            if (Manager.GetIfPresent<ItemConfig>() is not { } catalogue) return null;
            var name = OwnName(GameObject.Name);
            return ItemDefinitions(catalogue).FirstOrDefault(d =>
                d.template?.GetComponentInChildren<VehicleController>(true) is { } vehicle && vehicle.GameObject.Name == name);
        }
    }

    /// The racer's chosen car becomes this vehicle's place among the catalogue's item entries, -1 when it has none.
    public void AssignSelected()
    {
        if (Manager.GetIfPresent<ItemConfig>() is not { } catalogue) return;
        var wrapper = ItemWrapper;
        TrafficGlobalData.selectedCar = wrapper == null ? -1 : ItemDefinitions(catalogue).ToList().IndexOf(wrapper);
    }

    private static IEnumerable<ItemWrapperItemDefinition> ItemDefinitions(ItemConfig catalogue) =>
        catalogue.items.Select(i => i.item).OfType<ItemWrapperItemDefinition>();

    // Our copies are named after their template with a "(Clone)" after it.
    private static string OwnName(string name) =>
        name.EndsWith(CloneSuffix, StringComparison.Ordinal) ? name[..^CloneSuffix.Length] : name;

    private const string CloneSuffix = "(Clone)";

    /// The part of leaving every kind shares.
    public virtual void StopUsing()
    {
        if (player != null && player.GetComponent<PlayerController>() is { } controller)
        {
            controller.isInFlyingVehicle = false;
            controller.isInVehicle = false;
            controller.usedVehicle = null;
        }
        OnVehicleUnactivated?.Invoke();
        OnExitVehicle();
        if (_flowScriptController != null) _flowScriptController.CallCustomFunction("Unmount");
    }

    /// Placed from a block or restored from the save: it remembers the block, and never drives as traffic.
    public virtual void InitAfterSpawnByPlayer(int blockSpawn)
    {
        spawnedByBlock = blockSpawn;
        DestroyTraffic();
    }

    /// The movement the quests count this vehicle's travel as.
    protected virtual PlayerMovement.Mode QuestMode => PlayerMovement.Mode.MOUNTED_FLYING;

    public virtual void UpdatePlayerQuests(float distance) =>
        ManagerLookup.Find<QuestManager>()?.InformOnPlayerWalk(Transform.Position, distance, QuestMode, false);

    /// Eases the field of view a tenth of the way towards the one the speed fraction asks for (70 at rest, 90 at full).
    public virtual void UpdateFov(float factor)
    {
        if (vehicleCamera == null) return;
        var target = Easing.Ease(EaseType.OutCubic, BaseFov, FastFov, factor);
        var fov = Mathf.Lerp(vehicleCamera.FieldOfView, target, 0.1f);
        vehicleCamera.FieldOfView = float.IsNaN(fov) ? BaseFov : fov;
    }

    /// The player dug the vehicle: a driven one is left first, a placed one gives its block back, traffic leaves its driver.
    public virtual void OnVehicleDestroy()
    {
        if (isInUse) StopUsing();
        if (spawnedByBlock > 0) PlayerData.get.playerItems.AddToCraftables(spawnedByBlock, 1);
        GetComponent<CarMob>()?.OnCarPickup(spawnedByBlock < 0);
        Destroy(GameObject);
    }

    /// Entering traffic hijacks it; whatever the vehicle was, it drives as traffic no more.
    protected void TakeOverTraffic()
    {
        if (GetComponent<CarMob>() is { } traffic && spawnedByBlock < 0) traffic.HijackCar();
        DestroyTraffic();
        takeOverRoutine = StartRoutine(ActivateAfter(1f));
    }

    /// A traffic part still on the vehicle a second later is told again that it was taken.
    public virtual IEnumerator ActivateAfter(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        if (GetComponent<CarMob>() is { } traffic && spawnedByBlock < 0) traffic.HijackCar();
    }

    protected void StopTakeOver()
    {
        if (takeOverRoutine != null) StopRoutine(takeOverRoutine);
        takeOverRoutine = null;
    }

    /// A placed or restored vehicle never drives as traffic.
    protected void DestroyTraffic()
    {
        DestroyElement<CarMob>();
        DestroyElement<CarNavigator>();
    }

    public virtual void Dispose() => Destroy(GameObject);

    public virtual void Jump()
    {
    }

    /// Every layer but the vehicles' own, for ground rays that must not meet another vehicle.
    public void InitLayerMask() => layerMask = ~(1 << Layers.Register(VEHICLE_LAYER_NAME));

    public void InformOnMovement()
    {
        var position = Transform.Position;
        var distance = Vector3.Distance(lastPosition, position);
        if (distance > 0) UpdatePlayerQuests(distance);
        if (LimitedWorld.get is { active: true } limited) limited.RaiseEvent(this, EventTypeLW.PlayerMoved);
        lastPosition = position;
    }

    public void SetVehicleFov()
    {
        if (vehicleCamera == null) return;
        remeberedFov = vehicleCamera.FieldOfView;
        vehicleCamera.FieldOfView = fovChangeType?.Evaluate(0) ?? BaseFov;
    }

    public void RestoreVehicleFov()
    {
        if (vehicleCamera != null) vehicleCamera.FieldOfView = remeberedFov;
    }

    /// Hands the player to the vehicle (camera preset, no own movement, avatar hidden) or back.
    public void EnablePlayerScripts(GameObject player, bool enable)
    {
        if (CameraRig.Instance is { } rig)
        {
            if (enable) rig.ApplyDefaultPreset();
            else rig.ApplyPreset(onActivateCameraPreset);
        }
        player.GetComponent<PlayerController>()?.EnablePlayerVehicleScripts(enable);
    }

    /// Seats the player, and with it the camera rig that follows the player, at a point of the vehicle.
    public void SetParent(Transform parent)
    {
        var seated = player != null ? player.Transform : CameraRig.Instance?.Anchor;
        if (seated == null) return;
        seated.SetParent(parent, false);
        seated.LocalPosition = Vector3.Zero;
        seated.LocalEulerAngles = Vector3.Zero;
        seated.LocalScale = Vector3.One;
    }

    /// Seats the player and the camera at a point of the vehicle; true for a first-person preset, which shows the
    /// interior instead of the body. A follow camera sits on the vehicle's middle line.
    protected bool SeatCamera(GameObject seat)
    {
        SetParent(seat.Transform);
        vehicleCamera = Camera.Main;
        SetVehicleFov();
        if (onActivateCameraPreset.ToString().Contains("FPP", StringComparison.Ordinal)) return true;
        seat.Transform.LocalPosition = new Vector3(0, seat.Transform.LocalPosition.Y, 0);
        return false;
    }

    /// Puts the seated player out at an exit given in the player's own space, standing and walking again.
    protected void PutPlayerOut(GameObject seated, Vector3 exit)
    {
        seated.Transform.LocalPosition = exit;
        if (seated.GetComponent<PlayerMovement>() is { } walker) walker.StandFree();
        else seated.Transform.SetParent(null, true);
        EnablePlayerScripts(seated, true);
        RestoreVehicleFov();
        seated.Transform.LocalScale = Vector3.One;
        seated.Transform.LocalRotation = Quaternion.Identity;
    }

    /// The main camera's own animation is held off while a vehicle moves the view.
    protected static void SetCameraAnimator(bool enabled)
    {
        if (Camera.Main?.GetComponent<Animator>() is { } animator) animator.Enabled = enabled;
    }

    /// Destroys that component on the vehicle's own object; tells whether there was one.
    public bool DestroyElement<T>() where T : Component
    {
        var element = GetComponent<T>();
        if (element == null) return false;
        Destroy(element);
        return true;
    }
}
