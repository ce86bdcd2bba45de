using System.Collections;
using Common.Utils;
using Platform.Animation;
using Platform.Rendering;

namespace DragMinigame;

/// Sells the speed with the camera: a slow roll, an engine shake with the revs, a jolt and a body bump on each shift,
/// a wider view on a perfect shift and under nitro, and a view that eases back as the car brakes. Also runs the rig's shots.
/// The shake and roll ride on top of wherever the rig's shot puts the camera each frame.
public class CameraEffectsController : Behaviour
{
    public float tachoShakeThreshold = 1;
    public float speedShakeThreshold = 90;
    public float maxEngineShakeAmount = 2;
    public float nitroShakeAmount = 2;
    public Transform? engineShakeTransform;
    public Vector3 engineShakeTransformOriginalPos;
    public float currentEngineShakeAmount;
    public float currentEngineShakeSpeed;
    public bool shakeEngine;

    /// How far one unit of shake moves the camera.
    public float shakeDistance = 0.05f;
    public float gearShakeTime = 0.3f;
    public float maxGearShakeAmount = 0.3f;
    public float minBumpAmount = 0.5f;
    public float maxBumpAmount = 1.5f;
    public AnimationCurve bumpCurve = new(new Keyframe(0, 0), new Keyframe(0.3f, 0.2f), new Keyframe(1, 0));
    public float bumpTime = 0.5f;
    public float nitroAccelerationBumpAmount = 0.3f;
    public bool bumpPlayer;
    public bool bumpEnemy;
    public float playerBumpAmount;
    public float enemyBumpAmount;
    public float elapsedPlayerBumpTime;
    public float elapsedEnemyBumpTime;
    public float lastPlayerZbump;
    public float lastEnemyZbump;
    public Transform? carRenderer;
    public Transform? enemyRenderer;
    public AnimationCurve gearFovCurve = new(new Keyframe(0, 0), new Keyframe(0.3f, 1), new Keyframe(1, 0));
    public float changeGearFovAmount = 8;
    public float fovTime = 0.6f;
    public float elapsedFovTime;
    public float lastFov;
    public bool fovBump;
    public float targetBreakingFov = 50;
    public AnimationCurve nitroFovCurve = new(new Keyframe(0, 0), new Keyframe(0.15f, 1), new Keyframe(0.85f, 1), new Keyframe(1, 0));
    public float nitroFovAmount = 12;
    public AnimationCurve nitroEffectCurve = new(new Keyframe(0, 0), new Keyframe(0.15f, 1), new Keyframe(0.85f, 1), new Keyframe(1, 0));
    public float originalFov;
    public float elapsedNitroTime;
    public bool isNitro;
    public CameraRig? cameraController;
    public Camera? mainCamera;
    public DragRacingGameManager? gameManager;
    public float currentSpeed;
    public float maxRotation = 2;
    public float minrotationTime = 1.5f;
    public float maxRotationTime = 3;
    public float targetRotationTime;
    public float elapsedRotationTime;
    public float targetZrotation;
    public Quaternion lastRotation;
    public Quaternion targetRotation;
    public bool isRotating;

    /// The first of the intro's shots, played from set-up on; the rig's chain leads on from it to "Start".
    public string introShot = "";

    public Random random = new();

    /// The shake's offset from the shot, in the camera's own axes, and the roll about its view.
    public Vector3 shakeOffset;
    public Quaternion rollRotation = Quaternion.Identity;

    private bool jolting;

    public void Init()
    {
        cameraController = CameraRig.Instance;
        mainCamera = cameraController?.MainCamera ?? Camera.Main;
        engineShakeTransform = mainCamera?.Transform;
        gameManager = DragRacingGameManager.dragRacingManagerInstance;
        originalFov = lastFov = mainCamera?.FieldOfView ?? 60;
        carRenderer ??= gameManager?.playerController?.playerRepresentation?.body;
        enemyRenderer ??= gameManager?.enemyController?.playerRepresentation?.body;
        if (introShot != "") cameraController?.ActivateShot(introShot);
    }

