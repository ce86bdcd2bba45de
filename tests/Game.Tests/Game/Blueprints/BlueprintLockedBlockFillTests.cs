using Gameplay;
using Tessaly;

namespace Game.Tests.Game.Blueprints;

/// With limited rarity blocks, a block the player has not unlocked still goes into a blueprint by hand: it takes
/// one of the blueprint blocks the player gets of it once, and with none left the cell stays a ghost.
public sealed class BlueprintLockedBlockFillTests : IDisposable
{
    private const ushort Log = 6;
    private static readonly Vector3 Spot = new(8, BlueprintWorld.GroundTop + 1, 8);

    private readonly BlueprintWorld world = new(s =>
    {
        s.SetInt("blocks.limited", 1);
        s.SetInt("blocks.rarity.no.ads", 1);
    });

    public BlueprintLockedBlockFillTests() => BlocksController.get.Dispose();

    public void Dispose()
    {
        BlocksController.get.Dispose();
        world.Dispose();
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ALockedBlockUsesItsOneTimeBlueprintAllowance(bool allowanceUsedUp, bool filled)
    {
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
        Assert.True(palette.IsBlocked(log), "Building with it does not unlock the block.");
    }
}
