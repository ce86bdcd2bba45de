namespace Common.Managers;

public partial class SurvivalRankManager
{
    /// A rank and the points it needs.
    [Serializable]
    public class Rank
    {
        public string name = "";
        public float pointsRequirements;
    }
}
