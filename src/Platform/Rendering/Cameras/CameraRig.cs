using Platform.Core;

namespace Platform.Rendering;

/// <summary>
/// Drives the main camera after an anchor: the motor of the applied preset places the camera each late update,
/// and the input source's view axes orbit it around the anchor. Named shots under the rig take the camera over
/// while one is active, and a shake or the sway of a view offset can be laid over whatever places it. The rig woken
/// last is the one in use: a scene loaded over another with its own rig films with it, and the one before takes over
/// again once it is gone.
/// </summary>
public sealed class CameraRig : Behaviour
{
    private static readonly List<CameraRig> awake = [];

    public Transform? Anchor;
    public Camera? MainCamera;
    public CameraPreset DefaultPreset = CameraPreset.FPP;
    public CameraInputSource? InputSource;

    /// <summary>
    /// A part under the main camera whose local position, in the camera's own axes, the rig lays over the camera's
    /// placement each frame: an animation moving it sways the view without fighting whatever places the camera.
    /// </summary>
    public Transform? ViewOffset;

    /// <summary>Degrees of orbit per unit of the input source's view axes.</summary>
    public float OrbitSpeed = 1f;

    public CameraPreset CurrentPreset { get; private set; }

    /// <summary>Whether third-person motors pull the camera in front of obstacles; a big vehicle's own hull would keep it too close.</summary>
    public bool CollisionAvoidance { get; set; } = true;

    public Vector2 Orbit { get; private set; }

    public static CameraRig? Instance => awake.LastOrDefault(rig => rig != null);

    public IReadOnlyList<CameraMotor> Motors => GetComponentsInChildren<CameraMotor>(true);

    public CameraMotor? ActiveMotor { get; private set; }

    /// <summary>The shot placing the camera, or null while the preset's motor does.</summary>
    public CameraShot? ActiveShot { get; private set; }

    /// <summary>The rig's shots, transition shots among them, in hierarchy order.</summary>
    public CameraShot[] Shots => GetComponentsInChildren<CameraShot>(true);

    /// <summary>Where the active shot stands among <see cref="Shots"/>, or -1 while the preset's motor places the camera.</summary>
    public int ActiveShotIndex => ActiveShot != null ? Array.IndexOf(Shots, ActiveShot) : -1;

    /// <summary>Raised each time a shot becomes active, whether asked for or reached from the one before.</summary>
    public event Action<CameraShot>? ShotActivated;

    [NonSerialized] private float shotTime;
    [NonSerialized] private Vector3 moveFromPosition;
    [NonSerialized] private Quaternion moveFromRotation;
    [NonSerialized] private float shakeStrength;
    [NonSerialized] private float shakeLength;
    [NonSerialized] private float shakeLeft;
    [NonSerialized] private Vector3 overlayOffset;

    protected override void Awake()
    {
        awake.Remove(this);
        awake.Add(this);
        MainCamera ??= GetComponentInChildren<Camera>(true);
    }

    protected override void OnDestroy()
    {
        awake.Remove(this);
    }

    public void SetAnchor(Transform? anchor)
    {
        Anchor = anchor;
        foreach (var motor in Motors) motor.Anchor = anchor;
    }

    public void ApplyDefaultPreset() => ApplyPreset(DefaultPreset);

