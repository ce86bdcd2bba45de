namespace Tessaly;

/// Hover actions that upper areas bring: each gives a maker that may decline (for a feature that is off), and the
/// dispatcher merges them with its own by list position.
public static class HoverActionRegistry
{
    private static readonly SortedList<int, Func<HoverActionsConnector, HoverAction?>> makers = [];

    public static void Add(int position, Func<HoverActionsConnector, HoverAction?> make)
    {
        lock (makers) makers[position] = make;
    }

    public static IEnumerable<HoverAction> Make(HoverActionsConnector connector, IDictionary<int, Func<HoverActionsConnector, HoverAction?>> own)
    {
        Common.Managers.GameAreas.Join();
        SortedList<int, Func<HoverActionsConnector, HoverAction?>> all;
        lock (makers) all = new(makers);
        foreach (var (position, make) in own) all.Add(position, make);
        foreach (var make in all.Values)
            if (make(connector) is { } action) yield return action;
    }
}
