namespace Platform.Social;

/// <summary>One row of a leaderboard: a player's best score and its place (1 is the top).</summary>
public sealed record LeaderboardScore(string LeaderboardId, string PlayerId, string PlayerName, long Value, int Rank);
