using Common.Managers;
using Common.Utils;
using LimitWorld;
using Platform.Storage;
using global::Tessaly;
using Index = global::Tessaly.Index;
using VoxelWorld = Game.Tests.Tessaly.VoxelWorld;

namespace Game.Tests.World.Limits;

/// A planet's stored barrier radius: a sound one is the planet's size; one that holds no land would leave the player
/// in an empty sky at every start, so it is kept aside as damage with one line and the planet starts at its first size.
public sealed class PlanetBarrierRadiusTests : IDisposable
{
    private readonly VoxelWorld world = new();

    public void Dispose()
    {
        ChunkManager.DespawnActive = true;
        LimitedWorld.get = null;
        world.Dispose();
    }

    [Theory]
    [InlineData(0f, LimitedWorldModule.DefaultInitialSize, "0")]
    [InlineData(-2.5f, LimitedWorldModule.DefaultInitialSize, "-2.5")]
    [InlineData(float.NaN, LimitedWorldModule.DefaultInitialSize, "NaN")]
    // Text reads as no radius at all.
    [InlineData("six", LimitedWorldModule.DefaultInitialSize, "six")]
    [InlineData(6.5f, 6.5f, null)]
    public void AStoredRadiusThatHoldsNoLandIsKeptAsideAndThePlanetStartsAtItsFirstSize(object stored, float radius, string? keptAside)
    {
        var key = LimitKeys.PerWorld("limitShape." + PlanetWorld.ShapeName);
        if (stored is string text) Prefs.SetString(key, text);
        else Prefs.SetFloat(key, (float)stored);

        var barrier = PlanetWorld.AddBarrier();

        Assert.True(barrier.active);
        Assert.Equal(radius, Assert.IsType<LimitSphere3D>(barrier.limits![0].limitShape).radius);
        // The land beside the start comes in.
        Assert.True(barrier.RaiseEventForResult(new DataLW(new Index(1, 0, 1)), EventTypeLW.SpawningChunk));
        Assert.Equal(keptAside ?? "", Prefs.GetString(key + UnreadableData.KeySuffix, ""));
        if (keptAside == null) Assert.Empty(world.Errors);
        else Assert.Contains(key + UnreadableData.KeySuffix, Assert.Single(world.Errors), StringComparison.Ordinal);
        // The next start reads a sound radius.
        Assert.Equal(radius, Prefs.GetFloat(key));
    }
}
