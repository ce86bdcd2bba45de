/*
 * Holds an on/off state that clicks, submits and code change through Set, which also tells the
 * group to turn the others off. A toggle is registered with its group only while enabled, so a
 * disabled one is neither counted nor switched by it.
 */
namespace Platform.UI;

/// <summary>An on/off control with a checkmark graphic; in a toggle group at most one is on.</summary>
public class Toggle : Selectable, IPointerClickHandler, ISubmitHandler
{
    private bool isOn;
    private ToggleGroup? group;

    /// <summary>Shown while on, hidden while off.</summary>
    public Graphic? Graphic { get; set; }
    public UiEvent<bool> OnValueChanged { get; set; } = new();

    public ToggleGroup? Group
    {
        get => group;
        set
        {
            group?.Unregister(this);
            group = value;
            // While inactive only the reference is stored; OnEnable registers later.
            if (group != null && IsActiveAndEnabled)
            {
                group.Register(this);
                if (isOn) group.NotifyToggleOn(this);
            }
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    protected override void OnEnable()
    {
        base.OnEnable();
        group?.Register(this);
        // A toggle that comes back on turns the others off, so the one enabled last wins.
        if (isOn) group?.NotifyToggleOn(this);
        ShowCheckmark();
    }

    protected override void OnDisable()
    {
        group?.Unregister(this);
        base.OnDisable();
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left) return;
        Flip();
    }

    public virtual void OnSubmit(BaseEventData eventData) => Flip();

    private void Flip()
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        IsOn = !isOn;
    }

    private void Set(bool value, bool notify)
    {
        if (isOn == value) return;
        // The last toggle on in a group that must keep one on stays on.
        if (!value && group != null && group.IsActiveAndEnabled && !group.AllowSwitchOff && group.CountOn() == 1 && IsActiveAndEnabled) return;
        // Set before the group is told. The group turns the others off with their events first, so
        // their listeners already see this toggle on, and its own event comes last.
        isOn = value;
        if (value && group != null && group.IsActiveAndEnabled && IsActiveAndEnabled) group.NotifyToggleOn(this, notify);
        ShowCheckmark();
        if (notify) OnValueChanged.Invoke(isOn);
    }

    /// <summary>
    /// Only the alpha changes, at once.
    /// </summary>
    private void ShowCheckmark() => Graphic?.CrossFadeColor(Platform.Mathematics.Color.White with { A = isOn ? 1f : 0f }, 0f, true, true);
}
