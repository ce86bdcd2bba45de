using Common.Managers.SocialPlatforms;

namespace Game.Tests.Activities.Dating;

/// The platform's leaderboards, noting the scores sent.
public sealed class RecordingRanking : ISocialPlatform
{
    public readonly List<(string id, long score)> scores = [];

    public void SaveScore(string rankingId, long score) => scores.Add((rankingId, score));

    public void ShowRankings() { }
}
