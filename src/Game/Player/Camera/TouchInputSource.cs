/*
 * Rebuilds _inputInfo in each Update and hands its position out as ViewX and ViewY, which read
 * zero while the source is not Enabled. The button arrives through the callback in the
 * CameraRotationContext that Awake adds under Fact.MOVEMENT. UpdateCameraButtonInput keeps a delta
 * while the phase is Moved; in other phases it zeroes the delta and oldPosition, so the next drag
 * starts afresh.
 */
using Common.GameUI;
using Common.Facts;
using Common.Gameplay;
using GameUI;
using Platform.Input;
using Platform.Rendering;

namespace Tessaly;

/// Feeds drags on the camera area to the camera rig as per-frame view deltas.
public class TouchInputSource : CameraInputSource
{
    public const float SENSITIVITY_MULTIPLIER = 100f;

    public SimpleRepeatButton? _cameraButton;
    public float touchSensitivity = 2f;
    public Vector2 oldPosition;
    private readonly Vector2 _zeroVector = Vector2.Zero;
    private CurrentInputInfo _inputInfo = new();
    private CameraRotationContext? context;

    public override float ViewX => Enabled ? _inputInfo.position.X : 0f;

    public override float ViewY => Enabled ? _inputInfo.position.Y : 0f;

    protected override void Awake()
    {
        context = new CameraRotationContext(button => _cameraButton = button);
        GameplayFacts.get?.AddFact(Fact.MOVEMENT, context);
    }

    protected override void OnDestroy()
    {
        if (GameplayFacts.isInstance) GameplayFacts.get?.RemoveFactContext(Fact.MOVEMENT, context);
    }

    protected override void Update() => UpdateCameraButtonInput();

    public void UpdateCameraButtonInput()
    {
        _inputInfo = ConstructInputInfo();
        if (_inputInfo.phase == TouchPhase.Moved) return;
        _inputInfo.position = Vector3.Zero;
        oldPosition = _zeroVector;
    }

    private CurrentInputInfo ConstructInputInfo()
    {
        if (_cameraButton == null || !_cameraButton.pressed) return new CurrentInputInfo { phase = TouchPhase.Canceled, position = Vector3.Zero };
        var info = new CurrentInputInfo { phase = TouchPhase.Began, position = Vector3.Zero };
        if (Input.TouchCount == 0)
        {
            // The axes are already movement, so the mouse path needs no oldPosition.
            info.position = new Vector3(Input.GetAxis("Mouse X"), Input.GetAxis("Mouse Y"), 0) * 10f;
            var button = Engine.EditMode ? 2 : 0;
            if (Input.GetMouseButtonDown(button)) info.phase = TouchPhase.Began;
            else if (Input.GetMouseButton(button)) info.phase = TouchPhase.Moved;
        }
        else
        {
            foreach (var touch in Input.Touches)
            {
                if (touch.FingerId != _cameraButton.fingerId) continue;
                // Zero stands for no earlier sample: the first one after a reset becomes its own
                // reference and gives a zero delta instead of a jump.
                if (oldPosition == _zeroVector) oldPosition = touch.Position;
                info.phase = touch.Phase;
                info.position = new Vector3(touch.Position - oldPosition, 0);
                oldPosition = touch.Position;
                break;
            }
        }
        // Deltas become shares of the screen: 10 pixels on a width of 1000 give 0.01 * 2 * 100 = 2
        // at the default sensitivity.
        info.position = new Vector3(info.position.X / Screen.Width, info.position.Y / Screen.Height, 0) * touchSensitivity * SENSITIVITY_MULTIPLIER;
        return info;
    }
}
