using Common.Facts;
using Gameplay;
using Tessaly;
using TestWorld = Game.Tests.Tessaly.VoxelWorld;

namespace Game.Tests.Game.Items.Equipment;

/// An owned block of the item shop, used: it goes into hand and into the hotbar's slot, and when the shop was opened
/// to fill an aimed cell, that wish is spent.
public sealed class ShopBlockUseTests : IDisposable
{
    private const ushort Door = 520;

    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AUsedBlockGoesIntoHandAndHotbarAndSpendsAnAimedCellsWish(bool aimed)
    {
        var facts = GameplayFacts.get!;
        ExampleInventory.HeldBlock = 1;
        if (aimed) facts.AddFact(Fact.INSTANT_PLACE_VOXEL_SELECTED, null);

        ItemDefinitionCompleteWorker.Use(new ItemDefinitionDataElement { voxel = Engine.GetVoxelType(Door) });

        Assert.Equal(Door, ExampleInventory.HeldBlock);
        Assert.Equal(Door, facts.GetFactContext<ToolkitSlotContext>(Fact.TOOLKIT_SLOT_CHANGED)?.voxel);
        Assert.False(facts.FactExists(Fact.INSTANT_PLACE_VOXEL_SELECTED));
    }
}
