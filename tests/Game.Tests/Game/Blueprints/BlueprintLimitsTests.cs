/*
 * Checks the limit on copies of a blueprint, both as parsed from level data and as compared with
 * the stock of built copies, and the preferences behind hiding and unlocking.
 */
using Gameplay;
using Platform.Hosting;
using Platform.Storage;

namespace Game.Tests.Game.Blueprints;

/// How many buildings, and how many copies of one blueprint by the player's level, may stand.
public sealed class BlueprintLimitsTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A pair reads level-copies. Level 9 has passed 5-2 but not 10-4, so 2 copies stand; level 1
    /// is below both pairs of 3-2;6-5 and takes the first, also 2. An unreadable first pair gives
    /// 0, and empty data sets no limit.
    /// </summary>
    [Theory]
    [InlineData("1-1;5-2;10-4", 4, 1)]
    [InlineData("1-1;5-2;10-4", 5, 2)]
    [InlineData("1-1;5-2;10-4", 9, 2)]
    [InlineData("1-1;5-2;10-4", 30, 4)]
    [InlineData("3-2;6-5", 1, 2)]
    [InlineData("0-0;4-3", 2, 0)]
    [InlineData("x-y;2-3", 1, 0)]
    [InlineData("", 7, int.MaxValue)]
    public void TheCopiesAllowedFollowTheLastLevelReachedElseTheFirstPair(string data, int level, int copies) =>
        Assert.Equal(copies, BuildingLimitPerLevelRequirement.MaxAmount(data, level));

    [Fact]
    public void TwoCopiesStandingReachALimitOfTwoAndDeletingOneFreesIt()
    {
        var limit = DataAsset.Create<BuildingLimitPerLevelRequirement>();
        var stock = BlueprintManager.BuiltStockKey("hut");
        // The limit is 2 from level 1 on. It is met with 0 built, not with 2, and again with 1.
        Assert.True(limit.CheckIfMet(0, "hut", "1-2"));

        AutoRefreshingStock.IncrementStockCountByValue(stock, 2, float.NaN, int.MaxValue, 0, true);
        Assert.False(limit.CheckIfMet(0, "hut", "1-2"));
        AutoRefreshingStock.DecrementStockCount(stock, 1, false);
        Assert.True(limit.CheckIfMet(0, "hut", "1-2"));
    }

    [Fact]
    public void HidingAndUnlockingABlueprintAreStoredUnderItsName()
    {
        var item = DataAsset.Create<ItemWrapperBlueprint>();
        item.Name = "hut";

        item.SetHide(true);
        item.SetUnlocked();

        Assert.Equal(1, Prefs.GetInt("hut.hidden"));
        Assert.Equal(1, Prefs.GetInt("blueprint.unlocked.hut"));
    }
}
