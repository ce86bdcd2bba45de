namespace Common.Managers.SocialPlatforms;

/// Leaderboards and achievements of the platform the game runs on.
public interface ISocialPlatform
{
    void SaveScore(string rankingId, long score);

    void ShowRankings();
}
