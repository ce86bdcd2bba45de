using Platform.Storage;

namespace Common.Utils;

/// Counts play sessions; the manager registry counts one per start.
public static class PlayerSession
{
    public const string SESSION_NO_ID = "playerSessionNo";

    public static int GetSessionNo() => Prefs.GetInt(SESSION_NO_ID, 0);

    public static void IncrementSessionNo() => Prefs.SetInt(SESSION_NO_ID, GetSessionNo() + 1);
}
