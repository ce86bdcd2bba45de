namespace Gameplay;

/// An object that is there only while a collection's count compares as set.
public partial class ItemInCollection : Behaviour
{
    public CollectionObject? collection;
    public ComparisonType comparison;
    public int value;

    public virtual bool Compare()
    {
        var count = collection?.GetAmount() ?? 0;
        return comparison switch
        {
            ComparisonType.More => count > value,
            ComparisonType.Less => count < value,
            ComparisonType.Equal => count == value,
            _ => count != value,
        };
    }

    protected override void OnEnable()
    {
        if (!Compare()) GameObject.SetActive(false);
    }
}
