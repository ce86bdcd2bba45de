namespace Gameplay;

/// The limits of the playable area; with none registered every chunk may spawn.
public static class LimitedWorld
{
    private static readonly Dictionary<EventTypeLW, List<Func<object, bool>>> limits = [];

    /// Whether any limit listens to an event.
    public static bool active => limits.Values.Any(list => list.Count > 0);

    public static void Register(EventTypeLW type, Func<object, bool> limit)
    {
        if (!limits.TryGetValue(type, out var list)) limits[type] = list = [];
        list.Add(limit);
    }

    public static void Clear() => limits.Clear();

    /// True when no limit listens to the event, else only when every limit accepts the target.
    public static bool RaiseEventForResult(object target, EventTypeLW type)
    {
        if (!active || !limits.TryGetValue(type, out var list) || list.Count == 0) return true;
        return list.All(limit => limit(target));
    }

    public static void RaiseEvent(object target, EventTypeLW type)
    {
        if (!limits.TryGetValue(type, out var list)) return;
        foreach (var limit in list.ToArray()) limit(target);
    }
}
