using Gameplay;
using Platform.Rendering;

namespace Rankings;

public partial class RankingsManager
{
    /// A ranking's description: its period, the scoring set it uses and its tiers.
    [Serializable]
    public class RankingInfo
    {
        public string id = "";
        public int playerLimit;
        public int scoringType;
        public float timeLeft;
        public List<TierInfo> tiers = [];
    }

    [Serializable]
    public class TierInfo
    {
        public int tierNumber;
        public int tierReward;
        public float from;
        public float to;
        public int usePercentage;
    }

    /// One player's standing; the place counts from 0.
    [Serializable]
    public class PlayerRankingInfo
    {
        public string playerId = "";
        public int score;
        public int rank;
        public int tierNumber;
        public int globalTierNumber;
        public int globalScore;
        public bool isItMe;
    }

    /// What one ranking result grants.
    [Serializable]
    public class RewardInfo
    {
        public List<OfferPackItem> rewards = [];
    }

    /// A sprite by tier number, or by place from 1.
    [Serializable]
    public class League
    {
        public int tierNumber;
        public Sprite? leagueSprite;
    }
}
