/*
 * Exercises recipe status, catalogue indexing and block drops on small hand-built lists instead of
 * the game's own content. The statically imported helpers build blocks and lists and reach the
 * player's items, while the world held by the class supplies the surroundings they run in. xUnit
 * builds a new instance for every case and disposes it afterwards, so owned items and preferences
 * are set up afresh inside the case that needs them. The lookup tests fill a list first and call
 * Init before querying it; the chance test draws straight from the rows.
 */
using Gameplay;
using Platform.Mathematics;
using Platform.Storage;
using static Game.Tests.Game.Crafting.CraftingWorld;

namespace Game.Tests.Game.Crafting;

/// Recipe statuses, the catalogue's lookups and the drop chances of destroyed blocks.
public sealed class CraftableListTests : IDisposable
{
    private readonly CraftingWorld world = new();

    public void Dispose() => world.Dispose();

    public enum Setup { Nothing, QuestLocked, QuestLockedUnlockedByAd, QuestLockedOverridden, MissingResources, LastTierOwned, LastTierNotOwned }

    /// <summary>
    /// The ad and override cases also demand one iron that nobody owns. Getting NoResources instead
    /// of Locked therefore proves two things: the quest lock was lifted, and the resource check
    /// still ran after it.
    /// </summary>
    [Theory]
    [InlineData(Setup.Nothing, CraftableStatus.Craftable)]
    [InlineData(Setup.QuestLocked, CraftableStatus.Locked)]
    [InlineData(Setup.QuestLockedUnlockedByAd, CraftableStatus.NoResources)]
    [InlineData(Setup.QuestLockedOverridden, CraftableStatus.NoResources)]
    [InlineData(Setup.MissingResources, CraftableStatus.NoResources)]
    [InlineData(Setup.LastTierOwned, CraftableStatus.FullyUpgraded)]
    [InlineData(Setup.LastTierNotOwned, CraftableStatus.Craftable)]
    public void TheStatusFollowsTheFirstRuleThatApplies(Setup setup, CraftableStatus expected)
    {
        var recipe = new Craftable { craftableType = Craftable.type.Custom, id = 4 };
        switch (setup)
        {
            case Setup.QuestLocked:
                recipe.unlockingQuestId = [7];
                break;
            case Setup.QuestLockedUnlockedByAd:
                recipe.unlockingQuestId = [7];
                recipe.requiredResourcesToCraft = [new Resource(ResourceIds.IRON, 1)];
                Owned.OnCraftableUnlockByAd(4, save: false);
                break;
            case Setup.QuestLockedOverridden:
                recipe.unlockingQuestId = [7];
                recipe.requiredResourcesToCraft = [new Resource(ResourceIds.IRON, 1)];
                Prefs.SetInt(Craftable.overrideSchematicsAdsKey, 1);
                break;
            // One iron is held against a need of two, so owning some of a resource is not enough.
            case Setup.MissingResources:
                recipe.requiredResourcesToCraft = [new Resource(ResourceIds.IRON, 2)];
                Owned.AddResource(ResourceIds.IRON, 1);
                break;
            // An upgradeId of -1 marks the end of an upgrade chain here. Only owning that tier
            // turns the status into FullyUpgraded; unowned, it is an ordinary craftable recipe.
            case Setup.LastTierOwned:
            case Setup.LastTierNotOwned:
                recipe.craftableType = Craftable.type.Upgradeable;
                recipe.upgradeId = -1;
                if (setup == Setup.LastTierOwned) Owned.AddCraftable(4, 1);
                break;
        }

        Assert.Equal(expected, recipe.status);
    }

    [Fact]
    public void AQuestOverrideLetsALockedRecipeWithItsResourcesBeCrafted()
    {
        var recipe = new Craftable { craftableType = Craftable.type.Custom, unlockingQuestId = [7] };
        Prefs.SetInt(Craftable.overrideSchematicsAdsKey, 1);

        Assert.Equal(CraftableStatus.Craftable, recipe.status);
    }

    /// <summary>
    /// Ids come from the position before unresolvable rows are dropped. The four rows get 0 to 3
    /// and the broken one at 1 is removed, so the rail sits at index 2 of the remaining list yet
    /// keeps id 3. Look recipes up by id, not by list index, since owned counts are stored under
    /// ids.
    /// </summary>
    [Fact]
    public void RecipesWhoseBlockCannotBeResolvedLeaveAGapAndLaterRecipesKeepTheirIds()
    {
        var tnt = new Craftable { craftableObject = Block(34) };
        var broken = new Craftable { craftableType = Craftable.type.Block };
        var gift = new Craftable { craftableType = Craftable.type.Custom };
        var rail = new Craftable { craftableObject = Block(470) };
        var list = List(tnt, broken, gift, rail);

        list.Init();

        Assert.Equal([tnt, gift, rail], list.craftableList);
        Assert.Equal(3, rail.id);
        Assert.Same(rail, list.GetCraftable(3));
        Assert.Null(list.GetCraftable(1));
        Assert.True(list.IsBlockCraftable(470));
        Assert.False(list.IsBlockCraftable(5));
        Assert.Equal(3, list.blockToCraftable[470]);
    }

    [Fact]
    public void TheLaterRowOfAResourceDefinesItAndAnUnknownResourceHasNoDefinition()
    {
        var list = List();
        var first = new CraftableList.ResourceSpawn(ResourceIds.SAND) { spawnBy = Block(10) };
        var second = new CraftableList.ResourceSpawn(ResourceIds.SAND) { spawnBy = Block(101) };
        list.resourcesList.AddRange([first, second]);

        list.Init();

        Assert.Same(second, list.GetResourceDefinition(ResourceIds.SAND));
        Assert.Null(list.GetResourceDefinition(42));
    }

    /// <summary>
    /// Weights would be normalised by their sum: 0.2 and 0.3 would give 0.4 and 0.6. Here half of
    /// those draws yield nothing instead. When the sum passes one, the earlier row keeps its full
    /// 0.7 and the later one gets only the 0.3 that is left.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.3f, 0.2, 0.3)]
    [InlineData(0f, 0f, 0.0, 0.0)]
    [InlineData(0.7f, 0.6f, 0.7, 0.3)]
    public void ChancesAreAbsoluteNotWeights(float first, float second, double firstShare, double secondShare)
    {
        var list = List();
        list.resourcesList.Add(new CraftableList.ResourceSpawn(ResourceIds.COAL) { spawnBy = Block(5), probability = first });
        list.resourcesList.Add(new CraftableList.ResourceSpawn(ResourceIds.IRON) { spawnBy = Block(5), probability = second });
        GlobalRandom.InitState(1234);

        var draws = Enumerable.Range(0, 20000).Select(_ => list.GetResourceToSpawn(5)).ToList();

        // With 20000 draws the standard deviation of a share is below 0.004, so a tolerance of
        // 0.015 is wide enough for chance yet far too narrow to accept normalised weights.
        Assert.Equal(firstShare, draws.Count(d => d == ResourceIds.COAL) / 20000.0, 0.015);
        Assert.Equal(secondShare, draws.Count(d => d == ResourceIds.IRON) / 20000.0, 0.015);
        Assert.Equal(-1, list.GetResourceToSpawn(1));
    }
}
