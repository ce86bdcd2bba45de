using Common.Managers.SocialPlatforms;
using Platform.Storage;

namespace Common.Managers;

/// The platform of a device without a games service: each leaderboard keeps the player's best score in the preferences.
public sealed class LocalSocialPlatform : ISocialPlatform
{
    public const string BEST_SCORE_PREFIX = "leaderboard.best.";

    /// Raised when the player asks to see the leaderboards; the pause menu shows them.
    public static event Action? rankingsShown;

    public static long BestScore(string rankingId) => long.TryParse(Prefs.GetString(BEST_SCORE_PREFIX + rankingId, "0"),
        System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var best) ? best : 0;

    public void SaveScore(string rankingId, long score)
    {
        if (score <= BestScore(rankingId)) return;
        Prefs.SetString(BEST_SCORE_PREFIX + rankingId, score.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public void ShowRankings() => rankingsShown?.Invoke();
}
