/*
 * Counts go through ProgressCounter while a ProgressWorld supplies the settings and the level
 * manager that receives the experience. A name must be registered as a counted item before adding
 * to it pays anything; otherwise just the stored count changes. Registered items live in an
 * ordered list, and each add to one makes a single grant.
 */
using Gameplay;

namespace Game.Tests.Game.Progress;

/// Counted actions: the stored count, and the experience a registered name grants.
public class ProgressCounterTests
{
    [Fact]
    public void CountingANameNobodyRegisteredOnlyStoresTheCount()
    {
        using var world = new ProgressWorld();
        ProgressCounter.Increment(ProgressCounter.Countables.BLOCK_PLACED);
        ProgressCounter.Add("fish.caught", 2);
        Assert.Equal((1, 2), (ProgressCounter.GetCountFor("block_placed"), ProgressCounter.GetCountFor("fish.caught")));
        Assert.Empty(world.Raised);
    }

    /// <summary>
    /// Three fish at a setting of "2" pay 6, and without a setting 3 * 5 = 15. "-0.5" is truncated
    /// to 0 before its sign matters, so it pays nothing, while "-1" is still negative and falls
    /// back to 5.
    /// </summary>
    [Theory]
    [InlineData(null, 5)]
    [InlineData("2", 2)]
    [InlineData("-1", 5)]
    [InlineData("0.5", 0)]
    [InlineData("-0.5", 0)]
    public void TheSettingsExperiencePerUnitIsTruncatedAndANegativeOneKeepsTheRegisteredAmount(string? setting, int perUnit)
    {
        using var world = new ProgressWorld(s =>
        {
            if (setting != null) s.SetString("player.experience.per.fish", setting);
        });
        var added = new List<int>();
        ProgressCounter.CreateOrUpdateCountedItem("fish", 5, added.Add);

        ProgressCounter.Add("fish", 3);

        Assert.Equal([3], added);
        Assert.Equal(3 * perUnit, world.Progress.experienceAll);
        // One event for the whole add, even when the amount paid is 0.
        Assert.Single(world.Raised);
        Assert.Equal(3, ProgressCounter.GetCountFor("fish"));
    }

    [Fact]
    public void RegisteringANameAgainKeepsItsPlaceWithTheNewValuesAndALateCallbackNeedsTheItem()
    {
        using var world = new ProgressWorld();
        var late = 0;
        // No item called pies exists yet, so this callback is dropped and does not fire later.
        ProgressCounter.AddCallback("pies", _ => late++);
        ProgressCounter.CreateOrUpdateCountedItem("pies", 1, null);
        ProgressCounter.CreateOrUpdateCountedItem("cakes", 1, null);
        ProgressCounter.CreateOrUpdateCountedItem("pies", 4, null);

        ProgressCounter.Increment("pies");

        Assert.Equal(["pies", "cakes"], ProgressCounter.countedItems.Select(i => i.itemType));
        Assert.Equal((4, 0), (world.Progress.experienceAll, late));
    }
}
