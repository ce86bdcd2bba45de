using Gameplay;
using Platform.UI;

namespace States;

public partial class CraftingRecipesFragment
{
    /// One tab: its recipe category, the line shown while it is not selected, its button and its cell size.
    [Serializable]
    public class CraftingCategory
    {
        public Craftable.RecipeCategory category;
        public GameObject? tabLine;
        public Button? button;
        public IconSize size;
    }
}
