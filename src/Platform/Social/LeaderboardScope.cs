namespace Platform.Social;

/// <summary>Whose scores a leaderboard query reads.</summary>
public enum LeaderboardScope
{
    Global,
    Friends,
}
