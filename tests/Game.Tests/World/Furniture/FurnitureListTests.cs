/*
 * Puts block elements and hand-built cards through the furniture worker and checks which face each
 * card shows and what a click or purchase does. Most tests go through Card, which fills a card
 * once; calling Work again refreshes it after ownership has changed. Ownership is a stock count
 * kept under the element's name plus a suffix, and prices are paid from test wallets whose
 * balances and shortfalls can be read back.
 */
using Common.Behaviours;
using Common.Facts;
using Game.Tests.Economy.Currencies;
using States;
using Gameplay;
using Platform.Animation;
using Platform.UI;
using Platform.Storage;
using Tessaly;
using UEM;
using TestWorld = Game.Tests.Tessaly.VoxelWorld;

namespace Game.Tests.World.Furniture;

/// Furniture cards of a block category: owned by advert, built into hand and hotbar, a "new" animation once.
public sealed class FurnitureListTests : IDisposable
{
    private const ushort Door = 520, Torch = 521;

    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Looks the id up in the engine's block types, so the test world has to exist first.
    /// </summary>
    private static VoxelDataElement Element(ushort id) => new VoxelListDataProvider().ConstructDataElement(Engine.GetVoxelType(id));

    /// <summary>
    /// Fails for any amount, which keeps an entry locked for good.
    /// </summary>
    private sealed class Never : Requirement
    {
        public override bool CheckIfMet(float requiredAmount, string id) => false;
    }

    private static VoxelDataElement Priced(ushort id, params TestWallet[] wallets)
    {
        var element = Element(id);
        element.configItem = new ItemConfig.Item();
        // The count is read before the new price is added, so the first wallet is asked for 10 and
        // the second for 20.
        foreach (var wallet in wallets) element.configItem.prices.Add(new PriceWrapper { currency = wallet, defaultAmount = 10 * (element.configItem.prices.Count + 1) });
        return element;
    }

    /// <summary>
    /// Builds a card with a separate object for each face, so tests can read the chosen face from
    /// ActiveSelf. The connector must be on the element before Work runs, since Work receives only
    /// the element and reaches the card through it.
    /// </summary>
    private static (FurnitureItemCompleteWorker Worker, FurnitureItemConnector Card) Card(VoxelDataElement element, bool withAnimation = false)
    {
        var card = new GameObject("Card").AddComponent<FurnitureItemConnector>();
        card.bottomButton = card.GameObject.AddComponent<Button>();
        card.buildButtonGO = new GameObject("Build");
        card.unlockButtonGO = new GameObject("Watch");
        card.buyButtonGO = new GameObject("Buy");
        card.lockedGO = new GameObject("Locked");
        card.priceText = new GameObject("Price").AddComponent<Text>();
        card.disabledGO = new GameObject("Dim");
        // The animator is what the "new" animation plays on, so only the test for that animation
        // asks for it.
        if (withAnimation) card.disabledGO.AddComponent<Animator>();
        element.connector = card;
        var worker = new GameObject("Worker").AddComponent<FurnitureItemCompleteWorker>();
        worker.Init();
        worker.Work(element);
        return (worker, card);
    }

    [Fact]
    public void TheListHoldsTheCategorysBlocksKeyedByIdWithoutHiddenOnes()
    {
        // Hidden through the engine while still listed in the content below, so the provider
        // itself has to leave it out.
        world.Engine.hiddenVoxel.Add(Engine.GetVoxelType(Torch));
        var provider = new GameObject("Provider").AddComponent<VoxelListDataProvider>();
        provider.Init(new VoxelListRawContent { voxels = [Engine.GetVoxelType(Door).GameObject, Engine.GetVoxelType(Torch).GameObject] });

        var cards = provider.PrepareDataArray().Cast<VoxelDataElement>().ToList();

        Assert.Equal(["block.520"], cards.Select(c => c.name));
    }

    [Fact]
    public void ABlockNotOwnedOffersAnAdvertAndOneOwnedOffersToBuildIt()
    {
        var element = Element(Door);
        var (worker, card) = Card(element);
        Assert.False(card.buildButtonGO!.ActiveSelf);
        Assert.True(card.unlockButtonGO!.ActiveSelf);
        Assert.True(card.disabledGO!.ActiveSelf);

        // Owning is counted and not just marked: two calls give a stock of 2, while the card needs
        // only one to offer building.
        FurnitureItemCompleteWorker.AddOwned(element);
        FurnitureItemCompleteWorker.AddOwned(element);
        worker.Work(element);

        Assert.True(card.buildButtonGO.ActiveSelf);
        Assert.False(card.unlockButtonGO.ActiveSelf);
        Assert.False(card.disabledGO.ActiveSelf);
        Assert.Equal(2, AutoRefreshingStock.GetStockCount(element.name + FurnitureItemCompleteWorker.AdsSuffix));
    }

    [Fact]
    public void InDeveloperModeEveryCardCanBeBuilt()
    {
        // Set before the card is filled, because the face is chosen during Work, and put back
        // afterwards since the behaviour is reached through a shared instance.
        DeveloperModeBehaviour.get!.isDeveloper = true;
        var (_, card) = Card(Element(Door));
        Assert.True(card.buildButtonGO!.ActiveSelf);
        DeveloperModeBehaviour.get!.isDeveloper = false;
    }

