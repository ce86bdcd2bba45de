namespace Common.Managers;

/// A managers container that can make the usual managers its scene lacks; the areas above add their own to the list.
public partial class AutoManagersContainer : ManagersContainer
{
    private static readonly Lock Gate = new();
    private static readonly List<(int SiblingIndex, Func<AutoManagersContainer, List<Manager>, Manager?> Append)> Defaults = [];

    public string gamename = "put game ID here";
    public AutoManagerAdConfig adConfig;

    /// A manager of an upper area that belongs in the default list, at its place among the container's children.
    public static void AddDefault<T>(int siblingIndex) where T : Manager, new()
    {
        lock (Gate) Defaults.Add((siblingIndex, (container, added) => container.AppendIfNotPresent<T>(added, siblingIndex)));
    }

    public override List<Manager> AppendDefaultManagers()
    {
        GameAreas.Join();
        List<(int SiblingIndex, Func<AutoManagersContainer, List<Manager>, Manager?> Append)> entries =
        [
            (0, (c, added) => c.AppendConnectionInfo(added)),
            (1, (c, added) => c.AppendIfNotPresent<StatsManager>(added, 1)),
            (2, (c, added) => c.AppendIfNotPresent<TranslationsManager>(added, 2)),
            (5, (c, added) => c.AppendIfNotPresent<FeedbackManager>(added, 5)),
            (8, (c, added) => c.AppendIfNotPresent<CanvasManager>(added, 8)),
            (9, (c, added) => c.AppendIfNotPresent<StateMachineManager>(added, 9)),
        ];
        lock (Gate) entries.AddRange(Defaults);
        var created = new List<Manager>();
        foreach (var entry in entries.OrderBy(e => e.SiblingIndex)) entry.Append(this, created);
        return created;
    }

    private ConnectionInfoManager? AppendConnectionInfo(List<Manager> added)
    {
        var connection = AppendIfNotPresent<ConnectionInfoManager>(added, 0);
        if (connection != null) connection.gameName = gamename;
        return connection;
    }
}
