using Game.Tests.Economy.Currencies;
using Gameplay;
using Tessaly;

namespace Game.Tests.Game.Blueprints;

/// With limited blocks and the building currency, a fill by hand costs one coin and one block of its kind, and a
/// fill that either is missing takes neither.
public sealed class BlueprintFillCostTests : IDisposable
{
    private const ushort Log = 6;
    private static readonly Vector3 Spot = new(8, BlueprintWorld.GroundTop + 1, 8);

    private readonly BlueprintWorld world = new(s =>
    {
        s.SetInt("blocks.limited", 1);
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

    /// Where blocks are bought or earned, a locked one is built from a blueprint allowance of its own.
    public sealed class WithLockedBlocks : IDisposable
    {
        private readonly BlueprintWorld world = new(s =>
        {
            s.SetInt("blocks.limited", 1);
            s.SetInt("blocks.rarity", 1);
            s.SetInt("blocks.rarity.no.ads", 1);
        });

        public WithLockedBlocks()
        {
            // No free starting blocks, so every block of the blueprint is still locked.
            Platform.Storage.Prefs.SetInt(BlocksController.addedStartingBlocksKey, 1);
            BlocksController.get.Dispose();
        }

        public void Dispose()
        {
            BlocksController.get.Dispose();
            world.Dispose();
        }

        [Fact]
        public void ALockedBlockIsBuiltFromItsBlueprintAllowanceGrantedOnce()
        {
            var placed = world.Place("house", Spot);
            var corner = placed.placedBlueprintData!.GetWorldPosition(Vector3.Zero);
            var palette = BlocksController.get;
            var log = Engine.GetVoxelType(Log)!;
            Assert.True(palette.IsBlocked(log));
            var allowance = palette.NoOfMaxRarityBlocksCount(log.rarityCategory);

            world.Registry.FillVoxelInPosition(corner, true);

            Assert.Equal(Log, world.At(corner));
            Assert.Equal(allowance - 1, palette.GetBlueprintBlockCount(log));
            palette.AddBlueprintBlock(log, false);
            Assert.Equal(allowance - 1, palette.GetBlueprintBlockCount(log));
            Assert.True(palette.IsBlocked(log));
        }
    }
}
