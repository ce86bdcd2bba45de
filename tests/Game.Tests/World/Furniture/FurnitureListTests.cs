using Common.Behaviours;
using Common.Facts;
using States;
using Gameplay;
using Platform.Animation;
using Platform.UI;
using Tessaly;
using TestWorld = Game.Tests.Tessaly.VoxelWorld;

namespace Game.Tests.World.Furniture;

/// Furniture cards of a block category: owned by advert, built into hand and hotbar, a "new" animation once.
public sealed class FurnitureListTests : IDisposable
{
    private const ushort Door = 520, Torch = 521;

    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    private static VoxelDataElement Element(ushort id) => new VoxelListDataProvider().ConstructDataElement(Engine.GetVoxelType(id));

    private static (FurnitureItemCompleteWorker Worker, FurnitureItemConnector Card) Card(VoxelDataElement element, bool withAnimation = false)
    {
        var card = new GameObject("Card").AddComponent<FurnitureItemConnector>();
        card.bottomButton = card.GameObject.AddComponent<Button>();
        card.buildButtonGO = new GameObject("Build");
        card.unlockButtonGO = new GameObject("Watch");
        card.disabledGO = new GameObject("Dim");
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
        DeveloperModeBehaviour.get!.isDeveloper = true;
        var (_, card) = Card(Element(Door));
        Assert.True(card.buildButtonGO!.ActiveSelf);
        DeveloperModeBehaviour.get!.isDeveloper = false;
    }

    [Fact]
    public void WithoutAnAdvertServiceTheWatchFaceSaysTheOfferIsUnavailable()
    {
        var (_, card) = Card(Element(Door));
        var shown = UnavailableOffer.shownCount;
        card.bottomButton!.OnClick.Invoke();
        Assert.Equal(shown + 1, UnavailableOffer.shownCount);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void BuildingPutsTheBlockIntoTheHotbarAndIntoHandOnlyWithoutTheHotbar(bool hotbar, bool handSet)
    {
        ExampleInventory.HeldBlock = 1;
        if (hotbar) GameplayFacts.get!.AddSignalFact(Fact.TOOLKIT_ENABLED);

        FurnitureItemCompleteWorker.Use(Engine.GetVoxelType(Door));

        Assert.Equal(handSet, ExampleInventory.HeldBlock == Door);
        Assert.Equal(Door, GameplayFacts.get!.GetFactContext<ToolkitSlotContext>(Fact.TOOLKIT_SLOT_CHANGED)!.voxel);
    }

    [Fact]
    public void AnOwnedCardPlaysItsNewAnimationOnItsFirstFillOnly()
    {
        var element = Element(Door);
        FurnitureItemCompleteWorker.AddOwned(element);
        var (worker, card) = Card(element, withAnimation: true);
        Assert.True(card.disabledGO!.ActiveSelf);

        worker.Work(element);
        Assert.False(card.disabledGO.ActiveSelf);
    }
}
