using Platform.UI;

namespace States;

/// The touch surface over the map: drags pan the map, a tap without movement places the teleport marker.
public class MapTouchSurface : Behaviour, IPointerDownHandler, IPointerUpHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public ScrollRect? scroll;
    public Action? onPress;
    public Action? onDrag;
    public Action<Vector2>? onRelease;

    public void OnPointerDown(PointerEventData eventData) => onPress?.Invoke();

    public void OnBeginDrag(PointerEventData eventData)
    {
        onDrag?.Invoke();
        scroll?.OnBeginDrag(eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        onDrag?.Invoke();
        scroll?.OnDrag(eventData);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        onDrag?.Invoke();
        scroll?.OnEndDrag(eventData);
    }

    public void OnPointerUp(PointerEventData eventData) => onRelease?.Invoke(eventData.Position);
}