    /// Fetches the transition shot of that name, starts it from the shot at `startIndex` (none keeps its own), and runs it.
    public void ActivateTransitionCamera(string transitionName, int startIndex)
    {
        if (cameraController?.FindShot(transitionName) is not CameraTransitionShot shot) return;
        if (startIndex >= 0 && startIndex < cameraController.Shots.Length) shot.FromIndex = startIndex;
        cameraController.ActivateTransitionShot(transitionName, fromActiveShot: false);
    }

    public string GetActiveMotorName() => cameraController?.ActiveShot?.Name ?? "";

    /// Aims the shake: the nitro's, else one growing with the revs once the engine works hard, else none.
    public void UpdateValues(float currentTacho, float speed, bool isFinished)
    {
        currentSpeed = speed;
        currentEngineShakeAmount = Mathf.MoveTowards(currentEngineShakeAmount, ShakeTarget(currentTacho, speed), 5 * Time.DeltaTime);
        currentEngineShakeSpeed = currentEngineShakeAmount;
    }

    /// Where the shake is heading now.
    public float ShakeTarget(float currentTacho, float speed) => gameManager is { isBoostOn: true } ? nitroShakeAmount
        : currentTacho >= tachoShakeThreshold || speed >= speedShakeThreshold ? currentTacho * 0.125f * maxEngineShakeAmount : 0;

    public void UpdateEffects()
    {
        switch (gameManager?.gameState)
        {
            case DragGameManager.GameState.Start:
                Roll();
                break;
            case DragGameManager.GameState.Race:
                Roll();
                RunFovBump();
                RunBumps();
                EngineShake();
                RunNitro();
                break;
            case DragGameManager.GameState.Finish:
                BrakingFov();
                EngineShake();
                break;
        }
    }

    public void StartShake()
    {
        shakeEngine = true;
        engineShakeTransformOriginalPos = shakeOffset;
    }

    public void NitroFov()
    {
        if (isNitro) return;
        isNitro = true;
        elapsedNitroTime = 0;
    }

    /// A shift of strength `prc`: a body bump, and for a perfect one a wider view, else a jolt of the player's camera.
    public void ChangeGear(float prc, bool isPlayer)
    {
        float size = minBumpAmount + (maxBumpAmount - minBumpAmount) * prc;
        if (isPlayer && !bumpPlayer && carRenderer != null)
        {
            bumpPlayer = true;
            playerBumpAmount = size;
            elapsedPlayerBumpTime = 0;
            lastPlayerZbump = carRenderer.LocalPosition.Z;
        }
        else if (!isPlayer && !bumpEnemy && enemyRenderer != null)
        {
            bumpEnemy = true;
            enemyBumpAmount = size;
            elapsedEnemyBumpTime = 0;
            lastEnemyZbump = enemyRenderer.LocalPosition.Z;
        }
        if (prc <= 0)
        {
            if (fovBump) return;
            fovBump = true;
            elapsedFovTime = 0;
            lastFov = mainCamera?.FieldOfView ?? originalFov;
        }
        else if (isPlayer) ShakeGearChange(prc);
    }

    public void ShakeGearChange(float prc) => CustomShake(maxGearShakeAmount * prc, gearShakeTime, 5);

    public void CustomShake(float amount, float time, float speed) => StartRoutine(Jolt(amount, time, speed));

    private IEnumerator Jolt(float amount, float time, float speed)
    {
        jolting = true;
        var rest = shakeOffset;
        amount += currentEngineShakeAmount;
        for (float elapsed = 0; elapsed < time; elapsed += Time.DeltaTime)
        {
            var aim = rest + InsideUnitSphere() * amount * shakeDistance;
            shakeOffset = Vector3.Lerp(shakeOffset, aim, Math.Clamp(Time.DeltaTime * speed, 0, 1));
            amount = Math.Max(0, amount - Time.DeltaTime);
            yield return null;
        }
        jolting = false;
    }

