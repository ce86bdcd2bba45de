namespace Platform.UI;

/// <summary>Told when a pressed pointer first moves past the drag threshold.</summary>
public interface IBeginDragHandler : IEventSystemHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
