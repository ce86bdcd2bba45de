/*
 * Checks the settings that BlocksUnlockingModule declares and how its getters turn them into
 * answers. FillModelDescription lists the keys with their defaults, and AssignSettings hands the
 * module the values its getters read. Module() does both in that order and lets a test change
 * values in between.
 */
using Common.Managers;
using Common.Model;
using Tessaly;

namespace Game.Tests.Tessaly.Chunks;

public class BlocksUnlockingModuleTests
{
    private static BlocksUnlockingModule Module(Action<Settings>? change = null)
    {
        var module = new BlocksUnlockingModule();
        var description = new ModelDescription(8);
        module.FillModelDescription(description);
        // The change is made on a copy, so the description's defaults stay as declared.
        var settings = description.GetDefaultSettings().ShallowCopy();
        change?.Invoke(settings);
        module.AssignSettings(settings);
        return module;
    }

    [Fact]
    public void DeclaredDefaultsComeInOrderWithTheCategoryKeysFirst()
    {
        var description = new ModelDescription(8);
        new BlocksUnlockingModule().FillModelDescription(description);
        var keys = description.GetKeysAndTypes().Select(k => k.Key).ToList();
        Assert.Equal(["number.free.none.blocks", "number.none.unlock.per.ad", "number.free.basic.blocks", "number.basic.unlock.per.ad"], keys.Take(4));
        Assert.Equal("blueprints.currency.autofill.price", keys[^1]);
        // A key declared twice would make the two counts differ.
        Assert.Equal(keys.Count, keys.Distinct().Count());
        var defaults = description.GetDefaultSettings();
        Assert.Equal(16, defaults.GetInt("number.free.basic.blocks"));
        Assert.Equal(4, defaults.GetInt("number.free.craftable.blocks"));
        Assert.Equal(int.MaxValue, defaults.GetInt("number.free.unlimited.blocks"));
        Assert.Equal(900f, defaults.GetFloat("blocks.time.refill.legendary"));
    }

    [Fact]
    public void GettersReadTheSettingsOnEveryUse()
    {
        var module = Module();
        // The answer is 9999 although the key number.free.basic.blocks declares 16, so a getter's
        // result can't be taken from the declared default alone.
        Assert.Equal(9999, module.GetNoOfFreeBlocks(Voxel.Category.basic));
        Assert.Equal(ItemsUnlockModel.Ads, module.GetUnlockType());
        Assert.False(module.IsUnlockedByCurrency());
        Assert.Equal(7, module.GetBlocksViewColumnsCount());
        Assert.True(module.Is3dBlocksViewEnabled());
        Assert.Equal(10, module.GetNoOfMaxRarityBlocks(Voxel.RarityCategory.RARE));
        Assert.Equal(1f, module.GetCategoryUnlockPercent(Voxel.Category.basic));
        // The value is changed after the module was set up; the next call must see it, so getters
        // may not keep earlier answers.
        module.settings.SetInt("blocks.unlocking.type", 0);
        Assert.True(module.IsUnlockedByCurrency());
    }

    [Fact]
    public void TheUnlimitedRarityIsLimitedByFallbackAndHasNoRefillTime()
    {
        var module = Module();
        Assert.True(module.IsRarityCategoryLimited(Voxel.RarityCategory.UNLIMITED));
        // NaN is the answer for a rarity without a refill time. It is not equal to itself under
        // ==, so callers have to test it with float.IsNaN.
        Assert.True(float.IsNaN(module.GetTimeForBlockRarityCategoryRefill(Voxel.RarityCategory.UNLIMITED)));
        Assert.Equal(120f, module.GetTimeForBlockRarityCategoryRefill(Voxel.RarityCategory.COMMON));
    }

    /// <summary>
    /// The value 2 is off as well, so the flag is a comparison with 1 and not a test for non-zero.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(0, false)]
    public void FlagsAreOnOnlyForOne(int value, bool on)
    {
        var module = Module(s => s.SetInt("blocks.limited", value));
        Assert.Equal(on, module.IsBlocksLimitedEnabled());
    }

    [Theory]
    [InlineData("true", true)]
    [InlineData("1", true)]
    [InlineData("no", false)]
    public void HardCurrencyRefillsMayArriveAsText(string text, bool on)
    {
        var module = Module(s =>
        {
            // The declared value is removed first, so the text is the only value stored under the
            // key.
            s.DeleteKey("blocks.refill.with.hc");
            s.SetString("blocks.refill.with.hc", text);
        });
        Assert.Equal(on, module.AreBlocksRefilledWithHC());
    }
}
