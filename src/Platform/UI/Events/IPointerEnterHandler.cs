namespace Platform.UI;

/// <summary>Told when the pointer moves onto the object or a child.</summary>
public interface IPointerEnterHandler : IEventSystemHandler
{
    void OnPointerEnter(PointerEventData eventData);
}
