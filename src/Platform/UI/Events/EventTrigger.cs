/*
 * Maps a kind of interface event to a list of callbacks added at run time. Callers get a list from
 * For and add to it; the event system later calls the matching On method, which hands its data to
 * Raise, and Raise invokes the list if there is one. Since the class implements the handler
 * interfaces itself, a search up the parents stops at an object with an enabled trigger, even for
 * a kind that has no callbacks.
 */
using Platform.Core;

namespace Platform.UI;

/// <summary>Raises a callback list for each interface event it was given one for, so an object answers pointer events without code of its own.</summary>
public class EventTrigger : Behaviour,
    IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler, IScrollHandler,
    IUpdateSelectedHandler, ISelectHandler, IDeselectHandler, ISubmitHandler, ICancelHandler
{
    /// <summary>
    /// A kind is present only once For has been asked for it; an absent key means there is nothing
    /// to call.
    /// </summary>
    private readonly Dictionary<EventTriggerType, UiEvent<BaseEventData>> entries = new();

    /// <summary>The callbacks for one kind of event, made on first use.</summary>
    public UiEvent<BaseEventData> For(EventTriggerType type)
    {
        // Stores the new event as it makes it, so later calls for the kind return the same
        // instance and callbacks add up on it.
        if (!entries.TryGetValue(type, out var e)) entries[type] = e = new UiEvent<BaseEventData>();
        return e;
    }

    private void Raise(EventTriggerType type, BaseEventData data)
    {
        // Looks up without For, so raising an event nobody asked for leaves no empty entry behind.
        if (entries.TryGetValue(type, out var e)) e.Invoke(data);
    }

    public void OnPointerEnter(PointerEventData eventData) => Raise(EventTriggerType.PointerEnter, eventData);
    public void OnPointerExit(PointerEventData eventData) => Raise(EventTriggerType.PointerExit, eventData);
    public void OnPointerDown(PointerEventData eventData) => Raise(EventTriggerType.PointerDown, eventData);
    public void OnPointerUp(PointerEventData eventData) => Raise(EventTriggerType.PointerUp, eventData);
    public void OnPointerClick(PointerEventData eventData) => Raise(EventTriggerType.PointerClick, eventData);
    public void OnInitializePotentialDrag(PointerEventData eventData) => Raise(EventTriggerType.InitializePotentialDrag, eventData);
    public void OnBeginDrag(PointerEventData eventData) => Raise(EventTriggerType.BeginDrag, eventData);
    public void OnDrag(PointerEventData eventData) => Raise(EventTriggerType.Drag, eventData);
    public void OnEndDrag(PointerEventData eventData) => Raise(EventTriggerType.EndDrag, eventData);
    public void OnDrop(PointerEventData eventData) => Raise(EventTriggerType.Drop, eventData);
    public void OnScroll(PointerEventData eventData) => Raise(EventTriggerType.Scroll, eventData);
    public void OnUpdateSelected(BaseEventData eventData) => Raise(EventTriggerType.UpdateSelected, eventData);
    public void OnSelect(BaseEventData eventData) => Raise(EventTriggerType.Select, eventData);
    public void OnDeselect(BaseEventData eventData) => Raise(EventTriggerType.Deselect, eventData);
    public void OnSubmit(BaseEventData eventData) => Raise(EventTriggerType.Submit, eventData);
    public void OnCancel(BaseEventData eventData) => Raise(EventTriggerType.Cancel, eventData);
}
