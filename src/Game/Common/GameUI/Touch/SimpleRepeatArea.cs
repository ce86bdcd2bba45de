using Platform.Input;
using Platform.UI;

namespace Common.GameUI;

/// <summary>
/// A hold area: pressed while a finger rests over it, also one that slid onto it already down; two clicks within
/// 0.2 s raise a double click. The mouse is a finger only while its button is down, so passing over presses nothing.
/// </summary>
public class SimpleRepeatArea : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public const float doubleClickInterval = 0.2f;

    public Color baseColor = Color.White;
    public Color pressedColor = Color.Gray;
    public float fadeDuration = 0.1f;
    public Image? image;
    public Color lastTargetColor;
    public Color targetColor;
    public float fadeStartTime;
    public bool pressed;
    public int fingerId = -1;
    public Action? onDoubleClick;
    public float lastClickTime = float.NegativeInfinity;

    private IDisposable? pumpHook;

    public RectTransform rectTransform => (RectTransform)Transform;

    protected override void Awake()
    {
        image ??= GetComponentInChildren<Image>(true);
        SetupColors();
        fingerId = -1;
    }

    /// Shows the base colour; called again when the colours are given after the area woke.
    public void SetupColors()
    {
        lastTargetColor = targetColor = baseColor;
        if (image != null) image.Color = baseColor;
    }

    protected override void OnEnable() => pumpHook ??= EngineLoop.Add(FramePhase.EventPump, OnInterfacePump);

    protected override void OnDisable()
    {
        pumpHook?.Dispose();
        pumpHook = null;
    }

    public void OnPointerEnter(PointerEventData eventData)
    {
        if (!IsMouse(eventData) || Input.GetMouseButton(0)) fingerId = eventData.PointerId;
    }

    public void OnPointerExit(PointerEventData eventData) => fingerId = -1;

    // A finger comes down over the area by entering it; the mouse entered before, on its way, and lands now.
    public void OnPointerDown(PointerEventData eventData)
    {
        if (IsMouse(eventData)) fingerId = eventData.PointerId;
    }

    private static bool IsMouse(PointerEventData eventData) => eventData.PointerId == PointerInputModule.MousePointerId;

    public void OnPointerUp(PointerEventData eventData)
    {
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        var now = Time.RealtimeSinceStartup;
        if (now - lastClickTime < doubleClickInterval) onDoubleClick?.Invoke();
        lastClickTime = now;
    }

    public void StartPress()
    {
        pressed = true;
        targetColor = pressedColor;
        fadeStartTime = Time.RealtimeSinceStartup;
    }

    public void EndPress()
    {
        pressed = false;
        targetColor = baseColor;
        fadeStartTime = Time.RealtimeSinceStartup;
    }

    public void UpdatePress()
    {
        if (FingerLifted()) fingerId = -1;
    }

    private bool FingerLifted()
    {
        foreach (var touch in Input.Touches)
            if (touch.FingerId == fingerId && touch.Phase is TouchPhase.Ended or TouchPhase.Canceled) return true;
        return false;
    }

    private void OnInterfacePump()
    {
        if (fingerId >= 0)
        {
            if (!pressed) StartPress();
            if (FingerLifted())
            {
                fingerId = -1;
                EndPress();
            }
        }
        else if (pressed)
        {
            EndPress();
        }
        ColorFade.Step(image, lastTargetColor, targetColor, fadeStartTime, fadeDuration);
    }
}
