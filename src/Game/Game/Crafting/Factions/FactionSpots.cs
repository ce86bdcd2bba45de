using Tessaly;

namespace Gameplay;

/// Puts each side's start beside the start of the world being played, to its left or right as the player first
/// faces: a world that starts elsewhere than the usual spot (a city world on its first city's outskirts) keeps the
/// sides there instead of sending the player off to the usual spot.
public class FactionSpots : Behaviour
{
    public Faction?[] factions = [];

    /// How far to the right of the start each side stands (negative: to the left), in blocks.
    public float[] sideOffsets = [];

    protected override void Awake()
    {
        if (Engine.EngineInstance is not { } engine) return;
        for (var i = 0; i < Math.Min(factions.Length, sideOffsets.Length); i++)
            if (factions[i] is { } faction) faction.playerPosition = Beside(engine.startPlayerPosition, engine.startPlayerYRotation, sideOffsets[i]);
    }

    public static Vector3 Beside(Vector3 start, float yaw, float offset) =>
        start + Vector3.Transform(Vector3.UnitX, Quaternion.Euler(new Vector3(0, yaw, 0))) * offset;
}
