namespace Platform.UI;

/// <summary>Told when a press lands on a drag handler, before any drag.</summary>
public interface IInitializePotentialDragHandler : IEventSystemHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
