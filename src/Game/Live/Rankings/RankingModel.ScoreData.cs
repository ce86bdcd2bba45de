namespace Common.Managers;

public partial class RankingModel
{
    /// One ranking row: a place from 0 (-1 unranked), the score, whether it is the player's, and the player data
    /// saved with it as a JSON object of texts.
    [Serializable]
    public class ScoreData
    {
        public int position;
        public int score;
        public bool isItMe;
        public string playerDataJson = "";
    }
}
