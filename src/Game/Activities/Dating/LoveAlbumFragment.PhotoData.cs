using Platform.UI;

namespace States;

public partial class LoveAlbumFragment
{
    /// One photo: its cut scene, its locked and unlocked looks and its reward.
    [Serializable]
    public class PhotoData
    {
        public GameObject? enabledGO;
        public GameObject? disabledGO;
        public Button? button;
        public string cutscene = "";
        public PhotoRewardData rewardData = new();
    }
}
