using Common.Facts;
using System.Globalization;
using Common.Audio;
using Common.Managers;
using Common.Managers.Audio;
using Gameplay;
using Gameplay.Audio;
using Platform.Animation;
using Platform.Audio;
using Platform.Physics;
using Platform.Rendering;
using Platform.Storage;
using States;

namespace Tessaly;

/// How the player character moves: the mode, the motor's parameters per mode, water, and the stored position per world.
public partial class PlayerMovement : Behaviour, IGameCallbacksListener, IFactChangedListener, IVoxelPlayer
{
    public enum Mode
    {
        WALKING = 0,
        FLYING = 1,
        MOUNTED = 3,
        MOUNTED_FLYING = 4,
        MOUNTED_VEHICLE = 5,
    }

    public const float HEIGHT_TO_TELEPORT_IF_FALLING = 61;
    public const float MAX_DEPTH = -32;
    public const float PLAYER_UNDERWATER_HEIGHT = 1.49f;
    public const string PLAYER_POSITION_KEY = "player.position";
    public const string PLAYER_FACING_KEY = "player.facing";
    public const string IN_VEHICLE_KEY = "player.in.vehicle";
    public const float START_FLYING_SECONDS = 4f;
    public const string START_FLYING_SECONDS_KEY = "flying.duration.on.gameplay.restart";
    public const float ABOVE_LEFT_VEHICLE = 3f;
    public const float RETURN_OFFSET = 3f;
    public const string RETURN_OFFSET_KEY = "player.movement.y.offset";
    public const int VEHICLE_SEARCH_ATTEMPTS = 15;
    public const float VEHICLE_SEARCH_SECONDS = 0.2f;
    public const float VEHICLE_FOUND_DISTANCE = 0.25f;
    /// How far below where a returning player was set down, besides the height the return added, ground may lie for
    /// the player to count as having left standing.
    public const int LANDING_REACH = 3;

    private static readonly Fact[] ListenedFacts = [Fact.MOVE_MODE, Fact.TAVO_STEERING];

    public static PlayerMovement? instance;

    // When the flight that holds a returning player while the world loads ends; negative when none runs. It belongs
    // to the game, not to one player object: a world entered again meanwhile builds a new player, which carries it on,
    // with the height the return added.
    private static float landingFlightEndsAt = -1;
    private static bool leftFlying;
    private static float returnRaise;

    static PlayerMovement() => EngineLoop.ShuttingDown += () => (landingFlightEndsAt, leftFlying, returnRaise) = (-1, false, 0);

    // The stored place a return set the player above, and where: a save before the player moves keeps the stored
    // place, so the height does not climb from one start to the next.
    private (Vector3 Stored, Vector3 SetDown)? returned;
    private Vector3? comingDownOver;

    protected Mode mode = Mode.WALKING;
    public Action<Mode>? onModeChange;
    public bool forceDisableAudio;
    public float walkingMaxForwardSpeed = 2f;
    public float walkingMaxBackwardsSpeed = 2f;
    public float walkingMaxSidewaysSpeed = 2f;
    public float gravity = 9.81f;
    public float maxFallSpeed = 20f;
    public float speedModifier = 1f;
    public float flySpeedModifier = 1f;
    public float jumpModifier = 1f;
    public bool stopMoving;
    public CharacterController? controller;
    public CharacterMotor? motor;
    /// The animator on the camera rig's main camera; its bool "bob" sways the view with the steps.
    public Animator? cameraAnimator;
    public AudioSource? MovementSource;
    public Transform? cameraTransform;
    public Vector3 lastPosition;
    public float baseControllerHeight = 1.1f;
    public float playerInputX;
    public float playerInputY;
    public bool fallPressed;
    public SimpleVelocity hVelocityX = new(2, 50, 0.01f);
    public SimpleVelocity hVelocityZ = new(2, 50, 0.01f);
    public SimpleVelocity hVelocityY = new(1, 10, 0.1f);
    public bool allowCameraBob = true;
    public bool wasInWater;
    public GameSound previousSound;
    public bool flyInCameraDirection;
    public Sound? jumpSound;
    public bool initialized;
    public PlayerController? playerController;
    public float currentlyMountedHeight;
    public float ySpeedInCameraDirection;
    /// Where the vehicle the player rode in this world stood; a vehicle of another world means nothing here.
    public string inVehicleKey => ThisWorlds(IN_VEHICLE_KEY);

