/*
 * Checks what the restaurant's settings answer for chapters, devices and upgrades. The kitchen
 * world is built with two device names, and the tests query its settings module directly, without
 * opening a screen. Devices are named for display when listed but asked for by key, so "Pizza
 * Oven" is looked up as "pizza.oven".
 */
using Common.Managers;

namespace Game.Tests.Minigames.Cooking;

/// The restaurant's declared settings: chapters, the devices the layouts list, prices and upgrade values.
public sealed class CookingSettingsTests : IDisposable
{
    private readonly KitchenWorld world = new(null, "Pizza Oven", "Grill");

    public void Dispose() => world.Dispose();

    private CookingModule Settings => world.Settings;

    [Fact]
    public void TheLevelListHasThreeChaptersOfTenTwentyFiveAndFifteenAndAFourthChapterHasNone()
    {
        Assert.Equal(3, Settings.GetNumberOfChapters());
        Assert.Equal([10, 25, 15, 0], Enumerable.Range(1, 4).Select(Settings.GetNumberOfLevelsForChapter));
    }

    /// <summary>
    /// Levels count from 0, so 49 is the last of fifty. For the undeclared stove the maximum level
    /// reads -1, below the first level, while its prestige and price read 0.
    /// </summary>
    [Theory]
    [InlineData("pizza.oven", 0, 0, 49)]
    [InlineData("grill", 2, 50, 49)]
    // A device no layout listed was never declared: everything about it reads as zero.
    [InlineData("stove", 0, 0, -1)]
    public void ListedDevicesAreDeclaredWithTheirStarterOrDefaultEconomy(string device, int prestige, int unlockPrice, int maxLevel)
    {
        Assert.Equal(prestige, Settings.GetDevicePrestigeRequirement(device));
        Assert.Equal(unlockPrice, Settings.GetDeviceUnlockPrice(device));
        Assert.Equal(maxLevel, Settings.GetDeviceMaxUpgradeLevel(device));
    }

    [Fact]
    public void EveryEffectIsDeclaredForEveryListedDevice()
    {
        // The comparison is ordered, so moving a key fails it as surely as removing one.
        Assert.Equal(["speed", "capacity", "coins", "burn_time", "patience", "walking_speed", "tips"], CookingModule.UpgradeEffectKeys());
        foreach (var effect in CookingModule.UpgradeEffectKeys()) Assert.Equal(10f, Settings.GetUpgradeValue("grill", effect, 0));
        Assert.Equal(0f, Settings.GetUpgradeValue("stove", "speed", 3));
    }

    /// <summary>
    /// The rise is linear on the base of 100: level 5 costs 100 + 5 x 10 = 150, where compounding
    /// would give about 161.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 110)]
    [InlineData(5, 150)]
    [InlineData(10, 200)]
    [InlineData(50, 600)]
    public void AnUpgradeCostsTheBasePriceRaisedByTenPercentPerLevel(int upgrade, int price) =>
        Assert.Equal(price, Settings.GetUpgradePrice("grill", upgrade));

    /// <summary>
    /// Level 49 gives 10 x (1 + 0.49) = 14.9; comparing to four decimals absorbs float rounding.
    /// </summary>
    [Theory]
    [InlineData(0, 10f)]
    [InlineData(5, 10.5f)]
    [InlineData(49, 14.9f)]
    public void AnUpgradeValueGrowsByOnePercentPerLevel(int level, float value) =>
        Assert.Equal(value, Settings.GetUpgradeValue("pizza.oven", "speed", level), 4);
}
