using Game.Tests.Economy.Currencies;
using Gameplay;
using Tessaly;

namespace Game.Tests.Game.Blueprints;

/// With limited blocks and the building currency, a fill by hand costs one coin and one block of its kind, and a
/// fill that either is missing takes neither. A block the player has not unlocked takes one of the blueprint blocks
/// the player gets of it once instead, and with none left the cell stays a ghost.
public sealed class BlueprintFillCostTests : IDisposable
{
    private const ushort Log = 6;
    private static readonly Vector3 Spot = new(8, BlueprintWorld.GroundTop + 1, 8);

    private readonly BlueprintWorld world = new(s =>
    {
        s.SetInt("blocks.limited", 1);
        s.SetInt("blocks.rarity.no.ads", 1);
        s.SetBool("blueprints.using.currency", true);
    });

    private readonly TestWallet wallet = new();

    public BlueprintFillCostTests()
    {
        // The palette reads its modes once; this one must read the limited blocks.
        BlocksController.get.Dispose();
        world.Registry.buildingCurrency = wallet;
    }

    public void Dispose()
    {
        BlocksController.get.Dispose();
        world.Dispose();
    }

    [Theory]
    [InlineData(5, 3, true)]
    [InlineData(5, 0, false)]
    [InlineData(0, 3, false)]
    public void AFillByHandPaysACoinAndABlockOrTakesNeither(int coins, int logs, bool filled)
    {
        wallet.amount = coins;
        var placed = world.Place("house", Spot);
        var corner = placed.placedBlueprintData!.GetWorldPosition(Vector3.Zero);
        var palette = BlocksController.get;
        var log = Engine.GetVoxelType(Log)!;
        palette.AddBlock(log, logs - palette.GetBlockCount(log));
        var missing = 0;
        world.Builder.blockMissing += _ => missing++;

        world.Registry.FillVoxelInPosition(corner, true);

        Assert.Equal(filled ? Log : BlueprintWorld.Ghost, world.At(corner));
        Assert.Equal(filled ? coins - 1 : coins, wallet.amount);
        Assert.Equal(filled ? logs - 1 : logs, palette.GetBlockCount(log));
        Assert.Equal(coins > 0 && logs == 0 ? 1 : 0, missing);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ALockedBlockUsesItsOneTimeBlueprintAllowance(bool allowanceUsedUp, bool filled)
    {
        wallet.amount = 5;
        var placed = world.Place("house", Spot);
        var corner = placed.placedBlueprintData!.GetWorldPosition(Vector3.Zero);
        var palette = BlocksController.get;
        var log = Engine.GetVoxelType(Log)!;
        var items = PlayerData.get.playerItems;
        items.ownedBlocks.Remove(Log);
        items.unlockedBlock.Remove(Log);
        Assert.True(palette.IsBlocked(log));
        if (allowanceUsedUp) items.AddBlueprintBlock(Log, 0);
        var allowance = palette.NoOfMaxRarityBlocksCount(log.rarityCategory);
        Assert.True(allowance > 0);

        world.Registry.FillVoxelInPosition(corner, true);

        Assert.Equal(filled ? Log : BlueprintWorld.Ghost, world.At(corner));
        Assert.Equal(filled ? allowance - 1 : 0, palette.GetBlueprintBlockCount(log));
        // The allowance is granted once: asking again gives no more.
        palette.AddBlueprintBlock(log, false);
        Assert.Equal(filled ? allowance - 1 : 0, palette.GetBlueprintBlockCount(log));
        Assert.True(palette.IsBlocked(log), "Building with it does not unlock the block.");
    }
}
