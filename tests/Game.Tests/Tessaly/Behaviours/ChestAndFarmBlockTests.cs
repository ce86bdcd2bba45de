/*
 * Checks what digging a chest yields and how the farming blocks treat the cell beneath them. Tests
 * write the starting cells straight into the chunk data, then use Voxel.PlaceBlock or
 * Voxel.DestroyBlock so that the block's own behaviour runs. Results are read from the cells, from
 * the coin objects found in the scene and from the call lists of the test host or the recording
 * farm. The farm is reached through AreaService, a shared slot that each test has to put back.
 */
using Common.Managers;
using Tessaly;

namespace Game.Tests.Tessaly.Behaviours;

/// Treasure and ammunition chests as they are dug, and the farming blocks with and without a farming manager.
public class ChestAndFarmBlockTests
{
    private const ushort Chest = 1277, AmmoChest = 546, Carrots = 547, FarmEarth = 548;

    private sealed class Coin : Behaviour, IWorldPickup
    {
        public int amount;

        public void Init(int amount, Vector3 position, bool randomForce) => this.amount = amount;
    }

    /// <summary>
    /// Notes each call except TryBuy, which only returns the answer chosen by the test.
    /// Construction remembers the farm now in the slot but does not replace it; only Install does.
    /// Dispose writes the remembered farm back, which changes nothing if Install was never called.
    /// </summary>
    private sealed class RecordingFarm(bool buys) : IFarming, IDisposable
    {
        private readonly IFarming? previous = AreaService<IFarming>.Current;
        public readonly List<string> calls = [];

        public RecordingFarm Install()
        {
            AreaService<IFarming>.Current = this;
            return this;
        }

        public void Placed(VoxelInfo info) => calls.Add("placed " + info.index);

        public void RebuildPlaced(VoxelInfo info) => calls.Add("rebuilt " + info.index);

        public void Destroyed(VoxelInfo info) => calls.Add("destroyed " + info.index);

        public bool TryBuy(VoxelInfo info) => buys;

        public void RebuildEarth(VoxelInfo earth, VoxelInfo? above) => calls.Add("earth " + earth.index);

        public void Dispose() => AreaService<IFarming>.Current = previous;
    }

    /// <summary>
    /// The share is a whole-number division: 10 over 3 coins gives 3 each and loses 1, 10 over 4
    /// gives 2 each and loses 2. The number of coins stays as asked.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 2)]
    [InlineData(10, 3, 3)]
    [InlineData(10, 4, 2)]
    public void AChestsCoinsShareItsValueAndLoseTheRemainder(int value, int pickups, int each)
    {
        using var world = new VoxelWorld();
        var coin = Templates.Build("Coin", o => o.AddComponent<Coin>());

        ChestVoxelEvents.DropCoins(coin, value, pickups, Vector3.Zero);

        var coins = GameObject.FindObjectsByType<Coin>();
        Assert.Equal(pickups, coins.Length);
        Assert.All(coins, c => Assert.Equal(each, c.amount));
    }

    [Fact]
    public void ADugChestThatGivesResourcesDropsOnePerCoinAndCountsATreasure()
    {
        using var world = new VoxelWorld();
        using var host = new TestBehaviourHost { chestCoins = 4, chestsSpawnResources = true };
        var data = world.Chunk(0, 0, 0);
        data.SetVoxel(4, 4, 4, Chest, updateMesh: false, 0);

        Voxel.DestroyBlock(new VoxelInfo(4, 4, 4, data));

        Assert.Equal(0, data.GetVoxel(4, 4, 4));
        // Here chestCoins is the number of drops, so 4 gives four separate resource calls, while a
        // chest throwing coins treats it as a value to divide.
        Assert.Equal(4, host.calls.Count(c => c.StartsWith("resource at", StringComparison.Ordinal)));
        Assert.Single(host.calls, "treasure found");
    }