    public bool underwater { get; set; }

    public bool upperwater { get; set; }

    public bool inCutscene { get; set; }

    public bool movementBlock { get; set; }

    /// Where the camera looks from; the rig's main camera once there is one.
    public Transform? CameraTransform => cameraTransform ? cameraTransform : cameraTransform = Camera.Main?.Transform;

    public Mode GetMode() => mode;

    public virtual void ChangeMoveMode(Mode newMode)
    {
        mode = newMode;
        onModeChange?.Invoke(newMode);
    }

    public virtual void UnderwaterStatusWillChange()
    {
    }

    public bool IsMounted() => mode is Mode.MOUNTED or Mode.MOUNTED_FLYING or Mode.MOUNTED_VEHICLE;

    public bool IsGrounded() => motor != null && motor.grounded;

    /// A return sets the player down above where they stood: one who left under a roof or in a tunnel is set down
    /// inside it, and would be lifted out onto the roof. They go back to the spot they stood on instead, which held
    /// them when they left. True once put back; null while the cells are not loaded.
    public bool? BackUnderTheRoof()
    {
        if (returned is not { } back || Vector3.DistanceSquared(Transform.Position, back.SetDown) >= 1e-4f) return false;
        var roomAbove = WaitForWorldLoad.Room(back.SetDown);
        if (roomAbove != false) return roomAbove == null ? null : false;
        var roomWhereStood = WaitForWorldLoad.Room(back.Stored);
        if (roomWhereStood != true) return roomWhereStood == null ? null : false;
        Transform.Position = back.Stored;
        lastPosition = back.Stored;
        return true;
    }

    /// Whether the player is still coming down onto the place a return set it above: until it stands on the ground
    /// or has moved aside from there. Markers take such a landing for being set down, not for a step onto them.
    public bool ComingDownFromReturn
    {
        get
        {
            if (comingDownOver is not { } over) return false;
            var here = Transform.Position;
            if (IsGrounded() || new Vector2(here.X - over.X, here.Z - over.Z).Length() > 1) comingDownOver = null;
            return comingDownOver != null;
        }
    }

    public bool jumpPressed
    {
        get => motor != null && motor.inputJump;
        set
        {
            motor ??= GetComponent<CharacterMotor>();
            if (motor != null) motor.inputJump = value;
        }
    }

    // The world's scene, where the player was made: a seat in something made in another scene must not carry them
    // out of it, or the world's teardown would leave them behind.
    private Scene? ownScene;

    protected override void Awake()
    {
        instance = this;
        Engine.Player = this;
        ownScene = GameObject.Scene;
    }

    /// Off whatever carried the player and back in the world's scene, so whatever takes the world down takes them.
    public void StandFree()
    {
        Transform.SetParent(null, true);
        if (ownScene is { IsLoaded: true } scene) scene.Add(GameObject);
    }

    protected override void Start()
    {
        if (!initialized) Init();
    }

    public void Init()
    {
        initialized = true;
        LoadMovementDistanceTier();
        ManagerLookup.Find<GameCallbacksManager>()?.RegisterListener(this);
        var facts = GameplayFacts.get;
        if (facts)
        {
            facts!.RegisterFactChangedListener(this, ListenedFacts);
            OnFactsChanged([.. ListenedFacts]);
        }
        controller = GetComponent<CharacterController>();
        playerController = GetComponent<PlayerController>();
        motor = GetComponent<CharacterMotor>();
        MovementSource = GetComponent<AudioSource>();
        cameraAnimator = CameraRig.Instance?.MainCamera?.GetComponent<Animator>();
        if (controller != null) baseControllerHeight = controller.Height;
        ChangeMoveMode(GlobalSettings.mode == GlobalSettings.MovingMode.FLYING ? Mode.FLYING : Mode.WALKING);
        var config = GlobalSettings.configSettings;
        speedModifier = config?.GetPlayerMoveSpeed() ?? 1f;
        flySpeedModifier = config?.GetPlayerFlySpeed() ?? 1f;
        jumpModifier = config?.GetJumpForce() ?? 1f;
        jumpSound = new Sound
        {
            clip = ManagerLookup.Find<ClipsManager>()?.GetClipFor(GameSound.JUMP),
            mixerGroup = ManagerLookup.Find<Gameplay.Audio.MixersManager>()?.uiMixerGroup,
        };
    }

