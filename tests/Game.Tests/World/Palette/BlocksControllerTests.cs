/*
 * Checks how BlocksController counts, refills and fills stock, with a clock that tests move
 * through WallClock.Advance. The constructor sets the clock only once the world exists. Stone
 * serves as the limited block, gaining one unit per 120 seconds up to 20. The palette and the
 * player data are reached through shared instances, so Dispose drops both before the world.
 */
using VoxelWorld = Game.Tests.Tessaly.VoxelWorld;
using Game.Tests.Tessaly;
using Gameplay;
using Platform.Storage;
using Tessaly;

namespace Game.Tests.World.Palette;

/// Counts, refills and fills of the block palette, on the authored block table and a hand-moved clock.
public sealed class BlocksControllerTests : IDisposable
{
    private readonly VoxelWorld world = new();
    // After the world, whose host starts its own clock.
    public BlocksControllerTests() => WallClock.Set(new DateTime(2026, 3, 1, 12, 0, 0));

    public void Dispose()
    {
        BlocksController.get.Dispose();
        PlayerData.get.Dispose();
        world.Dispose();
    }

    private static BlocksController Palette => BlocksController.get;

    private static Voxel Stone => Engine.GetVoxelType(VoxelWorld.Stone);

    /// <summary>
    /// The 3 added before the change and the 2 added after it make 5 when read through the palette.
    /// So the old count was carried over, and the palette follows the new record instead of holding
    /// on to the old object.
    /// </summary>
    [Fact]
    public void ThePaletteCountsFromTheRecordAWorldChangeLoads()
    {
        var before = Palette.playerItems;
        before.AddBlock(VoxelWorld.Stone, 3);

        PlayerData.get.OnWorldChange();
        PlayerData.get.playerItems.AddBlock(VoxelWorld.Stone, 2);

        Assert.NotSame(before, Palette.playerItems);
        Assert.Equal(5, Palette.playerItems.GetRealBlockCount(VoxelWorld.Stone));
    }

    [Fact]
    public void AnUnlimitedBlockReportsTheLargestCountAndKeepsNoStock()
    {
        var water = Engine.GetVoxelType(VoxelWorld.Water);

        // The count is asked for first, so the checks after it show that asking leaves neither a
        // stock item nor a stored key behind.
        Assert.Equal(int.MaxValue, Palette.GetBlockCount(water));
        Assert.False(AutoRefreshingStock.HasItem(BlocksController.amountPrefix + VoxelWorld.Water));
        Assert.False(Prefs.HasKey("stock." + BlocksController.amountPrefix + VoxelWorld.Water));
    }

    [Fact]
    public void ANewLimitedBlockStartsEmptyAndRefillsOneUnitPerPeriodUpToItsMaximum()
    {
        // Asked for before the clock moves. After 119 seconds there is still nothing, the 120th
        // brings one unit, and the ten hours that follow are worth 300 but stop at 20.
        Assert.Equal(0, Palette.GetBlockCount(Stone));
        WallClock.Advance(TimeSpan.FromSeconds(119));
        Assert.Equal(0, Palette.GetBlockCount(Stone));
        WallClock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(1, Palette.GetBlockCount(Stone));
        WallClock.Advance(TimeSpan.FromHours(10));
        Assert.Equal(20, Palette.GetBlockCount(Stone));
    }

    [Fact]
    public void AFillAddsTheMaximumOnTopAndTimeAddsNothingAboveIt()
    {
        // 5 plus the maximum of 20 makes 25, already over the ceiling, so an hour worth 30 units
        // changes nothing.
        Palette.AddBlock(Stone, 5);
        Palette.FillBlockMaxCount(Stone);
        Assert.Equal(25, Palette.GetBlockCount(Stone));

        WallClock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(25, Palette.GetBlockCount(Stone));
        Assert.True(PlayerData.get.playerItems.HasBlockRecord(VoxelWorld.Stone));
    }

    [Fact]
    public void AnIncreaseRaisesWhatAFillAddsButNotTheRefillCeiling()
    {
        // The increase lifts the fill amount from 20 to 25, while time still stops at 20. The fill
        // then adds the raised amount: 20 + 25 = 45.
        Prefs.SetInt(BlocksController.increaseRarityPrefix + "COMMON", 5);

        Assert.Equal(25, Palette.GetMaxRarityBlocks(Stone));
        Assert.Equal(0, Palette.GetBlockCount(Stone));
        WallClock.Advance(TimeSpan.FromHours(10));
        Assert.Equal(20, Palette.GetBlockCount(Stone));
        Palette.FillBlockMaxCount(Stone);
        Assert.Equal(45, Palette.GetBlockCount(Stone));
    }

    [Fact]
    public void UnlimitedRarityAndTheTemporarySwitchMakeABlockUnlimited()
    {
        Assert.False(Palette.IsUnlimited(Stone));
        Prefs.SetInt(BlocksController.unlimitedRarityPrefix + "COMMON", 1);
        Assert.True(Palette.IsUnlimited(Stone));
        // Removed first, so that only the temporary switch can make the last answer true.
        Prefs.DeleteKey(BlocksController.unlimitedRarityPrefix + "COMMON");
        Prefs.SetInt(BlocksController.tempUnlimitedKey, 1);
        Assert.True(Palette.IsUnlimited(Stone));
    }

    [Fact]
    public void ThePaletteListsSkipAirAndHiddenBlocksAndFollowThePriority()
    {
        var basic = Palette.GetVoxelsForCategory(Voxel.Category.basic);
        Assert.NotEmpty(basic);
        Assert.DoesNotContain(Palette.GetAllVoxels(), v => v.blockCategory == Voxel.Category.none);
        // An entry in voxelToPriority overrides the voxel's own priority. Comparing the priorities
        // with their sorted copy checks for ascending order and leaves blocks of equal priority
        // free to stand either way round.
        var priorities = basic.Select(v => Engine.EngineInstance!.voxelToPriority.GetValueOrDefault(v, v.priority)).ToList();
        Assert.Equal(priorities.Order(), priorities);
        Assert.Equal(Palette.GetAllVoxels().Count, Palette.GetAllVoxels().Distinct().Count());
    }
}
