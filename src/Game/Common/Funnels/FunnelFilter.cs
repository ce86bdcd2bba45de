namespace Common.Funnels;

/// <summary>Decides whether a funnel runs (asked without an event) or whether a raised step is reported.</summary>
public abstract class FunnelFilter : DataAsset
{
    /// <param name="funnelEvent">Null when asked as a pre-filter.</param>
    public abstract bool IsValid(FunnelEvent? funnelEvent, FunnelCreator creator);

    /// <summary>Called on every event filter once all of them accepted the step.</summary>
    public virtual void PassedAllFilters(FunnelEvent funnelEvent, FunnelCreator creator) { }
}
