using System.Globalization;
using Platform.Core;
using Platform.Storage;

namespace Platform.Social;

/// <summary>
/// The platform's leaderboards and achievements, simulated on the desktop with the local player as the only player:
/// each leaderboard keeps the player's best score and each achievement its highest progress, in the preferences.
/// Every call answers at once; the two views are events the game answers by showing its own lists.
/// </summary>
public static class GamesService
{
    /// <summary>Preference key prefixes of a leaderboard's best score and of an achievement's progress.</summary>
    public const string LeaderboardKeyPrefix = "leaderboard.best.";
    public const string AchievementKeyPrefix = "achievement.";

    /// <summary>The local player's id and shown name in leaderboard rows.</summary>
    public const string LocalPlayerId = "local";

    static GamesService() => EngineLoop.ShuttingDown += Reset;

    public static bool IsSignedIn { get; private set; }

    public static string PlayerName { get; set; } = "Player";

    /// <summary>Raised when the leaderboards view is asked for, with the leaderboard id or null for all of them.</summary>
    public static event Action<string?>? LeaderboardsShown;

    public static event Action? AchievementsShown;

    /// <summary>Signs the local player in; the answer comes at once and is always a success.</summary>
    public static void SignIn(Action<bool>? onResult = null)
    {
        IsSignedIn = true;
        onResult?.Invoke(true);
    }

    /// <summary>The player's best score in a leaderboard, 0 when none was submitted.</summary>
    public static long BestScore(string leaderboardId) =>
        long.TryParse(Prefs.GetString(LeaderboardKeyPrefix + leaderboardId, "0"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var best) ? best : 0;

    /// <summary>Submits a score; the leaderboard keeps the best. The answer is whether the submission was taken.</summary>
    public static void SubmitScore(string leaderboardId, long score, Action<bool>? onResult = null)
    {
        if (!HasSubmitted(leaderboardId) || score > BestScore(leaderboardId))
            Prefs.SetString(LeaderboardKeyPrefix + leaderboardId, score.ToString(CultureInfo.InvariantCulture));
        onResult?.Invoke(true);
    }

    /// <summary>The rows of a leaderboard from place <paramref name="from"/> to <paramref name="to"/> (both counted
    /// from 1): the local player is the only one in either scope, at place 1 once a score was submitted.</summary>
    public static void LoadScores(string leaderboardId, LeaderboardScope scope, int from, int to, Action<IReadOnlyList<LeaderboardScore>> onLoaded)
    {
        IReadOnlyList<LeaderboardScore> rows = HasSubmitted(leaderboardId) && from <= 1 && to >= 1
            ? [new LeaderboardScore(leaderboardId, LocalPlayerId, PlayerName, BestScore(leaderboardId), 1)]
            : [];
        onLoaded(rows);
    }

    /// <summary>The highest progress reported for an achievement, 0 when none was.</summary>
    public static double AchievementProgress(string achievementId) =>
        double.TryParse(Prefs.GetString(AchievementKeyPrefix + achievementId, "0"), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>Reports achievement progress; the highest reported stays.</summary>
    public static void ReportProgress(string achievementId, double progress, Action<bool>? onResult = null)
    {
        if (progress > AchievementProgress(achievementId))
            Prefs.SetString(AchievementKeyPrefix + achievementId, progress.ToString(CultureInfo.InvariantCulture));
        onResult?.Invoke(true);
    }

    public static void ShowLeaderboards(string? leaderboardId = null) => LeaderboardsShown?.Invoke(leaderboardId);

    public static void ShowAchievements() => AchievementsShown?.Invoke();

    static bool HasSubmitted(string leaderboardId) => Prefs.HasKey(LeaderboardKeyPrefix + leaderboardId);

    static void Reset()
    {
        IsSignedIn = false;
        PlayerName = "Player";
        LeaderboardsShown = null;
        AchievementsShown = null;
    }
}
