namespace States;

public partial class CraftingFragment
{
    /// The child view shown; the value is also its place in the page's views.
    public enum State
    {
        Recipes = 0,
        Crafting = 1,
        Requirements = 2,
        FullyUpgraded = 3,
        None = 4,
    }
}
