using Platform.Rendering;
using Tessaly;

namespace Cars;

/// The racer's first-person camera: each frame it sits at the vehicle's camera place with that place's lens.
public class FPCameraController : Behaviour
{
    /// The last controller made.
    public static FPCameraController? Instance { get; private set; }

    public GameObject? _FPCamera;
    public FPCameraPlace? CameraPlace;

    private Camera? fpCamera;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Update() => UpdateFPCamera();

    /// Also called while the vehicle rolls in or its pose changes, so the camera never lags the vehicle by a frame.
    public void UpdateFPCamera()
    {
        if (!CameraPlace || !_FPCamera) return;
        _FPCamera!.Transform.Position = CameraPlace!.Transform.Position;
        _FPCamera.Transform.Rotation = CameraPlace.Transform.Rotation;
        fpCamera ??= _FPCamera.GetComponentInChildren<Camera>(includeInactive: true);
        if (fpCamera == null) return;
        fpCamera.FieldOfView = CameraPlace.FOV;
        fpCamera.NearClipPlane = CameraPlace.NearPlane;
    }
}
