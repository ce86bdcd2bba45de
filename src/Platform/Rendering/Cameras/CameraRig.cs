using Platform.Core;

namespace Platform.Rendering;

/// <summary>
/// Drives the main camera after an anchor: the motor of the applied preset places the camera each late update,
/// and the input source's view axes orbit it around the anchor. One rig exists at a time.
/// </summary>
public sealed class CameraRig : Behaviour
{
    private static CameraRig? instance;

    public Transform? Anchor;
    public Camera? MainCamera;
    public CameraPreset DefaultPreset = CameraPreset.FPP;
    public CameraInputSource? InputSource;

    /// <summary>Degrees of orbit per unit of the input source's view axes.</summary>
    public float OrbitSpeed = 1f;

    public CameraPreset CurrentPreset { get; private set; }

    public Vector2 Orbit { get; private set; }

    public static CameraRig? Instance => instance != null ? instance : null;

    public IReadOnlyList<CameraMotor> Motors => GetComponentsInChildren<CameraMotor>(true);

    public CameraMotor? ActiveMotor { get; private set; }

    protected override void Awake()
    {
        if (instance == null) instance = this;
        MainCamera ??= GetComponentInChildren<Camera>(true);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void SetAnchor(Transform? anchor)
    {
        Anchor = anchor;
        foreach (var motor in Motors) motor.Anchor = anchor;
    }

    public void ApplyDefaultPreset() => ApplyPreset(DefaultPreset);

    public void ApplyPreset(CameraPreset preset)
    {
        CurrentPreset = preset;
        Orbit = Vector2.Zero;
        CameraMotor? chosen = null;
        foreach (var motor in Motors)
        {
            chosen ??= motor;
            if (!motor.Presets.Contains(preset)) continue;
            chosen = motor;
            break;
        }
        ActiveMotor = chosen;
        Place();
    }

    protected override void LateUpdate()
    {
        if (ActiveMotor != null && ActiveMotor.Offset != Vector3.Zero && InputSource != null && InputSource.IsActiveAndEnabled)
            Orbit = new Vector2(Orbit.X + InputSource.ViewX * OrbitSpeed, Math.Clamp(Orbit.Y - InputSource.ViewY * OrbitSpeed, -60f, 60f));
        Place();
    }

    private void Place()
    {
        if (MainCamera == null || Anchor == null) return;
        var motor = ActiveMotor;
        var camera = MainCamera.Transform;
        var rotation = Anchor.Rotation * Quaternion.Euler(Orbit.Y, Orbit.X, 0);
        Transform.Position = Anchor.Position;
        Transform.Rotation = rotation;
        if (motor == null)
        {
            camera.Position = Anchor.Position;
            camera.Rotation = rotation;
            return;
        }
        camera.Position = motor.CameraPosition(rotation);
        camera.Rotation = rotation;
    }
}
