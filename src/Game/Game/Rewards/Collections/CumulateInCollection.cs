namespace Gameplay;

/// One of a pile of objects that grows with a collection's count: of those enabled one after another, the first
/// count − value + 1 stay on.
public class CumulateInCollection : ItemInCollection
{
    private static readonly Dictionary<CollectionObject, List<CumulateInCollection>> shown = [];

    static CumulateInCollection() => EngineLoop.ShuttingDown += shown.Clear;

    protected override void Awake()
    {
        if (collection != null && !shown.ContainsKey(collection)) shown[collection] = [];
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (collection == null) return;
        if (!shown.TryGetValue(collection, out var pile)) shown[collection] = pile = [];
        if (collection.GetAmount() < value + pile.Count) GameObject.SetActive(false);
        else if (!pile.Contains(this)) pile.Add(this);
    }

    protected override void OnDestroy()
    {
        if (collection != null && shown.TryGetValue(collection, out var pile)) pile.Remove(this);
    }
}
