/*
 * Keeps the hold state in pressed, fingerIds and fingerId, which the pointer handlers write and
 * other code can read. The handlers only set a target colour and a start time; the interface event
 * pump, hooked while the button is enabled, does the fading. Disabling drops the hold without
 * raising onFingerUp.
 */
using Common.GameUI;
using Common.Managers;
using Platform.Input;
using Platform.UI;

namespace GameUI;

/// <summary>
/// The game's hold button: a release ends the press at once, even with other fingers down; in the voxel edit mode
/// only a middle-button press counts.
/// </summary>
public class SimpleRepeatButton : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public delegate void OnFingerDown(int fingerId);

    /// <summary>While set, every game hold button ignores releases (a tutorial holds a button down with it).</summary>
    public static bool skipPointerUp;

    public bool tint = true;
    public bool useColorController;
    public Color tintColor = new(0.5f, 0.5f, 0.5f, 1f);
    public ColorManager.ColorCategory colorCategory;
    public Color baseColor = Color.White;
    public Color pressedColor = Color.Gray;
    public float fadeDuration = 0.1f;
    public Image? image;
    /// <summary>
    /// The colour a fade starts from. The class sets it only in SetupColors, to the base colour, so
    /// a press fades in while a release is back at base on the next pump.
    /// </summary>
    public Color lastTargetColor;
    public Color targetColor;
    public float fadeStartTime;

    public OnFingerDown? onFingerDown;
    public OnFingerDown? onFingerUp;

    private IDisposable? pumpHook;

    public bool pressed { get; set; }

    public List<int> fingerIds { get; set; } = [];

    public int fingerId { get; set; } = -1;

    public RectTransform rectTransform => (RectTransform)Transform;

    protected override void Awake()
    {
        image ??= GetComponent<Image>();
        SetupColors();
        fingerId = -1;
        fingerIds = [];
    }

    protected override void OnEnable() => pumpHook ??= EngineLoop.Add(FramePhase.EventPump, OnInterfacePump);

    protected override void OnDisable()
    {
        pumpHook?.Dispose();
        pumpHook = null;
        // A disabled button may not hear its release, so the hold is cleared here.
        pressed = false;
        targetColor = baseColor;
        fingerIds = [];
        fingerId = -1;
    }

    public void SetupColors()
    {
        if (!tint) return;
        if (useColorController)
        {
            baseColor = Manager.Get<ColorManager>()?.GetColorForCategory(colorCategory) ?? Color.White;
            // The category's colour replaces baseColor, and the pressed colour is derived from it:
            // a channel of 0.8 times the default tint of 0.5 gives 0.4.
            pressedColor = baseColor * tintColor;
            lastTargetColor = targetColor = baseColor;
            return;
        }
        lastTargetColor = targetColor = baseColor;
        if (image != null) image.Color = baseColor;
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        // In edit mode the press is taken only in the frame in which the middle button goes down.
        if (!Tessaly.Engine.EditMode || Input.GetMouseButtonDown(2))
        {
            pressed = true;
            targetColor = pressedColor;
            fadeStartTime = Time.RealtimeSinceStartup;
            fingerIds.Add(eventData.PointerId);
            fingerId = eventData.PointerId;
        }
        // Raised even when the press was not taken; the listener then gets the earlier id, or -1
        // if there is none.
        onFingerDown?.Invoke(fingerId);
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (skipPointerUp) return;
        pressed = false;
        targetColor = baseColor;
        fadeStartTime = Time.RealtimeSinceStartup;
        // Raised before the id is cleared, so listeners get the finger that held the button and
        // not -1.
        onFingerUp?.Invoke(fingerId);
        fingerId = -1;
        fingerIds.Remove(eventData.PointerId);
    }

    private void OnInterfacePump()
    {
        if (tint) ColorFade.Step(image, lastTargetColor, targetColor, fadeStartTime, fadeDuration);
    }
}
