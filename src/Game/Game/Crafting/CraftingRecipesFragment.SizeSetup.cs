using Platform.UI;

namespace States;

public partial class CraftingRecipesFragment
{
    /// The cell template of one icon size.
    [Serializable]
    public class SizeSetup
    {
        public IconSize size;
        public RectTransform template = null!;
        public float width;
    }
}
