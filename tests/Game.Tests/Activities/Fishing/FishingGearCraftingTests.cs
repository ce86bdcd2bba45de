/*
 * Crafts the shipped fishing recipes in a small crafting world and checks what the fishing manager
 * and the stored preferences hold afterwards. The constructor adds a filled manager while the
 * world is being built and then hands out the materials. Recipes are found by the name of the
 * object they make, so the tests do not depend on recipe numbers.
 */
using Game.Tests.Game.Crafting;
using Gameplay;
using Platform.Storage;
using Scenes;
using static Gameplay.ResourceIds;

namespace Game.Tests.Activities.Fishing;

/// The shipped fishing gear recipes: each upgrade is owned and stored when crafted, and the rods are picked by their
/// own recipes.
public sealed class FishingGearCraftingTests : IDisposable
{
    private readonly CraftingWorld world;
    private FishingManager fishing = null!;

    public FishingGearCraftingTests()
    {
        // The callback must run during construction, because it is what sets the fishing field
        // that the tests use.
        world = new CraftingWorld(managers =>
        {
            var obj = new GameObject(nameof(FishingManager));
            obj.Transform.SetParent(managers.Transform, false);
            fishing = obj.AddComponent<FishingManager>();
            FishingContent.Fill(fishing);
        });
        foreach (var id in new[] { SILVER, GOLD, WOOD, COPPER, IRON, COLORANT, EGG }) CraftingWorld.Owned.AddResource(id, 20);
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Single throws when no recipe, or more than one, makes an object of this name.
    /// </summary>
    private int Recipe(string name) => world.Crafting.GetCraftableList().Single(r => r.customCraftableObject?.Name == name).id;

    [Theory]
    [InlineData("Fishing Line", "fishing.upgrade.line")]
    [InlineData("Fishing Float", "fishing.upgrade.float")]
    [InlineData("Fishing Reel", "fishing.upgrade.reel")]
    [InlineData("Fishing Hook", "fishing.upgrade.hook")]
    [InlineData("Fishing Baits", "fishing.upgrade.baits")]
    public void CraftingAnUpgradeOwnsItAtOnceAndTwiceKeepsIt(string item, string key)
    {
        // Stores the reel as owned unless the reel itself is being crafted. The last check then
        // reads 1 in all five cases: kept from here, or written by the craft.
        Prefs.SetInt("fishing.upgrade.reel", item == "Fishing Reel" ? 0 : 1);
        CraftingWorld.Owned.Craft(Recipe(item));
        CraftingWorld.Owned.Craft(Recipe(item));

        Assert.Equal(1, Prefs.GetInt(key, 0));
        bool[] flags = [fishing.lineUpgrade, fishing.floatUpgrade, fishing.reelUpgrade, fishing.hookUpgrade, fishing.baitsUpgrade];
        // Two crafts of one item raise one flag. The reel stored above does not count here, as it
        // was written after the manager had been set up.
        Assert.Equal(1, flags.Count(f => f));
        // The other stored upgrades are left as they were.
        Assert.Equal(1, Prefs.GetInt("fishing.upgrade.reel", 0));
    }

    [Fact]
    public void OnlyTheRodRecipesPickTheRods()
    {
        // Owning craftables 0 and 1 must not be taken for owning a rod, so the normal one stays.
        CraftingWorld.Owned.AddCraftable(0, 1);
        CraftingWorld.Owned.AddCraftable(1, 1);
        fishing.LoadRod();
        Assert.Equal(FishingManager.FishingRodQuality.Normal, fishing.rodConfigCurrent.quality);

        CraftingWorld.Owned.Craft(Recipe("Silver Rod"));
        fishing.LoadRod();
        Assert.Equal(FishingManager.FishingRodQuality.Silver, fishing.rodConfigCurrent.quality);

        // The silver rod was crafted before, and the golden one has to take its place once LoadRod
        // chooses again.
        CraftingWorld.Owned.Craft(Recipe("Golden Rod"));
        fishing.LoadRod();
        Assert.Equal(FishingManager.FishingRodQuality.Golden, fishing.rodConfigCurrent.quality);
    }
}
