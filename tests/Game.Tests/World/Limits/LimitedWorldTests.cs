/*
 * Follows a barrier from its set-up through widening, restarts and changes of world. Reading
 * active sets the limits up: each shape takes its stored size for the current world, or the
 * starting size if there is none, and limits centre on the player's start. Expand then widens the
 * shapes and stores the result. Prefs, the current world index and static fields carry state from
 * one barrier to the next, so the order of steps within a test matters.
 */
using VoxelWorld = Game.Tests.Tessaly.VoxelWorld;
using Common.Managers;
using Common.Utils;
using LimitWorld;
using Platform.Core;
using Platform.Storage;
using global::Tessaly;

namespace Game.Tests.World.Limits;

/// Limits around the start of a headless world; sizes are stored per world.
public sealed class LimitedWorldTests : IDisposable
{
    private readonly VoxelWorld world = new();

    public void Dispose()
    {
        // The small area switches this static flag off, so it is put back for the tests that
        // follow.
        ChunkManager.DespawnActive = true;
        LimitedWorld.get = null;
        world.Dispose();
    }

    private static T Limit<T>(LimitShape shape) where T : Limit, new()
    {
        var limit = DataAsset.Create<T>();
        limit.limitShape = shape;
        return limit;
    }

    /// <summary>
    /// The name becomes part of the storage key, as in limitShape.box.world1, so two shapes of one
    /// name in one world would share a stored size.
    /// </summary>
    private static LimitRect3D Box(string name)
    {
        var box = DataAsset.Create<LimitRect3D>();
        box.Name = name;
        return box;
    }

    private static LimitedWorld Barrier(params Limit[] limits)
    {
        var barrier = new GameObject("LimitedWorld").AddComponent<LimitedWorld>();
        barrier.limits = limits;
        return barrier;
    }

    /// <summary>
    /// One widening adds 1.5 in total. Two limits get 0.75 each, from 3.5 to 4.25, where the single
    /// limit of the next test goes from 3.5 to 5.
    /// </summary>
    [Fact]
    public void TheFirstSetUpAppliesTheStartingSizeOnceAndAWideningSharesTheIncrement()
    {
        var box = Box("box");
        var sphere = DataAsset.Create<LimitSphere3D>();
        sphere.Name = "sphere";
        var barrier = Barrier(Limit<WorldRangeLimit>(box), Limit<BlackoutLimit>(sphere));

        Assert.True(barrier.active);
        Assert.Equal(new Vector3(3.5f), box.size);
        Assert.Equal(3.5f, sphere.radius);

        barrier.Expand();
        Assert.Equal(new Vector3(4.25f), box.size);
        Assert.Equal(4.25f, sphere.radius);
    }

    [Fact]
    public void AWidenedLimitIsKeptForItsWorldAcrossARestartAndNotSharedWithAnother()
    {
        var box = Box("box");
        var barrier = Barrier(Limit<WorldRangeLimit>(box));
        // Read only for its effect: the starting size has to be in place before Expand adds to it.
        _ = barrier.active;
        barrier.Expand();
        Assert.Equal(new Vector3(5f), box.size);
        Remove(barrier);

        // The game starts again: the asset comes back with its authored size and reads the stored one.
        box.size = Vector3.One;
        // The size of 1 must give way to the stored 5, which shows that the value came from
        // storage and not from the asset.
        _ = Barrier(Limit<WorldRangeLimit>(box)).active;
        Assert.Equal(new Vector3(5f), box.size);

        // The new world is appended as the second entry, so index 1 selects it. Nothing is stored
        // under its key, and the box falls back to 3.5.
        world.Worlds.worlds!.Add(new Gameplay.WorldData("world2", "World 2", "", false, false, 0, false, false, ""));
        world.Worlds.currentWorldDataIndex = 1;
        box.size = Vector3.One;
        _ = Barrier(Limit<WorldRangeLimit>(box)).active;
        Assert.Equal(new Vector3(3.5f), box.size);
        // The first world's size must still be stored after the second has been set up.
        Assert.True(Prefs.HasKey("limitShape.box.world1"));
    }

