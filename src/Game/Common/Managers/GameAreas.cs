namespace Common.Managers;

/// <summary>Lets every area of the game join once; the shared lists call this before they are first read.</summary>
public static class GameAreas
{
    private static readonly Lock Gate = new();
    private static volatile bool joined;
    [ThreadStatic] private static bool joining;

    public static void Join()
    {
        // An area that reads a shared list while it joins must not start the round again.
        if (joined || joining) return;
        lock (Gate)
        {
            if (joined) return;
            joining = true;
            try
            {
                var areas = typeof(GameAreas).Assembly.GetTypes()
                    .Where(type => type is { IsClass: true, IsAbstract: false } && typeof(IGameArea).IsAssignableFrom(type))
                    .OrderBy(type => type.FullName, StringComparer.Ordinal);
                foreach (var area in areas) ((IGameArea)Activator.CreateInstance(area)!).Join();
                joined = true;
            }
            finally
            {
                joining = false;
            }
        }
    }
}
