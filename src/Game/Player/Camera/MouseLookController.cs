using Common.GameUI;
using Common.Facts;
using Platform.Animation;
using Platform.Input;
using Platform.Physics;
using Platform.Rendering;
using Tessaly;

namespace GameUI;

/// Turns the player's body left and right and the camera holder up and down from drags on the camera area, with a short carry-on.
public class MouseLookController : Behaviour
{
    public SimpleRepeatButton? cameraButton;
    public Transform? transformToRotateInYAxis;
    public float sensitivityX = 180f;
    public float sensitivityY = 90f;
    public float mouseSensitivityX = 0.5f;
    public float mouseSensitivityY = 0.25f;
    public float smoothSpeed = 2f;
    public AnimationCurve smoothMove = AnimationCurve.Linear(0, 0, 1, 1);
    public float inertiaDistance = 20f;
    public Vector2 rotationVelocity;
    public Vector2 smoothedRotationVelocity;
    public Camera? mainCamera;
    public Vector3 lastTouchPoint;
    public bool isActive = true;
    public Vector3 direction;
    private CameraRotationContext? context;

    // The velocities are degrees per step of this length.
    private const float SmoothingStep = 0.02f;

    public void SetActive(bool active) => isActive = active;

    protected override void Awake()
    {
        context = new CameraRotationContext(button => cameraButton = button);
        GameplayFacts.get?.AddFact(Fact.MOVEMENT, context);
    }

    protected override void OnDestroy()
    {
        if (GameplayFacts.isInstance) GameplayFacts.get?.RemoveFactContext(Fact.MOVEMENT, context);
    }

    protected override void Start()
    {
        Transform.LocalRotation = Quaternion.Identity;
        var body = GetComponent<Rigidbody>();
        if (body != null) body.Constraints |= RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationY | RigidbodyConstraints.FreezeRotationZ;
    }

    protected override void Update()
    {
        if (mainCamera == null)
        {
            mainCamera = Camera.Main;
            return;
        }
        if (cameraButton == null || !isActive) return;
        UpdateCameraButtonInput();
        direction = mainCamera.Transform.Forward.Normalized();
        UpdateSmoothedRotation();
    }

    public void UpdateCameraButtonInput()
    {
        if (cameraButton == null || !cameraButton.pressed) return;
        var info = ConstructInputInfo();
        if (info.phase == TouchPhase.Moved)
        {
            rotationVelocity.X += (info.position.X - lastTouchPoint.X) / Screen.Width * sensitivityX;
            rotationVelocity.Y += (lastTouchPoint.Y - info.position.Y) / Screen.Height * sensitivityY;
            lastTouchPoint = info.position;
            Smooth();
        }
        else if (info.phase == TouchPhase.Began)
        {
            lastTouchPoint = info.position;
        }
    }

    /// The camera button's finger; with the mouse as the only pointer, the mouse.
    private Common.Gameplay.CurrentInputInfo ConstructInputInfo()
    {
        var info = new Common.Gameplay.CurrentInputInfo { phase = TouchPhase.Began, position = Vector3.Zero };
        if (Input.TouchCount == 0)
        {
            info.phase = Input.GetMouseButtonDown(0) ? TouchPhase.Began : Input.GetMouseButton(0) ? TouchPhase.Moved : TouchPhase.Began;
            info.position = Input.MousePosition;
            return info;
        }
        foreach (var touch in Input.Touches)
        {
            if (touch.FingerId != cameraButton!.fingerId) continue;
            info.phase = touch.Phase;
            info.position = new Vector3(touch.Position, 0);
            break;
        }
        return info;
    }

    /// Small velocities pass through the response curve; large ones go through unchanged.
    public void Smooth()
    {
        smoothedRotationVelocity = new Vector2(
            SmoothAxis(rotationVelocity.X, sensitivityX * inertiaDistance / Screen.Width),
            SmoothAxis(rotationVelocity.Y, sensitivityY * inertiaDistance / Screen.Height));
    }

    private float SmoothAxis(float v, float limit)
    {
        if (MathF.Abs(v) > limit || limit <= 0f) return v;
        var sign = v < 0 ? -1f : 1f;
        return limit * smoothMove.Evaluate(MathF.Abs(v) / limit) * sign;
    }

    public void UpdateSmoothedRotation()
    {
        if (rotationVelocity.Length() > 0.01f)
        {
            if (transformToRotateInYAxis != null)
                transformToRotateInYAxis.Rotate(new Vector3(0, smoothedRotationVelocity.X / SmoothingStep * Time.DeltaTime, 0), Space.World);
            var pitch = smoothedRotationVelocity.Y / SmoothingStep * Time.DeltaTime;
            Transform.Rotate(new Vector3(pitch, 0, 0), Space.Self);
            // The pitch never passes straight up or straight down.
            var yawForward = transformToRotateInYAxis != null ? transformToRotateInYAxis.Forward : Vector3.UnitZ;
            if (Vector3.Dot(Transform.Forward, yawForward) < 0) Transform.Rotate(new Vector3(-pitch, 0, 0), Space.Self);
        }
        // A long frame must never make the carry-on grow the turn.
        rotationVelocity *= MathF.Min(1f, smoothSpeed * Time.DeltaTime);
    }

    /// The mouse path: the mouse's own axes, as a desktop player with a locked cursor looks around.
    public void UpdateMouseInput()
    {
        // The axes are what the mouse moved this frame, not a speed: the turn they make must not grow with a long frame.
        var perFrame = Time.DeltaTime > 0 ? SmoothingStep / Time.DeltaTime : 0f;
        rotationVelocity = new Vector2(Input.GetAxis("Mouse X") * mouseSensitivityX, -(Input.GetAxis("Mouse Y") * mouseSensitivityY)) * perFrame;
        Smooth();
    }
}
