using Platform.UI;
using Tessaly;

namespace States;

public partial class BlocksFragment
{
    /// One category tab of the palette: the category it stands for, its line and button.
    [Serializable]
    public class BlocksCategoryTabController
    {
        public Voxel.Category category;
        public Image? tabLine;
        public Button button = null!;
        public int blocksCounter;
    }
}
