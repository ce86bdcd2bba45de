/*
 * Covers the items a pack can hold: how they are read from text, written back, filled at random
 * and granted. PackFactory makes an item from one kind:value piece, and OfferPackDefinition does
 * so for several pieces joined by bars. GrantItem then changes what the player owns, which the
 * tests read back through PlayerItems or Prefs. The crafting world is set up anew for each test
 * case and disposed after it.
 */
using Game.Tests.Game.Crafting;
using Gameplay;
using Platform.Storage;
using States;
using Tessaly;

namespace Game.Tests.Economy.Packs;

public sealed class PackContentsTests : IDisposable
{
    private readonly CraftingWorld world = new();

    public void Dispose() => world.Dispose();

    private static PlayerItems Owned => PlayerData.get.playerItems;

    /// <summary>
    /// A kind can be given by name or by number and is written back as its name, so 0:3 becomes
    /// Blocks:3. The value ends at a second colon, which is why castle:north keeps castle. An
    /// unreadable flag becomes False and an unreadable extra count becomes 0, and the item still
    /// exists.
    /// </summary>
    [Theory]
    [InlineData("Blocks:", "Blocks:")]
    [InlineData("Blocks:12,40,41", "Blocks:12,40,41")]
    [InlineData("blocks:3", "Blocks:3")]
    [InlineData("0:3", "Blocks:3")]
    // A kind's name that matches no kind, or none at all, reads as blocks.
    [InlineData("Foo:12", "Blocks:12")]
    [InlineData(":5", "Blocks:5")]
    [InlineData("Clothes:3,7", "Clothes:3,7")]
    [InlineData("GoldDoubler:2.5", "GoldDoubler:2.5")]
    [InlineData("SoftCurrency:5000", "SoftCurrency:5000")]
    [InlineData("4:abc", "WorldItem:abc")]
    [InlineData("WorldItem:castle:north", "WorldItem:castle")]
    [InlineData("AllBlocks:TRUE", "AllBlocks:True")]
    [InlineData("AllSchematics:maybe", "AllSchematics:False")]
    [InlineData("AditionalBlocks:150", "AditionalBlocks:150")]
    [InlineData("AditionalBlocks:abc", "AditionalBlocks:0")]
    public void AnItemTextReadsBackToItsOwnForm(string text, string written) => Assert.Equal(written, PackFactory.ParseData(text)!.ToParsable());

    /// <summary>
    /// One bad value refuses the whole item: Clothes:7,x loses the valid 7 too. 70000 is above
    /// 65535, the highest ushort block id. The numbers 9 and 99 stand for no kind, and a text
    /// without a colon has no value to read.
    /// </summary>
    [Theory]
    [InlineData("SoftCurrency:abc")]
    [InlineData("Clothes:7,x")]
    [InlineData("Blocks:70000")]
    [InlineData("99:5")]
    [InlineData("9:5")]
    [InlineData("None:1")]
    [InlineData("SoftCurrency")]
    // Negative coins and a doubler that is not positive would take from the player.
    [InlineData("SoftCurrency:-5")]
    [InlineData("GoldDoubler:0")]
    [InlineData("GoldDoubler:-2")]
    public void ATextThatDescribesNoItemGivesNone(string text) => Assert.Null(PackFactory.ParseData(text));

    [Fact]
    public void NewItemsWriteTheirDefaults()
    {
        // The doubler starts at 2, a value the parser accepts, so a new item can be written and
        // read back unchanged.
        Assert.Equal("GoldDoubler:2", PackFactory.GetData(PackItemType.GoldDoubler)!.ToParsable());
        Assert.Equal("AllBlocks:False", PackFactory.GetData(PackItemType.AllBlocks)!.ToParsable());
        Assert.Null(PackFactory.GetData(PackItemType.None));
        Assert.Null(PackFactory.GetData((PackItemType)9));
    }

    /// <summary>
    /// The amount comes from the package whose product is coins.medium. When the list has none, as
    /// in the second row, DEFAULT_COINS is used instead.
    /// </summary>
    [Theory]
    [InlineData("coins.medium", 7500)]
    [InlineData("coins.big", SoftCurrencyItemData.DEFAULT_COINS)]
    public void AGeneratedCoinItemHoldsTheCataloguesMediumPackage(string productId, int coins)
    {
        // A small package stands first in both rows, so a fill that simply took the first entry
        // would give 900 and fail.
        OrvanelModelDownloader.get.downloadedPackages = [new("pack", "title", 900, "coins.small", "", false), new("pack", "title", 7500, productId, "", false)];
        var item = new SoftCurrencyItemData();

        item.FillWithRandom();

        Assert.Equal(coins, item.value);
    }

