using GameUI;
namespace Gameplay;

/// <summary>One element of a batched list; feature lists derive their own kinds.</summary>
public class ScrollableListElement
{
    /// <summary>Numbered from 0 in cell-creation order.</summary>
    public int position;
    /// <summary>Set to have the list re-run its workers on this element next frame.</summary>
    public bool isDirty;
    public ScrollableItemConnector? connector;
}