    [Fact]
    public void EachWorldTakesItsOwnStartAsTheCentre()
    {
        var box = Box("box");
        var limit = Limit<WorldRangeLimit>(box);
        _ = Barrier(limit).active;
        Assert.Equal(Vector3.Zero, box.center);

        // The same limit is set up again by a new barrier, so its centre must be replaced and not
        // kept from the first. Only x and z are taken over; the height of 50 becomes 0.
        world.Engine.startPlayerPosition = new Vector3(32, 50, -16);
        _ = Barrier(limit).active;
        Assert.Equal(new Vector3(32, 0, -16), box.center);
    }

    /// <summary>
    /// Even a chunk 99 away and a point a million units out pass, since no limit is there to
    /// object.
    /// </summary>
    [Fact]
    public void WithoutLimitsEverythingPassesAndIsInBounds()
    {
        var barrier = Barrier();
        Assert.False(barrier.active);
        Assert.True(barrier.RaiseEventForResult(new DataLW(new global::Tessaly.Index(99, 0, 0)), EventTypeLW.SpawningChunk));
        Assert.True(barrier.IsInBounds(new Vector3(1e6f, 0, 0)));
    }

    [Fact]
    public void TheRangeLimitStopsChunksOutsideTheAreaFromSpawning()
    {
        var barrier = Barrier(Limit<WorldRangeLimit>(Box("box")));
        Assert.True(barrier.RaiseEventForResult(new DataLW(new global::Tessaly.Index(0, 3, 0)), EventTypeLW.SpawningChunk));
        // With correction a box of 3.5 chunks holds only chunk 0 on X, so its neighbour is already
        // refused. Height 3 passes in the line before, so the box does not hold chunks back by
        // height here.
        Assert.False(barrier.RaiseEventForResult(new DataLW(new global::Tessaly.Index(1, 3, 0)), EventTypeLW.SpawningChunk));
        // The small area keeps its chunks loaded.
        Assert.False(ChunkManager.DespawnActive);
    }

    // A stored radius that holds no land would leave the player in an empty sky at every start: it is damage, kept aside
    // with one line, and the planet starts at its first size.
    [Theory]
    [InlineData(0f, LimitedWorldModule.DefaultInitialSize, "0")]
    [InlineData(-2.5f, LimitedWorldModule.DefaultInitialSize, "-2.5")]
    [InlineData(float.NaN, LimitedWorldModule.DefaultInitialSize, "NaN")]
    // Text reads as no radius at all.
    [InlineData("six", LimitedWorldModule.DefaultInitialSize, "six")]
    [InlineData(6.5f, 6.5f, null)]
    public void APlanetsStoredRadiusThatHoldsNoLandIsKeptAsideAndThePlanetStartsAtItsFirstSize(object stored, float radius, string? keptAside)
    {
        // The value has to be stored under the current world's key before the barrier is added,
        // because the radius is read during set-up.
        var key = LimitKeys.PerWorld("limitShape." + PlanetWorld.ShapeName);
        if (stored is string text) Prefs.SetString(key, text);
        else Prefs.SetFloat(key, (float)stored);

        var barrier = PlanetWorld.AddBarrier();

        Assert.True(barrier.active);
        // IsType wants exactly this class and hands back the cast shape, so a box or a derived
        // sphere would fail here.
        Assert.Equal(radius, Assert.IsType<LimitSphere3D>(barrier.limits![0].limitShape).radius);
        // The land beside the start comes in.
        Assert.True(barrier.RaiseEventForResult(new DataLW(new global::Tessaly.Index(1, 0, 1)), EventTypeLW.SpawningChunk));
        // The damaged value is kept as text under the key plus a suffix. A sound radius leaves no
        // such entry, which reads back as the empty default.
        Assert.Equal(keptAside ?? "", Prefs.GetString(key + UnreadableData.KeySuffix, ""));
        // Single also fails on a second error line, so the damage must be reported exactly once
        // and name the key it was kept under.
        if (keptAside == null) Assert.Empty(world.Errors);
        else Assert.Contains(key + UnreadableData.KeySuffix, Assert.Single(world.Errors), StringComparison.Ordinal);
        // The next start reads a sound radius.
        Assert.Equal(radius, Prefs.GetFloat(key));
    }

    /// <summary>
    /// Destroys at once and not at the end of a frame, since the test adds its next barrier without
    /// stepping the world.
    /// </summary>
    private static void Remove(LimitedWorld barrier) => EngineObject.DestroyImmediate(barrier.GameObject);
}
