using Gameplay;
namespace GameUI;

/// <summary>
/// Fills a cell from its element: batched lists call <see cref="Work(ScrollableListElement)"/>, recycling lists call
/// <see cref="Work(ScrollableListElement, ScrollableItemConnector)"/> each time a (possibly reused) cell is bound.
/// </summary>
public abstract class ScrollableItemWorker : Behaviour, IWorker<ScrollableListElement>
{
    public virtual void Init()
    {
    }

    public abstract void Work(ScrollableListElement element);

    public virtual void Work(ScrollableListElement element, ScrollableItemConnector connector)
    {
    }
}
