using Common.Facts;
using Common.Managers;
using Gameplay;
using Platform.Hosting;
using Platform.Physics;
using Scenes;
using States;
using Tessaly;
using VoxelWorld = Game.Tests.Tessaly.VoxelWorld;

namespace Game.Tests.Activities.Farming;

/// What the aim offers over crops: one offer at a time in a fixed order, the time left, and the watering scene.
public sealed class FarmingHoverActionTests : IDisposable
{
    private readonly VoxelWorld world = new();
    private readonly GrowthManager growth;
    private readonly FarmingManager farming;
    private readonly FarmingHoverAction hover;
    private readonly ChunkData chunk;

    public FarmingHoverActionTests()
    {
        WallClock.Set(HeadlessHost.ClockStart);
        var root = new GameObject("Managers");
        Child<GameCallbacksManager>(root);
        Child<CraftSoftCurrencyManager>(root);
        growth = Child<GrowthManager>(root);
        farming = Child<FarmingManager>(root);
        farming.growablesData = FarmingContent.Crops();
        root.AddComponent<ManagersContainer>();
        chunk = world.Chunk(0, 0, 0);
        for (var x = 0; x < 8; x++) chunk.SetVoxel(x, 3, 4, VoxelWorld.Grass, updateMesh: false, 0);
        hover = new FarmingHoverAction(new HoverActionsConnector(null));
    }

    public void Dispose() => world.Dispose();

    private static T Child<T>(GameObject root) where T : Manager, new()
    {
        var obj = new GameObject(typeof(T).Name);
        obj.Transform.SetParent(root.Transform, false);
        return obj.AddComponent<T>();
    }

    private VoxelInfo At(int x, int y) => new(x, y, 4, chunk);

    private void Aim(params VoxelInfo[] ray) => hover.Update(new RaycastHitInfo(default(RaycastHit), null, [.. ray]));

    private List<InteractiveVoxelContext> Offers() => GameplayFacts.get!.GetFactContexts<InteractiveVoxelContext>(Fact.IN_FRONT_OF_GROWABLE);

    /// A carrot bed at x (its crop in the cell above), harvested to dirt when asked.
    private void Crop(int x, bool ripe = false, bool harvested = false)
    {
        Voxel.PlaceBlock(At(x, 4), FarmingContent.CarrotBed);
        if (!ripe && !harvested) return;
        growth.FastForward(GrowableInfoVoxel.GetKey(At(x, 4)), 1000);
        if (harvested) farming.Harvest(At(x, 4));
    }

    [Theory]
    [InlineData("sow bed ripe", typeof(SowContext))]
    [InlineData("bed ripe", typeof(WateringContext))]
    [InlineData("ripe", typeof(HarvestContext))]
    [InlineData("grass", null)]
    public void OneOfferAtATimeSowingBeforeWateringBeforeHarvesting(string ray, Type? offered)
    {
        Crop(1, harvested: true);
        Crop(2);
        Crop(3, ripe: true);
        var cells = new Dictionary<string, VoxelInfo> { ["sow"] = At(1, 3), ["bed"] = At(2, 3), ["ripe"] = At(3, 4), ["grass"] = At(5, 3) };

        Aim([.. ray.Split(' ').Select(name => cells[name])]);

        Assert.Equal(offered, Offers().SingleOrDefault()?.GetType());
    }

    [Fact]
    public void HarvestedDirtOffersSowingOnlyWhileTheCellAboveIsEmpty()
    {
        Crop(1, harvested: true);
        At(1, 4).SetVoxel(VoxelWorld.Stone, updateMesh: false, 0);
        Aim(At(1, 3));
        Assert.Empty(Offers());
    }

    [Theory]
    [InlineData(2, "Time left: 2")]
    [InlineData(1, null)]
    [InlineData(0, null)]
    public void TheTimeLeftShowsOverTheCropOnlyAboveOneSecond(int secondsLeft, string? shown)
    {
        Crop(1);
        growth.FastForward(180 - secondsLeft);
        Aim(At(1, 3));
        Assert.Equal(shown, GameplayFacts.get!.GetFactContext<VoxelTextContext>(Fact.VOXEL_TEXT)?.text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WateringHidesTheOffersUntilTheCansEndOrItsTimeOutAndWatersOnce(bool canReportsEnd)
    {
        Crop(1);
        Aim(At(1, 3));
        hover.OnWater();
        Aim(At(1, 3));
        Assert.True(hover.isWatering);
        Assert.Empty(Offers());

        if (canReportsEnd) GameObject.FindFirstObjectByType<global::Common.Behaviours.ActionsContainer>()!.LaunchEvent(0);
        world.Host.StepFrames(120, 1f / 60f);
        Aim(At(1, 3));

        Assert.False(hover.isWatering);
        Assert.Equal(1, growth.GetGrowthStage(GrowableInfoVoxel.GetKey(At(1, 4))));
        Assert.Single(Offers());
    }

    [Fact]
    public void ATapAfterTheAimLeftTheCropDoesNothing()
    {
        Crop(1, harvested: true);
        Aim(At(1, 3));
        var sow = Offers().Single();
        Aim();
        sow.useAction!();
        Assert.Equal(VoxelWorld.Dirt, At(1, 3).GetVoxel());
    }

    [Fact]
    public void TheSowButtonShowsForSowingOnlyAndTheModuleTakesNoRoomWithoutOffers()
    {
        var module = new GameObject("Farm").AddComponent<FarmButtonModule>();
        module.sowButton = new GameObject("Sow").AddComponent<Platform.UI.Button>();
        module.waterButton = new GameObject("Water").AddComponent<Platform.UI.Button>();
        module.harvestButton = new GameObject("Harvest").AddComponent<Platform.UI.Button>();
        module.layoutElement = module.GameObject.AddComponent<Platform.UI.LayoutElement>();
        Crop(2);
        Aim(At(2, 3));
        module.OnFactsChanged([Fact.IN_FRONT_OF_GROWABLE]);
        Assert.Equal((false, true, false), (module.sowButton.GameObject.ActiveSelf, module.waterButton.GameObject.ActiveSelf, module.harvestButton.GameObject.ActiveSelf));
        Assert.False(module.layoutElement.IgnoreLayout);

        Aim();
        module.OnFactsChanged([Fact.IN_FRONT_OF_GROWABLE]);
        Assert.False(module.waterButton.GameObject.ActiveSelf);
        Assert.True(module.layoutElement.IgnoreLayout);
    }

    [Theory]
    [InlineData(10800, "Watch ad to skip 3 hours!")]
    [InlineData(5400, "Watch ad to skip 1 hours!")]
    [InlineData(3599, "Watch ad to skip 0 hours!")]
    public void TheSkipOfferCountsWholeHours(float seconds, string text) => Assert.Equal(text, SkipTimeModule.SkipText(seconds));
}
