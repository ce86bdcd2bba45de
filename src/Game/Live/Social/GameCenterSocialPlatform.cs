/*
 * Answers score requests from the games service by loading leaderboard rows and passing on at most
 * one. When no row fits, the callback is not called at all, so a caller must not wait for it.
 */
using Common.Managers.SocialPlatforms;
using Platform.Social;

namespace Common.Managers;

/// The device's games service: on the desktop its local one, where each leaderboard keeps the player's best score.
public sealed class GameCenterSocialPlatform : CommonSocialPlatform
{
    public const string BEST_SCORE_PREFIX = GamesService.LeaderboardKeyPrefix;

    public static long BestScore(string rankingId) => GamesService.BestScore(rankingId);

    /// <summary>
    /// Asks for the friends' rows from 1 up to the largest int, then picks the one with the local
    /// player's id, since the player may stand at any position.
    /// </summary>
    public override void LoadPlayerScore(string rankingId, OnScoreLoaded onPlayerScoreLoaded) =>
        GamesService.LoadScores(rankingId, LeaderboardScope.Friends, 1, int.MaxValue, rows =>
        {
            if (rows.FirstOrDefault(r => r.PlayerId == GamesService.LocalPlayerId) is { } mine) onPlayerScoreLoaded(mine);
        });

    public override void LoadBestFriendScore(string rankingId, OnScoreLoaded onBestFriendScoreLoaded) =>
        LoadFirst(rankingId, LeaderboardScope.Friends, onBestFriendScoreLoaded);

    public override void LoadBestScore(string rankingId, OnScoreLoaded onBestScoreLoaded) =>
        LoadFirst(rankingId, LeaderboardScope.Global, onBestScoreLoaded);

    public override void ReportProgress(string achievementId, double progress) =>
        GKAchievementReporter.ReportAchievement(achievementId, (float)progress, true);

    /// The service's view opens on all leaderboards.
    public override void ShowRanking(string rankingId) => GamesService.ShowLeaderboards();

    /// <summary>
    /// Asks for a single row starting at 1, the top of the given scope.
    /// </summary>
    private static void LoadFirst(string rankingId, LeaderboardScope scope, OnScoreLoaded onLoaded) =>
        GamesService.LoadScores(rankingId, scope, 1, 1, rows =>
        {
            if (rows.Count > 0) onLoaded(rows[0]);
        });
}
