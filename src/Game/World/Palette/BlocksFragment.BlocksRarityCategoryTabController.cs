using Platform.UI;
using Tessaly;

namespace States;

public partial class BlocksFragment
{
    /// One rarity tab of the palette: the rarity it stands for, its active look, button and unseen-blocks badge.
    [Serializable]
    public class BlocksRarityCategoryTabController
    {
        public Voxel.RarityCategory category;
        public GameObject? activeTab;
        public Button button = null!;
        public Text? notificationText;
    }
}
