/*
 * Follows block spots through their life: waiting for a building, being offered, being filled by
 * purchase, free copy or marker, saved, restored and dug up again. The constructor clears
 * preferences and progress files, creates the managers, gives the lamp a price and an income, and
 * loads the spots of the template. Most tests first call HouseBuilt, since the spots depending on
 * plot 1 open only then, and afterwards act through a Card or the spot's marker. Results are read
 * from the block in the world, the wallet, the status table and the income list, which have to
 * agree.
 */
using Common.Managers;
using Game.Tests.Economy.Currencies;
using Game.Tests.Game.Blueprints;
using Gameplay;
using Platform.Storage;
using Platform.UI;
using Scenes;
using States;
using Tessaly;

namespace Game.Tests.Game.BuildingPlaces;

/// Block spots beside a house plot: offered once what they wait for is built, a block bought or taken from the free
/// copies is set on the spot and earns income, and digging it pays its price back.
public sealed class VoxelStaticPlaceTests : IDisposable
{
    private const ushort Lamp = 27;
    private const ushort Bookshelf = 20;
    /// <summary>
    /// Listed in the palette but never given a catalogue item, so it has no price.
    /// </summary>
    private const ushort Pumpkin = 29;

    /// <summary>
    /// The spots snap to the ground, so their y of 0 is not where they end up. Spots 11 to 13 wait
    /// for the house, 13 for its level 2 as well, 14 waits for nothing and cannot be dug, and 15
    /// asks a level of spot 12, which is only a block.
    /// </summary>
    private const string Spots = """
        { "list": [
          { "id": 1, "name": "House plot", "pos": { "x": 8, "y": 4, "z": 8 }, "markPos": { "x": 8, "y": 4, "z": 2 }, "predefinied": "house" },
          { "id": 11, "type": "VoxelStaticPlace", "snapToGround": true, "pos": { "x": 20, "y": 0, "z": 6 }, "markPos": { "x": 20, "y": 4, "z": 3 }, "categories": ["Decorations"], "size": { "x": 1, "y": 1, "z": 1 }, "dependencies": [1] },
          { "id": 12, "type": "VoxelStaticPlace", "snapToGround": true, "pos": { "x": 24, "y": 0, "z": 6 }, "markPos": { "x": 24, "y": 4, "z": 3 }, "blockID": 27, "dependencies": [1] },
          { "id": 13, "type": "VoxelStaticPlace", "snapToGround": true, "pos": { "x": 28, "y": 0, "z": 6 }, "markPos": { "x": 28, "y": 4, "z": 3 }, "categories": ["Decorations"], "size": { "x": 1, "y": 1, "z": 1 }, "dependencies": [1], "neededBuildingLevel": 2 },
          { "id": 14, "type": "VoxelStaticPlace", "snapToGround": true, "pos": { "x": 16, "y": 0, "z": 20 }, "markPos": { "x": 16, "y": 4, "z": 17 }, "blockID": 20, "indestructible": true },
          { "id": 15, "type": "VoxelStaticPlace", "snapToGround": true, "pos": { "x": 4, "y": 0, "z": 24 }, "markPos": { "x": 4, "y": 4, "z": 21 }, "blockID": 29, "dependencies": [12], "neededBuildingLevel": 1 }
        ] }
        """;

    /// <summary>
    /// The bookshelf, 20, stands in both categories, and 99999 is too large for a ushort block
    /// number, so it must drop out of what is offered.
    /// </summary>
    private const string Categories = """
        { "categories": [
          { "name": "Furniture", "icon": 20, "blocks": [20, 557] },
          { "name": "Decorations", "icon": 27, "blocks": [27, 29, 20, 99999] }
        ] }
        """;

    private readonly BlueprintWorld world;
    private readonly StaticPlaceManager places;
    private readonly TestWallet wallet = new() { amount = 100 };

    public VoxelStaticPlaceTests()
    {
        Prefs.DeleteKey(StaticPlaceManager.StatusKey);
        Prefs.DeleteKey(IncomeManager.SaveKey);
        Prefs.DeleteKey(TimeManager.SaveKey);
        // Free copies are counted in the preferences per block, and a left-over copy would let a
        // card set its block without payment.
        foreach (var id in new[] { Lamp, Bookshelf, Pumpkin }) Prefs.DeleteKey(VoxelListElement.FreeKey(id));
        world = new BlueprintWorld(typeof(TimeManager), typeof(IncomeManager), typeof(ItemConfig), typeof(BlueprintStaticManager), typeof(StaticPlaceManager));
        BlocksCategories.get!.categories = BlockCategoriesContent.Parse(Categories, Engine.Blocks);
        // Only the lamp gets a catalogue item; at a price of 30 it leaves 70 of the wallet's 100.
        Manager.Get<ItemConfig>()!.items.Add(Decoration(Lamp, 30));
        places = Manager.Get<StaticPlaceManager>()!;
        places.edition = "tests";
        DeleteProgress();
        places.Load(Spots, world.World.Host);
    }

