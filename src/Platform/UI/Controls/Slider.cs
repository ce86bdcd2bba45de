/*
 * Holds a value within two limits and shows it through the anchors of a fill and a handle. A press
 * or drag goes through UpdateDrag, which turns the pointer's place on the track into
 * NormalizedValue and so into Value. Every route to the value ends in Set, which clamps, rounds,
 * redraws and only then notifies.
 */
namespace Platform.UI;

/// <summary>A value between a minimum and a maximum, set by dragging a handle or tapping along the track.</summary>
public class Slider : Selectable, IInitializePotentialDragHandler, IDragHandler
{
    private float minValue, maxValue = 1f, value;
    private Vector2 grabOffset;

    public RectTransform? FillRect { get; set; }
    public RectTransform? HandleRect { get; set; }
    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;
    public bool WholeNumbers { get; set; }
    public UiEvent<float> OnValueChanged { get; set; } = new();

    /// <summary>
    /// A new limit clamps the value at once and may raise OnValueChanged. With value 0 and maximum
    /// 1, setting the minimum to 5 moves the value to 1 before the maximum is raised.
    /// </summary>
    public float MinValue { get => minValue; set { minValue = value; Set(this.value, true); } }
    public float MaxValue { get => maxValue; set { maxValue = value; Set(this.value, true); } }

    public float Value
    {
        get => WholeNumbers ? MathF.Round(value) : value;
        set => Set(value, true);
    }

    /// <summary>The value as 0 (minimum) … 1 (maximum).</summary>
    public float NormalizedValue
    {
        // Equal limits leave no range, so the position is defined as 0.
        get => minValue == maxValue ? 0f : Mathf.InverseLerp(minValue, maxValue, Value);
        set => Value = Mathf.Lerp(minValue, maxValue, value);
    }

    public void SetValueWithoutNotify(float input) => Set(input, false);

    private int Axis => Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;
    private bool Reversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    protected override void OnEnable()
    {
        base.OnEnable();
        // Brings the value within the current limits and redraws the fill and handle, without
        // raising the event.
        Set(value, false);
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left || !IsActiveAndEnabled || !IsInteractable()) return;
        base.OnPointerDown(eventData);
        // Must be cleared before UpdateDrag, which subtracts it. A press on the handle only stores
        // the grip and leaves the value alone; a press elsewhere moves the value there.
        grabOffset = Vector2.Zero;
        if (HandleRect != null && HandleRect.Raycast(eventData.Position))
        {
            grabOffset = HandleRect.ScreenPointToLocal(eventData.Position) - HandleRect.Rect.Center;
        }
        else UpdateDrag(eventData);
    }

    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.UseDragThreshold = false;

    public void OnDrag(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left || !IsActiveAndEnabled || !IsInteractable()) return;
        UpdateDrag(eventData);
    }

    private void UpdateDrag(PointerEventData eventData)
    {
        // The handle's parent is the track, then the fill's parent, and with neither the slider's
        // own rectangle.
        var track = (HandleRect?.Parent ?? FillRect?.Parent) as RectTransform ?? RectTransform;
        var local = track.ScreenPointToLocal(eventData.Position) - grabOffset;
        var r = track.Rect;
        // A pointer 150 along a track of 200 gives 0.75, or 0.25 when reversed; with limits 0 and
        // 10 that is 7.5 or 2.5. A track without length gives 0 instead of dividing by zero.
        float t = Axis == 0 ? (r.Width > 0 ? (local.X - r.X) / r.Width : 0f) : (r.Height > 0 ? (local.Y - r.Y) / r.Height : 0f);
        NormalizedValue = Reversed ? 1f - Mathf.Clamp01(t) : Mathf.Clamp01(t);
    }

    private void Set(float input, bool notify)
    {
        // Math.Clamp throws when its lower bound is above its upper one, so the limits are sorted
        // first; a minimum above the maximum therefore works.
        float v = Math.Clamp(input, MathF.Min(minValue, maxValue), MathF.Max(minValue, maxValue));
        if (WholeNumbers) v = MathF.Round(v);
        bool changed = v != value;
        value = v;
        UpdateVisuals();
        if (changed && notify) OnValueChanged.Invoke(v);
    }

    private void UpdateVisuals()
    {
        float n = NormalizedValue;
        if (FillRect != null)
        {
            Vector2 min = Vector2.Zero, max = Vector2.One;
            // At 0.25 the fill spans 0 to 0.25, or 0.75 to 1 when reversed.
            if (Reversed) SetAxis(ref min, 1f - n); else SetAxis(ref max, n);
            FillRect.AnchorMin = min;
            FillRect.AnchorMax = max;
        }
        if (HandleRect != null)
        {
            Vector2 min = Vector2.Zero, max = Vector2.One;
            float p = Reversed ? 1f - n : n;
            // Both anchors meet at one point along the track, so the handle moves without being
            // stretched by it.
            SetAxis(ref min, p);
            SetAxis(ref max, p);
            HandleRect.AnchorMin = min;
            HandleRect.AnchorMax = max;
        }
    }

    private void SetAxis(ref Vector2 v, float a)
    {
        if (Axis == 0) v.X = a; else v.Y = a;
    }
}
