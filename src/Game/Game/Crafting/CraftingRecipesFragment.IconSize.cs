/*
 * Cell sizes by which GetSizeSetup matches tabs to cell templates.
 */
namespace States;

public partial class CraftingRecipesFragment
{
    public enum IconSize
    {
        SMALL = 0,
        MEDIUM = 1,
        BIG = 2,
    }
}