    public void Dispose()
    {
        DeleteProgress();
        BlocksCategories.get!.categories = [];
        world.Dispose();
    }

    private void DeleteProgress()
    {
        foreach (var path in new[] { places.VoxelStatsPath, places.BlueprintStatsPath })
            if (File.Exists(path)) File.Delete(path);
    }

    /// <summary>
    /// The name made from the block number is the only tie between the item and its block. The
    /// hourly income of 120 sits in the reward asset itself, so its wrapper's amount is 0.
    /// </summary>
    private ItemConfig.Item Decoration(ushort block, int price)
    {
        var item = DataAsset.Create<ShopItem>();
        item.Name = "block." + block;
        var income = DataAsset.Create<IncomeReward>();
        income.income = 120;
        return new ItemConfig.Item
        {
            item = item,
            prices = [new PriceWrapper { currency = wallet, defaultAmount = price }],
            rewards = [new RewardWrapper(DataAsset.Create<ExpReward>(), 10), new RewardWrapper(income, 0)],
        };
    }

    private VoxelStaticPlace Spot(int id) => places.Spot(id);

    // The house stands on its plot at once, at the level its job-table row gives.
    private void HouseBuilt(int level)
    {
        // The level is read from this table, so the row has to be there before the plot is built.
        Manager.Get<BlueprintStaticManager>()!.blueprint = [new BlueprintStaticManager.BlueprintData { blueprintName = "house", buildingLevel = level }];
        Assert.True(places.Plot(1).Build("house", true));
    }

    /// <summary>
    /// Gives 0 while the spot's cell is empty.
    /// </summary>
    private ushort BlockOn(VoxelStaticPlace spot) => world.At(spot.Transform.Position);

    /// <summary>
    /// The text and the button are attached before Init, which fills in the price text and makes
    /// the button usable.
    /// </summary>
    private static VoxelListElement Card(ushort block, VoxelStaticPlace spot)
    {
        var card = new GameObject("Card").AddComponent<VoxelListElement>();
        card.price = card.GameObject.AddComponent<Text>();
        card.button = new GameObject("Button").AddComponent<Button>();
        card.Init(new VoxelListElementData(Engine.GetVoxelType(block), spot));
        return card;
    }

    [Fact]
    public void SpotsAreSetOnTheGroundAndWaitForWhatTheyDependOn()
    {
        // The height comes from the world, one above the top of the ground, and not from the
        // record's y of 0.
        Assert.Equal(new Vector3(20, BlueprintWorld.GroundTop + 1, 6), Spot(11).Transform.Position);
        Assert.False(Spot(11).toBuild);
        Assert.False(Spot(11).Marker!.ActiveSelf);
        Assert.True(Spot(14).toBuild);

        HouseBuilt(1);

        Assert.True(Spot(11).toBuild);
        Assert.True(Spot(11).Marker!.ActiveSelf);
        // The house stands at level 1, and spot 13 needs 2.
        Assert.False(Spot(13).toBuild);
    }

    /// <summary>
    /// Each row is one event after which the spots have to check their dependencies again. The last
    /// removes the created mark, so that the start counts as the first, and then lets enough frames
    /// pass for the check to come.
    /// </summary>
    public static TheoryData<string, Action<VoxelStaticPlaceTests>> LookAgainTriggers => new()
    {
        { "a finished building", _ => UEM.UniversalEventsMagistral.Instance.RaiseEvent(new Events.BlueprintPlacedEvent("house"), null, UEM.UniversalEventsMagistral.EventLifeTime.OneTime) },
        { "the saved blueprints read", t => t.world.Registry.OnLoadBlueprint() },
        { "the first start", t =>
            {
                Prefs.DeleteKey(StaticPlaceManager.StatsCreatedKey);
                t.places.OnGameplayStarted();
                t.world.World.Host.StepFrames(330);
            }
        },
    };

    [Theory]
    [MemberData(nameof(LookAgainTriggers))]
    public void TheSpotsLookAgainWhenABuildingMayHaveChanged(string trigger, Action<VoxelStaticPlaceTests> act)
    {
        // The house plot is away with its chunk and its status changed meanwhile, as from another world's start.
        GameObject.Destroy(places.Plot(1).GameObject);
        // The destroyed plot is gone only after a frame.
        world.World.Host.StepFrames(1);
        // Writing the status directly tells no spot about it, so the marker stays hidden until the
        // trigger makes the spots look again.
        places.placesStatus[1] = 1;
        Assert.False(Spot(11).Marker!.ActiveSelf);

        act(this);

        Assert.True(Spot(11).Marker!.ActiveSelf, trigger);
    }

