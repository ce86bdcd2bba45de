/*
 * Ties the parts of a racer vehicle together and carries it from the start of a run to its wreck.
 * Sibling components are reached through cached lookups, and Init supplies the run's state that
 * those parts report to. Update waits for the chase camera and hands it the mesh to follow.
 * CrashCar, called when the hit points run out, starts a timed routine that ends the run and then
 * removes the vehicle.
 */
using System.Collections;
using Common.Services;
using Platform.Animation;
using Platform.Physics;
using Platform.Rendering;

namespace Cars;

/// The racer vehicle's hub: it binds the parts to the run, finds the follow camera and runs the crash.
public class Car : CarComponent
{
    public const float CRASH_DURATION = 1.5f;
    public const float EXPLOSION_LIFETIME = 4;

    public GameObject? carMesh;
    public TrafficRacer.GameplayState? gameplay;
    private CarInput? _carInput;
    private CarConfig? _carConfig;
    private Rigidbody? _body;
    private CarCollisions? _carCollisions;
    private CarSpeedController? _carSpeed;
    private MotorController? _MotorController;
    private FPCameraController? _FPCamera;
    private CarFuel? _CarFuel;
    public CameraController? cameraController;
    public bool crash;
    public GameObject? explosionTemplate;

    /// <summary>
    /// A found component is kept, while a missing one is searched for again at each read, so
    /// callers must handle null.
    /// </summary>
    public CarInput? carInput => _carInput ??= GetComponent<CarInput>();
    public CarConfig? carConfig => _carConfig ??= GetComponent<CarConfig>();
    public Rigidbody? body => _body ??= GetComponent<Rigidbody>();
    public CarCollisions? carCollisions => _carCollisions ??= GetComponent<CarCollisions>();
    public CarSpeedController? carSpeed => _carSpeed ??= GetComponent<CarSpeedController>();
    public MotorController? MotorController => _MotorController ??= GetComponent<MotorController>();
    public FPCameraController? FPCamera => _FPCamera ??= GetComponent<FPCameraController>();
    public CarFuel? CarFuel => _CarFuel ??= GetComponent<CarFuel>();

    /// Until this call every part of the vehicle stays idle, so the same vehicle can stand in a garage.
    public void Init(TrafficRacer.GameplayState state) => gameplay = state;

    protected override void Update()
    {
        // Searches each frame until the main camera has a chase controller above it. SetCar is
        // called only on the frame it is found, so carMesh must be assigned by then.
        if (cameraController != null || Camera.Main is not { } main) return;
        cameraController = main.GetComponentInParent<CameraController>();
        if (cameraController != null && carMesh != null) cameraController.SetCar(carMesh.Transform);
    }

    public void CrashCar()
    {
        // Further hits can arrive during the crash delay with no hit points left; the flag keeps
        // them from starting a second routine.
        if (crash) return;
        StartRoutine(Crash());
    }

    private IEnumerator Crash()
    {
        crash = true;
        FPCameraAnimator()?.SetTrigger("Destroy");
        Vibration.Vibrate(200);
        if (explosionTemplate != null)
        {
            var explosion = Instantiate(explosionTemplate, Transform);
            Destroy(explosion, EXPLOSION_LIFETIME);
        }
        yield return new WaitForSeconds(CRASH_DURATION);
        // The run is told before the vehicle is destroyed, as this routine belongs to the vehicle.
        gameplay?.GameOver();
        Destroy(GameObject);
    }

    /// The animations of the first-person camera answer the boost and the crash.
    public static Animator? FPCameraAnimator() => FPCameraController.Instance?._FPCamera?.GetComponentInChildren<Animator>(includeInactive: true);
}
