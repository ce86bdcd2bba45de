using Gameplay;
namespace GameUI;

/// <summary>Turns a list's raw content into one element per cell.</summary>
public abstract class ScrollableListDataProvider : Behaviour
{
    public abstract void Init(ScrollableListRawContent content);

    public abstract List<ScrollableListElement> PrepareData();

    public virtual ScrollableListElement[] PrepareDataArray() => PrepareData().ToArray();
}
