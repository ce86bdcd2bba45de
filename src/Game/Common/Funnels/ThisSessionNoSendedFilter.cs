/*
 * Lets a step through once per creator, from sets held only in memory: PassedAllFilters fills them
 * and IsValid reads them. Keys are the creator and step objects themselves, so creators sharing a
 * funnelName are counted apart.
 */
namespace Common.Funnels;

/// <summary>Reports each step of a creator once per run.</summary>
public class ThisSessionNoSendedFilter : FunnelFilter
{
    public readonly Dictionary<FunnelCreator, HashSet<FunnelEvent>> creators2Sended = [];

    public override bool IsValid(FunnelEvent? funnelEvent, FunnelCreator creator) =>
        funnelEvent == null || !creators2Sended.TryGetValue(creator, out var sent) || !sent.Contains(funnelEvent);

    public override void PassedAllFilters(FunnelEvent funnelEvent, FunnelCreator creator)
    {
        if (!creators2Sended.TryGetValue(creator, out var sent)) creators2Sended[creator] = sent = [];
        sent.Add(funnelEvent);
    }
}
