using Common.Managers;
using GameUI;
using Platform.UI;

namespace Common.GameUI;

/// <summary>A hold button that stays pressed while any finger that went down on it is still down.</summary>
public class SimpleRepeatButton : Behaviour, IPointerDownHandler, IPointerUpHandler, IDragHandler, IBeginDragHandler, IEndDragHandler
{
    public delegate void OnFingerStay(int fingerId);

    public delegate void OnFingerPointerEventData(PointerEventData eventData);

    public bool useColorManager;
    public Color tintColor = new(0.5f, 0.5f, 0.5f, 1f);
    public ColorManager.ColorCategory colorCategory;
    public Color baseColor = Color.White;
    public Color pressedColor = Color.Gray;
    public float fadeDuration = 0.1f;
    public Image? image;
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
        pressed = false;
        targetColor = baseColor;
        fingerIds = [];
        fingerId = -1;
    }

    protected override void OnApplicationPause(bool paused)
    {
        fingerIds.Clear();
        pressed = false;
    }

    public void SetupColors()
    {
        if (useColorManager)
        {
            baseColor = Manager.Get<ColorManager>()?.GetColorForCategory(colorCategory) ?? Color.White;
            pressedColor = baseColor * tintColor;
            lastTargetColor = targetColor = baseColor;
            return;
        }
        lastTargetColor = targetColor = baseColor;
        if (image != null) image.Color = baseColor;
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        pressed = true;
        targetColor = pressedColor;
        fadeStartTime = Time.RealtimeSinceStartup;
        fingerIds.Add(eventData.PointerId);
        onFingerDown?.Invoke(eventData);
        fingerId = eventData.PointerId;
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        targetColor = baseColor;
        fadeStartTime = Time.RealtimeSinceStartup;
        onFingerUp?.Invoke(eventData);
        fingerIds.Remove(eventData.PointerId);
        if (fingerIds.Count == 0) pressed = false;
        fingerId = -1;
    }

    public void OnDrag(PointerEventData eventData) => onFingerDrag?.Invoke(eventData);

    public void OnBeginDrag(PointerEventData eventData) => onFingerDragEnter?.Invoke(eventData);

    public void OnEndDrag(PointerEventData eventData) => onFingerDragExit?.Invoke(eventData);

    protected override void Update()
    {
        if (pressed) onFingerStay?.Invoke(fingerId);
    }

    private void OnInterfacePump() => ColorFade.Step(image, lastTargetColor, targetColor, fadeStartTime, fadeDuration);
}
