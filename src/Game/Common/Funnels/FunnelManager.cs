using Common.Managers;
using Platform.Diagnostics;

namespace Common.Funnels;

/// <summary>Indexes every funnel step by name and starts the funnel creators placed beneath it.</summary>
public class FunnelManager : Manager
{
    public List<FunnelEvent> allEvents = [];
    public readonly Dictionary<string, FunnelEvent> name2Event = [];
    public readonly List<FunnelCreator> creators = [];

    public override void Init()
    {
        InitEvents();
        InitCreators();
    }

    private void InitEvents()
    {
        name2Event.Clear();
        // Two steps with one name are a set-up error: Add throws.
        foreach (var funnelEvent in allEvents) name2Event.Add(funnelEvent.Name, funnelEvent);
    }

    private void InitCreators()
    {
        creators.Clear();
        creators.AddRange(GetComponentsInChildren<FunnelCreator>());
        foreach (var creator in creators) creator.Init();
    }

    public void RaiseEvent(string eventName)
    {
        if (name2Event.TryGetValue(eventName, out var funnelEvent)) funnelEvent.Raise();
        else Log.Error("There is no funnel event named " + eventName);
    }
}
