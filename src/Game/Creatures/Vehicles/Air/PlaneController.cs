using System.Collections;
using Common.Behaviours;
using Common.Facts;
using Common.Gameplay;
using Common.Managers;
using Gameplay.Audio;
using Platform.Animation;
using Platform.Audio;
using Platform.Diagnostics;
using Platform.Physics;
using Platform.Rendering;
using States;
using Tessaly;

namespace Gameplay;

/// The aeroplane, flown by arcade rules: thrust builds while its button is held and fades by itself, the stick
/// pitches and yaws the body, lift grows with the speed along the nose, and a light pull down stands in for
/// gravity. On or near the ground it rolls on hover points; banking shows on the model only.
public class PlaneController : VehicleController, ICollisionReceiver, IFlyingVehicle
{
    public const float DeadZone = 0.15f;
    public const float RespawnLift = 20f;
    public const float RefusedRespawnDamage = 100f;

    public PlaneVehicleConfig? config;
    public GameObject? vehicleSkeletonTemplate;
    public Transform? vehicleSkeletonRoot;
    public GameObject? cameraPositionToUse;
    public GameObject? planeObject;
    public GameObject? physicCenter;
    public GameObject?[] sceneObjectsToDisableWhileStopped = [];
    public Rigidbody? rigidBody;
    public Animator? animator;
    public AudioSource? engineSound;
    public float maxAngle = 30f;
    public bool isOnGround;
    public bool forwardObstalce;
    public bool upObstacle;
    public bool wasMovedBackward;
    public float thrust;
    public HoverVehicleSkeleton? skeleton;
    public UniversalAnalogInput? analogInput;

    /// This plane's visual bank in degrees; each plane keeps its own, so two on one tuning bank apart.
    public float currentAngleValue;

    private Vector2 stick;

    public bool isThrustHold { get; set; }

    private PlaneVehicleConfig Config => config ??= new PlaneVehicleConfig();

    public bool isGrounded => Ray(-Transform.Up, Config.groundDistanceCheck, Physics.DefaultRaycastLayers);

    public bool isObstalceUp => Ray(Transform.Up, Config.obstacleUpCheck, Physics.DefaultRaycastLayers);

    public bool isObstaleForward => Ray(Transform.Forward, Config.obstacleForwardCheck, Physics.AllLayers);

    public bool allRayChecks => !Config.ignoreRaycastChecks && (isOnGround || forwardObstalce || upObstacle);

    protected override void Awake()
    {
        rigidBody ??= GetComponent<Rigidbody>();
        if (skeleton == null) skeleton = HoverVehicleSkeleton.Spawn(vehicleSkeletonTemplate, vehicleSkeletonRoot);
        if (rigidBody != null && config != null)
        {
            rigidBody.Mass = config.mass;
            rigidBody.AngularDrag = config.angularDrag;
            rigidBody.Drag = config.drag;
        }
        AircraftBody.ShowWhileFlying(sceneObjectsToDisableWhileStopped, false);
    }

    protected override void Update()
    {
        if (isInUse) UpdateCameraStuff();
    }

    protected override void FixedUpdate()
    {
        if (!isInUse || rigidBody == null) return;
        isOnGround = isGrounded;
        forwardObstalce = isObstaleForward;
        upObstacle = isObstalceUp;
        ForwardObstalceReact();
        AnalogInputUpdateWithoutZRotation();
        if (stick.LengthSquared() < DeadZone && Config.analogStick) IfNoInputReturn();
        AddGraivty();
        InformOnMovement();
    }

    /// Own colliders never count: every ray starts inside the plane.
    private bool Ray(Vector3 direction, float length, int mask) =>
        Physics.Raycast(Transform.Position, direction, out _, length, mask, Transform, QueryTriggerInteraction.Ignore);

    /// Pushed back when the nose meets something while on the ground.
    public bool ForwardObstalceReact()
    {
        if (rigidBody == null || !isGrounded || !forwardObstalce) return false;
        rigidBody.AddForce(Transform.TransformDirection(new Vector3(0, 0, -Config.goBackPower)));
        return true;
    }

