using Platform.Rendering;

namespace Common.Managers.SocialPlatforms;

/// No leaderboards at all: scores go nowhere and a fetched ranking always fails.
public sealed class DummySocialPlatform : ISocialPlatform
{
    /// Real seconds after start-up before the platform counts as signed in.
    public const float SIGN_IN_DELAY = 2f;

    public void Init() { }

    public void LoadPlayerScore(string rankingId, OnScoreLoaded onPlayerScoreLoaded) { }

    public void LoadBestFriendScore(string rankingId, OnScoreLoaded onBestFriendScoreLoaded) { }

    public void LoadBestScore(string rankingId, OnScoreLoaded onBestScoreLoaded) { }

    public void SaveScore(string rankingId, long score) { }

    public void ReportProgress(string achievementId, double progress) { }

    public void ShowRankings() { }

    public void ShowRanking(string rankingId) { }

    public void ShowRanking(string rankingId, Action<RankingModel> onSuccess, Action onError) => onError?.Invoke();

    public bool isLoggedIn => Time.RealtimeSinceStartup > SIGN_IN_DELAY;
}
