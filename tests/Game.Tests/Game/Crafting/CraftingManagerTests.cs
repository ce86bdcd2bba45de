/*
 * Checks CraftingManager from merging its source lists to answering lookups and changing recipes
 * by settings. Tests that make a world without arguments read the game's own content, while the
 * others pass in small lists whose merged result can be predicted. The merged list is obtained
 * through GetCraftableListInstance or built by Initialize, and rows or settings that should count
 * are put in place around that step. Every test disposes its own world.
 */
using Common.Managers;
using Common.Model;
using Gameplay;
using Tessaly;
using static Game.Tests.Game.Crafting.CraftingWorld;

namespace Game.Tests.Game.Crafting;

/// The merged catalogue of the run, its lookups, the starting grant and the free-crafting modes.
public sealed class CraftingManagerTests
{
    /// <summary>
    /// Saved games refer to recipes by id, and an id equals the position in the merged list. The
    /// expected layout is 14 blocks at 0 to 13, five blueprints at 14 to 18, seven pieces of
    /// fishing gear at 19 to 25 and vehicles from 26. Inserting a recipe anywhere but at the end
    /// would shift every later id.
    /// </summary>
    [Fact]
    public void TheGameOwnContentListsTheCraftableBlocksThenTheBlueprintsInTheirSavedOrderAndResourcesZeroToEleven()
    {
        using var world = new CraftingWorld();

        var recipes = world.Crafting.GetCraftableList();

        Assert.Equal([34, 470, 474, 475, 477, 478, 480, 481, 484, 490, 491, 492, 493, 524], recipes.Take(14).Select(r => r.blockId));
        // Blueprint recipes come after the blocks, so the blocks' saved ids never move.
        Assert.Equal(["house", "house_upgrade", "garden", "hut", "Palm"],
            recipes.Skip(14).Take(5).Select(r => r.customCraftableObject!.GetComponent<BlueprintCraftableObject>()!.blueprintResourceName));
        Assert.All(recipes.Skip(14).Take(5), r => Assert.Equal(Craftable.RecipeCategory.BLUEPRINT, r.recipeCategory));
        // Then the fishing gear, rods first, upgrades in their type order.
        Assert.Equal(["Silver Rod", "Golden Rod", "Fishing Line", "Fishing Float", "Fishing Reel", "Fishing Hook", "Fishing Baits"],
            recipes.Skip(19).Take(7).Select(r => r.customCraftableObject!.Name));
        Assert.Equal([CraftingContent.SilverRodRecipe, CraftingContent.GoldenRodRecipe], recipes.Skip(19).Take(2).Select(r => r.id));
        // Then the survival war vehicles, each an item that makes its vehicle.
        Assert.NotNull(recipes[26].customCraftableObject!.GetComponent<PlaneCraftable>());
        Assert.NotNull(recipes[27].customCraftableObject!.GetComponent<HeliCraftable>());
        Assert.Equal(Enumerable.Range(0, recipes.Count), recipes.Select(r => r.id));
        Assert.Equal(Enumerable.Range(0, 12), world.Crafting.GetResourcesList(false).Select(r => r.id));
        Assert.Equal(ResourceIds.EGG, world.Crafting.ShouldSpawnEgg());
        // Block 470 is the second block of the list, hence recipe id 1.
        Assert.Equal(1, world.Crafting.GetCraftableIdFromBlock(470));
    }

