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
        var start = Transform.Position;
        if (DemoLanding.GroundHeight(start) is not { } ground || ground >= Engine.TerrainGenerator!.waterHeight) return;
        var body = GetComponent<CharacterController>();
        var wasOn = body?.Enabled ?? false;
        if (body != null) body.Enabled = false;
        Transform.Position = DemoLanding.OverHighGround(start) with { Y = start.Y };
        if (body != null) body.Enabled = wasOn;
    }
}