    [Fact]
    public void ADugChestThrowsThreeToFiveCoinsThatShareItsValue()
    {
        using var world = new VoxelWorld();
        using var host = new TestBehaviourHost { chestCoins = 60 };
        var data = world.Chunk(0, 0, 0);
        data.SetVoxel(4, 4, 4, Chest, updateMesh: false, 0);

        Voxel.DestroyBlock(new VoxelInfo(4, 4, 4, data));

        var coins = GameObject.FindObjectsByType<Gameplay.CoinObject>();
        Assert.InRange(coins.Length, 3, 5);
        // The number of coins may differ between runs, so the share is worked out from the number
        // found: 20, 15 or 12 for 3, 4 or 5 coins.
        Assert.All(coins, c => Assert.Equal(60 / coins.Length, c.value));
        Assert.Single(host.calls, "treasure found");
    }

    [Fact]
    public void ADugAmmunitionChestDropsOneToFiveThingsAndCountsATreasure()
    {
        using var world = new VoxelWorld();
        using var host = new TestBehaviourHost();
        var data = world.Chunk(0, 0, 0);
        data.SetVoxel(4, 4, 4, AmmoChest, updateMesh: false, 0);

        Voxel.DestroyBlock(new VoxelInfo(4, 4, 4, data));

        // Without ammunition templates every drop is a resource.
        Assert.InRange(host.calls.Count(c => c.StartsWith("resource at", StringComparison.Ordinal)), 1, 5);
        Assert.Single(host.calls, "treasure found");
    }

    [Fact]
    public void AStemTellsTheFarmAndTurnsTheGroundUnderItToDirt()
    {
        using var world = new VoxelWorld();
        // Declared after the world, so it is disposed first and the former farm is back in the
        // slot before the world goes.
        using var farm = new RecordingFarm(buys: true).Install();
        var data = world.Chunk(0, 0, 0);
        data.SetVoxel(4, 3, 4, VoxelWorld.Grass, updateMesh: false, 0);

        Voxel.PlaceBlock(new VoxelInfo(4, 4, 4, data), Carrots);
        Voxel.DestroyBlock(new VoxelInfo(4, 4, 4, data));

        // This is read after the stem was dug again, so the ground stays dirt and does not turn
        // back to grass.
        Assert.Equal(VoxelWorld.Dirt, data.GetVoxel(4, 3, 4));
        Assert.Equal(["placed 4,4,4", "destroyed 4,4,4"], farm.calls);
    }

    /// <summary>
    /// The cases are a farm that refuses, a farm that would sell but is not installed, and neither.
    /// The last two rely on no other farm being in the slot.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void FarmEarthReplacesTheGroundOnlyWhenBoughtAndElseLeavesTheCellAsItWas(bool farming, bool buys)
    {
        using var world = new VoxelWorld();
        using var farm = new RecordingFarm(buys);
        if (farming) farm.Install();
        var data = world.Chunk(0, 0, 0);
        data.SetVoxel(4, 3, 4, VoxelWorld.Grass, updateMesh: false, 0);

        Voxel.PlaceBlock(new VoxelInfo(4, 4, 4, data), FarmEarth);

        Assert.Equal(0, data.GetVoxel(4, 4, 4));
        Assert.Equal(VoxelWorld.Grass, data.GetVoxel(4, 3, 4));
    }

    [Fact]
    public void BoughtFarmEarthTakesThePlaceOfTheGroundUnderIt()
    {
        using var world = new VoxelWorld();
        using var farm = new RecordingFarm(buys: true).Install();
        var data = world.Chunk(0, 0, 0);
        data.SetVoxel(4, 3, 4, VoxelWorld.Grass, updateMesh: false, 0);

        Voxel.PlaceBlock(new VoxelInfo(4, 4, 4, data), FarmEarth);

        // The block ends one cell lower than it was placed: y 3 changes from grass to farm earth
        // and y 4, where it was put, is empty.
        Assert.Equal(0, data.GetVoxel(4, 4, 4));
        Assert.Equal(FarmEarth, data.GetVoxel(4, 3, 4));
    }
}