    public void OnFactsChanged(HashSet<Fact> facts)
    {
        if (!this) return;
        if (facts.Contains(Fact.MOVE_MODE)) UpdateMode();
        if (facts.Contains(Fact.TAVO_STEERING))
            flyInCameraDirection = GameplayFacts.get?.GetFactContext<TavoContext>(Fact.TAVO_STEERING)?.flyInCameraDirection ?? false;
    }

    private void UpdateMode()
    {
        var global = GlobalSettings.mode;
        if (global == GlobalSettings.MovingMode.FLYING && !IsMounted()) ChangeMoveMode(Mode.FLYING);
        else if (global == GlobalSettings.MovingMode.WALKING && mode == Mode.FLYING) ChangeMoveMode(Mode.WALKING);
    }

    public void EnableMovement(bool enable)
    {
        if (!initialized) Init();
        movementBlock = !enable || heldByScene;
        playerInputX = 0;
        playerInputY = 0;
        fallPressed = false;
        jumpPressed = false;
        PerformMovement(0, 0);
    }

    public void SetControllerSize(Vector3 center, float height, float radius)
    {
        baseControllerHeight = height;
        controller ??= GetComponent<CharacterController>();
        if (controller == null) return;
        controller.Height = height;
        controller.Center = center;
        controller.Radius = radius;
    }

    public void UpdateCurrentMode() => ChangeMoveMode(mode);

    /// Puts the player at the first free height over the start; over chunks not loaded yet the player stays put.
    public bool TeleportToStartPosition()
    {
        var engine = Engine.EngineInstance;
        if (engine == null) return false;
        if (FreeSpaceAbove(engine.startPlayerPosition - Vector3.UnitY) is not { } target) return false;
        Transform.Position = target;
        lastPosition = target;
        return true;
    }

    /// The preference key of this world's stored position.
    public static string PositionKey => ThisWorlds(PLAYER_POSITION_KEY);

    /// The preference key of the way the player faced in this world, kept beside the position.
    public static string FacingKey => ThisWorlds(PLAYER_FACING_KEY);

    private static string ThisWorlds(string key) => SavedWorldManager.Current is { } worlds ? key + "." + worlds.CurrentWorldUniqueId : key;

    public void ClearPositionFromThisWorld()
    {
        Prefs.DeleteKey(inVehicleKey);
        Prefs.DeleteKey(PositionKey);
        Prefs.DeleteKey(FacingKey);
    }

    public void OnGameSavedFrequent()
    {
        if (playerController != null && playerController.isInVehicle && playerController.usedVehicle != null)
            Prefs.SetString(inVehicleKey, PositionText(playerController.usedVehicle.Transform.Position));
        else
            Prefs.DeleteKey(inVehicleKey);
        Prefs.SetString(PositionKey, PositionText(PlaceToStore()));
        Prefs.SetFloat(FacingKey, Transform.EulerAngles.Y);
    }

    public void OnGameSavedInfrequent()
    {
    }

    public void OnGameplayStarted()
    {
        if (!TryPlaceAtStoredPosition()) PlaceAtStart();
        StartRoutine(ResetGraphicRotation());
    }

    /// A minigame or a ride may have left the avatar's body turned; a new start shows it facing the player's way.
    public System.Collections.IEnumerator ResetGraphicRotation()
    {
        yield return new WaitForSeconds(0.05f);
        if (PlayerGraphic.controlledPlayerInstance?.mainBody is { } body) body.Transform.LocalEulerAngles = Vector3.Zero;
    }

    public void OnGameplayRestarted()
    {
        var engine = Engine.EngineInstance;
        if (engine == null || !engine.resetPlayerPositionOnGameplayRestarted) return;
        ClearPositionFromThisWorld();
    }

