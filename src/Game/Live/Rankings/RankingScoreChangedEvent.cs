namespace Events;

/// Points were added to a server ranking.
public class RankingScoreChangedEvent(int scoreChange, bool globalRanking)
{
    public readonly int scoreChange = scoreChange;
    public readonly bool globalRanking = globalRanking;
}
