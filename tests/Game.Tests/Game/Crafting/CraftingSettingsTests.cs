/*
 * Checks how crafting settings turn a table of cost keys into a number of ads, and the order in
 * which they declare their keys.
 */
using Common.Managers;
using Common.Model;

namespace Game.Tests.Game.Crafting;

public class CraftingSettingsTests
{
    /// <summary>
    /// The table holds 50 and 200 and no third key: 50 still costs one ad, 120 is past the first
    /// step and costs two, and 500 or 2,000,000 cost three.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(10, 1)]
    [InlineData(50, 1)]
    [InlineData(120, 2)]
    [InlineData(500, 3)]
    [InlineData(2_000_000, 3)]
    public void TheAdCostTableEndsAtItsFirstMissingKey(int amount, int ads)
    {
        var model = new Settings();
        model.SetInt("blueprint.ad.cost.1", 50);
        model.SetString("blueprint.ad.cost.2", "200");
        var settings = new CraftingSettings();
        settings.AssignSettings(model);

        Assert.Equal(ads, settings.GetBlueprintCost(amount));
    }

    [Fact]
    public void EachResourceDeclaresItsAdKeyBeforeItsStartKey()
    {
        var description = new ModelDescription(1);

        new CraftingSettings().FillModelDescription(description);

        var keys = description.GetKeysAndTypes().Select(k => k.Key).ToList();
        // Nine other keys come first, then a pair for each of 12 resources, 33 in all, so Skip(9)
        // lands on the pair of resource 0.
        Assert.Equal(9 + 2 * 12, keys.Count);
        Assert.Equal(["crafting.resource.per.ad.0", "crafting.resource.on.start.0", "crafting.resource.per.ad.1"], keys.Skip(9).Take(3));
        Assert.True(description.GetDefaultSettings().GetBool("crafting.enabled"));
    }
}
