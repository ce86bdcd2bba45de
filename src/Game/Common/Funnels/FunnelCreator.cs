/*
 * Connects raised funnel steps to a statistics reporter. Init asks the pre-filters first; only if
 * all accept does it create and register the reporter and subscribe OnEvent to each step. A raised
 * step must then pass every event filter before it is queued in the reporter. OnDestroy takes the
 * subscriptions back.
 */
using Common.Behaviours;
using Common.Managers;
using Platform.Diagnostics;

namespace Common.Funnels;

/// <summary>One funnel: its name, its steps and the filters that decide whether it runs and which steps it reports.</summary>
public partial class FunnelCreator : Behaviour
{
    public string funnelName = "";
    public List<FunnelFilter> preFilters = [];
    public List<FunnelFilter> eventsFilters = [];
    public List<FunnelEvent> events = [];
    public FunnelReporter? reporter;

    public void Init()
    {
        // This return and the one below leave reporter null, which OnDestroy reads as never
        // subscribed.
        if (string.IsNullOrEmpty(funnelName)) return;
        foreach (var filter in preFilters)
            if (!filter.IsValid(null, this)) return;
        reporter = new FunnelReporter(funnelName);
        Manager.Get<StatsManager>()?.AddReporter(reporter);
        foreach (var funnelEvent in events) funnelEvent.onRaise += OnEvent;
    }

    public void OnEvent(FunnelEvent funnelEvent)
    {
        foreach (var filter in eventsFilters)
            if (!filter.IsValid(funnelEvent, this)) return;
        // A separate loop, so that no filter records the step as sent when a later filter refuses
        // it.
        foreach (var filter in eventsFilters) filter.PassedAllFilters(funnelEvent, this);
        if (DeveloperModeBehaviour.get?.isDeveloper == true)
            Log.Error("Added event: " + funnelEvent.Name + " to funnel: " + funnelName);
        reporter?.EnqueEvent(funnelEvent);
    }

    protected override void OnDestroy()
    {
        if (reporter != null)
            foreach (var funnelEvent in events) funnelEvent.onRaise -= OnEvent;
        base.OnDestroy();
    }
}
