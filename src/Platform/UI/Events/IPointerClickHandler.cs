namespace Platform.UI;

/// <summary>Told when a pointer goes down and up on the object without dragging.</summary>
public interface IPointerClickHandler : IEventSystemHandler
{
    void OnPointerClick(PointerEventData eventData);
}
