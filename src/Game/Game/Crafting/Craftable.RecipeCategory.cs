namespace Gameplay;

public partial class Craftable
{
    /// The tab of the recipe screens; also decides which free-crafting setting applies.
    public enum RecipeCategory
    {
        BLUEPRINT = 0,
        FURNITURE = 1,
        OTHER = 2,
    }
}
