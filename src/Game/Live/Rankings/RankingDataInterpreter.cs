namespace Common.Managers;

/// Adds a piece of the player's own data to every score the player saves, and shows it again on each ranking row.
public class RankingDataInterpreter : Behaviour
{
    /// The key and value sent with the player's score, or none.
    public virtual (string Key, string Value)? PrepareForSerialization() => null;

    public virtual void SetElement(RankingScoreElement element, IReadOnlyDictionary<string, string> data, RankingModel.ScoreData score)
    {
    }
}
