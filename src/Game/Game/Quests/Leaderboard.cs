namespace Gameplay;

/// The ladder of quest ranks, lowest threshold first.
public partial class Leaderboard : DataAsset
{
    public Rank[] ranks = [];
}
