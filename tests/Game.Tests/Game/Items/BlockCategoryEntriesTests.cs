/*
 * Checks two generators that turn block categories into catalogue items: one priced by rarity with
 * settings, one selling for gems behind a feature switch. The first two tests replace the global
 * category list with blocks made here, add the generator to the catalogue's object, step the run
 * and call Check. The last one enters real gameplay instead and looks at blocks the game itself
 * supplies. Catalogue, settings and categories are reached through global access points, so the
 * run must exist before any of them is used.
 */
using Common.Managers;
using Game.Tests.World;
using Gameplay;
using Tessaly;
using static Tessaly.Voxel.RarityCategory;

namespace Game.Tests.Game.Items;

/// Whole block categories entering the catalogue at prices by rarity; blocks already listed keep their entries.
public sealed class BlockCategoryEntriesTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public void Dispose() => run.Dispose();

    private static ItemConfig Catalogue => Manager.Get<ItemConfig>()!;

    private static Voxel Block(ushort id, Voxel.RarityCategory rarity)
    {
        var voxel = new GameObject("Block" + id).AddComponent<Voxel>();
        voxel.index = id;
        voxel.rarityCategory = rarity;
        return voxel;
    }

    private static BlocksCategories.Category Category(string name, params Voxel[] blocks) => new() { name = name, voxels = [.. blocks.Select(b => b.GameObject)] };

    /// <summary>
    /// Null means the block is not in the catalogue. Single throws unless the entry has exactly one
    /// price, so an entry without prices must be read directly.
    /// </summary>
    private static int? Price(Voxel block) => Catalogue.GetItem(block.GetUniqueKey(), true) is { } item ? item.prices.Single().defaultAmount : null;

    [Fact]
    public void SpecialAndFurnitureBlocksAreSoldByRarityAtTheSettingsPricesOnce()
    {
        var rare = Block(900, RARE);
        var legendary = Block(901, LEGENDARY);
        var common = Block(902, COMMON);
        var unlimited = Block(903, UNLIMITED);
        var listed = Block(904, RARE);
        var elsewhere = Block(905, RARE);
        // Listed beforehand with no prices, so any price found on it later would show that the
        // generator touched an existing entry.
        Catalogue.items.Add(new ItemConfig.Item { item = new ItemWrapperVoxel { template = listed.GameObject } });
        // Six blocks, of which four may be added: "listed" is already there, and "elsewhere" sits
        // in a category that is not sold.
        BlocksCategories.get!.categories = [Category("special", rare, legendary, listed), Category("Furniture", common, unlimited), Category("Decorations", elsewhere)];
        // Only the rare price is overridden, which proves that settings are read: rare gives 70
        // while legendary stays at 200.
        Manager.Get<ModelManager>()!.GetModule<ItemConfigModelModule>()!.settings.SetInt("item.config.rare.block.price", 70);
        var before = Catalogue.items.Count;

        var generator = Catalogue.GameObject.AddComponent<MoveBlocksToItemConfig>();
        run.Step(0.1f);
        // An extra pass after the step; the total must still end exactly four above the start, so
        // repeated passes may not add duplicates.
        generator.Check();

        Assert.Equal(before + 4, Catalogue.items.Count);
        Assert.Equal(new int?[] { 70, 200, 20, 20 }, new[] { rare, legendary, common, unlimited }.Select(Price));
        Assert.Empty(Catalogue.GetItem(listed.GetUniqueKey(), true)!.prices);
        Assert.Null(Catalogue.GetItem(elsewhere.GetUniqueKey(), true));
    }

    [Fact]
    public void TheGemSaleWaitsForItsSwitchThenSellsRareAtTheRarePriceAndFurnitureAtOne()
    {
        var rare = Block(910, RARE);
        var legendary = Block(911, LEGENDARY);
        var common = Block(912, COMMON);
        var chair = Block(913, LEGENDARY);
        BlocksCategories.get!.categories = [Category("special", rare, legendary, common), Category("Furniture", chair)];

        var generator = Catalogue.GameObject.AddComponent<MoveSpecialBlocksToItemConfig>();
        run.Step(0.1f);
        // With the switch still unset, the step must leave the catalogue without the block.
        Assert.Null(Price(rare));

        GlobalSettings.configSettings!.settings.SetString("feature.enabled." + MoveSpecialBlocksToItemConfig.Feature, "1");
        generator.Check();

        // In "special", common costs the same 50 as rare and legendary costs 200. The chair is
        // legendary too but costs 20, so for furniture the category outweighs the rarity.
        Assert.Equal(new int?[] { 50, 200, 50, 20 }, new[] { rare, legendary, common, chair }.Select(Price));
        var gems = Manager.Get<ShopManager>()!.GetCurrencyItem("hard")!.currency;
        Assert.Same(gems, Catalogue.GetItem(rare.GetUniqueKey(), true)!.prices[0].currency);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void InPlayTheFurnitureTheCatalogueLacksIsSoldForGemsWhileTheSwitchIsOn(bool on)
    {
        const string chair = "block.21";
        var config = GlobalSettings.configSettings!;
        if (on) config.settings.SetString("feature.enabled." + MoveSpecialBlocksToItemConfig.Feature, "1");
        // Settings that arrive before the world's blocks do leave the sale for the game's start.
        foreach (var downloaded in config.onModelDownloaded!.ToList()) downloaded();

        run.ToGameplay();

        var entry = Catalogue.GetItem(chair, true);
        if (!on)
        {
            // This also shows that the catalogue has no entry of its own for the chair, so the
            // entry in the other case comes from the sale.
            Assert.Null(entry);
            return;
        }
        var price = Assert.Single(entry!.prices);
        Assert.Same(Manager.Get<ShopManager>()!.GetCurrencyItem("hard")!.currency, price.currency);
        Assert.Equal(20, price.defaultAmount);
        // The bookshelf keeps the coin price the catalogue gives it.
        Assert.NotSame(price.currency, Catalogue.GetItem("block.20", true)!.prices[0].currency);
    }
}