    private void EngineShake()
    {
        if (!shakeEngine || jolting) return;
        var aim = engineShakeTransformOriginalPos + InsideUnitSphere() * currentEngineShakeAmount * shakeDistance;
        shakeOffset = Vector3.Lerp(shakeOffset, aim, Math.Clamp(Time.DeltaTime * currentEngineShakeSpeed, 0, 1));
    }

    protected override void LateUpdate()
    {
        if (cameraController?.ActiveShot == null || engineShakeTransform == null) return;
        engineShakeTransform.Position += Vector3.Transform(shakeOffset, engineShakeTransform.Rotation);
        engineShakeTransform.Rotation *= rollRotation;
    }

    // Rolls alternate sides: the first to the left, each next one to the other side of the one before.
    private void Roll()
    {
        if (!isRotating)
        {
            isRotating = true;
            elapsedRotationTime = 0;
            targetRotationTime = minrotationTime + (float)random.NextDouble() * (maxRotationTime - minrotationTime);
            float side = targetZrotation < 0 ? 1 : -1;
            targetZrotation = side * (float)random.NextDouble() * maxRotation;
            lastRotation = rollRotation;
            targetRotation = Quaternion.Euler(0, 0, targetZrotation);
        }
        elapsedRotationTime += Time.DeltaTime;
        rollRotation = Quaternion.Slerp(lastRotation, targetRotation, Math.Clamp(elapsedRotationTime / targetRotationTime, 0, 1));
        if (elapsedRotationTime > targetRotationTime) isRotating = false;
    }

    private void RunFovBump()
    {
        if (!fovBump || mainCamera == null) return;
        elapsedFovTime += Time.DeltaTime;
        mainCamera.FieldOfView = lastFov + gearFovCurve.Evaluate(elapsedFovTime / fovTime) * changeGearFovAmount;
        if (elapsedFovTime > fovTime) fovBump = false;
    }

    private void RunBumps()
    {
        if (bumpPlayer) bumpPlayer = Bump(carRenderer, ref elapsedPlayerBumpTime, lastPlayerZbump, playerBumpAmount);
        if (bumpEnemy) bumpEnemy = Bump(enemyRenderer, ref elapsedEnemyBumpTime, lastEnemyZbump, enemyBumpAmount);
    }

    private bool Bump(Transform? body, ref float elapsed, float restZ, float size)
    {
        if (body == null) return false;
        elapsed += Time.DeltaTime;
        body.LocalPosition = new Vector3(0, 0, restZ - bumpCurve.Evaluate(elapsed / bumpTime) * size);
        return elapsed <= bumpTime;
    }

    private void RunNitro()
    {
        if (!isNitro || fovBump || bumpPlayer || mainCamera == null) return;
        float boostTime = gameManager?.GetBoostTime() ?? 0;
        elapsedNitroTime += Time.DeltaTime;
        float t = boostTime > 0 ? elapsedNitroTime / boostTime : 1;
        mainCamera.FieldOfView = originalFov + nitroFovCurve.Evaluate(t) * nitroFovAmount;
        if (carRenderer != null)
        {
            var at = carRenderer.LocalPosition;
            carRenderer.LocalPosition = new Vector3(at.X, at.Y, nitroEffectCurve.Evaluate(t) * nitroAccelerationBumpAmount);
        }
        if (elapsedNitroTime >= boostTime) isNitro = false;
    }

    /// The view eases back towards the braking one as the car slows from 200 to a stop.
    public float BrakingFov(float speed) => Easing.Ease(EaseType.OutBack, lastFov, targetBreakingFov, Math.Clamp((200 - speed) / 200, 0, 1));

    private void BrakingFov()
    {
        if (mainCamera != null) mainCamera.FieldOfView = BrakingFov(currentSpeed);
    }

    private Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var p = new Vector3((float)random.NextDouble() * 2 - 1, (float)random.NextDouble() * 2 - 1, (float)random.NextDouble() * 2 - 1);
            if (p.LengthSquared() <= 1) return p;
        }
    }
}
