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

    /// The player walks over the coins that jumped out of the bed: the pickups of each, and what they paid.
    private (int[] Worths, int Paid) Gather()
    {
        var before = coins.GetCurrencyAmount();
        var worths = new List<int>();
        foreach (var pickup in GameObject.FindObjectsByType<ResourceSprite>().Where(p => p.isCustom && !p.pickedUp))
        {
            var paid = coins.GetCurrencyAmount();
            pickup.pickedUp = true;
            pickup.Gather();
            worths.Add(coins.GetCurrencyAmount() - paid);
        }
        return ([.. worths], coins.GetCurrencyAmount() - before);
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

        Gather();
        var before = coins.GetCurrencyAmount();
        Use();
        Assert.IsType<EmptyFlowerPatchState>(bed.currentState);
        // Its reward of 30 comes as three pickups of 10, paid only as they are picked up.
        Assert.Equal(before, coins.GetCurrencyAmount());
        Assert.Equal([10, 10, 10], Gather().Worths);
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
        Gather();
        bed.OnUse();
        host.StepFrames(10, 1f / 60);
        bed.OnUse();
        host.StepFrames(90, 1f / 60);
        Assert.Equal(30, Gather().Paid);
        Assert.IsType<EmptyFlowerPatchState>(bed.currentState);
    }

    [Fact]
    public void WateringThrowsThreeCoinsOfTheWateringLoot()
    {
        Plant("rose");
        Gather();
        Use();
        var worths = Gather().Worths;
        Assert.Equal(3, worths.Length);
        Assert.All(worths, worth => Assert.InRange(worth, 2, 9));
    }

    [Theory]
    [InlineData(10, new[] { 3, 3, 3 })]
    [InlineData(30, new[] { 10, 10, 10 })]
    [InlineData(2, new int[0])]
    public void CuttingPaysTheRewardInThreeEqualPickups(int reward, int[] pickups)
    {
        catalogue.GetItem(Flower("rose"))!.rewards[0].amount = reward;
        bed.SelectFlowers(Flower("rose"));
        Gather();
        bed.PayCutting();
        Assert.Equal(pickups, Gather().Worths);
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
