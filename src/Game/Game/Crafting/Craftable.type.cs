/*
 * Decides how Craftable finds its block and picture, and how CraftableList.Init files the recipe.
 */
namespace Gameplay;

public partial class Craftable
{
    /// What crafting the recipe gives.
#pragma warning disable CS8981 // the name saved recipes and statistics use
    public enum type
#pragma warning restore CS8981
    {
        Block = 0,
        Mob = 1,
        Weapon = 2,
        Upgradeable = 3,
        Custom = 4,
    }
}
