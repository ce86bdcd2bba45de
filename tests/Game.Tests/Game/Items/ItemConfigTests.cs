/*
 * Runs the catalogue that the main scene registers with Manager, adding entries to it and asking
 * for their keys, ownership, counts and prices. Remote values are written straight into the
 * settings of ItemConfigModelModule; the price and requirement dictionaries reach the entries only
 * when OnModelDownloaded is called, while initial bought flags and counts are read without it.
 * Local flags go through Prefs. The catalogue and the remote module live as long as the
 * MainSceneRun each test owns.
 */
using Common.Managers;
using Game.Tests.Economy.Currencies;
using Game.Tests.World;
using Gameplay;
using Platform.Diagnostics;
using Platform.Storage;
using Tessaly;

namespace Game.Tests.Game.Items;

/// The item catalogue in the main scene: keys of the wrappers, look-ups, owned-or-free, counts, buying and the
/// remote price dictionary.
public sealed class ItemConfigTests : IDisposable
{
    /// <summary>
    /// A requirement that fails for any amount, so a test can block an entry without setting up
    /// game state.
    /// </summary>
    private sealed class Never : Requirement
    {
        public override bool CheckIfMet(float requiredAmount, string id) => false;
    }

    private readonly MainSceneRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Looked up on each access, so it follows the running scene and needs the managers to be up.
    /// </summary>
    private static ItemConfig Catalogue => Manager.Get<ItemConfig>()!;

    private static ItemConfigModelModule Remote => Manager.Get<ModelManager>()!.GetModule<ItemConfigModelModule>()!;

    private static SoapItem Soap(string name)
    {
        var soap = DataAsset.Create<SoapItem>();
        soap.Name = name;
        return soap;
    }

    /// <summary>
    /// Appends to the live catalogue, so look-ups by name find the entry at once; with no prices
    /// given the list is empty, not null.
    /// </summary>
    private static ItemConfig.Item Add(ItemWrapper wrapper, params PriceWrapper[] prices)
    {
        var item = new ItemConfig.Item { item = wrapper, prices = [.. prices] };
        Catalogue.items.Add(item);
        return item;
    }

    /// A block type of its own: the block table is loaded only with a world.
    private static Voxel Block(ushort id)
    {
        var voxel = new GameObject("Block" + id).AddComponent<Voxel>();
        voxel.index = id;
        return voxel;
    }

    private static ItemWrapperVoxel BlockWrapper(ushort id) => new() { template = Block(id).GameObject };

    [Fact]
    public void KeysFollowTheirKind()
    {
        var shop = DataAsset.Create<ShopItem>();
        shop.Name = "GoldenApple";
        var group = new ItemWrapperMultipleVoxels { voxels = [Block(5), Block(9), Block(12)] };

        // A shop item's key is put in lower case, while a soap keeps the case of its name.
        Assert.Equal("goldenapple", shop.GetName());
        Assert.Equal("BlueSoap", Soap("BlueSoap").GetName());
        Assert.Equal("block.12", BlockWrapper(12).GetName());
        Assert.Equal("block.12", BlockWrapper(12).GetTranslatedName());
        Assert.True(group.isMultiple);
        // A group's single name is that of its first voxel; the others show up only in
        // GetMultipleNames.
        Assert.Equal("block.5", group.GetName());
        Assert.Equal(["block.5", "block.9", "block.12"], group.GetMultipleNames());
        // The second call must hand back the same object, so the names are built once and later
        // changes to voxels would not show in them.
        Assert.Same(group.GetMultipleNames(), group.GetMultipleNames());
        Assert.Equal(["BlueSoap"], Soap("BlueSoap").GetMultipleNames());
    }

    [Fact]
    public void ALookUpIgnoresCaseAndFindsAGroupOnlyWhenAskedAndByItsExactKey()
    {
        var block = Add(BlockWrapper(12));
        var group = Add(new ItemWrapperMultipleVoxels { voxels = [Block(5), Block(9)] });

        Assert.Same(block, Catalogue.GetItem("BLOCK.12", false));
        // Block 9 is only a later member of the group, so without the flag it is not found.
        Assert.Null(Catalogue.GetItem("block.9", false));
        Assert.Same(group, Catalogue.GetItem("block.9", true));
        Assert.Null(Catalogue.GetItem("BLOCK.9", true));
        // An unknown name counts as unlocked here, yet it can be neither afforded nor bought.
        Assert.True(Catalogue.IsUnlocked("nothing.here", true));
        Assert.False(Catalogue.CanAfford("nothing.here"));
        Assert.False(Catalogue.Buy("nothing.here"));
    }

    [Theory]
    [InlineData(-1, false, false, true)]
    [InlineData(0, true, false, false)]
    [InlineData(50, false, false, false)]
    [InlineData(50, false, true, true)]
    public void OwnedOrFreeTakesTheBoughtFlagPricesAndRequirements(int price, bool failingRequirement, bool bought, bool expected)
    {
        var wallet = new TestWallet();
        // A negative price stands for an entry with no price at all. That entry is free, while a
        // price of 0 with a failing requirement is not, and the bought flag outweighs a price of
        // 50.
        var item = price < 0 ? Add(Soap("Plain")) : Add(Soap("Plain"), new PriceWrapper { currency = wallet, defaultAmount = price });
        if (failingRequirement) item.requirements.Add(new RequirementWrapper { requirement = DataAsset.Create<Never>() });
        if (bought) item.SetAsOwned();

        Assert.Equal(expected, item.IsOwnedOrFree());
    }