    /// How long a returning player hovers while the chunks around load; the item settings may say otherwise.
    public static float StartFlyingSeconds => ItemSetting(START_FLYING_SECONDS_KEY, START_FLYING_SECONDS);

    /// How far above the stored place a returning player is set down; the item settings may say otherwise.
    public static float ReturnOffset => ItemSetting(RETURN_OFFSET_KEY, RETURN_OFFSET);

    private static float ItemSetting(string key, float missing) =>
        ManagerLookup.Find<ModelManager>()?.GetModule<ItemConfigModelModule>()?.GetFloat(key, missing) ?? missing;

    private Vector3 PlaceToStore()
    {
        var here = Transform.Position;
        // Still over the set-down spot on the way down (a save tick can fall in the hover), it is the stored place too.
        if (returned is { } back && (Vector3.DistanceSquared(here, back.SetDown) < 1e-4f || ComingDownFromReturn)) return back.Stored;
        returned = null;
        return here;
    }

    /// A stored position puts the player back above where they stood, facing the same way, flying for a moment while
    /// the chunks around it load.
    private bool TryPlaceAtStoredPosition()
    {
        var key = PositionKey;
        if (!Prefs.HasKey(key) || !TryParsePosition(Prefs.GetString(key, ""), out var stored)) return false;
        // The mode the player left in is still the saved one: one who left walking (mid-fall, say) lands whatever lies
        // below. Back again while the last return still hovers (the chooser's other world, a minigame left at once),
        // the saved mode is that hover's: the player left as they did before it.
        if (landingFlightEndsAt < 0) leftFlying = GlobalSettings.mode == GlobalSettings.MovingMode.FLYING;
        var hover = StartFlyingSeconds;
        GlobalSettings.StartFlyingForTime(hover);
        GlobalSettings.mode = GlobalSettings.MovingMode.FLYING;
        landingFlightEndsAt = Time.Elapsed + hover;
        // Left in a vehicle, the player comes back above it and is seated again once the vehicle is there.
        var raise = ReturnOffset;
        if (Prefs.HasKey(inVehicleKey))
        {
            raise = ABOVE_LEFT_VEHICLE;
            if (TryParsePosition(Prefs.GetString(inVehicleKey, ""), out var vehicle)) StartRoutine(TryToEnterSavedVehicle(vehicle));
        }
        var target = stored + new Vector3(0, raise, 0);
        returned = (stored, target);
        returnRaise = raise;
        comingDownOver = target;
        Transform.Position = target;
        lastPosition = target;
        if (Prefs.HasKey(FacingKey) && Prefs.GetFloat(FacingKey, 0) is var yaw && float.IsFinite(yaw))
        {
            var euler = Transform.EulerAngles;
            Transform.EulerAngles = new Vector3(euler.X, yaw, euler.Z);
        }
        return true;
    }

    /// Looks a few times for the saved vehicle standing where the player left it, while the saved objects come back.
    public System.Collections.IEnumerator TryToEnterSavedVehicle(Vector3 position)
    {
        yield return null;
        var module = ManagerLookup.Find<SaveTransformsManager>()?.modules.FirstOrDefault(m => m.GetType() == typeof(STVehicleModule));
        if (module == null) yield break;
        var parent = module.transformsParent;
        for (var attempt = 0; attempt < VEHICLE_SEARCH_ATTEMPTS; attempt++)
        {
            if (attempt > 0) yield return new WaitForSecondsRealtime(VEHICLE_SEARCH_SECONDS);
            for (var i = 0; i < parent.ChildCount; i++)
            {
                var child = parent.GetChild(i);
                if (Vector3.Distance(child.Position, position) >= VEHICLE_FOUND_DISTANCE) continue;
                if (VehicleHoverAction.OfPlayer() is { } action)
                {
                    action.vehicle = child.GameObject;
                    action.OnVehicleUse();
                }
                yield break;
            }
        }
    }

