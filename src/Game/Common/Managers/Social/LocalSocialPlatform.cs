using Common.Managers.SocialPlatforms;
using Platform.Social;

namespace Common.Managers;

/// The platform of a device without a games service of its own: the desktop's local one, where each leaderboard
/// keeps the player's best score.
public sealed class LocalSocialPlatform : ISocialPlatform
{
    public const string BEST_SCORE_PREFIX = GamesService.LeaderboardKeyPrefix;

    public static long BestScore(string rankingId) => GamesService.BestScore(rankingId);

    public void SaveScore(string rankingId, long score) => GamesService.SubmitScore(rankingId, score);

    /// The game answers the service's leaderboards view with its own list.
    public void ShowRankings() => GamesService.ShowLeaderboards();
}