    [Fact]
    public void APackDropsThePiecesThatAreNoItemAndKeepsTheOrder()
    {
        // Bogus has no colon, so it gives no item, unlike Foo:12, which would read as blocks. The
        // pieces after it are still read.
        var pack = new OfferPackDefinition("SoftCurrency:500|Bogus|Blocks:1,2|WorldItem:lake");

        Assert.Equal("SoftCurrency:500|Blocks:1,2|WorldItem:lake", pack.ToParsable());
        Assert.Equal(500, pack.TryToGet<SoftCurrencyItemData>()!.value);
        Assert.Null(pack.TryToGet<ClothesItemData>());
        Assert.True(pack.IsValid());
        // A world item that names no world is not enough to make a pack valid.
        Assert.False(new OfferPackDefinition("WorldItem:").IsValid());
    }

    [Fact]
    public void AClothesSetUnlocksHeadBodyAndLegsAndIdsOutsideTheSkinListAreSkipped()
    {
        var skins = new GameObject("Skins").AddComponent<SkinList>();
        // Six skins have positions 0 to 5, so 5 is the last one that can be granted and 9 lies
        // outside.
        skins.possibleSkins = SkinPainter.Skins().Take(6).ToList();

        PackFactory.ParseData("Clothes:5,9")!.GrantItem();

        Assert.True(Owned.IsItemUnlocked("5.Head") && Owned.IsItemUnlocked("5.Body") && Owned.IsItemUnlocked("5.Legs"));
        Assert.False(Owned.IsItemUnlocked("9.Head"));
    }

    [Fact]
    public void BlocksTheBlockTableLacksAreKeptInTheTextButNotGranted()
    {
        var known = Engine.Blocks.First(b => b != null && b.index > 0).index;
        // The table's length is one past its last index, so this id has no block.
        var missing = (ushort)Engine.Blocks.Length;
        var item = (BlocksItemData)PackFactory.ParseData($"Blocks:{known},{missing}")!;

        item.GrantItem();

        Assert.True(Owned.IsBlockUnlocked(known));
        Assert.False(Owned.IsBlockUnlocked(missing));
        // The unknown id must survive in the text, so that writing an item back loses nothing.
        Assert.EndsWith("," + missing, item.ToParsable(), StringComparison.Ordinal);
    }

    /// <summary>
    /// A new item draws five blocks. The draw has to leave out owned blocks and must not repeat an
    /// id.
    /// </summary>
    [Fact]
    public void ARandomBlockDrawTakesDistinctLockedBlocksAndWhatThereIsWhenTooFewAreLeft()
    {
        var item = new BlocksItemData();
        item.FillWithRandom();
        Assert.Equal(5, item.blocks.Distinct().Count());
        Assert.All(item.blocks, id => Assert.False(Owned.IsBlockUnlocked(id)));

        // Asking for far more blocks than exist must end with the locked ones that remain. The
        // same item is filled a second time, so the distinct count also shows that no id from the
        // first draw is doubled.
        item.count = 100_000;
        item.FillWithRandom();
        var locked = item.blocks.Count;
        Assert.InRange(locked, 1, Engine.Blocks.Length);
        Assert.Equal(locked, item.blocks.Distinct().Count());
    }

    /// <summary>
    /// Granting ignores the flag: maybe and False unlock the family just as True does, by setting
    /// its key to 1.
    /// </summary>
    [Theory]
    [InlineData("AllSchematics:maybe", UnlockFamilyItemData.ALL_SCHEMATICS_KEY)]
    [InlineData("AllBlocks:True", UnlockFamilyItemData.ALL_BLOCKS_KEY)]
    [InlineData("AllAnimals:False", UnlockFamilyItemData.ALL_PETS_KEY)]
    [InlineData("AllClothes:False", UnlockFamilyItemData.ALL_CLOTHES_KEY)]
    public void AFamilyItemUnlocksItsFamilyWhateverItsFlag(string text, string key)
    {
        PackFactory.ParseData(text)!.GrantItem();

        Assert.Equal(1, Prefs.GetInt(key, 0));
    }

    /// <summary>
    /// The amount is not shared out: with 150, wood and coal get 150 each. An unreadable amount
    /// adds 0.
    /// </summary>
    [Theory]
    [InlineData("AditionalBlocks:150", 150)]
    [InlineData("AditionalBlocks:abc", 0)]
    public void ExtraResourcesGoToEveryResourceOfTheCraftingList(string text, int added)
    {
        var list = CraftingWorld.List();
        list.resourcesList.Add(new CraftableList.ResourceSpawn(ResourceIds.WOOD) { spawnBy = CraftingWorld.Block(6) });
        list.resourcesList.Add(new CraftableList.ResourceSpawn(ResourceIds.COAL) { spawnBy = CraftingWorld.Block(5) });
        world.Crafting.craftableLists.Add(list);
        world.Crafting.GetCraftableListInstance();
        var resources = world.Crafting.GetResourcesList(false);
        // This count is needed because Assert.All passes on an empty list; without it the test
        // could succeed with no resource registered.
        Assert.Equal(2, resources.Count);

        PackFactory.ParseData(text)!.GrantItem();

        Assert.All(resources, r => Assert.Equal(added, Owned.GetResourcesCount(r.id)));
    }
}