    private void PlaceAtStart()
    {
        var engine = Engine.EngineInstance;
        if (engine == null) return;
        Transform.Position = engine.startPlayerPosition;
        var euler = Transform.EulerAngles;
        Transform.EulerAngles = new Vector3(euler.X, engine.startPlayerYRotation, euler.Z);
        lastPosition = Transform.Position;
        // A world may start the player in a vehicle or on a mount of its own.
        if (engine.startPlayerVehicleTemplate?.GetComponentInChildren<VehicleController>() is { } vehicle) SpawnAndMountVehicle(vehicle);
        if (engine.startPlayerMountableTemplate?.GetComponentInChildren<Mountable>() is { } mount) SpawnAndMountMountable(mount);
        if (engine.startPlayerVehicleTemplate == null && engine.startPlayerMountableTemplate == null) StartRoutine(FaceTheOpenOnLanding());
    }

    /// Steps ahead a new player should see clear; a start with less turns them.
    public const int OpenViewSteps = 3;
    /// How far to either side of the line of sight those steps must be clear.
    public const float OpenViewHalfWidth = 0.6f;
    private const float LandingWaitSeconds = 60f;

    // The start lands the player wherever the ground lies, a hillside or a tree's foot as likely as a meadow.
    private System.Collections.IEnumerator FaceTheOpenOnLanding()
    {
        for (var waited = 0f; waited < LandingWaitSeconds && !IsGrounded(); waited += Time.UnscaledDeltaTime) yield return null;
        if (IsGrounded()) FaceTheOpenWay();
    }

    /// A wall within a few steps before the player turns them to the most open of the eight ways round; a way as
    /// open as any other keeps the way they face.
    public void FaceTheOpenWay()
    {
        var yaw = Transform.EulerAngles.Y;
        var feet = Transform.Position - new Vector3(0, PlayerTemplate.ORIGIN_ABOVE_FEET - 0.5f, 0);
        // A block just beside the line of sight fills half the view: the way is looked along a body's width.
        var ways = OpenWays.Around(feet, yaw, OpenViewSteps, OpenWays.FreeCell, OpenViewHalfWidth);
        var best = 0;
        for (var way = 1; way < ways.Count; way++)
            if (ways[way].Clear > ways[best].Clear) best = way;
        if (ways[0].Clear >= OpenViewSteps || best == 0) return;
        Transform.EulerAngles = Transform.EulerAngles with { Y = yaw + best * 360f / OpenWays.WayCount };
    }

    /// The first height above a point where the four cells around are free of blocks (water counts as free),
    /// for setting the player down out of a wall. Over a chunk that is not loaded the search gives up with none.
    public static Vector3? FreeSpaceAbove(Vector3 p)
    {
        var water = Engine.usefulIDs.waterBlockID;
        var q = p;
        while (true)
        {
            q += Vector3.UnitY;
            var blocked = 0;
            foreach (var side in FreeSpaceProbes)
            {
                var cell = Engine.PositionToVoxelInfo(q + side);
                if (cell == null) return null;
                var id = cell.GetVoxel();
                if (id != 0 && id != water) blocked++;
            }
            if (blocked == 0) return q;
        }
    }

    private static readonly Vector3[] FreeSpaceProbes = [Vector3.UnitZ, -Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitX];

    public static string PositionText(Vector3 position) =>
        string.Join(' ', position.X.ToString(CultureInfo.InvariantCulture), position.Y.ToString(CultureInfo.InvariantCulture), position.Z.ToString(CultureInfo.InvariantCulture));

    public static bool TryParsePosition(string text, out Vector3 position)
    {
        position = Vector3.Zero;
        var parts = text.Split(' ');
        if (parts.Length < 3) return false;
        Span<float> values = stackalloc float[3];
        for (var i = 0; i < 3; i++)
        {
            if (!float.TryParse(parts[i], NumberStyles.Any, CultureInfo.InvariantCulture, out values[i]) || !float.IsFinite(values[i])) return false;
        }
        position = new Vector3(values[0], values[1], values[2]);
        return true;
    }

    protected override void OnDisable()
    {
        if (MovementSource != null) MovementSource.Enabled = false;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
        if (ReferenceEquals(Engine.Player, this)) Engine.Player = null;
        ManagerLookup.Find<GameCallbacksManager>()?.UnregisterObject(this);
        if (GameplayFacts.isInstance) GameplayFacts.get?.UnregisterFactChangedListener(this, ListenedFacts);
    }
}
