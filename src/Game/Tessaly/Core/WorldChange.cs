namespace Tessaly;

/// Tells a thing that outlives the world (one kept with the managers) when another world is played. The world's name
/// changes before its engine is built, so a change is told once a new engine stands; the same world built again, as
/// on the way back from a minigame's own scene, is no change.
public sealed class WorldChange
{
    private string? world;
    private Engine? engine;

    /// True once for each new engine that stands for a world other than the last one seen, and for the first.
    public bool AnotherWorld()
    {
        if (Engine.EngineInstance is not { } now || now == engine) return false;
        var another = world != Engine.WorldId;
        (world, engine) = (Engine.WorldId, now);
        return another;
    }
}
