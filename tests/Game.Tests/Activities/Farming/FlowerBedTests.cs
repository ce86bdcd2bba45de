using Common.Managers;
using Gameplay;
using Platform.Hosting;
using Common.Facts;
using Platform.UI;
using Scenes;
using Tessaly;

namespace Game.Tests.Activities.Farming;

/// A flower bed through its phases: planted, watered, grown while the game is closed, cut for coins, dried.
public sealed class FlowerBedTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly CraftSoftCurrencyManager coins;
    private readonly ItemConfig catalogue;
    private FlowerPatchInteractable bed;

    public FlowerBedTests()
    {
        WallClock.Set(HeadlessHost.ClockStart);
        var root = new GameObject("Managers");
        coins = Child<CraftSoftCurrencyManager>(root);
        catalogue = Child<ItemConfig>(root);
        FlowersContent.Fill(catalogue);
        root.AddComponent<ManagersContainer>();
        FlowerBedTemplate.Register();
        bed = NewBed();
    }

    public void Dispose() => host.Dispose();

    private static T Child<T>(GameObject root) where T : Manager, new()
    {
        var obj = new GameObject(typeof(T).Name);
        obj.Transform.SetParent(root.Transform, false);
        return obj.AddComponent<T>();
    }

    /// The bed at one place, as the world makes it again after a restart.
    private FlowerPatchInteractable NewBed()
    {
        var copy = EngineObject.Instantiate(Resources.Load<GameObject>(FlowerBedTemplate.PATH)!);
        copy.Name = "Flower bed";
        copy.Transform.Position = new Vector3(3, 8, 5);
        host.StepFrames(2);
        return copy.GetComponent<FlowerPatchInteractable>()!;
    }

    private GrowableFlowerItemWrapper Flower(string name) => FlowerPatchInteractable.AllFlowers().Single(f => f.Name == name);

    private void Plant(string name)
    {
        bed.SelectFlowers(Flower(name));
        bed.SetState<InitialDryFlowerPatchState>(true);
        host.StepFrames(30);
    }

    /// Minutes pass on the wall clock and the bed looks at its timer.
    private void Away(double minutes)
    {
        WallClock.Advance(TimeSpan.FromMinutes(minutes));
        host.StepFrames(12 * 60, 1f / 60);
    }

    private void Use()
    {
        bed.OnUse();
        host.StepFrames(90, 1f / 60);
    }

    [Fact]
    public void APlantedFlowerIsWateredGrowsWhileTheGameIsClosedAndIsCut()
    {
        Assert.IsType<EmptyFlowerPatchState>(bed.currentState);
        Plant("rose");
        Use();
        Assert.IsType<GrowingWateredFlowerPatchState>(bed.currentState);

        // Closed for three minutes: the rose grows in two.
        EngineObject.Destroy(bed.GameObject);
        host.StepFrames(1);
        Away(3);
        bed = NewBed();
        Away(0.2);
        Assert.IsType<WateredFlowerPatchState>(bed.currentState);
        Assert.Equal("rose", bed.flowerPlanted!.Name);

        var before = coins.GetCurrencyAmount();
        Use();
        Assert.IsType<EmptyFlowerPatchState>(bed.currentState);
        // Its reward of 30 comes as three pickups of 10.
        Assert.Equal(before + 30, coins.GetCurrencyAmount());
    }

    [Fact]
    public void LeftAloneTheFlowersDryAndWateringBringsThemBack()
    {
        Plant("tulip");
        Use();
        Away(2.5);
        Assert.IsType<WateredFlowerPatchState>(bed.currentState);
        Away(10.5);
        Assert.IsType<DryFlowerPatchState>(bed.currentState);
        Use();
        Assert.IsType<WateredFlowerPatchState>(bed.currentState);
    }

    [Fact]
    public void ASecondTapWhileTheBedIsBusyPaysNothing()
    {
        Plant("rose");
        Use();
        Away(2.5);
        var before = coins.GetCurrencyAmount();
        bed.OnUse();
        host.StepFrames(10, 1f / 60);
        bed.OnUse();
        host.StepFrames(90, 1f / 60);
        Assert.Equal(before + 30, coins.GetCurrencyAmount());
        Assert.IsType<EmptyFlowerPatchState>(bed.currentState);
    }

    [Theory]
    [InlineData(10, 9)]
    [InlineData(30, 30)]
    [InlineData(2, 0)]
    public void CuttingPaysTheRewardInThreeEqualPickups(int reward, int paid)
    {
        catalogue.GetItem(Flower("rose"))!.rewards[0].amount = reward;
        bed.SelectFlowers(Flower("rose"));
        var before = coins.GetCurrencyAmount();
        bed.PayCutting();
        Assert.Equal(before + paid, coins.GetCurrencyAmount());
    }

    [Fact]
    public void ABedWhoseFlowerLeftTheCatalogueIsEmptyAgain()
    {
        Plant("rose");
        Use();
        EngineObject.Destroy(bed.GameObject);
        host.StepFrames(1);
        catalogue.items.RemoveAll(i => i.item is GrowableFlowerItemWrapper { Name: "rose" });
        bed = NewBed();
        Assert.IsType<EmptyFlowerPatchState>(bed.currentState);
    }

    [Fact]
    public void TheGrowthBarStandsOverTheAimedBedOnlyWhileItsFlowersGrowUsableOrNot()
    {
        var module = new GameObject("Growth").AddComponent<GrowableFlowerModule>();
        module.holder = new GameObject("Holder");
        module.slider = new GameObject("Slider").AddComponent<Slider>();
        module.Init();
        var aim = new GrowableFlowerHoverAction(new HoverActionsConnector(null));

        bed.isUsable = false;
        aim.RevalidateFactsFor(bed);
        host.StepFrames(1);
        Assert.NotNull(GameplayFacts.get!.GetFactContext<InteractiveObjectContext>(Fact.IN_FRONT_OF_FLOWER));
        Assert.False(module.holder.ActiveSelf);

        Plant("rose");
        Use();
        Assert.IsType<GrowingWateredFlowerPatchState>(bed.currentState);
        aim.RevalidateFactsFor(null);
        aim.RevalidateFactsFor(bed);
        host.StepFrames(1);
        Assert.True(module.holder.ActiveSelf);
        Assert.Equal(bed.Progress, module.slider.Value);

        aim.RevalidateFactsFor(null);
        host.StepFrames(1);
        Assert.Null(GameplayFacts.get.GetFactContext<InteractiveObjectContext>(Fact.IN_FRONT_OF_FLOWER));
        Assert.False(module.holder.ActiveSelf);
    }
}
