/*
 * Feeds a crafting list of four recipes to BlockListConstructor and checks which of them
 * ConstructList returns, and in what order. A recipe has to be a blueprint and have an object to
 * make.
 */
using Game.Tests.Game.Crafting;
using Gameplay;

namespace Game.Tests.World.Picker;

/// The block list made of craftable blueprints.
public sealed class BlockListConstructorTests
{
    /// <summary>
    /// Without an object customCraftableObject stays null, which is what keeps the second blueprint
    /// out of the list.
    /// </summary>
    private static Craftable Recipe(Craftable.RecipeCategory category, bool makesSomething) => new()
    {
        craftableType = Craftable.type.Custom,
        recipeCategory = category,
        customCraftableObject = makesSomething ? new GameObject("Made") : null,
    };

    [Fact]
    public void ItListsTheBlueprintRecipesThatMakeSomethingInTheCraftingListsOrder()
    {
        var house = Recipe(Craftable.RecipeCategory.BLUEPRINT, true);
        var empty = Recipe(Craftable.RecipeCategory.BLUEPRINT, false);
        var rod = Recipe(Craftable.RecipeCategory.OTHER, true);
        var garden = Recipe(Craftable.RecipeCategory.BLUEPRINT, true);
        using var world = new CraftingWorld(CraftingWorld.List(house, empty, rod, garden));
        var constructor = new GameObject("List").AddComponent<BlockListConstructor>();

        var content = Assert.IsType<BlueprintListRawContent>(constructor.ConstructList());

        // Other blueprints may be listed too, so only the four made here are compared; Where keeps
        // their order, so [house, garden] checks the order as well.
        var ours = content.blueprints.Where(r => r == house || r == empty || r == rod || r == garden);
        Assert.Equal([house, garden], ours);
        Assert.All(content.blueprints, r => Assert.Equal(Craftable.RecipeCategory.BLUEPRINT, r.recipeCategory));
    }
}
