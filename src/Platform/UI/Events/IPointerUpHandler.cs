namespace Platform.UI;

/// <summary>Told when a pointer that went down on the object goes up.</summary>
public interface IPointerUpHandler : IEventSystemHandler
{
    void OnPointerUp(PointerEventData eventData);
}
