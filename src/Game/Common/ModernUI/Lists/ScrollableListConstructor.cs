namespace GameUI;

/// <summary>Gathers the raw material of a list.</summary>
public abstract class ScrollableListConstructor : Behaviour
{
    public abstract ScrollableListRawContent ConstructList();
}
