using Platform.Social;

namespace Common.Managers.SocialPlatforms;

/// One score of the platform's leaderboards.
public delegate void OnScoreLoaded(LeaderboardScore score);
