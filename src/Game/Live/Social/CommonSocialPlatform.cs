using Platform.Diagnostics;
using Platform.Social;

namespace Common.Managers.SocialPlatforms;

/// What every platform with a games service does alike: sign-in, score submission and its views.
public abstract class CommonSocialPlatform : ISocialPlatform
{
    public void Init() => GamesService.SignIn(ok => Log.Info("Finished authenticating Social User with result: " + (ok ? "True" : "False")));

    public abstract void LoadPlayerScore(string rankingId, OnScoreLoaded onPlayerScoreLoaded);

    public abstract void LoadBestFriendScore(string rankingId, OnScoreLoaded onBestFriendScoreLoaded);

    public abstract void LoadBestScore(string rankingId, OnScoreLoaded onBestScoreLoaded);

    public void SaveScore(string rankingId, long score) =>
        GamesService.SubmitScore(rankingId, score, ok => Log.Info("Score " + score + " finished saving. Result: " + (ok ? "True" : "False")));

    public abstract void ReportProgress(string achievementId, double progress);

    public void ShowRankings() => GamesService.ShowLeaderboards();

    public abstract void ShowRanking(string rankingId);

    /// The platform shows its own view; the game's callbacks have nothing to receive.
    public void ShowRanking(string rankingId, Action<RankingModel> onSuccess, Action onError) => ShowRanking(rankingId);

    public void ShowAchievements() => GamesService.ShowAchievements();

    public bool isLoggedIn => GamesService.IsSignedIn;
}
