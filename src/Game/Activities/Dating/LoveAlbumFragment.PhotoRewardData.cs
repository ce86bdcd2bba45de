using Common.Managers;
using Platform.UI;

namespace States;

public partial class LoveAlbumFragment
{
    /// Coins paid once for a watched photo; the text's "{0}" is the amount.
    [Serializable]
    public class PhotoRewardData
    {
        public Button? rewardButton;
        public bool hasReward;
        public int rewardAmount;
        public TranslateText? rewardText;
    }
}
