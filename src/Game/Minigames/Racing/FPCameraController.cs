using Gameplay;
using Platform.Rendering;
using Tessaly;

namespace Cars;

/// The racer's first-person camera: each frame it sits at the vehicle's camera place with that place's lens, and
/// it takes over from the chase camera while the player's choice is first person.
public class FPCameraController : CarComponent
{
    /// The last controller made.
    public static FPCameraController? Instance { get; private set; }

    public GameObject? _FPCamera;
    public FPCameraPlace? CameraPlace;
    public Camera? mainCamera;
    public CameraMode _CameraMode = CameraMode.None;

    private Camera? fpCamera;

    // A seat in the vehicle's own model was made before this controller could hear of it.
    protected override void Awake()
    {
        Instance = this;
        CameraPlace ??= GetComponentInChildren<FPCameraPlace>(includeInactive: true);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Update()
    {
        // The choice applies only in a race: the same vehicle also stands in garages.
        if (GetComponent<Car>() is { gameplay: not null } && _CameraMode != TrafficGlobalData.cameraMode) SetCamera(TrafficGlobalData.cameraMode);
        UpdateFPCamera();
    }

    public void SetCamera(CameraMode mode)
    {
        _CameraMode = mode;
        mainCamera ??= Camera.Main;
        switch (mode)
        {
            case CameraMode.TPP:
                _FPCamera?.SetActive(false);
                mainCamera?.GameObject.SetActive(true);
                break;
            case CameraMode.FPP:
                UpdateFPCamera();
                _FPCamera?.SetActive(true);
                mainCamera?.GameObject.SetActive(false);
                break;
        }
    }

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
