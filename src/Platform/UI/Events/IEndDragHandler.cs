namespace Platform.UI;

/// <summary>Told when a dragging pointer goes up.</summary>
public interface IEndDragHandler : IEventSystemHandler
{
    void OnEndDrag(PointerEventData eventData);
}
