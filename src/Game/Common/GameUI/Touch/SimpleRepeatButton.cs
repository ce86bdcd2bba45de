/*
 * Tracks a hold in pressed, fingerIds and fingerId, and passes pointer events on to its callbacks.
 * The pointer handlers branch on style: Widget is handled in place, Hud in the two private
 * methods. Update then reports a lasting hold each frame, while the interface event pump fades the
 * colour towards the target the handlers set. A subclass that overrides Update without calling the
 * base raises no onFingerStay.
 */
using GameUI;
using Common.Managers;
using Platform.Input;
using Platform.UI;

namespace Common.GameUI;

/// <summary>A hold button that reports whether, and by which fingers, it is held; its style says how fingers release it.</summary>
public class SimpleRepeatButton : Behaviour, IPointerDownHandler, IPointerUpHandler, IDragHandler, IBeginDragHandler, IEndDragHandler
{
    public delegate void OnFingerStay(int fingerId);

    public delegate void OnFingerPointerEventData(PointerEventData eventData);

    /// <summary>While set, every HUD hold button ignores releases (a tutorial holds a button down with it).</summary>
    public static bool skipPointerUp;

    /// <summary>Whether the voxel engine's edit mode is on; the engine tells.</summary>
    public static Func<bool> editMode = () => false;

    public HoldStyle style = HoldStyle.Widget;
    public bool tint = true;
    public bool useColorManager;
    public Color tintColor = new(0.5f, 0.5f, 0.5f, 1f);
    public ColorManager.ColorCategory colorCategory;
    public Color baseColor = Color.White;
    public Color pressedColor = Color.Gray;
    public float fadeDuration = 0.1f;
    public Image? image;
    /// <summary>
    /// Where a fade starts. This class writes it only in SetupColors, to the base colour, so only a
    /// press is seen to fade; a release returns to base on the next pump.
    /// </summary>
    public Color lastTargetColor;
    public Color targetColor;
    public float fadeStartTime;

    public OnFingerStay? onFingerStay;
    public OnFingerPointerEventData? onFingerDown;
    public OnFingerPointerEventData? onFingerUp;
    public OnFingerPointerEventData? onFingerDrag;
    public OnFingerPointerEventData? onFingerDragEnter;
    public OnFingerPointerEventData? onFingerDragExit;
    public OnFingerPointerEventData? onFingerInitializePotentialDrag;
    public OnFingerPointerEventData? onFingerScroll;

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

    /// <summary>
    /// The null check keeps a single hook; OnDisable disposes it, or the loop would go on calling a
    /// disabled button.
    /// </summary>
    protected override void OnEnable() => pumpHook ??= EngineLoop.Add(FramePhase.EventPump, OnInterfacePump);

    protected override void OnDisable()
    {
        pumpHook?.Dispose();
        pumpHook = null;
        pressed = false;
        targetColor = baseColor;
        fingerIds = [];
        fingerId = -1;
    }

    protected override void OnApplicationPause(bool paused)
    {
        // Releases may be missed while the application is away, so the hold is dropped, on pausing
        // and resuming alike. No onFingerUp is raised.
        fingerIds.Clear();
        pressed = false;
    }

    public void SetupColors()
    {
        // Without tint the image keeps its own colour: nothing is set here and the pump skips the
        // fade.
        if (!tint) return;
        if (useColorManager)
        {
            baseColor = Manager.Get<ColorManager>()?.GetColorForCategory(colorCategory) ?? Color.White;
            pressedColor = baseColor * tintColor;
            // The image is not painted in this branch; the next pump does it, as start and target
            // are both the base colour.
            lastTargetColor = targetColor = baseColor;
            return;
        }
        lastTargetColor = targetColor = baseColor;
        if (image != null) image.Color = baseColor;
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (style == HoldStyle.Hud)
        {
            HudPointerDown(eventData);
            return;
        }
        pressed = true;
        targetColor = pressedColor;
        fadeStartTime = Time.RealtimeSinceStartup;
        fingerIds.Add(eventData.PointerId);
        // Listeners run with the new finger already in fingerIds but fingerId still holding the
        // earlier value; the event data carries the new id.
        onFingerDown?.Invoke(eventData);
        fingerId = eventData.PointerId;
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (style == HoldStyle.Hud)
        {
            HudPointerUp(eventData);
            return;
        }
        targetColor = baseColor;
        fadeStartTime = Time.RealtimeSinceStartup;
        // Raised while the lifted finger is still in fingerIds and pressed is still true, so a
        // listener cannot yet tell from them whether the hold is over.
        onFingerUp?.Invoke(eventData);
        fingerIds.Remove(eventData.PointerId);
        // With fingers 0 and 1 down, lifting 0 leaves 1 in the list and the button pressed;
        // lifting 1 empties it and ends the hold.
        if (fingerIds.Count == 0) pressed = false;
        fingerId = -1;
    }

    private void HudPointerDown(PointerEventData eventData)
    {
        GameAreas.Join();
        // In edit mode only a press in the frame in which the middle button goes down changes the
        // hold state; onFingerDown below is raised either way.
        if (!editMode() || Input.GetMouseButtonDown(2))
        {
            pressed = true;
            targetColor = pressedColor;
            fadeStartTime = Time.RealtimeSinceStartup;
            fingerIds.Add(eventData.PointerId);
            fingerId = eventData.PointerId;
        }
        onFingerDown?.Invoke(eventData);
    }

    private void HudPointerUp(PointerEventData eventData)
    {
        // Leaves before any state changes, so the button stays pressed and tinted and onFingerUp
        // is not raised.
        if (skipPointerUp) return;
        // Unlike the Widget style, this does not look at fingerIds: one lifted finger ends the
        // hold while others are still listed.
        pressed = false;
        targetColor = baseColor;
        fadeStartTime = Time.RealtimeSinceStartup;
        onFingerUp?.Invoke(eventData);
        fingerId = -1;
        fingerIds.Remove(eventData.PointerId);
    }

    public void OnDrag(PointerEventData eventData) => onFingerDrag?.Invoke(eventData);

    public void OnBeginDrag(PointerEventData eventData) => onFingerDragEnter?.Invoke(eventData);

    public void OnEndDrag(PointerEventData eventData) => onFingerDragExit?.Invoke(eventData);

    protected override void Update()
    {
        // The id is -1 when a Widget button is still held after one of its fingers lifted;
        // fingerIds then names those left.
        if (pressed) onFingerStay?.Invoke(fingerId);
    }

    private void OnInterfacePump()
    {
        if (tint) ColorFade.Step(image, lastTargetColor, targetColor, fadeStartTime, fadeDuration);
    }
}
