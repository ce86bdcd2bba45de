namespace Tessaly;

/// Hover actions that upper areas bring: each gives a maker that may decline (for a feature that is off), and the
/// dispatcher adds what they make after its own, in the order of their list positions.
public static class HoverActionRegistry
{
    private static readonly SortedList<int, Func<HoverActionsConnector, HoverAction?>> makers = [];

    public static void Add(int position, Func<HoverActionsConnector, HoverAction?> make)
    {
        lock (makers) makers[position] = make;
    }

    public static IEnumerable<HoverAction> Make(HoverActionsConnector connector)
    {
        Common.Managers.GameAreas.Join();
        List<Func<HoverActionsConnector, HoverAction?>> list;
        lock (makers) list = [.. makers.Values];
        foreach (var make in list)
            if (make(connector) is { } action) yield return action;
    }
}
