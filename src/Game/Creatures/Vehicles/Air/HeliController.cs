using Common.Gameplay;
using Common.GameUI;
using Common.Managers;
using Platform.Core;
using Platform.Input;
using States;
using Platform.Audio;
using Platform.Diagnostics;
using Platform.Physics;
using Platform.Rendering;
using Tessaly;

namespace Gameplay;

/// The helicopter: it floats with gravity off, climbs and sinks on a thrust the ascend and descend buttons raise and
/// lower, flies forward and back on the stick and turns with it. The body is stood upright every step; the tilt shows
/// on the model only.
public class HeliController : VehicleController, IHelicopterBody, IFlyingVehicle
{
    public const float FovDeadBand = 0.05f;

    /// How far the camera looks for what the player points at.
    public const float AimReach = 10000f;

    public HeliVehicleConfig? config;
    public GameObject? cameraPositionToUse;
    public GameObject? heliObject;
    public Rigidbody? rigidBody;
    public GameObject? physicCenter;
    public Rotor[] rotors = [];
    public TiltingRotor[] tiltingRotors = [];
    public GameObject?[] sceneObjectsToDisableWhileStopped = [];
    public AudioSource? audioSource;
    public float thrust;
    public float currentFovStep;
    public UniversalAnalogInput? analogInput;

    private Vector2 stick;

    public bool isAscendHold { get; set; }

    public bool isDescendHold { get; set; }

    public Rigidbody? Body => rigidBody;

    private HeliVehicleConfig Config => config ??= new HeliVehicleConfig();

    protected override void Awake()
    {
        rigidBody ??= GetComponent<Rigidbody>();
        if (rigidBody != null && config != null)
        {
            rigidBody.Mass = config.mass;
            rigidBody.AngularDrag = config.angularDrag;
            rigidBody.Drag = config.drag;
        }
        isInUse = false;
        audioSource ??= GetComponent<AudioSource>();
        if (audioSource == null) Log.Info("The helicopter has no audio source component for its engine.");
        AircraftBody.ShowWhileFlying(sceneObjectsToDisableWhileStopped, false);
    }

    protected override void Update()
    {
        if (isInUse) UpdateCameraStuff();
    }

    protected override void FixedUpdate()
    {
        if (!isInUse || rigidBody == null) return;
        AnalogInputUpdateWithoutZRotation();
        FakeHeliRotation(stick);
        Stabilize();
        InformOnMovement();
    }

    public void AnalogInputUpdateWithoutZRotation()
    {
        var dt = Time.FixedDeltaTime;
        stick = VehicleInput.Read(ref analogInput);
        if (isAscendHold) thrust += dt * Config.accelarate;
        if (isDescendHold) thrust -= dt * Config.accelarate;
        AddForces(stick.Y, stick.X, 0);
        thrust *= Config.dumpValue;
    }

    /// Up by the thrust, along the nose by the stick (backwards at half strength), and about the world's up.
    public void AddForces(float pitch, float yaw, float lift)
    {
        if (rigidBody == null) return;
        var dt = Time.FixedDeltaTime;
        rigidBody.AddForce(Vector3.UnitY * thrust);
        var forward = pitch < 0 ? pitch / 2f : pitch;
        rigidBody.AddForce(Transform.Forward * (forward * Config.forwardSpeed * dt));
        rigidBody.AddTorque(Vector3.UnitY * (yaw * Config.turnSpeed * dt));
    }

    /// The rotors tilt and the model leans with the stick.
    public void FakeHeliRotation(Vector2 analog)
    {
        foreach (var rotor in tiltingRotors) rotor.TiltRotor(analog.Y);
        if (heliObject == null) return;
        if (AimArea() is { pressed: true } && analogInput is not { IsStickPressed: true } && FaceAimedPoint(Input.MousePosition)) return;
        var target = Quaternion.Euler(Config.maxPitchAngle * analog.Y, Config.maxRollAngle * analog.X, 0);
        heliObject.Transform.LocalRotation = Quaternion.Slerp(heliObject.Transform.LocalRotation, target, Mathf.Clamp01(Config.modelRotationSpeed));
    }

