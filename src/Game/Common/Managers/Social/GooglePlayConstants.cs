namespace Common.Managers;

/// Platform ids of leaderboards and achievements; the local platform knows them by the game's own names.
public static class GooglePlayConstants
{
    public static string GetIDFor(string name, bool force) => name;
}
