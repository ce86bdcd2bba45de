namespace Common.Managers;

/// A downloaded ranking: the top rows and the rows around the player.
public partial class RankingModel
{
    public Dictionary<string, List<ScoreData>> dict = [];

    public List<ScoreData> top => dict.GetValueOrDefault("top") ?? [];

    public List<ScoreData> neighbours => dict.GetValueOrDefault("neighbours") ?? [];
}
