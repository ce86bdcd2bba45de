using Common.Managers;
using Common.Model;
using Game.Tests.Tessaly;
using VoxelWorld = Game.Tests.Tessaly.VoxelWorld;
using Gameplay;
using Platform.Hosting;
using Scenes;
using Tessaly;

namespace Game.Tests.Activities.Farming;

/// Beds bought and refunded, stage blocks on the timers, watering, harvest and sowing in a small voxel world.
public sealed class CropFarmingTests : IDisposable
{
    private const ushort Bed = FarmingContent.CarrotBed, Sprouts = FarmingContent.CarrotSprouts, Ripe = FarmingContent.Carrots;

    private readonly VoxelWorld world = new();
    private readonly GrowthManager growth;
    private readonly FarmingManager farming;
    private readonly CraftSoftCurrencyManager coins;
    private readonly GameCallbacksManager callbacks;
    private readonly Settings prices = new();
    private readonly ChunkData chunk;

    public CropFarmingTests()
    {
        WallClock.Set(HeadlessHost.ClockStart);
        var root = new GameObject("Managers");
        callbacks = Child<GameCallbacksManager>(root);
        coins = Child<CraftSoftCurrencyManager>(root);
        growth = Child<GrowthManager>(root);
        farming = Child<FarmingManager>(root);
        farming.growablesData = FarmingContent.Crops();
        farming.currencySettings = new CurrencyModule { settings = prices };
        coins.currencySettings = farming.currencySettings;
        root.AddComponent<ManagersContainer>();
        coins.SaveSoftCurrency(100);
        chunk = world.Chunk(0, 0, 0);
        chunk.SetVoxel(4, 3, 4, VoxelWorld.Grass, updateMesh: false, 0);
    }

    public void Dispose() => world.Dispose();

    private static T Child<T>(GameObject root) where T : Manager, new()
    {
        var obj = new GameObject(typeof(T).Name);
        obj.Transform.SetParent(root.Transform, false);
        return obj.AddComponent<T>();
    }

    private VoxelInfo Cell => new(4, 4, 4, chunk);

    private VoxelInfo Ground => new(4, 3, 4, chunk);

    private string Key => GrowableInfoVoxel.GetKey(Cell);

    private void PlaceBed(ushort bed = Bed) => Voxel.PlaceBlock(Cell, bed);

    private void Away(double seconds)
    {
        WallClock.Advance(TimeSpan.FromSeconds(seconds));
        growth.UpdateGrowth();
    }

    [Theory]
    [InlineData(0, 100, true)]
    [InlineData(30, 70, true)]
    [InlineData(101, 100, false)]
    public void PlacingABedBuysTheCropOrIsRefusedAndUndone(int price, int left, bool bought)
    {
        prices.SetFloat(CurrencyModule.keyCurrencyPrice("soft", "carrot"), price);
        PlaceBed();
        Assert.Equal(left, coins.GetCurrencyAmount());
        Assert.Equal(bought ? Bed : VoxelWorld.Grass, Ground.GetVoxel());
        Assert.Equal(0, Cell.GetVoxel());
        Assert.Equal(bought ? 0 : -1, growth.GetGrowthStage(Key));
        Assert.Equal(bought ? 1 : 0, ProgressCounter.GetCountFor(FarmingManager.PlacedCounter("carrot")));
    }

    [Fact]
    public void ASecondBedWhereACropGrowsIsRefused()
    {
        PlaceBed();
        chunk.SetVoxel(4, 3, 4, VoxelWorld.Grass, updateMesh: false, 0);
        PlaceBed();
        Assert.Equal(VoxelWorld.Grass, Ground.GetVoxel());
    }

    [Fact]
    public void StageBlocksFollowTheTimersAndTheRipeCropPaysItsRewardOnce()
    {
        PlaceBed();
        Away(60);
        Assert.Equal(Sprouts, Cell.GetVoxel());
        Away(120);
        Assert.Equal(Ripe, Cell.GetVoxel());
        // The ripe stem turns the bed into dirt.
        Assert.Equal(VoxelWorld.Dirt, Ground.GetVoxel());
        Assert.True(farming.CanHarvest(Cell));

        farming.Harvest(Cell);
        farming.Harvest(Cell);

        Assert.Equal(0, Cell.GetVoxel());
        Assert.Equal(110, coins.GetCurrencyAmount());
        Assert.Equal(3, growth.GetGrowthStage(Key));
        Assert.Equal(1, ProgressCounter.GetCountFor(FarmingManager.HarvestCounter("carrot")));
        Assert.Equal(1, ProgressCounter.GetCountFor(FarmingManager.HARVESTED_COUNTER));
    }

    [Fact]
    public void WateringFinishesOnlyTheFirstStage()
    {
        PlaceBed();
        farming.Water(Ground);
        Assert.Equal(Sprouts, Cell.GetVoxel());
        var left = growth.TimeToFullyGrown(Key);
        farming.Water(Ground);
        Assert.Equal(Sprouts, Cell.GetVoxel());
        Assert.Equal(left, growth.TimeToFullyGrown(Key));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void DiggingTheBedRefundsThePriceAtEveryStage(int stagesGrown)
    {
        prices.SetFloat(CurrencyModule.keyCurrencyPrice("soft", "carrot"), 30);
        PlaceBed();
        for (var i = 0; i < stagesGrown; i++) growth.ForceGrow(Key);
        Voxel.DestroyBlock(Ground);
        Assert.Equal(100, coins.GetCurrencyAmount());
        Assert.Null(growth.GetGrowthData(Key));
    }

    [Fact]
    public void SowingTheDirtOfAHarvestedCropLaysItsBedAgainForFreeAndStartsOver()
    {
        PlaceBed();
        Away(180);
        farming.Harvest(Cell);
        var paid = coins.GetCurrencyAmount();

        farming.Sow(Ground);

        Assert.Equal(Bed, Ground.GetVoxel());
        Assert.Equal(0, growth.GetGrowthStage(Key));
        Assert.Equal(paid, coins.GetCurrencyAmount());
        Away(60);
        Assert.Equal(Sprouts, Cell.GetVoxel());
    }

    [Fact]
    public void AfterAReloadTheRebuiltBedReplaysTheStagesThatFellDueWhileAway()
    {
        PlaceBed();
        callbacks.InFrequentSave();
        callbacks.Restart();
        Cell.SetVoxel(0, updateMesh: false, 0);

        Away(100);
        callbacks.GameplayStarted();
        farming.RebuildEarth(Ground, Cell);

        Assert.Equal(Sprouts, Cell.GetVoxel());
        Assert.Equal(1, growth.GetGrowthStage(Key));
    }

    [Fact]
    public void ARebuiltStageBlockWithARecordContinuesFromItsStage()
    {
        PlaceBed();
        Away(60);
        callbacks.InFrequentSave();
        callbacks.Restart();
        callbacks.GameplayStarted();

        farming.RebuildPlaced(Cell);

        Assert.Equal(1, growth.GetGrowthStage(Key));
        Assert.NotNull(growth.GetGrowableInfo(Key));
    }

    [Fact]
    public void APlantBlockWithoutADefinitionRegistersNothingAndSaysSo()
    {
        chunk.SetVoxel(4, 4, 4, VoxelWorld.Stone, updateMesh: false, 0);
        Assert.Null(farming.RegisterGrowableInfo(Cell, null, 0));
        Assert.Contains(world.Errors, e => e.StartsWith("Couldn't find serialized farming info for voxel 5", StringComparison.Ordinal));
    }
}
