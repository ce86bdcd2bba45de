using Gameplay;
using Platform.Physics;
using Tessaly;

namespace App.Demos;

/// <summary>A demo's player whose start lies over a pond or the sea starts over the highest ground near it instead,
/// at the same height: in water the player floats and never stands, and the demos that wait for the player to stand
/// would wait for ever. A start over land stays as it is.</summary>
public sealed class DemoDryStart : Behaviour
{
    // The world's seed and heights are known once the engine has woken.
    protected override void Update()
    {
        Enabled = false;
        // Only the plain generated land is known here; a flat or a city world keeps its start.
        if (Engine.TerrainGenerator is not CommonTerrainGenerator generator || generator.GetType() != typeof(CommonTerrainGenerator)) return;
        var seed = Engine.WorldSeed;
        var start = Transform.Position;
        if (generator.GetWorldHeight(new Vector3(start.X + seed, 0, start.Z + seed)) >= generator.waterHeight) return;
        var body = GetComponent<CharacterController>();
        var wasOn = body?.Enabled ?? false;
        if (body != null) body.Enabled = false;
        Transform.Position = DemoLanding.OverHighGround(start) with { Y = start.Y };
        if (body != null) body.Enabled = wasOn;
    }
}
