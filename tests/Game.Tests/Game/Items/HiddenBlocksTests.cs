/*
 * Checks that starting and restarting gameplay puts the voxel types sold by an ItemConfig into the
 * engine's hiddenVoxel collection only when hideVoxelsFromEngine is set. Each case builds a small
 * catalogue and runs both gameplay callbacks on it, with a VoxelWorld alive so that Engine can
 * resolve the block types.
 */
using Gameplay;
using Tessaly;
using VoxelWorld = Game.Tests.Tessaly.VoxelWorld;

namespace Game.Tests.Game.Items;

/// Blocks the catalogue sells are kept out of the engine's block lists when the catalogue asks for it.
public sealed class HiddenBlocksTests : IDisposable
{
    private readonly VoxelWorld world = new();

    public void Dispose() => world.Dispose();

    private static ItemConfig Catalogue(bool hide)
    {
        var catalogue = new GameObject("ItemConfig").AddComponent<ItemConfig>();
        catalogue.hideVoxelsFromEngine = hide;
        catalogue.items.Add(new ItemConfig.Item { item = new ItemWrapperVoxel { template = Engine.GetVoxelType(VoxelWorld.Bricks).GameObject } });
        // This entry has no voxel template, so the callbacks must get past it without failing.
        catalogue.items.Add(new ItemConfig.Item { item = new SoapItem() });
        return catalogue;
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheCatalogueBlocksAreHiddenOnlyWhenAsked(bool hide, bool hidden)
    {
        var catalogue = Catalogue(hide);

        catalogue.OnGameplayStarted();
        catalogue.OnGameplayRestarted();

        Assert.Equal(hidden, Engine.EngineInstance!.hiddenVoxel.Contains(Engine.GetVoxelType(VoxelWorld.Bricks)));
        // Stone is not in the catalogue, so it must stay visible in both cases.
        Assert.DoesNotContain(Engine.GetVoxelType(VoxelWorld.Stone), Engine.EngineInstance.hiddenVoxel);
    }
}
