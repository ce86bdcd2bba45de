/*
 * Turns drags of a handle into a value and draws value and size back as the handle's anchors.
 * OnBeginDrag records where the handle was gripped, OnDrag converts the pointer's place on the
 * handle's parent into a value, and Set clamps, snaps, redraws and then notifies.
 */
namespace Platform.UI;

/// <summary>A handle sliding along a track; its value is 0 … 1 and its size the visible share of what it scrolls.</summary>
public class Scrollbar : Selectable, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler
{
    private float value, size = 0.2f;
    private Vector2 grabOffset;

    public RectTransform? HandleRect { get; set; }
    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;
    /// <summary>0 for any value; otherwise the value snaps to that many evenly spaced steps.</summary>
    public int NumberOfSteps { get; set; }
    public UiEvent<float> OnValueChanged { get; set; } = new();

    public float Value { get => value; set => Set(value, true); }
    public float Size { get => size; set { size = Mathf.Clamp01(value); UpdateVisuals(); } }

    public void SetValueWithoutNotify(float input) => Set(input, false);

    private int Axis => Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;
    private bool Reversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.UseDragThreshold = false;

    public void OnBeginDrag(PointerEventData eventData)
    {
        // Stays zero for a press beside the handle, so the handle then centres itself on the
        // pointer.
        grabOffset = Vector2.Zero;
        if (HandleRect != null && HandleRect.Raycast(eventData.PressPosition))
        {
            grabOffset = HandleRect.ScreenPointToLocal(eventData.PressPosition) - HandleRect.Rect.Center;
        }
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left || !IsActiveAndEnabled || !IsInteractable() || HandleRect?.Parent is not RectTransform track) return;
        var local = track.ScreenPointToLocal(eventData.Position) - grabOffset;
        var r = track.Rect;
        float length = Axis == 0 ? r.Width : r.Height;
        float travel = length * (1f - size);
        // A handle that fills the track has nowhere to go, and travel is the divisor below.
        if (travel <= 0f) return;
        // Holds the handle's low edge, not its centre. On a track of 200 with size 0.2, a pointer
        // at 100 gives 100 - 20 = 80, and 80 of 160 travel is 0.5.
        float handleCenter = (Axis == 0 ? local.X - r.X : local.Y - r.Y) - length * size / 2f;
        float t = Mathf.Clamp01(handleCenter / travel);
        Value = Reversed ? 1f - t : t;
    }

    private void Set(float input, bool notify)
    {
        float v = Mathf.Clamp01(input);
        // Five steps lie 0.25 apart: 0.6 * 4 = 2.4 rounds to 2 and gives 0.5. Counts of 0 and 1
        // skip this, as 1 would divide by zero.
        if (NumberOfSteps > 1) v = MathF.Round(v * (NumberOfSteps - 1)) / (NumberOfSteps - 1);
        bool changed = v != value;
        value = v;
        UpdateVisuals();
        if (changed && notify) OnValueChanged.Invoke(v);
    }

    private void UpdateVisuals()
    {
        if (HandleRect == null) return;
        // Value 0.5 with size 0.2 spans 0.4 to 0.6 of the track. Reversed, value 0 starts at 0.8,
        // the far end.
        float start = value * (1f - size);
        if (Reversed) start = 1f - size - start;
        Vector2 min = Vector2.Zero, max = Vector2.One;
        if (Axis == 0) { min.X = start; max.X = start + size; }
        else { min.Y = start; max.Y = start + size; }
        HandleRect.AnchorMin = min;
        HandleRect.AnchorMax = max;
    }
}