    /// <summary>
    /// Spot 13 asks for level 2: a house at 1 is too low, 2 is just enough and 3 is more than
    /// enough. Spot 11 asks for no level and is open in each case.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void ALevelAskedForNeedsAPlotBuiltAtLeastThatHigh(int houseLevel, bool offered)
    {
        HouseBuilt(houseLevel);

        Assert.Equal(houseLevel, places.GetPlaceLevel(1));
        Assert.True(Spot(11).toBuild);
        Assert.Equal(offered, Spot(13).toBuild);
    }

    [Fact]
    public void ABuiltBlockSpotNeverReachesABuildingLevel()
    {
        HouseBuilt(2);
        // The record of spot 12 names its block, so entering the marker sets it without a card or
        // a choice.
        Spot(12).EnterMarker();

        Assert.Equal(Lamp, BlockOn(Spot(12)));
        // A built block spot reports level 0, and since spot 15 asks for level 1 of it, 15 stays
        // closed although its dependency is built.
        Assert.Equal(0, places.GetPlaceLevel(12));
        Assert.False(Spot(15).toBuild);
    }

    [Fact]
    public void TheChoiceOffersTheFirstPaletteCategoryNamedAndOnlyBlocksOfTheFootprint()
    {
        // The order of the palette decides, not the order of the names: Furniture comes first in
        // the palette and wins although Decorations is named first. Only one category is offered,
        // never both joined.
        Assert.Equal([Bookshelf, 557], VoxelChooseState.Offered("Decorations;Furniture", Vector3Int.One).Select(v => v.index));
        // Names missing from the palette are passed over.
        Assert.Equal([Lamp, Pumpkin, Bookshelf], VoxelChooseState.Offered("Nowhere;Decorations", Vector3Int.One).Select(v => v.index));
        Assert.Empty(VoxelChooseState.Offered("Nowhere", Vector3Int.One));

        // At two cells high the pumpkin no longer matches the footprint of one cell and drops out.
        Engine.GetVoxelType(Pumpkin).VSize = new Vector3Int(1, 2, 1);
        Assert.Equal([Lamp, Bookshelf], VoxelChooseState.Offered("Decorations", Vector3Int.One).Select(v => v.index));
    }

    [Fact]
    public void BuyingABlockPaysSetsItOnTheSpotAndStartsItsIncome()
    {
        HouseBuilt(1);
        var spot = Spot(11);

        Card(Lamp, spot).Buy();

        Assert.Equal(70, wallet.amount);
        Assert.Equal(Lamp, BlockOn(spot));
        Assert.True(spot.build);
        Assert.False(spot.Marker!.ActiveSelf);
        // A built block spot is stored with status 0, an empty one with -1.
        Assert.Equal(0, places.placesStatus[11]);
        Assert.Contains(Manager.Get<IncomeManager>()!.incomes!, s => s.key == spot.IncomeKey && s.amountPerHour == 120);
    }

    [Fact]
    public void ABlockThatCannotBePaidOpensTheWayToMoreAndSetsNothing()
    {
        HouseBuilt(1);
        wallet.amount = 10;

        Card(Lamp, Spot(11)).Buy();
        // Without a catalogue entry there is no price, so a tap does nothing.
        Card(Pumpkin, Spot(11)).Buy();

        // Only the lamp, which costs 30 against the 10 at hand, leads to an offer; the pumpkin
        // adds none, so the count stays at 1.
        Assert.Equal(1, wallet.offers);
        Assert.Equal(10, wallet.amount);
        Assert.Equal(0, BlockOn(Spot(11)));
        Assert.False(Spot(11).build);
    }

    [Fact]
    public void FreeCopiesFromTheRewardAreSetWithoutPayment()
    {
        HouseBuilt(1);
        var reward = DataAsset.Create<StaticVoxelReward>();
        // The amount carries the block number here, not a quantity; each claim adds one copy, so
        // two claims give two in stock.
        reward.amount = Lamp;
        reward.ClaimReward();
        reward.ClaimReward();

        var card = Card(Lamp, Spot(11));
        Assert.Equal("2 in stock", card.price!.Value);
        // The click uses up a copy before any money: the stock falls from 2 to 1 and the wallet
        // keeps its 100.
        card.button!.OnClick.Invoke();

        Assert.Equal(1, Prefs.GetInt(VoxelListElement.FreeKey(Lamp), 0));
        Assert.Equal(100, wallet.amount);
        Assert.Equal(Lamp, BlockOn(Spot(11)));
    }