    public void ApplyPreset(CameraPreset preset)
    {
        ActiveShot = null;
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

    /// <summary>The shot of that name under the rig, or null.</summary>
    public CameraShot? FindShot(string name)
    {
        foreach (var shot in GetComponentsInChildren<CameraShot>(true))
            if (shot.Name == name)
                return shot;
        return null;
    }

    /// <summary>Makes the named shot place the camera; false when the rig has no such shot.</summary>
    public bool ActivateShot(string name) => FindShot(name) is { } shot && Activate(shot, fromActiveShot: false);

    /// <summary>Starts the named transition shot from the camera's present placement, or from the transition's own start shot.</summary>
    public bool ActivateTransitionShot(string name, bool fromActiveShot = true) =>
        FindShot(name) is CameraTransitionShot shot && Activate(shot, fromActiveShot);

    /// <summary>Hands the camera back to the preset's motor.</summary>
    public void StopShots() => ActiveShot = null;

    /// <summary>Shakes the camera by up to <paramref name="strength"/> units, fading out over <paramref name="seconds"/>.</summary>
    public void Shake(float strength, float seconds)
    {
        if (seconds <= 0f || strength <= 0f)
            return;
        // A stronger shake in progress is not cut short by a weaker one.
        if (shakeLeft > 0f && shakeStrength * (shakeLeft / shakeLength) > strength)
            return;
        shakeStrength = strength;
        shakeLength = shakeLeft = seconds;
    }

    public bool IsShaking => shakeLeft > 0f;

    protected override void LateUpdate()
    {
        if (ActiveShot != null)
        {
            RunShot(Time.DeltaTime);
            ApplyOverlay(Time.DeltaTime, placed: true);
            return;
        }

        if (ActiveMotor != null && ActiveMotor.Offset != Vector3.Zero && InputSource != null && InputSource.IsActiveAndEnabled)
            Orbit = new Vector2(Orbit.X + InputSource.ViewX * OrbitSpeed, Math.Clamp(Orbit.Y - InputSource.ViewY * OrbitSpeed, -60f, 60f));
        Place();
        ApplyOverlay(Time.DeltaTime, placed: Anchor != null);
    }

    private bool Activate(CameraShot shot, bool fromActiveShot)
    {
        ActiveShot = shot;
        shotTime = 0f;
        if (shot is CameraTransitionShot move && MainCamera != null)
        {
            var start = !fromActiveShot && move.From != null ? move.From.Transform : MainCamera.Transform;
            moveFromPosition = start.Position;
            moveFromRotation = start.Rotation;
        }

        ShotActivated?.Invoke(shot);
        return true;
    }

    private void RunShot(float dt)
    {
        var shot = ActiveShot!;
        shotTime += dt;
        if (shot is CameraTransitionShot move)
        {
            var t = move.TransitionTime > 0f ? Math.Clamp(shotTime / move.TransitionTime, 0f, 1f) : 1f;
            if (MainCamera != null && move.To != null)
            {
                var camera = MainCamera.Transform;
                var eased = t * t * (3f - 2f * t);
                camera.Position = Vector3.Lerp(moveFromPosition, move.To.Transform.Position, eased);
                camera.Rotation = Quaternion.Slerp(moveFromRotation, move.To.Transform.Rotation, eased);
            }

            if (t >= 1f)
            {
                if (move.To != null)
                    Activate(move.To, fromActiveShot: false);
                else
                    ActiveShot = null;
            }

            return;
        }

        if (MainCamera != null)
        {
            MainCamera.Transform.Position = shot.Transform.Position;
            MainCamera.Transform.Rotation = shot.Transform.Rotation;
            if (shot.FieldOfView > 0f)
                MainCamera.FieldOfView = shot.FieldOfView;
        }

        if (shot.Duration > 0f && shotTime >= shot.Duration && shot.Next != null)
            Activate(shot.Next, fromActiveShot: false);
    }

    // Where nothing placed the camera this frame, last frame's offset is taken back first, so a shake or a sway never
    // drifts it.
    private void ApplyOverlay(float dt, bool placed)
    {
        if (MainCamera == null)
            return;
        var camera = MainCamera.Transform;
        if (!placed)
            camera.Position -= overlayOffset;
        var local = ViewOffset != null ? ViewOffset.LocalPosition : Vector3.Zero;
        if (shakeLeft > 0f)
        {
            shakeLeft = MathF.Max(0f, shakeLeft - dt);
            var amount = shakeStrength * (shakeLeft / shakeLength);
            var t = (shakeLength - shakeLeft) * 25f;
            local += new Vector3(PerlinNoise.Sample(t, 0.5f) - 0.5f, PerlinNoise.Sample(0.5f, t) - 0.5f, 0f) * (2f * amount);
        }
        overlayOffset = camera.Rotation.Rotate(local);
        camera.Position += overlayOffset;
    }

    private void Place()
    {
        if (MainCamera == null || Anchor == null) return;
        var motor = ActiveMotor;
        var camera = MainCamera.Transform;
        // A view from behind keeps the horizon level when what it follows leans; a view from inside leans with it.
        var behind = motor != null && motor.Offset != Vector3.Zero;
        var rotation = (behind ? Level(Anchor.Rotation) : Anchor.Rotation) * Quaternion.Euler(Orbit.Y, Orbit.X, 0);
        Transform.Position = Anchor.Position;
        Transform.Rotation = rotation;
        if (motor == null)
        {
            camera.Position = Anchor.Position;
            camera.Rotation = rotation;
            return;
        }
        motor.Place(camera, rotation);
    }

    // The same heading and pitch without the lean about the forward axis.
    private static Quaternion Level(Quaternion rotation)
    {
        var forward = rotation.Rotate(Vector3.UnitZ);
        return forward.X * forward.X + forward.Z * forward.Z < 1e-8f ? rotation : Quaternion.LookRotation(forward, Vector3.UnitY);
    }
}