    public void AnalogInputUpdateWithoutZRotation()
    {
        if (rigidBody == null) return;
        var dt = Time.FixedDeltaTime;
        stick = VehicleInput.Read(ref analogInput);
        var pitch = (Config.invertControls ? -1f : 1f) * stick.Y * dt * Config.pitchSpeed;
        // The nose cannot be pushed into the ground.
        if (pitch > 0 && isOnGround) pitch = 0;
        var yaw = stick.X * dt * Config.yawSpeed;
        // Lift comes from the speed along the nose, whichever way the plane flies over the world.
        var lift = MathF.Abs(Transform.InverseTransformDirection(rigidBody.Velocity).Z * Config.liftFactor);
        if (isThrustHold) thrust = MathF.Min(thrust + dt * Config.accelarate, Config.maximalThrust);
        if (thrust > 0.01f || wasMovedBackward) AddForces(pitch, yaw, lift);
        thrust *= Config.dumpValue;
        if (forwardObstalce) thrust *= 0.8f;
        if (stick.LengthSquared() > DeadZone && !isOnGround) FakePlaneRotation(stick.X);
        ChangeHeightOfHoverPoint(-stick.Y);
    }

    public void AddForces(float pitch, float yaw, float lift)
    {
        if (rigidBody == null) return;
        rigidBody.AddTorque(Transform.TransformDirection(new Vector3(pitch, yaw, 0)));
        rigidBody.AddForce(Transform.Forward * thrust + Vector3.UnitY * lift);
    }

    public void AddGraivty()
    {
        if (allRayChecks) AddHoverForces();
        else rigidBody?.AddForce(new Vector3(0, -Config.gravityPower, 0), ForceMode.Acceleration);
    }

    /// The rolling springs of the ground, as hover vehicles float.
    public void AddHoverForces()
    {
        if (rigidBody == null || skeleton == null) return;
        var height = Config.hoverHeight;
        foreach (var point in skeleton.hoverPoints)
        {
            var at = point.Transform.Position;
            if (Physics.Raycast(at, -Vector3.UnitY, out var hit, height, Physics.DefaultRaycastLayers, Transform, QueryTriggerInteraction.Ignore))
            {
                rigidBody.AddForceAtPosition(Vector3.UnitY * Config.hoverForce * (1f - hit.Distance / height), at);
                continue;
            }
            var up = point.Transform.Up;
            rigidBody.AddForceAtPosition(up * (Transform.Position.Y > at.Y ? Config.gravityForce : -Config.gravityForce), at);
        }
    }

    /// The back points rise as the stick is pulled, tilting the nose up for take-off.
    public void ChangeHeightOfHoverPoint(float lerp)
    {
        if (skeleton == null || skeleton.hoverPoints.Length < 4) return;
        for (var i = 2; i < 4; i++)
        {
            var point = skeleton.hoverPoints[i].Transform;
            point.LocalPosition = point.LocalPosition with { Y = Mathf.Lerp(0.39f, 1f, lerp) };
        }
    }

    /// Banks the model, easing into a bank that never passes 0.98 of the largest.
    public void FakePlaneRotation(float rollPower)
    {
        var r = rollPower / Config.angleDumpValue + currentAngleValue / maxAngle;
        var limit = r > 0 ? maxAngle : -maxAngle;
        var eased = SmoothFunctionLn(MathF.Abs(r));
        currentAngleValue = limit * InverseSmoothFunctionLn(eased);
        if (planeObject == null) return;
        var angles = planeObject.Transform.LocalEulerAngles;
        planeObject.Transform.LocalEulerAngles = angles with { Z = -(limit * eased) };
    }

    /// With the stick let go the body rolls back to level a little every step, and the model unbanks.
    public void IfNoInputReturn()
    {
        var angles = Transform.EulerAngles;
        var z = ((angles.Z % 360f) + 360f) % 360f;
        var level = z;
        var rolled = 0f;
        if (z > 0 && z < 180) rolled = z - Config.returnToZeroAngle;
        else if (z > 180 && z < 360)
        {
            rolled = z + Config.returnToZeroAngle;
            level = 360f - z;
        }
        if (level > 1.5f * Config.returnToZeroAngle) Transform.EulerAngles = angles with { Z = rolled };
        var sign = BetterSign(currentAngleValue);
        if (sign == 0) currentAngleValue = 0;
        FakePlaneRotation(-sign);
    }

    public float BetterSign(float value) =>
        MathF.Abs(value) < Config.epsilon ? 0f : Mathf.Lerp(0.1f, 1f, MathF.Abs(currentAngleValue / maxAngle)) * MathF.Sign(value);

    public static float SmoothFunctionLn(float value) => MathF.Log(Mathf.Clamp01(value) + 0.02f) * 0.25f + 1f;

    public static float InverseSmoothFunctionLn(float value) => (MathF.Exp(Mathf.Clamp01(value) * 4f - 4f) * 50f - 1f) / 50f;

    public void UpdateCameraStuff()
    {
        if (rigidBody != null) UpdateFov(Mathf.Clamp01(rigidBody.Velocity.LengthSquared() / Config.maximumVelocity));
    }