    /// <summary>
    /// The shared recipe object appears in both lists but is kept once, so the extra one follows it
    /// directly with id 1. A resource row counts as a duplicate only if both its resource and its
    /// spawning block match: wood from block 6 is merged, wood from block 14 stays.
    /// </summary>
    [Fact]
    public void MergedListsKeepEachRecipeOnceAndEachResourceRowPerSpawningBlockOnce()
    {
        var shared = new Craftable { craftableType = Craftable.type.Custom };
        var extra = new Craftable { craftableType = Craftable.type.Custom };
        using var world = new CraftingWorld(List(shared), List(shared, extra));
        var lists = world.Crafting.craftableLists;
        // Rows must be added before the live instance is requested, because the merge takes them
        // from the source lists.
        lists[0].resourcesList.Add(new CraftableList.ResourceSpawn(ResourceIds.WOOD) { spawnBy = Block(6), probability = 0.1f });
        lists[1].resourcesList.Add(new CraftableList.ResourceSpawn(ResourceIds.WOOD) { spawnBy = Block(6), probability = 0.9f });
        lists[1].resourcesList.Add(new CraftableList.ResourceSpawn(ResourceIds.COAL) { spawnBy = Block(5) });
        lists[1].resourcesList.Add(new CraftableList.ResourceSpawn(ResourceIds.WOOD) { spawnBy = Block(14) });

        var live = world.Crafting.GetCraftableListInstance();

        Assert.Equal([shared, extra], live.craftableList);
        Assert.Equal(1, extra.id);
        // Coal comes out first although the wood row was added before it, so merged rows do not
        // keep the order in which they were added.
        Assert.Equal([(ResourceIds.COAL, 5), (ResourceIds.WOOD, 6), (ResourceIds.WOOD, 14)], live.resourcesList.Select(r => (r.id, r.spawnById)));
        // The first list wins for a duplicate row: 0.1 is kept and the 0.9 of the second list is
        // dropped.
        Assert.Equal(0.1f, live.resourcesList[1].probability);
    }

    /// <summary>
    /// Lookups for ids outside the catalogue answer with a sentinel instead of throwing, so callers
    /// have to test for Undefined, null or -1. A block without a recipe also leaves a warning that
    /// names the block.
    /// </summary>
    [Fact]
    public void UnknownIdsAnswerUndefinedNothingAndMinusOne()
    {
        using var world = new CraftingWorld();
        world.Crafting.Initialize();

        Assert.Equal(CraftableStatus.Undefined, world.Crafting.GetCraftableStatus(500));
        Assert.Null(world.Crafting.GetResourceDefinition(99));
        Assert.Null(world.Crafting.GetResourceImage(99));
        Assert.Equal(-1, world.Crafting.GetCraftableIdFromBlock(5));
        Assert.Contains(world.World.Warnings, w => w.Contains("not available in craftableList: 5", StringComparison.Ordinal));
    }

    /// <summary>
    /// The second call must change nothing: a repeated grant would leave two of each resource
    /// instead of one.
    /// </summary>
    [Fact]
    public void StartingResourcesAreGrantedOnceOnly()
    {
        using var world = new CraftingWorld();

        world.Crafting.AddStartingResources();
        world.Crafting.AddStartingResources();

        Assert.All(Enumerable.Range(0, 12), id => Assert.Equal(1, Owned.GetResourcesCount(id)));
    }

    /// <summary>
    /// Each key is applied to a blueprint and a furniture recipe side by side, so a mode that leaks
    /// into the other category fails. Free crafting has to clear both the resources and the
    /// unlocking quests of the furniture, whereas needed craftables of the blueprint stay in either
    /// mode.
    /// </summary>
    [Theory]
    [InlineData("blueprints.free", true, false)]
    [InlineData("crafting.free", false, true)]
    public void FreeModesEmptyOnlyTheirOwnCategoriesLists(string key, bool blueprintEmptied, bool furnitureEmptied)
    {
        var blueprint = Recipe(Craftable.RecipeCategory.BLUEPRINT);
        var furniture = Recipe(Craftable.RecipeCategory.FURNITURE);
        using var world = new CraftingWorld(List(blueprint, furniture));
        world.Crafting.Initialize();
        var settings = new CraftingSettings();
        var model = new Settings();
        model.SetBool(key, true);
        settings.AssignSettings(model);

        // The settings object needs its model assigned first, since the free modes are read from
        // it here.
        world.Crafting.ApplySettings(settings);

        Assert.Equal(blueprintEmptied, blueprint.requiredResourcesToCraft.Count == 0);
        Assert.Equal(furnitureEmptied, furniture.requiredResourcesToCraft.Count == 0 && furniture.unlockingQuestId.Count == 0);
        Assert.Single(blueprint.requiredCraftableToCraft);
    }

    /// <summary>
    /// Every requirement list starts with one entry, so an empty list afterwards can only mean that
    /// a mode cleared it.
    /// </summary>
    private static Craftable Recipe(Craftable.RecipeCategory category) => new()
    {
        craftableType = Craftable.type.Custom,
        recipeCategory = category,
        requiredResourcesToCraft = [new Resource(ResourceIds.IRON, 1)],
        requiredCraftableToCraft = [new Resource(0, 1)],
        unlockingQuestId = [3],
    };
}
