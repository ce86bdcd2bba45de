using Common.Behaviours.RotationEffects;
using Common.Utils;
using Minigames.Racing;
using Platform.Rendering;

namespace Cars;

/// The chase camera behind the racer vehicle: it follows it sideways, leans with its turns, shakes on hits and
/// pulls back and widens during a boost. It also sets the level's fog, ambient light and far clip.
public class CameraController : Behaviour
{
    public const float MAX_ROTATION = 10;
    public const float BOOSTED_ROTATION = 15;
    public const float MIN_FOV = 60;
    public const float MAX_FOV = 85;
    public const float CHASE_SPEED = 3;
    public const float BOOST_START_DURATION = 0.5f;
    public const float DAMAGE_SHAKE = 0.012f;
    public const float FLASH_ALPHA = 0.7f;
    public const float FLASH_DURATION = 0.2f;
    public const float RETURN_RATE = 0.5f;

    /// The last chase camera made.
    public static CameraController? Instance { get; private set; }

    public Camera? mainCam;
    public ParticleEmitter? speedFx;
    public Vector3 normalCameraPosition = new(0, 4, 7);
    public float normalCameraRotation = 14;
    public Vector3 boostedCameraPosition = new(0, 3.2f, 4.5f);
    public float boostedCameraRotation = 10;
    public float moveRange;
    public Transform? carGraphic;
    public Car? carControls;
    public bool boosted;
    public float boostStartTime = -1;
    public float boostFlashStartTime;
    public RotationEffectsController rotationsController = new(true);
    public LerpRotationEffect turnRotationEffect = new() { lerpDuration = 1 };
    public ShakeRotationModifier boostEffect = new();
    public ShakeRotationModifier damageEffect = new();
    public Color speedFxStartColor;
    public float speedFxRateOverTime;
    public float pitch;
    private (bool fog, FogMode mode, Color color, float start, float end, float density, AmbientMode ambientMode, Color ambient) worldLook;

    protected override void Awake()
    {
        Instance = this;
        Transform.Position = normalCameraPosition;
        pitch = normalCameraRotation;
        Transform.Rotation = Pitch(pitch);
        mainCam = GetComponentInChildren<Camera>(includeInactive: true);
        speedFx ??= GetComponentInChildren<ParticleEmitter>(includeInactive: true);
        if (speedFx != null) (speedFxStartColor, speedFxRateOverTime) = (speedFx.StartColor, speedFx.RateOverTime);
        turnRotationEffect.timeScaleIndependent = boostEffect.timeScaleIndependent = damageEffect.timeScaleIndependent = true;
        rotationsController.AddModifier(0, turnRotationEffect);
        rotationsController.AddModifier(1, damageEffect);
        rotationsController.AddModifier(2, boostEffect);
        worldLook = (RenderSettings.Fog, RenderSettings.FogMode, RenderSettings.FogColor, RenderSettings.FogStartDistance, RenderSettings.FogEndDistance,
            RenderSettings.FogDensity, RenderSettings.AmbientMode, RenderSettings.AmbientLight);
        ApplyRenderSettings();
        if (mainCam != null) mainCam.FarClipPlane = 200;
    }

    // The world comes back under its own sky, not the race's haze.
    protected override void OnDestroy()
    {
        (RenderSettings.Fog, RenderSettings.FogMode, RenderSettings.FogColor, RenderSettings.FogStartDistance, RenderSettings.FogEndDistance,
            RenderSettings.FogDensity, RenderSettings.AmbientMode, RenderSettings.AmbientLight) = worldLook;
        if (Instance == this) Instance = null;
    }

    /// The level's fog when it has one enabled, else a light linear haze.
    public static void ApplyRenderSettings()
    {
        var fog = GameConfig.fogSettings;
        RenderSettings.Fog = true;
        if (fog is { enabled: true })
        {
            (RenderSettings.FogMode, RenderSettings.FogColor) = (fog.fogMode, fog.fogColor);
            (RenderSettings.FogStartDistance, RenderSettings.FogEndDistance, RenderSettings.FogDensity) = (fog.fogStartDistance, fog.fogEndDistance, fog.fogDensity);
        }
        else
        {
            (RenderSettings.FogMode, RenderSettings.FogColor) = (FogMode.Linear, new Color(0.78f, 0.862f, 0.937f, 1));
            (RenderSettings.FogStartDistance, RenderSettings.FogEndDistance) = (150, 200);
        }
        RenderSettings.AmbientMode = AmbientMode.Flat;
        RenderSettings.AmbientLight = new Color(0.56f, 0.56f, 0.56f, 1);
    }

    public void SetCar(Transform car)
    {
        carGraphic = car;
        carControls = car.GetComponentInParent<Car>();
        moveRange = (carControls?.carInput?.moveRange ?? 0) * 0.9f;
    }

