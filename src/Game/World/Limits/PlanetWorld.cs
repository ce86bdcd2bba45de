using Common.Managers;
using Common.Utils;
using Gameplay;
using Platform.Core;
using Platform.Storage;
using Tessaly;

namespace LimitWorld;

/// A planet world the player made: low red sand land inside a round barrier about its start, no chunks beyond it. The
/// player's first planet world is the one whose barrier transmitters near its edge widen.
public static class PlanetWorld
{
    public const string ShapeName = "Planet";

    private const float StartHeight = PlanetTerrainGenerator.SurfaceHeight + 5;

    public static bool IsCurrent => SavedWorldManager.Current is { } worlds && worlds.GetCurrentWorld().planet;

    /// The world the transmitters are placed in: the player's first planet world, none when there is none.
    public static string DesignatedId => SavedWorldManager.Current?.worlds?.Find(w => w.planet)?.uniqueId ?? "";

    public static void AddGenerator(GameObject engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        engine.AddComponent<PlanetTerrainGenerator>();
    }

    /// A planet starts just over its low land: the barrier is round about a centre at height 0, so the usual start high
    /// above reaches out of it a side's start away from the middle, and the vehicle set down there is held at the rim.
    public static void StartOnTheLand(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        engine.startPlayerPosition = engine.startPlayerPosition with { Y = StartHeight };
    }

    /// Puts the barrier, and with it what the transmitters need, into the gameplay scene being built.
    public static void AddTo()
    {
        if (IsCurrent) AddBarrier();
    }

    /// The barrier about the start, at its saved size, with the transmitters' hand-over of their block.
    public static LimitedWorld AddBarrier()
    {
        var sphere = DataAsset.Create<LimitSphere3D>();
        sphere.Name = ShapeName;
        // A new planet starts at the settings' first size; the size it was widened to stays with it. A stored radius
        // that holds no land shuts the whole planet, leaving the player in an empty sky: it is damage, kept aside, and
        // the planet starts at the first size again.
        if (UnreadableData.ReadFloatPref(sphere.SerializationKey, radius => radius > 0 && float.IsFinite(radius),
                "The planet's stored barrier radius cannot be a barrier; the planet starts at its first size.", "it is no finite size above 0") is null)
        {
            sphere.radius = Manager.GetIfPresent<ModelManager>()?.GetModule<LimitedWorldModule>()?.GetInitialSize() ?? LimitedWorldModule.DefaultInitialSize;
            sphere.SaveParams();
        }
        var barrier = Reaction<MeshLimit>(sphere);
        barrier.template = PlanetBarrier.Template();
        var world = new GameObject(nameof(LimitedWorld));
        var limited = world.AddComponent<LimitedWorld>();
        limited.limits = [Reaction<WorldRangeLimit>(sphere), Reaction<SphereMovementLimit>(sphere), barrier];
        world.AddComponent<TransmitterWorld>();
        return limited;
    }

    private static T Reaction<T>(LimitShape shape) where T : Limit, new()
    {
        var limit = DataAsset.Create<T>();
        limit.limitShape = shape;
        return limit;
    }
}
