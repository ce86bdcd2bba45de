/*
 * Records pointer events as text, so that tests can compare what happened and in which order.
 * Every handler passes a short event name to Write, which adds the object's name and the pointer
 * id, as in "list:begindrag:0". Probes given the same Log list write one common sequence across
 * objects.
 */
using Platform.UI;

namespace Platform.Tests.UI;

/// <summary>Writes every pointer event its object gets into a shared log, as "name:event".</summary>
public sealed class EventProbe : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>
    /// Each probe starts with a list of its own; entries written before a shared one is assigned
    /// stay behind in the old list.
    /// </summary>
    public List<string> Log { get; set; } = new();

    private void Write(string what, PointerEventData e) => Log.Add($"{GameObject.Name}:{what}:{e.PointerId}");

    public void OnPointerEnter(PointerEventData e) => Write("enter", e);
    public void OnPointerExit(PointerEventData e) => Write("exit", e);
    public void OnPointerDown(PointerEventData e) => Write("down", e);
    public void OnPointerUp(PointerEventData e) => Write("up", e);
    public void OnPointerClick(PointerEventData e) => Write("click", e);
    public void OnBeginDrag(PointerEventData e) => Write("begindrag", e);
    public void OnDrag(PointerEventData e) => Write("drag", e);
    public void OnEndDrag(PointerEventData e) => Write("enddrag", e);
    public void OnScroll(PointerEventData e) => Write("scroll", e);
}