    protected override void Update()
    {
        if (carControls == null || carGraphic == null) return;
        var dt = Time.DeltaTime;
        if (mainCam != null) mainCam.Transform.LocalRotation = rotationsController.CalculateCurrentRotation();
        var input = carControls.carInput;
        var range = input?.moveRange ?? 0;
        var position = Transform.Position;
        position.X = FollowSideways(position.X, SidewaysTarget(carControls.Transform.Position.X, range, moveRange), input?.inertia ?? 0, boosted, dt);
        turnRotationEffect.StartLerpFromLastTargetTo(Lean(carGraphic.Rotation, carControls.carConfig?.turnRotation ?? 0, boosted));
        var p = (Time.Elapsed - boostStartTime) * 2;
        if (boosted)
        {
            SetFov(Easing.Ease(EaseType.OutBack, MIN_FOV, MAX_FOV, Math.Clamp(p, 0, 1)));
            var t = Easing.Ease(EaseType.OutQuart, 0, 1, Math.Clamp(p, 0, 1));
            position.Y = float.Lerp(normalCameraPosition.Y, boostedCameraPosition.Y, t);
            position.Z = float.Lerp(normalCameraPosition.Z, boostedCameraPosition.Z, t);
            pitch = float.Lerp(normalCameraRotation, boostedCameraRotation, t);
            carControls.gameplay?.SetBoostFlash(Math.Clamp(Easing.Ease(EaseType.InOutBack, 0, FLASH_ALPHA, 1 - (Time.Elapsed - boostFlashStartTime) / FLASH_DURATION), 0, 1));
        }
        else
        {
            if (mainCam != null && mainCam.FieldOfView != MIN_FOV) SetFov(ReturnStep(mainCam.FieldOfView, MIN_FOV, MAX_FOV, dt));
            position.Y = ReturnStep(position.Y, normalCameraPosition.Y, boostedCameraPosition.Y, dt);
            position.Z = ReturnStep(position.Z, normalCameraPosition.Z, boostedCameraPosition.Z, dt);
            pitch = ReturnStep(pitch, normalCameraRotation, boostedCameraRotation, dt);
        }
        Transform.Position = position;
        Transform.Rotation = Pitch(pitch);
    }

    /// Where the rig heads sideways: over the vehicle, never past the road's edge. This update may come before the
    /// vehicle's own, while a contact's push still holds it far off the road, and the rig would look on at empty sky.
    public static float SidewaysTarget(float vehicleX, float range, float moveRange)
    {
        if (range <= 0) return 0;
        var edge = range + CarInput.EDGE_SLACK;
        return Math.Clamp(vehicleX, -edge, edge) / range * moveRange;
    }

    /// The rig's way sideways towards the vehicle: quicker while the steering's error piles up, never past the vehicle nor
    /// away from it, however long the frame or however the error swings.
    public static float FollowSideways(float x, float targetX, float inertia, bool boosted, float dt) =>
        Mathf.Lerp(x, targetX, CHASE_SPEED * (1 + inertia / 10) * (boosted ? 0.8f : 1) * dt);

    /// The camera leans against the vehicle's roll, a full lean at the vehicle's widest.
    public static Quaternion Lean(Quaternion vehicle, float turnRotation, bool boosted)
    {
        var roll = RollDegrees(vehicle);
        var angle = turnRotation == 0 ? 0 : -(boosted ? BOOSTED_ROTATION : MAX_ROTATION) * roll / turnRotation;
        return Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * MathF.PI / 180);
    }

    /// The roll about the forward axis, in (-180, 180].
    public static float RollDegrees(Quaternion q)
    {
        var roll = MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.Y * q.Y + q.Z * q.Z)) * 180 / MathF.PI;
        return roll <= -180 ? roll + 360 : roll;
    }

    /// A step back to the resting value that crosses the whole span in two seconds.
    public static float ReturnStep(float value, float target, float spanStart, float dt)
    {
        var step = MathF.Abs(target - spanStart) * MathF.Sign(value - target) * dt * RETURN_RATE;
        return MathF.Abs(value - step - target) < MathF.Abs(step) ? target : value - step;
    }

    public void BoostShake(float intensity)
    {
        boostFlashStartTime = Time.Elapsed;
        carControls?.gameplay?.EnableBoostFlash(true);
        boostStartTime = Time.Elapsed;
        boostEffect.intensity = intensity;
        boostEffect.StartShake();
        boosted = true;
    }

    public void EndBoost()
    {
        boostStartTime = -1;
        boosted = false;
        carControls?.gameplay?.EnableBoostFlash(false);
        if (speedFx != null) (speedFx.StartColor, speedFx.RateOverTime) = (speedFxStartColor, speedFxRateOverTime);
    }

    public void DamageShake()
    {
        damageEffect.intensity = DAMAGE_SHAKE;
        damageEffect.StartShake();
    }

    private void SetFov(float fov)
    {
        if (mainCam != null) mainCam.FieldOfView = fov;
    }

    private static Quaternion Pitch(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees * MathF.PI / 180);
}