    [Fact]
    public void DiggingTheBlockPaysItsPriceBackAndOffersTheSpotAgain()
    {
        HouseBuilt(1);
        var spot = Spot(11);
        Card(Lamp, spot).Buy();

        Assert.False(places.ProtectedPlace(spot.Transform.Position));
        // A dig that did not take the block pays nothing.
        places.OnCellDug(spot.Transform.Position);
        Assert.Equal(70, wallet.amount);
        // The cell has to be empty before the dig is reported, because the refund depends on the
        // block really being gone. The 30 then come back, 70 to 100.
        world.Set(spot.Transform.Position, 0);
        places.OnCellDug(spot.Transform.Position);

        Assert.Equal(100, wallet.amount);
        Assert.False(spot.build);
        // The house still stands, so the emptied spot is open for building again at once.
        Assert.True(spot.toBuild);
        Assert.Equal(-1, places.placesStatus[11]);
        Assert.DoesNotContain(Manager.Get<IncomeManager>()!.incomes!, s => s.key == spot.IncomeKey);
    }

    [Fact]
    public void TheBlockOfAnIndestructibleSpotCannotBeDug()
    {
        Spot(14).EnterMarker();

        Assert.Equal(Bookshelf, BlockOn(Spot(14)));
        Assert.True(places.ProtectedPlace(Spot(14).Transform.Position));
        // The protection holds for the exact position of the spot; a tenth of a cell beside it
        // does not match.
        Assert.False(places.ProtectedPlace(Spot(14).Transform.Position + new Vector3(0.1f, 0, 0)));
    }

    [Fact]
    public void ASpotMadeAgainFindsItsBlockInTheProgressFile()
    {
        HouseBuilt(1);
        Spot(12).EnterMarker();
        // Progress is written by a worker, so the file is complete only after this wait.
        Assert.True(Workers.Finish(TimeSpan.FromSeconds(10)));
        Assert.Contains("\"id\":27", File.ReadAllText(places.VoxelStatsPath), StringComparison.Ordinal);

        places.OnGameplayRestarted();
        world.World.Host.StepFrames(1);
        // The saved blocks have to be read back before the chunks come in, because a spot looks
        // for its block while it is being made.
        places.voxelSaveStats = StaticPlaceManager.LoadStatsVoxels(places.VoxelStatsPath);
        places.ChunksCame(world.World.Host);

        Assert.True(Spot(12).build);
        Assert.Equal(Lamp, Spot(12).id);
        // The block it holds does not lift the spot off the ground.
        Assert.Equal(new Vector3(24, BlueprintWorld.GroundTop + 1, 6), Spot(12).Transform.Position);
    }

    [Fact]
    public void AnUnreadableProgressFileIsKeptAsideAndCountsAsEmpty()
    {
        File.WriteAllText(places.VoxelStatsPath, "{ not json");

        places.voxelSaveStats = StaticPlaceManager.LoadStatsVoxels(places.VoxelStatsPath);

        Assert.Empty(places.voxelSaveStats);
        // The damaged file keeps its content under a longer name, so a player's progress is not
        // lost when reading fails. The cleanup of the fixture does not cover that name, so the
        // test deletes it.
        var kept = Directory.GetFiles(Path.GetDirectoryName(places.VoxelStatsPath)!, Path.GetFileName(places.VoxelStatsPath) + ".damaged*");
        Assert.Equal("{ not json", File.ReadAllText(Assert.Single(kept)));
        File.Delete(kept[0]);
    }

    [Fact]
    public void AnOlderSnapshotNeverOverwritesANewerOne()
    {
        // A file of its own: the saver remembers the order it last wrote to each file.
        var path = Path.Combine(Application.DataPath, "order-" + Guid.NewGuid().ToString("N") + ".json");
        var saver = ThreadedFileSaver.get!;

        saver.Write(new ThreadedFileSaver.ObjToSerialize(new StaticPlaceManager.SaveVoxelStats { save = [new() { key = 2 }] }, path, SerializationType.EngineJson, long.MaxValue - 1));
        // The last number gives the order of the snapshots. This one is lower by one and arrives
        // second, as when workers finish out of turn, so it must be dropped and key 2 stay in the
        // file.
        saver.Write(new ThreadedFileSaver.ObjToSerialize(new StaticPlaceManager.SaveVoxelStats { save = [new() { key = 1 }] }, path, SerializationType.EngineJson, long.MaxValue - 2));

        Assert.Contains("\"key\":2", File.ReadAllText(path), StringComparison.Ordinal);
        File.Delete(path);
    }
}
