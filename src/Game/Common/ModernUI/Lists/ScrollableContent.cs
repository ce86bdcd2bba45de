using Gameplay;
namespace GameUI;

/// <summary>A list's constructor, data provider and workers on one object, handed to a list together.</summary>
public class ScrollableContent : Behaviour
{
    public ScrollableListConstructor constructor = null!;
    public ScrollableListDataProvider adapter = null!;
    public List<ScrollableItemWorker> workers = [];

    /// <remarks>Builds the raw content anew, so injecting again rebuilds the list from fresh data.</remarks>
    public void InjectScrollableContent(ScrollableListMediator mediator)
    {
        var raw = constructor.ConstructList();
        adapter.Init(raw);
        mediator.SetAdapter(adapter);
        LoadDefaultWorkers();
        mediator.AddWorkers(workers.ToArray());
    }

    public void LoadDefaultWorkers()
    {
        foreach (var worker in GetComponentsInChildren<ScrollableItemWorker>())
            if (!workers.Contains(worker)) workers.Add(worker);
    }
}
