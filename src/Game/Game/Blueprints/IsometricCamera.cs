using Platform.Input;
using Common.Utils;
using Common.GameUI;
using Platform.Animation;
using Platform.Rendering;

namespace Tessaly;

/// A camera that circles a pivot from a fixed height and slope: turned by horizontal drags during a placement,
/// or by a curve of yaw over time during a celebration. Runs on real time, as those screens stop the game clock.
public class IsometricCamera : Behaviour
{
    public const float MIN_HEIGHT = 6f;
    public const float TIME_STEP = 0.02f;

    public SimpleRepeatButton? dragButton;
    public Transform? pivot;
    public bool automaticMovement;
    public AnimationCurve? cameraMovement;
    public float cameraAngleSpeed = 10f;
    public float cameraSpeed = 0.5f;
    public float angle = 60f;
    public Vector3 destPosition;
    public Vector3 lastTouchPos;
    public bool wasLastPressed;
    public float currentYAngle;
    public float groundDistance;
    public float modifiedHeight;
    public float timer;
    public float deltaTime;
    public float previousTime;
    public float automaticTimer;
    public Vector3 lastTouchScreenPos;

    protected override void Awake() => destPosition = Transform.Position;

    private Camera? hiddenView;

    /// A camera of its own in place of the player's view, which comes back when this one goes.
    public static IsometricCamera Create(string name)
    {
        var playerView = Camera.Main;
        var obj = new GameObject(name);
        var view = obj.AddComponent<Camera>();
        view.FieldOfView = 60f;
        view.NearClipPlane = 0.1f;
        view.FarClipPlane = 220f;
        view.Depth = 10f;
        var camera = obj.AddComponent<IsometricCamera>();
        if (playerView != null && playerView.Enabled)
        {
            playerView.Enabled = false;
            camera.hiddenView = playerView;
        }
        return camera;
    }

    protected override void OnDestroy()
    {
        if (hiddenView != null) hiddenView.Enabled = true;
    }

    public void Init(SimpleRepeatButton drag, Transform target, float objectHeight)
    {
        dragButton = drag;
        Start(target, objectHeight);
    }

    public void Init(AnimationCurve curve, Transform target, float objectHeight)
    {
        automaticMovement = true;
        cameraMovement = curve;
        Start(target, objectHeight);
        // A show opens on its circle: gliding out from the pivot, its first moments look out from inside the building.
        UpdateAutomatic();
        UpdateDestPosition();
        Transform.Position = destPosition;
        UpdatePositionAndRotation();
    }

    private void Start(Transform target, float objectHeight)
    {
        pivot = target;
        modifiedHeight = objectHeight * 0.7f + MIN_HEIGHT;
        groundDistance = modifiedHeight * MathF.Tan((90f - angle) * Mathf.Deg2Rad);
        timer = 0f;
        deltaTime = 0f;
        previousTime = Time.RealtimeSinceStartup;
        Transform.Position = target.Position;
    }

    public void StartPress() => lastTouchPos = GetTouchScreenPos();

    /// The drag finger's screen position; the last known one while that finger is not reported.
    public Vector3 GetTouchScreenPos()
    {
        var finger = dragButton is { fingerIds.Count: > 0 } button ? button.fingerIds[0] : -1;
        foreach (var touch in Input.Touches)
            if (touch.Phase is not (TouchPhase.Ended or TouchPhase.Canceled) && touch.FingerId == finger)
            {
                lastTouchScreenPos = new Vector3(touch.Position, 0f);
                return lastTouchScreenPos;
            }
        if (Input.TouchCount == 0 && dragButton is { pressed: true }) lastTouchScreenPos = Input.MousePosition with { Z = 0f };
        return lastTouchScreenPos;
    }

    protected override void Update()
    {
        if (pivot == null) return;
        var now = Time.RealtimeSinceStartup;
        var dt = now - previousTime;
        timer += dt;
        deltaTime = dt;
        automaticTimer += dt;
        previousTime = now;
        if (automaticMovement) UpdateAutomatic();
        else UpdatePressed();
        UpdateDestPosition();
        while (timer >= TIME_STEP)
        {
            UpdatePositionAndRotation();
            timer -= TIME_STEP;
        }
    }

    public void UpdateAutomatic() => currentYAngle = cameraMovement?.Evaluate(automaticTimer) ?? currentYAngle;

    public void UpdatePressed()
    {
        var pressed = dragButton is { pressed: true };
        if (pressed)
        {
            if (!wasLastPressed) lastTouchPos = GetTouchScreenPos();
            var position = GetTouchScreenPos();
            var d = position - lastTouchPos;
            lastTouchPos = position;
            // Without a screen density the drag is read as at the common desktop one.
            var dpi = Screen.Dpi > 0f ? Screen.Dpi : 96f;
            currentYAngle -= d.X / dpi * cameraAngleSpeed;
        }
        wasLastPressed = pressed;
    }

    public void UpdateDestPosition()
    {
        var a = currentYAngle * Mathf.Deg2Rad;
        destPosition = pivot!.Position + new Vector3(MathF.Sin(a) * groundDistance, modifiedHeight, -MathF.Cos(a) * groundDistance);
    }

    /// One fixed step: turn towards the pivot and glide towards the destination.
    public void UpdatePositionAndRotation()
    {
        var toPivot = pivot!.Position - Transform.Position;
        if (toPivot.LengthSquared() > 1e-8f)
        {
            var target = Quaternion.LookRotation(Vector3.Normalize(toPivot));
            if (automaticMovement)
            {
                Transform.Rotation = target;
            }
            else
            {
                var alignment = Math.Clamp(MathF.Abs(Quaternion.Dot(Transform.Rotation, target)), 0f, 1f);
                var step = Easing.Ease(EaseType.InQuint, 8f, 0.2f, alignment);
                Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, target, step);
            }
        }
        SmoothMoveCamera(cameraSpeed);
    }

    public void SmoothMoveCamera(float speed) => Transform.Position = Vector3.Lerp(Transform.Position, destPosition, 0.05f * speed);
}