    /// Turns the model toward what the camera sees at a screen point; false when it sees nothing but this helicopter.
    public bool FaceAimedPoint(Vector3 screenPoint)
    {
        if (heliObject == null || Camera.Main is not { } camera) return false;
        var ray = camera.ScreenPointToRay(screenPoint);
        if (!Physics.Raycast(ray, out var hit, AimReach, ~(1 << Layers.UI), QueryTriggerInteraction.Ignore)) return false;
        if (hit.Collider == null || hit.Collider.Transform.IsChildOf(Transform)) return false;
        var look = Quaternion.LookRotation(hit.Point - heliObject.Transform.Position, Vector3.UnitY);
        heliObject.Transform.Rotation = Quaternion.Slerp(heliObject.Transform.Rotation, look, Mathf.Clamp01(Config.modelRotationSpeed));
        return true;
    }

    // The HUD's camera-rotation area (the look area of the touch screen where the HUD has no rotation module of its
    // own): held, the player points the helicopter's nose.
    private static SimpleRepeatButton? AimArea() =>
        Manager.GetIfPresent<StateMachineManager>()?.currentState is GameplayState gameplay
            ? gameplay.GetModules().Select(m => m switch
            {
                CameraRotationModule rotation => rotation.rotateButton,
                TouchInputAreaModule touch => touch.rotateButton,
                _ => null,
            }).FirstOrDefault(button => button != null)
            : null;

    /// Pitch and roll are taken off the body; only its heading stays.
    public void Stabilize()
    {
        var upright = Quaternion.Euler(0, Transform.LocalEulerAngles.Y, 0);
        Transform.LocalRotation = Quaternion.Slerp(Transform.LocalRotation, upright, Mathf.Clamp01(Config.modelRotationSpeed));
    }

    public void UpdateCameraStuff() => UpdateFov(stick.Y);

    /// The view widens step by step while the stick pushes forward, through the vehicle's curve.
    public override void UpdateFov(float currentSpeed)
    {
        if (vehicleCamera == null) return;
        if (MathF.Abs(currentSpeed - currentFovStep) > FovDeadBand)
            currentFovStep += MathF.Sign(currentSpeed - currentFovStep) * Config.fovChangeRate * Time.DeltaTime;
        currentFovStep = Mathf.Clamp01(currentFovStep);
        vehicleCamera.FieldOfView = fovChangeType?.Evaluate(currentFovStep) ?? Mathf.Lerp(BaseFov, FastFov, currentFovStep);
    }

    public void StartRotors()
    {
        foreach (var rotor in rotors) rotor.StartRotating();
    }

    public void StopRotors()
    {
        foreach (var rotor in rotors) rotor.StopRotating();
    }

    public override void VehicleActivate(GameObject player)
    {
        base.VehicleActivate(player);
        AircraftBody.FreeForFlight(rigidBody, physicCenter);
        EnablePlayerScripts(player, false);
        analogInput = CameraEventsSender.MainInput;
        if (cameraPositionToUse != null) SetParent(cameraPositionToUse.Transform);
        vehicleCamera = Camera.Main;
        SetVehicleFov();
        isInUse = true;
        thrust = 0;
        StartRotors();
        audioSource?.Play();
        AircraftBody.ShowWhileFlying(sceneObjectsToDisableWhileStopped, true);
        lastPosition = Transform.Position;
        TakeOverTraffic();
    }

    public override void StopUsing()
    {
        base.StopUsing();
        AircraftBody.ShowWhileFlying(sceneObjectsToDisableWhileStopped, false);
        isInUse = false;
        isAscendHold = isDescendHold = false;
        if (rigidBody != null) rigidBody.UseGravity = true;
        if (player != null)
        {
            if (rigidBody != null) rigidBody.Constraints = RigidbodyConstraints.FreezeRotationX;
            var exit = cameraPositionToUse != null ? VehicleExits.BesideSeat(cameraPositionToUse.Transform) : VehicleExits.FallbackExit;
            PutPlayerOut(player, exit);
            player.GetComponent<PlayerMovement>()?.UpdateCurrentMode();
            player.SetActive(true);
        }
        thrust = 0;
        StopRotors();
        audioSource?.Stop();
        StopTakeOver();
        // Parked level with the world, however the hull stands.
        if (heliObject != null) heliObject.Transform.Rotation = Quaternion.Identity;
        if (rigidBody != null) rigidBody.Drag = AircraftBody.ParkedDrag;
        SetCameraAnimator(true);
    }
}