    [Fact]
    public void TheRemoteInitialBoughtValueCountsUntilAStoredFlagSaysOtherwise()
    {
        var item = Add(Soap("Gift"), new PriceWrapper { currency = new TestWallet(), defaultAmount = 10 });
        Remote.settings.SetInt("item.initial.bought.Gift", 1);
        Assert.True(item.IsOwnedOrFree());

        // A stored 0 is an answer too: it beats the remote 1, so the code must tell a stored zero
        // from a missing key.
        Prefs.SetInt("Gift.bought", 0);
        Assert.False(item.IsOwnedOrFree());
    }

    [Fact]
    public void CountsStartAtTheRemoteInitialValueAndGoBelowZero()
    {
        var plain = Add(Soap("Plain"));
        var full = Add(Soap("Full"));
        Remote.settings.SetInt("item.initial.value.Full", -1);

        Assert.Equal(0, plain.GetOwnedCount(float.NaN));
        // A remote initial value of -1 is read as int.MaxValue, not as a negative count.
        Assert.Equal(int.MaxValue, full.GetOwnedCount(float.NaN));
        plain.SetOwnedCount(1, float.NaN);
        plain.ChangeOwnedCountBy(-3, float.NaN);
        // 1 - 3 gives -2: the count has no floor at zero.
        Assert.Equal(-2, plain.GetOwnedCount(float.NaN));
    }

    [Fact]
    public void BuyingPaysEveryPriceOrNothing()
    {
        var coins = new TestWallet { amount = 100 };
        var gems = new TestWallet { amount = 2 };
        var item = Add(Soap("Boat"), new PriceWrapper { currency = coins, defaultAmount = 60 }, new PriceWrapper { currency = gems, defaultAmount = 5 });

        // The coins cover 60 but the 2 gems fall short of 5, so the purchase must fail without
        // touching either wallet.
        Assert.False(Catalogue.Buy("Boat"));
        Assert.Equal((100, 2), (coins.amount, gems.amount));

        gems.amount = 5;
        Assert.True(Catalogue.Buy("Boat"));
        Assert.Equal((40, 0), (coins.amount, gems.amount));
        // Buy takes the payment but does not mark the entry as owned; that is SetAsOwned's work.
        Assert.False(item.IsOwnedOrFree());
    }

    [Fact]
    public void TheRemotePriceDictionaryReplacesNamedEntriesAndAnUnreadableOneIsLeftOut()
    {
        var named = Add(Soap("Hut"), new PriceWrapper { currency = new TestWallet(), defaultAmount = 5 });
        var other = Add(Soap("Tower"), new PriceWrapper { currency = new TestWallet(), defaultAmount = 7 });
        // The currency has to be one the ShopManager knows, because the dictionary names
        // currencies by id and the entry must end up with this very object.
        var hard = Manager.Get<ShopManager>()!.GetCurrencyItem("hard")!.currency!;
        Remote.settings.SetString(Remote.pricesDictKey, "{\"Hut\":{\"hard\":30,\"pearls\":4},\"Missing\":{\"hard\":1}}");

        Remote.OnModelDownloaded();

        // The remote prices replace the local 5 outright, and "pearls" is dropped because no such
        // currency is found, which leaves only hard at 30.
        Assert.Equal([(hard, 30)], named.prices.Select(p => (p.currency!, p.defaultAmount)));
        // Tower is not named in the dictionary and keeps its own price.
        Assert.Equal(7, Assert.Single(other.prices).defaultAmount);
        Assert.True(run.Env.LoggedContaining(LogLevel.Error, "Item Missing not present in ItemConfig"));

        Remote.settings.SetString(Remote.pricesDictKey, "not json");
        Remote.OnModelDownloaded();
        // Unreadable text changes nothing, so the 30 from the earlier download stays.
        Assert.Equal(30, Assert.Single(named.prices).defaultAmount);
        Assert.True(run.Env.LoggedContaining(LogLevel.Error, "Unreadable item.config.blueprints.prices"));
    }

    [Theory]
    // At level 1: a level still to reach holds the entry back, one not yet passed lets it through.
    [InlineData("LevelRequirement", 5, false)]
    [InlineData("LevelRequirement", 1, true)]
    [InlineData("LevelUnderRequirement", 5, true)]
    [InlineData("LevelUnderRequirement", 1, false)]
    public void TheRemoteRequirementDictionaryPutsNamedRequirementsOnTheEntryAndSkipsUnknownNames(string name, int value, bool unlocked)
    {
        var named = Add(Soap("Hut"));
        // The second requirement differs from a real name only in case. It must be logged and left
        // out without costing the entry its first one.
        Remote.settings.SetString(Remote.requirementsDictKey,
            "{\"Hut\":[{\"requirementName\":\"" + name + "\",\"value\":" + value + ",\"data\":\"\"},{\"requirementName\":\"levelrequirement\",\"value\":1}]}");

        Remote.OnModelDownloaded();

        var requirement = Assert.Single(named.requirements);
        Assert.Equal((name, (float)value), (requirement.requirement!.Name, requirement.value));
        Assert.Equal(unlocked, ItemConfig.IsUnlocked(named));
        // Names are matched exactly.
        Assert.True(run.Env.LoggedContaining(LogLevel.Error, "requirement: levelrequirement not found in requirements list!"));
    }
}
