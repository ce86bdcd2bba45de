using Common.Behaviours;
using Common.GameUI;
using Platform.Input;
using Platform.UI;

namespace Common.Gameplay;

/// <summary>Turns a stick and the hold button over it into a direction within the unit circle.</summary>
public class UniversalAnalogInput
{
    public class CurrentInputInfo
    {
        public TouchPhase phase;
        public Vector3 position;
    }

    private const float ReadingScale = 1.25f;

    public AnalogController? analog;
    public SimpleRepeatButton analogStick;
    public Vector2 analogPosition;
    private bool isTouching;

    public UniversalAnalogInput(AnalogController? analog, SimpleRepeatButton stick)
    {
        this.analog = analog;
        analogStick = stick;
    }

    /// Binds another stick, as a HUD module does when it hands over its own; the drag in progress ends.
    public void Init(AnalogController? analog, SimpleRepeatButton stick)
    {
        this.analog = analog;
        analogStick = stick;
        isTouching = false;
    }

    public bool IsInit() => analog != null && analogStick != null;

    public bool touching
    {
        get => isTouching;
        set
        {
            if (isTouching && !value) analog?.OnTouchEnd();
            isTouching = value;
        }
    }

    public bool IsTouching() => touching;

    public bool IsAnalogNull() => analog == null;

    public bool IsStickPressed => analogStick.pressed;

    public bool IsCorrectTouchDown() => analogStick.pressed;

    public bool IsCorrectTouchUp() => Input.GetMouseButtonUp(0);

    public Vector2 GetStickAnchor() => ((RectTransform)analogStick.Transform).AnchorMax;

    /// <summary>The stick's reading; the first frame of a touch still reads the previous value (zero after a release).</summary>
    public Vector2 CalculatePosition()
    {
        if (analog == null) return Vector2.Zero;
        if (analogStick.pressed)
        {
            UpdateTouch();
        }
        else
        {
            analog.SetGaugeCenterPositon();
            Reset();
        }
        return analogPosition;
    }

    public void UpdateTouch()
    {
        if (touching && analogStick.pressed) PerformTouchContinue();
        else if (touching) touching = false;
        else if (analogStick.pressed)
        {
            PerformTouchStart();
            touching = true;
        }
    }

    /// The base is measured again at the start of every drag, so a moved stick reads from its new centre.
    public void PerformTouchStart()
    {
        analog!.UpdateAnalogControllerPosition();
        analog.OnTouchStart(ConstructInputInfo().position);
    }

    public void PerformTouchContinue()
    {
        var input = ConstructInputInfo();
        analog!.OnTouchContinue();
        analog.SetFingerOffset(new Vector2(input.position.X, input.position.Y) - analog.center);
        analogPosition = (analog.gaugeTransform.AnchorMin * 2f - Vector2.One) * ReadingScale;
    }

    /// <remarks>Reads the stick, with all its effects; the size is compared with the squared reading as given.</remarks>
    public bool IsInDeadZone(float deadZoneSize) => CalculatePosition().LengthSquared() < deadZoneSize;

    public void Reset()
    {
        touching = false;
        analogPosition = Vector2.Zero;
    }

    /// <summary>The phase and position of the finger that pressed the stick, or of the mouse without touches.</summary>
    public CurrentInputInfo ConstructInputInfo()
    {
        if (analogStick == null || !analogStick.pressed) return new CurrentInputInfo { phase = TouchPhase.Canceled, position = Vector3.Zero };
        var info = new CurrentInputInfo { phase = TouchPhase.Began, position = Vector3.Zero };
        if (Input.TouchCount == 0)
        {
            var button = DeveloperModeBehaviour.get?.isDeveloper == true ? 2 : 0;
            info.phase = !Input.GetMouseButtonDown(button) && Input.GetMouseButton(button) ? TouchPhase.Moved : TouchPhase.Began;
            info.position = Input.MousePosition;
            return info;
        }
        if (FindCurrentTouch() is { } touch)
        {
            info.phase = touch.Phase;
            info.position = new Vector3(touch.Position, 0f);
        }
        return info;
    }

    /// <summary>The first touch of a finger that holds the stick, or none.</summary>
    public Touch? FindCurrentTouch()
    {
        foreach (var touch in Input.Touches)
        {
            if (analogStick.fingerIds.Contains(touch.FingerId)) return touch;
        }
        return null;
    }
}