    /// A crash mutes the engine; only a plane in use shows the hit and offers the respawn.
    public void OnCollision(Transform other)
    {
        TogglePlaneSound(false);
        if (!isInUse) return;
        OnHitEffects(Vector3.UnitY);
        ShowPopupOnCollision();
    }

    /// The last driver may watch an ad to fly on from above the crash, or refuse and die.
    public void ShowPopupOnCollision()
    {
        if (player?.GetComponent<PlayerController>() is not { showAdPopupOnDeath: true }) return;
        if (Manager.GetIfPresent<StateMachineManager>() is not { } machine || !machine.ContainsState<AdForRespawnState>() || machine.IsCurrentStateA<AdForRespawnState>()) return;
        var driver = player;
        machine.PushState<AdForRespawnState>(new AdForRespawnStartParameter("gameover.watchads", "menu.watch", "resetworld.return",
            new PopupTextConfig("YOUR SCORE:", "gameover.score"),
            () =>
            {
                Log.Info("Trying to show ad");
                TryToShowAd();
            },
            () =>
            {
                Log.Info("Refused!");
                if (driver.GetComponent<Health>() is not { } health)
                {
                    // Nobody to die here: the offer must not stay open.
                    Manager.GetIfPresent<StateMachineManager>()?.PopState();
                    return;
                }
                health.invulnerability = false;
                health.OnHit(RefusedRespawnDamage, Vector3.UnitY, 1f);
            }));
    }

    /// A watched ad puts the plane back in the air and closes the popup; a failed one leaves it where it crashed.
    public void TryToShowAd() =>
        Manager.GetIfPresent<RewardedAdsManager>()?.ShowRewardedAd(StatsManager.AdReason.BRINDLE_RESPAWN, watched =>
        {
            if (!watched) return;
            Respawn();
            Manager.GetIfPresent<StateMachineManager>()?.PopState();
        }, null, "Rewarded");

    public void OnHitEffects(Vector3 dir)
    {
        GameplayFacts.get?.AddFact(Fact.GOT_HIT, new GotHitContext { angle = ArmedPlayer.HitAngle(dir) });
        GetComponentInChildren<HitShakeEffect>()?.StartShake();
        GameSounds.Play(GameSound.ZOMBIE_HIT);
    }

    /// Back in the air above the crash, level, mended, with the engine on.
    public void Respawn()
    {
        TogglePlaneSound(true);
        Transform.Position += Vector3.UnitY * RespawnLift;
        Transform.EulerAngles = Vector3.Zero;
        GetComponent<Fixable>()?.Fix(true);
    }

    public void TogglePlaneSound(bool newState)
    {
        if (engineSound != null) engineSound.Mute = !newState;
    }

    public override void VehicleActivate(GameObject player)
    {
        base.VehicleActivate(player);
        AircraftBody.FreeForFlight(rigidBody, physicCenter);
        EnablePlayerScripts(player, false);
        if (cameraPositionToUse != null) SetParent(cameraPositionToUse.Transform);
        vehicleCamera = Camera.Main;
        SetVehicleFov();
        isInUse = true;
        thrust = 0;
        animator = planeObject != null ? planeObject.GetComponentInChildren<Animator>() : null;
        animator?.SetTrigger("Start");
        AircraftBody.ShowWhileFlying(sceneObjectsToDisableWhileStopped, true);
        TogglePlaneSound(true);
        engineSound?.Play();
        lastPosition = Transform.Position;
        TakeOverTraffic();
    }

    public override IEnumerator ActivateAfter(float seconds)
    {
        var routine = base.ActivateAfter(seconds);
        while (routine.MoveNext()) yield return routine.Current;
        if (isInUse && player != null) EnablePlayerScripts(player, false);
    }

    public override void StopUsing()
    {
        base.StopUsing();
        AircraftBody.ShowWhileFlying(sceneObjectsToDisableWhileStopped, false);
        if (player != null)
        {
            var exit = cameraPositionToUse != null ? VehicleExits.BesideSeat(cameraPositionToUse.Transform) : VehicleExits.FallbackExit;
            PutPlayerOut(player, exit);
            player.SetActive(true);
        }
        if (rigidBody != null)
        {
            rigidBody.Drag = AircraftBody.ParkedDrag;
            rigidBody.UseGravity = true;
        }
        isInUse = false;
        isThrustHold = false;
        thrust = 0;
        engineSound?.Stop();
        animator?.SetTrigger("Stop");
        StopTakeOver();
    }

    protected override PlayerMovement.Mode QuestMode => PlayerMovement.Mode.FLYING;
}
