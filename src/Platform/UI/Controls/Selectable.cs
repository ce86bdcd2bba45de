/*
 * Keeps three flags, for pointer inside, pointer down and selected, which the event handlers set
 * before calling RefreshState. That method derives one state from them and fades the target
 * graphic to its tint when the state has changed. Selection itself belongs to the event system: a
 * press asks for it, and the flag follows through OnSelect and OnDeselect.
 */
using Platform.Core;

namespace Platform.UI;

/// <summary>Base of the controls: interactable flag, state tints on a target graphic, selection on press.</summary>
public class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler, ISelectHandler, IDeselectHandler
{
    private bool interactable = true;
    private bool pointerInside, pointerDown, hasSelection;
    /// <summary>
    /// -1 matches no state, so the first refresh after enabling is seen as a change.
    /// </summary>
    private SelectionState shownState = (SelectionState)(-1);

    public bool Interactable
    {
        get => interactable;
        set { interactable = value; RefreshState(false); }
    }

    public Transition Transition { get; set; } = Transition.ColorTint;
    public ColorBlock Colors { get; set; } = ColorBlock.Default;
    public Graphic? TargetGraphic { get; set; }

    public RectTransform RectTransform => this.OwnRect();

    /// <summary>Interactable, and no canvas group above forbids it.</summary>
    public bool IsInteractable() => interactable && CanvasGroup.AllowsInteraction(Transform);

    /// <summary>
    /// The order is the priority: a pressed control that is also selected and hovered shows
    /// Pressed, and after release it shows Selected, not Highlighted.
    /// </summary>
    protected SelectionState CurrentSelectionState =>
        !IsInteractable() ? SelectionState.Disabled
        : pointerDown ? SelectionState.Pressed
        : hasSelection ? SelectionState.Selected
        : pointerInside ? SelectionState.Highlighted
        : SelectionState.Normal;

    protected bool IsPressed => IsActiveAndEnabled && IsInteractable() && pointerDown;

    protected override void Awake()
    {
        GameObject.UseTransform<RectTransform>();
        // A graphic assigned earlier is kept; only an empty one falls back to the graphic on this
        // object.
        TargetGraphic ??= GetComponent<Graphic>();
    }

    protected override void OnEnable() => RefreshState(true);

    protected override void OnDisable()
    {
        // The matching up, exit or deselect may not arrive while disabled, and a flag left set
        // would show a wrong state on return.
        pointerInside = pointerDown = hasSelection = false;
        shownState = (SelectionState)(-1);
        if (TargetGraphic != null && Transition == Transition.ColorTint) TargetGraphic.CrossFadeColor(Color.White, 0f, true, true);
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left) return;
        // Selecting calls OnSelect, which refreshes to Selected; pointerDown is set afterwards and
        // the last refresh ends on Pressed. Control that is not interactable is not selected, but
        // its press is still recorded.
        if (IsInteractable() && eventData.EventSystem is { } system) system.SetSelectedGameObject(GameObject, eventData);
        pointerDown = true;
        RefreshState(false);
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left) return;
        pointerDown = false;
        RefreshState(false);
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        pointerInside = true;
        RefreshState(false);
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        pointerInside = false;
        RefreshState(false);
    }

    public virtual void OnSelect(BaseEventData eventData)
    {
        hasSelection = true;
        RefreshState(false);
    }

    public virtual void OnDeselect(BaseEventData eventData)
    {
        hasSelection = false;
        RefreshState(false);
    }

    /// <summary>Makes this control the selected one.</summary>
    public virtual void Select() => EventSystem.Current?.SetSelectedGameObject(GameObject);

    protected void RefreshState(bool instant)
    {
        if (!IsActiveAndEnabled) return;
        var state = CurrentSelectionState;
        // Repeated events in the same state do not restart the fade. An instant refresh goes
        // through regardless, as OnEnable needs the tint applied again.
        if (state == shownState && !instant) return;
        // Recorded even when no tint follows, so the state stays current with Transition.None.
        shownState = state;
        if (Transition != Transition.ColorTint || TargetGraphic == null) return;
        var c = Colors;
        var tint = state switch
        {
            SelectionState.Highlighted => c.HighlightedColor,
            SelectionState.Pressed => c.PressedColor,
            SelectionState.Selected => c.SelectedColor,
            SelectionState.Disabled => c.DisabledColor,
            _ => c.NormalColor,
        } * c.ColorMultiplier;
        TargetGraphic.CrossFadeColor(tint, instant ? 0f : c.FadeDuration, true, true);
    }
}
