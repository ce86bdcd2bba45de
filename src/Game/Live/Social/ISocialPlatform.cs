namespace Common.Managers.SocialPlatforms;

/// Leaderboards and achievements of the platform the game runs on.
public interface ISocialPlatform
{
    /// Signs the player in.
    void Init();

    void LoadPlayerScore(string rankingId, OnScoreLoaded onPlayerScoreLoaded);

    void LoadBestFriendScore(string rankingId, OnScoreLoaded onBestFriendScoreLoaded);

    void LoadBestScore(string rankingId, OnScoreLoaded onBestScoreLoaded);

    void SaveScore(string rankingId, long score);

    void ReportProgress(string achievementId, double progress);

    /// The view of all leaderboards.
    void ShowRankings();

    /// The view of one leaderboard.
    void ShowRanking(string rankingId);

    /// A ranking fetched for the game's own view.
    void ShowRanking(string rankingId, Action<RankingModel> onSuccess, Action onError);

    bool isLoggedIn { get; }
}