    [Fact]
    public void WithoutAnAdvertServiceTheWatchFaceSaysTheOfferIsUnavailable()
    {
        var (_, card) = Card(Element(Door));
        // The counter is static and may already have been raised, so the test compares against its
        // value before the click.
        var shown = UnavailableOffer.shownCount;
        card.bottomButton!.OnClick.Invoke();
        Assert.Equal(shown + 1, UnavailableOffer.shownCount);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void BuildingPutsTheBlockIntoTheHotbarAndIntoHandOnlyWithoutTheHotbar(bool hotbar, bool handSet)
    {
        // Starts the hand on another block, so that finding the door there can only come from Use.
        ExampleInventory.HeldBlock = 1;
        if (hotbar) GameplayFacts.get!.AddSignalFact(Fact.TOOLKIT_ENABLED);

        FurnitureItemCompleteWorker.Use(Engine.GetVoxelType(Door));

        Assert.Equal(handSet, ExampleInventory.HeldBlock == Door);
        // The slot fact carries the door in both cases; only the hand depends on the hotbar being
        // enabled.
        Assert.Equal(Door, GameplayFacts.get!.GetFactContext<ToolkitSlotContext>(Fact.TOOLKIT_SLOT_CHANGED)!.voxel);
    }

    [Fact]
    public void AnOwnedCardPlaysItsNewAnimationOnItsFirstFillOnly()
    {
        var element = Element(Door);
        FurnitureItemCompleteWorker.AddOwned(element);
        var (worker, card) = Card(element, withAnimation: true);
        // On the first fill as an owned block the object stays active for its animation; the
        // second fill switches it off.
        Assert.True(card.disabledGO!.ActiveSelf);

        worker.Work(element);
        Assert.False(card.disabledGO.ActiveSelf);
    }

    /// <summary>
    /// A config entry without prices needs no AddOwned: meeting its requirements is enough to
    /// build. With a requirement unmet it shows the lock, and in neither case the advert.
    /// </summary>
    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, false, true)]
    public void AnEntryWithoutPricesIsOwnedOnceItsRequirementsAreMetAndLockedBefore(bool unmet, bool built, bool locked)
    {
        var element = Element(Door);
        element.configItem = new ItemConfig.Item();
        if (unmet) element.configItem.requirements.Add(new RequirementWrapper { requirement = DataAsset.Create<Never>() });

        var (_, card) = Card(element);

        Assert.Equal(built, card.buildButtonGO!.ActiveSelf);
        Assert.Equal(locked, card.lockedGO!.ActiveSelf);
        Assert.False(card.unlockButtonGO!.ActiveSelf);
    }

    /// <summary>
    /// The prices are 10 and 20. With 100 coins and 5 gems the first can be paid but the second
    /// cannot, so the whole is not affordable, yet the buy face stays up and shows 10.
    /// </summary>
    [Theory]
    [InlineData(100, 100, true)]
    [InlineData(100, 5, false)]
    public void TwoPricesAreAffordableOnlyWhenBothCurrenciesCanPayAndTheCardShowsTheFirst(int coins, int gems, bool affordable)
    {
        var element = Priced(Door, new TestWallet { amount = coins }, new TestWallet { amount = gems });

        var (worker, card) = Card(element);

        Assert.True(card.buyButtonGO!.ActiveSelf);
        Assert.Equal(affordable, worker.IsAffordable());
        Assert.Equal("10", card.priceText!.Value);
    }

    [Fact]
    public void BuyingChargesEveryPriceTellsOnceAndCountsEachPurchase()
    {
        var coins = new TestWallet { amount = 100 };
        var gems = new TestWallet { amount = 100 };
        var element = Priced(Door, coins, gems);
        var (worker, _) = Card(element);
        var told = 0;
        UniversalEventsMagistral.Instance.RegisterForEvent<Events.VoxelBoughtEvent>(_ => told++,
            UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);

        Assert.True(worker.BuyVoxel(element));
        // Each wallet pays its own price, 100 - 10 = 90 and 100 - 20 = 80, while the event comes
        // once for the purchase and not once per price.
        Assert.Equal((90, 80, 1), (coins.amount, gems.amount, told));
        Assert.Equal(1, AutoRefreshingStock.GetStockCount(element.name + FurnitureItemCompleteWorker.AdsSuffix));

        // A block already owned can be bought again, which raises the stock to 2.
        Assert.True(worker.BuyVoxel(element));
        Assert.Equal(2, AutoRefreshingStock.GetStockCount(element.name + FurnitureItemCompleteWorker.AdsSuffix));
    }

    [Fact]
    public void APurchaseThatFallsShortOwnsNothingAndTellsNoOne()
    {
        var element = Priced(Door, new TestWallet { amount = 100 }, new TestWallet { amount = 5 });
        var (worker, card) = Card(element);
        var told = 0;
        UniversalEventsMagistral.Instance.RegisterForEvent<Events.VoxelBoughtEvent>(_ => told++,
            UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);

        // The coins cover their 10, but 5 gems do not cover 20, so the purchase as a whole is
        // refused.
        Assert.False(worker.BuyVoxel(element));
        // Fills the card afresh, so that any ownership wrongly recorded would show as the build
        // face.
        worker.Work(element);

        Assert.Equal(0, told);
        Assert.False(card.buildButtonGO!.ActiveSelf);
    }

    [Fact]
    public void TappingACardThatCannotBePaidOffersMoreOfTheCurrencyThatFallsShort()
    {
        // Both wallets can offer more, so the shortfall counts show that the choice rests on which
        // one cannot pay. The coins also stay at 100: nothing is charged on the way.
        var coins = new TestWallet { amount = 100, canGetMore = true };
        var gems = new TestWallet { amount = 0, canGetMore = true };
        var (_, card) = Card(Priced(Door, coins, gems));

        card.bottomButton!.OnClick.Invoke();

        // The currency that falls short answers as it does to any price it cannot pay.
        Assert.Equal((0, 1, 100, 0), (coins.shortfalls, gems.shortfalls, coins.amount, gems.amount));
    }
}
