using Common.Managers.SocialPlatforms;

namespace Game.Tests.Activities.Dating;

/// The platform's leaderboards, noting the scores sent.
public sealed class RecordingRanking : ISocialPlatform
{
    public readonly List<(string id, long score)> scores = [];
    public int rankingsShown;

    public void SaveScore(string rankingId, long score) => scores.Add((rankingId, score));

    public void ShowRankings() => rankingsShown++;

    public void Init() { }

    public void LoadPlayerScore(string rankingId, OnScoreLoaded onPlayerScoreLoaded) { }

    public void LoadBestFriendScore(string rankingId, OnScoreLoaded onBestFriendScoreLoaded) { }

    public void LoadBestScore(string rankingId, OnScoreLoaded onBestScoreLoaded) { }

    public void ReportProgress(string achievementId, double progress) { }

    public void ShowRanking(string rankingId) { }

    public void ShowRanking(string rankingId, Action<global::Common.Managers.RankingModel> onSuccess, Action onError) { }

    public bool isLoggedIn => true;
}
